using System.Collections;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>
/// The frame of a ranked game, on its user interface: upload, best score, rewards, leaderboard, tutorial and the way out.
/// The game is the one of the scene that holds it.
/// </summary>
public sealed class MinigameManager : Component
{
    public bool isPortrait;
    public Action? onStart;

    /// <summary>Takes the place of the leaderboard popup.</summary>
    public Action? onRank;
    public Action? onQuit;
    public Image? currencySum;
    public bool isShowTutorial = true;
    public Template<Image> currencyData = RewardIcons.Template;
    public CurrencyUIData? DB;

    /// <summary>The reply to this play's <see cref="SendScore"/>, once it has come.</summary>
    public UpdateUserGameRankingReturn? data;

    /// <summary>The score last sent, kept from the moment it is sent, whether or not the upload succeeds.</summary>
    public int score;

    /// <summary>A result page that was opened before the reply came, and is filled in when it comes.</summary>
    private Action? waitingForReply;

    private string? GameId => GameConstant.Name.Get(Self.Scene.Name);

    /// <summary>Call it whenever a ranked play begins, a retry too; see <see cref="RankedPlay.Begin"/>.</summary>
    public void BeginPlay()
    {
        (data, score, waitingForReply) = (null, 0, null);
        if (GameId is { } gameId)
            RankedPlay.Begin(gameId);
    }

    /// <summary>Uploads the final score and fills a result page as the replies come.</summary>
    public void UpdateScore(int value, Label scoreText, Label highScoreText, SceneObject? rewardList)
    {
        scoreText.Text = Numbers.Text(value);
        highScoreText.Text = "";
        // The icons of an earlier play go; this play's come with its reply, if one comes.
        if (rewardList != null)
        {
            rewardList.Clear();
            RewardIcons.Note(rewardList, null);
        }
        Upload(
            value,
            reply => ShowResult(value, reply, scoreText, highScoreText, rewardList),
            () =>
            {
                highScoreText.Text = BestWithoutServer(value);
                if (rewardList != null)
                    RewardIcons.Note(rewardList, "Game/Rewards_Unanswered");
            }
        );
    }

    /// <summary>Uploads the final score and keeps the reply for <see cref="GetResult"/>.</summary>
    public void SendScore(int value)
    {
        (data, score, waitingForReply) = (null, value, null);
        Upload(
            value,
            reply =>
            {
                data = reply;
                var waiting = waitingForReply;
                waitingForReply = null;
                waiting?.Invoke();
            }
        );
    }

    /// <summary>
    /// Shows the score last sent and the best at once; the rewards come with the reply, now or when it arrives.
    /// </summary>
    public void GetResult(Label scoreText, Label highScoreText, SceneObject? rewardList)
    {
        ShowResult(score, data, scoreText, highScoreText, rewardList, withRewards: data != null);
        if (data == null)
            waitingForReply = () => ShowRewards(data, rewardList);
    }

    public void GameStart() => onStart?.Invoke();

    public void Rank()
    {
        if (onRank != null)
            onRank();
        else
            PopupManager.instance.CreateLeaderboard(Self, GameId ?? "", isPortrait, moveOnClose: true, ifUseID: false);
    }

    public void Quit()
    {
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
        Time.Scale = 1f;
        onQuit?.Invoke();
        SceneLoadingManager.instance.LoadPrevScene(SceneLoadingManager.LoadingSceneMode.BlackLayer);
    }

    public void ShowTutorial() => GameTutorial.ShowOnFirstVisit(GameId, Self, isPortrait);

    public void ChangedActiveScene(Scene previous, Scene next)
    {
        if (isShowTutorial)
            ShowTutorial();
    }

    protected override void OnCreate()
    {
        Scenes.ActiveChanged += ChangedActiveScene;
        StartRoutine(LoadCurrencies());
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= ChangedActiveScene;
        if (ItemUIManager.instance != null)
            ItemUIManager.instance.ReleaseCurrencyUIAsset();
    }

    private IEnumerator LoadCurrencies()
    {
        yield return ItemUIManager.instance.CallCurrencyUIAsset();
        DB = ItemUIManager.instance.currencyuidata;
    }

    private void Upload(int value, Action<UpdateUserGameRankingReturn> success, Action? fail = null)
    {
        if (GameId is { } gameId)
            RankedPlay.End(this, gameId, Numbers.Text(value), success, fail == null ? null : _ => fail());
        else
            Log.Warning($"{Self.Scene.Name} has no ranking board.");
    }

    private void ShowResult(
        int value,
        UpdateUserGameRankingReturn? reply,
        Label scoreText,
        Label highScoreText,
        SceneObject? rewardList,
        bool withRewards = true
    )
    {
        scoreText.Text = Localization.Get("Game/Score") + Numbers.Text(value);
        if (GameId is not { } gameId)
            return;
        RankedPlay.ReadBest(
            this,
            gameId,
            best => highScoreText.Text = Localization.Get("Game/Highscore") + best.scoreString,
            () => highScoreText.Text = BestWithoutServer(value)
        );
        if (withRewards)
            ShowRewards(reply, rewardList);
    }

    /// <summary>
    /// Out of the server's reach, the best that it gave before, or this play's score if that is higher; a dash when it
    /// never answered, as this play alone does not make a best of the month.
    /// </summary>
    private string BestWithoutServer(int value)
    {
        var known = GameId is { } gameId ? RankedPlay.KnownBest(gameId) : null;
        return Localization.Get("Game/Highscore") + (known is { } best ? Numbers.Text(Math.Max(best, value)) : "–");
    }

    private void ShowRewards(UpdateUserGameRankingReturn? reply, SceneObject? rewardList)
    {
        if (GameId is not { } gameId)
            return;
        if (!GameConstant.Name.isQPlaza(gameId))
            PopupManager.instance.CreateTeamPrefab(Self, reply, vert: false);
        else if (rewardList != null)
            currencySum =
                RewardIcons.ShowOnPage(reply?.rewardsUser?.rewards, DB, currencyData, rewardList) ?? currencySum;
    }
}
