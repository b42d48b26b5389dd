/*
 * Drives the shared minigame frame against canned ranking replies. The constructor registers the
 * replies, loads a scene, puts a MinigameManager on a page in the view layer and begins play; each
 * test then works on that one frame. The result popup and the ranking board are looked up below
 * the same page, and SettleAll has to run before they are checked.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class PartnerGameFrameTests : FrameworkTest
{
    private readonly MinigameManager frame;
    private readonly SceneObject page;

    public PartnerGameFrameTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        On("POST /game/ranking", """{"gameRankingId":"1"}""");
        On(
            "PUT /game/ranking",
            """
            {"allRewardsNFT":[{"nftId":"a","rewards":[{"name":"VIZIDOR","qty":7}]}],
             "rewardsUser":{"rewards":[{"name":"WOOD","qty":3}]}}
            """
        );
        On("GET /game/ranking/user/current/Zadir", """{"ranking":{"ranking":1,"scoreString":"900"}}""");
        On("GET /game/ranking/month/current/Zadir", """{"rankingList":[{"ranking":1,"nickname":"Bo"}]}""");
        On("GET /game/inventory/avatar/Zadir", """{"list":[]}""");
        GameSaveManager.instance.SaveKey("TUTORIAL_Zadir_COUNT", 1);
        // The key must equal the nftId in the upload reply above, because the popup is expected to
        // show a banner under that name.
        GameSaveManager.instance.picked["a"] = "Bellomy_SR";
        var load = Scenes.Load("GenieScene");
        StepUntil(() => load.IsDone);
        page = ViewController.instance.viewLayer_T.Area("Frame").Fill();
        frame = page.Add(new MinigameManager());
        frame.BeginPlay();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_teams_rewards_come_in_the_result_popup_and_not_on_the_page(bool askedLater)
    {
        var (score, best, rewards) = (page.Text(), page.Text(), page.Row());
        if (askedLater)
        {
            // Sending the score alone must open no popup; GetResult brings it up later.
            // UpdateScore does both in one call.
            frame.SendScore(120);
            SettleAll();
            Assert.Null(page.GetInChildren<Result>());
            // No row is passed on this path. On the other one the row is passed and must still end
            // up empty.
            frame.GetResult(score, best, null);
        }
        else
            frame.UpdateScore(120, score, best, rewards);
        SettleAll();

        var popup = page.GetInChildren<Result>()!;
        Assert.Equal("a", Assert.Single(popup.banners.Children).Name);
        // Only the team's 7 is totalled; the 3 WOOD under rewardsUser stay out of the popup's
        // totals.
        Assert.Equal(["7"], TextsOf(popup.totals));
        Assert.Equal(("Score: 120", "Best: 900", 0), (score.Text, best.Text, rewards.Children.Count));
    }

    [Fact]
    public void The_rank_button_opens_the_games_board_unless_the_game_has_its_own()
    {
        var own = 0;
        // A handler in onRank replaces the board, so one call is counted and no Rank appears. With
        // null, the frame opens the board itself.
        frame.onRank = () => own++;
        frame.Rank();
        Assert.Equal((1, null), (own, page.GetInChildren<Rank>()));

        frame.onRank = null;
        frame.Rank();
        SettleAll();
        Assert.Contains("Bo", TextsOf(page.GetInChildren<Rank>()!.listContainer));
    }
}
