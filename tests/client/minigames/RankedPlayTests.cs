/*
 * Checks how RankedPlay joins a start request, whose reply carries a ranking id, to the upload
 * that sends the score under that id. Play calls Begin and End back to back, so the score can be
 * handed in before the start is answered. The replies list gathers the scores whose callbacks ran,
 * while SentTo shows what went over the wire.
 */
using Qelvora.Minigames;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class RankedPlayTests : FrameworkTest
{
    private const string Start = "POST /game/ranking";
    private const string Upload = "PUT /game/ranking";

    private readonly SceneObject game;
    private readonly List<string> replies = [];

    public RankedPlayTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        game = new("Game");
        On(Start, """{"gameRankingId":"fresh"}""");
        On(Upload, "{}");
    }

    [Fact]
    public void The_loadouts_start_is_used_and_a_retry_logs_its_own_without_picks()
    {
        // An id already in the map serves one play without a start request. The second play finds
        // it used up and has to fetch "fresh".
        Session.GameInfo.gameRankingIdMap["Snake"] = "loadout";
        Play("10");
        SettleAll();
        Assert.Empty(SentTo(Start));

        Play("20");
        SettleAll();
        Assert.DoesNotContain("List", Assert.Single(SentTo(Start)));
        Assert.Equal(["10", "20"], replies);
        Assert.Contains("gameRankingId=loadout | scoreValue=10", SentTo(Upload)[0]);
        Assert.Contains("gameRankingId=fresh | scoreValue=20", SentTo(Upload)[1]);
    }

    [Fact]
    public void A_retry_during_the_upload_ranks_too_and_never_gets_the_earlier_reply()
    {
        Session.GameInfo.gameRankingIdMap["Snake"] = "loadout";
        var answer = Later(Upload, "{}");
        Play("10");
        // The second play must begin while the first upload is still held back, so the test waits
        // for that upload to go out and releases its reply only afterwards.
        StepUntil(() => SentTo(Upload).Length == 1);
        Play("20");
        answer();
        SettleAll();
        Assert.Equal(["20"], replies);
        Assert.Contains("gameRankingId=fresh | scoreValue=20", SentTo(Upload)[1]);
    }

    [Fact]
    public void A_start_that_failed_is_made_up_for_before_the_upload()
    {
        // A null reply makes the start fail, so Begin leaves no id behind and End has to ask again
        // before it can upload.
        On(Start, null);
        RankedPlay.Begin("Snake");
        SettleAll();
        On(Start, """{"gameRankingId":"late"}""");
        RankedPlay.End(game, "Snake", "5", _ => replies.Add("5"));
        SettleAll();
        Assert.Equal(["5"], replies);
    }

    [Fact]
    public void A_game_that_is_gone_still_ranks_but_hears_nothing()
    {
        Play("10");
        // The owner is destroyed before anything has settled: the upload must still go out, but
        // the callback tied to that object must not run.
        game.DestroyNow();
        SettleAll();
        Assert.Single(SentTo(Upload));
        Assert.Empty(replies);
    }

    private void Play(string score)
    {
        RankedPlay.Begin("Snake");
        RankedPlay.End(game, "Snake", score, _ => replies.Add(score));
    }
}
