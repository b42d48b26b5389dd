/*
 * Models the city's own props by chaining shapes onto a mesh inside Prop.Make. Order matters in
 * those chains: a paint or bulb applies to the shapes after it, and a Push shifts what follows
 * until its Pop. Collision boxes, lights and lettering are chained onto the finished Prop and are
 * not derived from the mesh, so a changed shape needs its Solid and Lettered numbers changed by
 * hand. Fronts face -z throughout.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>Buildings and ornaments that only the city has.</summary>
internal static class CityProps
{
    /// <summary>A tilted ring of little planets round its origin.</summary>
    public static Prop Orbit() =>
        Prop.Make(
            0,
            m =>
                m.Push(default, new Vector3(16, 0, 14))
                    .Bulb(Hues.White)
                    .Torus(default, 1.75f, 0.04f, 24, 3)
                    .Around(3, i => m.Smooth().Bulb(Hues.Accent(i * 2 + 1)).Sphere(new(0, 0, 1.75f), 0.2f))
        );

    /// <summary>
    /// CitySquare.GazingBall takes only the mesh from this and gives it a mirror material of its
    /// own, so the paint here does not show there.
    /// </summary>
    public static Prop Ball() => Prop.Make(0, m => m.Paint(Color.White, 0.5f).Smooth().Sphere(default, 0.68f, 16));

    /// <summary>
    /// Each Lathe pair is a radius and a height. The parts meet at shared rings: the bowl ends at
    /// (3, 14), where the glass begins, and the glass ends at (3.2, 15.2), where the roof begins.
    /// The mast is four pieces of 1.3 from 16.8 up to 22. Piece i starts at radius 0.3 - 0.07i and
    /// ends 0.07 thinner, exactly where the next one starts. A fifth piece would reach a negative
    /// radius, as the fourth already ends at 0.02.
    /// </summary>
    public static Prop BroadcastTower() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.White, 0f, 0.4f)
                    .Lathe(default, 8, (3.2f, 0f), (1.2f, 4f), (0.7f, 13f))
                    .Paint(Hues.Blue)
                    .Lathe(default, 12, (0.7f, 12.4f), (3f, 14f))
                    .Lathe(default, 12, (3.2f, 15.2f), (1.6f, 16.4f), (0.3f, 16.8f))
                    .Paint(Hues.Glass, 0.3f)
                    .AtNight(0x8CF5FF)
                    .Lathe(default, 12, (3f, 14f), (3.2f, 15.2f))
                    .Repeat(
                        4,
                        i =>
                            m.Bulb(i % 2 == 0 ? Hues.Coral : Hues.White)
                                .Lathe(
                                    new(0, 16.8f + i * 1.3f, 0),
                                    5,
                                    (0.3f - i * 0.07f, 0f),
                                    (0.23f - i * 0.07f, 1.3f)
                                )
                    )
        );

    /// <summary>A shop with a porch that can be walked into.</summary>
    public static Prop CoinShop(float width)
    {
        // Width of the opening between the wings. The shop's width must be greater than this, or
        // the wings have no width left.
        const float Porch = 3.4f;
        const float Depth = BuildingProps.Depth;
        // The wings share what the porch leaves. For a width of 12, each is (12 - 3.4) / 2 = 4.3
        // wide and centred at (12 + 3.4) / 4 = 3.85, so it runs from 1.7, the porch's edge, to 6,
        // the shop's corner.
        var (wing, wingX) = (new Vector3((width - Porch) / 2f, 3.2f, Depth), (width + Porch) / 4f);
        // Mirror doubles only the mesh, which is why the wings' Solid boxes are given once for
        // each side. The block behind the porch starts at z = 0.3 and nothing solid stands before
        // it, which leaves the way in open up to there, under an upper storey that is solid from
        // 3.2. The coral carpet lies 0.01 above the cream floor so that the two do not flicker
        // where they overlap. The lettering sits 0.18 before the middle of the 0.3 thick sign,
        // just clear of its face.
        return Prop.Make(
                width,
                m =>
                    m.Mirror(() =>
                            m.Paint(0xFFF3DE, 0f, 0.3f)
                                .Block(new(wingX, 0, 0), wing)
                                .Window(new(wingX, 1.7f, -Depth / 2f), true, 1.2f, 1.7f, arched: true)
                        )
                        .Bulb()
                        .Block(new(0, 0, 1.9f), new(Porch, 3.2f, 3.2f))
                        .Paint(Hues.Cream, 0.3f)
                        .Tile(new(0, 0.03f, -1.5f), Porch, 4f)
                        .Paint(Hues.Coral, 0.3f)
                        .Tile(new(0, 0.04f, -2.6f), 2.4f, 5.6f)
                        .Paint(0xF7D06E)
                        .Box(new(0, 5.3f, 0), new(width, 4.2f, Depth))
                        .Paint(Hues.White)
                        .Box(new(0, 3.25f, -0.3f), new(width + 0.04f, 0.24f, Depth + 0.7f))
                        .Box(new(0, 7.4f, 0), new(width + 0.1f, 0.36f, Depth + 0.6f))
                        .Paint(Hues.Violet)
                        .Taper(new(0, 7.55f, 0), new(width, 1.2f, Depth), new(3f, 2f))
                        .Paint(Hues.Violet.Darker(0.3f), 0.2f, 0.9f)
                        .Extrude(new(0, 4.1f, -Depth / 2f), 0.3f, Outlines.Rectangle(5.6f, 1.1f, 0.3f))
                        .Push(new(0, 10f, -0.6f), 0f, 3.2f)
                        .Add(Props.Coin().Mesh)
                        .Pop()
            )
            .Solid(new(wingX, 0, 0), wing)
            .Solid(new(-wingX, 0, 0), wing)
            .Solid(new(0, 0, 1.9f), new(Porch, 3.2f, 3.2f))
            .Solid(new(0, 3.2f, 0), new(width, 5, Depth))
            .Building(Hues.Gold)
            .Lights(10f)
            .Lettered("Planet/CoinShopScene", new(0, 4.1f, -Depth / 2f - 0.18f), 5f, 0.8f);
    }

    /// <summary>A van parked side-on, with its door and awning to the front.</summary>
    public static Prop Camper() =>
        Prop.Make(
                0,
                m =>
                    m.Push(default, 90f, 1.1f)
                        .Add(Props.Van(0x4FC3C9).Mesh)
                        .Pop()
                        .Door(new(0, 0.2f, -1.04f), Hues.Coral, 0.9f, 1.8f)
                        .Awning(new(0, 2.6f, -1f), 3.2f, Hues.Coral, 0.9f, 0.25f)
                        .Paint(Hues.Ink, 0.2f, 0.8f)
                        .Extrude(new(0, 3.05f, 0), 0.3f, Outlines.Rectangle(3.2f, 0.8f, 0.25f))
            )
            .Solid(default, new(4.5f, 2.6f, 2.3f))
            .Lights(5f)
            .Lettered("Planet/MirvellVanIntScene", new(0, 3.05f, -0.18f), 2.8f, 0.6f);

    /// <summary>
    /// Half as wide as the coin shop's 3.4 porch and slightly lower than its 3.2 opening, so two
    /// leaves side by side fill it. The glass is 0.12 thick against the leaf's 0.08 and therefore
    /// stands out on both faces, while the star at z = -0.07 lies just before the glass on the
    /// front only.
    /// </summary>
    public static Prop DoorLeaf() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Gold)
                    .Block(default, new(1.7f, 3.15f, 0.08f))
                    .Glass()
                    .Box(new(0, 1.65f, 0), new(1.46f, 2.7f, 0.12f))
                    .Paint(Hues.White, 0.5f)
                    .Panel(new(0, 1.5f, -0.07f), Outlines.Star(0.34f, 0.16f))
        );

    /// <summary>Swims towards -z, and is boarded over its tail.</summary>
    public static Prop Swan() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.White, 0.15f, 0.4f)
                        .Prism(default, 0.18f, Outlines.Rectangle(2f, 3f, 0.6f))
                        .Paint(Hues.Wood)
                        .Tile(new(0, 0.19f, 0), Outlines.Rectangle(1.5f, 2.5f, 0.4f))
                        .Paint(Hues.White, 0.15f, 0.4f)
                        .Ellipsoid(new(0, 0.3f, -1.4f), new(0.85f, 0.5f, 0.55f))
                        .Mirror(() =>
                            m.Repeat(
                                3,
                                i =>
                                    m.Ellipsoid(
                                        new(0.92f, 0.35f + i * 0.2f, i * 0.2f - 0.2f),
                                        new(0.16f, 0.26f, 1.3f - i * 0.2f),
                                        6
                                    )
                            )
                        )
                        .Tube(
                            [new(0, 0.4f, -1.6f), new(0, 1f, -1.8f), new(0, 1.6f, -1.55f), new(0, 2f, -1.65f)],
                            0.26f,
                            0.16f,
                            6
                        )
                        .Sphere(new(0, 2.08f, -1.75f), 0.27f)
                        .Paint(Hues.Autumn)
                        .Rod(new(0, 2.05f, -1.95f), new(0, 1.95f, -2.35f), 0.12f, 0.02f, 4)
                        .Paint(Hues.Ink)
                        .Mirror(() => m.Box(new(0.2f, 2.16f, -1.88f), new(0.07f)))
            )
            .Solid(default, new(2, 0.19f, 3))
            .Solid(new(0.95f, 0, 0), new(0.2f, 1, 3))
            .Solid(new(-0.95f, 0, 0), new(0.2f, 1, 3))
            .Solid(new(0, 0, -1.45f), new(2, 1, 0.7f));
}
