/*
 * Holds the templates for the paper chase: the sheet lying in the street and the panel with its
 * start card, running strip and three notes. Build makes the screens first and the
 * CVPaperGameManager last, and the buttons reach it through a captured variable. The manager then
 * switches between the screens and creates a sheet at each place the hunt picks.
 */
using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The paper chase's screens: the start card, the clock and count while walking, and the three notes.</summary>
public static class CVPaperPanels
{
    private static readonly Color Ink = CorvaneProps.Crimson;

    public static readonly Template Template = new("CVPaperGame", Build);

    /// <summary>A sheet of paper that floats and turns at chest height, in a faint bubble; walking into it collects it.</summary>
    public static readonly Template Sheet = new(
        "PaperSheet",
        sheet =>
        {
            sheet.LocalPosition = new(0, 1.1f, 0);
            // The trigger is on the sheet's root and not on the body, so it stays put while the
            // body floats. With its centre at 1.1 it reaches from 0.3 to 1.9 above the spawn
            // point.
            sheet.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
            var body = sheet.AddChild("Body");
            body.Add(
                new Floating
                {
                    direction = Vector3.Up * 0.3f,
                    duration = 1.7f,
                    loopTimes = -1,
                }
            );
            CorvaneProps.Sheet().Create(body.Spinning(Vector3.Up, 5f));
            body.Motes(Ink, new(1.4f, 1.4f, 1.4f));
            // GameStart fetches this component from the new copy and hangs the collecting on it,
            // so a sheet without it would fail there.
            sheet.Add(new FirewallXBubble());
        }
    );

    private static void Build(SceneObject root)
    {
        root.Fill();
        // The manager reads the stand and the spawn points from this component when it starts;
        // without it there would be no places for sheets.
        root.Add(new DetectedItemPopupManager());
        CVPaperGameManager game = null!;

        var start = root.Area("Start").Fill();
        start.Veil();
        var card = start.Card().Sized(920, 560).At(Anchor.Center).AsColumn(24, 44);
        card.Image(CorvaneProps.Sheet().Picture).Tall(130);
        card.Label("Game/CVPaper", Theme.Title, Ink).Tall(80);
        card.Label("Corvane/PaperGoal", Theme.Body, Theme.Ink).Tall(120);
        var row = card.Row(24).Tall(96);
        row.Button("General/Close", () => game.DestroyMyself(), Theme.Mist).Grow();
        row.Button("Game/Start", () => game.GameStart(), Ink, "play").Grow().OnKey(Key.Enter);

        var gaming = root.Area("Gaming").Fill();
        var strip = gaming.Box(Theme.Paper, 44).Self.Sized(620, 88).At(Anchor.Top, 0, 24).AsRow(16, 24);
        strip.Image(CorvaneProps.Sheet().Picture).Sized(60);
        var count = strip.Text("0", Theme.Heading, Ink).Strong().Sized(140, 80);
        strip.Icon("clock", 44, Ink);
        var time = strip.Text("", Theme.Heading, Ink).Strong().Sized(150, 80);
        strip.IconButton("close", () => game.DestroyMyself(), Theme.Mist, 68).Named("Stop");

        var progress = Note(gaming, "Progress", "Corvane/PaperMore", out var left);
        // Closes only the note: the clock and the hunt run on, whereas the button on the Done note
        // ends the whole panel.
        progress.Button("General/O2", () => game.CloseAllPage(), Ink).Tall(88);
        var done = Note(gaming, "Done", "Corvane/PaperDone", out var held);
        done.Button("General/O2", () => game.DestroyMyself(), Ink, "check").Tall(88).Named("PaperOK");
        var late = Note(gaming, "Late", "Corvane/PaperLate", out var gathered);
        var choices = late.Row(20).Tall(88);
        choices.Button("General/Close", () => game.DestroyMyself(), Theme.Mist).Grow();
        choices.Button("Game/Retry", () => game.GameStart(), Ink, "retry").Grow();

        // The order of pages is fixed by the manager, which opens 0 after a find, 1 when the last
        // sheet is found and 2 when time runs out. The counts must follow the same order.
        game = root.Add(
            new CVPaperGameManager
            {
                paperObj = Sheet,
                startPanel = start,
                gamingPanel = gaming,
                pages = [progress, done, late],
                timerText = time,
                countText = count,
                pageCounts = [left, held, gathered],
            }
        );
    }

    /// <summary>A note low on the screen that leaves the street in view; gives its column.</summary>
    private static SceneObject Note(SceneObject parent, string name, string term, out Label figure)
    {
        // The notes are children of the gaming panel, so they can be seen only while that is
        // active.
        var note = parent.Card().Sized(760, 300).At(Anchor.Bottom, 0, 40).Named(name);
        var column = note.AsColumn(16, 32);
        figure = column.Text("", Theme.Title, Ink).Tall(70);
        column.Label(term, Theme.Body, Theme.Ink).Tall(70);
        return column;
    }
}
