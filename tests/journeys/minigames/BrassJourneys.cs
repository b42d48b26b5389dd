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
        // The herald, beside the deck, speaks to the hero in the ball as it rolls by.
        ann.RollCourse(2);
        ann.Sees("Brass/Talk_Herald");
        ann.RollCourse(seconds: 400f);
        ann.Click("General/O2");
        ann.Sees("Game/Retry");
        ann.Sees("Brass/Reached");
        var gems = int.Parse(ann.TextOf("GemsTaken") ?? "0");
        var score = int.Parse(new string((ann.TextOf("FinalScore") ?? "").Where(char.IsAsciiDigit).ToArray()));
        // Every gem, and a run quick enough and clean enough to be worth a good score.
        Assert.True(gems == 8 && score >= 1500, $"{gems} gems, {score} points");
        ann.LeaveGame(Venue);
        ann.Tap("Ranking of BrasslanceMinigame");
        Assert.Equal($"{score}", ann.OwnBoardScore());
    }
}
