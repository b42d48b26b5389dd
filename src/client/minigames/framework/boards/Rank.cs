/*
 * Shows the leaderboard popup. The first Boot loads the currency table and a theme, then dresses
 * the popup and requests a month; later calls go straight to the request. The inherited Request
 * fetches the data, and its list rows are built by AddRow from the loaded theme. Off gives back
 * both loads and destroys the popup.
 */
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The leaderboard popup. The id that it is opened with chooses its look.</summary>
public sealed class Rank : Leaderboard
{
    /// <summary>Reads the board of <see cref="id"/> itself, not that of the scene's game.</summary>
    public bool ifUseID;
    public bool moveOnClose;
    public bool ran;
    public string id = "";
    public RankTheme.Preset? theme;
    public required Label dots;
    public required Label title;
    public required Image cross;
    public ContentHandle<RankTheme>? handle;
    public UiGroup? CG;

    /// <summary>Opens or refreshes the board. Only the first call's name and flags count.</summary>
    public void Boot(string name, bool moveIfClose, bool useIDForAPI, bool lastMonth)
    {
        CG?.Alpha = 0f;
        PopupManager.instance.ShowLoadingLayer();
        if (ran)
            callLastMonth(lastMonth);
        else
        {
            (ran, id, moveOnClose, ifUseID) = (true, name, moveIfClose, useIDForAPI);
            StartRoutine(LoadCurrencies());
            (handle = Catalogue.Load<RankTheme>(nameof(RankTheme))).Completed += load =>
            {
                // The popup may be gone by the time the theme arrives; the loading layer that Boot
                // put up must still come down.
                if (this == null)
                {
                    PopupManager.instance.HideLoadingLayer();
                    return;
                }
                Dress(theme = load.Result?.Get(name) ?? RankTheme.Plain);
                callLastMonth(lastMonth);
            };
        }
        StageSceneManager.instance.PlayerStopMove();
    }

    public void callLastMonth(bool lastMonth)
    {
        // A refresh can come before the theme has loaded, when there are no colours to mark the
        // month with.
        if (theme != null)
            MarkMonth(lastMonth, theme.On, theme.Off);
        Request(ifUseID ? id : GameConstant.Name.Get(Self.Scene.Name), lastMonth);
        PopupManager.instance.HideLoadingLayer();
        CG?.Alpha = 1f;
    }

    public void Switch(Label click)
    {
        // The label's colour is the record of the chosen month, so a click on the chosen one asks
        // for nothing.
        if (theme != null && click.Color != theme.On)
            Boot(id, moveOnClose, ifUseID, bool.Parse(click.Self.Name));
    }

    public void Off()
    {
        if (moveOnClose)
            StageSceneManager.instance.PlayerReMove();
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
        handle?.Release();
        Self.Destroy();
    }

    protected override SceneObject AddRow(int rank)
    {
        var row = BoardLayout.Row(listContainer, theme!);
        // Ranks past the end of Top take its last colour: with four colours, rank 2 takes index 1
        // and rank 7 takes index 3.
        row.Children[0].Require<Image>().Color = ColorOfRank(theme!.Top, rank);
        return row;
    }

    private void Dress(RankTheme.Preset look)
    {
        (title.Color, dots.Color, cross.Picture) = (look.Title, look.On, look.Cross);
        Self.Children[0].Require<Image>().Picture = look.Pad;
        entry.Require<Image>().Picture = look.Rank;
        entry.Children[0].Require<Image>().Picture = look.Border;
        ColorTexts(entry, look.Name);
    }
}
