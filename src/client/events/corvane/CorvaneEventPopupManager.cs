using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// A zone of the trail. It reads the flags when its scene starts and shows or hides its portals and colliders from them;
/// a dialogue zone opens the dialogue when the local avatar walks in, and going on from it loads the next game's scene.
/// Only the local avatar's own body counts: not other players, not its reach.
/// </summary>
public sealed class CorvaneEventPopupManager : Component
{
    public required string gameID;
    public string nextGameID = "";
    public string nextSceneName = "";
    public Template<CorvaneDialogue>? popupObj;
    public CorvaneDialoguePage? popupID;
    public bool autoPopup;
    public SceneObject? notClearPortal;
    public SceneObject? clearPortal;
    public Collider? box;
    public Collider? popupBox;

    private CorvaneZoneRules rules = null!;

    /// <summary>The zone's state, for what looks at it from outside.</summary>
    public CorvaneZoneRules Rules => rules;

    protected override void OnStart()
    {
        rules = new(gameID, nextGameID, popupObj != null, autoPopup);
        Read();
    }

    /// <summary>
    /// Reads the flags again, as at the start, for a game won inside the venue: the next zone opens without a reload.
    /// An open-by-itself zone keeps to its one read.
    /// </summary>
    public void Refresh()
    {
        if (rules != null && !autoPopup)
            Read();
    }

    /// <summary>Every shown zone of the scene reads again; a hidden one reads when it is first shown.</summary>
    public static void RefreshAll()
    {
        foreach (var zone in SceneObject.FindAll<CorvaneEventPopupManager>().ToList())
            zone.Refresh();
    }

    private void Read() => CorvaneFlags.Read(rules.FirstRead, this, value => Apply(rules.First(value)));

    private void Apply(CorvaneZoneLook look)
    {
        if (look.NotClearPortal is { } hidden && notClearPortal != null)
            notClearPortal.SetActive(hidden);
        if (look.ClearPortal is { } shown && clearPortal != null)
            clearPortal.SetActive(shown);
        if (look.Box is { } solid && box != null)
        {
            box.Enabled = solid;
            // A blocker of its own shows as it stops: the rope goes with its collider.
            if (box.Self != Self)
                box.Self.SetActive(solid);
        }
        if (look.PopupBox is { } trigger && popupBox != null)
            popupBox.Enabled = trigger;
        if (look.OpenDialogue)
            Open(null);
        if (look.Active is { } active)
            Self.SetActive(active);
        if (look.ThenRead is { } game)
            CorvaneFlags.Read(game, this, value => Apply(rules.Second(value)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!rules.OpensOnEntry(LocalAvatar.Is(other)))
            return;
        StageSceneManager.instance.PlayerStopMove();
        var scene = nextSceneName;
        // A game whose scene is still to come: the guide still speaks, and going on lets the avatar walk again.
        Open(
            Scenes.Exists(scene)
                ? () => SceneLoadingManager.instance.LoadScene(scene, SceneLoadingManager.LoadingSceneMode.ImageLoad)
                : null
        );
    }

    private void Open(Action? action)
    {
        if (popupObj == null || popupID == null)
            return;
        popupObj.Create(ViewController.instance.popupViewLayer_T).SetData(popupID, action);
    }
}
