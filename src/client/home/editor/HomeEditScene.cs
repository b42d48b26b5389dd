/*
 * Assembles the editor scene: surroundings, camera, controls, and the HomeManager that runs them.
 * The screen and the manager need each other, so the screen is built first and gets a function
 * that finds the manager, while the manager takes the finished groups, switches and arrows from
 * the screen. The guide comes last because it needs the manager itself.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>The house editor. The land and the house are laid once the backend has named them.</summary>
[Scene("HomeEdit")]
public sealed class HomeEditScene : SceneryBuilder
{
    /// <summary>
    /// Cells stand one unit apart, so a face 0.9 wide leaves a gap of 0.1 between neighbours.
    /// </summary>
    private static readonly Mesh CellFace = Mesh.Rectangle(new(-0.45f, -0.45f, 0.9f, 0.9f));
    private static readonly Material CellPaint = new() { Unlit = true, Blend = Blend.Alpha };

    /// <summary>
    /// The length also sets the number of palette cells: 16 here, matched by 15 strip colours plus
    /// the house's own.
    /// </summary>
    private static readonly Color[] WallColors =
    [
        0xFFFFFF,
        0xFFF3DE,
        0xFFE2B0,
        0xF7D06E,
        0xFFC49B,
        0xF9B4A4,
        0xFFC2D6,
        0xD9C2F0,
        0xB9CDF5,
        0x9FDCF0,
        0xB5E0D2,
        0xC9E4A6,
        0x7FB79A,
        0x7C93CF,
        0xD98870,
        0xA9ADC2,
    ];

    // One fewer: the last cell offers the house's own colour.
    private static readonly Color[] StripColors =
    [
        0xFFFDF8,
        0xE8C79A,
        0xFFC247,
        0xF08F4F,
        0xFF6B6B,
        0xB8526B,
        0xFF7EB6,
        0x6C5CE7,
        0x5867A8,
        0x45A1F2,
        0x3D9C9A,
        0x2ED3A7,
        0x55B558,
        0x8E93AD,
        0x3C4468,
    ];

    /// <summary>
    /// The root carries the trigger that HomeGrid listens to, and the child carries what is seen
    /// and pointed at. The trigger is 0.6 wide in a cell of 1, so furniture may reach almost 0.2
    /// over a cell's edge before that cell counts as touched.
    /// </summary>
    private static readonly Template<HomeGrid> Cell = new(
        "Cell",
        cell =>
        {
            cell.Layer = Layers.IgnoreRaycast;
            cell.Add(
                new BoxCollider
                {
                    Center = new(0, 0, -0.04f),
                    Size = new(0.6f, 0.6f, 0.08f),
                    IsTrigger = true,
                }
            );
            var face = cell.AddChild("Face");
            face.Layer = Layers.Default;
            // Covers the full cell, unlike the drawn face, so that pointing at the gap between two
            // faces still hits one of them.
            face.Add(new BoxCollider { Center = new(0, 0, 0.02f), Size = new(1, 1, 0.04f) });
            cell.Add(
                new HomeGrid
                {
                    gridRenderer = face.Add(
                        new MeshRenderer
                        {
                            Mesh = CellFace,
                            Material = CellPaint,
                            CastsShadow = false,
                        }
                    ),
                }
            );
        }
    );

    protected override void Build()
    {
        Sky(Palettes.Day);
        BareGround.Lay();
        var camera = new SceneObject("Camera pivot").AddChild("Editor camera");
        var eye = camera.AddChild("Main Camera").Add(new Camera { FieldOfView = 50f });
        eye.Self.Tag = "MainCamera";

        // The manager does not exist yet, so Require is passed as a method and must not be called
        // before the next statement has run.
        var screen = new HomeEditScreen(Ui.viewLayer_T, camera.Require<HomeManager>, WallColors.Length);
        // HomeGrid picks from highlightColorSet by the HomeManager state constants, so its order
        // must follow their values.
        var editor = camera.Add(
            new HomeManager
            {
                highlightColorSet =
                [
                    Theme.Coral.WithAlpha(0.55f),
                    Theme.Mint.WithAlpha(0.85f),
                    Color.White.WithAlpha(0.3f),
                ],
                arrowColorSet = [Color.White, Theme.Sun],
                wallAndStripColorSetList = [new(WallColors), new(StripColors)],
                UIList = screen.Groups,
                homeItemData = HomeCatalogues.Items,
                homeLandData = HomeCatalogues.Lands,
                homeModelData = HomeCatalogues.Houses,
                itemUIData = HomeCatalogues.FurnitureIcons,
                itemHighlighter = new() { Name = "Highlight" },
                placeModeGrid = Cell,
                itemIcon = HomeEditScreen.ItemIcon,
                tabIcon = HomeEditScreen.TabIcon,
                inventoryPage = HomeEditScreen.Page,
                floorParent = new("Grids"),
                arrowSpriteAtlas =
                [
                    new([Pictures.Get("home/storey"), Pictures.Get("home/turn")]),
                    new([Pictures.Get("home/step")]),
                ],
                switchButtonList = screen.Switches,
                arrowList = screen.Arrows,
                topDownCategorySortPriorityIfExist = ["Seating", "Tables", "Beds", "Storage", "Decor"],
            }
        );
        eye.Self.Add(new HomeLens { editor = editor, eye = eye });
        camera.Add(new PaintHighlight { editor = editor });
        // Calls the manager function at once, so it has to follow the Add above.
        screen.AddGuide();
    }
}
