/*
 * Photographs a ZigZag flight from tutorial to ranking.
 */
namespace Qelvora.Harness;

[Tour("ZigZagScene")]
public sealed class ZigZagTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Do(() => Rng.Source = new(7));
        Guest.Click("Game/Start");
        Guest.GatherGears(5);
        Shot(settleSeconds: 0.1f);
        ShowPause();
        Guest.FallOffPath();
        Shot("Fallen");
        // The ship already lies fallen, so this resumes at once and repeats until no life is left.
        Guest.CrashShip();
        Guest.Click("General/O2");
        Shot("Result");
        ShowRanking();
    }
}
