/*
 * Models oversized game pieces as Prop values: board squares, pawns, dice, dominoes, a castle of
 * cards and a spinning top. Die and Domino draw their spots through Pips, and CardCastle draws its
 * cards through Card. Both helpers add to the builder they are given and return it, so the caller
 * has to Push the place before and Pop it after. Signs and spots lie slightly in front of the face
 * they belong to, towards -z, or they would sink into it.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The pieces of a board game, big enough to walk among.</summary>
internal static class BoardGameProps
{
    private static readonly Color Red = 0xEE4D5A;

    /// <summary>
    /// The layers lie at 0.08, 0.09 and 0.1, a hair apart, so that they don't flicker through each
    /// other. Numbers divisible by 3, 0 included, get a star, the others a dot.
    /// </summary>
    public static Prop Square(int number) =>
        Prop.Make(
                number % 6,
                m =>
                    m.Paint(Hues.White)
                        .Prism(default, 0.08f, Outlines.Rectangle(2.2f, 2.2f, 0.4f, 2))
                        .Paint(Hues.Accent(number), 0.1f)
                        .Tile(new(0, 0.09f, 0), Outlines.Rectangle(1.9f, 1.9f, 0.3f, 2))
                        .Paint(Hues.White, 0.2f)
                        .Tile(new(0, 0.1f, 0), number % 3 == 0 ? Outlines.Star(0.6f, 0.28f) : Outlines.Circle(0.24f, 8))
            )
            .Shadowless();

    /// <summary>
    /// The eyes are on the -z side, which makes that the front. The post's height of 2.9 follows
    /// the top of the head, 2.35 + 0.56.
    /// </summary>
    public static Prop Pawn(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Smooth().Paint(color)
                        .Lathe(default, 12, (0.85f, 0), (0.9f, 0.25f), (0.62f, 0.5f), (0.3f, 1.7f), (0.55f, 1.8f), (0.2f, 1.95f))
                        .Sphere(new(0, 2.35f, 0), 0.56f, 12)
                        .Paint(Hues.Ink)
                        .Mirror(() => m.Ellipsoid(new(0.18f, 2.42f, -0.5f), new(0.06f, 0.1f, 0.05f), 5))
            )
            .Post(0.8f, 2.9f);

    /// <summary>A cube of side 1 round its origin.</summary>
    public static Prop Die(Color color) =>
        Prop.Make(
            color,
            m =>
            {
                m.Paint(color, 0.15f).Box(default, Vector3.One, 0.09f).Paint(Theme.On(color));
                // The order sets the number on a face: entry i gets i + 1 spots. Entries 0 and 5,
                // 1 and 4, and 2 and 3 point opposite ways, so opposite faces add up to 7 as on a
                // real die.
                Vector3[] faces = [new(90, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 0, 0), new(0, 270, 0), new(-90, 0, 0)];
                foreach (var (i, angles) in faces.Index())
                    Pips(m.Push(default, angles), i + 1, new(0, 0, -0.505f)).Pop();
            }
        );

    public static Prop Domino(int seed) =>
        Prop.Make(
                seed % 6,
                m =>
                {
                    m.Paint(Hues.Cream, 0.15f).Block(default, new(1.1f, 2.2f, 0.36f), 0.07f).Paint(Hues.Accent(seed));
                    // The halves show seed % 6 + 1 and seed * 5 % 6 + 1 spots, both from 1 to 6
                    // for seeds from 0 up: seed 2 gives 3 and 5, seed 3 gives 4 and 4. Around
                    // repeats the face on the back.
                    m.Around(2, _ => Pips(Pips(m, seed % 6 + 1, new(0, 1.62f, -0.19f)), seed * 5 % 6 + 1, new(0, 0.55f, -0.19f)).Panel(new(0, 1.09f, -0.19f), 0.85f, 0.06f));
                }
            );

    /// <summary>A house of cards between two turrets, with a crown on top.</summary>
    public static Prop CardCastle() =>
        Prop.Make(
                0,
                m =>
                {
                    const float Width = 2.1f, Height = 2.9f;
                    m.Paint(Hues.Violet).Block(default, new(15, 0.4f, 4.4f), 0.12f);
                    for (var tier = 0; tier < 3; tier++)
                    {
                        // Tiers hold 5, 3 and 1 pairs of cards and start at 0.4, 3.4 and 6.4. The
                        // third ends at 9.4, the height written into the crown below, so another
                        // tier means moving the crown.
                        var (cards, y) = (5 - tier * 2, 0.4f + tier * (Height + 0.1f));
                        for (var i = 0; i < cards; i++)
                            m.Push(new((i - (cards - 1) / 2f) * (Width + 0.12f), y, 0))
                                .Around(2, _ => Card(m.Push(new(0, 0, -1.1f), new Vector3(17, 0, 0)), tier * 3 + i + tier, Width, Height + 0.12f).Pop())
                                .Pop();
                        m.Paint(tier % 2 == 0 ? Hues.Blue : Red).Block(new(0, y + Height - 0.03f, 0), new(cards * (Width + 0.12f) + 0.4f, 0.14f, 2.6f));
                    }
                    m.Paint(Hues.Gold, 0.35f).Cylinder(new(0, 9.4f, 0), 0.8f, 0.5f, 0.95f, 10)
                        .Around(6, _ => m.Cone(new(0, 9.9f, 0.72f), 0.3f, 0.75f, 4).Sphere(new(0, 10.7f, 0.72f), 0.14f, 5));
                    m.Mirror(() =>
                    {
                        // Eleven drums rise by 0.48 and end at 5.66, right under the roof at 5.7.
                        // The sine shifts them sideways by up to 0.1, for a hand-stacked look.
                        m.Repeat(11, i => m.Paint(i % 2 == 0 ? Hues.White : Hues.Accent(i / 2)).Cylinder(new(6.9f + 0.1f * Maths.Sin(i * 100), 0.4f + i * 0.48f, 0), 1.15f, 0.46f, sides: 12));
                        m.Paint(Hues.Violet).Cone(new(6.9f, 5.7f, 0), 1.45f, 2.2f, 12).Pennant(new(6.9f, 7.8f, 0), 1.2f, Red);
                    });
                }
            )
            .Solid(default, new(16, 6, 4.4f))
            .Building(Hues.Violet);

    /// <summary>Stands on its point.</summary>
    public static Prop SpinningTop() =>
        Prop.Make(
            0,
            m =>
                m.Around(10, i => m.Paint(i % 2 == 0 ? Hues.White : Hues.Accent(i / 2), 0.1f).Sweep(default, 1, 0, 36, (0, 0), (0.3f, 0.4f), (1.3f, 1.1f), (1.3f, 1.35f), (0.2f, 1.8f)))
                    .Paint(Hues.Wood)
                    .Capsule(new(0, 1.7f, 0), new(0, 2.4f, 0), 0.18f)
        );

    /// <summary>
    /// The card stands on its lower edge at the origin, so a tilt pushed by the caller swings it
    /// about its foot. The sign and its colour are both picked by suit % 3, in two separate places
    /// that have to agree: heart and red, star and violet, four-sided ellipse and autumn.
    /// </summary>
    private static MeshBuilder Card(MeshBuilder m, int suit, float width, float height)
    {
        var (middle, face) = (new Vector3(0, height / 2f, 0), new Vector3(0, height / 2f, -0.05f));
        Vector2[] Sign(float size) =>
            (suit % 3) switch
            {
                0 => Outlines.Heart(size, 14),
                1 => Outlines.Star(size * 1.1f, size * 0.5f),
                _ => Outlines.Ellipse(size * 0.75f, size * 1.15f, 4),
            };
        return m.Paint(Hues.White, 0.25f)
            .Extrude(middle, 0.07f, Outlines.Rectangle(width, height, 0.2f, 2))
            .Paint(suit % 3 == 0 ? Red : suit % 3 == 1 ? Hues.Violet : Hues.Autumn, 0.2f)
            .Panel(face, Sign(0.62f))
            .Panel(face + new Vector3(-0.7f, 1.1f, 0), Sign(0.18f))
            .Panel(face + new Vector3(0.7f, -1.1f, 0), Sign(0.18f));
    }

    private static MeshBuilder Pips(MeshBuilder m, int count, Vector3 center)
    {
        // A pair brings its point and the opposite one, and an odd count adds the centre: 5 takes
        // two pairs and the centre, 6 takes three pairs. The side pair comes last because 6 alone
        // needs it. Beyond 7 nothing more is drawn.
        Vector2[] pairs = [new(0.25f, 0.25f), new(-0.25f, 0.25f), new(0.25f, 0)];
        var pips = pairs.Take(count / 2).SelectMany(pip => (Vector2[])[pip, -pip]).Concat(count % 2 == 1 ? [Vector2.Zero] : []);
        foreach (var pip in pips)
            m.Panel(center + new Vector3(pip, 0), Outlines.Circle(0.095f, 8));
        return m;
    }
}
