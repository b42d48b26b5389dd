/*
 * Describes whole gardens as templates, each a name with a callback that furnishes the root it is
 * given. Meadow and Desert choose sky, paving, fence and planting; Land does the common work in a
 * fixed order, from the ground through path, yard and fence to the planting, and finishes the
 * draft last. The planting callback gets the draft and edge, the distance from the middle to the
 * fence. Hand-placed props keep fixed coordinates round the origin whatever the size, while the
 * garden-wide scatter, the belts and the dunes follow edge. The gate lies towards -z.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>The gardens that houses stand in. Nothing tall grows near the house, where the editor's camera circles.</summary>
internal static class LandTemplates
{
    /// <summary>The scene's plain ground, which stands in until a land is laid.</summary>
    public const string BareGround = "Bare ground";

    private const float GateHalfWidth = 1.6f;

    private static readonly Color Sandstone = 0xD9A273;

    public static Template Meadow(int size) =>
        Land(
            "Meadow",
            size,
            Palettes.Day,
            Paving.Grass,
            Paving.Flagstones,
            Props.Fence(2.6f, Hues.White),
            (garden, edge) =>
            {
                Grounds.Pond(garden, new(-9.5f, 0, -7), Outlines.Blob(2.8f, 2.1f, 3), Hues.Water);
                garden.Place(Props.Duck(), new(-9, 0.03f, -7.3f), 40, 1);
                garden.Place(Props.LilyPad(), new(-10.6f, 0.03f, -6.5f), 0, 1);
                garden.Place(Props.Bench(), new(-9.2f, 0, -3.4f), 0, 1);
                garden.Place(Props.BlossomTree(1), new(-12, 0, 1.5f), 0, 1.1f);
                garden.Place(Props.Tree(2), new(12, 0, 1), 0, 1.1f);
                garden.Place(Props.Tree(4, Hues.Autumn), new(-1, 0, 12), 0, 1.1f);
                garden.Place(Props.Log(), new(7, 0, 7.5f), 30, 1);
                garden.Place(LandModels.VegetableBed, new(8.5f, 0, -6), 0, 1);
                garden.Place(LandModels.VegetableBed, new(8.5f, 0, -8.4f), 180, 1);
                // side is -1 or 1 and sets a bed and a bush on each side of the path, besides
                // picking the bed's colour.
                foreach (var side in new[] { -1, 1 })
                {
                    garden.Place(
                        Props.FlowerBed(0.9f, side < 0 ? Hues.Pink : Hues.Gold),
                        new(side * 3, 0, -6.6f),
                        0,
                        1
                    );
                    garden.Place(Props.Bush(side + 1, Hues.White), new(side * 5.6f, 0, -5.2f), 0, 0.8f);
                }
                Arrangements.Scatter(garden, i => Props.Flowers(i), default, Square(edge - 1), 46, 1);
                Arrangements.Scatter(garden, _ => Props.Tuft(), default, Square(edge - 1), 40, 1);
                Arrangements.Belt(
                    garden,
                    i => i % 3 == 0 ? Props.Pine(i) : Props.Tree(i),
                    Outlines.Circle(edge + 12),
                    5,
                    1.3f
                );
                // The second measure steps through 9, 12.5 and 16 while the shade alternates, so
                // the same pair returns only after six hills.
                Arrangements.Backdrop(
                    garden,
                    i => Props.Hill(26, 9 + i % 3 * 3.5f, Hues.Grass.Darker(i % 2 * 0.08f), i),
                    75,
                    32,
                    0,
                    360
                );
            }
        );

    public static Template Desert(int size) =>
        Land(
            "Desert",
            size,
            Palettes.Desert,
            Paving.Sand,
            Paving.Bricks,
            Props.StoneWall(2.6f, 0.8f, 0xE8B586),
            (garden, edge) =>
            {
                Oasis(garden, new(12.4f, 0, 3.5f));
                Camp(garden, new(-14, 0, 1));
                Outcrop(garden, new(-5.5f, 0, 14), 1f);
                CactusPatch(garden, new(-10.5f, 0, -10.5f));
                Outcrop(garden, new(12.5f, 0, -12.5f), 0.7f);
                // The tracks leave from paving: the yard's left edge at x -5.3, the side of the
                // entrance path, and the yard's far edge at z 5.3. If Land's yard or path changes
                // size, these points must follow.
                Trail(garden, new(-5.3f, 0, 0.6f), new(-7.6f, 0, 1.6f), new(-10.2f, 0, 1.2f));
                Trail(garden, new(1.3f, 0, -9.5f), new(5f, 0, -8.6f), new(8.4f, 0, -6.4f), new(10.4f, 0, -4.6f));
                Trail(garden, new(1.6f, 0, 5.3f), new(2.6f, 0, 8.4f), new(5.4f, 0, 10.2f), new(7.6f, 0, 10f));
                Arrangements.Scatter(
                    garden,
                    i => i % 3 == 2 ? Props.Rock(i, Sandstone) : Props.Cactus(i),
                    default,
                    Square(edge - 1.5f),
                    20,
                    0.7f
                );
                Arrangements.Scatter(garden, _ => Props.Tuft(0xC2B562), default, Square(edge - 1), 50, 1);
                Dunes(garden, edge);
                Arrangements.Belt(
                    garden,
                    i => i % 3 == 0 ? Props.Palm(i) : Props.Rock(i, 0xD98F63),
                    Outlines.Circle(edge + 13),
                    6,
                    1.6f
                );
                Arrangements.Backdrop(
                    garden,
                    i => Props.Mountain(34, 16 + i % 3 * 7, 0xE0996A, i, 0xF4C38F),
                    95,
                    44,
                    0,
                    360
                );
            }
        );

    /// <summary>A pool in a green rim, with reeds at the water, palms for shade and a lounger in the sun.</summary>
    private static void Oasis(SceneryDraft garden, Vector3 at)
    {
        // The patch reaches about 1.8 further than the pond in x and 2 in z, and that ring is the
        // green rim.
        Grounds.Patch(garden, Paving.Soft(0x9CC46A), Outlines.Blob(5.6f, 6.4f, 3).Moved(at), 0, null);
        Grounds.Pond(garden, at, Outlines.Blob(3.8f, 4.4f, 5), 0x3FD2D0);
        foreach (
            var (i, (x, z, scale)) in (
                ((float, float, float)[])
                    [(4.9f, 2.4f, 1.15f), (4.2f, -3.6f, 0.95f), (-3.4f, 4.6f, 1.05f), (1.2f, 5.9f, 0.85f)]
            ).Index()
        )
            garden.Place(Props.Palm(i), at + new Vector3(x, 0, z), i * 95, scale);
        // Polar gives a point near the unit circle, and the factor stretches it to the pond's 3.8
        // by 4.4, so tufts stand 8 or 20 per cent outside that ellipse by turns. For i = 1,
        // heading 45 and radius 1.2 give about 3.2 in x and 3.7 in z. Eleven steps of 33 degrees
        // make 363, which closes the ring almost evenly.
        for (var i = 0; i < 11; i++)
            garden.Place(
                Props.Tuft(i % 3 == 0 ? 0x7DBE5A : 0x5FA64E),
                at + Shapes.Polar(i * 33 + 12, 1.08f + i % 2 * 0.12f) * new Vector3(3.8f, 1, 4.4f),
                i * 40,
                1.7f + i % 3 * 0.4f
            );
        garden.Place(Props.LilyPad(), at + new Vector3(-0.8f, 0.03f, 0.6f), 0, 1);
        garden.Place(Props.LilyPad(false), at + new Vector3(1.1f, 0.03f, -0.9f), 70, 0.9f);
        garden.Place(Props.Rock(2, Sandstone), at + new Vector3(-4.1f, 0, -1.4f), 30, 0.9f);
        garden.Place(Props.Rock(4, Sandstone), at + new Vector3(-3.8f, 0, 2.2f), 140, 0.55f);
        garden.Place(Props.Lounger(Hues.Coral), at + new Vector3(0.4f, 0, -6.1f), 180, 1);
        garden.Place(Props.Parasol(Hues.Mint), at + new Vector3(2.3f, 0, -5.8f), 0, 1);
        Arrangements.Scatter(garden, i => Props.Flowers(i, Hues.Gold), at, Outlines.Circle(5.6f), 10, 0.8f);
    }

    /// <summary>A tent, and logs to sit on round a ring of stones.</summary>
    private static void Camp(SceneryDraft garden, Vector3 at)
    {
        garden.Place(Props.Tent(Hues.Autumn, 2.4f), at, 270, 1);
        garden.Place(Props.Barrel(), at + new Vector3(1.8f, 0, -3.4f), 0, 1);
        garden.Place(Props.Crate(), at + new Vector3(0.6f, 0, -3.9f), 20, 0.9f);
        // Stones and logs are set from this one point, so the whole fireplace moves with it.
        var fire = at + new Vector3(2.4f, 0, 4.2f);
        for (var i = 0; i < 7; i++)
            garden.Place(Props.Rock(i, 0x9C8E86), fire + Shapes.Polar(i * 360f / 7, 0.6f), i * 50, 0.22f);
        garden.Place(Props.Log(), fire + new Vector3(0, 0, 1.6f), 0, 0.8f);
        garden.Place(Props.Log(), fire + new Vector3(1.5f, 0, -0.4f), 75, 0.8f);
        garden.Place(Props.Torch(), at + new Vector3(2.8f, 0, -1.8f), 0, 1);
    }

    /// <summary>Sandstone boulders with crystals growing out of their cracks.</summary>
    private static void Outcrop(SceneryDraft garden, Vector3 at, float size)
    {
        // size scales the offsets as well as the rocks, so the group keeps its shape: at 0.7 the
        // second boulder moves from 2.4 to 1.68 in x and shrinks from 1.6 to 1.12. It also adds to
        // the turn, 90 degrees at 1 and 63 at 0.7.
        foreach (
            var (i, (x, z, scale)) in (
                ((float, float, float)[])
                    [(0, 0, 2.1f), (2.4f, 1, 1.6f), (-2.3f, 1.4f, 1.3f), (1, -1.8f, 0.8f), (3.6f, -0.6f, 0.6f)]
            ).Index()
        )
            garden.Place(
                Props.Rock(i, i % 2 == 0 ? Sandstone : 0xC98A5E),
                at + new Vector3(x, 0, z) * size,
                i * 70 + size * 90,
                scale * size
            );
        foreach (
            var (x, z, scale) in ((float, float, float)[])
                [(1.4f, -0.6f, 0.8f), (2.1f, -1.1f, 0.55f), (-1.4f, 0.2f, 0.6f)]
        )
            garden.Place(Props.Crystal(Hues.Violet), at + new Vector3(x, 0, z) * size, x * 40, scale * size);
    }

    /// <summary>Cacti of every size, grown up round a parent.</summary>
    private static void CactusPatch(SceneryDraft garden, Vector3 at)
    {
        // A plant's place in the list also sets its number and its turn, so a new one goes at the
        // end if the others are to stay as they are.
        foreach (
            var (i, (x, z, scale)) in (
                ((float, float, float)[])
                    [
                        (0, 0, 1.25f),
                        (-1.6f, 1.2f, 1),
                        (1.5f, 0.8f, 1.1f),
                        (0.6f, -1.6f, 0.8f),
                        (-1.2f, -1.4f, 0.75f),
                        (2.6f, -0.8f, 0.6f),
                    ]
            ).Index()
        )
            garden.Place(Props.Cactus(i + 2), at + new Vector3(x, 0, z), i * 65, scale);
        garden.Place(Props.Rock(3, Sandstone), at + new Vector3(-2.4f, 0, -0.2f), 10, 0.5f);
    }

    /// <summary>A footpath of stepping stones on a trodden track.</summary>
    private static void Trail(SceneryDraft garden, params Vector3[] points)
    {
        // Track and stones are both taken from this one line, so the stones stay on the track.
        var line = Shapes.Curve(points);
        Grounds.Strip(garden, Paving.Soft(0xE0B27C), 1.5f, line, Sandstone.Lighter(0.1f));
        // Stones come 0.95 apart and shift 0.14 to either side by turns; heading plus 90 is the
        // sideways direction. The height of 0.01 lifts them off the track.
        foreach (var (i, (at, heading)) in Shapes.Steps(line, 0.95f).Index())
            garden.Place(
                Props.SteppingStone(i, 0xF4E4C8),
                at + Shapes.Polar(heading + 90, i % 2 == 0 ? 0.14f : -0.14f, 0.01f),
                heading + i * 23,
                1
            );
    }

    /// <summary>Low dunes over the wall on every side but the gate's.</summary>
    private static void Dunes(SceneryDraft garden, float edge)
    {
        for (var side = 0; side < 4; side++)
        for (var step = 0; step < 4; step++)
        {
            // Four places along a side, centred by step - 1.5 and spaced 0.62 of edge, then
            // shifted so that neighbouring sides do not match. With edge 20 on an even side they
            // are -17.2, -4.8, 7.6 and 20.
            var along = (step - 1.5f) * edge * 0.62f + (side % 2 == 0 ? 1.4f : -1.2f);
            var (outwards, heading) = (edge + 7f + step % 2 * 2.6f, side * 90f);
            // Side 2 heads 180 degrees, towards the gate. Its dunes within 9 of the middle are
            // left out, as they would stand on the path, which runs 9 past the fence. With edge 20
            // that drops -4.8 and 7.6, and the outer two stay.
            if (side == 2 && MathF.Abs(along) < 9f)
                continue;
            var at = Shapes.Polar(heading, outwards) + Shapes.Polar(heading + 90, along);
            garden.Place(
                Props.Hill(6.5f + step % 3 * 1.2f, 2f + (side + step) % 3 * 0.9f, 0xEDBB7C, side * 4 + step),
                at,
                side * 50 + step * 30,
                1
            );
        }
    }

    /// <summary>
    /// Outlines.Rectangle takes whole sides, so half is doubled: Square(20) measures 40 by 40 round
    /// the origin.
    /// </summary>
    private static Vector2[] Square(float half) => Outlines.Rectangle(2 * half, 2 * half);

    /// <summary>The ground, the fence with its gap for the gate, and the path from there to the house.</summary>
    private static Template Land(
        string name,
        int size,
        Atmosphere sky,
        Paving ground,
        Paving path,
        Prop fence,
        Action<SceneryDraft, float> plant
    ) =>
        new(
            name,
            root =>
            {
                var (garden, edge) = (new SceneryDraft(), HomeKeys.Reach(size) * 0.8f);
                garden.Root.SetParent(root);
                root.Scene.Atmosphere = sky;
                // BareGround.Lay names its object by the same constant, which is how it is found
                // here. The null check covers a land laid when the plain ground is already gone.
                SceneObject.FindByName(BareGround)?.Destroy();
                Grounds.Plain(garden, ground);
                // The strip starts 9 outside the fence and ends at -5, which is 0.3 inside the
                // yard's edge at -5.3, so no gap shows between them.
                Grounds.Strip(garden, path, 2.4f, [new(0, 0, -edge - 9), new(0, 0, -5)], path.Second.Darker(0.1f));
                var yard = Outlines.Rectangle(10.6f, 10.6f, 1.2f);
                Grounds.Patch(garden, path, yard, 0, path.Second.Darker(0.1f));

                // The line starts on one side of the gate and ends on the other without closing,
                // and that leaves the gap. It keeps one direction round the garden, so the panels
                // turn the same face inwards.
                Vector3[] line =
                [
                    new(-GateHalfWidth, 0, -edge),
                    new(-edge, 0, -edge),
                    new(-edge, 0, edge),
                    new(edge, 0, edge),
                    new(edge, 0, -edge),
                    new(GateHalfWidth, 0, -edge),
                ];
                // Panels are made 2.6 long but set 2.55 apart, so neighbours overlap by 0.05.
                // Taking 90 off the heading lays a panel's length along the line.
                foreach (var (from, to) in line.Zip(line.Skip(1)))
                foreach (var (at, heading) in Shapes.Steps([from, to], 2.55f))
                    garden.Place(fence, at, heading - 90, 1);
                // Unlike the fence, this ring is closed: it runs 0.6 outside it and crosses the
                // gate's gap too.
                Surroundings.Barrier(garden, Square(edge + 0.6f).Loop());
                garden.Place(Props.PostBox(), new(2.1f, 0, 3.4f - edge), 40, 0.8f);
                plant(garden, edge);
                garden.Finish();
            }
        );
}
