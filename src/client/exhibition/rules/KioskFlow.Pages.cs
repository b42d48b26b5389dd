using System.Globalization;

namespace Qelvora.Exhibition;

/// <summary>The jumps between pages, the language, and the page logics of the score codes, the token games and the gift.</summary>
public sealed partial class KioskFlow
{
    private readonly Dictionary<Page, int> subPages = [];

    /// <summary>The result of the last score code or token game: score, points and the day's best, as texts.</summary>
    public (string Score, string Point, string Best) CodeResult { get; private set; } = ("", "", "");

    /// <summary>The sub-page that a page logic shows: -1 before it first shows one.</summary>
    public int SubPage(Page page) => subPages.GetValueOrDefault(page, -1);

    public void SetSubPage(Page page, int subPage)
    {
        if (SubPage(page) == subPage)
            return;
        subPages[page] = subPage;
        Changed?.Invoke();
    }

    public string Score2String(int score) => KioskLocales.Score2String(score, lastLanguageId);

    /// <summary>Shows a page with step 0, as every button that leads to a page does.</summary>
    public void Jump(Page page)
    {
        // Closing the menus on a station page has gone back to the main page, which is where the poster returns.
        if (page == Page.WANTED_PHOTOFRAME && currentPage != page)
        {
            front.CloseMenus();
            WantedReturn = currentPage;
        }
        ChangePage(page);
    }

    /// <summary>The page that the wanted poster goes back to.</summary>
    public Page WantedReturn { get; private set; } = Page.MAIN;

    public void SelectLanguage(int locale)
    {
        if (locale != lastLanguageId)
        {
            lastLanguageId = locale;
            if (KioskLocales.Selected != locale)
            {
                KioskLocales.Select(locale);
                front.StoreLanguage(locale);
            }
        }
        if (currentPage != Page.LANGUAGE)
            front.CloseLanguage();
        else
            Jump(Page.LOGIN);
        Changed?.Invoke();
    }

    private void PageLogic()
    {
        switch (currentPage)
        {
            case Page.LOGIN:
                AccountSteps();
                break;
            case Page.MAIN when currentStep == 0:
                front.CloseMenus();
                currentStep = 1;
                Changed?.Invoke();
                break;
            case Page.POSE_GAME:
                ScorePage(Station.Pose);
                break;
            case Page.SHOOTING_GAME:
                ScorePage(Station.Shooting);
                break;
            case var page when qrProfile != null && (page == Page.MINIGAME_ADD_TOKEN || Pages.MiniGameNumber(page) > 0):
                MiniGamePage(Pages.MiniGameNumber(currentPage));
                break;
        }
    }

    private void ScorePage(Station station)
    {
        var page = currentPage;
        if (currentStep is 0 or 1)
            SetSubPage(page, currentStep);
        if (currentStep != 2)
            return;
        SetSubPage(page, 2);
        var code = ScoreCode.Read(Accepted) ?? new(0, "0");
        var point = code.Score != 0 ? code.Point : code.Score.ToString(CultureInfo.InvariantCulture);
        profile.PlaysLeft(station) = Math.Max(0, profile.PlaysLeft(station) - 1);
        profile.Enter(station, code.Score);
        CodeResult = (Score2String(code.Score), point, Score2String(profile.TodayBest(station)));
        SaveProfile();
        currentStep++;
        Changed?.Invoke();
    }

    private void MiniGamePage(int game)
    {
        var codes = qrProfile!;
        switch (currentStep)
        {
            case 0:
                SetSubPage(currentPage, 1);
                SetMessage(game);
                break;
            // A message already showing would swallow this one and its page change.
            case 2 when !Popup.IsShown:
                MiniGameCode(game, codes);
                break;
            case 5:
                var value = codes.MiniGameScores.FirstOrDefault(score => score.Code == LastResult).Value;
                if (value == null || QRcodeProfile.Amount(value) is not (> 0 and var score))
                    return;
                profile.MiniGame.Set(game, status: 0);
                SetMessage(game);
                TryAddScore(game, score);
                SetSubPage(currentPage, 2);
                break;
        }
    }

    /// <summary>The sub-page on which a station game shows how it went.</summary>
    public const int StationResultPage = 3;

    /// <summary>Whether a score, token or station page shows its result, when no card is wanted until the visitor goes on.</summary>
    public bool ShowsResult(Page page) =>
        page is Page.POSE_GAME or Page.SHOOTING_GAME ? SubPage(page) == 2
        : Pages.MiniGameNumber(page) > 0 ? SubPage(page) == 2 && !WaitsForScore(page)
        : Pages.IsStation(page) && SubPage(page) == StationResultPage;

    /// <summary>Whether the page waits for a spend code or, a token spent, for the game's score code.</summary>
    public bool WaitsForScore(Page page) => profile.MiniGame.Status(Pages.MiniGameNumber(page)) == 1;

    private void SetMessage(int game)
    {
        currentStep = profile.MiniGame.Status(game) switch
        {
            1 => 4,
            0 => 1,
            _ => currentStep + 1,
        };
        Changed?.Invoke();
    }

    private void MiniGameCode(int game, QRcodeProfile codes)
    {
        var adding = currentPage == Page.MINIGAME_ADD_TOKEN;
        if (adding && (LastResult == codes.addToken01 || LastResult == codes.spendToken03))
        {
            var price = LastResult == codes.addToken01 ? codes.addToken01Price : codes.spendToken03Price;
            profile.miniGameToken += QRcodeProfile.Amount(price);
            SaveProfile();
            Message("TOKEN_ADDED", Page.MAIN);
            currentStep++;
        }
        else if (game > 0 && LastResult == codes.spendToken01)
        {
            if (profile.miniGameToken > 0)
            {
                profile.miniGameToken--;
                Popup.ShowMessage("START_COMPLETE");
                profile.MiniGame.Set(game, status: 1);
                SetMessage(game);
                SaveProfile();
            }
            else
            {
                Message("NOT_ENOUGH_TOKEN", Page.MAIN);
                currentStep++;
            }
        }
        else if (LastResult == codes.spendToken02)
        {
            profile.MiniGame.Reset(game);
            SaveProfile();
            Message("RESET_COUNT", Page.MAIN);
            currentStep++;
        }
        Changed?.Invoke();
    }

    private void TryAddScore(int game, int score)
    {
        UpdateScore(game, score);
        CodeResult = (
            Score2String(score),
            (score / 10).ToString(CultureInfo.InvariantCulture),
            Score2String(profile.MiniGame.Score(game))
        );
    }

    /// <summary>A token game's score: its first locks the game, and the ninth game's first clears all nine locks.</summary>
    public void UpdateScore(int game, int score)
    {
        var games = profile.MiniGame;
        if (games.Score(game) == 0)
        {
            games.Set(game, locked: true, score: score);
            if (Enumerable.Range(1, 9).All(games.Lock))
                UnLockAll();
        }
        else if (score > games.Score(game))
            games.Set(game, score: score);
        SaveProfile();
        Changed?.Invoke();
    }

    public bool IsAllLocked => Enumerable.Range(1, 9).All(profile.MiniGame.Lock);

    public void UnLockAll()
    {
        for (var game = 1; game <= 9; game++)
            profile.MiniGame.Set(game, locked: false);
    }

    /// <summary>Whether the token games can be opened: with tokens, or with a game that waits for its score.</summary>
    public bool MiniGamesAvailable =>
        profile.miniGameToken > 0 || Enumerable.Range(1, 9).Any(game => profile.MiniGame.Status(game) != 0);

    /// <summary>Which of the main page's fourteen marks show a station played today.</summary>
    public bool[] CheckGameChance() =>
        [
            profile.posePlayCount < 2,
            profile.fishPlayCount < 2,
            profile.ossamarPlayCount < 2,
            profile.mirrorPlayCount < 2,
            .. Enumerable.Range(1, 9).Select(game => profile.MiniGame.Score(game) != 0),
            profile.shootingPlayCount < 2,
        ];

    /// <summary>The gift's term with its level, or the term that says there is none or it was taken.</summary>
    public (string Term, int Level) GiftStatus()
    {
        if (profile.isRedeem)
            return ("REDEEM_ALREADY", 0);
        var level = (qrProfile ?? QRcodeProfile.GetInstance()).GiftLevel(profile.totalScore);
        return level > 0 ? ("REDEEM_GIFT_LEVEL", level) : ("REDEEM_NO_GIFT", 0);
    }

    /// <summary>What the redemption code says to the staff's scanner.</summary>
    public string RedeemCode => profile.HasVisitor ? $"{profile.userID}_{profile.totalScore}" : "";

    public void RedeemItem()
    {
        profile.isRedeem = true;
        SaveProfile();
        Changed?.Invoke();
    }
}
