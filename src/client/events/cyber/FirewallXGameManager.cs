using Qel.Api;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// The office's firewall game: X bubbles appear one at a time, never twice in a row at one point, and the avatar has two
/// minutes to walk into all of them. Clearing it the first time opens the door to the computer that leads on.
/// </summary>
public sealed class FirewallXGameManager : CyberPanels
{
    public const string ObjectName = "FirewallXGameManager";
    public const string Category = "CYBERGAME";
    public const string ClearKey = "CYBERGAME_1_CLEAR";

    public const int StartPanel = 0;
    public const int FoundPanel = 2;
    public const int ClearedPanel = 3;
    public const int TimeOverPanel = 4;

    private const int NoPoint = 99;

    /// <summary>Over the top of a breach's bubble and its glow.</summary>
    public const float FlagHeight = 2.8f;

    public required SceneObject quitBtn;
    public required Label timer_text;

    /// <summary>What the clock stands on, shown and hidden with it.</summary>
    public SceneObject? timerPlate;
    public required SceneObject spawnPointGroup;
    public required Template[] xBubbleObjs;

    /// <summary>The X just caught, and how many of all are caught, on the found panel.</summary>
    public required Image x_img;
    public required Picture[] x_img_list;
    public required Label countImg;

    /// <summary>One mark for each X, lit once it is caught.</summary>
    public required SceneObject[] x_group_list;
    public float setTimmer = 120f;
    public SceneObject? portal;
    public SceneObject? door;
    public SceneObject? computer;

    /// <summary>The office object that was tapped to open the game.</summary>
    public SceneObject? startGameObj;

    public List<SceneObject> spawnPointGroupList = [];
    public List<int> xBubbleList = [];
    public int randomSpawnPoint;
    public int lastSpawnPoint = NoPoint;
    public int randomBubble;
    public int xBubbleSpawnCount = 1;
    public int collectCount;
    public FirewallXBubble? currentFirewallXBubble;
    public float timeLeft;
    public bool isGaming;
    public int minutes;
    public int seconds;
    public string seconds_str = "";

    /// <summary>Stays set unless the server said that the task was cleared before, so a win after a failed read is kept.</summary>
    public bool isFirstTime = true;
    public int layerNo = Layers.IgnoreRaycast;

    public override void OpenPanel(int index)
    {
        base.OpenPanel(index);
        Clock.SetActive(false);
    }

    public override void CloseAllPanel()
    {
        base.CloseAllPanel();
        Clock.SetActive(false);
        quitBtn.SetActive(false);
    }

    public void FirewallXGameStart()
    {
        CloseAllPanel();
        foreach (var mark in x_group_list)
            mark.SetActive(false);
        xBubbleList = [.. Enumerable.Range(0, xBubbleObjs.Length)];
        (lastSpawnPoint, xBubbleSpawnCount, collectCount) = (NoPoint, 1, 0);
        GenerateXBubble();
        Clock.SetActive(true);
        (isGaming, timeLeft) = (true, setTimmer);
        ShowTime();
        quitBtn.SetActive(true);
        portal?.SetActive(false);
        // The avatar is to walk now, not to stand at the console.
        StageSceneManager.instance.PlayerReMove();
    }

    public void CollectXObject(int index)
    {
        SoundManager.instance.PlaySFX("xbubble");
        collectCount++;
        ShowFindedXObjectPanel(true);
        countImg.Text = $"{collectCount}/{xBubbleObjs.Length}";
        x_img.Picture = x_img_list.ElementAtOrDefault(index);
        x_group_list.ElementAtOrDefault(index)?.SetActive(true);
        if (collectCount < xBubbleObjs.Length)
            GenerateXBubble();
    }

    public void ShowFindedXObjectPanel(bool isShow)
    {
        panels[FoundPanel].SetActive(isShow);
        backdrop.SetActive(isShow);
        closeButton.SetActive(false);
        if (collectCount < xBubbleObjs.Length)
            return;
        OpenPanel(ClearedPanel);
        isGaming = false;
        SceneObject.FindFirst<MapMini>()?.EndGuide();
        quitBtn.SetActive(false);
        if (isFirstTime)
            StoreClear();
    }

    public void QuitGame()
    {
        StopPlay();
        EndGame();
    }

    /// <summary>Leaves the game's panels. The console can be tapped again.</summary>
    public void EndGame()
    {
        if (startGameObj != null)
            startGameObj.Layer = Layers.DetectItem;
        portal?.SetActive(true);
        CloseAllPanel();
    }

    private SceneObject Clock => timerPlate ?? timer_text.Self;

    protected override void OnStart()
    {
        ApiManager.instance.GetUserPreferenceByKeys(
            [ClearKey],
            reply =>
            {
                if (this == null)
                    return;
                var cleared = ApiManager.instance.GetPrefValueByKey(reply.preference, ClearKey) == "TRUE";
                ShowCleared(cleared);
                isFirstTime = !cleared;
            },
            error => Log.Info("Get CYBERGAME_1_CLEAR failed " + error.message)
        );
        spawnPointGroupList = [.. spawnPointGroup.Children];
        CloseAllPanel();
        isGaming = false;
    }

    protected override void OnUpdate()
    {
        if (!isGaming)
            return;
        timeLeft -= Time.Delta;
        ShowTime();
        if (timeLeft < 0f)
            GameOver();
    }

    private void ShowTime()
    {
        var left = MathF.Max(timeLeft, 0f);
        minutes = (int)MathF.Floor(left / 60f);
        seconds = (int)MathF.Floor(left % 60f);
        seconds_str =
            seconds <= 9 ? "0" + seconds : seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        timer_text.Text = "0" + minutes + ":" + seconds_str;
    }

    private void GenerateXBubble()
    {
        if (xBubbleSpawnCount > xBubbleObjs.Length || spawnPointGroupList.Count == 0 || xBubbleList.Count == 0)
            return;
        do randomSpawnPoint = Rng.Range(0, spawnPointGroupList.Count);
        while (randomSpawnPoint == lastSpawnPoint && spawnPointGroupList.Count > 1);
        lastSpawnPoint = randomSpawnPoint;
        randomBubble = Rng.Range(0, xBubbleList.Count);
        var at = spawnPointGroupList[randomSpawnPoint].Position;
        var bubble = xBubbleObjs[xBubbleList[randomBubble]].Create(at, Quaternion.Identity).Require<FirewallXBubble>();
        bubble.firewallXGameManager = this;
        currentFirewallXBubble = bubble;
        // The corner map's guide leads to the open breach, so that one behind the walker is found as well as one ahead;
        // its flag stands over the bubble, which it would hide if it stood at its usual height.
        SceneObject.FindFirst<MapMini>()?.GuideTo(at.XZ, FlagHeight);
        xBubbleList.RemoveAt(randomBubble);
        xBubbleSpawnCount++;
    }

    private void GameOver()
    {
        StopPlay();
        OpenPanel(TimeOverPanel);
    }

    private void StopPlay()
    {
        if (currentFirewallXBubble != null)
            currentFirewallXBubble.Self.Destroy();
        SceneObject.FindFirst<MapMini>()?.EndGuide();
        isGaming = false;
        quitBtn.SetActive(false);
        Clock.SetActive(false);
    }

    private void StoreClear() =>
        ApiManager.instance.InsertOrUpdatePreference(
            [new PreferencePayload(Category, ClearKey, "TRUE")],
            _ =>
            {
                if (this != null)
                    ShowCleared(true);
            },
            error => Log.Info("Set CYBERGAME_1_CLEAR failed " + error.message)
        );

    private void ShowCleared(bool cleared)
    {
        door?.SetActive(!cleared);
        layerNo = cleared ? Layers.DetectItem : Layers.IgnoreRaycast;
        if (computer != null)
            computer.Layer = layerNo;
    }
}
