/*
 * Walks one guest through the scene's help pages, a round of linked pairs, a tool, the pause and
 * the ranking, with a screenshot at each stop.
 */
namespace Qelvora.Harness;

[Tour("LianLianKanScene")]
public sealed class LinkTour : GameTour
{
    protected override void Show()
    {
        Shot("Start", settleSeconds: 0.6f);
        Guest.Click("Link/HowTo");
        Shot("Help", settleSeconds: 0.4f);
        Guest.Click("Next page");
        Guest.Click("Next page");
        Shot("HelpTools", settleSeconds: 0.6f);
        Guest.Click("close");
        Guest.Click("Game/Start");
        Guest.LinkPairs(6);
        Shot("Points", settleSeconds: 0.15f);
        Guest.Click("Tool 1");
        Shot(settleSeconds: 0.4f);
        ShowPause();
        // The pause is over before more pairs are linked.
        Guest.LinkPairs(40);
        Guest.Sees("Game/Retry");
        Shot("Result");
        ShowRanking();
    }
}
