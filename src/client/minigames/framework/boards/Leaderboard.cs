using System.Collections;
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>
/// A month's board: the player's own entry and the top ten. A row's last four children are its rank, nickname, score
/// and reward icons.
/// </summary>
public abstract class Leaderboard : Component
{
    private const int Places = 10;
    private const int Unranked = -1;

    public Image? currencySum;
    public SceneObject? entryCopy;
    public Template<Image> currencyData = RewardIcons.Template;
    public CurrencyUIData? currencyDB;

    /// <summary>The player's own row.</summary>
    public required SceneObject entry;
    public required SceneObject listContainer;

    /// <summary>The labels of last month and this month, named "True" and "False".</summary>
    public required Label[] input;

    /// <summary>The currency table has loaded.</summary>
    public bool isOpen;

    private int request;

    protected static Color ColorOfRank(Color[] colors, int rank) => colors[Math.Clamp(rank, 1, colors.Length) - 1];

    protected static void ColorTexts(SceneObject row, Color color)
    {
        foreach (var child in row.Children)
            child.Get<Label>()?.Color = color;
    }

    /// <summary>Adds an empty row, in the colours of its rank, to the list.</summary>
    protected abstract SceneObject AddRow(int rank);

    protected IEnumerator LoadCurrencies()
    {
        yield return ItemUIManager.instance.CallCurrencyUIAsset();
        (isOpen, currencyDB) = (true, ItemUIManager.instance.currencyuidata);
    }

    protected void MarkMonth(bool lastMonth, Color on, Color off)
    {
        foreach (var label in input)
        {
            var chosen = bool.Parse(label.Self.Name) == lastMonth;
            label.Color = chosen ? on : off;
            label.Self.Find(BoardLayout.Underline)?.SetActive(chosen);
        }
    }

    /// <summary>Empties the board and asks for a month. Replies to earlier requests are dropped from now on.</summary>
    protected void Request(string? gameId, bool lastMonth)
    {
        var asked = ++request;
        listContainer.Clear();
        entry.Children[^1].Clear();
        void Own(GetUserGameRankingReturn reply) => Receive(asked, () => ShowOwn(reply.ranking));
        void List(GetGameRankingReturn reply) => Receive(asked, () => ShowList(reply.rankingList));
        static void Fail(Error error) => Log.Error(error.message ?? "");
        var api = ApiManager.instance;
        if (lastMonth)
        {
            api.GetUserHigestLastMonthGameRanking(gameId, Own, Fail);
            api.GetAllUserGameLastMonthRanking(gameId, Places, List, Fail);
        }
        else
        {
            api.GetUserHigestGameRanking(gameId, Own, Fail);
            api.GetAllUserGameMonthRanking(gameId, Places, List, Fail);
        }
    }

    private void Receive(int asked, Action show)
    {
        if (IsRunning)
            StartRoutine(WhenTableIsThere());

        IEnumerator WhenTableIsThere()
        {
            while (!isOpen)
                yield return null;
            if (asked == request)
                show();
        }
    }

    private void ShowOwn(GameRanking? best)
    {
        if (best is { ranking: not Unranked })
            Fill(entry, best);
        else
            Write(entry, "N/A", ApiGlobalSession.Instance.UserInfo?.nickname, "None");
    }

    private void ShowList(IEnumerable<GameRanking>? places)
    {
        foreach (var place in places ?? [])
            Fill(entryCopy = AddRow(place.ranking), place);
    }

    private void Fill(SceneObject row, GameRanking place)
    {
        Write(row, Numbers.Text(place.ranking), place.nickname, place.scoreString);
        currencySum = RewardIcons.Show(place.reward, currencyDB, currencyData, row.Children[^1], 0.5f) ?? currencySum;
    }

    private static void Write(SceneObject row, string rank, string? nickname, string? score)
    {
        row.Children[^4].Require<Label>().Text = rank;
        row.Children[^3].Require<Label>().Text = nickname ?? "";
        row.Children[^2].Require<Label>().Text = score ?? "";
    }
}
