/*
 * Builds the fairground's models from code, one factory method per prop, each handing Prop.Make a
 * function that paints and shapes a mesh. The constants and CoasterLine tie separate props
 * together, so that a boat fits its frame, a wheel its stand and a car its track. The first
 * argument of Prop.Make carries the parameters that the mesh depends on, or 0 where it has none.
 * Many props are modelled around the point they hang or turn from rather than around their base.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The rides and toys of the fairground.</summary>
internal static class FairProps
{
    /// <summary>
    /// Distance of the mole holes from the middle of the table. Anything meant to rise through a
    /// hole has to use the same ring.
    /// </summary>
    public const float HoleRing = 0.85f;
    /// <summary>
    /// Height of the swing's crossbar. A boat hung from it has its hull centre at 4.6 - 3.75 = 0.85
    /// and its lowest point at 0.3, so lowering the bar by more than that drives the boat into the
    /// ground.
    /// </summary>
    public const float SwingHeight = 4.6f;
    /// <summary>
    /// Height of the hub. The rim comes down to 10.5 - 8 = 2.5, and a cabin 1.75 deep hung from it
    /// still clears the ground by 0.75; change the height, the radius and the cabin together.
    /// </summary>
    public const float WheelHeight = 10.5f;
    public const float WheelRadius = 8f;
    /// <summary>
    /// Also the number of segments in the inner ring of Wheel, which lets its corners meet the
    /// spokes.
    /// </summary>
    public const int Spokes = 12;

    /// <summary>
    /// The loop has 36 points and does not repeat the first, so users close it themselves. Over one
    /// lap i * 30 makes three waves and i * 10 makes one, both ending where they began, so the seam
    /// has no jump. Point 3 is 8 + 3.5 + 1 = 12.5 high and point 21 is 8 - 3.5 - 1 = 3.5, the
    /// highest and lowest values.
    /// </summary>
    public static readonly Vector3[] CoasterLine =
    [
        .. Outlines
            .Ellipse(9, 13, 36)
            .Select((point, i) => point.OnGround(8f + 3.5f * Maths.Sin(i * 30) + 2f * Maths.Sin(i * 10))),
    ];

    public static Prop PianoKey(bool sharp) =>
        Prop.Make(
            sharp,
            m =>
            {
                m.Paint(Hues.White, 0.2f, 0.7f).Block(default, new(1.02f, 0.07f, 3f));
                // The black key is centred at x 0.55, just beyond the white key's edge at 0.51, so
                // it straddles the joint with the next key in a row.
                if (sharp)
                    m.Paint(Hues.Ink).Block(new(0.55f, 0, 0.7f), new(0.55f, 0.1f, 1.62f));
            }
        );

    /// <summary>
    /// Twelve wedges of 30 degrees close the circle, and their even number keeps blue and white
    /// alternating across the seam. The holes are dark discs lying 0.01 above the grass, since
    /// discs at the same height would flicker against it.
    /// </summary>
    public static Prop MoleTable() =>
        Prop.Make(
                0,
                m =>
                    m.Around(
                            12,
                            i =>
                                m.Paint(i % 2 == 0 ? Hues.Blue : Hues.White, 0f, 0.4f)
                                    .Sweep(default, 1, 0, 30, (1.3f, 0f), (1.4f, 0.8f))
                        )
                        .Paint(Hues.Grass, 0f, 0.6f)
                        .Disc(new(0, 0.8f, 0), 1.4f)
                        .Around(6, _ => m.Paint(Hues.Ink).Disc(new(0, 0.81f, HoleRing), 0.3f, 8))
            )
            .Post(1.4f, 1.4f)
            .Lights(4f);

    /// <summary>
    /// The body's radius of 0.25 fits inside a hole of radius 0.3. The face looks towards negative
    /// z, and Mirror makes the second eye from the one at positive x.
    /// </summary>
    public static Prop Mole() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Wood, 0f, 0.5f)
                    .Dome(default, new(0.25f, 0.5f, 0.25f))
                    .Paint(Hues.Pink)
                    .Box(new(0, 0.23f, -0.22f), new(0.1f, 0.08f, 0.08f))
                    .Paint(Hues.Ink)
                    .Mirror(() => m.Box(new(0.08f, 0.32f, -0.17f), new(0.05f)))
        );

    /// <summary>
    /// The origin is the middle of the head, with the cylinder running from -0.3 to 0.3, and the
    /// handle leaves it along positive x. Turning the prop therefore swings the handle around the
    /// head.
    /// </summary>
    public static Prop Mallet() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Coral, 0.1f, 0.6f)
                    .Cylinder(new(0, -0.3f, 0), 0.24f, 0.6f)
                    .Paint(Hues.Gold)
                    .Rod(default, new(0.9f, 0.1f, 0), 0.05f)
        );

    /// <summary>
    /// Mirror builds the second pair of legs from the pair at positive x. The solids stand at the
    /// legs alone and leave the middle open, where the boat swings; its half width of 1 stays
    /// inside the legs, which lean in to 1.6 at the top.
    /// </summary>
    public static Prop SwingFrame() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Gold, 0f, 0.5f)
                        .Rod(new(-1.9f, SwingHeight, 0), new(1.9f, SwingHeight, 0), 0.14f)
                        .Mirror(() =>
                            m.Paint(Hues.Violet, 0f, 0.4f)
                                .Across(2, 6.4f, z => m.Beam(new(1.8f, 0, z), new(1.6f, SwingHeight, 0), 0.2f))
                                .Bulb()
                                .Sphere(new(1.9f, SwingHeight, 0), 0.26f, 6)
                        )
            )
            .Solid(new(1.8f, 0, 0), new(0.2f, 2, 3.3f))
            .Solid(new(-1.8f, 0, 0), new(0.2f, 2, 3.3f))
            .Lights(5f);

    /// <summary>Hangs from its origin.</summary>
    public static Prop SwingBoat() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Coral, 0f, 0.4f)
                        .Ellipsoid(new(0, -3.75f, 0), new(1f, 0.55f, 1.7f), 10, -90, 0)
                        .Paint(Hues.Wood, 0f, 0.4f)
                        .Tile(new(0, -3.75f, 0), Outlines.Ellipse(1f, 1.7f, 10))
                        .Paint(Hues.White)
                        .Mirror(() =>
                            m.Across(2, 3.6f, z => m.Rod(new(0.8f, 0, 0), new(0.75f, -3.75f, z), 0.04f, sides: 4))
                        )
            )
            .Solid(new(0, -4.1f, 0), new(1.6f, 0.35f, 2.6f));

    /// <summary>A round penguin about its origin, radius 0.6.</summary>
    public static Prop RolyPoly() =>
        Prop.Make(
            0,
            m =>
                m.Smooth()
                    .Paint(Hues.Iron.Lighter(0.1f))
                    .Sphere(default, 0.6f, 12)
                    .Sphere(new(0, 0.7f, 0), 0.42f, 10)
                    .Mirror(() => m.Ellipsoid(new(0.6f, 0.1f, 0), new(0.1f, 0.34f, 0.2f), 6))
                    .Paint(Hues.White, 0.2f)
                    .Ellipsoid(new(0, 0, -0.3f), new(0.42f, 0.44f, 0.38f), 10)
                    .Mirror(() => m.Sphere(new(0.15f, 0.8f, -0.32f), 0.1f, 6))
                    .Paint(Hues.Ink)
                    .Mirror(() => m.Sphere(new(0.15f, 0.8f, -0.4f), 0.045f, 5))
                    .Paint(Hues.Autumn)
                    .Rod(new(0, 0.66f, -0.36f), new(0, 0.64f, -0.6f), 0.1f, 0f, 5)
        );

    /// <summary>
    /// Both height and colour shape the result, so both are in the key given to Prop.Make.
    /// </summary>
    public static Prop Step(float height, Color color) =>
        Prop.Make(
                (height, color),
                m => m.Paint(color.Lighter(0.2f), 0.1f, 0.7f).Block(default, new(3.8f, height, 0.9f), 0.04f)
            )
            .Solid();

    /// <summary>
    /// The legs meet at the axle, and the factor 1.4 on z splays their feet for a wider stance. The
    /// star sits at z -1.7, beyond the axle's end at -1.5, so the axle does not hide it; Pop then
    /// ends the shift made for it.
    /// </summary>
    public static Prop WheelStand() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.White, 0f, 0.3f)
                        .Mirror(() => m.Across(2, 5f, z => m.Beam(new(4, 0, z * 1.4f), new(0, WheelHeight, z), 0.4f)))
                        .Paint(Hues.Coral)
                        .Rod(new(0, WheelHeight, -1.5f), new(0, WheelHeight, 1.5f), 0.5f)
                        .Push(new(0, WheelHeight, -1.7f), 0f, 1.4f)
                        .Add(Props.Star().Mesh)
                        .Pop()
            )
            .Solid(default, new(16, 1, 4));

    /// <summary>
    /// The wheel is modelled lying flat, where rings and spokes are easy to lay out around y, and
    /// the first Push turns it all upright to spin about z. The origin is the hub. Within each
    /// spoke, Along lays the lathe's upward profile outwards from the hub, and Pop restores the
    /// frame before the next spoke.
    /// </summary>
    public static Prop Wheel() =>
        Prop.Make(
            0,
            m =>
                m.Push(default, new Vector3(90, 0, 0))
                    .Across(
                        2,
                        3.2f,
                        y =>
                            m.Paint(Hues.Pink, 0.2f)
                                .AtNight(0xFF9CD8)
                                .Torus(new(0, y, 0), WheelRadius, 0.13f, 24, 3)
                                .Paint(Hues.Gold, 0.2f, 1f)
                                .Torus(new(0, y, 0), WheelRadius * 0.6f, 0.09f, Spokes, 3)
                                .Around(
                                    Spokes,
                                    _ =>
                                        m.Paint(Hues.White, 0.2f)
                                            .AtNight(0x9CE8FF)
                                            .Along(new(0, y, 0), new(0, y, 1))
                                            .Lathe(default, 3, (0.08f, 0f), (0.08f, WheelRadius))
                                            .Pop()
                                )
                    )
        );

    /// <summary>
    /// The origin is the tip of the roof, so the cabin hangs below its pivot. The glass reuses the
    /// body's upper edge (0.75 at -1.1) and the roof's lower edge (0.7 at -0.55); moving either
    /// without the glass opens a gap.
    /// </summary>
    public static Prop Cabin(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color, 0.1f, 0.8f)
                        .Lathe(default, 6, (0f, -1.75f), (0.55f, -1.7f), (0.75f, -1.1f))
                        .Lathe(default, 6, (0.7f, -0.55f), (0.85f, -0.55f), (0f, 0f))
                        .Glass()
                        .Lathe(default, 6, (0.75f, -1.1f), (0.7f, -0.55f))
            )
            .Shadowless();

    /// <summary>
    /// The first point is added again to close the rail. A pillar stands under every second point,
    /// 18 in all: its foot is the point with Y set to 0, which is why the point's own Y serves as
    /// the pillar's height.
    /// </summary>
    public static Prop CoasterTrack() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Coral, 0.1f, 0.9f)
                        .Tube([.. CoasterLine, CoasterLine[0]], 0.3f, sides: 4)
                        .Paint(Hues.White)
                        .Repeat(
                            CoasterLine.Length / 2,
                            i =>
                                m.Lathe(
                                    CoasterLine[i * 2] with
                                    {
                                        Y = 0,
                                    },
                                    4,
                                    (0.25f, 0f),
                                    (0.14f, CoasterLine[i * 2].Y)
                                )
                        )
            )
            .Shadowless();

    /// <summary>
    /// The body starts 0.25 above the origin, while the rail's tube has a radius of 0.3. A car
    /// placed on CoasterLine thus sinks slightly into the rail and shows no gap.
    /// </summary>
    public static Prop CoasterCar(Color color) =>
        Prop.Make(
            color,
            m =>
                m.Bulb(color)
                    .Block(new(0, 0.25f, 0), new(1.3f, 0.8f, 2.2f), 0.25f)
                    .Across(2, 1.8f, z => m.Paint(Hues.Sand).Sphere(new(0, 1.3f, z), 0.3f, 5))
        );
}
