/*
 * Shapes rocks, hills, clouds, water life and wooden crossings. Seeded methods reduce the seed by
 * % 6 while building the first argument of Prop.Make, so the callback sees the reduced value and
 * seeds 1 and 7 give the same shape. Hill and Mountain both pass a height profile to Mound, which
 * computes the points of a rough cone. Variation there and in Cloud comes from Dice.At, which
 * keeps no state, so the order of drawing cannot alter a shape.
 */
namespace Qelvora.Art;

/// <summary>Rocks, hills and what lies about in the open.</summary>
public static class LandProps
{
    extension(Props)
    {
        // Seeds 0 to 5 raise the main lump's second size value from 0.6 to 0.8. The remainder
        // keeps its sign, so a negative seed stays negative. The small lump uses seed + 3 so that
        // it is not a copy of the large one.
        public static Prop Rock(int seed = 0, Color? color = null) =>
            Prop.Make(
                    (seed %= 6, color),
                    m =>
                        m.Clump(new(0, 0.25f, 0), new(0.85f, 0.6f + seed * 0.04f, 0.7f), color ?? 0xA9A8BA, seed, 5)
                            .Clump(new(0.8f, 0.1f, -0.35f), new(0.38f, 0.3f, 0.36f), color ?? 0xB9B5BF, seed + 3, 4)
                )
                .Post(0.7f, 0.8f);

        // The profile climbs fast at the foot and levels out, with steps of 0.42, 0.36, 0.17 and
        // 0.05, which gives a dome.
        public static Prop Hill(float radius = 14f, float height = 7f, Color? color = null, int seed = 0) =>
            Prop.Make(
                    (radius, height, color, seed %= 6),
                    m =>
                        Mound(
                            m.Gradient(
                                (color ?? Hues.Grass).Darker(0.1f),
                                (color ?? Hues.Grass).Lighter(0.14f),
                                0,
                                height
                            ),
                            radius,
                            height,
                            seed,
                            [0f, 0.42f, 0.78f, 0.95f, 1f]
                        )
                )
                .Shadowless();

        // The snow line lies at 0.62 of the height, between the third and fourth rings of the
        // profile. At the default height of 34 it is 21.08, while the fourth ring never falls
        // below about 21.37 and the third stays under 17.3. Changing the profile or the spread in
        // Mound can move a ring across it.
        public static Prop Mountain(
            float radius = 30f,
            float height = 34f,
            Color? color = null,
            int seed = 0,
            Color? peak = null
        ) =>
            Prop.Make(
                    (radius, height, color, seed %= 6, peak),
                    m =>
                        Mound(
                            m.Shade(point => point.Y > height * 0.62f ? peak ?? Hues.Snow : color ?? 0x8492C4),
                            radius,
                            height,
                            seed,
                            [0f, 0.2f, 0.48f, 0.7f, 1f]
                        )
                )
                .Shadowless();

        // The outer two puffs, i = 0 and 3, sit low at a scale of 0.9; the middle two sit 0.4
        // higher at 1.15 to 1.55. Dice.At gets its arguments swapped for the size, so that it does
        // not simply follow the z offset.
        public static Prop Cloud(int seed = 0) =>
            Prop.Make(
                    seed %= 6,
                    m =>
                        m.Paint(Color.White, 0.55f)
                            .Smooth()
                            .Repeat(
                                4,
                                i =>
                                    m.Ellipsoid(
                                        new(i * 1.5f - 2.25f, i % 3 == 0 ? 0f : 0.4f, Dice.At(seed, i)),
                                        new Vector3(1.3f, 0.9f, 1.1f)
                                            * (i % 3 == 0 ? 0.9f : 1.15f + Dice.At(i, seed) * 0.4f)
                                    )
                            )
                )
                .Shadowless();

        // The first shard stands upright at full size; the other three are moved out by 0.25,
        // tilted by 28 degrees and scaled to 0.6. Pop ends each turn so that the next does not
        // inherit its tilt.
        public static Prop Crystal(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Around(
                            4,
                            i =>
                                m.Paint((color ?? Hues.Violet).Lighter(i * 0.1f), 0.45f, 0.8f)
                                    .Push(
                                        new(0, -0.1f, i == 0 ? 0f : 0.25f),
                                        new Vector3(i == 0 ? 0 : 28, 0, 0),
                                        new(i == 0 ? 1f : 0.6f)
                                    )
                                    .Lathe(default, 5, (0.22f, 0f), (0.36f, 1.3f), (0f, 1.9f))
                                    .Pop()
                        )
                )
                .Post(0.5f, 1.6f)
                .Lights(3f);

        /// <summary>A flat slab to step on, set into the ground.</summary>
        public static Prop SteppingStone(int seed = 0, Color? color = null) =>
            Prop.Make(
                    (seed %= 6, color),
                    m =>
                        m.Paint(color ?? 0xC9C6BA).Prism(new(0, -0.02f, 0), 0.08f, Outlines.Blob(0.46f, 0.36f, seed, 7))
                )
                .Shadowless();

        // The pale inner rod is thinner but 0.02 longer at each end, so it shows only as the cut
        // faces.
        public static Prop Log() =>
            Prop.Make(
                    0,
                    m =>
                        m.Paint(Hues.Bark)
                            .Rod(new(-1.1f, 0.26f, 0), new(1.1f, 0.26f, 0), 0.3f, sides: 7)
                            .Paint(Hues.Sand)
                            .Rod(new(-1.12f, 0.26f, 0), new(1.12f, 0.26f, 0), 0.22f, sides: 7)
                )
                .Solid();

        public static Prop LilyPad(bool flowering = true) =>
            Prop.Make(
                    flowering,
                    m =>
                    {
                        // Sweeping from 20 to 340 degrees leaves a notch of 40 degrees in the
                        // leaf.
                        m.Paint(Hues.Leaf).Sweep(new(0, 0.05f, 0), 7, 20f, 340f, (0.45f, 0f), (0f, 0f));
                        if (flowering)
                            m.Bud(new(0, 0.07f, 0), 0.2f, Hues.Pink);
                    }
                )
                .Shadowless();

        public static Prop Duck() =>
            Prop.Make(
                0,
                m =>
                    m.Paint(0xFFE066)
                        .Ellipsoid(new(0, 0.14f, 0), new(0.22f, 0.18f, 0.32f), 6)
                        .Sphere(new(0, 0.4f, -0.2f), 0.15f, 6)
                        .Paint(Hues.Autumn)
                        .Box(new(0, 0.38f, -0.36f), new(0.11f, 0.04f, 0.14f))
                        .Paint(Hues.Ink)
                        .Mirror(() => m.Box(new(0.09f, 0.45f, -0.28f), new(0.04f)))
            );

        /// <summary>A humped footbridge that runs along z.</summary>
        public static Prop Bridge(float length = 8f, float width = 2.6f, Color? rails = null)
        {
            // Shared by the deck and the collision shapes, so that both climb equally: 0.8 for a
            // length of 8.
            var rise = length * 0.1f;
            // Maps a share of the length, 0 to 1, to a point on the walking surface. It climbs
            // over the first third, stays flat, then descends over the last: with length 8, share
            // 1/6 gives half the rise, 0.4.
            Vector3 Deck(float x, float share) =>
                new(x, rise * MathF.Min(1f, MathF.Min(share, 1f - share) * 3f), (share - 0.5f) * length);
            // Planks are lowered by half their thickness so that their tops lie on Deck. A ramp, a
            // box and a second ramp with negative depth each cover a third of the length; they
            // must follow Deck if its slope changes.
            return Prop.Make(
                    (length, width, rails),
                    m =>
                        m.Repeat(
                                12,
                                i =>
                                    m.Paint(Hues.Wood.Darker(i % 2 * 0.07f))
                                        .Beam(
                                            Deck(0, i / 12f) + Vector3.Down * 0.07f,
                                            Deck(0, (i + 1) / 12f) + Vector3.Down * 0.07f,
                                            width,
                                            0.14f
                                        )
                            )
                            .Paint(rails ?? Hues.Coral)
                            .Mirror(() =>
                                m.Repeat(
                                        7,
                                        i =>
                                            m.Block(
                                                Deck(width / 2f, i / 6f) + Vector3.Down * 0.3f,
                                                new(0.16f, 1.3f, 0.16f)
                                            )
                                    )
                                    .Repeat(
                                        3,
                                        i =>
                                            m.Beam(
                                                Deck(width / 2f, i / 3f) + Vector3.Up * 0.8f,
                                                Deck(width / 2f, (i + 1) / 3f) + Vector3.Up * 0.8f,
                                                0.12f
                                            )
                                    )
                            )
                )
                .Ramp(new(0, 0, -length / 3f), new(width, rise, length / 3f))
                .Solid(default, new(width, rise, length / 3f))
                .Ramp(new(0, 0, length / 3f), new(width, rise, -length / 3f))
                .Solid(new(width / 2f, 0, 0), new(0.2f, 3f, length))
                .Solid(new(-width / 2f, 0, 0), new(0.2f, 3f, length));
        }

        /// <summary>Planks level with the ground that run along z, on piles.</summary>
        public static Prop Pier(float length = 8f, float width = 3f) =>
            Prop.Make(
                    (length, width),
                    m =>
                        m.Repeat(
                                (int)(length * 2),
                                i =>
                                    m.Paint(Hues.Wood.Darker(i % 3 * 0.05f))
                                        .Block(new(0, -0.14f, (i + 0.5f) / 2f - length / 2f), new(width, 0.17f, 0.47f))
                            )
                            .Paint(Hues.Bark)
                            .Mirror(() =>
                                m.Across(
                                    (int)(length / 2.5f) + 1,
                                    length,
                                    z => m.Cylinder(new(width / 2f, -2f, z), 0.16f, 2.6f, sides: 6)
                                )
                            )
                )
                .Solid(new(0, -0.5f, 0), new(width, 0.5f, length));
    }

    /// <summary>
    /// Expects five heights, from foot to top, one for each row from 0 to 4.
    /// </summary>
    private static void Mound(MeshBuilder m, float radius, float height, int seed, float[] heights) =>
        m.Surface(
            10,
            4,
            (side, row) =>
            {
                // Each row turns by half a side, 18 degrees, to stagger the points. The remainder
                // makes side 10 equal side 0, which closes the ring.
                var yaw = -36f * (side % 10 + row * 0.5f);
                // Rings shrink evenly to 0 at the top, each point varying by up to 12 percent:
                // radius 30 at row 2 gives 13.2 to 16.8.
                var reach = radius * (1f - row / 4f) * (0.88f + 0.24f * Dice.At(seed * 9 + row, side % 10));
                // The top row skips the variation so that all its points meet in one peak.
                var y = height * heights[row] * (row == 4 ? 1f : 0.9f + 0.16f * Dice.At(side % 10, seed + row));
                // Sinking everything by 0.05 puts the foot, whose height is 0, below the ground
                // and hides its edge.
                return new(Maths.Sin(yaw) * reach, y - 0.05f, Maths.Cos(yaw) * reach);
            }
        );
}
