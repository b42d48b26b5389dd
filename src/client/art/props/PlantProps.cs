/*
 * Builds trees, bushes, flowers and other plants, most of them varied by a seed. Where there is a
 * seed, seed %= Shapes inside the key also changes the parameter itself, so the lambda and the
 * calls chained after Make see the reduced number. The seed then drives Dice or plain sums for
 * colour, height and turn. Tree passes its finished prop on to Crowned, which reads the mesh's
 * bounds to place the screen for its leaves. Trunks get a narrow Post, while small growth such as
 * Bush, Tuft and Mushroom gets no collision shape.
 */
namespace Qelvora.Art;

/// <summary>Trees, bushes and flowers. A seed picks one of a few shapes.</summary>
public static class PlantProps
{
    /// <summary>
    /// Limits how many different meshes a seed can ask for: seed 7 gives the same plant as seed 1.
    /// Cactus has a limit of its own, 3.
    /// </summary>
    private const int Shapes = 6;

    // Where a tree's leaves hang lowest; the camera passes under it by the trunk, and stops at the leaves.
    private const float CrownFoot = 2.1f;

    /// <summary>
    /// This block names an instance, so Crowned is called on a prop that is already made, at the
    /// end of Tree's chain.
    /// </summary>
    extension(Prop tree)
    {
        // Screens the crown and leaves the trunk's height free. It relies on a mesh that stands on
        // zero and is taller than CrownFoot; Tree's trunk alone is at least 3.5.
        private Prop Crowned()
        {
            // The smaller of the two widths is used for both, so that the round screen does not
            // reach out past the leaves on the narrow side. A mesh 5.5 high gets a screen from 2.1
            // upwards, 3.4 high.
            var size = tree.Mesh.Bounds.Size;
            return tree.Screened(
                new(0, CrownFoot, 0),
                new(MathF.Min(size.X, size.Z), size.Y - CrownFoot, MathF.Min(size.X, size.Z)),
                SolidShape.Round
            );
        }
    }

    extension(Props)
    {
        // The key's first part is an assignment, carried out before Make runs, so the lambda below
        // draws with a seed already cut down by the remainder.
        public static Prop Tree(int seed = 0, Color? leaves = null) =>
            Prop.Make(
                    (seed %= Shapes, leaves),
                    m =>
                    {
                        // One Dice serves the whole tree, and its calls run in the order written.
                        // Keep that order, and add new calls last, if the existing seeds are to
                        // keep their shapes.
                        var dice = new Dice(seed);
                        // Tuple parts are evaluated from left to right, so the colour is drawn
                        // before the height.
                        var (color, height) = (
                            dice.Vary(leaves ?? dice.Pick<Color>(Hues.Leaf, 0x74C24E, 0x4AB069)),
                            dice.Range(3.5f, 4.2f)
                        );
                        // One large clump sits on the trunk's top and three smaller ones hang 1.1
                        // out, each 0.2 to 0.7 lower, with a shade and size of its own. The ring
                        // starts at seed * 50 degrees, so seed 2 is turned by 100.
                        m.Paint(Hues.Bark)
                            .Lathe(default, 5, (0.42f, 0f), (0.24f, 0.45f), (0.18f, height))
                            .Clump(new(0, height + 0.35f, 0), new(1.55f, 1.45f, 1.55f), color, seed, 7)
                            .Around(
                                3,
                                i =>
                                    m.Clump(
                                        new(0, height - dice.Range(0.2f, 0.7f), 1.1f),
                                        new(dice.Range(0.85f, 1.1f)),
                                        dice.Vary(color),
                                        seed + i,
                                        5
                                    ),
                                seed * 50
                            );
                    }
                )
                .Post(0.3f, 2.5f)
                .Crowned();

        // Because leaves are given, Tree skips its dice.Pick. Later draws can therefore differ,
        // and the tree need not match the green one of the same seed.
        public static Prop BlossomTree(int seed = 0) => Props.Tree(seed, Hues.Blossom);

        // Unlike Tree it has no Crowned call, so only the Post near the trunk is set.
        public static Prop Pine(int seed = 0, Color? needles = null, bool snowy = false) =>
            Prop.Make(
                    (seed %= Shapes, needles, snowy),
                    m =>
                    {
                        // The step between tiers is at most 1.3 while the cones are 2.3, 2.1 and
                        // 1.9 high, so each one overlaps the next.
                        var dice = new Dice(seed);
                        var (color, step) = (dice.Vary(needles ?? Hues.Pine), dice.Range(1f, 1.3f));
                        m.Paint(Hues.Bark).Lathe(default, 5, (0.3f, 0f), (0.2f, 1.6f));
                        // Radii go 1.7, 1.3, 0.9. The turn of 25 degrees for each tier keeps the
                        // corners of the seven-sided cones from lining up. With snow the blend is
                        // complete at 1 and not at 2.2, so more of the cone is white.
                        for (var tier = 0; tier < 3; tier++)
                            m.Push(new(0, 1.2f + tier * step, 0), tier * 25f)
                                .Gradient(color, snowy ? Hues.Snow : Details.Sunlit(color), 0f, snowy ? 1f : 2.2f)
                                .Lathe(default, 7, (0f, 0.15f), (1.7f - tier * 0.4f, 0f), (0f, 2.3f - tier * 0.2f))
                                .Pop();
                    }
                )
                .Post(0.4f, 2.5f);

        // The height comes from the seed by a plain sum, 4 for seed 0 up to 5 for seed 5; only the
        // colour uses dice.
        public static Prop Cypress(int seed = 0, Color? leaves = null) =>
            Prop.Make(
                    (seed %= Shapes, leaves),
                    m =>
                    {
                        var (color, height) = (new Dice(seed).Vary(leaves ?? Hues.Pine), 4f + seed * 0.2f);
                        // The leaves start at 0.5, below the trunk's end at 0.8, so no gap shows.
                        // The profile needs 0.75 of the height to stay above 1.7, its widest
                        // point; at the least height it is 3.
                        m.Paint(Hues.Bark)
                            .Lathe(default, 5, (0.18f, 0f), (0.14f, 0.8f))
                            .Gradient(color, Details.Sunlit(color), 0.5f, height)
                            .Lathe(
                                default,
                                6,
                                (0f, 0.5f),
                                (0.6f, 0.8f),
                                (0.78f, 1.7f),
                                (0.5f, height * 0.75f),
                                (0f, height)
                            );
                    }
                )
                .Post(0.5f, 2.5f);

        public static Prop Palm(int seed = 0) =>
            Prop.Make(
                    seed %= Shapes,
                    m =>
                    {
                        // The trunk's end and the crown's origin are this one point. It lies 0.9
                        // off to the side, so the palm leans, while the Post stays at the foot.
                        var top = new Vector3(0.9f, 4.2f + seed * 0.2f, 0);
                        // Each of the seven fronds is half a leaf and its mirror image, rising to
                        // 0.5 and then drooping to -0.5 at 2.5 out. Every second frond is tilted
                        // by 16 degrees and the shade changes in steps of three, which breaks up
                        // the ring.
                        m.Gradient(Hues.Bark, Hues.Wood, 0, top.Y)
                            .Tube([default, new(0.1f, 1.5f, 0), new(0.4f, 3f, 0), top], 0.28f, 0.16f)
                            .Push(top)
                            .Around(
                                7,
                                i =>
                                    m.Paint(Hues.Leaf.Lighter(i % 3 * 0.08f))
                                        .Push(default, new Vector3(i % 2 * -16f, 0, 0))
                                        .Mirror(() =>
                                            m.Sheet(default, new(0, 0.5f, 1.1f), new(0.5f, 0.2f, 1.1f))
                                                .Sheet(new(0, 0.5f, 1.1f), new(0, -0.5f, 2.5f), new(0.5f, 0.2f, 1.1f))
                                        )
                                        .Pop()
                            )
                            .Around(3, i => m.Paint(Hues.Bark).Sphere(new(0, -0.15f, 0.25f), 0.2f, 5))
                            .Pop();
                    }
                )
                .Post(0.3f, 2.5f);

        public static Prop Bamboo(int seed = 0) =>
            Prop.Make(
                    seed %= Shapes,
                    m =>
                        m.Around(
                            4,
                            i =>
                            {
                                // The height is taken from the seed and the stalk's index, so no
                                // Dice is carried from one stalk to the next.
                                var top = new Vector3(0, 3.4f + Dice.At(seed, i) * 1.6f, 0.7f);
                                // A stalk leans outwards from 0.3 to 0.7. Its leaves start at the
                                // top, each 0.3 below the last, and the tips fall by 0.35 a leaf,
                                // so lower ones droop more: leaf 3 runs from -0.9 to -1.05.
                                m.Gradient(0x6DB653, 0xB5DD6E, 0, top.Y)
                                    .Rod(new(0, 0, 0.3f), top, 0.08f, 0.05f, 4)
                                    .Paint(Hues.Leaf)
                                    .Push(top)
                                    .Around(
                                        4,
                                        leaf =>
                                            m.Sheet(
                                                new(0, -leaf * 0.3f, 0),
                                                new(0.16f, 0.1f - leaf * 0.3f, 0.4f),
                                                new(0, -leaf * 0.35f, 1f),
                                                new(-0.16f, 0.1f - leaf * 0.3f, 0.4f)
                                            )
                                    )
                                    .Pop();
                            }
                        )
                )
                .Post(0.45f, 2.5f);

        /// <summary>Seed 0 has two arms, 1 is a squat barrel in flower, 2 a tall column with one arm.</summary>
        public static Prop Cactus(int seed = 0) =>
            Prop.Make(
                    seed %= 3,
                    m =>
                    {
                        // The reduced seed picks the shape here and the Post below, so the two
                        // agree: seed 4 becomes 1, the barrel, with a Post 0.9 high to match its
                        // top at 0.42 + 0.48. Arms start on the column's axis, which hides their
                        // open ends.
                        m.Paint(seed == 1 ? 0x4FA873 : 0x58B97A);
                        if (seed == 1)
                            m.Ellipsoid(new(0, 0.42f, 0), new(0.5f, 0.48f, 0.5f), 7)
                                .Around(3, i => m.Bud(new(0, 0.84f, 0.16f), 0.13f, i == 0 ? Hues.Gold : Hues.Coral));
                        else if (seed == 2)
                            m.Capsule(default, new(0, 2.9f, 0), 0.28f, sides: 6)
                                .Tube([new(0, 1.5f, 0), new(0.55f, 1.6f, 0), new(0.6f, 2.3f, 0)], 0.16f)
                                .Bud(new(0, 3.16f, 0), 0.17f, Hues.Coral);
                        else
                            m.Capsule(default, new(0, 1.9f, 0), 0.32f, sides: 6)
                                .Tube([new(0, 0.9f, 0), new(0.65f, 1f, 0), new(0.72f, 1.7f, 0)], 0.18f)
                                .Tube([new(0, 0.6f, 0), new(-0.6f, 0.7f, 0), new(-0.66f, 1.25f, 0)], 0.17f)
                                .Bud(new(0, 2.18f, 0), 0.2f, Hues.Pink);
                    }
                )
                .Post(seed == 1 ? 0.5f : 0.4f, seed == 1 ? 0.9f : 2f);

        public static Prop Bush(int seed = 0, Color? flowers = null, Color? leaves = null) =>
            Prop.Make(
                (seed %= Shapes, flowers, leaves),
                m =>
                {
                    // Dice is used for the colour only.
                    var color = new Dice(seed).Vary(leaves ?? Hues.Leaf);
                    m.Clump(new(0, 0.42f, 0), new(0.75f, 0.62f, 0.7f), color, seed)
                        .Clump(new(0.62f, 0.26f, -0.2f), new(0.48f, 0.42f, 0.48f), color.Lighter(0.08f), seed + 1, 5);
                    // With no flower colour the bush stays plain. Otherwise six buds alternate
                    // between 30 and 60 degrees from upright, which sets them in two rings of
                    // three.
                    if (flowers is { } petals)
                        m.Around(
                            6,
                            i =>
                                m.Push(new(0, 0.42f, 0), new Vector3(30 + i % 2 * 30, 0, 0))
                                    .Bud(new(0, 0.64f + i % 2 * 0.05f, 0), 0.14f, petals)
                                    .Pop()
                        );
                }
            );

        /// <summary>Runs along x.</summary>
        public static Prop Hedge(float length = 4f, float height = 1.1f, Color? leaves = null) =>
            Prop.Make(
                    (length, height, leaves),
                    m =>
                    {
                        // The hedge's ends, top and domes are all shades of this one colour.
                        var color = leaves ?? 0x45A85C;
                        // The number of domes is the length over 1.3, rounded down: 3 for a length
                        // of 4, none below 1.3. They start 0.16 under the top so that they grow
                        // out of the block.
                        m.Gradient(color.Darker(0.18f), color.Lighter(0.14f), 0, height)
                            .Block(default, new(length, height, 0.95f), 0.22f)
                            .Across(
                                (int)(length / 1.3f),
                                length,
                                x =>
                                    m.Paint(color.Lighter(0.1f))
                                        .Dome(new(x, height - 0.16f, 0), new(0.62f, 0.3f, 0.42f), 5)
                            );
                    }
                )
                .Solid()
                .Screened();

        public static Prop Flowers(int seed = 0, Color? petals = null) =>
            Prop.Make(
                    (seed %= Shapes, petals),
                    m =>
                        m.Around(
                            4,
                            i =>
                            {
                                // Each flower stands 0.09 further out than the last, from 0.16 to
                                // 0.43. The stem starts on the ground right below this point and
                                // ends 0.03 above it, inside the bud. A new Dice from the same
                                // seed for each flower gives all four the same colour.
                                var head = new Vector3(0, 0.24f + Dice.At(seed, i) * 0.2f, 0.16f + i * 0.09f);
                                m.Paint(Hues.Leaf)
                                    .Lathe(head with { Y = 0 }, 3, (0.07f, 0f), (0f, head.Y + 0.03f))
                                    .Bud(
                                        head,
                                        0.12f,
                                        petals ?? new Dice(seed).Pick(Hues.Coral, Hues.Gold, Hues.White, Hues.Pink)
                                    );
                            }
                        )
                )
                .Shadowless();

        // Three blades lean 18 degrees and are 0.28, 0.35 and 0.42 long.
        public static Prop Tuft(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? 0x6DBE55, 0.1f)
                            .Around(
                                3,
                                i =>
                                    m.Push(new(0, 0, 0.07f), new Vector3(18, 0, 0))
                                        .Lathe(default, 3, (0.07f, 0f), (0f, 0.28f + i * 0.07f))
                                        .Pop()
                            )
                )
                .Shadowless();

        public static Prop FlowerBed(float radius = 1.4f, Color? petals = null) =>
            Prop.Make(
                    (radius, petals),
                    m =>
                    {
                        // A rim 0.2 thick holds a low mound of green, whose edge at 0.29 lies just
                        // under the rim's top.
                        m.Paint(Hues.Cream, 0f, 0.35f)
                            .Lathe(default, 10, (radius, 0f), (radius, 0.3f), (radius - 0.2f, 0.3f))
                            .Paint(Hues.Leaf)
                            .Lathe(default, 10, (radius - 0.2f, 0.29f), (radius * 0.5f, 0.5f), (0f, 0.56f));
                        // The count grows with the area, so beds of different sizes look equally
                        // full: radius 1.4 gives 31 flowers. Below a radius of 0.25 it is 0 and
                        // the loop does not run.
                        var count = (int)(radius * radius * 16f);
                        for (var i = 0; i < count; i++)
                        {
                            // The square root spreads the flowers evenly over the area and not
                            // along the radius. With 31 of them, the share runs from about 0.13 to
                            // 0.99.
                            var share = MathF.Sqrt((i + 0.5f) / count);
                            // Turning by 137.5 degrees, the golden angle, keeps flowers from
                            // forming spokes. The first Push turns, so that the second can move
                            // straight outwards along z, lower the flower and tilt it from 15
                            // towards 55 degrees at the edge. Both need their own Pop.
                            m.Push(default, i * 137.5f)
                                .Push(
                                    new(0, 0.66f - share * share * 0.2f, share * (radius - 0.3f)),
                                    new Vector3(15f + share * 40f, 0, 0)
                                )
                                .Bud(default, 0.17f, i % 3 == 0 ? Hues.White : petals ?? Hues.Coral)
                                .Pop()
                                .Pop();
                        }
                    }
                )
                .Post(radius, 0.5f);

        // The pot's profile goes over the rim at 0.58 and in to the axis at 0.56, which makes the
        // soil. The stem starts at 0.5, below that surface.
        public static Prop PottedPlant(Color? pot = null) =>
            Prop.Make(
                    pot,
                    m =>
                        m.Paint(pot ?? Hues.Brick)
                            .Lathe(default, 6, (0.26f, 0f), (0.36f, 0.45f), (0.41f, 0.46f), (0.41f, 0.58f), (0f, 0.56f))
                            .Paint(Hues.Bark)
                            .Lathe(default, 4, (0.05f, 0.5f), (0.05f, 1f))
                            .Clump(new(0, 1.28f, 0), new(0.48f), Hues.Leaf)
                )
                .Post(0.38f, 1.4f);

        // The stem's profile ends by flaring to 0.55 at the cap's foot, which forms the underside,
        // and the cap's 0.56 just covers its edge. The glow goes to the cap and its spots but not
        // to the stem.
        public static Prop Mushroom(Color? cap = null, float glow = 0f) =>
            Prop.Make(
                (cap, glow),
                m =>
                    m.Paint(Hues.Cream)
                        .Lathe(default, 6, (0.2f, 0f), (0.14f, 0.5f), (0.55f, 0.48f))
                        .Paint(cap ?? Hues.Coral, glow)
                        .Dome(new(0, 0.48f, 0), new(0.56f, 0.38f, 0.56f))
                        .Around(5, i => m.Paint(Hues.White, glow).Dome(new(0, 0.68f, 0.33f), new(0.1f), 5))
            );
    }
}
