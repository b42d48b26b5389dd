/*
 * Builds the models from which gates, doorways, pads and canopies are assembled. A method hands
 * Prop.Make a function that draws the mesh, then chains what is not mesh, such as posts, solids,
 * lights and lettering, on the result. Each parameter that a drawing function reads is also in the
 * first argument of Prop.Make, and a term, which only the lettering uses, is not; keep the two in
 * step when a function starts to read another value. MoonGate and Swirl are made separately but
 * must fit each other, so they share RingHeight and RingRadius. Fronts face -z.
 */
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The shapes of portals, gates and teleports.</summary>
public static class GatewayProps
{
    /// <summary>
    /// The centre of the ring above the ground. It is 0.15 less than RingRadius, so the lowest part
    /// of the light lies under the ground and a traveller meets no raised rim. The swirl and the
    /// notice of a closed gate are hung at this height too.
    /// </summary>
    public const float RingHeight = 1.6f;
    /// <summary>
    /// The outer radius of the disc of light, and the distance at which the colour gradients of the
    /// disc and the swirl reach their end. The swirl's own reach, 0.1 + 1.55 = 1.65, is written out
    /// in Point and does not follow a change made here.
    /// </summary>
    public const float RingRadius = 1.75f;

    /// <summary>
    /// Where the stones begin: 1.77, a hair outside the light, so that the faces of the two do not
    /// meet.
    /// </summary>
    private const float Inner = RingRadius + 0.02f;

    /// <summary>A round gate of stones, sunk into the ground and filled with light, under a name plate.</summary>
    public static Prop MoonGate(string term, Color color, Color stone, bool lit) =>
        Prop.Make(
                (color, stone, lit),
                m =>
                {
                    // Both slabs lie on the same base. The inner one is 0.09 thick against 0.07,
                    // so its top stands 0.02 proud and is neither hidden by the stone nor level
                    // with it.
                    m.Paint(stone.Darker(0.08f)).Prism(default, 0.07f, Outlines.Rectangle(5.4f, 2.6f, 1.1f));
                    m.Paint(color.Lighter(0.45f), lit ? 0.7f : 0f)
                        .Prism(default, 0.09f, Outlines.Rectangle(3f, 1.9f, 0.9f));
                    // Eleven stones, 24 degrees apart, run from -120 to 120 degrees and leave the
                    // foot of the ring open, where the next ones would be half buried. Half a
                    // stone's height, 0.28, added to Inner puts its inner face exactly at Inner.
                    // At that radius of 2.05, 24 degrees make an arc of 0.86, the width of a
                    // stone, so neighbours close up. The parity test compares with 0 because i % 2
                    // is -1 for negative odd numbers.
                    for (var i = -5; i <= 5; i++)
                        m.Push(new(0, RingHeight, 0), new Vector3(0, 0, i * 24f))
                            .Paint(i % 2 == 0 ? stone : stone.Darker(0.07f))
                            .Box(new(0, Inner + 0.28f, 0), new(0.86f, 0.56f, i % 2 == 0 ? 0.84f : 0.7f), 0.08f)
                            .Pop();
                    // Drawn for the +x side and repeated at -x. The lamp starts at 0.62, the top
                    // of its footing, and its profile ends at radius 0, which closes it to a
                    // point.
                    m.Mirror(() =>
                        m.Paint(stone.Darker(0.15f))
                            .Block(new(1.95f, 0, 0), new(1.2f, 0.62f, 1.15f), 0.1f)
                            .Paint(color.Lighter(0.35f), lit ? 1f : 0f)
                            .Lathe(new(2.42f, 0.62f, -0.42f), 5, (0.08f, 0f), (0.17f, 0.34f), (0f, 0.72f))
                    );
                    // The torus and the lathe turn about the y axis, so the frame is tipped by 90
                    // degrees to stand them upright. Up to the Pop, positions count from the
                    // ring's centre and y runs along the gate's depth.
                    m.Push(new(0, RingHeight, 0), new Vector3(90, 0, 0)).Smooth();
                    // With a radius of 1.72 and a thickness of 0.1 either way, this covers 1.62 to
                    // 1.82 and so hides the seam between the light's edge at 1.75 and the stones
                    // at 1.77.
                    m.Paint(color.Lighter(0.55f), lit ? 1f : 0f).Torus(default, RingRadius - 0.03f, 0.1f, 28, 5);
                    // The disc lies in XZ within the tipped frame, so that length is the distance
                    // from its centre: 0 gives the palest colour, 0.6 is about a third of the way,
                    // and RingRadius gives the darkest. An unlit gate is plain iron without glow.
                    // The profile is a thin lens, 0.03 to each side in the middle and sharp at the
                    // rim.
                    m.Shade(
                            at =>
                                lit
                                    ? Color.Lerp(color.Lighter(0.9f), color.Darker(0.1f), at.XZ.Length() / RingRadius)
                                    : Hues.Iron,
                            lit ? 1f : 0f
                        )
                        .Lathe(default, 24, (0f, -0.03f), (0.6f, -0.03f), (RingRadius, 0f), (0.6f, 0.03f), (0f, 0.03f));
                    // The name plate is placed in the gate's own upright frame, so the tipped one
                    // has to end first, and the smooth shading with it.
                    m.Pop().Flat();
                    // The white plate is larger but thinner than the coloured one on the same
                    // centre, so it shows as a border 0.1 wide on all sides.
                    m.Paint(Hues.White, 0.3f, 1f).Extrude(new(0, 4.3f, 0), 0.26f, Outlines.Rectangle(4.3f, 1f, 0.45f));
                    // Half of 0.34 puts the faces at 0.17 on either side; the two letterings sit
                    // at 0.2, just clear of them, the second turned round so that it reads from
                    // behind.
                    m.Paint(color.Darker(0.35f), 0.4f, 1f)
                        .Extrude(new(0, 4.3f, 0), 0.34f, Outlines.Rectangle(4.1f, 0.8f, 0.36f));
                }
            )
            .Post(0.55f, 3f, new(-2.05f, 0, 0))
            .Post(0.55f, 3f, new(2.05f, 0, 0))
            .Lights(lit ? 6f : 0f)
            .Lettered(term, new(0, 4.3f, -0.2f), 3.7f, 0.62f)
            .Lettered(term, new(0, 4.3f, 0.2f), 3.7f, 0.62f, yaw: 180f);

    /// <summary>
    /// The lit panel lies at -0.07, just in front of the frame, whose face is at -0.06. Its colour
    /// runs with height, from pale at the floor to the full colour at 2.6, the top of the arch. The
    /// step reaches out towards -z, and the name is only on that side. An unlit door keeps its
    /// shape and name but turns to iron, with no glow and no light.
    /// </summary>
    public static Prop Doorway(string term, Color color, bool lit) =>
        Prop.Make(
                (color, lit),
                m =>
                    m.Paint(Hues.White, 0.2f, 0.8f)
                        .Extrude(default, 0.12f, Outlines.Arch(2.3f, 2.75f))
                        .Shade(
                            at => lit ? Color.Lerp(color.Lighter(0.85f), color, at.Y / 2.6f) : Hues.Iron,
                            lit ? 1f : 0f
                        )
                        .Panel(new(0, 0, -0.07f), Outlines.Arch(2f, 2.6f))
                        .Paint(color.Lighter(0.45f), lit ? 0.7f : 0f)
                        .Prism(new(0, 0, -0.6f), 0.08f, Outlines.Rectangle(2f, 1.1f, 0.3f))
                        .Paint(color.Darker(0.4f), 0.4f, 1f)
                        .Extrude(new(0, 2.85f, -0.05f), 0.2f, Outlines.Rectangle(2.7f, 0.54f, 0.24f))
            )
            .Lights(lit ? 4f : 0f)
            .Lettered(term, new(0, 2.85f, -0.17f), 2.4f, 0.4f)
            // The camera that backs towards the door stops in front of it, rather than showing its name from behind.
            .Screened(new(0, 0, 0.9f), new(3.4f, 3.6f, 2.2f));

    /// <summary>The arms of light that wheel in a portal, on both of its sides.</summary>
    public static Prop Swirl(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // A point on the outline of an arm. The value along runs from 0 at the hub to
                    // 1 at the tip, and edge picks one of the arm's two sides, 0 or 1.
                    static Vector3 Point(int arm, float along, float edge, float z)
                    {
                        // In degrees: 72 spreads five arms over the circle, 170 bends each one on
                        // its way out, and the sine opens it to 26 degrees halfway and shuts it at
                        // both ends. For arm 1 at 0.5 the sides are at 72 + 85 = 157 and at 183.
                        var turn = arm * 72f + along * 170f + edge * 26f * Maths.Sin(along * 180f);
                        // Sine for x and cosine for y make 0 degrees point straight up. The radius
                        // grows from 0.1 to 1.65 and stays inside the light.
                        return new Vector3(Maths.Sin(turn), Maths.Cos(turn), 0) * (0.1f + along * 1.55f)
                            + new Vector3(0, 0, z);
                    }
                    // The arms are drawn upright already, so the distance is taken in XY here, not
                    // in XZ as for the gate's disc.
                    m.Shade(at => Color.Lerp(Color.White, color.Lighter(0.35f), at.XY.Length() / RingRadius), 1f);
                    // The disc is 0.03 thick to each side, so arms at 0.05 float just in front of
                    // both of its faces. Any nearer and they would sink into it.
                    foreach (var z in new[] { -0.05f, 0.05f })
                        for (var arm = 0; arm < 5; arm++)
                        for (var step = 0; step < 10; step++)
                        {
                            // The end of one step is computed just as the start of the next, so
                            // neighbouring pieces share their points and leave no cracks. Step 3
                            // covers 0.3 to 0.4.
                            var (from, to) = (step / 10f, (step + 1) / 10f);
                            // Each piece of an arm is a four-cornered patch cut in two along a
                            // diagonal. The corners come in the same order on both sides of the
                            // gate, and the sign of z in the first argument tells the sides apart.
                            m.Facing(new(0, 0, z), Point(arm, from, 0, z), Point(arm, to, 0, z), Point(arm, to, 1, z));
                            // The other half, across the same diagonal. At the hub its two
                            // starting corners coincide, so the arm begins in a point.
                            m.Facing(
                                new(0, 0, z),
                                Point(arm, from, 0, z),
                                Point(arm, to, 1, z),
                                Point(arm, from, 1, z)
                            );
                        }
                }
            )
            .Shadowless();

    /// <summary>Two towers and a lintel that stand round a <see cref="MoonGate"/>.</summary>
    public static Prop HallFrame(Color color, Color stone) =>
        Prop.Make(
                (color, stone),
                m =>
                    m.Mirror(() =>
                            m.Paint(stone.Darker(0.15f))
                                .Block(new(3.2f, 0, 0.2f), new(1.5f, 0.6f, 1.7f), 0.1f)
                                .Paint(stone)
                                .Block(new(3.2f, 0.6f, 0.2f), new(1.1f, 4.7f, 1.3f))
                                .Paint(Hues.Gold, 0.3f)
                                .Lathe(
                                    new(3.2f, 5.95f, 0.2f),
                                    6,
                                    (0.3f, 0f),
                                    (0.14f, 0.2f),
                                    (0.36f, 0.55f),
                                    (0f, 1.15f)
                                )
                        )
                        .Paint(stone.Darker(0.3f))
                        .Block(new(0, 0, 0.7f), new(5.4f, 5.3f, 0.3f))
                        .Paint(color)
                        .Box(new(0, 5.6f, 0.2f), new(8f, 0.7f, 1.7f), 0.12f)
                        .Paint(color.Darker(0.15f))
                        .Extrude(new(0, 5.95f, 0.2f), 1.2f, new(-2.5f, 0), new(0, 1.1f), new(2.5f, 0))
                        .Paint(Hues.Gold, 0.6f)
                        .Extrude(new(0, 6.35f, -0.42f), 0.1f, Outlines.Star(0.38f, 0.17f))
            )
            .Solid(new(-3.2f, 0, 0.2f), new(1.3f, 5.3f, 1.5f))
            .Solid(new(3.2f, 0, 0.2f), new(1.3f, 5.3f, 1.5f))
            .Solid(new(0, 0, 0.7f), new(5.4f, 5.3f, 0.3f))
            .Building(color);

    /// <summary>The bars that drop behind a traveller.</summary>
    public static Prop Bars() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Hues.Gold, 0.4f)
                    .Across(7, 3.5f, x => m.Rod(new(x, 0, 0), new(x, 3.3f - x * x * 0.28f, 0), 0.06f))
                    .Repeat(2, i => m.Box(new(0, 1f + i * 1.2f, 0), new(3.4f, 0.14f, 0.14f)))
        );

    /// <summary>A low disc with a glowing star.</summary>
    public static Prop Pad(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(Hues.White)
                        .Cylinder(default, 1.2f, 0.1f, 1.1f, 16)
                        .Paint(color.Darker(0.3f), 0.6f)
                        .Disc(new(0, 0.11f, 0), 0.92f, 16)
                        .Paint(color.Lighter(0.3f), 1f)
                        .Torus(new(0, 0.11f, 0), 0.92f, 0.05f, 16, 4)
                        .Tile(new(0, 0.125f, 0), Outlines.Star(0.7f, 0.26f, 4))
            )
            .Lights(3.5f);

    /// <summary>Three lamps that circle over a pad.</summary>
    public static Prop Orbit(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color.Lighter(0.4f), 1f)
                        .Around(
                            3,
                            i =>
                                m.Torus(new(0, 0.45f + i * 0.45f, 0), 0.9f, 0.035f, 8, 4, 0f, 110f)
                                    .Sphere(new(0, 0.45f + i * 0.45f, 0.9f), 0.09f, 6)
                        )
            )
            .Shadowless();

    /// <summary>A canopy on two posts, over a pad.</summary>
    public static Prop StationRoof(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Mirror(() =>
                            m.Paint(Hues.Iron)
                                .Cylinder(new(1.4f, 0, 0.3f), 0.24f, 0.4f, 0.18f)
                                .Paint(Hues.White)
                                .Tube(
                                    [new(1.4f, 0.3f, 0.3f), new(1.5f, 1.7f, 0.3f), new(1.25f, 3f, 0.2f)],
                                    0.12f,
                                    sides: 6
                                )
                                .Paint(color.Lighter(0.4f), 1f)
                                .Torus(new(1.5f, 1.7f, 0.3f), 0.15f, 0.06f, 8, 4)
                        )
                        .Paint(color.Lighter(0.6f), 1f)
                        .Cylinder(new(0, 2.86f, 0), 0.9f, 0.1f, sides: 16)
                        .Paint(Hues.White)
                        .Cylinder(new(0, 2.95f, 0), 1.4f, 0.22f, 1.6f, 16)
                        .Paint(color, 0.15f, 0.7f)
                        .Dome(new(0, 3.17f, 0), new(1.45f, 0.6f, 1.45f), 16)
            )
            .Post(0.2f, 3f, new(-1.45f, 0, 0.3f))
            .Post(0.2f, 3f, new(1.45f, 0, 0.3f));
}
