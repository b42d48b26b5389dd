using QelMiniGames;
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Studio;

/// <summary>
/// The studio's game room behind a door of the Dovra game centre: one button for each studio game, whose scene opens
/// beside this one; a game's Home and Leave come back here, and the card's close button goes back to the centre.
/// </summary>
[Scene(Name)]
public sealed class StudioLauncher : SceneryBuilder
{
    public const string Name = "StudioLauncher";

    [Venue]
    private static VenueEntry Entry => new(Name) { Partner = GameConstant.IP_Dovra, Maps = [] };

    protected override void Build()
    {
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.4f, 0x3B2F7E);
        new SceneObject("Backdrop") { Position = new(0, 0, 5) }.Add(
            new SpriteRenderer
            {
                Picture = Pictures.Get("cards/booth"),
                Size = new(19.2f, 10.8f),
                Color = new(0.6f, 0.6f, 0.75f),
            }
        );
        LauncherLayout.Build(
            Name,
            () => SceneLoadingManager.instance.LoadPrevScene(SceneLoadingManager.LoadingSceneMode.BlackLayer),
            new GameSelection.GameScene(
                "Mining",
                new("DovraGoldMining"),
                Pictures.Get("mining/portrait"),
                "Mining/Title"
            ),
            new GameSelection.GameScene("Cards", new("CardGameScene"), Pictures.Get("cards/portrait"), "Cards/Title"),
            new GameSelection.GameScene(
                "Goldfish",
                new("FishingGameScene"),
                Pictures.Get("goldfish/portrait"),
                "Fish/Title"
            ),
            new GameSelection.GameScene(
                "Gallery",
                new("ShootingGameScene"),
                Pictures.Get("shooting/portrait"),
                "Gallery/Title"
            )
        );
    }
}
