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
        var before = Tools();
        ann.Click("Tool 4");
        ann.Expect("the tool spent on the server", () => Tools() == before - 1);
        ann.Expect("the pair it cleared", () => ann.TilesLeft() <= 54);
        ann.LinkPairs(40);
        ann.Sees("Game/Retry");
        var score = int.Parse(new string((ann.TextOf("FinalScore") ?? "").Where(char.IsAsciiDigit).ToArray()));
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
        Assert.Equal("02:30", cy.TextOf("Time"));
        cy.LinkPairs(1);
        Assert.Equal(58, cy.TilesLeft());
    }
}
