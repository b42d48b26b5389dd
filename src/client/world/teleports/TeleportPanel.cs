/*
 * Lists a station's destinations and takes the avatar to the chosen one behind a fade to black.
 * SetPanel has to fill the list first; clicks and the up and down keys then both select through a
 * row, which reports back to TeleportSelected. Transfer moves the avatar once the screen is dark,
 * and Transfered closes the panel and lifts the darkness.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A station's list of destinations, numbered from 1.</summary>
public sealed class TeleportPanel : Component
{
    private const float DarkSeconds = 0.5f;

    public required SceneObject contentTrans;
    public Template<TeleportObj> teleportObj = TeleportObj.Template;
    public TeleportData teleportData = TeleportData.Shared;
    public readonly Dictionary<string, TeleportObj> teleportDict = [];
    public readonly Dictionary<int, string> teleportIDDict = [];
    public readonly Dictionary<int, SceneObject> teleportPos = [];
    public string transferSceneName = "";

    /// <summary>0 while nothing is selected.</summary>
    public int currentTeleportID;
    public int totalTeleportCount;
    public float transferDelay;
    public bool isTransfering;

    public static Template<TeleportPanel> Template { get; } = new("TeleportPanel", Build);

    public void SetPanel(IEnumerable<TeleportPortal.TeleportDetail> details, float delay)
    {
        transferDelay = delay;
        // Closed destinations are dropped before numbering, so the numbers run from 1 to
        // totalTeleportCount without gaps, as SwitchTeleport needs. Scene names should be
        // distinct, since teleportDict keeps one row per name.
        foreach (var (key, spawnPoint, _) in details.Where(detail => detail.canTransfer))
        {
            var (number, asset, row) = (++totalTeleportCount, teleportData.Find(key), teleportObj.Create(contentTrans));
            row.SetData(this, number, key, asset?.iPName ?? key, asset?.icon);
            (teleportDict[key], teleportIDDict[number], teleportPos[number]) = (row, key, spawnPoint);
        }
    }

    public void TeleportSelected(int number, string key)
    {
        // Selecting the same row again stops here; otherwise the next line would unmark the row
        // that was just marked.
        if (key == transferSceneName)
            return;
        teleportDict.GetValueOrDefault(transferSceneName)?.UpdateSelectedStatus(false);
        (currentTeleportID, transferSceneName) = (number, key);
    }

    public void SwitchTeleport(bool next)
    {
        if (totalTeleportCount == 0)
            return;
        // Wraps at both ends. With three rows, next goes 1, 2, 3, 1 and previous goes 3, 2, 1, 3.
        // With nothing selected (0), next gives 1 and previous gives 3.
        var number =
            next ? currentTeleportID % totalTeleportCount + 1
            : currentTeleportID > 1 ? currentTeleportID - 1
            : totalTeleportCount;
        teleportDict[teleportIDDict[number]].UpdateSelectedStatus(true);
    }

    public void Transfer()
    {
        if (currentTeleportID == 0 || isTransfering)
            return;
        isTransfering = true;
        // Taken before the fade, so a selection changed while the screen darkens does not alter
        // the trip under way.
        var destination = teleportPos[currentTeleportID];
        StageSceneManager.instance.PlayerStopMove();
        Game.GameController.instance.FadeInBlack(() =>
        {
            LocalAvatar.Controller?.PlaceAt(destination);
            After(DarkSeconds, Transfered);
        });
    }

    public void Transfered()
    {
        // Has to be cleared first, or DestroyMyself would return early and leave the panel open.
        isTransfering = false;
        DestroyMyself();
        Game.GameController.instance.FadeOutBlack(null);
    }

    public void DestroyMyself()
    {
        // The panel lifts the darkness again, so it has to outlive a trip.
        if (isTransfering)
            return;
        StageSceneManager.instance.PlayerReMove();
        Self.Destroy();
    }

    private static void Build(SceneObject root)
    {
        // Looked up at each click, because the panel is only added to the root at the end, after
        // the buttons are built.
        TeleportPanel Panel() => root.Require<TeleportPanel>();

        var dialog = root.Fill().Dialog("World/Teleport", 820, 680, () => Panel().DestroyMyself(), icon: "teleport");
        var body = dialog.Body.AsColumn();
        var list = body.List().Grow();
        var foot = body.Row();
        foot.IconButton("up", () => Panel().SwitchTeleport(false), Theme.Mist, 80).Tip("Icon/previous").OnKey(Key.Up);
        foot.IconButton("down", () => Panel().SwitchTeleport(true), Theme.Mist, 80).Tip("Icon/next").OnKey(Key.Down);
        foot.Button("World/Go", () => Panel().Transfer(), icon: "teleport").OnKey(Key.Enter).Grow();
        root.Add(new TeleportPanel { contentTrans = list.Content });
    }
}
