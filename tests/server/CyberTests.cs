/*
 * Tests the shared pass counter and the prize draw over HTTP. The counter is raised by several
 * players in parallel and read back after a restart; the draw is repeated by one player until no
 * unowned prize is left.
 */
namespace Qelvora.Tests.Server;

public sealed class CyberTests : ServerTest
{
    private static readonly string[] Prizes = ["206007", "206008", "209004", "209005"];

    [Fact]
    public async Task Passes_from_many_players_at_once_are_all_counted_and_read_back_as_a_system_preference()
    {
        var total = (await Ann.Get("/system/preference/CYBERGAME/CYBERGAME_PASS_TOTAL")).Column("preferenceValue");
        Assert.Equal(["3"], total);
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 12).Select(i => new[] { Ann, Bo, Cy }[i % 3].Post("/system/preference/cyber"))
        );
        // Replies may finish in any order, so they are sorted. Seeing each number from 1 to 12
        // once proves that no two passes read the same old count.
        Assert.Equal(Enumerable.Range(1, 12), replies.Select(reply => (int)reply.Data).Order());
        await Restart();
        var read = await Bo.Get("/system/preference/CYBERGAME/CYBERGAME_PASS_COUNT");
        Assert.Equal(["12"], read.Column("preferenceValue"));
        (await Stranger().Post("/system/preference/cyber")).RefusedWith("401");
    }

    [Fact]
    public async Task The_draw_gives_each_unowned_prize_once_and_then_refuses()
    {
        // One of the four prizes is owned beforehand, so exactly three draws can succeed and the
        // fourth is refused.
        Give("cy", Prizes[1], 1);
        var won = new List<string>();
        for (var i = 0; i < 3; i++)
            won.Add((string)(await Cy.Post("/cyber/draw")).Data!);
        Assert.Equal(Prizes.Except([Prizes[1]]).Order(), won.Order());
        foreach (var prize in Prizes)
            Assert.Equal(1, await Cy.Owns(prize));
        (await Cy.Post("/cyber/draw")).RefusedWith("MAX_PLAY");
        Assert.Equal(0, await Bo.Owns(Prizes[0]));
    }
}
