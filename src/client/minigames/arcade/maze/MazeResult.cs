using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The panel after a run: its time, the best of the month, and the way to the leaderboard.</summary>
public sealed class MazeResult : Component
{
    public required MazeController controller;
    public required Label time;
    public required Label record;

    public void Rank() =>
        PopupManager.instance.CreateLeaderboard(
            Self.Parent,
            Self.Scene.Name,
            vert: false,
            moveOnClose: false,
            ifUseID: false
        );

    protected override void OnEnable()
    {
        time.Text = Localization.Get("Game/Time") + controller.time;
        RankedPlay.ReadBest(
            this,
            MazeController.GameId,
            best => record.Text = Localization.Get("Game/Highscore") + best.scoreString
        );
    }
}
