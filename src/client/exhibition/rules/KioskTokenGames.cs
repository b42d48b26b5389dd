using System.Globalization;

namespace Qelvora.Exhibition;

/// <summary>
/// The nine token games and the token desk: a spend code starts a game for a token, the game's score code enters its score,
/// and the first score of each game locks it until the ninth game's first clears all nine locks.
/// </summary>
public sealed class KioskTokenGames(KioskFlow flow)
{
    /// <summary>One frame of a token game's page, or of the token desk as game 0.</summary>
    public void PageLogic(int game)
    {
        var codes = flow.qrProfile!;
        switch (flow.currentStep)
        {
            case 0:
                flow.SetSubPage(flow.currentPage, 1);
                SetMessage(game);
                break;
            // A message already showing would swallow this one and its page change.
            case 2 when !flow.Popup.IsShown:
                MiniGameCode(game, codes);
                break;
            case 5:
                var value = codes.MiniGameScores.FirstOrDefault(score => score.Code == flow.LastResult).Value;
                if (value == null || QRcodeProfile.Amount(value) is not (> 0 and var score))
                    return;
                flow.profile.MiniGame.Set(game, status: 0);
                SetMessage(game);
                TryAddScore(game, score);
                flow.SetSubPage(flow.currentPage, 2);
                break;
        }
    }

    /// <summary>Whether the page waits for a spend code or, a token spent, for the game's score code.</summary>
    public bool WaitsForScore(Page page) => flow.profile.MiniGame.Status(Pages.MiniGameNumber(page)) == 1;

    private void SetMessage(int game)
    {
        flow.currentStep = flow.profile.MiniGame.Status(game) switch
        {
            1 => 4,
            0 => 1,
            _ => flow.currentStep + 1,
        };
        flow.Refresh();
    }

    private void MiniGameCode(int game, QRcodeProfile codes)
    {
        var adding = flow.currentPage == Page.MINIGAME_ADD_TOKEN;
        if (adding && (flow.LastResult == codes.addToken01 || flow.LastResult == codes.spendToken03))
        {
            var price = flow.LastResult == codes.addToken01 ? codes.addToken01Price : codes.spendToken03Price;
            flow.profile.miniGameToken += QRcodeProfile.Amount(price);
            flow.SaveProfile();
            flow.Message("TOKEN_ADDED", Page.MAIN);
            flow.currentStep++;
        }
        else if (game > 0 && flow.LastResult == codes.spendToken01)
        {
            if (flow.profile.miniGameToken > 0)
            {
                flow.profile.miniGameToken--;
                flow.Popup.ShowMessage("START_COMPLETE");
                flow.profile.MiniGame.Set(game, status: 1);
                SetMessage(game);
                flow.SaveProfile();
            }
            else
            {
                flow.Message("NOT_ENOUGH_TOKEN", Page.MAIN);
                flow.currentStep++;
            }
        }
        else if (flow.LastResult == codes.spendToken02)
        {
            flow.profile.MiniGame.Reset(game);
            flow.SaveProfile();
            flow.Message("RESET_COUNT", Page.MAIN);
            flow.currentStep++;
        }
        flow.Refresh();
    }

    private void TryAddScore(int game, int score)
    {
        UpdateScore(game, score);
        flow.CodeResult = (
            flow.Score2String(score),
            (score / 10).ToString(CultureInfo.InvariantCulture),
            flow.Score2String(flow.profile.MiniGame.Score(game))
        );
    }

    /// <summary>A token game's score: its first locks the game, and the ninth game's first clears all nine locks.</summary>
    public void UpdateScore(int game, int score)
    {
        var games = flow.profile.MiniGame;
        if (games.Score(game) == 0)
        {
            games.Set(game, locked: true, score: score);
            if (Enumerable.Range(1, 9).All(games.Lock))
                UnLockAll();
        }
        else if (score > games.Score(game))
            games.Set(game, score: score);
        flow.SaveProfile();
        flow.Refresh();
    }

    public bool IsAllLocked => Enumerable.Range(1, 9).All(flow.profile.MiniGame.Lock);

    public void UnLockAll()
    {
        for (var game = 1; game <= 9; game++)
            flow.profile.MiniGame.Set(game, locked: false);
    }

    /// <summary>Whether the token games can be opened: with tokens, or with a game that waits for its score.</summary>
    public bool MiniGamesAvailable =>
        flow.profile.miniGameToken > 0 || Enumerable.Range(1, 9).Any(game => flow.profile.MiniGame.Status(game) != 0);

    /// <summary>The shell's rule of a token page: which codes move it from waiting to acting.</summary>
    public void CodeRule(string first, string second)
    {
        var reset = flow.qrProfile!.spendToken02;
        if (flow.currentStep == 1)
        {
            if (
                flow.LastResult == first
                || flow.LastResult == reset
                || (flow.currentPage == Page.MINIGAME_ADD_TOKEN && flow.LastResult == second)
            )
                flow.currentStep++;
        }
        else if (flow.currentStep == 4)
        {
            if (flow.LastResult.StartsWith(second, StringComparison.Ordinal))
                flow.currentStep++;
            else if (flow.LastResult == reset)
                flow.currentStep = 2;
        }
    }
}
