/*
 * Supplies the shapes for the film quarter as methods that each return a new description built by
 * Prop.Make. A lambda draws the mesh with a chained builder, and calls after it add such things as
 * solids, lights and lettering. Props stand on y = 0 with their front towards -z, so front details
 * have slightly smaller z than the surface behind them; equal depths would flicker. Reel and
 * Stripes are shared drawing steps that work in whatever frame the caller has pushed, and the
 * caller pops it. MediaZone supplies the motion, for which the clap stick and the light beam are
 * separate props.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The Media Quarter's film and television gear.</summary>
internal static class StudioProps
{
    /// <summary>The case round a screen 9.6 wide that stands 1.1 left of its origin.</summary>
    public static Prop Television() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(0xF08A3C, 0.45f)
                        .Box(new(0, 3.6f, 2.3f), new(13.6f, 7.2f, 4.6f), 0.5f)
                        .Paint(Hues.Cream, 0.6f)
                        .Panel(new(5.05f, 3.5f, -0.03f), Outlines.Rectangle(1.9f, 5.6f, 0.3f))
                        .Repeat(
                            2,
                            i =>
                                m.Paint(Hues.Iron, 0.3f)
                                    .Rod(
                                        new(5.05f, 5.3f - i * 1.5f, 0),
                                        new(5.05f, 5.3f - i * 1.5f, -0.4f),
                                        0.6f,
                                        0.5f,
                                        12
                                    )
                                    .Paint(Hues.Gold, 0.8f)
                                    .Beam(
                                        new(5.05f, 5.3f - i * 1.5f, -0.42f),
                                        new(4.75f + i * 0.6f, 5.65f - i * 1.5f, -0.42f),
                                        0.14f
                                    )
                        )
                        .Paint(Hues.Bark, 0.3f)
                        .Repeat(5, i => m.Panel(new(5.05f, 1.2f + i * 0.36f, -0.06f), 1.4f, 0.16f))
                        .Paint(Hues.Iron, 0.4f)
                        .Dome(new(0, 7.2f, 2), new(1.5f, 1f, 1.5f), 10)
                        .Mirror(() =>
                            m.Paint(Hues.White, 0.6f)
                                .Rod(new(0.3f, 7.8f, 2), new(2.9f, 11, 2), 0.1f)
                                .Paint(Hues.Coral, 1f)
                                .Sphere(new(2.9f, 11, 2), 0.4f)
                        )
                        .Paint(Hues.Lamplight, 1f)
                        .Across(18, 12.4f, x => m.Panel(new(x, 6.62f, -0.04f), Outlines.Circle(0.11f, 6)))
            )
            .Solid(new(0, 0, 2.5f), new(13.6f, 7.2f, 4.2f))
            .Building(0xF08A3C)
            .Lights(13f);

    /// <summary>An arch of film, with a reel at each foot.</summary>
    public static Prop FilmRibbon() =>
        Prop.Make(
                null,
                m =>
                {
                    // An odd number puts one frame exactly at the top of the arch. The count also
                    // sets the angle between frames, so fewer of them would leave gaps in the
                    // film.
                    const int Frames = 17;
                    // Frames fan out from a pivot at y = 1.4, from 84 to -84 degrees in steps of
                    // 10.5, with number 8 upright. At a radius of 10.6 a step covers about 1.94,
                    // less than the frame's width of 2.2, so neighbours overlap, and the odd ones
                    // sit 0.02 further back to keep their faces apart. The holes are spread by
                    // 1.08 at the outer edge and 0.92 at the inner one, following the widening of
                    // the arc.
                    for (var i = 0; i < Frames; i++)
                        m.Push(new(0, 1.4f, 4), new Vector3(0, 0, 84 - i * 168f / (Frames - 1)))
                            .Paint(0x151833, 0.6f)
                            .Box(new(0, 10.6f, i % 2 * 0.02f), new(2.2f, 2.3f, 0.1f))
                            .Paint(Hues.Accent(i).Lighter(0.2f), 1f)
                            .Panel(new(0, 10.6f, -0.08f), 1.6f, 1.3f)
                            .Paint(Hues.Cream, 1f)
                            .Across(
                                4,
                                1.9f,
                                x =>
                                    m.Panel(new(x * 1.08f, 11.5f, -0.08f), 0.24f, 0.2f)
                                        .Panel(new(x * 0.92f, 9.7f, -0.08f), 0.22f, 0.2f)
                            )
                            .Pop();
                    // A reel has a radius of 1, so a scale of 2 with its centre at y = 2 rests it
                    // on the ground. Mirror draws the second one, but the solids are not mirrored
                    // and are therefore listed for both sides below.
                    m.Mirror(() => Reel(m.Push(new(10.8f, 2f, 3.6f), 0f, 2f), 0xC9D2EA).Pop());
                }
            )
            .Solid(new(10.8f, 0, 3.6f), new(3.6f, 4, 0.6f))
            .Solid(new(-10.8f, 0, 3.6f), new(3.6f, 4, 0.6f))
            .Shadowless();

    /// <summary>
    /// The argument draws the foot and the stem and leaves the frame pushed at y = 1.9, where Reel
    /// then draws. The reel's lower edge is at 0.9 and the stem ends at 1, so they join. No solid
    /// is declared, as the quarter passes only the mesh to its exhibit.
    /// </summary>
    public static Prop Award() =>
        Prop.Make(
            null,
            m =>
                Reel(
                        m.Paint(Hues.Iron)
                            .Block(default, new(1.3f, 0.4f, 0.9f), 0.08f)
                            .Paint(Hues.Gold, 0.4f)
                            .Cylinder(default, 0.3f, 1f, 0.1f)
                            .Push(new(0, 1.9f, 0)),
                        Hues.Gold
                    )
                    .Pop()
        );

    public static Prop FilmCamera() =>
        Prop.Make(
                null,
                m =>
                {
                    // One leg is drawn and repeated three times round the vertical axis, with the
                    // feet 0.8 out and the tops meeting just under the body.
                    m.Paint(Hues.Wood, 0.2f).Around(3, _ => m.Beam(new(0, 0, 0.8f), new(0, 1.4f, 0.1f), 0.1f));
                    m.Paint(0x3D9C9A, 0.35f).Box(new(0, 1.7f, 0), new(0.55f, 0.7f, 1.2f), 0.08f);
                    // The second radius is larger, so the lens hood widens towards the front.
                    m.Paint(Hues.Iron, 0.3f).Rod(new(0, 1.7f, -0.6f), new(0, 1.7f, -1.2f), 0.16f, 0.36f, 8);
                    m.Paint(Hues.Coral, 1f).Sphere(new(0.28f, 1.85f, -0.4f), 0.07f, 6);
                    // Two reels, shrunk to a radius of 0.42 and turned a quarter so that they
                    // stand lengthwise. Their centres are 0.86 apart, which leaves 0.02 between
                    // them, and they dip 0.05 into the top of the body.
                    m.Repeat(2, i => Reel(m.Push(new(0, 2.42f, i * 0.86f - 0.4f), 90f, 0.42f), 0xC9D2EA).Pop());
                }
            )
            .Post(0.7f, 2.4f)
            .Lights(4f);

    /// <summary>
    /// The fixed lower bar covers y = 1.62 to 1.94 above the board. MediaZone hinges the moving
    /// stick at 1.95 over the bar's left end, so the two meet without overlapping when shut. The
    /// bar leans its stripes by -1 and the stick by 1, which forms chevrons. Changing the height
    /// here means changing that hinge too.
    /// </summary>
    public static Prop Slate() =>
        Prop.Make(
                null,
                m =>
                    Stripes(m.Push(new(-1.1f, 1.62f, 0)), -1)
                        .Pop()
                        .Paint(Hues.Ink, 0.4f)
                        .Block(default, new(2.2f, 1.6f, 0.24f))
                        .Paint(Hues.White, 0.8f)
                        .Panel(new(0, 0.75f, -0.13f), 1.9f, 0.04f)
                        .Across(2, 1.3f, x => m.Panel(new(x, 0.45f, -0.13f), 0.04f, 0.6f))
                        .Paint(Hues.Gold, 0.8f)
                        .Across(3, 1.95f, x => m.Panel(new(x, 0.42f, -0.13f), Outlines.Star(0.2f, 0.09f)))
            )
            .Solid(default, new(2.2f, 2f, 0.4f))
            .Lights(4f)
            .Lettered("District/Action", new(0, 1.17f, -0.14f), 1.9f, 0.55f);

    /// <summary>Hinged at its origin.</summary>
    public static Prop ClapStick() => Prop.Make(null, m => Stripes(m, 1));

    /// <summary>
    /// Ribs and hall use the same arch outline, so both calls have to change together. The four
    /// ribs stand at z = -4, -1.34, 1.32 and 3.98, from front to back of the 8 deep hall. Door,
    /// sign and lettering step forward from the wall, at -4.03, -4.05 and -4.1, so each shows over
    /// the last. The solid is a plain box and does not follow the curve of the roof.
    /// </summary>
    public static Prop SoundStage() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(0xF2DDB8, 0.35f)
                        .Extrude(default, 8, Outlines.Arch(10, 9, 8))
                        .Paint(0x3D9C9A, 0.4f)
                        .Repeat(
                            4,
                            i =>
                                m.Tube(
                                    [.. Outlines.Arch(10, 9, 8).Select(p => new Vector3(p.X, p.Y, i * 2.66f - 4))],
                                    0.25f,
                                    sides: 4
                                )
                        )
                        .Paint(Hues.Iron, 0.3f)
                        .Panel(new(0, 2.6f, -4.03f), 6.6f, 5.2f)
                        .Paint(Hues.Coral, 1f)
                        .Panel(new(0, 6.9f, -4.05f), Outlines.Rectangle(4.2f, 1.3f, 0.3f))
            )
            .Solid(default, new(10, 8, 8))
            .Building(0x3D9C9A)
            .Lights(11f)
            .Lettered("District/OnAir", new(0, 6.9f, -4.1f), 3.6f, 0.95f);

    /// <summary>A painted sky, a rocket and a patch of craters.</summary>
    public static Prop MoonSet() =>
        Prop.Make(
                null,
                m =>
                {
                    // Raised by 0.04 so that it does not share a plane with the paving beneath.
                    m.Paint(0xE4E0F2, 0.45f).Tile(new(0, 0.04f, 0), Outlines.Blob(4.4f, 2.8f, 2));
                    // The craters run from x = -2.8 to 2.3 and alternate between two rows and two
                    // sizes: even ones have a radius of 0.3 at z = -1.7, odd ones 0.5 at z = -0.5.
                    m.Paint(0xC2BCDD, 0.4f)
                        .Repeat(
                            4,
                            i =>
                                m.Torus(
                                    new(i * 1.7f - 2.8f, 0.04f, i % 2 * 1.2f - 1.7f),
                                    0.3f + i % 2 * 0.2f,
                                    0.1f,
                                    10,
                                    4
                                )
                        );
                    // The board's front is at z = 2.65, and its props lean against it from behind,
                    // out of the audience's view. The painted layers that follow come forward from
                    // it in order: sky 2.62, stars 2.59, disc 2.56 and bar 2.5.
                    m.Paint(Hues.Wood, 0.2f)
                        .Block(new(0, 0, 2.75f), new(8.4f, 5.7f, 0.2f))
                        .Mirror(() => m.Beam(new(3.6f, 0, 4.6f), new(3.6f, 4, 2.8f), 0.16f));
                    // The colour is worked out from height alone, so the sky blends evenly from
                    // the first colour at the ground to the second at 5.5. A change to the panel's
                    // height needs the same divisor.
                    m.Shade(point => Color.Lerp(0xC06AD8, 0x37288F, point.Y / 5.5f), 1f)
                        .Panel(new(0, 2.8f, 2.62f), 8.1f, 5.5f);
                    // Stars are spaced evenly by 0.54 from x = -3.5 to 3.52, and only their height
                    // varies, taken from the star's index and never below 1.4.
                    m.Paint(Hues.Cream, 1f)
                        .Repeat(
                            14,
                            i =>
                                m.Panel(
                                    new(i * 0.54f - 3.5f, 1.4f + Dice.At(i, 4) * 3.7f, 2.59f),
                                    Outlines.Star(0.17f, 0.06f, 4)
                                )
                        );
                    m.Paint(Hues.Mint, 1f).Panel(new(2f, 3.9f, 2.56f), Outlines.Circle(1f, 18));
                    // The bar's ends average to (2, 3.9), the centre of the disc, so it crosses
                    // the middle at a slant.
                    m.Paint(Hues.Gold, 1f).Beam(new(0.4f, 3.5f, 2.5f), new(3.6f, 4.3f, 2.5f), 0.05f, 0.16f);
                    // The rocket is drawn round its own axis in a pushed frame, and the post below
                    // repeats the same offset to block visitors there. Each lathe profile lists
                    // radius and height. The nose starts at (0.8, 3.4), where the body ends, so
                    // the two meet without a step. The window's ball sits mostly inside the hull,
                    // with its front bulging out by nearly 0.2.
                    m.Push(new(-2f, 0, 1.2f))
                        .Paint(Hues.White, 0.6f)
                        .Lathe(default, 12, (0f, 0.6f), (0.6f, 0.6f), (0.95f, 1.8f), (0.8f, 3.4f))
                        .Paint(Hues.Coral, 0.6f)
                        .Lathe(default, 12, (0.8f, 3.4f), (0.5f, 4.2f), (0f, 4.8f))
                        .Around(
                            4,
                            _ =>
                                m.Extrude(
                                    default,
                                    0.14f,
                                    new(0.6f, 0.8f),
                                    new(0.85f, 1.9f),
                                    new(1.45f, 0.9f),
                                    new(1.45f, 0)
                                ),
                            20f
                        )
                        .Paint(Hues.Blue, 0.9f)
                        .Sphere(new(0, 2.7f, -0.62f), 0.42f)
                        .Pop();
                }
            )
            .Solid(new(0, 0, 3.4f), new(8.4f, 5.6f, 1.6f))
            .Post(1.1f, 4f, new(-2f, 0, 1.2f))
            .Building(Hues.Violet)
            .Lights(9f);

    /// <summary>
    /// The head's rod runs from y = 2.8 at the back to 2.65 at the front and widens from 0.22 to
    /// 0.44, so the lamp points slightly down towards -z. MediaZone turns that side to the set.
    /// </summary>
    public static Prop StudioLamp() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Iron, 0.3f)
                        .Around(3, _ => m.Beam(new(0, 0, 0.5f), new(0, 0.7f, 0), 0.06f))
                        .Rod(default, new(0, 2.6f, 0), 0.05f)
                        .Rod(new(0, 2.8f, 0.3f), new(0, 2.65f, -0.3f), 0.22f, 0.44f, 8)
                        .Paint(Hues.Lamplight, 1f)
                        .Sphere(new(0, 2.66f, -0.24f), 0.34f)
            )
            .Post(0.3f, 2.6f)
            .Lights(5f);

    /// <summary>
    /// The dome sits at 0.14, the height of the base, so the two have to change together.
    /// </summary>
    public static Prop Footlight() =>
        Prop.Make(
                null,
                m => m.Paint(Hues.Gold, 0.3f).Cylinder(default, 0.2f, 0.14f).Bulb().Dome(new(0, 0.14f, 0), new(0.16f))
            )
            .Lights(5.5f);

    /// <summary>
    /// Lies 0.04 above the ground to stay visible on the carpet, and casts no shadow because it is
    /// meant to look flat.
    /// </summary>
    public static Prop PavementStar() =>
        Prop.Make(null, m => m.Paint(Hues.Gold, 0.7f).Tile(new(0, 0.04f, 0), Outlines.Star(0.7f, 0.3f))).Shadowless();

    /// <summary>
    /// Only the fixed housing: base to 0.5, drum from there to 1.4, lens on top. The beam is left
    /// out because it swings, and MediaZone hangs it on a node inside the drum at 1.2.
    /// </summary>
    public static Prop Searchlight() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Iron, 0.3f)
                        .Block(default, new(1.4f, 0.5f, 1.4f), 0.1f)
                        .Cylinder(new(0, 0.5f, 0), 0.5f, 0.9f, 0.7f)
                        .Bulb()
                        .Dome(new(0, 1.4f, 0), new(0.6f, 0.2f, 0.6f))
            )
            .Post(0.8f, 1.5f)
            .Lights(6f);

    /// <summary>A cone of light that fades to black, to be added to what lies behind it.</summary>
    public static Prop Beam() =>
        Prop.Make(null, m => m.Gradient(0x6E6A50, 0x000000, 0, 30).Lathe(default, 10, (0.5f, 0f), (3f, 30f)));

    /// <summary>
    /// Draws a disc of radius 1 round the current origin, standing upright, so callers set size and
    /// direction by the frame they push. Five dark circles sit 72 degrees apart at 0.58 from the
    /// centre, 0.01 in front of the face. Around repeats them after half a turn, which marks the
    /// back as well. The frame is still pushed on return, so the caller has to pop it.
    /// </summary>
    private static MeshBuilder Reel(MeshBuilder m, Color color) =>
        m.Paint(color, 0.45f)
            .Rod(new(0, 0, -0.12f), new(0, 0, 0.12f), 1f, sides: 16)
            .Paint(Hues.Ink)
            .Around(
                2,
                _ =>
                    m.Repeat(
                        5,
                        i =>
                            m.Panel(
                                new(Maths.Sin(i * 72) * 0.58f, Maths.Cos(i * 72) * 0.58f, -0.13f),
                                Outlines.Circle(0.23f, 8)
                            )
                    )
            );

    /// <summary>
    /// The bar reaches from x = 0 to 2.2, not to both sides of the origin, which lets the stick
    /// turn about its end. The four stripes are centred at 0.32, 0.84, 1.36 and 1.88. A lean of 1
    /// moves their top edge 0.1 right and the bottom 0.1 left, and -1 does the reverse, while the
    /// width stays 0.26.
    /// </summary>
    private static MeshBuilder Stripes(MeshBuilder m, int lean) =>
        m.Paint(Hues.White, 0.7f)
            .Block(new(1.1f, 0, 0), new(2.2f, 0.32f, 0.24f))
            .Paint(Hues.Ink)
            .Repeat(
                4,
                i =>
                    m.Panel(
                        new(0.32f + i * 0.52f, 0.16f, -0.13f),
                        [
                            new(-0.13f - lean * 0.1f, -0.16f),
                            new(-0.13f + lean * 0.1f, 0.16f),
                            new(0.13f + lean * 0.1f, 0.16f),
                            new(0.13f - lean * 0.1f, -0.16f),
                        ]
                    )
            );

    /// <summary>A disc with a star and a ring of bulbs, level with the ground.</summary>
    public static Prop Turntable(float radius) =>
        Prop.Make(
                radius,
                m =>
                {
                    // The first argument of Make above carries the radius that the lambda
                    // captures, where the props without parameters pass null.
                    m.Paint(Hues.Gold).Cylinder(default, radius, 0.04f, sides: 32);
                    // Smaller by 0.14 and higher by 0.01 than the gold disc, so a gold rim stays
                    // visible round it. The radius therefore has to be greater than 0.14.
                    m.Paint(Hues.Violet, 0.3f).Cylinder(default, radius - 0.14f, 0.05f, sides: 32);
                    m.Paint(Hues.Gold, 0.6f).Prism(default, 0.06f, Outlines.Star(radius * 0.72f, radius * 0.3f, 5));
                    // The bulbs sit on the middle of that rim: a radius of 2.4 leaves gold from
                    // 2.26 to 2.4 and puts them at 2.33.
                    m.Paint(Hues.Lamplight, 1f).Around(15, _ => m.Sphere(new(0, 0.04f, radius - 0.07f), 0.07f, 6));
                }
            )
            .Shadowless();
}
