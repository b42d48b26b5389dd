using Qelvora.Events;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Tests;

public class PaperChaseTests : EngineTest
{
    public PaperChaseTests() => Make(new SoundManager());

    [Fact]
    public void Closing_the_panel_takes_the_live_sheets_and_frees_the_stand_again()
    {
        var (stand, points) = (new SceneObject("Stand") { Layer = Layers.DetectItem }, new SceneObject("Points"));
        var pin = stand.Pin("star", 1f);
        for (var i = 0; i < 3; i++)
            points.AddChild("Point " + i, new(i * 3f, 0, 0));
        var panel = CVPaperPanels.Template.Create();
        panel.Get<DetectedItemPopupManager>()!.Boot(stand, CorvaneFlags.Paper, transformCase: points);
        Step();
        var game = panel.Get<CVPaperGameManager>()!;
        Assert.Equal(Layers.IgnoreRaycast, stand.Layer);
        // The stand's pin neither shows nor takes a tap while the chase is open.
        Assert.False(pin.Self.ActiveInHierarchy);

        game.GameStart();
        // Six asked for, three places: as many sheets as there are places, each in a place of its own.
        Assert.Equal(3, game.bubbleObjList.Count);
        Assert.Equal(3, game.bubbleObjList.Select(sheet => sheet.Parent).Distinct().Count());
        var sheets = game.bubbleObjList.ToList();
        game.DestroyMyself();
        Step();
        Assert.All(sheets, sheet => Assert.True(sheet.IsDestroyed));
        Assert.Equal(Layers.DetectItem, stand.Layer);
        Assert.True(pin.Self.ActiveInHierarchy);
    }

    [Fact]
    public void The_time_running_out_ends_the_play_with_its_sheets_and_no_flag()
    {
        var points = new SceneObject("Points");
        for (var i = 0; i < 8; i++)
            points.AddChild("Point " + i, new(i * 3f, 0, 0));
        var panel = CVPaperPanels.Template.Create();
        panel.Get<DetectedItemPopupManager>()!.Boot(null, CorvaneFlags.Paper, transformCase: points);
        Step();
        var game = panel.Get<CVPaperGameManager>()!;
        game.GameStart();
        var sheets = game.bubbleObjList.ToList();
        StepSeconds(game.timeLimit + 1f);
        Assert.False(game.Hunt.isGaming);
        Assert.Empty(game.bubbleObjList);
        Assert.All(sheets, sheet => Assert.True(sheet.IsDestroyed));
        Assert.True(game.pages[2].ActiveSelf);
        // The note says how far the play got, rather than leaving its figure blank.
        Assert.Equal("0/6", game.pageCounts[2].Text);
        Assert.Equal("00:00", game.timerText.Text);
        Assert.DoesNotContain(Logged, line => line.Contains("CVPaper_CLEAR"));
    }
}
