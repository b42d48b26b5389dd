/*
 * Makes the models for a mining canyon: rocks, a winding tower and its wheel, track and wagons,
 * gold seams, a saloon, a water tower and a detonator. Each public method draws a Prop through a
 * callback and may then add its solid shape, lights or lettering. Seeded models reduce the seed
 * with a remainder and pass that as the first argument, so only a few variants exist. Wheel and
 * Plunger are separate from the models they belong to and must be placed to fit them. Nugget is
 * shared by the drawings that show gold.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The canyon and the gear of a gold mine.</summary>
internal static class MineProps
{
    /// <summary>
    /// Where Wheel goes, measured from the headframe's origin: level with the top beam at 8.2 and
    /// 0.2 in front of its face at z -0.7, so the hub's back end just enters the beam.
    /// </summary>
    public static readonly Vector3 WheelHub = new(0, 8.2f, -0.9f);

    private static readonly Color[] Strata = [0xC9603F, 0xE58A55, 0xD4714A, 0xF2AE72, 0xDD7C4E];
    private static readonly Color Teal = 0x2FA8A0;

    /// <summary>A flat-topped rock in bands, of radius 3.</summary>
    public static Prop Mesa(int seed) =>
        Prop.Make(
            seed % 4,
            m =>
            {
                // The dice start from seed % 4, so equal remainders give the same rock. Seeds
                // should be zero or more, because % keeps the sign and the band count is 3 + seed
                // % 4, which gives 3 to 6 bands.
                var (dice, y, radius) = (new Dice(seed % 4), 0f, 3.3f);
                for (var band = 0; band < 3 + seed % 4; band++)
                {
                    // Height is drawn before top, and the step back after both; changing that
                    // order changes the rocks.
                    var (height, top) = (dice.Range(0.8f, 1.3f), radius - dice.Range(0.05f, 0.3f));
                    // The turn of 17 degrees per band keeps the seven-sided edges from lining up.
                    // A sixth band starts the five colours again.
                    m.Push(new(0, y, 0), band * 17f)
                        .Paint(Strata[band % 5])
                        .Lathe(default, 7, (radius, 0), (top, height), (0, height))
                        .Pop();
                    (y, radius) = (y + height, top - dice.Range(-0.1f, 0.2f));
                }
            }
        );

    /// <summary>The winding tower over the mine's mouth, in which gold glows.</summary>
    public static Prop Headframe() =>
        Prop.Make(
                0,
                m =>
                {
                    m.Paint(0x3A2440).Block(new(0, 0, 0.6f), new(5.2f, 3.8f, 2.4f));
                    m.Paint(Hues.Wood, 0.1f)
                        .Mirror(() =>
                        {
                            // Only the +x legs are written; the mirror adds the others. The brace
                            // below crosses to x -1.4, so with its mirror image it makes an X.
                            m.Beam(new(3, 0, -1.2f), new(1.1f, 8.2f, -0.4f), 0.45f)
                                .Beam(new(3, 0, 2), new(1.1f, 8.2f, 0.6f), 0.45f);
                            m.Beam(new(2f, 4.6f, -0.8f), new(-1.4f, 6.9f, -0.55f), 0.2f);
                        });
                    m.Box(new(0, 7f, 0), new(3.8f, 0.25f, 2f)).Box(new(0, 8.2f, 0), new(2.6f, 0.4f, 1.4f));
                    // The sign's layers step forward from the board's face at -1.35 to the panel
                    // at -1.37 and the lettering at -1.4, so none hides another.
                    m.Paint(Hues.Gold, 0.3f)
                        .Box(new(0, 4.2f, -1.2f), new(6.6f, 1.3f, 0.3f), 0.08f)
                        .Paint(Teal, 0.3f)
                        .Panel(new(0, 4.2f, -1.37f), 6.3f, 1f);
                    m.Bulb().Across(9, 6.4f, x => m.Sphere(new(x, 4.95f, -1.3f), 0.12f, 5));
                    m.Paint(Hues.Gold, 0.7f);
                    // Five nuggets lie in the lower row and four in the upper, shifted by 0.45,
                    // half the spacing, so that they rest in the gaps. Nugget sets no paint, so
                    // the gold must be chosen first.
                    for (var i = 0; i < 9; i++)
                        Nugget(m, new(-1.9f + i % 5 * 0.9f + i / 5 * 0.45f, 0.35f + i / 5 * 0.55f, -0.9f), 0.5f, i);
                }
            )
            .Solid(new(0, 0, 0.4f), new(6.4f, 7, 3.6f))
            .Building(Hues.Bark)
            .Lights(8f)
            .Lettered("Map/GoldMine", new(0, 4.2f, -1.4f), 5.6f, 0.8f);

    /// <summary>Upright, round its origin.</summary>
    public static Prop Wheel() =>
        Prop.Make(
            0,
            m =>
                m.Push(default, new Vector3(90, 0, 0))
                    .Paint(Teal, 0.3f)
                    .Torus(default, 1.8f, 0.17f, 18)
                    .Around(
                        8,
                        _ =>
                            m.Paint(Hues.Cream, 0.2f)
                                .Beam(default, new(0, 0, 1.8f), 0.12f)
                                .Bulb()
                                .Sphere(new(0, -0.15f, 1.8f), 0.15f, 5)
                    )
                    .Paint(Hues.Gold, 0.5f)
                    .Cylinder(new(0, -0.25f, 0), 0.45f, 0.5f)
                    .Pop()
        );

    /// <summary>One length of track along x.</summary>
    public static Prop Rails() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Bark)
                        .Block(default, new(0.3f, 0.1f, 1.4f))
                        .Paint(Hues.Slate)
                        .Around(2, _ => m.Block(new(0, 0.1f, 0.45f), new(1.1f, 0.08f, 0.09f)))
            )
            .Shadowless();

    /// <summary>Rolls along +z.</summary>
    public static Prop Wagon(int seed) =>
        Prop.Make(
            seed % 2,
            m =>
            {
                // Remainder 0 is teal and 1 iron; the load is the same in both.
                m.Paint(seed % 2 == 0 ? Teal : Hues.Iron)
                    .Taper(new(0, 0.4f, 0), new(0.85f, 0.7f, 1.2f), new(1.15f, 1.6f));
                // Wheels of radius 0.2 at height 0.38 reach down to 0.18, which is the top of the
                // rails: 0.1 for the sleeper and 0.08 for the rail. The wagon runs along z but the
                // track along x, so one has to be turned.
                m.Paint(Hues.Ink)
                    .Around(2, _ => m.Rod(new(-0.52f, 0.38f, 0.4f), new(0.52f, 0.38f, 0.4f), 0.2f, sides: 8))
                    .Paint(Hues.Gold, 0.5f);
                // The nuggets alternate between x -0.2 and 0.2 from back to front, and the middle
                // one is 0.15 higher, which heaps the load.
                for (var i = 0; i < 5; i++)
                    Nugget(m, new(i % 2 * 0.4f - 0.2f, 1.15f + (i == 2 ? 0.15f : 0), i * 0.25f - 0.5f), 0.3f, i);
            }
        );

    public static Prop GoldSeam(int seed) =>
        Prop.Make(
                seed % 3,
                m =>
                {
                    // The gold is set after the rock, because the nuggets that follow take the
                    // current paint.
                    m.Clump(new(0, 0.35f, 0), new(1.1f, 0.85f, 0.95f), 0x9A6470, seed % 3).Paint(Hues.Gold, 0.7f);
                    for (var i = 0; i < 5; i++)
                        Nugget(m, Shapes.Polar(i * 72, 0.72f, 0.55f + i % 2 * 0.3f), 0.27f, i);
                }
            )
            .Post(1f, 1.2f)
            .Lights(3f);

    /// <summary>A timber house with a false front and a porch.</summary>
    public static Prop Saloon(string term, Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    m.Paint(color.Darker(0.15f)).Block(default, new(6.6f, 4, 5));
                    // Eleven boards reach 5.5, above the body's 4, to make the false front. The
                    // top two narrow to 5.2 and 3.4, giving a stepped outline.
                    m.Repeat(
                        11,
                        i =>
                            m.Paint(color.Lighter(i % 2 * 0.1f), 0.1f)
                                .Block(new(0, i * 0.5f, -2.5f), new(i < 9 ? 7f : 7f - (i - 8) * 1.8f, 0.5f, 0.25f))
                    );
                    m.Paint(Hues.Cream, 0.4f).Box(new(0, 3.95f, -2.7f), new(4.8f, 0.95f, 0.12f));
                    m.Push(new(0, 0, -2.64f))
                        .Door(default, Hues.Bark)
                        .Mirror(() => m.Window(new(2.1f, 1.6f, 0), width: 1.3f))
                        .Awning(new(0, 3.2f, 0), 6.8f, Hues.Coral)
                        .Pop();
                    // Repeating zero times leaves wall 0 without a window; the other walls get one
                    // each.
                    m.Gable(new(0, 3.9f, 0.2f), 6.6f, 4.4f, 1.1f, color, Hues.Bark)
                        .Walls(
                            6.6f,
                            5,
                            (wall, _) => m.Repeat(wall == 0 ? 0 : 1, _ => m.Window(new(0, 2, 0), shutters: Hues.Cream))
                        );
                }
            )
            .Solid(default, new(7, 4.5f, 5.3f))
            .Building(color)
            .Lights(7f)
            .Lettered(term, new(0, 3.95f, -2.78f), 4.4f, 0.7f, Hues.Ink);

    /// <summary>
    /// Each brace starts by its own leg and ends by the next, so four turns of the pair close the
    /// frame. The tank stands on the legs at 4 and ends at 6.1, where the roof begins.
    /// </summary>
    public static Prop WaterTower() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Bark)
                        .Around(
                            4,
                            _ =>
                                m.Beam(new(1.2f, 0, 1.2f), new(0.9f, 4, 0.9f), 0.22f)
                                    .Beam(new(1.15f, 0.6f, 1.15f), new(-0.95f, 3.4f, 0.95f), 0.1f)
                        )
                        .Paint(Hues.Wood)
                        .Cylinder(new(0, 4, 0), 1.5f, 2.1f, sides: 10)
                        .Paint(Hues.Iron)
                        .Repeat(2, i => m.Cylinder(new(0, 4.4f + i * 1.2f, 0), 1.54f, 0.12f, sides: 10))
                        .Paint(Teal)
                        .Cone(new(0, 6.1f, 0), 1.8f, 1f, 10)
            )
            .Post(1.5f, 4f);

    public static Prop Detonator() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Coral, 0.2f)
                        .Block(default, new(0.8f, 0.75f, 0.6f), 0.05f)
                        .Paint(Hues.Gold, 0.4f)
                        .Panel(new(0, 0.38f, -0.31f), Outlines.Star(0.26f, 0.12f))
            )
            .Solid();

    /// <summary>
    /// Drawn in the detonator's own coordinates, so both go at one spot. The rod starts at 0.6,
    /// inside the box of height 0.75, and can sink about 0.48 before the handle meets the lid.
    /// </summary>
    public static Prop Plunger() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Slate)
                    .Rod(new(0, 0.6f, 0), new(0, 1.3f, 0), 0.04f)
                    .Paint(Hues.Bark)
                    .Rod(new(-0.35f, 1.3f, 0), new(0.35f, 1.3f, 0), 0.07f)
        );

    /// <summary>
    /// A sphere of so few sides looks like a rough lump, and the turn made from seed keeps
    /// neighbours from looking alike; seed 0 isn't turned. Pop restores the builder's position for
    /// the caller.
    /// </summary>
    private static void Nugget(MeshBuilder m, Vector3 at, float radius, int seed) =>
        m.Push(at, new Vector3(seed * 37, seed * 71, seed * 19)).Sphere(default, radius, 5).Pop();
}
