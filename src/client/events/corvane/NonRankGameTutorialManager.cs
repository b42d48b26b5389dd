using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// The pager of the trail's games: it shows the pages of the game whose object was tapped, one at a time, and its last
/// page starts the game, by its scene or its popup. An object of a game it does not know starts nothing.
/// </summary>
public sealed class NonRankGameTutorialManager : Component
{
    /// <summary>One page: a picture and what it says under it.</summary>
    public sealed record Page(Picture? picture, string term);

    public sealed record GameTutorialData(
        string gameID,
        string gameSceneName,
        Template? popupObj,
        bool disableClose,
        Page[] tutorialSprite
    );

    public required Image turorialImg;
    public required Label turorialText;
    public required Label pageText;
    public required SceneObject btn;
    public required SceneObject closeBtn;
    public required SceneObject leftBtn;
    public required SceneObject rightBtn;
    public required GameTutorialData[] gameTutorialDatas;

    /// <summary>For a game whose scene is already open: the last page's button plays it, and the pager goes.</summary>
    public Action? onPlay;

    public string gameID = "";
    public int tutorialID = -1;
    public int currentPage;

    private GameTutorialData? Entry => tutorialID >= 0 ? gameTutorialDatas[tutorialID] : null;

    protected override void OnStart()
    {
        gameID = Self.Get<DetectedItemPopupManager>()?.itemID ?? "";
        tutorialID = Array.FindIndex(gameTutorialDatas, data => data.gameID == gameID);
        if (Entry is not { } entry)
        {
            foreach (var control in (SceneObject[])[btn, leftBtn, rightBtn])
                control.SetActive(false);
            return;
        }
        currentPage = 0;
        closeBtn.SetActive(!entry.disableClose);
        Show();
    }

    public void SwitchPage(bool next)
    {
        if (Entry is not { } entry)
            return;
        currentPage = Math.Clamp(currentPage + (next ? 1 : -1), 0, entry.tutorialSprite.Length - 1);
        Show();
    }

    private void Show()
    {
        var entry = Entry!;
        var last = entry.tutorialSprite.Length - 1;
        var page = entry.tutorialSprite[currentPage];
        (turorialImg.Picture, turorialText.Term) = (page.picture, page.term);
        pageText.Text = $"{currentPage + 1}/{last + 1}";
        rightBtn.SetActive(currentPage < last);
        leftBtn.SetActive(currentPage > 0);
        btn.SetActive(currentPage == last);
    }

    public void Click()
    {
        if (Entry is not { } entry)
            return;
        if (onPlay is { } play)
        {
            Self.Destroy();
            play();
            return;
        }
        if (entry.gameSceneName != "")
            SceneLoadingManager.instance.LoadScene(
                entry.gameSceneName,
                SceneLoadingManager.LoadingSceneMode.BlackLayer
            );
        if (entry.popupObj != null)
        {
            entry.popupObj.Create(ViewController.instance.popupViewLayer_T);
            Self.Destroy();
        }
    }

    public void Close() => Self.Destroy();
}
