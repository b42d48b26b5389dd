using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>The gardens that houses stand in. Nothing tall grows near the house, where the editor's camera circles.</summary>
internal static class LandTemplates
{
    /// <summary>The scene's plain ground, which stands in until a land is laid.</summary>
    public const string BareGround = "Bare ground";

    private const float GateHalfWidth = 1.6f;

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
                Grounds.Pond(garden, new(11, 0, -3), Outlines.Blob(3.4f, 4.2f, 5), 0x3FD2D0);
                garden.Place(Props.Palm(0), new(15.4f, 0, -1), 0, 1.1f);
                garden.Place(Props.Palm(1), new(13.5f, 0, 2.6f), 120, 1);
                garden.Place(Props.Lounger(Hues.Coral), new(9.5f, 0, -9.4f), 190, 1);
                garden.Place(Props.Parasol(Hues.Mint), new(7.6f, 0, -9.4f), 0, 1);
                garden.Place(Props.Tent(Hues.Autumn, 2.4f), new(-14, 0, 1), 270, 1);
                garden.Place(Props.Barrel(), new(-12, 0, -2.6f), 0, 1);
                foreach (var (x, z) in new[] { (-7f, -8f), (-8.2f, -7.2f), (3f, 13f) })
                    garden.Place(Props.Crystal(Hues.Violet), new(x, 0, z), x * 40, 0.8f);
                Arrangements.Scatter(
                    garden,
                    i => i % 2 == 0 ? Props.Cactus() : Props.Rock(i, 0xD9A273),
                    default,
                    Square(edge - 1.5f),
                    22,
                    0.7f
                );
                Arrangements.Scatter(garden, _ => Props.Tuft(0xC2B562), default, Square(edge - 1), 50, 1);
                Arrangements.Belt(
                    garden,
                    i => i % 3 == 0 ? Props.Palm(i) : Props.Rock(i, 0xD98F63),
                    Outlines.Circle(edge + 11),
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
                SceneObject.FindByName(BareGround)?.Destroy();
                Grounds.Plain(garden, ground);
                Grounds.Strip(garden, path, 2.4f, [new(0, 0, -edge - 9), new(0, 0, -5)], path.Second.Darker(0.1f));
                var yard = Outlines.Rectangle(10.6f, 10.6f, 1.2f);
                Grounds.Patch(garden, path, yard, 0, path.Second.Darker(0.1f));

                Vector3[] line =
                [
                    new(-GateHalfWidth, 0, -edge),
                    new(-edge, 0, -edge),
                    new(-edge, 0, edge),
                    new(edge, 0, edge),
                    new(edge, 0, -edge),
                    new(GateHalfWidth, 0, -edge),
                ];
                foreach (var (from, to) in line.Zip(line.Skip(1)))
                foreach (var (at, heading) in Shapes.Steps([from, to], 2.55f))
                    garden.Place(fence, at, heading - 90, 1);
                Surroundings.Barrier(garden, Square(edge + 0.6f).Loop());
                garden.Place(Props.PostBox(), new(2.1f, 0, 3.4f - edge), 40, 0.8f);
                plant(garden, edge);
                garden.Finish();
            }
        );
}
