/*
 * Builds the cyber quest's scenery in code: each method gives Prop.Make a function that draws with
 * m, and most chain Solid or Lights after it. Paint colours the shapes that follow it until the
 * next Paint, and Push opens a local frame that a Pop must close. A Block stands on the point it
 * is given, while a Box is centred on it. Fronts face -z, so a detail lies a little further
 * towards -z than the surface it decorates, or the two would flicker. The first argument of Make
 * holds the method's parameters, or null when it has none.
 */
using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>The look of the cyber quest: an office of glass and screens, a forest of glowing code, and the dark web below.</summary>
public static class CyberProps
{
    public static readonly Color Cyan = 0x35E0F0;
    /// <summary>
    /// Shared by the rack lamps, the security door, the gate's eyes and the fire wall's bricks. The
    /// first entry of Breaches has the same value but is written out, so it does not follow a
    /// change here.
    /// </summary>
    public static readonly Color Alarm = 0xFF3B5C;
    public static readonly Color Night = 0x0B1430;
    public static readonly Color Steel = 0x5A6788;

    /// <summary>The colours of the five breaches, one for each X.</summary>
    public static readonly Color[] Breaches = [0xFF3B5C, 0xFF9F1C, 0xB04DFF, 0x2EC4B6, 0xFFD23F];

    /// <summary>A red X, the mark of a breach, standing in a ring.</summary>
    public static Prop Breach(Color color) =>
        Prop.Make(
            color,
            m =>
            {
                m.Paint(color, 1f, 1f);
                // Two bars through the same centre, tilted 45 degrees either way, make the X.
                foreach (var tilt in (float[])[45, -45])
                    m.Push(new(0, 0, 0), new Vector3(0, 0, tilt)).Box(default, new(0.22f, 1.1f, 0.22f), 0.06f).Pop();
                // A torus lies flat by default, so it is turned 90 degrees about x to stand round
                // the X. Its inner edge, 0.62 - 0.05 = 0.57, just clears the corners of the bars,
                // which reach about 0.56.
                m.Paint(color.Lighter(0.6f), 0.8f, 1f)
                    .Push(default, new Vector3(90, 0, 0))
                    .Torus(default, 0.62f, 0.05f, 18, 6)
                    .Pop();
            }
        );

    /// <summary>A tall cabinet of servers, its lamps blinking in rows.</summary>
    public static Prop ServerRack(Color light) =>
        Prop.Make(
                light,
                m =>
                {
                    m.Paint(0x232B45).Block(default, new(1.2f, 2.6f, 1f), 0.04f);
                    // Eight rows 0.28 apart put the last at 0.35 + 7 * 0.28 = 2.31, whose top edge
                    // of 2.41 stays below the cabinet's 2.6.
                    for (var row = 0; row < 8; row++)
                    {
                        m.Paint(0x121729).Panel(new(0, 0.35f + row * 0.28f, -0.51f), 1f, 0.2f);
                        // The red lamps run in diagonals fixed by position: lamps 0 and 3 in row
                        // 0, lamp 2 in row 1, lamp 1 in row 2, then the same again.
                        for (var lamp = 0; lamp < 4; lamp++)
                            m.Paint((row + lamp) % 3 == 0 ? Alarm : light, 1f, 1f)
                                .Panel(new(-0.38f + lamp * 0.1f, 0.35f + row * 0.28f, -0.52f), 0.05f, 0.05f);
                    }
                }
            )
            .Solid()
            .Lights(2f);

    /// <summary>A security door that fills a doorway 2.4 wide and bars it with red light while the breaches are open.</summary>
    public static Prop SecurityDoor() =>
        Prop.Make(
                null,
                m =>
                {
                    // Each leaf is 1.2 wide and centred 0.62 from the middle, so it runs from 0.02
                    // to 1.22. That leaves a seam of 0.04 between the two and covers the doorway's
                    // half width of 1.2.
                    m.Paint(0x39425F).Block(new(-0.62f, 0, 0), new(1.2f, 2.9f, 0.2f), 0.03f);
                    m.Paint(0x39425F).Block(new(0.62f, 0, 0), new(1.2f, 2.9f, 0.2f), 0.03f);
                    m.Paint(Alarm, 1f, 1f);
                    for (var i = 0; i < 4; i++)
                        m.Panel(new(0, 0.6f + i * 0.55f, -0.11f), 2.3f, 0.08f);
                    // The disc sits at half the door's height, in front of the bars at -0.11; the
                    // cross follows at -0.13, so each layer covers the one before.
                    m.Push(new(0, 1.45f, -0.12f)).Panel(default, Outlines.Circle(0.32f, 16)).Pop();
                    // The frame pushed here is closed by the Pop that ends the next statement. Its
                    // turn of 45 degrees makes a plus into an X.
                    m.Paint(Color.White, 1f, 1f).Push(new(0, 1.45f, -0.13f), new Vector3(0, 0, 45));
                    m.Panel(default, 0.08f, 0.4f).Panel(default, 0.4f, 0.08f).Pop();
                }
            )
            .Solid(default, new(2.4f, 2.9f, 0.3f))
            .Lights(3f);

    /// <summary>The firewall console: a desk of three screens under a shield that glows.</summary>
    public static Prop Console(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    m.Paint(0x2B3352).Block(new(0, 0, 0.1f), new(2.6f, 0.95f, 1f), 0.05f);
                    m.Paint(color.Darker(0.2f), 0.6f, 0.8f).Panel(new(0, 0.96f, -0.2f), 2.2f, 0.05f);
                    // The outer screens are turned 22 degrees in opposite senses, the middle one
                    // not at all.
                    foreach (var (x, yaw) in new[] { (-0.9f, -22f), (0f, 0f), (0.9f, 22f) })
                    {
                        // Each screen is drawn in its own frame, so the same local numbers serve
                        // all three. Without the Pop at the end of the loop, the next screen would
                        // be placed relative to this one.
                        m.Push(new(x, 1.05f, 0.25f), new Vector3(-8, yaw, 0));
                        m.Paint(0x1A2038).Box(new(0, 0.35f, 0.02f), new(0.86f, 0.56f, 0.05f), 0.02f);
                        m.Paint(color, 0.9f, 1f).Panel(new(0, 0.35f, -0.01f), 0.78f, 0.48f);
                        m.Paint(color.Lighter(0.6f), 1f, 1f);
                        // Four lines step down from 0.5 to 0.23, and every other one is indented
                        // by 0.1, like code.
                        for (var line = 0; line < 4; line++)
                            m.Panel(new(-0.15f + line % 2 * 0.1f, 0.5f - line * 0.09f, -0.02f), 0.4f, 0.03f);
                        m.Pop();
                    }
                    // The shield spans 1.9 to 2.8, above the screens, whose upper edges lie near
                    // 1.68. Its outline runs clockwise from the top point.
                    m.Push(new(0, 2.35f, 0.3f)).Paint(color, 1f, 1f);
                    m.Panel(
                        default,
                        [
                            new(0, 0.45f),
                            new(0.38f, 0.3f),
                            new(0.32f, -0.15f),
                            new(0, -0.45f),
                            new(-0.32f, -0.15f),
                            new(-0.38f, 0.3f),
                        ]
                    );
                    m.Pop();
                }
            )
            .Solid(new(0, 0, 0.1f), new(2.6f, 1.2f, 1f))
            .Lights(3f);

    /// <summary>A desk with a glowing monitor and its keyboard.</summary>
    public static Prop Workstation(Color screen) =>
        Prop.Make(
                screen,
                m =>
                {
                    m.Paint(0xE8ECF5).Block(new(0, 0.72f, 0), new(1.6f, 0.05f, 0.8f));
                    m.Paint(0x9AA3BD);
                    // Mirror draws the leg on both sides. At 0.72 high, the legs end where the
                    // desk top begins.
                    m.Mirror(() => m.Block(new(0.72f, 0, 0), new(0.06f, 0.72f, 0.7f)));
                    // The stand rises from the desk's surface, 0.72 + 0.05 = 0.77, to 1.01, which
                    // is the lower edge of the monitor: 1.25 - 0.24.
                    m.Paint(0x1A2038).Block(new(0, 0.77f, 0.18f), new(0.16f, 0.24f, 0.08f));
                    m.Box(new(0, 1.25f, 0.18f), new(0.8f, 0.48f, 0.04f), 0.02f);
                    m.Paint(screen, 0.9f, 1f).Panel(new(0, 1.25f, 0.155f), 0.72f, 0.4f);
                    m.Paint(0x39425F).Block(new(0, 0.77f, -0.15f), new(0.5f, 0.02f, 0.16f));
                }
            )
            .Solid(default, new(1.6f, 0.8f, 0.8f))
            .Lights(1.5f);

    /// <summary>A wall of code, scrolling light on a dark pane.</summary>
    public static Prop CodeWall(float width, float height, Color color) =>
        Prop.Make(
            (width, height, color),
            m =>
            {
                m.Paint(0x0E1530).Block(default, new(width, height, 0.12f));
                m.Paint(color, 1f, 1f);
                // A height of 3 gives 13 - 1 = 12 rows, the last at 2.67. A height of 0.4 gives
                // none and leaves a bare pane.
                for (var row = 0; row < (int)(height / 0.22f) - 1; row++)
                for (var x = -width / 2f + 0.2f; x < width / 2f - 0.3f; )
                {
                    // Length and gaps are picked from the row and x, with no counter kept between
                    // calls.
                    var length = 0.15f + Dice.At(row, (int)(x * 10)) * 0.6f;
                    // A dash that is not drawn still moves x on by its length, which leaves the
                    // gaps that make the rows uneven.
                    if (Dice.At((int)(x * 7), row) > 0.3f)
                        m.Panel(new(x + length / 2f, 0.25f + row * 0.22f, -0.07f), length, 0.06f);
                    // The loop's header has no step, so this line alone moves it forward; the
                    // added 0.12 also keeps neighbouring dashes apart.
                    x += length + 0.12f;
                }
            }
        );

    /// <summary>A glass-walled server computer: its screen opens the way into the forest.</summary>
    public static Prop Mainframe(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    m.Paint(0x1E2540).Block(default, new(2.2f, 2.8f, 1.2f), 0.06f);
                    m.Paint(color, 1f, 1f).Panel(new(0, 1.7f, -0.61f), 1.7f, 1f);
                    m.Paint(0x6DFFB0, 1f, 1f);
                    for (var i = 0; i < 3; i++)
                        m.Push(new(-0.5f + i * 0.5f, 1.7f, -0.62f)).Panel(default, Outlines.Circle(0.15f, 8)).Pop();
                    m.Paint(color.Lighter(0.5f), 0.8f, 1f);
                    // Five strips from 0.3 to 1.02 fill the space under the screen, which begins
                    // at 1.7 - 0.5 = 1.2.
                    for (var i = 0; i < 5; i++)
                        m.Panel(new(0, 0.3f + i * 0.18f, -0.61f), 1.8f, 0.05f);
                }
            )
            .Solid()
            .Lights(3f);

    /// <summary>The edges of a cube of light, 4.6 a side, on four low plinths.</summary>
    public static Prop GateFrame() =>
        Prop.Make(
                null,
                m =>
                {
                    // Half of the cube's side of 4.6. The corners of plinths and rods are
                    // multiples of it, and the cube starts at 0.3, on top of the plinths, and ends
                    // at 4.9.
                    const float Half = 2.3f;
                    m.Paint(Steel.Darker(0.3f));
                    foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                        m.Block(new(x * Half, 0, z * Half), new(0.7f, 0.3f, 0.7f), 0.05f);
                    m.Paint(Cyan, 1f, 1f);
                    foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                        m.Rod(new(x * Half, 0.3f, z * Half), new(x * Half, 0.3f + 2 * Half, z * Half), 0.08f);
                    // Four edges at the bottom and four at the top, which with the four uprights
                    // above make the twelve of a cube.
                    foreach (var y in (float[])[0.3f, 0.3f + 2 * Half])
                    {
                        m.Rod(new(-Half, y, -Half), new(Half, y, -Half), 0.08f)
                            .Rod(new(-Half, y, Half), new(Half, y, Half), 0.08f);
                        m.Rod(new(-Half, y, -Half), new(-Half, y, Half), 0.08f)
                            .Rod(new(Half, y, -Half), new(Half, y, Half), 0.08f);
                    }
                }
            )
            .Lights(6f);

    /// <summary>The gate's dark heart: a cube of violet glass with a red eye.</summary>
    public static Prop GateCore() =>
        Prop.Make(
            null,
            m =>
            {
                // A Box is centred on its origin, so half of the cube lies below the point where
                // the prop is placed.
                m.Paint(0x3A1466, 0.5f, 0.8f).Box(default, new(1.6f), 0.1f);
                m.Paint(Alarm, 1f, 1f);
                // One eye for each of the six faces: the front, three turns about y, then top and
                // bottom. At 0.81 from the centre, each lies just outside a face at 0.8.
                foreach (
                    var angles in (Vector3[])
                        [default, new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)]
                )
                    m.Push(default, angles).Panel(new(0, 0, -0.81f), Outlines.Circle(0.35f, 12)).Pop();
            }
        );

    /// <summary>A standing ring of light, 3 wide, round a shimmering pane: a portal of the dark web.</summary>
    public static Prop DataPortal(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    m.Paint(Steel.Darker(0.35f)).Block(new(0, 0, 0), new(3.4f, 0.25f, 1.2f), 0.05f);
                    // The ring's lowest point is 1.75 - 1.45 - 0.12 = 0.18, so it is sunk slightly
                    // into the plinth, which is 0.25 high.
                    m.Paint(color, 1f, 1f).Push(new(0, 1.75f, 0), new Vector3(90, 0, 0));
                    m.Torus(default, 1.45f, 0.12f, 24, 6).Pop();
                    m.Paint(color.Lighter(0.4f).WithAlpha(0.55f), 1f, 1f);
                    // The pane's radius of 1.35 reaches just past the ring's inner edge at 1.33,
                    // so no slit shows between them.
                    m.Push(new(0, 1.75f, 0)).Panel(default, Outlines.Circle(1.35f, 24)).Pop();
                    // The same disc turned round, so that the pane is seen from behind as well.
                    m.Push(new(0, 1.75f, 0), new Vector3(0, 180, 0)).Panel(default, Outlines.Circle(1.35f, 24)).Pop();
                }
            )
            .Lights(4f);

    /// <summary>A wall of burning red bricks across a room, 4.2 high, that bars the way until it is brought down.</summary>
    public static Prop FireWall(float width) =>
        Prop.Make(
                width,
                m =>
                {
                    // The seed is fixed, so walls of the same width come out alike. The draws are
                    // taken in order: one more inside the loop would change the bricks after it
                    // and the flames.
                    var dice = new Dice(11);
                    // Seven rows of 0.6 make the 4.2 that Solid also uses. Odd rows start half a
                    // brick further along, so the joints do not line up.
                    for (var row = 0; row < 7; row++)
                    for (var x = -width / 2f + (row % 2) * 0.5f; x < width / 2f; x += 1f)
                    {
                        // Cuts the last brick at the wall's end. With a width of 4, an odd row's
                        // last brick starts at 1.5 and gets 0.5, not 0.96.
                        var brick = Math.Min(0.96f, width / 2f - x);
                        m.Paint(Color.Lerp(0x7A1426, Alarm, dice.Range(0.2f, 0.9f)), dice.Range(0.3f, 0.8f), 1f);
                        m.Block(new(x + brick / 2f, row * 0.6f, 0), new(brick - 0.04f, 0.56f, 0.6f), 0.03f);
                    }
                    m.Paint(0xFFB347, 1f, 1f);
                    for (var i = 0; i < 9; i++)
                    {
                        // The middle of each of nine equal slices, so the flames spread evenly
                        // over any width.
                        var x = -width / 2f + (i + 0.5f) * width / 9f;
                        m.Cone(new(x, 4.2f, 0), 0.35f, 0.8f + dice.Range(0f, 0.6f), 6);
                    }
                }
            )
            .Solid(default, new(width, 4.2f, 0.6f))
            .Lights(8f);

    /// <summary>Where a portal lets one out: a ring of light on the floor, 3 across.</summary>
    public static Prop ArrivalPad(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // Only 0.06 high and given no Solid, unlike the furniture above, since a
                    // player arrives on top of it.
                    m.Paint(Steel.Darker(0.35f)).Cylinder(default, 1.7f, 0.06f, null, 24);
                    m.Paint(color, 1f, 1f).Torus(new(0, 0.08f, 0), 1.45f, 0.1f, 24, 5);
                    // Lies 0.01 above the base's top at 0.06, inside the ring.
                    m.Paint(color.Lighter(0.5f), 0.8f, 1f).Disc(new(0, 0.07f, 0), 1.2f, 24);
                }
            )
            .Lights(3f);
}
