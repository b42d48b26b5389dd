/*
 * Sets up the scene for visiting a land. Build lays sky, bare ground, a spawn point and the garden
 * gate; Finish then makes the information card and the popup, and adds a HomePlayPanel that refers
 * to them and to the spawn and exit points. The owner's controls start hidden, and the panel
 * decides what to show once the backend has answered. The templates at the top fix the order of
 * children that the panel relies on when it fills their rows.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Home;

/// <summary>Somebody's land, to walk about on. It is laid once the backend has named it; only the garden gate is always here.</summary>
[Scene("HomePlay")]
public sealed class HomePlayScene : StageBuilder
{
    /// <summary>
    /// The exit spot floats this high, and the gate hangs the same distance below it, so the gate
    /// stands on the ground. HomePlayPanel later moves the exit to a height of 1.5 as well; the two
    /// numbers must agree.
    /// </summary>
    private const float GateLift = 1.5f;

    private static readonly Template Balance = new(
        "Balance",
        row =>
        {
            // The picture has to be made before the text: the panel takes child 0 as the image and
            // child 1 as the label.
            row.Sized(92, 48).Image(null).Sized(40).At(Anchor.Left);
            row.Text(size: Theme.Small, align: Anchor.Left).Strong().Fill(44, 0, 0, 0);
        }
    );

    private static readonly Template<HomePlayResourceReward> Mission = new(
        "Mission",
        row =>
        {
            row.Tall(64).Add(new Box { Color = Theme.Ink, Radius = Theme.TileRadius });
            row.Add(
                new HomePlayResourceReward
                {
                    icon = row.Image(null).Sized(48).At(Anchor.Left, 16),
                    countText = row.Text(color: Theme.Sun).Strong().At(Anchor.Left, 76),
                    timeText = row.Text(color: Color.White).Strong().Named("Countdown").At(Anchor.Right, 24),
                }
            );
        }
    );

    private static readonly Template<Image> Collected = new(
        "Collected",
        cell =>
        {
            // The image goes on the cell itself, which leaves the label as child 0, where
            // ShowCollected looks for it.
            cell.Sized(140).Add(new Image());
            cell.Text(size: Theme.Title).Outlined().At(Anchor.BottomRight, -8, -16);
        }
    );

    /// <summary>
    /// Set in Build and read in Finish, so Build has to run first.
    /// </summary>
    private SceneObject exit = null!;

    protected override void Build()
    {
        Sky(Palettes.Day);
        BareGround.Lay();
        // A provisional place: the panel moves the spawn point and the exit as soon as it is
        // created.
        Spawn(at: default);

        // One arrives two steps from the gate, with the camera beyond it: so no ring of light, and a thin threshold.
        exit = Spot("Exit", new(0, GateLift, 0));
        var gate = LandModels.GardenGate.Create(exit, new(0, -GateLift, 0));
        gate.Motes(Hues.Violet, new(2.4f, 0.8f, 0.8f));
        // The box is 3 tall and centred at 1.5, so it reaches from the ground to 3. Volume and
        // sign are made on the gate, which is made on the exit, so they all move along when the
        // panel places the exit.
        gate.Volume(
                "Portal to HomeStarRing",
                new BoxCollider { Center = new(0, GateLift, 0), Size = new(2.8f, 3f, 0.3f) }
            )
            .Add(new Portal { scene = "HomeStarRing" });
        Props.Sign("Planet/HomeStarRing", Hues.Violet).Create(gate, new(-3.3f, 0, -0.9f), yaw: 180);
    }

    protected override void Finish()
    {
        base.Finish();
        var host = new SceneObject(nameof(HomePlayPanel));
        // Looks the panel up when a button is pressed, as the buttons are made before the panel is
        // added to the host.
        HomePlayPanel Panel() => host.Require<HomePlayPanel>();

        var card = Ui
            .viewLayer_T.GetInChildren<ControlInputUI>()!
            .Self.Card()
            .Named("Home")
            .Wide(440)
            .AsColumn(12, 24)
            .Snug();
        // Puts the card first among its siblings.
        card.At(Anchor.TopRight, 32, 28).SiblingIndex = 0;
        var head = card.Area("Head").Tall(80);
        var balances = card.Row(8, Anchor.Left).Tall(48).Hidden();
        var missions = card.Column(8).Named("Missions").Snug().Hidden();

        // Closing the dialog and pressing its button or Enter all lead to CollectOKBtnFunc, so the
        // award rows are cleared whichever way is taken.
        var popup = Ui
            .popupViewLayer_T.Dialog(
                "HomeSystem/Missions",
                760,
                560,
                () => Panel().CollectOKBtnFunc(),
                Theme.Sun,
                "gift"
            )
            .Hidden();
        popup.Body.Button("General/O2", () => Panel().CollectOKBtnFunc()).At(Anchor.Bottom).OnKey(Key.Enter);

        // The missions column serves as both resourceRewardGroup and resourceRewardPanel: the
        // panel adds rows to it and clears them through the first, and shows or hides the same
        // object through the second. The initialiser is evaluated before Add is called, so all the
        // controls exist by the time the panel is attached.
        host.Add(
            new HomePlayPanel
            {
                spawnPoint = SpawnPoints[0].Self,
                exitPoint = exit,
                homeNameText = head.Text(size: Theme.Heading, align: Anchor.Left).Fill(0, 0, 88, 32),
                landIDText = head.Text(size: Theme.Small, color: Theme.Muted).At(Anchor.BottomLeft),
                resourceItemGroup = balances,
                resourceItem = Balance,
                resourceRewardGroup = missions,
                resourceRewardPanel = missions,
                resourceReward = Mission,
                editBtn = head.IconButton("edit", () => Panel().EditBtnFunc(), Theme.Violet, 76)
                    .At(Anchor.Right)
                    .Hidden(),
                createMissionBtn = card.Button(
                        "HomeSystem/StartMissions",
                        () => Panel().CreateMissionBtnFunc(),
                        Theme.Mint,
                        "clock"
                    )
                    .Hidden(),
                completeMissionBtn = card.Button(
                        "HomeSystem/Collect",
                        () => Panel().CompleteMissionBtnFunc(),
                        Theme.Sun,
                        "gift"
                    )
                    .Hidden(),
                collectedPopup = popup.Self,
                resourceCollectedGroup = popup.Body.Row(48).AlongTop(160, 88),
                resourceCollectedObj = Collected,
                collectedText = popup.Body.Label("HomeSystem/Collected", Theme.Heading).AlongTop(64),
                noResourceText = popup.Body.Label(null).Fill(16, 0, 16, 112),
                spriteData = HomeCatalogues.Sprites,
                currencyUIData = Resources.Load<CurrencyUIData>("CurrencyUIAsset")!,
                homeItemData = HomeCatalogues.Items,
                homeLandData = HomeCatalogues.Lands,
                homeModelData = HomeCatalogues.Houses,
            }
        );
    }
}
