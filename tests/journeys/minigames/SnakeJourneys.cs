/*
 * Tests Snake from the loadout at the venue to score, pay and ranking, with the server present and
 * with it gone. OpenLoadout brings a signed-in guest to the loadout, and Play runs one round from
 * the start card to the result, returning the score. Pay is read from the server's Belongings and
 * compared with what the guest sees. Play leaves the result page open, so a caller can retry or
 * leave from there.
 */
using Qelvora.Minigames;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class SnakeJourneys : Journey
{
    private const string Venue = "QPlazaScene";

    [Fact]
    public void A_play_and_its_retry_both_rank_and_pay()
    {
        var ann = world.SignIn("ann");
        // Pay is measured as the difference from this count, as ann may own coins already.
        var before = Coins();
        OpenLoadout(ann);
        ann.Click("Clover_SR");
        ann.Sees("+12.5%");
        // The tutorial is left open so that its text can be checked before the pages are closed.
        ann.ConfirmLoadout("SnakeScene", closeTutorial: false);
        ann.Sees("Eat as many apples");
        ann.ClosePages();

        var first = Play(ann, apples: 1);
        var paid = Coins() - before;
        Assert.True(paid > 0);
        Assert.Equal($"{paid}", ann.Read(() => SceneObject.FindByName("VIZIDOR")!.GetInChildren<Label>()!.Text));

        ann.Click("Game/Retry");
        ann.Sees("Snake/Goal");
        // A tutorial that wrongly returned would need a moment to appear.
        ann.Wait(1f);
        Assert.False(ann.CanClick("close"), "The tutorial came again.");
        // Four apples against one make the second score the higher, so the board must show it as
        // the best.
        var second = Play(ann, apples: 4);
        Assert.True(second > first);
        Assert.True(Coins() > before + paid);
        ann.LeaveGame(Venue);

        ann.Tap("Ranking of SnakeScene");
        Assert.Equal($"{second}", ann.OwnBoardScore());

        long Coins() => world.Service<Belongings>().Count("ann@example.com", "VIZIDOR");
    }

    [Fact]
    public void With_the_server_gone_in_mid_play_the_score_shows_and_one_can_leave()
    {
        var ann = world.SignIn("ann");
        // A count of -1 takes one away; without these three the loadout shows that there are no
        // tools.
        world.Service<Belongings>().Give("ann@example.com", "Lantern_N", -1);
        world.Service<Belongings>().Give("ann@example.com", "Compass_R", -1);
        world.Service<Belongings>().Give("ann@example.com", "Clover_SR", -1);
        OpenLoadout(ann);
        ann.Sees("Team/No_Tools");
        ann.ConfirmLoadout("SnakeScene");
        ann.Click("Game/Start");
        // West, south, east: going down between left and right makes each change a quarter turn,
        // not a reversal.
        foreach (
            var (arrow, way) in new[]
            {
                ("left", Snake.Direction.West),
                ("down", Snake.Direction.South),
                ("right", Snake.Direction.East),
            }
        )
        {
            ann.Click(arrow);
            ann.Until($"a turn to the {way}", () => SceneObject.FindFirst<Snake>()!.facing == way, 1f);
        }
        ann.EatApples(1);

        world.StopServer();
        ann.CrashSnake();
        Assert.NotEqual("0", ann.TextOf("FinalScore"));
        ann.LeaveGameOffline(Venue);
    }

    [Fact]
    public void A_newcomer_who_owns_nothing_plays_and_finds_the_pay_in_the_wallet()
    {
        var cy = SignInDressedNewcomer();
        OpenLoadout(cy);
        cy.Sees("Team/No_Tools");
        cy.ConfirmLoadout("SnakeScene");
        Play(cy, apples: 3);
        // The newcomer began with nothing, so the whole count is this play's pay.
        var paid = world.Service<Belongings>().Count("cy@example.com", "VIZIDOR");
        Assert.True(paid > 0);
        cy.LeaveGame(Venue);

        cy.JumpTo("CityScene");
        cy.Tap("Lockers");
        // A view not yet there gives null, which is not true, so the wait goes on instead of
        // failing.
        cy.Until(
            $"{paid} coins in the wallet",
            () =>
                SceneObject
                    .FindFirst<Avatar.NTFItemView>()
                    ?.Self.GetAllInChildren<Label>()
                    .Any(label => label.Text == $"{paid}") == true
        );
    }

    private static void OpenLoadout(Guest guest)
    {
        guest.JumpTo(Venue);
        guest.Tap("SnakeScene");
    }

    /// <summary>Plays from the start card to the result, with a pause, and finds the score as the best and on the board.</summary>
    private static int Play(Guest guest, int apples)
    {
        // A fixed seed, set before the start, makes the random draws repeat from one play to the
        // next.
        guest.Do(() => Rng.Source = new(7));
        guest.Click("Game/Start");
        guest.Press(Key.Escape);
        guest.Sees("Game/Paused");
        guest.Click("Audio");
        guest.Sees("Game/Sound_Off");
        guest.Click("Audio");
        guest.Sees("Game/Sound_On");
        // A snake that kept moving through the pause would travel four seconds unsteered.
        guest.Wait(4f);
        guest.Press(Key.Escape);
        guest.EatApples(apples);
        guest.CrashSnake();

        var score = guest.TextOf("FinalScore")!;
        // Holds only if no earlier play scored more, so a caller's later play must match or beat
        // its earlier one.
        guest.Expect("the score as the best", () => guest.TextOf("BestScore") == score);
        guest.Click("Game/Ranking");
        Assert.Equal(score, guest.OwnBoardScore());
        guest.Click("close");
        return int.Parse(score);
    }
}
