/*
 * Builds the card-matching scene and wires its parts together. Build makes the camera and the
 * booth picture first, then the heads-up display, the popups and the pages, and last the
 * components that run the game. Labels made early are handed to the timer, the score control and
 * the UIController, and these reach GameController through its initializer. LevelFigure and
 * CardShow are added after the game because they hold a reference to it. Once built, the scene
 * leaves the course of play to GameController.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Studio;

namespace BruvelGames.CardMatching;

/// <summary>A memory game on the felt of a festival stall, under the lanterns of a winter night.</summary>
[Scene("CardGameScene")]
public sealed class CardGameScene : StudioScene
{
    /// <summary>
    /// The name in Scenes is the one in the Scene attribute of this class, so rename both together.
    /// </summary>
    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.BruvoCardGame)
        {
            Title = "Cards/Title",
            Scenes = ["CardGameScene"],
            Partner = GameConstant.IP_Orvenna,
            Accent = CardArt.Vermilion,
            Tutorial = true,
            Cabinet = new("Orvenna_Talsundura_TalsundmachiScene", "West"),
        };

    /// <summary>
    /// Null until Build assigns it near its end, so Game has nothing to return before then.
    /// </summary>
    private GameController game = null!;

    protected override StudioGame Game => game;

    protected override Color Accent => CardArt.Vermilion;

    /// <summary>Three levels of growing size; past them each level turns more faces and gives less time back.</summary>
    public static LevelSetting[] Levels =>
        [
            new()
            {
                // Six faces deal twelve cards if set A holds that many. Clearing them in 8
                // attempts earns 40 * (12 - 8) = 160, and 20.5 seconds left earn 20.5 * 10 = 205.
                timeLimit = 45,
                cardACount = 6,
                revealTime = 0.9f,
                matchTimeBonus = 3,
                attemptCountBonus = 40,
                remainingTimeScoreMultiiplier = 10,
            },
            new()
            {
                timeLimit = 50,
                cardACount = 4,
                cardBCount = 4,
                revealTime = 0.9f,
                matchTimeBonus = 3,
                attemptCountBonus = 40,
                remainingTimeScoreMultiiplier = 10,
            },
            new()
            {
                timeLimit = 60,
                cardACount = 3,
                cardBCount = 3,
                cardCCount = 4,
                revealTime = 0.8f,
                scoreBase = 60,
                matchTimeBonus = 3,
                attemptCountBonus = 40,
                remainingTimeScoreMultiiplier = 10,
            },
        ];

    protected override void Build()
    {
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.4f, 0x1B2466);
        // The picture's height of 10.8 is twice the camera's orthographic size of 5.4, so change
        // the two together.
        new SceneObject("Booth") { Position = new(0, 0, 5) }.Add(
            new SpriteRenderer { Picture = CardArt.Booth, Size = new(19.2f, 10.8f) }
        );

        // The lambda reads game when the button is pressed; passing game.PauseGame itself would
        // read the field here, while it is still null.
        var hud = Chrome.Hud(() => game.PauseGame());
        var (score, level, time) = (hud.Score(), hud.Level(), hud.Time());
        var attempts = hud.Figure("Attempts", "Cards/Attempts", "retry", "0", 224);
        // CreateLevel measures this area to size and place the cards, so its margins limit how
        // large they can be.
        var deck = hud.Root.Area("Deck").Fill(250, 330, 250, 70);
        // The run sits on a plate of its own across the foot of the table's frame.
        var plate = hud.Root.Box(Theme.Glass, Theme.Round).Sized(400, 60).At(Anchor.Bottom, 0, 10).Named("ComboPlate");
        // Shares the plate's size and anchor but is not its child, so hiding the text does not
        // hide the plate; CardShow keeps the two in step.
        var combo = hud
            .Root.Text("", Theme.Heading, Theme.Sun)
            .Outlined(Theme.Sun)
            .Sized(400, 60)
            .At(Anchor.Bottom, 0, 10)
            .Named("Combo");
        combo.Bold = true;

        var levelPopup = Chrome.Page("LevelPopup", "Cards/Ready", "flag", 640);
        var levelNumber = Line(levelPopup.Column, "Game/Level", "flag");
        var levelTime = Line(levelPopup.Column, "Game/Time", "clock");
        levelPopup.MainButton("Cards/Go", () => game.StartLevel(), "play");

        // No button closes this popup: LevelClearRoutine shows it for 3 seconds, hides it and
        // deals the next level.
        var clearPopup = Chrome.Page("ClearPopup", "Cards/Cleared", "star", 720);
        var (tries, triesBonus) = Bonus(clearPopup.Column, "Cards/Attempts", "retry");
        var (left, leftBonus) = Bonus(clearPopup.Column, "Cards/TimeLeft", "clock");

        var pages = Pages(
            hud,
            "Cards",
            CardArt.Portrait,
            [new("Cards/Turn", "mouse"), new("Game/Pause", "Esc")],
            ("ClearText", "Cards/AllFound", Theme.Mint)
        );
        var controller = pages.Hold(
            new UIController
            {
                attempCountText = attempts,
                levelPopup = levelPopup.Root,
                levelPopupLevelText = levelNumber,
                levelPopupTimeText = levelTime,
                clearPopup = clearPopup.Root,
                clearPopupAttemptText = tries,
                clearPopupAttemptBonusText = triesBonus,
                clearPopupTimeText = left,
                clearPopupTimeBonusText = leftBonus,
                resultScoreText = pages.Result.Score,
                highScoreText = pages.Result.Best,
            }
        );

        var rules = camera.Self;
        // The nested Add calls run before the outer one, so the timer, score and sound components
        // are on the camera's object before the game joins them.
        game = rules.Add(
            new GameController
            {
                timer = rules.Add(new QelMiniGames.Timer { textUI = time, popupAddTime = ScorePopups.WorldGain }),
                scoreControl = rules.Add(
                    new ScoreController
                    {
                        scoreText = score,
                        bonusMultiplierText = combo,
                        canvas = deck.GetInParents<Canvas>(),
                    }
                ),
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                cardPrefab = CardArt.Card,
                cardDeckParent = deck,
                cardBack = CardArt.Back,
                cardFront = CardArt.Front,
                cardSetA = CardArt.SetA,
                cardSetB = CardArt.SetB,
                cardSetC = CardArt.SetC,
                levels = Levels,
            }
        );
        // Replaces the default of 12 and so makes wider decks break into more rows sooner. For 20
        // cards, 2 * 8 = 16 is too few, so there are 3 rows of 7, 7 and 6; with 12 there would be
        // 2 rows of 10.
        game.rules.refCountPerRow = 8;
        level.Self.Add(new LevelFigure { game = game, label = level });
        new SceneObject("Show").Add(
            new CardShow
            {
                game = game,
                combo = combo,
                comboPlate = plate.Self,
            }
        );
    }

    private static Label Line(SceneObject column, string term, string icon)
    {
        var row = column.Tile().Tall(88).AsRow(16, 24);
        row.Icon(icon, 48, Theme.Sun.Darker(0.15f));
        row.Label(term, Theme.Heading, Theme.Muted, Anchor.Left).Sized(100, 64).Grow();
        // Any term but Game/Level gets the name LevelTime, so a further kind of line needs a name
        // of its own.
        return row.Text("", Theme.Heading).Named(term == "Game/Level" ? "LevelNumber" : "LevelTime");
    }

    /// <summary>
    /// Both labels start empty; ShowLevelClear fills them when a level is cleared.
    /// </summary>
    private static (Label Value, Label Bonus) Bonus(SceneObject column, string term, string icon)
    {
        var row = column.Tile().Tall(88).AsRow(16, 24);
        row.Icon(icon, 48, Theme.Sun.Darker(0.15f));
        row.Label(term, Theme.Body, Theme.Muted, Anchor.Left).Sized(100, 64).Grow();
        var value = row.Text("", Theme.Heading).Sized(160, 64);
        var bonus = row.Text("", Theme.Heading, CardArt.Felt).Sized(180, 64);
        bonus.Bold = true;
        return (value, bonus);
    }

    /// <summary>Keeps the level on the heads-up display.</summary>
    private sealed class LevelFigure : Component
    {
        public required GameController game;
        public required Label label;

        /// <summary>
        /// Read afresh on each update, so a restart or a new level needs no call to refresh it. The
        /// index counts from zero, hence the + 1.
        /// </summary>
        protected override void OnUpdate() => label.Text = Numbers.Text(game.levelIndex + 1);
    }
}
