/*
 * Runs a full-screen gallery that shows either one set of pictures or the scene's films. The
 * opener sets ArtNum or isPlayVideo before OnStart launches callSketch, which keeps the view
 * hidden while it loads the shared frames and then the one table needed. From there BuildIconItem
 * or ShowFilms fills the view. Picture changes go through setIcon, and CloseSketchView gives sound
 * and movement back to the player.
 */
using System.Collections;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Shows one of the scene's picture sets over a strip of thumbnails, or plays its films.</summary>
public sealed class ChangeSketchView : Component
{
    public const float CellWidth = 150f;
    public const int VisibleCells = 8;

    private const int Background = 1;
    /// <summary>
    /// Positions in UI for the thumbnail frames. The entries before them dress the parts of
    /// SketchUi, index for index.
    /// </summary>
    private const int PlainFrame = 5;
    private const int SelectedFrame = 6;
    private const float SettleSeconds = 0.5f;

    public int SketchNum;
    public SceneObject[] SketchIcon = [];

    /// <summary>The emblem, the background, previous, next and close.</summary>
    public required Image[] SketchUi;
    public required Image SketchImg;
    public Picture[] UI = [];
    public List<Picture> Sket = [];

    /// <summary>"0" for characters, "1" for hand sketches, "2" for artwork. Set by the opener.</summary>
    public string ArtNum = "";
    public required Label title;
    public required Label muteText;
    public required SceneObject IconScrollView;
    public required Template IconItem;
    public string curScene = "";

    /// <summary>Set by the opener.</summary>
    public bool isPlayVideo;
    public required VideoPlayer VideoPanel;
    public required SceneObject Playbtn;
    public required SceneObject Stopbtn;
    public List<VideoClip> videoclip = [];
    /// <summary>
    /// Set once the first film is ready, so that OnUpdate puts the player into its paused state a
    /// single time.
    /// </summary>
    public bool played;
    public int videoIndex;
    public required UiGroup canvasgrpoup;

    /// <summary>
    /// Frees the table loaded for this view alone; it stays null if none was requested.
    /// </summary>
    private Action? release;

    public static Template<ChangeSketchView> Template { get; } = new("SketchViewLayer", SketchViewLayout.Build);

    /// <summary>The first cell in view after a picture was selected.</summary>
    public static int FirstVisible(int first, int selected, int count, bool isleft, bool isright) =>
        isright && selected >= VisibleCells ? selected - VisibleCells + 1
        : isleft && selected < count - VisibleCells ? selected
        : count > VisibleCells && selected == 0 ? 0
        : count > VisibleCells && selected == count - 1 ? count - VisibleCells
        : first;

    public void NextSketch()
    {
        SketchNum = (SketchNum + 1) % Sket.Count;
        setIcon(false, true);
    }

    public void PreviousSketch()
    {
        // Adding Count - 1 steps back without going negative, where % would yield a negative
        // index: from 0 of 5 it gives 4.
        SketchNum = (SketchNum + Sket.Count - 1) % Sket.Count;
        setIcon(true, false);
    }

    public void BtnChangeSketch(int Num)
    {
        // A tapped cell is normally in view already, so neither direction is passed and the strip
        // stays put, except at the first or last picture of a long strip.
        SketchNum = Num;
        setIcon(false, false);
    }

    public void playVideoBtn()
    {
        Silence(true);
        VideoPanel.Play();
        ShowPlaying(true);
    }

    public void stopVideoBtn()
    {
        VideoPanel.Pause();
        ShowPlaying(false);
    }

    public void CloseSketchView()
    {
        Silence(false);
        StageSceneManager.instance.PlayerReMove();
        Self.Destroy();
    }

    protected override void OnStart() => StartRoutine(callSketch());

    protected override void OnUpdate()
    {
        // Waits for the player to be prepared, then pauses it so that the film starts only when
        // the viewer presses play.
        if (!isPlayVideo || played || !VideoPanel.IsPrepared)
            return;
        played = true;
        stopVideoBtn();
    }

    protected override void OnDestroy() => release?.Invoke();

    private static void Silence(bool silent)
    {
        SoundManager.instance.PauseBGM(silent);
        StageSceneManager.instance.stageObj?.OnOffAudioSources(!silent);
    }

    private IEnumerator callSketch()
    {
        curScene = Scenes.Active.Name;
        PopupManager.instance.ShowLoadingLayer();
        (canvasgrpoup.Alpha, canvasgrpoup.Interactable) = (0f, false);
        var content = Addressable_Handle.instance;
        // The frame table is kept on the shared content object, so a later opening finds it there
        // and skips the load.
        if (content.Sketchdata_handle == null)
            yield return Fetch<SketchDataUI>("UI", table => content.Sketchdata_handle = table, keep: true);
        UI = content.Sketchdata_handle?.UI ?? [];
        // SelectedFrame is the highest index used, so at least 7 pictures are needed. With fewer,
        // nothing is loaded and the empty case below closes the view.
        if (UI.Length > SelectedFrame)
            yield return isPlayVideo ? video() : sketart();
        // Also reached when a load fails or ArtNum is unknown. The loading layer has to go before
        // the view closes, as the rest of the routine will not run.
        if (Sket.Count == 0 && videoclip.Count == 0)
        {
            Log.Warning($"{curScene} has nothing to show for {(isPlayVideo ? "films" : $"picture set '{ArtNum}'")}.");
            PopupManager.instance.HideLoadingLayer();
            CloseSketchView();
            yield break;
        }
        // Real seconds pass even when game time is stopped.
        yield return Wait.RealSeconds(SettleSeconds);
        for (var i = 0; i < SketchUi.Length; i++)
            ShowAtOwnSize(SketchUi[i], UI[i]);
        if (isPlayVideo)
            ShowFilms(content.Sketchdata_handle is { soundMuted: true });
        else
            BuildIconItem();
        (canvasgrpoup.Alpha, canvasgrpoup.Interactable) = (1f, true);
        StageSceneManager.instance.PlayerStopMove();
        PopupManager.instance.HideLoadingLayer();
    }

    private IEnumerator video() => Fetch<SketchDataVideoClip>("VideoClip", table => videoclip = table.videoclip);

    private IEnumerator? sketart() =>
        ArtNum switch
        {
            "0" => Fetch<SketchDatach>("ch", table => Sket = table.Character),
            "1" => Fetch<SketchDatahand>("hand", table => Sket = table.Sket),
            "2" => Fetch<SketchDataart>("art", table => Sket = table.Artwork),
            _ => null,
        };

    private IEnumerator Fetch<T>(string key, Action<T> use, bool keep = false)
        where T : class
    {
        var handle = Catalogue.Load<T>(curScene + key);
        // Stored before the wait, so closing the view in the middle of a load still releases the
        // handle. A kept table is not released here because the shared content goes on using it.
        if (!keep)
            release = handle.Release;
        yield return handle;
        if (handle.Result is { } table)
            use(table);
    }

    private static void ShowAtOwnSize(Image image, Picture picture) =>
        (image.Picture, image.Self.Rect.Size) = (picture, picture.Size);

    private void ShowFilms(bool soundMuted)
    {
        title.Term = "World/Films";
        // Previous, next and the large picture have no use for films.
        foreach (var piece in new[] { SketchUi[2].Self, SketchUi[3].Self, SketchImg.Self })
            piece.SetActive(false);
        muteText.Self.SetActive(soundMuted);
        VideoPanel.Self.SetActive(true);
        VideoPanel.Clip = videoclip[0];
        VideoPanel.Ended += CheckOver;
    }

    private void ShowPlaying(bool playing)
    {
        Playbtn.SetActive(!playing);
        Stopbtn.SetActive(playing);
    }

    private void CheckOver(VideoPlayer player)
    {
        // Moves to the next film and returns to the first after the last.
        videoIndex = (videoIndex + 1) % videoclip.Count;
        player.Clip = videoclip[videoIndex];
    }

    private void BuildIconItem()
    {
        title.Term = "World/Gallery" + ArtNum;
        // One cell per picture, in the same order, so an index means the same in SketchIcon and
        // Sket.
        SketchIcon = [.. Sket.Select(_ => IconItem.Create(IconScrollView))];
        foreach (var (index, cell) in SketchIcon.Index())
        {
            cell.Children[0].Require<Image>().Picture = Sket[index];
            cell.Require<Button>().Clicked += () => BtnChangeSketch(index);
        }
        // The opener may have chosen a starting picture, and the set can be shorter than expected.
        SketchNum = Math.Clamp(SketchNum, 0, Sket.Count - 1);
        // Passing isright scrolls a distant starting picture into view: number 10 puts cell 3
        // first, making it the last of the eight visible.
        setIcon(false, true);
    }

    private void setIcon(bool isleft, bool isright)
    {
        SketchImg.Picture = Sket[SketchNum];
        foreach (var (i, cell) in SketchIcon.Index())
            ShowAtOwnSize(cell.Children[1].Require<Image>(), UI[i == SketchNum ? SelectedFrame : PlainFrame]);
        var strip = IconScrollView.Rect;
        // The present first cell is read back from the strip's offset, so dragging by hand is
        // respected. With 12 pictures, going right to 9 gives 2 and going left to 3 gives 3;
        // wrapping gives 0 at the first picture and 4 at the last.
        var first = FirstVisible(
            Maths.RoundToInt(-strip.AnchoredPosition.X / CellWidth),
            SketchNum,
            Sket.Count,
            isleft,
            isright
        );
        // Never narrower than the eight visible cells, even for a small set.
        strip.Width = CellWidth * Math.Max(Sket.Count, VisibleCells);
        strip.AnchoredPosition = new(-CellWidth * first, 0);
    }
}
