/*
 * Runs one popup of the bird hunt, from its start page to its result. GameStart picks a picture,
 * asks the TimedHunt which places to fill and sets a clickable bird at each. Found passes taps to
 * the hunt and OnUpdate passes it the time; whichever ends the play calls GameEnd, which stores a
 * win and starts the delayed result page. The hunt holds the rules and the count, while this
 * component holds the objects on screen and a play number that cancels outdated results.
 */
using System.Collections;
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>
/// Finding the birds: a picture of the heath with birds hidden in it, tapped against the clock. Finding them all stores
/// the bird flag, which opens Ostrel's gallery yard at once. A lost play stores nothing.
/// </summary>
public sealed class FindBirdGameManager : Component
{
    /// <summary>One picture: what it shows, and where in it a bird may hide (x, y from its middle; a turn; a size; mirrored).</summary>
    public sealed record ImageData(
        Color sky,
        Color ground,
        (Picture picture, Vector2 at, float size)[] scenery,
        (Vector2 pos, float angleZ, float scale, bool isFlip)[] transformDatas,
        Color birdColor
    );

    /// <summary>
    /// The order is fixed, because the code opens pages by number: 0 start, 1 play, 2 won, 3 lost.
    /// </summary>
    public required SceneObject[] pages;
    public required SceneObject pausePage;
    public required SceneObject timesUpObj;
    public required SceneObject backgroundImage;
    public required SceneObject birdGroupTrans;
    public required SceneObject markerGroupTrans;
    public required Label timeText;
    public required Label countText;
    public float timeLimit = 45f;
    public int totalCount = 6;
    public required ImageData[] imageDatas;

    public readonly List<SceneObject> birdList = [];
    public readonly List<SceneObject> markerList = [];

    private TimedHunt hunt = null!;
    /// <summary>
    /// Number of the latest play. GameEnd and Retry raise it, so a ShowResult still waiting with an
    /// older number stops without opening a page.
    /// </summary>
    private int play;

    public TimedHunt Hunt => hunt;

    protected override void OnCreate()
    {
        // The limit and the count are handed over by value here, so changing the fields afterwards
        // does not reach this hunt.
        hunt = new(timeLimit, totalCount);
        OpenPage(0);
        pausePage.SetActive(false);
        timesUpObj.SetActive(false);
    }

    /// <summary>
    /// Pages 0 and 1 replace whatever is open. A result page is laid over the play page, which
    /// stays visible beneath it.
    /// </summary>
    public void OpenPage(int index)
    {
        if (index < 2)
            for (var i = 0; i < pages.Length; i++)
                pages[i].SetActive(i == index);
        else
            pages[index].SetActive(true);
    }

    public void GameStart()
    {
        Clear();
        OpenPage(1);
        countText.Text = "0";
        var picture = Rng.Pick(imageDatas);
        SetBackground(picture);
        // Begin returns indices into transformDatas, and a bird's own number is its position in
        // that list. With places 7 and 2, bird 0 sits at entry 7 and bird 1 at entry 2.
        var places = hunt.Begin(picture.transformDatas.Length);
        foreach (var (bird, place) in places.Index())
            SetBird(picture, place, bird);
        countText.Text = $"0/{hunt.Hidden}";
        timeText.Text = TimedHunt.TimeText(hunt.timeLeft);
    }

    private void SetBackground(ImageData picture)
    {
        // The children are copied to a list first, so that destroying them cannot disturb the
        // loop.
        foreach (var child in backgroundImage.Children.ToList())
            child.Destroy();
        backgroundImage.Box(picture.sky, 24).Self.Fill();
        backgroundImage.Box(picture.ground, 24).Self.Fill(0, 300, 0, 0);
        foreach (var (art, at, size) in picture.scenery)
            backgroundImage.Image(art).Sized(size).At(Anchor.Center, at.X, at.Y);
    }

    private void SetBird(ImageData picture, int place, int index)
    {
        var (pos, angle, scale, flip) = picture.transformDatas[place];
        var bird = birdGroupTrans.Area("Bird " + index).Sized(80).At(Anchor.Center, pos.X, pos.Y);
        bird.Image(CorvaneProps.Bird(picture.birdColor).Picture).Fill();
        bird.LocalAngles = new(0, 0, angle);
        // A negative x scale mirrors the bird: 0.7 with flip gives (-0.7, 0.7, 1).
        bird.LocalScale = new(flip ? -scale : scale, scale, 1);
        // The button is made without a handler because the handler needs the button itself, to
        // switch it off once the bird is found.
        var button = bird.Clickable(null);
        button.Clicked += () => Found(index, bird, button);
        birdList.Add(bird);
    }

    private void Found(int index, SceneObject bird, Button button)
    {
        // The hunt decides whether a tap counts; a refused one changes neither the markers nor the
        // counter.
        if (!hunt.Tap(index))
            return;
        var at = bird.Rect.AnchoredPosition;
        // The bird's position can be reused because both groups fill the same picture. The marker
        // is 92 wide, so its radius of 46 makes it a circle round the 80-wide bird area.
        var marker = markerGroupTrans.Area("Marker " + index).Sized(92).At(Anchor.Center, at.X, at.Y);
        marker.Add(
            new Box
            {
                Color = Color.Clear,
                Radius = 46,
                BorderWidth = 8,
                BorderColor = CorvaneProps.Crimson,
            }
        );
        markerList.Add(marker);
        button.Interactable = false;
        countText.Text = $"{hunt.currentCount}/{hunt.Hidden}";
        SoundManager.instance.PlaySFX("birdFound");
        if (hunt.ended)
            GameEnd();
    }

    protected override void OnUpdate()
    {
        if (!hunt.isGaming)
            return;
        var timeUp = hunt.Tick(Time.Delta);
        // The clock is written before GameEnd, so the last tick is still shown when time runs out.
        timeText.Text = TimedHunt.TimeText(hunt.timeLeft);
        if (timeUp)
            GameEnd();
    }

    private void GameEnd()
    {
        // The banner depends on the clock alone, so a win with time left does not show it.
        timesUpObj.SetActive(hunt.timeLeft <= 0f);
        if (hunt.Won)
            CorvaneFlags.Write(CorvaneFlags.Bird, this, OpenTheYard);
        StartRoutine(ShowResult(hunt.Won, ++play));
    }

    /// <summary>The bird win shows the first child of OstrelPortal, and the zones read their flags again.</summary>
    private static void OpenTheYard()
    {
        if (
            SceneObject.FindByName(CorvaneTrail.OstrelPortal) is { } portal
            && portal.Children.FirstOrDefault() is { } yard
        )
            yard.SetActive(true);
        CorvaneEventPopupManager.RefreshAll();
    }

    /// <summary>
    /// A win page opens after one second and a loss page after two, which leaves the time-up banner
    /// in view meanwhile. The play number is checked after each wait, since Retry may have come in
    /// between.
    /// </summary>
    private IEnumerator ShowResult(bool won, int of)
    {
        yield return Wait.Seconds(1f);
        if (of != play)
            yield break;
        if (won)
        {
            SoundManager.instance.PlaySFX("birdWin");
            OpenPage(2);
            yield break;
        }
        yield return Wait.Seconds(1f);
        if (of != play)
            yield break;
        SoundManager.instance.PlaySFX("birdLose");
        OpenPage(3);
        timesUpObj.SetActive(false);
    }

    public void Pasue(bool isPause)
    {
        pausePage.SetActive(isPause);
        hunt.Pause(isPause);
    }

    public void Retry()
    {
        // Raising the number first drops any pending result. The player returns to the start page
        // and must press start again.
        play++;
        Clear();
        hunt.isGaming = false;
        OpenPage(0);
    }

    public void Close() => Self.Destroy();

    /// <summary>
    /// Destroys the objects before emptying the lists that lead to them, and hides the result
    /// pages, ready for another play.
    /// </summary>
    private void Clear()
    {
        foreach (var placed in birdList.Concat(markerList))
            placed.Destroy();
        birdList.Clear();
        markerList.Clear();
        timesUpObj.SetActive(false);
        pages[2].SetActive(false);
        pages[3].SetActive(false);
    }
}
