/*
 * Models the coin shop's treasures, counter and vault door out of simple shapes. Each method gives
 * Prop.Make a drawing action together with the parameters the drawing depends on, or null where it
 * has none, and some then add collision, light or lettering to the result. Inside a drawing, paint
 * and pushed transforms hold until changed, so the order of the calls matters. Cylinders, blocks
 * and tapers grow upwards from the point given, while a box is centred on it.
 */
using Qelvora.Art;

namespace Qelvora.Avatar;

/// <summary>The treasures and fittings of the coin shop.</summary>
internal static class MintProps
{
    public static readonly Color Teal = 0x1F9E9A;
    private static readonly Color OldGold = 0xE8A02E;
    private static readonly Color Steel = 0xB9C6DA;

    /// <summary>A coin of radius 1 that stands on edge, with its middle at the origin.</summary>
    public static Prop GreatCoin() =>
        Prop.Make(
            null,
            m =>
            {
                // The coin is built lying flat around y and this turn stands it up. The star is
                // drawn after the Pop, since an extruded outline is upright already.
                m.Push(default, new Vector3(90, 0, 0), Vector3.One);
                // The cylinder runs from -0.08 to 0.08, and the disc sits at 0.081 so that it
                // doesn't share a plane with the end cap.
                m.Paint(OldGold, 0.35f)
                    .Cylinder(new(0, -0.08f, 0), 0.94f, 0.16f, sides: 24)
                    .Disc(new(0, 0.081f, 0), 0.9f, 24);
                m.Paint(Hues.Gold, 0.45f).Torus(default, 0.92f, 0.14f, 24, 6).Pop();
                m.Paint(0xFFE9A0, 0.6f).Extrude(default, 0.28f, Outlines.Star(0.62f, 0.29f, 5));
            }
        );

    public static Prop Hoard(float radius, int seed) =>
        Prop.Make(
                (radius, seed),
                m =>
                {
                    var height = radius * 0.5f;
                    m.Paint(OldGold, 0.15f)
                        .Lathe(default, 12, (radius, 0f), (radius * 0.5f, height * 0.62f), (0f, height));
                    // The number of pieces grows with the area, which keeps heaps of different
                    // sizes equally dense: a radius of 1.8 gives 23 pieces and 3.8 gives 102.
                    for (var i = 0; i < radius * radius * 7; i++)
                    {
                        // The square root spreads the pieces evenly over the disc instead of
                        // crowding them in the middle. Steps of 137.5 degrees, the golden angle,
                        // keep them from lining up in spokes.
                        var (share, heading) = (MathF.Sqrt(Dice.At(i, seed)), i * 137.5f);
                        // Follows the slope of the lathed heap above, which bends at half the
                        // radius and 0.62 of the height. Both branches give 0.62 there, so the two
                        // must be changed together or pieces will float or sink.
                        var y = height * (share < 0.5f ? 1f - share * 0.76f : (1f - share) * 1.24f);
                        m.Push(
                            Shapes.Polar(heading, radius * share, y + 0.02f),
                            new Vector3(10 + Dice.At(seed, i) * 35, heading, 0),
                            Vector3.One
                        );
                        // One piece in nine is a gem, the fifth of each nine: a heap of 23 has
                        // them at 4, 13 and 22.
                        if (i % 9 == 4)
                            m.Paint(Hues.Accent(i), 0.5f)
                                .Lathe(default, 5, (0f, -0.1f), (0.22f, 0.14f), (0.13f, 0.26f), (0f, 0.26f));
                        else
                            m.Paint(Hues.Gold.Lighter(i % 3 * 0.18f), 0.25f).Cylinder(default, 0.24f, 0.06f);
                        m.Pop();
                    }
                }
            )
            .Post(radius * 0.9f, 2f);

    public static Prop CoinStacks(int seed) =>
        Prop.Make(
                seed,
                m =>
                    m.Around(
                        3,
                        stack =>
                        {
                            // A remainder of 0, 1 or 2 gives 3, 6 or 9 coins, so the three stacks
                            // differ in height and the seed only decides which is which.
                            for (var i = 0; i < 3 + (stack + seed) % 3 * 3; i++)
                                m.Paint(i % 2 == 0 ? Hues.Gold : OldGold, 0.15f)
                                    .Cylinder(new(Dice.At(i, stack) * 0.1f, i * 0.2f, 0.56f), 0.48f, 0.2f, sides: 10);
                        }
                    )
            )
            .Post(1f, 1.8f);

    public static Prop Ingots() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Wood).Block(default, new(2f, 0.16f, 1.2f));
                    // Rows of 4, 3, 2 and 1 bars. Subtracting half of the row's last index centres
                    // it, so row 0 starts at x = -0.69 and row 1 at -0.46, half a step in. The
                    // division must stay in floating point, or rows 0 and 2 would slip sideways.
                    for (var row = 0; row < 4; row++)
                    for (var i = 0; i < 4 - row; i++)
                        m.Paint(Hues.Gold.Lighter((i + row) % 2 * 0.2f), 0.2f)
                            .Taper(
                                new((i - (3 - row) / 2f) * 0.46f, 0.16f + row * 0.24f, 0),
                                new(0.42f, 0.24f, 1f),
                                new(0.3f, 0.86f)
                            );
                }
            )
            .Solid();

    /// <summary>A round vault door of radius 4, with its middle at the origin.</summary>
    public static Prop VaultDoor() =>
        Prop.Make(
            null,
            m =>
            {
                // Turns what is built upwards to face -z, which is towards the hall where
                // CoinShopScene places the door.
                m.Push(default, new Vector3(-90, 0, 0), Vector3.One);
                m.Paint(Steel).Cylinder(default, 4f, 0.4f, sides: 32);
                m.Paint(Hues.Gold).Torus(new(0, 0.3f, 0), 4f, 0.26f, 32);
                m.Paint(Teal.Darker(0.35f)).Cylinder(default, 3.05f, 0.5f, sides: 32);
                m.Paint(0x7DF3E0, 1f).Torus(new(0, 0.5f, 0), 3.05f, 0.07f, 32);
                // The bolts sit in the band between the inner plate's edge at 3.05 and the inside
                // of the gold rim at 3.74.
                m.Around(16, _ => m.Paint(Hues.Gold).Dome(new(0, 0.4f, 3.45f), new(0.17f), 6));
                m.Paint(Steel)
                    .Torus(new(0, 0.8f, 0), 1.7f, 0.12f, 20)
                    .Around(8, _ => m.Rod(new(0, 0.8f, 0), new(0, 0.8f, 2.3f), 0.09f).Sphere(new(0, 0.8f, 2.3f), 0.2f));
                m.Pop();
            }
        );

    /// <summary>The counter, low enough for the teller to be seen over it.</summary>
    public static Prop TellersDesk() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Teal.Darker(0.15f)).Block(default, new(5f, 0.72f, 1f), 0.05f);
                    // The slab rests on the body at 0.72 and ends at 0.82, the height at which the
                    // till and the coins are set down.
                    m.Paint(Hues.Cream).Block(new(0, 0.72f, 0), new(5.3f, 0.1f, 1.25f), 0.04f);
                    m.Paint(Hues.Gold).Block(default, new(5.1f, 0.1f, 1.1f));
                    m.Mirror(() =>
                    {
                        m.Paint(Hues.Gold)
                            .Rod(new(2.45f, 0.8f, 0.2f), new(2.45f, 1.7f, 0.2f), 0.05f)
                            .Extrude(new(2.05f, 0.42f, -0.5f), 0.06f, Outlines.Star(0.2f, 0.09f, 5));
                        m.Paint(Hues.Lamplight, 1f).Sphere(new(2.45f, 1.85f, 0.2f), 0.22f);
                    });
                    m.Paint(Hues.Coral).Taper(new(-1.4f, 0.82f, 0), new(0.7f, 0.36f, 0.6f), new(0.6f, 0.3f));
                    // A box is centred on its point, so this one spans 1.18 to 1.38 and rests on
                    // the till, which ends at 0.82 + 0.36 = 1.18.
                    m.Paint(Hues.White, 0.6f).Box(new(-1.4f, 1.28f, 0), new(0.44f, 0.2f, 0.1f));
                    // The piles are 0.3, 0.22 and 0.14 high, with the middle one moved 0.2 towards
                    // -z.
                    for (var i = 0; i < 3; i++)
                        m.Paint(Hues.Gold, 0.2f)
                            .Cylinder(new(1.5f + i * 0.28f, 0.82f, i % 2 * -0.2f), 0.12f, 0.3f - i * 0.08f);
                }
            )
            .Solid()
            .Lights(7f)
            .Lettered("Planet/CoinShopScene", new(0, 0.42f, -0.52f), 3.2f, 0.5f, Hues.Cream);
}
