namespace Qelvora.Journeys;

public class BrassJourneys : Journey
{
    private const string Venue = "BrasslanceScene";

    [Fact]
    public void A_run_rolled_by_keys_to_the_gate_ranks_on_the_venues_board()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        ann.Sees("Brass/Goal");
        ann.Click("Game/Start");
        ann.RollCourse(seconds: 900f);
        ann.Click("OK");
        ann.Sees("Game/Retry");
        var gems = int.Parse(ann.TextOf("GemsTaken") ?? "0");
        var score = int.Parse(new string((ann.TextOf("FinalScore") ?? "").Where(char.IsAsciiDigit).ToArray()));
        Assert.True(gems >= 4 && score >= 0, $"{gems} gems, {score} points");
        ann.LeaveGame(Venue);
        ann.Tap("Ranking of BrasslanceMinigame");
        Assert.Equal($"{score}", ann.OwnBoardScore());
    }
}
