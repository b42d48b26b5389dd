/*
 * Links six pairs, uses a tool and pauses in mid-game, then links on until the retry button shows
 * the round has ended.
 */
namespace Qelvora.Harness;

[Tour("LianLianKanScene")]
public sealed class LinkTour : GameTour
{
    protected override void Show()
    {
        Shot("Start");
        Guest.Click("Game/Start");
        Guest.LinkPairs(6);
        Guest.Click("Tool 1");
        Shot(settleSeconds: 0.4f);
        ShowPause();
        Guest.LinkPairs(40);
        Guest.Sees("Game/Retry");
        Shot("Result");
        ShowRanking();
    }
}
