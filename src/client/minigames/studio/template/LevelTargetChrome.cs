using QelMiniGames;
using Qelvora.Art;
using Qelvora.Minigames;

namespace Qelvora.Studio;

/// <summary>What the scenes of games played against a running target build alike: the target plate, the cards' rows and
/// the clear card, and the clocks and score of the controller.</summary>
public static class LevelTargetChrome
{
    /// <summary>The score against the target on a light plate, with the bar that fills towards it.</summary>
    public static (Label Score, Image Fill, SceneObject Full) Target(GameHud hud, Vector2 anchor, float x, float y)
    {
        var plate = hud.Root.Box(Theme.Paper, Theme.TileRadius + 6).Sized(340, 104).At(anchor, x, y).Self;
        plate.Icon("star", 52, Theme.Sun.Darker(0.15f)).At(Anchor.Left, 20);
        var label = plate.Text("", 44, Theme.Muted, Anchor.Left).Fill(88, 6, 16, 40).Named("Score");
        label.RichText = true;
        var track = plate.Box(Theme.Mist, 10).Fill(88, 70, 20, 14).Self;
        var fill = track.Image(new RoundedPicture(Theme.Sun, Theme.Sun.Darker(0.1f), 10)).Fill();
        (fill.FillDirection, fill.Fit) = (FillDirection.Right, ImageFit.Stretch);
        var full = track.Box(Theme.Mint, 10).Fill().Self.Hidden();
        return (label, fill, full);
    }

    /// <summary>A row of a level's card: an icon, what it counts and the figure, filled in later.</summary>
    public static Label Line(SceneObject column, string term, string icon)
    {
        var row = column.Tile().Tall(80).AsRow(16, 24);
        row.Icon(icon, 44, Theme.Sun.Darker(0.15f));
        row.Label(term, Theme.Heading, Theme.Muted, Anchor.Left).Sized(100, 60).Grow();
        return row.Text("", Theme.Heading).Sized(220, 60);
    }

    /// <summary>A tinted row, mint for what to take and coral for what to leave; it gives the row for their pictures.</summary>
    public static SceneObject Icons(SceneObject column, string term, Color color)
    {
        var row = column.Tile(color.Lighter(0.8f)).Tall(96).AsRow(12, 20);
        row.Icon(color == Theme.Mint ? "check" : "close", 44, color.Darker(0.2f));
        row.Label(term, Theme.Small, Theme.Muted, Anchor.Left).Sized(200, 60);
        return row.Area("Icons").Tall(80).Grow().AsRow(8);
    }

    /// <summary>The card of a cleared level: the level, the target met, the time taken and the seconds given back.</summary>
    public static (GamePage Page, Label Level, Label Target, Label Time, Label Bonus) ClearCard(
        GameChrome chrome,
        string title,
        string target
    )
    {
        var cleared = chrome.Page("ClearPopup", title, "star", 720);
        return (
            cleared,
            Line(cleared.Column, "Game/Level", "flag"),
            Line(cleared.Column, target, "star"),
            Line(cleared.Column, "Mining/Took", "clock"),
            Line(cleared.Column, "Mining/Bonus", "plus")
        );
    }

    /// <summary>The play's clock on the bar, the level's stopwatch and the target score, on the controller's object.</summary>
    public static (QelMiniGames.Timer Clock, QelMiniGames.Timer LevelClock, TargetScoreController Score) Clocks(
        SceneObject rules,
        Label time,
        (Label Score, Image Fill, SceneObject Full) target
    ) =>
        (
            rules.Add(new QelMiniGames.Timer { textUI = time, popupAddTime = ScorePopups.WorldGain }),
            rules.Add(new QelMiniGames.Timer { mode = QelMiniGames.Timer.TimerMode.StopWatch }),
            rules.Add(
                new TargetScoreController
                {
                    scoreText = target.Score,
                    valueBarFill = target.Fill,
                    valueBarFillFull = target.Full,
                }
            )
        );
}
