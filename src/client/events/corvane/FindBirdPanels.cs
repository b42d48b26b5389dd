/*
 * Builds the popup's object tree in code and wires it to a FindBirdGameManager. Build lays out the
 * start, play, won, lost and pause pages in drawing order, then adds the manager last, since it
 * needs references to the finished parts. Buttons reach the manager through a captured variable.
 * Card makes the shared shape of the four message pages, and Pictures supplies the scenery and
 * hiding places from which the manager picks at each start.
 */
using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>The find-the-birds popup: its start card, the picture with its clock and counter, pause, time-up and results.</summary>
public static class FindBirdPanels
{
    private static readonly Color Heather = CorvaneProps.Heather;
    /// <summary>
    /// Positions in Pictures are measured from the middle of this area, so x runs from -600 to 600
    /// and y from -320 to 320.
    /// </summary>
    private const float Width = 1200f;
    private const float Height = 640f;

    public static readonly Template<FindBirdGameManager> Template = new("FindBirdGame", Build);

    private static void Build(SceneObject root)
    {
        root.Fill();
        root.Veil();
        // The button handlers capture this variable and read it when pressed, by which time the
        // manager has been assigned below. They must stay lambdas: a method group such as
        // game.Close would be bound here, while the value is still null.
        FindBirdGameManager game = null!;

        var (startPage, start) = Card(root, "Start", "Game/CVBird", "Corvane/BirdGoal");
        var row = start.Row(24).Tall(96);
        row.Button("General/Close", () => game.Close(), Theme.Mist).Grow();
        row.Button("Game/Start", () => game.GameStart(), Heather, "play").Grow().OnKey(Key.Enter);

        var play = root.Area("Play").Fill();
        // The frame is 1240 by 780. The picture takes 640 with 20 below it, and the head takes 80
        // with 16 above it, which leaves 24 between the two.
        var frame = play.Box(Theme.Paper, 32).Self.Sized(Width + 40, Height + 140).At(Anchor.Center);
        var head = frame.Row(20).Tall(80).At(Anchor.Top, 0, 16).Sized(Width, 80);
        head.Icon("eye", 48, Heather);
        // The text is a placeholder until GameStart writes the count, such as 0/6; the clock below
        // likewise starts empty.
        var count = head.Text("0", Theme.Heading, Heather).Strong().Sized(180, 80);
        head.Label("Corvane/BirdHint", Theme.Body, Theme.Muted, Anchor.Left).Sized(100, 80).Grow();
        head.Icon("clock", 44, Heather);
        var time = head.Text("", Theme.Heading, Heather).Strong().Sized(150, 80);
        head.IconButton("pause", () => game.Pasue(true), Theme.Mist, 72).Named("Pause");
        var picture = frame.Area("Picture").Sized(Width, Height).At(Anchor.Bottom, 0, 20);
        // Clips the picture's contents to its bounds, so that art near an edge does not spill over
        // the frame.
        picture.Add(new UiClip());
        // The three layers fill the same area and so share coordinates. Their order puts birds
        // over scenery and markers over birds, and separate layers let the manager replace the
        // background without touching the other two.
        var background = picture.Area("Background").Fill();
        var birds = picture.Area("Birds").Fill();
        var markers = picture.Area("Markers").Fill();
        // Belongs to the play area rather than the picture, so it is centred on the whole page and
        // lies outside the clip.
        var timesUp = play.Box(CorvaneProps.Crimson, 40).Self.Sized(560, 160).At(Anchor.Center).Named("TimesUp");
        timesUp.Label("Corvane/TimesUp", Theme.Title, Color.White).Fill();

        // The result pages are made after the play area because they open on top of it while it
        // stays active.
        var (wonPage, won) = Card(root, "Won", "Corvane/BirdWon", "Corvane/BirdWonInfo");
        won.Button("General/O2", () => game.Close(), Heather, "check").Tall(96).OnKey(Key.Enter);
        var (lostPage, lost) = Card(root, "Lost", "Corvane/BirdLost", "Corvane/BirdLostInfo");
        var again = lost.Row(24).Tall(96);
        again.Button("General/Close", () => game.Close(), Theme.Mist).Grow();
        // Retry leads back to the start card, not straight into a new play.
        again.Button("Game/Retry", () => game.Retry(), Heather, "retry").Grow();

        // The pause page stays out of the pages array: Pasue switches it by itself, so the play
        // page beneath keeps its state.
        var (pausePage, pause) = Card(root, "Paused", "Game/Pause", "Corvane/BirdPaused");
        var choices = pause.Row(24).Tall(96);
        choices.Button("General/Close", () => game.Close(), Theme.Mist).Grow();
        choices.Button("Game/Resume", () => game.Pasue(false), Heather, "play").Grow().OnKey(Key.Escape);

        // The order of pages must match the numbers the manager uses: start 0, play 1, won 2, lost
        // 3. The time limit and the bird count are not set here, so the defaults of 45 and 6
        // apply.
        game = root.Add(
            new FindBirdGameManager
            {
                pages = [startPage, play, wonPage, lostPage],
                pausePage = pausePage,
                timesUpObj = timesUp,
                backgroundImage = background,
                birdGroupTrans = birds,
                markerGroupTrans = markers,
                timeText = time,
                countText = count,
                imageDatas = Pictures,
            }
        );
    }

    /// <summary>A page with a title and a line over a veil; gives the column to add its buttons to.</summary>
    private static (SceneObject Page, SceneObject Column) Card(SceneObject root, string name, string title, string line)
    {
        // The page fills the popup and its veil covers what lies behind. Callers add their buttons
        // to the returned column, so these follow the picture, title and line; a change here
        // affects the start, won, lost and pause pages alike.
        var page = root.Area(name).Fill();
        page.Veil();
        var card = page.Card().Sized(920, 520).At(Anchor.Center);
        var column = card.AsColumn(24, 44);
        column.Image(CorvaneProps.Bird(Heather).Picture).Tall(120);
        column.Label(title, Theme.Title, Heather).Tall(80);
        column.Label(line, Theme.Body, Theme.Ink).Tall(110);
        return (page, column);
    }

    /// <summary>
    /// Each hiding place gives position, turn, scale and mirroring. A scale of 0.7 shrinks the
    /// 80-wide bird area to 56. Both pictures list ten places against a default count of six, which
    /// leaves the hunt a choice of places. Scenery is added in list order, so later entries lie
    /// over earlier ones.
    /// </summary>
    private static readonly FindBirdGameManager.ImageData[] Pictures =
    [
        new(
            0xBFD8F5,
            0xB7C98A,
            [
                (CorvaneProps.Aviary().Picture, new(0, 60), 380),
                (Props.Pine(1).Picture, new(-430, 40), 260),
                (Props.Pine(2).Picture, new(-300, -20), 200),
                (Props.Bush(3, Heather).Picture, new(300, -180), 180),
                (Props.Bush(5, Heather).Picture, new(-120, -200), 160),
                (Props.Tent(Heather.Lighter(0.3f), 2.2f).Picture, new(420, -40), 240),
                (Props.Rock(2).Picture, new(140, -230), 120),
            ],
            [
                (new(-440, 120), 10, 0.8f, false),
                (new(-300, 40), -15, 0.7f, true),
                (new(20, 210), 0, 0.6f, false),
                (new(-90, -60), 20, 0.7f, true),
                (new(300, -150), -10, 0.8f, false),
                (new(-140, -190), 0, 0.7f, false),
                (new(450, 60), 15, 0.6f, true),
                (new(160, -215), -20, 0.6f, false),
                (new(110, 40), 0, 0.5f, true),
                (new(-520, -220), 5, 0.7f, false),
            ],
            0x8A6E9E
        ),
        new(
            0xF6D8E8,
            0x9FB56F,
            [
                (Props.Tree(1, 0x8FBF7A).Picture, new(-360, 40), 320),
                (Props.Tree(4, 0x7FAF6A).Picture, new(380, 60), 300),
                (Props.Flowers(2, Heather).Picture, new(-40, -220), 140),
                (Props.Flowers(6, Hues.Coral).Picture, new(200, -200), 120),
                (Props.Bush(8).Picture, new(0, -130), 220),
                (Props.Lantern(Heather).Picture, new(-100, 40), 180),
            ],
            [
                (new(-380, 150), 0, 0.7f, false),
                (new(-300, 60), 25, 0.6f, true),
                (new(400, 170), -10, 0.7f, true),
                (new(330, 40), 0, 0.6f, false),
                (new(-40, -200), 10, 0.6f, false),
                (new(210, -180), -15, 0.5f, true),
                (new(40, -110), 0, 0.6f, false),
                (new(-100, 110), 0, 0.5f, true),
                (new(-540, -200), -5, 0.7f, false),
                (new(540, -120), 10, 0.7f, true),
            ],
            0x6E8E5A
        ),
    ];
}
