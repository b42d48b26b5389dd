using System.Globalization;

namespace Qelvora.Exhibition;

/// <summary>
/// The kiosk's pages and their steps. One page shows at a time with its step; the shell's rules here move the code pages on
/// when the scanner reads their texts, and the page logics of the accounts, score codes and token games act on their own pages.
/// </summary>
public sealed class KioskFlow
{
    private readonly IKioskFront front;
    private Page? shown;

    public KioskFlow(IKioskFront front)
    {
        this.front = front;
        accounts = new KioskAccounts(this);
        tokenGames = new KioskTokenGames(this);
    }

    /// <summary>The account page's forms and their answers.</summary>
    public KioskAccounts accounts { get; }

    /// <summary>The token games and the token desk.</summary>
    public KioskTokenGames tokenGames { get; }

    public Page currentPage { get; private set; } = Page.LANGUAGE;
    public int currentStep { get; set; }
    public UserProfile profile { get; set; } = UserProfile.GetInstance();

    /// <summary>The stations' texts and values; none until the settings file has been read or has failed.</summary>
    public QRcodeProfile? qrProfile { get; set; }

    /// <summary>The text that the scanner read last; emptied each time a scanning page opens.</summary>
    public string LastResult { get; set; } = "";

    /// <summary>The code that a page accepted, which its result reads: the camera may have read another by then.</summary>
    public string Accepted { get; private set; } = "";

    public int lastLanguageId { get; set; } = -1;
    public KioskPopup Popup { get; } = new();

    public event Action? Changed;

    public IKioskFront Front => front;

    /// <summary>The first page of a content scene start: the account page for a known visitor with a language, else the language.</summary>
    public void Start(string storedProfile, int? storedLanguage)
    {
        profile = UserProfile.GetInstance(storedProfile);
        if (storedLanguage is { } language && profile.HasVisitor)
        {
            lastLanguageId = language;
            SetPage(Page.LOGIN);
        }
        else
            SetPage(Page.LANGUAGE);
    }

    public void ChangePage(Page next)
    {
        SetPage(next);
        currentStep = 0;
        Changed?.Invoke();
    }

    public void SetStep(int step) => currentStep = step;

    public void IncreaseStep() => currentStep++;

    public void DecreaseStep() => currentStep--;

    public void SaveProfile() => front.SaveProfile(profile);

    /// <summary>Tells the screens that what they show may have changed.</summary>
    public void Refresh() => Changed?.Invoke();

    /// <summary>Shows a message that changes the page when it closes, or raises the step when the page is the current one.</summary>
    public bool Message(string term, Page next) => Popup.ChangePageAfterMessage(term, next);

    /// <summary>One frame: the count-downs of the popup, then the rules of the current page.</summary>
    public void Update(float seconds)
    {
        if (Popup.Update(seconds) is { } next)
        {
            if (next == currentPage)
                currentStep++;
            else
                ChangePage(next);
        }
        ShellRules();
        PageLogic();
    }

    private void SetPage(Page page)
    {
        currentPage = page;
        if (shown == page)
            return;
        shown = page;
        var camera = Pages.Camera(page);
        if (camera == CameraUse.ScanningRear)
            LastResult = "";
        front.ShowPage(page, camera);
    }

    private void ShellRules()
    {
        switch (currentPage)
        {
            case Page.LOGIN or Page.REGISTER when currentStep == 2:
                Message("LOGIN_SUCCESS", Page.QR_ENTRANCE);
                break;
            case Page.QR_ENTRANCE when qrProfile != null:
                Entrance();
                break;
            case Page.POSE_GAME when qrProfile != null:
                ScoreCodeRule(qrProfile.poseGame, Station.Pose);
                break;
            case Page.SHOOTING_GAME when qrProfile != null:
                ScoreCodeRule(qrProfile.shootingGame, Station.Shooting);
                break;
            case Page.ZANDREW_GAME when qrProfile != null:
                ScoreCodeRule(qrProfile.zandrewGame, null);
                break;
            case Page.OSSAMAR_GAME when qrProfile != null:
                StartCodeRule(qrProfile.ossamarGame, "");
                break;
            case Page.FISH_GAME or Page.FISH_GAME_VER2 when qrProfile != null:
                StartCodeRule(qrProfile.fishGameLeft, qrProfile.fishGameRight);
                break;
            case Page.MIRROR_GAME when qrProfile != null:
                StartCodeRule(qrProfile.mirrorGame, "");
                break;
            case Page.MINIGAME_ADD_TOKEN when qrProfile != null:
                tokenGames.CodeRule(qrProfile.addToken01, qrProfile.spendToken03);
                break;
            case var page when qrProfile != null && Pages.MiniGameNumber(page) > 0:
                tokenGames.CodeRule(qrProfile.spendToken01, "aMini_");
                break;
        }
    }

    private void Entrance()
    {
        if (currentStep == 0)
            currentStep = 1;
        else if (currentStep == 1 && LastResult == QRcodeProfile.EntranceCode)
        {
            profile.EnterZone();
            SaveProfile();
            currentStep = 2;
        }
        else if (currentStep == 2)
            Message("SCAN_COMPLETE", Page.MAIN);
    }

    /// <summary>A station that prints its result as a code: the pose and shooting stations take one of the day's plays for it.</summary>
    private void ScoreCodeRule(string prefix, Station? station)
    {
        if (currentStep == 0)
            currentStep = 1;
        else if (currentStep != 1 || !LastResult.StartsWith(prefix, StringComparison.Ordinal))
            return;
        else if (station is { } counted && ScoreCode.Read(LastResult) == null)
            return;
        else if (station is { } played && profile.PlaysLeft(played) <= 0)
            Message("PLAY_COUNT_ZERO", Page.MAIN);
        else if (Message("UPDATE_SCORE_SUCCESS", currentPage))
            Accepted = LastResult;
    }

    private void StartCodeRule(string first, string second)
    {
        var reset = qrProfile!.spendToken02;
        var isStart = LastResult == first || (second != "" && LastResult == second);
        if (currentStep == 1 && (isStart || LastResult == reset))
            currentStep++;
        // A message already showing would swallow the start message and leave the page waiting at step 3.
        else if (currentStep != 2 || Popup.IsShown)
            return;
        else if (isStart)
        {
            Start(first);
            currentStep++;
        }
        else if (LastResult == reset)
        {
            switch (currentPage)
            {
                case Page.OSSAMAR_GAME:
                    profile.ResetOssamarGame();
                    break;
                case Page.FISH_GAME or Page.FISH_GAME_VER2:
                    profile.ResetFishGame();
                    break;
                case Page.MIRROR_GAME:
                    profile.ResetMirrorGame();
                    break;
                default:
                    return;
            }
            SaveProfile();
            Message("RESET_COUNT", Page.MAIN);
            currentStep++;
        }
    }

    private void Start(string first)
    {
        var codes = qrProfile!;
        var station =
            first == codes.ossamarGame ? Station.Ossamar
            : first == codes.mirrorGame ? Station.Mirror
            : Station.Fish;
        ref var plays = ref profile.PlaysLeft(station);
        if (plays <= 0)
        {
            Message("PLAY_COUNT_ZERO", Page.MAIN);
            return;
        }
        plays--;
        SaveProfile();
        Accepted = LastResult;
        Message("START_COMPLETE", currentPage);
        front.SetUpStation(currentPage, LastResult);
    }

    /// <summary>The fish station's tracked picture starts its game as its start code would, without placing the pond.</summary>
    public void ImageTrackingStartGame()
    {
        if (currentPage != Page.FISH_GAME || currentStep != 1)
            return;
        if (profile.fishPlayCount > 0)
        {
            profile.fishPlayCount--;
            SaveProfile();
            Message("START_COMPLETE", currentPage);
        }
        else
            Message("PLAY_COUNT_ZERO", Page.MAIN);
        currentStep += 2;
    }

    private readonly Dictionary<Page, int> subPages = [];

    /// <summary>The result of the last score code or token game: score, points and the day's best, as texts.</summary>
    public (string Score, string Point, string Best) CodeResult { get; internal set; } = ("", "", "");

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
                accounts.Steps();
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
                tokenGames.PageLogic(Pages.MiniGameNumber(currentPage));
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

    /// <summary>The sub-page on which a station game shows how it went.</summary>
    public const int StationResultPage = 3;

    /// <summary>Whether a score, token or station page shows its result, when no card is wanted until the visitor goes on.</summary>
    public bool ShowsResult(Page page) =>
        page is Page.POSE_GAME or Page.SHOOTING_GAME ? SubPage(page) == 2
        : Pages.MiniGameNumber(page) > 0 ? SubPage(page) == 2 && !tokenGames.WaitsForScore(page)
        : Pages.IsStation(page) && SubPage(page) == StationResultPage;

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

/// <summary>A station's printed result: its prefix, the score and the points, parted by "_".</summary>
public sealed record ScoreCode(int Score, string Point)
{
    public static ScoreCode? Read(string text)
    {
        var parts = text.Split('_');
        return parts.Length >= 3 && int.TryParse(parts[1], out var score) && score >= 0 ? new(score, parts[2]) : null;
    }
}
