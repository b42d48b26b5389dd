/*
 * Makes the models for a marble run and a set of lawn games. Each method returns a Prop whose
 * drawing is a callback on a mesh builder, and some then add Posts for the parts that take up
 * room. The first argument of Prop.Make carries the value the drawing varies by, or 0 where it
 * doesn't vary, so a new parameter used in a drawing belongs there too. Chute and MarbleRadius are
 * public, so other code can work from the same path and size as the models.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The marble run and the lawn games of the Game Park.</summary>
internal static class GameParkProps
{
    /// <summary>
    /// Marble is drawn round its centre, so one resting on the ground has to be raised by this
    /// much.
    /// </summary>
    public const float MarbleRadius = 0.5f;

    /// <summary>The middle of the chute that winds down round the tower, from its top to the foot.</summary>
    public static readonly Vector3[] Chute =
    [
        .. Enumerable.Range(0, 61).Select(i => Shapes.Polar(180 + i * 18, 1.9f + i * 0.05f, 7.6f - i * 0.115f)),
    ];

    /// <summary>
    /// The white basin is wider than the water, which leaves a rim of 0.4, and the water lies 0.01
    /// above the basin's top so that the two faces don't flicker. The chute's 61 points make three
    /// turns, widening from 1.9 to 4.9 and dropping from 7.6 to 0.7, so it ends above the water.
    /// </summary>
    public static Prop MarbleRun() =>
        Prop.Make(
                0,
                m =>
                {
                    m.Paint(Hues.White)
                        .Cylinder(default, 5.8f, 0.3f, sides: 24)
                        .Paint(Hues.Water, 0.2f)
                        .Disc(new(0, 0.31f, 0), 5.4f, 24);
                    // Nine tiers of height 1 form the tower. Each top radius, 1.81 - 0.09i, equals
                    // the foot of the next tier, so the sides run straight up to y 9, where the
                    // canopy starts.
                    m.Repeat(
                        9,
                        i =>
                            m.Paint(i % 2 == 0 ? Hues.White : Hues.Pink, 0.15f)
                                .Cylinder(new(0, i, 0), 1.9f - i * 0.09f, 1f, 1.81f - i * 0.09f, 14)
                    );
                    m.Canopy(new(0, 9f, 0), 2.1f, 1.4f, Hues.Violet)
                        .Paint(Hues.Gold, 0.3f)
                        .Sphere(new(0, 10.5f, 0), 0.3f);
                    Color[] rainbow = [Hues.Coral, Hues.Autumn, Hues.Gold, Hues.Mint, Hues.Blue, Hues.Violet];
                    // Each step joins a point to the one after it, so the loop stops one short of
                    // the array's end.
                    for (var i = 0; i < Chute.Length - 1; i++)
                    {
                        // A factor of 1.14 aims past the next point, so that successive straight
                        // beams overlap where the chute bends.
                        var (from, to) = (Chute[i], Vector3.Lerp(Chute[i], Chute[i + 1], 1.14f));
                        // This points away from the tower's axis, and 0.58 is just over half the
                        // floor's 1.1 width, so the second beam forms a rim along the outer edge.
                        // Normalizing needs a point off the axis; the chute's radius is at least
                        // 1.9.
                        var outwards = from.XZ.Normalized.OnGround() * 0.58f + Vector3.Up * 0.12f;
                        // Five segments share a colour, so the six colours go by twice in sixty
                        // segments.
                        m.Paint(rainbow[i / 5 % 6], 0.2f)
                            .Beam(from, to, 1.1f, 0.16f)
                            .Beam(from + outwards, to + outwards, 0.14f, 0.42f);
                        // Every third segment gets a strut running down to the tower's axis, 1.6
                        // below the chute. Max keeps its end out of the ground, which matters only
                        // for the lowest two, at i = 54 and 57.
                        if (i % 3 == 0)
                            m.Paint(Hues.White)
                                .Rod(
                                    from - Vector3.Up * 0.08f,
                                    new(0, MathF.Max(0f, from.Y - 1.6f), 0),
                                    0.07f,
                                    sides: 4
                                );
                    }
                }
            )
            .Post(5.8f, 3f)
            .Post(2f, 9f);

    /// <summary>Round its origin.</summary>
    public static Prop Marble(Color color) =>
        Prop.Make(
            color,
            m =>
                m.Smooth()
                    .Paint(color, 0.25f)
                    .Sphere(default, MarbleRadius, 12)
                    .Paint(Hues.White, 0.3f)
                    .Push(default, new Vector3(30, 0, 25))
                    .Ellipsoid(default, new(MarbleRadius + 0.015f), 12, -15, 15)
                    .Pop()
        );

    /// <summary>
    /// The pairs are radius and height; starting and ending at radius 0 closes the shape. The coral
    /// band is a little wider than the neck under it, 0.16 against 0.14 at height 1.25, so it isn't
    /// hidden.
    /// </summary>
    public static Prop Skittle() =>
        Prop.Make(
            0,
            m =>
                m.Smooth()
                    .Paint(Hues.White, 0.2f)
                    .Lathe(
                        default,
                        10,
                        (0, 0),
                        (0.2f, 0),
                        (0.36f, 0.5f),
                        (0.3f, 0.9f),
                        (0.14f, 1.25f),
                        (0.21f, 1.55f),
                        (0.15f, 1.72f),
                        (0, 1.78f)
                    )
                    .Paint(Hues.Coral, 0.2f)
                    .Lathe(default, 10, (0.24f, 1.05f), (0.16f, 1.25f))
        );

    /// <summary>A hole with its flag.</summary>
    public static Prop Hole(Color flag) =>
        Prop.Make(
            flag,
            m =>
                m.Paint(Hues.White)
                    .Disc(new(0, 0.09f, 0), 0.42f)
                    .Paint(Hues.Ink)
                    .Disc(new(0, 0.1f, 0), 0.34f)
                    .Pennant(default, 2.6f, flag)
        );

    /// <summary>A frog whose open mouth is the hole.</summary>
    public static Prop Frog() =>
        Prop.Make(
                0,
                m =>
                {
                    // The frog looks along -z: mouth, tongue and pupils lie on that side, and a
                    // caller must turn it to face the player.
                    m.Smooth().Paint(0x3DBE8A, 0.1f).Dome(default, new(2f, 2.7f, 1.7f), 14);
                    m.Paint(0xB8325A, 0.2f).Ellipsoid(new(0, 0.85f, -1.2f), new(1.2f, 0.75f, 0.55f), 12);
                    m.Paint(Hues.Pink, 0.2f).Ellipsoid(new(0, 0.25f, -1.9f), new(0.6f, 0.2f, 1.2f));
                    // Only the +x eye and foot are written out; Mirror draws the other side. White
                    // and pupil each sit further forward than what they cover, so they show
                    // through.
                    m.Mirror(() =>
                        m.Paint(0x3DBE8A, 0.1f)
                            .Sphere(new(0.85f, 2.55f, -0.5f), 0.62f, 10)
                            .Ellipsoid(new(1.9f, 0.3f, -0.8f), new(0.7f, 0.35f, 0.9f))
                            .Paint(Hues.White, 0.3f)
                            .Sphere(new(0.85f, 2.62f, -0.78f), 0.43f, 10)
                            .Paint(Hues.Ink)
                            .Sphere(new(0.82f, 2.64f, -1.08f), 0.2f)
                    );
                    // The crown's base is sunk 0.05 into the top of the dome, so no gap shows, and
                    // its five points stand on the crown's upper edge at 3.05.
                    m.Flat()
                        .Paint(Hues.Gold, 0.3f)
                        .Cylinder(new(0, 2.65f, 0), 0.35f, 0.4f, 0.42f)
                        .Around(5, _ => m.Cone(new(0, 3.05f, 0.3f), 0.14f, 0.3f, 4));
                }
            )
            .Post(2f, 2.7f);

    /// <summary>A giant croquet hoop, to walk through along z.</summary>
    public static Prop Hoop(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color, 0.15f)
                        .Tube(
                            [
                                new(-2.2f, 0, 0),
                                .. Enumerable
                                    .Range(0, 9)
                                    .Select(i => new Vector3(
                                        -2.2f * Maths.Cos(i * 22.5f),
                                        2.2f + 2.2f * Maths.Sin(i * 22.5f),
                                        0
                                    )),
                                new(2.2f, 0, 0),
                            ],
                            0.2f,
                            sides: 8
                        )
                        .Paint(Hues.White)
                        .Mirror(() => m.Cylinder(new(2.2f, 0, 0), 0.34f, 0.5f))
            )
            .Post(0.34f, 3f, new(-2.2f, 0, 0))
            .Post(0.34f, 3f, new(2.2f, 0, 0));

    /// <summary>Stands on its point.</summary>
    public static Prop SpinningTop() =>
        Prop.Make(
            0,
            m =>
                m.Around(
                        10,
                        i =>
                            m.Paint(i % 2 == 0 ? Hues.White : Hues.Accent(i / 2), 0.1f)
                                .Sweep(
                                    default,
                                    1,
                                    0,
                                    36,
                                    (0, 0),
                                    (0.3f, 0.4f),
                                    (1.3f, 1.1f),
                                    (1.3f, 1.35f),
                                    (0.2f, 1.8f)
                                )
                    )
                    .Paint(Hues.Wood)
                    .Capsule(new(0, 1.7f, 0), new(0, 2.4f, 0), 0.18f)
        );
}
