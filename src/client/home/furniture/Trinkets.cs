/*
 * Adds shared ornaments to MeshBuilder, each returning the builder so that calls can be chained.
 * Landscape draws in a unit square that its frame stretches to the wanted size, so the sun's
 * height is corrected by width / height to stay round; its layers step towards -z so that they do
 * not coincide.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>The small things that several pieces of furniture carry.</summary>
internal static class Trinkets
{
    extension(MeshBuilder m)
    {
        /// <summary>A row of books that runs to the right.</summary>
        public MeshBuilder Books(Vector3 foot, int count, int seed)
        {
            // The seed fixes the row: the same seed and count give the same books, and so does the
            // order in which the dice are asked.
            var dice = new Dice(seed);
            for (var book = 0; book < count; book++)
            {
                var width = dice.Range(0.07f, 0.12f);
                m.Paint(Hues.Accent(seed + book).Lighter(dice.Range(0, 0.3f)))
                    .Block(foot + new Vector3(width / 2, 0, 0), new(width - 0.008f, dice.Range(0.23f, 0.35f), 0.2f));
                // Moves on by the full width although the book was drawn 0.008 narrower, which
                // leaves a thin gap. Only this method's copy of foot changes.
                foot.X += width;
            }
            return m;
        }

        public MeshBuilder Seedling(Vector3 foot, Color pot) =>
            m.Paint(pot)
                .Cylinder(foot, 0.06f, 0.12f, 0.085f)
                .Clump(foot + new Vector3(0, 0.21f, 0), new(0.12f), Hues.Leaf);

        /// <summary>A flat picture of mountains under a sun, facing -z.</summary>
        public MeshBuilder Landscape(Vector3 center, float width, float height, Color sky, float glow) =>
            m.Push(center, default(Vector3), new Vector3(width, height, 1))
                .Paint(sky, glow)
                .Panel(default, 1, 1)
                .Paint(0xFFF1A8, glow)
                .Panel(new(0.26f, 0.2f, -0.003f), Outlines.Ellipse(0.08f, 0.08f * width / height, 12))
                .Paint(0x7D77D8, glow)
                .Panel(
                    new(0, 0, -0.006f),
                    [
                        new(-0.5f, -0.5f),
                        new(-0.5f, -0.1f),
                        new(-0.24f, 0.3f),
                        new(0, -0.08f),
                        new(0.12f, 0.08f),
                        new(0.42f, -0.5f),
                    ]
                )
                .Paint(Hues.Leaf, glow)
                .Panel(
                    new(0, 0, -0.009f),
                    [
                        new(-0.5f, -0.5f),
                        new(-0.5f, -0.3f),
                        new(-0.1f, -0.26f),
                        new(0.25f, -0.12f),
                        new(0.5f, -0.16f),
                        new(0.5f, -0.5f),
                    ]
                )
                .Pop();
    }
}
