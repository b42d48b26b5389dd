/*
 * Photographs the card game over two tables, from tutorial to ranking.
 */
namespace Qelvora.Harness;

[Tour("CardGameScene")]
public sealed class CardTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Click("Game/Start");
        Shot();
        Guest.DealCards();
        Guest.MatchPairs(2);
        Shot("Combo", settleSeconds: 0.2f);
        Guest.MissAPair();
        ShowPause();
        Guest.ClearTable();
        Guest.DealCards();
        Shot("Second");
        // The second table is left unplayed, so the clock, not a cleared table, ends the game.
        Guest.RunCardClockOut();
        Shot("Rewards", settleSeconds: 1f);
        Guest.Click("General/O2");
        Shot("Result");
        ShowRanking();
    }
}
