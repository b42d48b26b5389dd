using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// The paper chase in Tamberlow: the wind has scattered the market's paper along the street, and the avatar walks into
/// each sheet before the clock runs out. Collecting them all stores the paper flag and takes the wall of paper away.
/// Closing the panel, or the end of a play, takes the sheets that are left with it.
/// </summary>
public sealed class CVPaperGameManager : Component
{
    public required Template paperObj;
    public required SceneObject startPanel;
    public required SceneObject gamingPanel;
    public required SceneObject[] pages;
    public required Label timerText;
    public required Label countText;

    /// <summary>Each page's figure: the sheets held out of those hidden, when the page opens.</summary>
    public required Label[] pageCounts;
    public float timeLimit = 60f;
    public int totalCount = 6;

    public SceneObject? startGameObj;
    public SceneObject? spawnPointGroup;
    public readonly List<SceneObject> spawnPointGroupList = [];
    public readonly List<SceneObject> bubbleObjList = [];

    private TimedHunt hunt = null!;

    public TimedHunt Hunt => hunt;

    protected override void OnStart()
    {
        hunt = new(timeLimit, totalCount);
        var hub = Self.Get<DetectedItemPopupManager>();
        (startGameObj, spawnPointGroup) = (hub?.detectedObj, hub?.transformCase);
        startGameObj?.Layer = Layers.IgnoreRaycast;
        ShowStandPin(false);
        startPanel.SetActive(true);
        gamingPanel.SetActive(false);
        CloseAllPage();
        countText.Text = "0";
        hunt.timeLeft = timeLimit;
        spawnPointGroupList.AddRange(spawnPointGroup?.Children ?? []);
    }

    public void OpenPage(int index)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].SetActive(i == index);
        pageCounts[index].Text = $"{hunt.currentCount}/{hunt.Hidden}";
    }

    public void CloseAllPage()
    {
        foreach (var page in pages)
            page.SetActive(false);
    }

    public void GameStart()
    {
        startPanel.SetActive(false);
        gamingPanel.SetActive(true);
        CloseAllPage();
        ClearBubbles();
        var places = hunt.Begin(spawnPointGroupList.Count);
        countText.Text = $"0/{hunt.Hidden}";
        foreach (var (index, place) in places.Index())
        {
            var bubble = paperObj.Create(spawnPointGroupList[place]);
            var found = index;
            bubble.Get<FirewallXBubble>()!.onTrigger = () => Collect(found, bubble);
            bubbleObjList.Add(bubble);
        }
    }

    private void Collect(int index, SceneObject bubble)
    {
        bubbleObjList.Remove(bubble);
        if (!hunt.Tap(index))
            return;
        countText.Text = $"{hunt.currentCount}/{hunt.Hidden}";
        SoundManager.instance.PlaySFX("birdFound");
        if (hunt.currentCount < hunt.Hidden)
            OpenPage(0);
        else
        {
            OpenPage(1);
            GameEnd();
        }
    }

    protected override void OnUpdate()
    {
        if (!hunt.isGaming)
            return;
        var timeUp = hunt.Tick(Time.Delta);
        timerText.Text = TimedHunt.TimeText(hunt.timeLeft);
        if (timeUp)
            GameEnd();
    }

    private void GameEnd()
    {
        ClearBubbles();
        if (hunt.timeLeft <= 0f)
        {
            timerText.Text = "00:00";
            SoundManager.instance.PlaySFX("birdLose");
            OpenPage(2);
            return;
        }
        SoundManager.instance.PlaySFX("birdWin");
        CorvaneFlags.Write(CorvaneFlags.Paper, this, TakeTheWallAway);
    }

    /// <summary>The paper win removes the wall before the food shop, and the zones read their flags again.</summary>
    private static void TakeTheWallAway()
    {
        SceneObject.FindByName(CorvaneTrail.PortalBlock)?.SetActive(false);
        CorvaneEventPopupManager.RefreshAll();
    }

    private void ClearBubbles()
    {
        foreach (var bubble in bubbleObjList)
            bubble.Destroy();
        bubbleObjList.Clear();
    }

    public void DestroyMyself()
    {
        ClearBubbles();
        startGameObj?.Layer = Layers.DetectItem;
        ShowStandPin(true);
        Self.Destroy();
    }

    // The stand's pin is drawn and tapped apart from its object, so it goes with the stand while the chase is open: a
    // second tap on it would start a second chase over the first.
    private void ShowStandPin(bool shown) =>
        startGameObj?.GetInChildren<ReachMarker>(includeInactive: true)?.Self.SetActive(shown);

    protected override void OnDestroy() => ClearBubbles();
}
