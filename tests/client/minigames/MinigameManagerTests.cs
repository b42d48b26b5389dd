/*
 * Tests how a finished play's score is uploaded and its result page filled in. UpdateScore does
 * both in one go, while SendScore uploads and GetResult later shows the reply, whether or not it
 * has come. BeginPlay separates plays and must drop what the last one kept. The constructor loads
 * the snake scene, puts the manager and its labels on a page, waits for its icon table and begins
 * the first play.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class MinigameManagerTests : FrameworkTest
{
    private readonly MinigameManager frame;
    private readonly Label score;
    private readonly Label best;
    private readonly SceneObject rewards;

    public MinigameManagerTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        On("POST /game/ranking", """{"gameRankingId":"1"}""");
        // DUST has no icon, so of these three rewards only 10 and 2.5 reach the page.
        On(
            "PUT /game/ranking",
            """{"rewardsUser":{"rewards":[{"name":"VIZIDOR","qty":10},{"name":"DUST","qty":1},{"name":"WOOD","qty":2.5}]}}"""
        );
        On("GET /game/ranking/user/current/Snake", """{"ranking":{"ranking":1,"scoreString":"900"}}""");
        GameSaveManager.instance.SaveKey("TUTORIAL_Snake_COUNT", 1);
        var load = Scenes.Load("SnakeScene");
        StepUntil(() => load.IsDone);
        var page = ViewController.instance.viewLayer_T;
        (frame, score, best, rewards) = (page.Add(new MinigameManager()), page.Text(), page.Text(), page.Row());
        StepUntil(() => frame.DB != null);
        frame.BeginPlay();
    }

    [Fact]
    public void An_upload_fills_the_page_with_the_rewards_that_have_icons()
    {
        frame.UpdateScore(120, score, best, rewards);
        // The bare number is shown at once; the "Score: " in front comes only with the reply.
        Assert.Equal("120", score.Text);
        SettleAll();
        Assert.Equal(("Score: 120", "Best: 900"), (score.Text, best.Text));
        Assert.Equal(["10", "2.5"], TextsOf(rewards));
    }

    [Fact]
    public void A_failed_upload_keeps_the_plain_score_and_says_that_the_best_is_not_known()
    {
        // Laid over the constructor's route, so this upload is refused. No best score was read
        // before, hence the dash.
        On("PUT /game/ranking", null);
        frame.UpdateScore(120, score, best, rewards);
        SettleAll();
        Assert.Equal(("120", "Best: –", 0), (score.Text, best.Text, rewards.Children.Count));
    }

    [Theory]
    [InlineData(120, "Best: 900")]
    [InlineData(1250, "Best: 1250")]
    public void Out_of_reach_the_best_is_the_one_last_read_or_this_play_if_higher(int value, string shown)
    {
        // A first play that succeeds, so that the best of 900 has been read once. After that both
        // routes are refused: 120 leaves 900 standing, while 1250 beats it.
        frame.UpdateScore(300, score, best, rewards);
        SettleAll();
        frame.BeginPlay();
        On("PUT /game/ranking", null);
        On("GET /game/ranking/user/current/Snake", null);
        frame.UpdateScore(value, score, best, rewards);
        SettleAll();
        Assert.Equal(shown, best.Text);

        // The same must hold on the other path, where the upload and the page are separate calls.
        frame.BeginPlay();
        frame.SendScore(value);
        SettleAll();
        frame.GetResult(score, best, rewards);
        SettleAll();
        Assert.Equal(shown, best.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_play_shows_only_its_own_rewards_and_none_when_its_upload_fails(bool answered)
    {
        frame.UpdateScore(120, score, best, rewards);
        SettleAll();
        frame.BeginPlay();
        // The row still holds the first play's two rewards, so a refused upload has to empty it,
        // not just add nothing.
        if (!answered)
            On("PUT /game/ranking", null);
        frame.UpdateScore(90, score, best, rewards);
        SettleAll();
        Assert.Equal(answered ? ["10", "2.5"] : [], TextsOf(rewards));
    }

    [Fact]
    public void A_kept_reply_is_shown_later_but_not_for_the_next_play()
    {
        frame.SendScore(70);
        SettleAll();
        frame.GetResult(score, best, rewards);
        // Checked without settling: the reply is already there, so the page is filled within the
        // call.
        Assert.Equal(("Score: 70", 2), (score.Text, rewards.Children.Count));

        // The test empties the row itself, so anything found in it afterwards could only come from
        // the reply of the play before.
        rewards.Clear();
        frame.BeginPlay();
        frame.GetResult(score, best, rewards);
        SettleAll();
        Assert.Empty(rewards.Children);
    }

    [Fact]
    public void A_result_opened_before_the_reply_shows_the_score_sent_and_fills_in_when_the_reply_comes()
    {
        var answer = Later("PUT /game/ranking", """{"rewardsUser":{"rewards":[{"name":"VIZIDOR","qty":10}]}}""");
        frame.SendScore(80);
        frame.GetResult(score, best, rewards);
        // The reply is held back, so these frames show the page as it stands while waiting: the
        // sent score, but no rewards.
        Step(5);
        Assert.Equal(("Score: 80", 0), (score.Text, rewards.Children.Count));
        answer();
        SettleAll();
        Assert.Equal(["10"], TextsOf(rewards));
    }

    [Fact]
    public void A_failed_upload_still_shows_its_own_score_and_nothing_of_the_play_before()
    {
        // This play succeeds and leaves a reply with 70 and rewards behind, which the failed play
        // after it must not show.
        frame.SendScore(70);
        SettleAll();
        frame.BeginPlay();
        On("PUT /game/ranking", null);
        frame.SendScore(40);
        SettleAll();
        rewards.Clear();
        frame.GetResult(score, best, rewards);
        SettleAll();
        Assert.Equal(("Score: 40", 0), (score.Text, rewards.Children.Count));
    }

    [Fact]
    public void Quitting_a_paused_game_restores_time_before_its_clean_up_and_the_load()
    {
        (float, bool)? seen = null;
        (Time.Scale, frame.onQuit) = (0f, () => seen = (Time.Scale, SceneLoadingManager.instance.isLoading));
        // The callback notes the time scale and the loading flag at the moment it is called. A
        // scale of 1 and no load yet show that time was restored before it and that the load
        // starts after it.
        frame.Quit();
        Assert.Equal((1f, false), seen);
        Assert.True(SceneLoadingManager.instance.isLoading);
    }
}
