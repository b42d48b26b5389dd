/*
 * Builds the card game's scene in code: camera, backdrop, HUD, felt, the start, pause and result
 * panels, and at the end the two components that run it. Build goes in order of need, since
 * UIController takes the labels, plates and buttons made before it, and GameController takes that
 * UIController and the nodes the cards move between. House, Deck, Result and Side draw parts of
 * the picture, and the last three return the pieces that have to be wired. The templates at the
 * foot shape a card on the table, in a hand and on the result page.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Events;
using Qelvora.Minigames;
using Qelvora.Studio;

namespace TessraGames.CardFishing;

/// <summary>
/// The Casino's card table on its night terrace: the house's hand along the top, the table's cards on the felt, the
/// player's hand along the foot, and the deck at the side.
/// </summary>
[Scene(CorvaneTrail.CardFishing)]
public sealed class CardFishingScene : MinigameScene
{
    public static readonly Color Crimson = CorvaneProps.Crimson;
    public static readonly Color Gold = 0xC9A54A;

    /// <summary>Three rows of nine places on the felt, filled from the middle of the middle row outwards.</summary>
    public static Vector2[] TablePositions =>
        [
            .. from row in (int[])[0, 1, -1]
            from column in (int[])[0, -1, 1, -2, 2, -3, 3, -4, 4]
            select new Vector2(column * 138, row * 165),
        ];

    /// <summary>
    /// Set in the last statement of Build, while buttons made earlier already refer to it: their
    /// lambdas read the field when pressed, not when made. A lambda run during Build would meet
    /// null.
    /// </summary>
    private GameController game = null!;

    protected override Color Accent => Crimson;

    // The pager on the title is this game's tutorial.
    protected override bool ShowsTutorial => false;

    protected override void Build()
    {
        // An orthographic size is half the height of the view, so 5.4 shows 10.8 units, the height
        // of the Terrace picture, whose width of 19.2 fills a 16:9 screen. From z = -20 the camera
        // looks at the origin, with the picture behind it at z = 5.
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.4f, 0x2A1538);
        new SceneObject("Terrace") { Position = new(0, 0, 5) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("corvane/cardtable"), Size = new(19.2f, 10.8f) }
        );

        var hud = Chrome.Hud(() => game.PauseGame());
        var playerScore = hud.Figure("PlayerScore", "Corvane/CardYourPoints", "star", "0");
        var playerCount = hud.Figure("PlayerCount", "Corvane/CardYourCards", "gift", "0", 230);
        var opponentScore = hud.Figure("OpponentScore", "Corvane/CardHousePoints", "star", "0");
        var opponentCount = hud.Figure("OpponentCount", "Corvane/CardHouseCards", "gift", "0", 230);

        // Index 0 puts the felt first among the HUD's children although it is made after the
        // figures, so that these are drawn over the cards.
        var felt = hud.Root.Area("Felt").Fill();
        felt.SiblingIndex = 0;
        // Store for cards out of play: GameController creates its cards here and passes the node
        // to Card.Init twice, as rectIdleNode and as idleNode. Hiding it keeps undealt cards off
        // the felt.
        var idle = felt.Area("Idle").Hidden();
        // Table places are offsets from this small node at the felt's centre, so place 0 of
        // TablePositions, (0, 0), is the middle of the felt.
        var table = felt.Area("Table").Sized(10).At(Anchor.Center, 0, 0);
        var opponentHand = felt.Row(12).Sized(1300, 210).At(Anchor.Top, 0, 132).Named("HouseHand");
        // Shrinks the whole row: its 1300 by 210 units show as 910 by 147, and a hand card of 130
        // by 182 as 91 by about 127.
        opponentHand.LocalScale = new(0.7f);
        var playerHand = felt.Row(12).Sized(1200, 182).At(Anchor.Bottom, 0, 18).Named("Hand");
        House(felt);
        var (deck, left) = Deck(felt);

        // The turn's text lies across the middle of the table, over the cards. The UiGroup with
        // BlocksPointer off lets clicks through to them.
        var phasePlate = felt.Box(Crimson, 50).Self.Sized(700, 120).At(Anchor.Center, 0, 0).Named("Phase");
        phasePlate.Get<Box>()!.Shadow = 30;
        phasePlate.Add(new UiGroup { BlocksPointer = false });
        var phase = phasePlate.Text("", Theme.Title, Color.White).Strong().Fill(20, 8, 20, 8);
        phasePlate.SetActive(false);
        var hintPlate = felt.Box(Theme.Glass, 28).Self.Sized(1240, 58).At(Anchor.Bottom, 0, 214).Named("Hint");
        hintPlate.Add(new UiGroup { BlocksPointer = false });
        var hint = hintPlate.Text("", Theme.Body, Color.White).Fill(20, 4, 20, 4);
        hintPlate.SetActive(false);
        // Pairing and putting down share one place and the Enter key, so the two buttons must not
        // be active together. Both start hidden; GameController enables this one in
        // PlayerChooseCard and the other in PlayerChooseCardToTable, and disables the one pressed
        // before the turn plays out.
        var confirm = felt.Button("Corvane/CardPair", () => game.ConfirmCardSelection(), Theme.Mint, "check")
            .Sized(300, 104)
            .At(Anchor.BottomRight, 36, 56)
            .OnKey(Key.Enter)
            .Self;
        confirm.SetActive(false);
        var discard = felt.Button("Corvane/CardPutDown", () => game.ConfirmDiscard(), Theme.Sun, "down")
            .Sized(300, 104)
            .At(Anchor.BottomRight, 36, 56)
            .OnKey(Key.Enter)
            .Self;
        discard.SetActive(false);

        // CardFaces.All is matched by index with CardFishingRules.cardList, which runs suit by
        // suit with 13 cards in each, so the heart suit times 13 is the heart ace.
        var start = Chrome.StartCard(
            "Game/CVCard",
            "Corvane/CardGoal",
            CardFaces.All[(int)Card.CardSuit.Heart * 13],
            [new("Corvane/CardPick", "mouse"), new("Corvane/CardConfirm", "Enter"), new("Game/Pause", "Esc")],
            () => game.StartGame(),
            null,
            () => game.Exit()
        );
        var mode = start.Column.Tile().Tall(88).AsRow(12, 12);
        mode.Label("Corvane/CardOpponent", Theme.Body, Theme.Ink, Anchor.Left).Sized(220, 64);
        // The row was added at the end of the column; taking the index of the Game/Start child
        // moves it to just above that button. First throws if no child bears the name, so it has
        // to agree with what Chrome.StartCard makes.
        mode.SiblingIndex = start.Column.Children.First(child => child.Name == "Game/Start").SiblingIndex;
        var tabs = mode.Area("Modes").Tall(72).Grow();
        // The tabs run from easy to sharp, while AIMode counts Random 0, Smart 1, Handicap 2, so
        // the array translates: tab 0 sends 2, tab 1 sends 0, tab 2 sends 1. Labels and array must
        // keep the same order, and the first tab agrees with the opponentAIMode given to
        // GameController below.
        tabs.Tabs(
            ["Corvane/CardEasy", "Corvane/CardFair", "Corvane/CardSharp"],
            index => game.OnAIModeChanged((int)new[] { AIMode.Handicap, AIMode.Random, AIMode.Smart }[index]),
            Crimson
        );
        // The pager is handed StartGame as its callback, so play can begin from the tutorial
        // without a return to this card.
        start
            .Column.Button(
                "Corvane/HowToPlay",
                () => CorvanePager.Open(CorvaneFlags.Card, () => game.StartGame()),
                Theme.Mist,
                "help"
            )
            .Tall(88);
        var pause = Chrome.PausePanel(() => game.ResumeGame(), () => game.StartGame(), null, () => game.Exit());
        var result = Result();

        // A node as large as the view, which UIController uses as its canvas; with BlocksPointer
        // off it takes no clicks meant for the cards and buttons.
        var ui = Ui.viewLayer_T.Area("GameUI").Fill();
        ui.Add(new UiGroup { BlocksPointer = false });
        var controller = ui.Add(
            new UIController
            {
                canvas = ui,
                startPage = start.Root,
                pausePage = pause.Root,
                resultPage = result.Page.Root,
                hud = hud.Root,
                startLevelText = StudioSigns.Make(Ui.viewLayer_T, "StartText", "Corvane/CardDeal", Crimson),
                clearLevelText = StudioSigns.Make(Ui.viewLayer_T, "ClearText", "Corvane/CardOut", Gold),
                phaseText = phase,
                phasePlate = phasePlate,
                hintText = hint,
                hintPlate = hintPlate,
                playerScoreText = playerScore,
                playerCollectCountText = playerCount,
                opponentScoreText = opponentScore,
                opponentCollectCountText = opponentCount,
                popupAddScore = ScorePopups.OnScreen(Theme.Sun, 64f, 0.8f),
                confirmButton = confirm,
                discardButton = discard,
                resultWinBGObject = result.Win,
                resultLoseBGObject = result.Lose,
                resultCardPrefab = ResultCard,
                resultPlayerScoreText = result.PlayerScore,
                resultPlayerCollectCountText = result.PlayerCount,
                resultPlayerCardNode = result.PlayerCards,
                resultOpponentScoreText = result.HouseScore,
                resultOpponentCollectCountText = result.HouseCount,
                resultOpponentCardNode = result.HouseCards,
            }
        );

        // The timer and the sound controller are made inside the initialiser, so they are on the
        // camera's object before GameController joins them. The two times replace the controller's
        // defaults of 2 seconds: a house turn that takes a pair and draws twice lasts 2 + 1.2 +
        // 1.2 + 1 + 0.8 + 0.8 = 7 seconds.
        var rules = camera.Self;
        game = rules.Add(
            new GameController
            {
                timer = rules.Add(new QelMiniGames.Timer()),
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                cardPrefab = HandCard,
                cardSpriteList = CardFaces.All,
                cardBack = CardFaces.Back,
                rectIdleNode = idle,
                idleNode = idle,
                playerHandCardNode = playerHand,
                opponentHandCardNode = opponentHand,
                tableNode = table,
                tableCardPositionList = TablePositions,
                cardDeckLast1 = deck[0],
                cardDeckLast5 = deck[1],
                cardDeckLast10 = deck[2],
                cardDeckLast20 = deck[3],
                deckCountText = left,
                opponentAIMode = AIMode.Handicap,
                chooseCardTime = 1.2f,
                drawCardTime = 0.8f,
            }
        );
    }

    /// <summary>The house: who deals, on a round plate beside the table.</summary>
    private static void House(SceneObject felt)
    {
        // A corner radius of half the side, 90 of 180, makes the square a disc; the inner box, 8
        // in from each edge, is 164 wide and takes 82 for the same reason. If the collectable is
        // not found, the image gets a null picture and the plate is still drawn.
        var plate = felt.Box(Gold, 90).Self.Sized(180).At(Anchor.TopLeft, 150, 150).Named("House");
        plate.Get<Box>()!.Shadow = 20;
        plate.Box(0x5A1F38, 82).Self.Fill(8);
        plate.Image(Collectable.Find("Skarow")?.Portrait("SR")).Fill(10);
        // Centred under the plate: 130 + 220 / 2 and 150 + 180 / 2 are both 240, and 336 leaves a
        // gap of 6 below the plate's foot at 330.
        var name = felt.Box(Crimson, 20).Self.Sized(220, 52).At(Anchor.TopLeft, 130, 336);
        name.Label("Corvane/CardHouse", Theme.Body, Color.White).Strong().Fill();
    }

    /// <summary>The deck at the side: a stack that thins as it runs down, and how many cards are left.</summary>
    private static (SceneObject[] Stack, Label Left) Deck(SceneObject felt)
    {
        var pile = felt.Area("Deck").Sized(150, 260).At(Anchor.Right, 150, 20);
        var stack = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            // Each back lies 3 further across and 6 nearer the top than the one before: i = 0 has
            // the offsets (0, 28), i = 3 has (9, 10).
            var back = pile.Image(CardFaces.Back).Sized(120, 168).At(Anchor.Top, i * 3f, 10 + (3 - i) * 6f);
            back.Self.Named(
                "Deck "
                    + (
                        i switch
                        {
                            0 => 1,
                            1 => 5,
                            2 => 10,
                            _ => 20,
                        }
                    )
            );
            stack[i] = back.Self;
        }
        // Turned round so that index 0 is the back made last. Build passes that one as
        // cardDeckLast1, which stays until the deck is empty; the back made first becomes
        // cardDeckLast20 and is the first to go, below 20 cards.
        stack = [stack[3], stack[2], stack[1], stack[0]];
        var count = pile.Box(Theme.Glass, 20).Self.Sized(120, 56).At(Anchor.Bottom, 0, 0);
        var left = count.Text("0", Theme.Body, Color.White).Strong().Fill().Named("DeckLeft");
        return (stack, left);
    }

    /// <summary>
    /// The parts of the result page that change from game to game, returned together so that Build
    /// can hand them on to UIController.
    /// </summary>
    private sealed record ResultParts(
        GamePage Page,
        SceneObject Win,
        SceneObject Lose,
        Label PlayerScore,
        Label PlayerCount,
        SceneObject PlayerCards,
        Label HouseScore,
        Label HouseCount,
        SceneObject HouseCards
    );

    private ResultParts Result()
    {
        var page = Chrome.Page("ResultPage", "Corvane/CardResult", "star", 1240);
        var banner = page.Column.Area("Banner").Tall(110);
        // Won and Lost fill the same banner and would cover each other, so they are returned apart
        // and reach UIController as two objects to choose between.
        var win = banner.Box(Theme.Mint, 30).Self.Fill().Named("Won");
        win.Label("Corvane/CardWon", Theme.Title, Color.White).Strong().Fill(16);
        var lose = banner.Box(Theme.Coral, 30).Self.Fill().Named("Lost");
        lose.Label("Corvane/CardLost", Theme.Title, Color.White).Strong().Fill(16);
        var (playerScore, playerCount, playerCards) = Side(page.Column, "Corvane/CardYou", "ResultPlayer");
        var (houseScore, houseCount, houseCards) = Side(page.Column, "Corvane/CardHouse", "ResultHouse");
        page.MainButton("Corvane/BackToCasino", () => game.Exit(), "exit");
        // Retry needs no clean-up of its own: StartGame hides the result page and deals afresh.
        page.SideButtons(("Game/Retry", () => game.StartGame(), "retry"));
        return new(page, win, lose, playerScore, playerCount, playerCards, houseScore, houseCount, houseCards);
    }

    /// <summary>
    /// One side's tile, built alike for player and house. The name is the prefix of the object
    /// names, so "ResultPlayer" gives ResultPlayerScore, ResultPlayerCount and ResultPlayerCards;
    /// the two calls need different prefixes to keep their objects apart.
    /// </summary>
    private static (Label Score, Label Count, SceneObject Cards) Side(SceneObject column, string term, string name)
    {
        var tile = column.Tile().Tall(206);
        var head = tile.Row(12, Anchor.Left).AlongTop(56, 10, 24);
        head.Label(term, Theme.Body, Theme.Ink, Anchor.Left).Strong().Sized(260, 56);
        head.Icon("star", 36, Theme.Sun);
        var score = head.Text("0", Theme.Heading, Crimson).Strong().Sized(100, 56).Named(name + "Score");
        head.Icon("gift", 36, Theme.Muted);
        var count = head.Text("0", Theme.Heading, Theme.Muted).Strong().Sized(100, 56).Named(name + "Count");
        // The area starts 76 down, clear of the heading that ends at 10 + 56 = 66, and the cells
        // have the size of ResultCard. Of the tile's height 206 - 76 - 12 = 118 remain, room for
        // two rows and the gap between them: 56 + 4 + 56 = 116.
        var cards = tile.Area("Catch").Fill(24, 76, 24, 12).Grid(40, 56, 4).Named(name + "Cards");
        // With FitsContent off the grid does not take its size from its cards, so the Fill that
        // follows holds and the grid keeps to its area however many cards were collected.
        cards.Get<GridLayout>()!.FitsContent = false;
        cards.Fill();
        return (score, count, cards);
    }

    /// <summary>A card on the felt.</summary>
    public static Template<CardObject> TableCard { get; } =
        new(
            "CardObject",
            root =>
            {
                // A width of 120 leaves 18 between neighbours in the 138 spacing of
                // TablePositions. Picture and click handler stay null here, as one template serves
                // the whole deck; CardObject is given the face and the button so that both can be
                // set per card.
                root.Sized(120, 168).At(Anchor.Center);
                var face = root.Image(null).Fill();
                var button = root.Clickable(null);
                button.ShowsState = false;
                root.Add(
                    new CardObject
                    {
                        renderer = face,
                        collider = button,
                        fadeInTime = 0.4f,
                    }
                );
            }
        );

    /// <summary>A card in a hand: its face, or its back for the house, and a button for the player's own.</summary>
    public static Template<Card> HandCard { get; } =
        new(
            "Card",
            root =>
            {
                // The same 5:7 shape as the table card, 130 by 182 against 120 by 168, so a face
                // keeps its proportions when it moves to the felt.
                root.Sized(130, 182);
                var back = root.Image(null).Fill().Named("Back");
                var face = root.Image(null).Fill().Named("Face");
                root.Clickable(null).ShowsState = false;
                // Static initialisers run in textual order, so TableCard, declared above, is set
                // by the time HandCard is made; keep them in that order.
                root.Add(
                    new Card
                    {
                        backImage = back,
                        cardImage = face,
                        cardObjectPrefab = TableCard,
                        transistTime = 0.4f,
                        selectEffectTime = 0.6f,
                    }
                );
            }
        );

    /// <summary>
    /// The size has to match the grid cells made in Side; Contain shows the whole card within it.
    /// </summary>
    private static Template<Image> ResultCard { get; } =
        new("ResultCard", root => root.Sized(40, 56).Add(new Image { Fit = ImageFit.Contain }));
}
