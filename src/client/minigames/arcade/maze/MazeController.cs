using Game;
using QelGameSignature;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>What the maze's gates and its timer share: the maze, the two rooms, and the state and score of the run.</summary>
public sealed class MazeController : Component
{
    public const string GameId = GameConstant.Name.Pollenby;

    /// <summary>The suffix of the exit room's mini map.</summary>
    public const string ExitMap = "0";

    public EntranceMazeGate entranceMazeGate = null!;
    public ExitMazeGate exitMazeGate = null!;
    public TimerController timer = null!;
    public required SceneObject entranceRoom;
    public required SceneObject exitRoom;

    /// <summary>Holds the result panel.</summary>
    public SceneObject BG = null!;

    /// <summary>The popup with the run's rewards.</summary>
    public SceneObject? team;

    /// <summary>The score of the last upload.</summary>
    public string time = "";
    public MazeConstructor generator = null!;
    public bool goalReached;

    /// <summary>Rows.</summary>
    public required int mazeX;

    /// <summary>Columns.</summary>
    public required int mazeY;

    /// <summary>The reply to this run's upload.</summary>
    public UpdateUserGameRankingReturn? data;

    private bool running;

    public bool HasMaze => Self.Children.Count > 0;

    /// <summary>Another run, from the exit room.</summary>
    public void StartNewGame() =>
        GameController.instance.FadeInBlack(() =>
        {
            exitRoom.SetActive(false);
            exitMazeGate.outPortal.Self.SetActive(false);
            entranceMazeGate.SendToMaze();
        });

    /// <summary>Closes the result.</summary>
    public void OffUI()
    {
        StageSceneManager.instance.PlayerReMove();
        BG.SetActive(false);
        if (team != null)
            team.Destroy();
    }

    internal void BeginRun()
    {
        RankedPlay.Begin(GameId);
        generator.GenerateNewMaze(mazeX, mazeY);
        (goalReached, data, running) = (false, null, true);
        exitMazeGate.inPortal.Self.SetActive(false);
        ShowSocialControls(false);
    }

    /// <summary>True for the first only of the goal, the time limit and giving up, which may fall within one fade.</summary>
    internal bool TryEndRun()
    {
        var wasRunning = running;
        running = false;
        return wasRunning;
    }

    internal void Upload(float seconds)
    {
        time = Numbers.Text(seconds, "F2");
        RankedPlay.End(this, GameId, time, reply => data = reply);
    }

    /// <summary>Says how the run ended, with one button that leads out.</summary>
    internal void ShowEnding(string text, Action<PopupWindows> exit)
    {
        var popup = PopupManager.instance.CreateGeneralPopup(
            text,
            1,
            [Localization.Get("Game/Pollenbay_Exit")],
            crossButtonIsOn: false,
            popupPrefabNum: 0
        );
        popup.SetBtnCallbacks([() => exit(popup)]);
        popup.ShowPopup();
        entranceMazeGate.timer.SetActive(false);
    }

    /// <summary>The profile icon and the chat, which a run alone has no use for.</summary>
    internal static void ShowSocialControls(bool shown) => RoomHop.ShowSocialControls(shown);

    protected override void OnCreate() => Scenes.ActiveChanged += OnActiveSceneChanged;

    protected override void OnStart() => generator = Self.Require<MazeConstructor>();

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneLoadingManager.LoadingScene)
            return;
        var fromCamera = SceneLoadingManager.instance.prevScene == "AR";
        entranceRoom.SetActive(!fromCamera);
        exitRoom.SetActive(fromCamera);
    }
}
