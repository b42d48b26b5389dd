/*
 * Builds the popup card that pages through a trail game's tutorial and ends in its start button.
 * Both Open overloads create a card from Template, put the game's id on its
 * DetectedItemPopupManager, and set the action the pager runs. They differ in the pages: one
 * leaves the shared Games list that Build installs, the other swaps in a single game supplied by
 * the caller.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The pager's card, and the pages of the trail's popup games.</summary>
public static class CorvanePager
{
    public static readonly Template Template = new("CorvanePager", Build);

    /// <summary>Opens the pages of a game that is open behind them; their start button starts it.</summary>
    public static NonRankGameTutorialManager Open(string gameID, Action start)
    {
        var root = Template.Create(ViewController.instance.popupViewLayer_T);
        // The list stays as Build set it, so this id is the only thing here that tells one game's
        // card from another's.
        root.Require<DetectedItemPopupManager>().itemID = gameID;
        var pager = root.Require<NonRankGameTutorialManager>();
        pager.onPlay = start;
        return pager;
    }

    /// <summary>
    /// The bird pages draw their pictures from props, built once when this class is initialised
    /// rather than at each opening.
    /// </summary>
    private static readonly NonRankGameTutorialManager.GameTutorialData[] Games =
    [
        TessraGames.FoodShop.FoodShopPages.Tutorial,
        TessraGames.CardFishing.CardFishingPages.Tutorial,
        new(
            CorvaneFlags.Bird,
            "",
            FindBirdPanels.Template,
            false,
            [
                new(CorvaneProps.Aviary().Picture, "Corvane/BirdPage1"),
                new(CorvaneProps.Bird(CorvaneProps.Heather).Picture, "Corvane/BirdPage2"),
                new(Props.Pine(1).Picture, "Corvane/BirdPage3"),
            ]
        ),
    ];

    /// <summary>Opens the pages of a game that is already on the screen, over <paramref name="layer"/>; they end in its start.</summary>
    public static NonRankGameTutorialManager Open(
        SceneObject layer,
        NonRankGameTutorialManager.GameTutorialData game,
        Action play
    )
    {
        var root = Template.Create(layer);
        // Id and pages come from the same record, so they agree once the one-entry list below
        // replaces Games.
        root.Require<DetectedItemPopupManager>().itemID = game.gameID;
        var pager = root.Require<NonRankGameTutorialManager>();
        (pager.gameTutorialDatas, pager.onPlay) = ([game], play);
        return pager;
    }

    private static void Build(SceneObject root)
    {
        root.Fill();
        root.Veil();
        root.Add(new DetectedItemPopupManager());
        // The button lambdas capture this variable, not its value, so it may stay null until the
        // assignment at the end of Build; nothing may invoke them before that.
        NonRankGameTutorialManager pager = null!;
        var card = root.Card().Sized(1000, 760).At(Anchor.Center).Named("Pager");
        var close = card.CloseButton(() => pager.Close()).At(Anchor.TopRight, 20, 20).Self;
        var column = card.AsColumn(20, 48);
        var picture = column.Box(CorvaneProps.Teal.Lighter(0.82f), 32).Self.Tall(360);
        var image = picture.Image(null).Fill(24);
        var text = column.Label(null, Theme.Body, Theme.Ink).Tall(120);
        var row = column.Row(24).Tall(96);
        var left = row.IconButton("left", () => pager.SwitchPage(false), Theme.Mist, 88)
            .Tip("Icon/previous")
            .Named("Previous")
            .Self;
        var page = row.Text("", Theme.Heading, CorvaneProps.Teal).Sized(160, 88);
        var right = row.IconButton("right", () => pager.SwitchPage(true), CorvaneProps.Teal, 88)
            .Tip("Icon/next")
            .Named("Next")
            .Self;
        var start = row.Button("Game/Start", () => pager.Click(), CorvaneProps.Teal, "play")
            .Grow()
            .OnKey(Key.Enter)
            .Self;
        pager = root.Add(
            new NonRankGameTutorialManager
            {
                turorialImg = image,
                turorialText = text,
                pageText = page,
                btn = start,
                closeBtn = close,
                leftBtn = left,
                rightBtn = right,
                gameTutorialDatas = Games,
            }
        );
    }
}
