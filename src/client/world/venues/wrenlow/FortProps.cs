/*
 * Models the props of a toy fort: a giant knight, a horse on wheels, a striped canopy and a
 * quintain. Each is drawn by a lambda handed to Prop.Make, working on a mesh builder in one long
 * chain. Paint and smoothing stay in force along that chain until changed, and Push opens a local
 * frame that a matching Pop must close. Shield is the part they share: its caller pushes the place
 * and scale first and pops afterwards. Paired parts are drawn once inside Mirror; Steed turns the
 * frame by 90 before that, so the copies fall on either side of a body lying along x.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

internal static class FortProps
{
    public static readonly Color Brass = 0xEDB040;
    public static readonly Color Royal = 0x3470D0;

    private static readonly Color Copper = 0xC9703C;

    /// <summary>
    /// Draws at the builder's current origin and opens no frame of its own, so the caller's Push
    /// decides position, turn and size. It returns the builder so that the caller can go straight
    /// on to Pop. It leaves flat shading and brass paint behind; set both again before drawing
    /// anything else.
    /// </summary>
    private static MeshBuilder Shield(MeshBuilder m, Color color)
    {
        // Runs around the edge in x and y, one unit to either side, from 1.1 above the origin down
        // to a point 1.4 below it.
        Vector2[] outline =
        [
            new(-1, 1.1f),
            new(1, 1.1f),
            new(1, 0),
            new(0.6f, -0.9f),
            new(0, -1.4f),
            new(-0.6f, -0.9f),
            new(-1, 0),
        ];
        // The layers shrink as they get deeper: full outline at 0.2, 85 percent at 0.28, star at
        // 0.36. Each therefore stands proud of the one beneath instead of sharing its face.
        // Scaling the points by 0.85 leaves a white rim 0.15 wide at the sides and 0.21 at the
        // tip.
        return m.Flat()
            .Paint(Hues.White, 0.2f)
            .Extrude(default, 0.2f, outline)
            .Paint(color, 0.2f)
            .Extrude(default, 0.28f, [.. outline.Select(point => point * 0.85f)])
            .Paint(Brass, 0.4f)
            .Extrude(default, 0.36f, Outlines.Star(0.6f, 0.26f));
    }

    /// <summary>Twelve high to the tip of its lance.</summary>
    public static Prop Knight() =>
        Prop.Make(
                null,
                m =>
                {
                    // The two plinth blocks are 0.6 high apiece, hence the Push to 1.2 that
                    // everything after them stands on; it stays open past the end of this chain.
                    // The eyes lie 1.36 from the axis (0.45 across, 1.28 forward), which is the
                    // radius of the dark visor band. The lance's five striped pieces rise 1.1 each
                    // from 5.4, and each top radius equals the next bottom radius: 0.5 to 0.4,
                    // then on down to 0.1 to 0. The tip is at 10.9 + 1.2 = 12.1, and a sixth piece
                    // would get a negative radius.
                    m.Paint(0xD9AC74)
                        .Block(default, new(7.4f, 0.6f, 5.4f), 0.12f)
                        .Paint(0x2BA6A0)
                        .Block(new(0, 0.6f, 0), new(6.4f, 0.6f, 4.4f), 0.12f)
                        .Push(new(0, 1.2f, 0))
                        .Paint(Hues.Coral, 0.15f)
                        .Taper(new(0, 0.6f, 1.3f), new(5f, 5.6f, 0.3f), new(2.8f, 0.3f))
                        .Smooth()
                        .Mirror(() =>
                            m.Paint(Copper, 0.15f)
                                .Dome(new(0.9f, 0, -0.3f), new(0.75f, 0.8f, 1.15f), 10)
                                .Paint(Brass, 0.2f)
                                .Rod(new(0.9f, 0.4f, 0), new(0.75f, 3f, 0), 0.52f, 0.62f, 10)
                                .Paint(Copper, 0.15f)
                                .Sphere(new(0.85f, 1.6f, -0.2f), 0.55f)
                                .Paint(Royal, 0.2f)
                                .Sphere(new(1.85f, 5.6f, 0), 0.9f, 10)
                                .Paint(Brass, 0.2f)
                                .Tube([new(1.9f, 5.4f, 0), new(2.6f, 4.2f, 0), new(2.9f, 4f, -1f)], 0.48f, 0.42f, 8)
                                .Paint(Copper, 0.15f)
                                .Sphere(new(2.95f, 4f, -1.1f), 0.58f)
                        )
                        .Paint(Royal, 0.2f)
                        .Lathe(default, 12, (1.75f, 2.5f), (1.2f, 3.6f))
                        .Paint(Brass, 0.2f)
                        .Ellipsoid(new(0, 4.8f, 0), new(1.7f, 1.6f, 1.25f), 12)
                        .Lathe(new(0, 6.1f, 0), 12, (1f, 0f), (1.3f, 0.4f), (1.3f, 1.5f), (0.9f, 2.2f), (0f, 2.5f))
                        .Paint(Hues.Ink)
                        .Sweep(new(0, 6.95f, 0), 6, 125f, 235f, (1.36f, 0f), (1.36f, 0.65f))
                        .Mirror(() =>
                            m.Paint(0x8FFFF0, 1f).Ellipsoid(new(0.45f, 7.27f, -1.28f), new(0.17f, 0.22f, 0.1f))
                        )
                        .Paint(Hues.Coral, 0.25f)
                        .Tube(
                            [new(0, 8.4f, 0), new(0.1f, 9.3f, 0), new(0.9f, 9.7f, 0.2f), new(1.8f, 9.1f, 0.4f)],
                            0.22f,
                            0.5f,
                            7
                        )
                        .Push(new(0, 4.9f, -1.25f), 0f, 0.75f)
                        .Add(VenueProps.Gear(Copper).Mesh)
                        .Pop()
                        .Paint(Copper)
                        .Cylinder(new(-2.95f, 0, -1.2f), 0.2f, 4.8f)
                        .Paint(Brass, 0.2f)
                        .Lathe(new(-2.95f, 4.6f, -1.2f), 10, (0f, 0f), (0.95f, 0f), (0.5f, 0.8f))
                        .Repeat(
                            5,
                            i =>
                                m.Paint(i % 2 == 0 ? Hues.White : Royal, 0.25f)
                                    .Cylinder(
                                        new(-2.95f, 5.4f + i * 1.1f, -1.2f),
                                        0.5f - i * 0.1f,
                                        1.1f,
                                        0.4f - i * 0.1f
                                    )
                        );
                    // Two frames close here: the first Pop ends the shield's own Push, the second
                    // ends the plinth Push from the chain above. Dropping one would leave the
                    // builder's frames unbalanced.
                    Shield(m.Push(new(2.7f, 3.6f, -1.8f), -15f, 1.35f), Royal).Pop().Pop();
                }
            )
            .Solid(default, new(7.4f, 8f, 5.4f))
            .Building(Brass);

    /// <summary>A wind-up horse on wheels that looks along -x.</summary>
    public static Prop Steed(Color cloth) =>
        Prop.Make(
                cloth,
                m =>
                    m.Paint(cloth, 0.15f)
                        .Taper(new(0, 0.45f, 0), new(2.2f, 1f, 1f), new(1.9f, 0.7f))
                        .Paint(Hues.White)
                        .Block(new(0, 0.42f, 0), new(2.26f, 0.16f, 1.06f))
                        .Paint(Hues.Bark)
                        .Block(new(0.1f, 1.45f, 0), new(0.8f, 0.16f, 0.76f), 0.06f)
                        .Paint(Brass, 0.2f)
                        .Beam(new(-0.7f, 1.2f, 0), new(-1f, 2.3f, 0), 0.45f, 0.55f)
                        .Beam(new(-0.85f, 2.35f, 0), new(-1.7f, 1.95f, 0), 0.42f)
                        .Paint(cloth)
                        .Beam(new(-0.4f, 1.5f, 0), new(-0.7f, 2.55f, 0), 0.14f, 0.3f)
                        .Rod(new(1f, 1.3f, 0), new(1.5f, 0.7f, 0), 0.08f, 0.2f)
                        .Push(default, 90f)
                        .Mirror(() =>
                            m.Paint(Copper)
                                .Cone(new(0.14f, 2.5f, -0.95f), 0.1f, 0.35f, 4)
                                .Paint(Hues.Ink)
                                .Sphere(new(0.21f, 2.28f, -1.2f), 0.07f, 5)
                                .Across(
                                    2,
                                    2.8f,
                                    z =>
                                        m.Push(new(0.58f, 0.42f, z), 90f, 0.42f).Add(VenueProps.Gear(Copper).Mesh).Pop()
                                )
                        )
                        .Pop()
            )
            .Solid();

    /// <summary>A striped roof over a row of benches.</summary>
    public static Prop Canopy(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(Hues.Bark)
                        .Mirror(() =>
                            m.Block(new(4.4f, 0, 1.2f), new(0.22f, 4.2f, 0.22f))
                                .Block(new(4.4f, 0, -1.4f), new(0.18f, 3.2f, 0.18f))
                        )
                        .Paint(Hues.Cream, 0.2f)
                        .Block(new(0, 0, 1.3f), new(8.8f, 4.1f, 0.14f))
                        .Awning(new(0, 4.2f, 1.2f), 9.2f, color, 2.8f, 1f)
                        .Across(3, 8f, x => Shield(m.Push(new(x, 2.3f, 1.15f), 0f, 0.5f), color).Pop())
            )
            .Solid(new(0, 0, 1.3f), new(9f, 4f, 0.3f))
            .Post(0.15f, 3f, new(4.4f, 0, -1.4f))
            .Post(0.15f, 3f, new(-4.4f, 0, -1.4f))
            .Building(color);

    /// <summary>
    /// The post, arm, sandbag and helmet are drawn while Shield's argument is being evaluated, so
    /// they come before the shield and outside its frame. The last link of that argument is the
    /// Push that hangs the shield, at 0.38 scale, on the left arm and slightly in front of it. The
    /// bag's top, 1.05 + 0.22 = 1.27, overlaps the rod end at 1.2, so the two look joined.
    /// </summary>
    public static Prop Quintain() =>
        Prop.Make(
            null,
            m =>
                Shield(
                        m.Paint(Hues.Wood)
                            .Cylinder(default, 0.1f, 2f)
                            .Box(new(0, 1.65f, 0), new(2f, 0.13f, 0.13f))
                            .Paint(Hues.Iron)
                            .Rod(new(0.95f, 1.65f, 0), new(0.95f, 1.2f, 0), 0.02f)
                            .Paint(Hues.Sand)
                            .Sphere(new(0.95f, 1.05f, 0), 0.22f)
                            .Paint(Brass, 0.2f)
                            .Lathe(new(0, 1.85f, 0), 8, (0.26f, 0f), (0.26f, 0.3f), (0f, 0.55f))
                            .Paint(Hues.Ink)
                            .Box(new(0, 2.05f, -0.2f), new(0.3f, 0.08f, 0.14f))
                            .Push(new(-0.8f, 1.6f, -0.12f), 0f, 0.38f),
                        Hues.Coral
                    )
                    .Pop()
        );
}
