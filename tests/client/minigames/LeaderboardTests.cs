/*
 * Tests the monthly leaderboard, both as a popup and as a plaza board, against canned replies. The
 * constructor sets replies for the player's own place and for both months; a test that needs a
 * slow reply puts a held one on top, as the newest matching route wins. Of the two month labels,
 * input[0] switches to last month and input[1] to this month, which is shown first.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class LeaderboardTests : FrameworkTest
{
    private const string ThisMonth = """
        {"rankingList":[{"ranking":1,"nickname":"Mika","scoreString":"90","reward":[{"name":"VIZIDOR","qty":2.5}]},
          {"ranking":9,"nickname":"Otto","scoreString":"10"}]}
        """;

    private const string LastMonth = """{"rankingList":[{"ranking":1,"nickname":"Ravi","scoreString":"70"}]}""";

    public LeaderboardTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        On("GET /game/ranking/user", """{"ranking":{"ranking":-1}}""");
        On("GET /game/ranking/month/current", ThisMonth);
        On("GET /game/ranking/month/last", LastMonth);
    }

    [Fact]
    public void The_popup_lists_the_places_in_their_colours_under_an_unranked_player()
    {
        var board = Open();
        SettleAll();
        Assert.Equal(["N/A", "Ann", "None"], TextsOf(board.entry));
        Assert.Equal(["1", "Mika", "90", "2.5", "9", "Otto", "10"], TextsOf(board.listContainer));
        // The coloured image is the first child of each row. Place 1 takes the first colour and
        // place 9 the last.
        Assert.Equal(
            [board.theme!.Top[0], board.theme.Top[^1]],
            board.listContainer.Children.Select(row => row.Children[0].Require<Image>().Color)
        );

        // This month is already shown, so choosing it again must send nothing: the single request
        // is the one from opening.
        board.Switch(board.input[1]);
        SettleAll();
        Assert.EndsWith("/Zadir/10", Assert.Single(SentTo("GET /game/ranking/month")));
    }

    [Fact]
    public void A_late_reply_for_the_other_month_is_dropped()
    {
        var answer = Later("GET /game/ranking/month/current", ThisMonth);
        var board = Open();
        // The first request has to be on its way before the switch, or there would be no late
        // reply to drop.
        StepUntil(() => SentTo("GET /game/ranking/month").Length == 1);
        board.Switch(board.input[0]);
        StepUntil(() => Shown.Contains("Ravi"));
        answer();
        SettleAll();
        Assert.Equal(["1", "Ravi", "70"], TextsOf(board.listContainer));
    }

    [Fact]
    public void An_early_reply_waits_for_the_icons()
    {
        var answer = Later("GET /game/ranking/month/current", ThisMonth);
        var board = Open();
        StepUntil(() => board.isOpen && SentTo("GET /game/ranking/month").Length == 1);
        // Takes away the currency table and the open flag, so that the reply comes while neither
        // is ready. Once both are put back, a single step must be enough to list it, reward
        // included.
        var table = board.currencyDB;
        (board.isOpen, board.currencyDB) = (false, null);
        answer();
        SettleAll();
        (board.isOpen, board.currencyDB) = (true, table);
        Step();
        Assert.Contains("2.5", TextsOf(board.listContainer));
    }

    [Fact]
    public void A_plaza_board_shown_again_is_back_at_this_month_and_says_so()
    {
        var panel = new GameChrome(ViewController.instance.viewLayer_T, Theme.Mint).PlazaBoard(() => { });
        var board = panel.Require<QPRank>();
        panel.SetActive(true);
        board.Switch(board.input[0]);
        StepUntil(() => Shown.Contains("Ravi"));
        // Hiding and showing the panel must undo the switch in both the rows and the label
        // colours: onOff[0] marks the chosen month, so it belongs on input[1] again.
        panel.SetActive(false);
        panel.SetActive(true);
        SettleAll();
        Assert.Equal(["1", "Mika", "90", "2.5", "9", "Otto", "10"], TextsOf(board.listContainer));
        Assert.Equal([board.onOff[1], board.onOff[0]], board.input.Select(label => label.Color));
    }

    [Fact]
    public void Every_ranked_scenes_game_has_a_theme()
    {
        // The names are read by reflection from the constants, so a newly added one is checked
        // without touching this test. Literal fields are static, hence the null target.
        var themes = Resources.Load<RankTheme>("RankTheme")!;
        var ids = typeof(GameConstant.Name)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetValue(null)!);
        Assert.All(ids.Concat(["GenieScene", "ZigZagScene", "MazeScene"]), id => Assert.NotNull(themes.Get(id)));
    }

    private static Rank Open()
    {
        PopupManager.instance.CreateLeaderboard(null, "Zadir", vert: false, moveOnClose: true, ifUseID: true);
        // The popup has its Rank as soon as it is created, but its replies are still to come, so
        // callers settle or wait before reading rows.
        return SceneObject.FindFirst<Rank>()!;
    }
}
