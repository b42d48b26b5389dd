/*
 * Builds the rally's user interface as one layer over the stage and returns the pieces that the
 * scene hands on to the game. The panels are made before the game exists, so their buttons hold a
 * function that fetches it at the click. The card and the reader start with an empty controller,
 * which the scene must fill once it has made the game. The codes the reader accepts come from the
 * same list that the scene prints on its posters and cards.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The rally's screens: its buttons, the stamp card, the QR reader and the question at the exit.</summary>
public static class MarzipoPanels
{
    /// <summary>
    /// The order counts: the scanner turns entry k into stamp StampRecord.Bubbles + k, so with
    /// twelve bubbles MARZIPO-STAMP-14, entry 1, collects index 13. Swapping two entries would swap
    /// the stamps they give.
    /// </summary>
    public static readonly string[] Codes =
    [
        "MARZIPO-STAMP-13",
        "MARZIPO-STAMP-14",
        "MARZIPO-STAMP-15",
        "MARZIPO-STAMP-16",
    ];

    public sealed record Built(
        StampPannel Card,
        SceneObject Claim,
        SceneObject Exit,
        SceneObject ExitContent,
        Button Yes,
        Button No,
        MarzipoScanner Scanner
    );

    /// <summary>
    /// Call game only from inside a handler: while this runs the scene's variable is still null,
    /// and the lambdas read it afresh at each click.
    /// </summary>
    public static Built Build(StageBuilder stage, Func<MarzipoGame> game)
    {
        var layer = stage.Ui.staticViewLayer_T.Area("Marzipo").Fill();
        // Between the mini map and the controls along the right.
        var side = layer.Column(14).Sized(104, 316).At(Anchor.Right, 30, 10);
        var cardButton = side.IconButton("star", () => game().OpenCard(), MarzipoProps.Pink, 96)
            .Tip("Marzipo/Card")
            .Named("Stamp card");
        // The badge of a prize to claim: a gift on a berry disc, which is drawn beneath it.
        var claim = cardButton.Self.Box(MarzipoProps.Berry, 26).Sized(52).At(Anchor.TopRight, -14, -14).Self;
        claim.Icon("gift", 34, Color.White);
        claim.Hidden();
        side.IconButton("qr", () => game().ShowQRPanel(), MarzipoProps.Mint, 96).Named("Scan stamp");
        side.IconButton("help", () => game().OnQButtonClick(), Theme.Mist, 96).Named("Rally guide");

        var card = StampCard(layer, game);
        // Order matters here: both objects share a type, as do both buttons, so a swapped pair
        // would still compile.
        var (exit, content, yes, no) = ExitQuestion(layer);
        var scanner = Reader(layer, game);
        return new(card, claim, exit, content, yes, no, scanner);
    }

    private static StampPannel StampCard(SceneObject layer, Func<MarzipoGame> game)
    {
        var root = layer.Area("StampCard").Fill();
        root.Veil();
        // The close handler captures the variable, not its value, so it finds the panel that is
        // assigned further down.
        StampPannel pannel = null!;
        var dialog = root.Dialog("Marzipo/Card", 1180, 860, () => pannel.Hide(), MarzipoProps.Pink, "star");
        var body = dialog.Body.Column(20).Fill();
        body.Label("Marzipo/CardHint", Theme.Small, Theme.Muted).Tall(40);
        var grid = body.Grid(196, 230, 16).Tall(476);
        var marks = new SceneObject[StampRecord.Slots];
        var fills = new Image[StampRecord.Slots];
        var counts = new Label[StampRecord.Slots];
        for (var slot = 0; slot < StampRecord.Slots; slot++)
        {
            var qr = slot >= 6;
            // Colours wrap round the six flavours, so slot 7 takes 7 % 6 = 1, Mint. The scene
            // colours its bubbles by the same sum, which keeps a bubble and its slot alike.
            var color = MarzipoProps.Flavours[slot % MarzipoProps.Flavours.Length];
            var tile = grid.Tile(qr ? MarzipoProps.Mint.Lighter(0.75f) : MarzipoProps.Icing).Named($"Slot {slot}");
            var round = tile.Box(Color.White, 70).Sized(140).At(Anchor.Top, 0, 16).Self;
            // What is still to be had shows faintly under what is held.
            round.Image(MarzipoProps.Stamp(color).Picture).Fill(4).Color = Color.White.WithAlpha(0.22f);
            // Same picture and same inset of 4 as the faint copy, so the filled part covers it
            // exactly.
            fills[slot] = round.Image(MarzipoProps.Stamp(color).Picture).Fill(4);
            fills[slot].FillDirection = FillDirection.Up;
            // The mark keeps to the tile's foot, across from the kind of stamp, clear of the stamp's picture.
            var mark = tile.Box(MarzipoProps.Berry, 22).Sized(44).At(Anchor.BottomRight, 12, 12);
            mark.Self.Icon("check", 28, Color.White);
            marks[slot] = mark.Self;
            counts[slot] = tile.Text("", Theme.Heading, MarzipoProps.Berry)
                .Strong()
                .Sized(120, 56)
                .At(Anchor.Bottom, 0, 8);
            tile.Icon(qr ? "qr" : "star", 32, Theme.Muted).At(Anchor.BottomLeft, 14, 14);
        }
        var foot = body.Row(24).Tall(104);
        var note = foot.Label("Marzipo/Redeemed", Theme.Body, MarzipoProps.Berry, Anchor.Left).Sized(100, 104).Grow();
        var redeem = foot.Button("Marzipo/Redeem", () => pannel.OnRedeemClicked(), MarzipoProps.Pink, "gift")
            .Sized(420, 104)
            .Named("Redeem");
        pannel = root.Add(
            new StampPannel
            {
                stamp = marks,
                stampFill = fills,
                countTextList = counts,
                redeemButton = redeem,
                redeemedNote = note.Self,
                controller = null!,
                content = dialog.Self,
            }
        );
        return pannel;
    }

    private static (SceneObject, SceneObject, Button, Button) ExitQuestion(SceneObject layer)
    {
        var root = layer.Area("ExitQuestion").Fill();
        root.Veil();
        var card = root.Card().Sized(900, 420).At(Anchor.Center);
        var column = card.AsColumn(24, 40);
        column.Image(MarzipoProps.CandyGate().Picture).Tall(140);
        column.Label("Marzipo/ExitAsk", Theme.Heading).Tall(80);
        var row = column.Row(24).Tall(96);
        // Both buttons get null for a handler, as the game takes them over as exitPopupYesBtn and
        // exitPopupNoBtn.
        var no = row.Button("General/O1", null, Theme.Mist).Grow();
        var yes = row.Button("General/O0", null, MarzipoProps.Pink, "exit").Grow();
        return (root, card, yes, no);
    }

    private static MarzipoScanner Reader(SceneObject layer, Func<MarzipoGame> game)
    {
        MarzipoScanner scanner = null!;
        var screen = ReaderScreen.Build(
            layer,
            "StampReader",
            MarzipoProps.Pink,
            "Marzipo/ScanHint",
            () => scanner.Close()
        );
        var notice = screen.Frame.Image(null).Sized(640, 120).At(Anchor.Center);
        notice.Self.Add(new Box { Color = MarzipoProps.Berry, Radius = 30 });
        notice.Picture = MarzipoProps.Stamp(MarzipoProps.Berry).Picture;
        var text = notice.Self.Label("Marzipo/AlreadyHeld", Theme.Heading, Color.White).Fill(16, 8, 16, 8);
        // It sits on the screen's root, so when the scanner switches off its own object the whole
        // reader closes. Its OnEnable asks the controller for the stamps held, so the controller
        // must be set before the screen is shown.
        scanner = screen.Root.Add(
            new MarzipoScanner
            {
                controller = null!,
                qRCode = screen.Reader,
                scanerPopup = notice,
                popupText = text,
                targetResult = Codes,
            }
        );
        return scanner;
    }
}
