/*
 * Checks tile-link against both the screen and the server: a cleared table with its ranking, a
 * player without tools, and the help with its champions list. Pairs are cleared through
 * LinkPlayer, which asks the running game for a possible move, so the journeys hold for any layout
 * of the tiles.
 */
using Qelvora.Server;

namespace Qelvora.Journeys;

public class LinkJourneys : Journey
{
    private const string Venue = "QPlazaScene";

    [Fact]
    public void A_cleared_table_ranks_and_a_used_tool_is_gone_on_the_server()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.EnterGame("LianLianKanScene", "LianLianKanScene");
        ann.Sees("Link/Goal");
        ann.Click("Game/Start");
        ann.LinkPairs(2);
        // The second quick pair adds to a chain, which lights the spark over the score.
        ann.Until("the chain spark", () => SceneObject.FindByName("Chain spark")?.ActiveSelf == true);
        var before = Tools();
        ann.Click("Tool 4");
        // The screen alone would not prove the tool was used up, so the server's count is polled
        // until it is one lower.
        ann.Expect("the tool spent on the server", () => Tools() == before - 1);
        // The table starts with 60 tiles: two pairs leave 56, and the tool's pair leaves 54.
        ann.Expect("the pair it cleared", () => ann.TilesLeft() <= 54);
        // More pairs than the 27 that can remain; LinkPairs returns early once the game offers no
        // move.
        ann.LinkPairs(40);
        ann.Sees("Game/Retry");
        ann.Sees("Link/Cleared");
        // Keeps the digits only, so that a label or separator in the text does not break the
        // parsing.
        var score = int.Parse(new string((ann.TextOf("TxtScore") ?? "").Where(char.IsAsciiDigit).ToArray()));
        Assert.True(score > 300, $"{score}");
        ann.LeaveGame(Venue);
        ann.Tap("Ranking of LianLianKanScene");
        Assert.Equal($"{score}", ann.OwnBoardScore());

        long Tools() => world.Service<Belongings>().Count("ann@example.com", "110102");
    }

    [Fact]
    public void A_newcomer_without_tools_is_told_so_and_the_server_keeps_nothing()
    {
        var cy = SignInDressedNewcomer();
        cy.JumpTo(Venue);
        cy.EnterGame("LianLianKanScene", "LianLianKanScene");
        cy.Click("Game/Start");
        Assert.Equal("0", cy.TextOf("Tool 3 count"));
        cy.Click("Tool 3");
        cy.Sees("Link/NoTool");
        // The refused tool must not set the clock going: it still shows the full time.
        Assert.Equal("02:30", cy.TextOf("Time"));
        cy.LinkPairs(1);
        // One pair gone from 60 tiles, and none taken by the refused tool.
        Assert.Equal(58, cy.TilesLeft());
    }

    [Fact]
    public void The_help_turns_its_pages_by_drag_and_the_champions_stand_beside_the_start()
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.Tap("LianLianKanScene");
        bo.ConfirmLoadout("LianLianKanScene", closeTutorial: false);
        // A first visit opens the help by itself.
        bo.Sees("Link/Help_PairTitle");
        Assert.Equal(1, bo.Read(() => Page()));
        var middle = bo.Read(() => UiEvents.ScreenCenter(SceneObject.FindFirst<LLK.PageViewComponent>()!.Self));
        // Dragging 600 to the left in a tenth of a second is quick enough to turn the page; the
        // 150 over a full second below is not.
        bo.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0), seconds: 0.1f);
        bo.Until("the second page", () => Page() == 2);
        // A slow drag turns no page: the view glides back to the one it was on.
        bo.Drag(middle, middle - new Vector2(150, 0), seconds: 1f);
        // Gives the view time to finish its glide, so that the page is read at rest.
        bo.Wait(1f);
        Assert.Equal(2, bo.Read(() => Page()));
        bo.Click("Next page");
        bo.Until("the third page", () => Page() == 3);
        // Four marks, one for each page, with only the third lit.
        Assert.Equal([false, false, true, false], bo.Read(() => Marks()));
        bo.Sees("Link/Help_ToolsTitle");
        bo.Click("close");
        bo.StopsSeeing("Link/Help_ToolsTitle");

        bo.Until("three champions", () => SceneObject.FindFirst<LLK.ListViewComponent>()?.ItemCount == 3);
        Assert.False(string.IsNullOrEmpty(bo.TextOf("Name")), "A champion without a name.");
        bo.Click("Link/HowTo");
        bo.Sees("Link/Help_ToolsTitle");

        // Pages count from 1, so the 0 for a missing view matches none of the expected pages.
        static int Page() => SceneObject.FindFirst<LLK.PageViewComponent>()?.GetCurrentPage() ?? 0;

        static bool[] Marks() =>
            [.. SceneObject.FindFirst<LLK.PageViewMarkComponent>()!.toggleList.Select(mark => mark.IsOn)];
    }
}
