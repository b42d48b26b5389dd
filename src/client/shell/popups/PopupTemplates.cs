/*
 * Builds the object trees of the message window, its option button and the loading layer, which
 * PopupManager creates on demand. BuildWindow hands its parts to a PopupWindows, which later fills
 * in the text, theme and buttons. That class finds some parts by name or by kind, such as "Badge"
 * and a button's Box and Image, so those must stay in the tree.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>The looks of the general popup and the loading layer.</summary>
public static class PopupTemplates
{
    public static Template<PopupWindows> Window { get; } = new("GeneralPopup", BuildWindow);
    public static Template<Button> OptionButton { get; } = new("OptionButton", BuildOption);
    public static Template LoadingLayer { get; } = new("LoadingLayer", BuildLoadingLayer);

    /// <summary>The theme in which a stage's exhibits speak: a note taped to the screen.</summary>
    public static Popup Note() =>
        new()
        {
            BgImage = Pictures.Get("popups/note"),
            buttonImage = Pictures.Get("popups/note-button"),
            textColor = 0x5A3A1E,
            buttonTextColor = 0x5A3A1E,
            textFontSize = 36,
            noFrame = true,
        };

    private static void BuildWindow(SceneObject root)
    {
        // Stays hidden until ShowPopup, because OnEnable reads the font size and the cross
        // setting, which are set after creation.
        root.Fill().Hidden().Veil();
        var card = root.Card().Sized(880, 360).At(Anchor.Center).Named("Content").AsColumn(24, 56).Snug();
        var background = card.Image(null).Named("Background").At(Anchor.Center);
        // Raised by 52, half its height of 104, so that its middle lies on the card's top edge.
        card.Box(Theme.Violet, Theme.Round)
            .Sized(104)
            .At(Anchor.Top, 0, -52)
            .Named("Badge")
            .Self.Icon("chat", 56, Color.White);
        card.Area("Gap").Tall(16);
        var text = card.Text().Wide(768).Named("Message");
        card.Area("Gap").Tall(8);
        // Empty at first: SetBtnCallbacks adds the buttons, or switches the row off if there are
        // none.
        var buttons = card.Row(24).Named("Options");
        // It has no action here, as PopupWindows attaches OnCross when it is created.
        var cross = card.IconButton("close", null, Theme.Mist, 68).OnKey(Key.Escape).At(Anchor.TopRight, 20, 20);
        root.Add(
            new PopupWindows
            {
                content = card,
                mainText = text,
                popupBackground = background,
                frame = card.Require<Box>(),
                crossButton = cross,
                buttonLayout = buttons,
                popupTextFontSize = 34,
                buttonFontSize = (int)Theme.Body,
                buttonSize = Vector2.One,
            }
        );
    }

    private static void BuildOption(SceneObject root)
    {
        // Two buttons and the row's gap, 2 × 372 + 24 = 768, are as wide as the message text.
        root.Sized(372, Theme.ControlHeight)
            .Add(
                new Box
                {
                    Color = Theme.Violet,
                    Radius = Theme.TileRadius + 4,
                    Lip = 6,
                }
            );
        // Empty until PopupWindows gives it the theme's button picture, for which the Box turns
        // clear.
        root.Image(null).Fill();
        // This caption stays if buttonText has no entry for the button's index.
        root.Label("General/O2", color: Color.White).Strong().Fill(16, 4, 16, 10).RichText = true;
        root.Clickable(null);
    }

    private static void BuildLoadingLayer(SceneObject root)
    {
        var card = root.Fill().Veil(Theme.Ink.WithAlpha(0.3f)).Card().Sized(200, 128).At(Anchor.Center);
        BusyDots.Build(card, 26);
    }
}
