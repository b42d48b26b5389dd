/*
 * Adds compound shapes to MeshBuilder as extension members, so that they chain with its own calls.
 * Those that move the origin push it first and pop it before they return, but the paint stays as
 * the last part left it, so callers set a paint before they draw on. Flat layers on a wall are
 * told apart by small steps towards -z: a part with a lower z covers one with a higher z, and
 * equal values would make the faces coincide. Walls, Across and Gable carry most of a building,
 * and Window, Door and Awning fill the planes that Walls sets up.
 */
namespace Qelvora.Art;

/// <summary>The parts that many props share. Those for a wall are drawn on the plane z = 0 and face -z.</summary>
public static class Details
{
    /// <summary>Lighter and warmer; adding white alone would turn leaves grey.</summary>
    public static Color Sunlit(Color color) => new(color.R + 0.19f, color.G + 0.15f, color.B + 0.03f);

    extension(MeshBuilder m)
    {
        /// <summary>The paint of a window pane, behind which a lamp may burn at night.</summary>
        public MeshBuilder Glass(bool lit = true) =>
            lit ? m.Paint(Hues.Glass, 0.15f).AtNight(0xFFD883) : m.Paint(Hues.Glass.Darker(0.14f), 0.1f);

        /// <summary>The paint of a lamp.</summary>
        public MeshBuilder Bulb(Color? color = null) => m.Paint(color ?? Hues.Lamplight, 0.5f, 1f);

        /// <summary>A lumpy, faceted ball that is lighter on top: leaves, a rock, a cloud. 36 triangles.</summary>
        public MeshBuilder Clump(Vector3 center, Vector3 radii, Color color, int seed = 0, int sides = 6) =>
            m.Gradient(color, Sunlit(color), center.Y - radii.Y, center.Y + radii.Y)
                .Surface(
                    sides,
                    4,
                    (side, row) =>
                    {
                        // Rows run from -90 to 90 degrees in steps of 45, and each is turned half
                        // a side against the one below. Taking side modulo sides puts the last
                        // column exactly on the first, so the ball closes without a seam.
                        var (yaw, latitude) = (
                            -360f * (side % sides + row * 0.5f) / sides + seed * 37,
                            row * 45f - 90f
                        );
                        // Rows 0 and 4 are the poles, where a reach of 0 draws the row together to
                        // a point. Elsewhere the seed, row and side decide the bump, so the same
                        // arguments give the same lump.
                        var reach =
                            row % 4 == 0
                                ? 0f
                                : Maths.Cos(latitude) * (0.98f + 0.2f * Dice.At(seed * 31 + row, side % sides));
                        return center
                            + radii
                                * new Vector3(
                                    Maths.Sin(yaw) * reach,
                                    Maths.Sin(latitude) * (row % 4 == 0 ? 0.95f : 0.92f),
                                    Maths.Cos(yaw) * reach
                                );
                    }
                );

        /// <summary>A blossom's head with five petals, seen from above and the sides: 10 triangles.</summary>
        public MeshBuilder Bud(Vector3 at, float radius, Color color)
        {
            var (petals, heart) = (Outlines.Star(radius * 1.1f, radius * 0.72f), at + Vector3.Up * radius * 0.6f);
            // The heart is recognised by exact equality, so the vertex below has to use this very
            // value; one computed anew could differ in the last bit and lose its colour.
            m.Shade(point => point == heart ? Color.Lerp(color, 0xFFF2B0, 0.75f) : color, 0.3f, 0.35f);
            // The heart comes first and the rim follows directly, so rim point i has the index
            // first + 1 + i. A vertex added in between would break the triangles.
            var first = m.Vertex(heart, Vector3.Up);
            foreach (var tip in petals)
                m.Vertex(at + new Vector3(tip.X, 0f, tip.Y), Vector3.Up);
            // A fan around the heart. The remainder joins the last of the ten rim points back to
            // the first: i = 9 uses first + 10 and first + 1.
            return m.Repeat(petals.Length, i => m.Triangle(first, first + 1 + i, first + 1 + (i + 1) % petals.Length));
        }

        /// <summary>A shelf that juts from a wall, without back or ends: 6 triangles.</summary>
        public MeshBuilder Ledge(Vector3 center, float width, float height, float depth)
        {
            // The section as fractions of height (X) and depth (Y): from the wall along the
            // underside, up the front and back along the top. The centre is thus midway up the
            // shelf, on the wall's plane.
            ReadOnlySpan<Vector2> corners = [new(-0.5f, 0f), new(-0.5f, -1f), new(0.5f, -1f), new(0.5f, 0f)];
            // A lambda cannot capture a span, hence the array.
            var section = corners.ToArray();
            return m.Surface(
                1,
                3,
                (side, i) => center + new Vector3((side - 0.5f) * width, section[i].X * height, section[i].Y * depth)
            );
        }

        public MeshBuilder Window(
            Vector3 center,
            bool lit = true,
            float width = 1f,
            float height = 1.35f,
            Color? shutters = null,
            bool arched = false
        )
        {
            m.Push(center);
            // One panel serves as both shutters, since the frame covers its middle. At width 1 it
            // is 1.85 wide behind a frame of 1.22, so 0.315 shows on either side.
            if (shutters is { } paint)
                m.Paint(paint).Panel(new(0, 0, -0.02f), width * 1.85f, height + 0.06f);
            // Arch outlines are placed by their foot and plain panels by their middle, hence the
            // different y. The arched pane also rises 0.1 higher than the plain one.
            if (arched)
                m.Paint(Hues.White)
                    .Panel(new(0, -height / 2f - 0.1f, -0.04f), Outlines.Arch(width + 0.22f, height + 0.31f, 4))
                    .Glass(lit)
                    .Panel(new(0, -height / 2f, -0.06f), Outlines.Arch(width, height + 0.1f, 4));
            else
                m.Paint(Hues.White)
                    .Panel(new(0, 0, -0.04f), width + 0.22f, height + 0.22f)
                    .Glass(lit)
                    .Panel(new(0, 0, -0.06f), width, height);
            // The bars lie before the glass, with the crossbar a little above the middle, and the
            // sill goes under the frame.
            return m.Paint(Hues.White)
                .Panel(new(0, 0.05f, -0.08f), 0.07f, height + 0.1f)
                .Panel(new(0, height * 0.16f, -0.08f), width, 0.07f)
                .Ledge(new(0, -height / 2f - 0.12f, 0), width + 0.4f, 0.12f, 0.2f)
                .Pop();
        }

        public MeshBuilder FlowerBox(Vector3 at, Color flowers) =>
            m.Paint(Hues.Bark)
                .Ledge(at, 1.2f, 0.26f, 0.34f)
                .Paint(Hues.Leaf)
                .Taper(at + new Vector3(0, 0.12f, -0.18f), new(1.25f, 0.2f, 0.38f), new(1f, 0f))
                .Repeat(3, i => m.Bud(at + new Vector3(i * 0.38f - 0.38f, 0.2f, -0.28f), 0.17f, flowers));

        // The foot is the middle of the threshold on the wall's plane. The layers start 0.1 before
        // it, which clears the plinths and the shop's front board, as these stand out by up to
        // 0.09.
        public MeshBuilder Door(Vector3 foot, Color color, float width = 1.3f, float height = 2.3f) =>
            m.Push(foot)
                .Paint(Hues.White)
                .Panel(new(0, 0, -0.1f), Outlines.Arch(width + 0.36f, height + 0.18f))
                .Paint(color)
                .Panel(new(0, 0, -0.12f), Outlines.Arch(width, height))
                .Glass()
                .Panel(new(0, height * 0.55f, -0.14f), Outlines.Arch(width * 0.56f, height * 0.33f, 4))
                .Paint(Hues.Gold)
                .Panel(new(width * 0.32f, height * 0.42f, -0.14f), Outlines.Circle(0.07f, 5))
                .Paint(Hues.Stone)
                .Block(new(0, 0, -0.3f), new(width + 0.6f, 0.08f, 0.6f))
                .Pop();

        /// <summary>A striped awning with a scalloped hem, hung from <paramref name="top"/>.</summary>
        public MeshBuilder Awning(Vector3 top, float width, Color color, float reach = 1.2f, float drop = 0.55f)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes have the main
            // colour: 6.4 / 0.6 gives 10, then 11. It also gives a very narrow awning one stripe
            // instead of a division by zero.
            var stripes = (int)(width / 0.6f) | 1;
            var each = width / stripes;
            m.Push(top);
            for (var i = 0; i < stripes; i++)
            {
                var (left, right) = (i * each - width / 2f, (i + 1) * each - width / 2f);
                // The sheet slopes from the wall down to the hem. The polygon hangs from that
                // edge, its lower corners cut in by 0.28 of a stripe, which makes the scallop.
                m.Paint(i % 2 == 0 ? color : Hues.White, 0.08f, 0.3f)
                    .Sheet(new(left, 0, 0), new(right, 0, 0), new(right, -drop, -reach), new(left, -drop, -reach))
                    .Polygon(
                        new(left, -drop, -reach),
                        new(right, -drop, -reach),
                        new(right, -drop - 0.14f, -reach),
                        new(right - each * 0.28f, -drop - 0.26f, -reach),
                        new(left + each * 0.28f, -drop - 0.26f, -reach),
                        new(left, -drop - 0.14f, -reach)
                    );
            }
            return m.Pop();
        }

        /// <summary>A round canopy in two colours: a parasol, a tent's roof.</summary>
        public MeshBuilder Canopy(Vector3 at, float radius, float height, Color color, int gores = 10) =>
            m.Push(at)
                .Around(
                    gores,
                    i =>
                        m.Paint(i % 2 == 0 ? color : Hues.White, 0.08f, 0.3f)
                            .Sweep(
                                default,
                                1,
                                0f,
                                360f / gores,
                                (0f, height * 0.7f),
                                (radius, -0.16f),
                                (radius, 0f),
                                (radius * 0.5f, height * 0.6f),
                                (0f, height)
                            )
                )
                .Pop();

        /// <summary>A pitched roof in rows of tiles whose ridge runs along z, with its gable walls.</summary>
        public MeshBuilder Gable(Vector3 foot, float width, float depth, float rise, Color wall, Color roof)
        {
            const int Rows = 3;
            // The eave lies 0.45 outside the wall on the same slope as the gable, which falls 2 *
            // rise / width per unit, hence 0.9. For width 6 and rise 2.5 it is at 3.45, -0.375.
            var (eave, ridge) = (new Vector2(width / 2f + 0.45f, -0.9f * rise / width), new Vector2(0f, rise));
            return m.Push(foot)
                .Paint(wall)
                .Extrude(default, depth, new(-width / 2f, 0), new(0, rise), new(width / 2f, 0))
                .Mirror(() =>
                    m.Repeat(
                        Rows,
                        row =>
                        {
                            // The cast and the 1f keep the divisions from being done in integers,
                            // which would put the rows' ends at 0 or 1.
                            var (low, high) = (
                                Vector2.Lerp(eave, ridge, (float)row / Rows),
                                Vector2.Lerp(eave, ridge, (row + 1f) / Rows)
                            );
                            // A row is 0.36 thick at its lower end and 0.22 at its upper one, so
                            // it stands 0.14 proud of the row below, like lapped tiles.
                            m.Paint(roof.Lighter(row * 0.05f))
                                .Extrude(
                                    default,
                                    depth + 0.7f,
                                    low,
                                    low + new Vector2(0, 0.36f),
                                    high + new Vector2(0, 0.22f),
                                    high
                                );
                        }
                    )
                )
                .Pop();
        }

        /// <summary>Draws on each wall of a box in turn, front first; the action gets the wall's number and width.</summary>
        public MeshBuilder Walls(float width, float depth, Action<int, float> draw) =>
            m.Around(
                4,
                side =>
                {
                    // Moves the origin out to the wall, by half the depth for front and back and
                    // half the width for the sides. The action can then draw at z = 0 whichever
                    // wall it is.
                    m.Push(new(0, 0, (side % 2 == 0 ? depth : width) / -2f));
                    draw(side, side % 2 == 0 ? width : depth);
                    m.Pop();
                }
            );

        /// <summary>Draws at even steps across a width; the action gets each x.</summary>
        public MeshBuilder Across(int count, float width, Action<float> draw) =>
            m.Repeat(count, i => draw(width * ((i + 0.5f) / count - 0.5f)));

        // A four-sided pole with a pointed knob and a three-cornered flag, both scaled by the
        // height: at 2 the flag reaches 1.2 out.
        public MeshBuilder Pennant(Vector3 foot, float height, Color color) =>
            m.Push(foot)
                .Paint(Hues.Gold)
                .Lathe(default, 4, (0.05f, 0f), (0.04f, height), (0.11f, height + 0.1f), (0f, height + 0.24f))
                .Paint(color, 0.15f)
                .Sheet(new(0, height, 0), new(height * 0.6f, height * 0.8f, 0.1f), new(0, height * 0.62f, 0))
                .Pop();
    }
}
