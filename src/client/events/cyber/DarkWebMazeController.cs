using System.Globalization;
using Game;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// What the dark web's gates share: the maze, its two rooms, and the firewall that opens for everyone once enough
/// visitors have pressed it. The wall stays shut until the server has told how many presses it needs.
/// </summary>
public sealed class DarkWebMazeController : Component
{
    public const string TotalKey = "CYBERGAME_PASS_TOTAL";
    public const string CountKey = "CYBERGAME_PASS_COUNT";
    public const string ExitMap = "0";

    public DarkWebEntranceMazeGate entranceMazeGate = null!;
    public DarkWebExitMazeGate exitMazeGate = null!;
    public TimerController timer = null!;
    public required SceneObject entranceRoom;
    public required SceneObject exitRoom;

    /// <summary>The share of the presses made so far; its first child asks for a press, until one is made.</summary>
    public required WorldText percent_text;
    public required SceneObject wall;

    /// <summary>The firewall computer's tappable part.</summary>
    public required SceneObject computer;
    public required SceneObject videoHint;
    public required int mazeX;
    public required int mazeY;

    public MazeConstructor generator = null!;
    public bool goalReached;
    public int total_count;
    public int pass_count;
    public float percent_num;

    /// <summary>A positive total has been read, so the share can be worked out and the wall may open.</summary>
    public bool KnowsTotal => total_count > 0;

    public bool WallOpen => KnowsTotal && pass_count >= total_count;

    public static int Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void StartNewMaze()
    {
        generator.GenerateNewMaze(mazeX, mazeY);
        goalReached = false;
    }

    /// <summary>Another run after a time-out, in the same room.</summary>
    public void StartNewGame() =>
        GameController.instance.FadeInBlack(() =>
        {
            exitRoom.SetActive(false);
            exitMazeGate.outPortal.Self.SetActive(false);
            generator.DisposeOldMaze();
            StartNewMaze();
            GameController.instance.FadeOutBlack();
            // The time-out hid the run's clock with its give-up button and its watcher; showing it again starts them.
            entranceMazeGate.timer.SetActive(true);
            timer.RestartTimer();
            entranceMazeGate.Teleport();
        });

    /// <summary>Clears what the maze left under this object.</summary>
    public void CleanMazeObstacle()
    {
        foreach (var child in Self.Children.ToList())
            child.Destroy();
    }

    /// <summary>The firewall computer was tapped: one more pass for everyone.</summary>
    public void onClickFirewall()
    {
        ApiManager.instance.PassCyber(
            passes =>
            {
                if (this == null)
                    return;
                pass_count = passes;
                ShowPercent();
                SoundManager.instance.PlaySFX("clickCyberUI");
            },
            error => Log.Info("PassCyber Failed " + error.message)
        );
        percent_text.Self.Children.FirstOrDefault()?.SetActive(false);
        if (WallOpen)
        {
            wall.SetActive(false);
            percent_text.Self.SetActive(false);
            videoHint.SetActive(true);
        }
        else
        {
            wall.Layer = Layers.IgnoreRaycast;
            computer.Layer = Layers.IgnoreRaycast;
            videoHint.SetActive(false);
        }
    }

    protected override void OnCreate() => Scenes.ActiveChanged += OnActiveSceneChanged;

    protected override void OnStart()
    {
        generator = Self.Require<MazeConstructor>();
        percent_text.Self.SetActive(false);
        ReadPasses();
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private void ReadPasses() =>
        ApiManager.instance.GetSystemPreferene(
            FirewallXGameManager.Category,
            TotalKey,
            totals =>
            {
                if (this == null)
                    return;
                total_count = Parse(ApiManager.instance.GetSystemPrefValueByKey(totals.list, TotalKey));
                ApiManager.instance.GetSystemPreferene(
                    FirewallXGameManager.Category,
                    CountKey,
                    counts =>
                    {
                        if (this == null)
                            return;
                        pass_count = Parse(ApiManager.instance.GetSystemPrefValueByKey(counts.list, CountKey));
                        ShowPercent();
                        if (WallOpen)
                            wall.SetActive(false);
                        videoHint.SetActive(WallOpen);
                        ShowShareInRoom();
                    },
                    error => Log.Info("Get CYBERGAME_PASS_COUNT failed " + error.message)
                );
            },
            error => Log.Info("Get CYBERGAME_PASS_TOTAL failed " + error.message)
        );

    private void ShowPercent()
    {
        if (!KnowsTotal)
        {
            Log.Info("CYBERGAME_PASS_TOTAL is not a positive number");
            return;
        }
        percent_num = pass_count / (float)total_count * 100f;
        percent_text.Text = Numbers.Text((int)MathF.Floor(percent_num)) + "%";
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name == SceneLoadingManager.LoadingScene)
            return;
        var fromCamera = SceneLoadingManager.instance.prevScene == "AR";
        entranceRoom.SetActive(!fromCamera);
        exitRoom.SetActive(fromCamera);
        ShowShareInRoom();
    }

    /// <summary>
    /// One who comes back from the AR camera lands in the firewall room without the goal's panel, so the share over the
    /// wall shows as soon as both the room and the total are there, whichever comes last.
    /// </summary>
    private void ShowShareInRoom()
    {
        if (exitRoom.ActiveSelf && !WallOpen)
            percent_text.Self.SetActive(KnowsTotal);
    }
}
