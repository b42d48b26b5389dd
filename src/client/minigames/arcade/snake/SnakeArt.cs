/*
 * Draws the models of Snake in code and offers them as shared meshes, as props and as the
 * templates that the game loads by the names Body, Food and Grid. The Draw methods add to the
 * MeshBuilder they are given and return it, so the same shapes serve for single meshes and for the
 * coiled portrait. Show turns a level mesh by Upright: its +z becomes the grid's +y, which is
 * north, and its top faces -z, towards the viewer. SnakeFigure then moves, scales and swaps the
 * results during play.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>The snake, its apples and its lawn. All is drawn level, with y up and the snake looking along +z.</summary>
public static class SnakeArt
{
    public static readonly Color Skin = 0x7B61F0;
    public static readonly Color AppleRed = 0xF2413E;

    /// <summary>Stands something level against the grid's x-y plane.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    public static Picture Portrait { get; } = new MeshPicture(Coiled, 320) { Yaw = 200, Pitch = 22 };

    /// <summary>
    /// Built on first use and then kept, so all renderers that show it share one mesh; a change to
    /// the mesh itself would show on each of them.
    /// </summary>
    public static Mesh Bead => field ??= DrawBead(new(), Skin, spot: true).Build();
    public static Mesh Joint => field ??= DrawBead(new(), Skin.Darker(0.1f), spot: false).Build();
    public static Mesh Head => field ??= DrawHead(new(), dizzy: false).Build();
    public static Mesh DizzyHead => field ??= DrawHead(new(), dizzy: true).Build();
    public static Mesh Tongue => field ??= DrawTongue(new()).Build();
    public static Mesh Apple => field ??= DrawApple(new()).Build();

    /// <summary>
    /// White, so that the tint which Chequer sets gives the tile its colour.
    /// </summary>
    private static Mesh Turf => field ??= new MeshBuilder().Paint(Color.White).Tile(default, 1f, 1f).Build();

    /// <summary>A border of log ends that marks where the grid stops.</summary>
    public static Prop Edging(int length) =>
        Prop.Make(
            length,
            m =>
                m.Repeat(
                    length * 3 / 2 + 1,
                    i =>
                    {
                        // Logs stand two thirds of a unit apart: a length of 20 gives 31 of them,
                        // from -10 to 10. The remainder runs 0, 1, 2 and repeats, for heights of
                        // 0.62, 0.71 and 0.8.
                        var (foot, height) = (new Vector3(i / 1.5f - length / 2f, 0, 0), 0.62f + i * 7 % 3 * 0.09f);
                        m.Paint(Hues.Bark).Cylinder(foot, 0.37f, height, sides: 7);
                        // Lifted by 0.01 so that it doesn't flicker against the top of the log,
                        // and narrower than the log so that a rim of bark shows.
                        m.Paint(Hues.Sand.Darker(i % 2 * 0.08f)).Disc(foot + Vector3.Up * (height + 0.01f), 0.29f, 7);
                    }
                )
        );

    public static Prop AppleTree(int seed) =>
        Prop.Make(
            seed,
            m =>
            {
                m.Paint(Hues.Bark).Cylinder(default, 0.34f, 1.8f, 0.24f);
                m.Paint(Hues.Leaf.Lighter(0.08f)).Sphere(new(0, 2.9f, 0), 1.35f);
                m.Around(
                    5,
                    i =>
                    {
                        // The seed only shifts which clump gets which of three shades. Flat
                        // applies to the leaves alone, so Smooth has to follow before the apples.
                        m.Flat().Paint(Hues.Leaf.Darker((i + seed) % 3 * 0.06f)).Sphere(new(0, 2.2f, 1.05f), 1f, 7);
                        m.Smooth().Paint(AppleRed, 0.2f).Sphere(new(0.3f, 2.7f, 1.85f), 0.22f);
                        // Still in the apple's paint. Both variants, at heights 3.6 and 3.95, lie
                        // about 1.35 from the centre of the crown, which is its radius, so the
                        // apples sit half sunk in the leaves.
                        m.Sphere(new(-0.3f, 3.6f + i % 2 * 0.35f, 1.1f - i % 2 * 0.3f), 0.22f);
                    }
                );
            }
        );

    /// <summary>A child that shows a level mesh upright.</summary>
    public static MeshRenderer Show(SceneObject parent, string name, Mesh mesh) =>
        new SceneObject(name, parent) { LocalAngles = Upright }.Add(new MeshRenderer { Mesh = mesh });

    [Resource("Body")]
    private static void Body(SceneObject root)
    {
        // The order of these two is fixed: SnakeFigure takes child 0 as the bead and child 1 as
        // the joint.
        Show(root, "Bead", Bead);
        Show(root, "Joint", Joint);
    }

    [Resource("Food")]
    private static void Food(SceneObject root)
    {
        root.AddChild("Glow", new(0, 0, -0.05f))
            .Add(
                new SpriteRenderer
                {
                    Picture = ParticleEffects.Glow,
                    Size = new(3f),
                    Color = Hues.Lamplight,
                    Additive = true,
                }
            );
        // The endless pulse is on the apple and not on the root, because SnakeFigure scales the
        // root when the food reappears, and the two tweens would otherwise fight over one scale.
        Show(root, "Apple", Apple).Self.TweenScale(1.15f, 0.45f).SetLoops(-1, yoyo: true);
    }

    [Resource("Grid")]
    private static void Grid(SceneObject root)
    {
        root.IsStatic = true;
        var turf = Show(root, "Turf", Turf);
        turf.CastsShadow = false;
        root.Add(new Chequer { turf = turf });
    }

    private static MeshBuilder DrawBead(MeshBuilder m, Color color, bool spot)
    {
        m.Smooth().Paint(color, 0.12f).Ellipsoid(new(0, 0.34f, 0), new(0.46f, 0.4f, 0.46f), 12);
        // The spot's top is at 0.77 and the bead's at 0.74, so only a thin cap shows. Without a
        // spot, m is returned with the bead already in it.
        return spot ? m.Paint(Theme.Sun, 0.25f).Ellipsoid(new(0, 0.67f, 0), new(0.2f, 0.1f, 0.2f)) : m;
    }

    private static MeshBuilder DrawHead(MeshBuilder m, bool dizzy)
    {
        m.Smooth().Paint(Skin.Lighter(0.08f), 0.12f).Ellipsoid(new(0, 0.44f, 0.08f), new(0.6f, 0.46f, 0.68f), 14);
        m.Paint(Hues.Cream, 0.2f).Ellipsoid(new(0, 0.26f, 0.2f), new(0.53f, 0.24f, 0.6f), 12);
        // Only one side is written out; Mirror draws the other.
        return m.Mirror(() =>
        {
            var eye = new Vector3(0.27f, 0.84f, 0.12f);
            m.Paint(Color.White, 0.5f).Sphere(eye, 0.27f, 12);
            m.Paint(Theme.Ink).Sphere(new(0.12f, 0.6f, 0.68f), 0.045f, 6);
            // Both kinds of eye use the ink set for the nostril above. They sit on top of the
            // eyeball, since that is the side the viewer sees once the head is upright.
            if (dizzy)
                m.Beam(eye + new Vector3(-0.13f, 0.25f, -0.13f), eye + new Vector3(0.13f, 0.25f, 0.13f), 0.08f)
                    .Beam(eye + new Vector3(-0.13f, 0.25f, 0.13f), eye + new Vector3(0.13f, 0.25f, -0.13f), 0.08f);
            else
                m.Sphere(eye + new Vector3(-0.01f, 0.125f, 0.085f), 0.16f, 10)
                    .Paint(Color.White, 1f)
                    .Sphere(eye + new Vector3(0.04f, 0.24f, 0.16f), 0.045f, 6);
            m.Paint(Hues.Pink, 0.3f).Ellipsoid(new(0.44f, 0.55f, 0.36f), new(0.12f, 0.1f, 0.14f));
        });
    }

    /// <summary>
    /// A mesh of its own, so that SnakeFigure can flick it by scaling z. At half scale the tip
    /// falls from 1.24 to 0.62, inside the head, whose front is at 0.76. The fork starts 0.02
    /// before the stem ends, which leaves no gap.
    /// </summary>
    private static MeshBuilder DrawTongue(MeshBuilder m) =>
        m.Paint(Theme.Coral, 0.4f)
            .Rod(new(0, 0.36f, 0.5f), new(0, 0.36f, 1.02f), 0.06f)
            .Mirror(() => m.Rod(new(0, 0.36f, 1f), new(0.14f, 0.36f, 1.24f), 0.055f, 0.02f));

    /// <summary>
    /// The pairs are radius and height, from the bottom up. Both ends have radius 0, which closes
    /// the shape, and lie a little inwards, which makes the hollows; the stem starts at 0.7, just
    /// under the upper hollow at 0.72.
    /// </summary>
    private static MeshBuilder DrawApple(MeshBuilder m) =>
        m.Smooth()
            .Paint(AppleRed, 0.25f)
            .Lathe(
                default,
                12,
                (0f, 0.06f),
                (0.22f, 0.02f),
                (0.42f, 0.26f),
                (0.48f, 0.52f),
                (0.38f, 0.76f),
                (0.18f, 0.82f),
                (0f, 0.72f)
            )
            .Paint(Hues.Bark)
            .Rod(new(0, 0.7f, 0), new(-0.05f, 1.06f, 0.04f), 0.05f)
            .Paint(0x2E9E4F, 0.2f)
            .Ellipsoid(new(0.2f, 0.96f, 0.06f), new(0.22f, 0.05f, 0.13f));

    private static Mesh Coiled()
    {
        var m = new MeshBuilder();
        // Sixteen beads 24 degrees apart make one full turn, from 170 to 530 degrees. Meanwhile
        // the radius grows from 0.5 to 1.175 and the scale falls from 1 to about 0.5, so the tail
        // lies outside and thin.
        for (var i = 0; i < 16; i++)
        {
            m.Push(Shapes.Polar(170f + i * 24f, 0.5f + i * 0.045f), 0f, 1f - i * i * 0.0022f);
            DrawBead(m, Skin.Darker(i % 2 * 0.1f), spot: i % 2 == 0).Pop();
        }
        // Three beads rise as a neck from the middle of the coil. Each Push here is matched by a
        // Pop, or the next shape would inherit its place and scale.
        for (var i = 1; i <= 3; i++)
            DrawBead(m.Push(new(0, i * 0.36f, -0.4f + i * 0.08f)), Skin.Darker(i % 2 * 0.1f), spot: false).Pop();
        m.Push(new Vector3(0, 1.4f, -0.2f), new Vector3(12, 0, 0), new Vector3(1.3f));
        // Head and tongue share one Push, so the tongue follows the head's tilt and size.
        DrawTongue(DrawHead(m, dizzy: false)).Pop();
        return DrawApple(m.Push(new(-0.1f, 0, 1.2f))).Pop().Build();
    }

    /// <summary>Mows the lawn in squares, once a tile knows its cell.</summary>
    private sealed class Chequer : Component
    {
        public required MeshRenderer turf;

        /// <summary>
        /// Rounding comes first, so that a position slightly off a whole number keeps its parity.
        /// Comparing with 0 also holds for negative cells, where the remainder of an odd sum is -1.
        /// </summary>
        protected override void OnCreate() =>
            turf.Tint = Maths.RoundToInt(Self.Position.X + Self.Position.Y) % 2 == 0 ? 0xB5E57E : 0xA4DA6E;
    }

    /// <summary>The giant snake of cubes that rears up beside the game's booth in the plaza.</summary>
    public static Prop Statue() =>
        Prop.Make(
                null,
                m =>
                {
                    // Wider than a box of size 1, so a gap of 0.05 stays between neighbours.
                    const float Cell = 1.05f;
                    var at = new Vector3(-4, 0.5f, -1);
                    // Each letter draws a box and then steps on, so at ends one step past the last
                    // box, where the head goes. From (-4, 0.5, -1) the path climbs to 3.5, comes
                    // down to 0.5 again and ends at (0, 6.5, 0). A letter other than u, d or r
                    // steps forward.
                    foreach (var (i, step) in "fuuurrdddrruuuuuu".Index())
                    {
                        m.Paint(i % 2 == 0 ? Hues.Mint : 0x9BF06B, 0.4f).Box(at * Cell, new(i < 2 ? 0.75f : 1f), 0.12f);
                        at += step switch
                        {
                            'u' => Vector3.Up,
                            'd' => Vector3.Down,
                            'r' => Vector3.Right,
                            _ => Vector3.Forward,
                        };
                    }
                    m.Push(at * Cell + new Vector3(0.5f, 0.2f, -0.2f), -32f)
                        .Paint(Hues.Mint, 0.45f)
                        .Box(default, new(2.1f, 1.5f, 2.2f), 0.3f)
                        .Mirror(() =>
                            m.Paint(Hues.White, 0.9f)
                                .Box(new(0.58f, 0.62f, -0.8f), new(0.8f), 0.14f)
                                .Paint(Hues.Ink)
                                .Panel(new(0.55f, 0.58f, -1.22f), 0.36f, 0.42f)
                                .Paint(Hues.Pink, 0.8f)
                                .Beam(new(0, -0.45f, -1.8f), new(0.28f, -0.6f, -2.3f), 0.14f)
                        )
                        .Beam(new(0, -0.35f, -1f), new(0, -0.45f, -1.85f), 0.2f, 0.12f)
                        .Paint(Hues.Ink)
                        .Panel(new(0, -0.28f, -1.12f), 1.2f, 0.14f)
                        .Pop();
                }
            )
            .Solid(new(-2.1f, 0, -0.3f), new(5.3f, 4f, 1.9f))
            .Building(Hues.Mint)
            .Lights(8f);
}
