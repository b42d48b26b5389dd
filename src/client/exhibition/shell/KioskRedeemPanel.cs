/*
 * Shows what the visitor's total earns, together with a scannable code and the poster photo. Build
 * creates the dialog once, and its local Update copies the current flow state into it. Update runs
 * through menu.RedeemOpened and again at each KioskScreens.Refresh while the panel is active. The
 * redeem button only opens the menu's confirmation layout.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The gift: the level that the day's total earns, the code that the gift counter scans, and the poster's photo.</summary>
public static class KioskRedeemPanel
{
    public static SceneObject Build(SceneObject root, KioskMenu menu, MainAppLogic main, KioskScreens screens)
    {
        var panel = root.Area("RedeemPanel").Fill();
        SceneObject self = panel;
        var dialog = panel.Dialog("Kiosk/Gift", 1300, 880, () => menu.Close(self), Theme.Sun, "gift");
        var body = dialog.Body.AsRow(32, 40, Anchor.Center);
        var left = body.Column(16, Anchor.Center, stretch: false).Sized(520, 680);
        var code = left.Card(Color.White).Sized(440, 440);
        var picture = code.Image(null).Fill(24).Named("RedeemCode");
        var codeText = left.Text("", Theme.Small, Theme.Muted).Sized(480, 40).Named("RedeemCodeText");
        left.Label("Kiosk/Redeem_Hint", Theme.Small).Sized(480, 64);

        var right = body.Column(20, Anchor.Center, stretch: false).Sized(560, 680);
        var photo = right.Image(null, ImageFit.Cover, Theme.TileRadius).Sized(360, 360).Named("PosterPhoto");
        var message = right.Text("", Theme.Heading).Strong().Sized(540, 120).Named("GiftMessage");
        right.Label("Kiosk/Gift_Levels", Theme.Small, Theme.Muted).Sized(540, 48);
        var redeem = right
            .Button("Kiosk/Redeem", () => menu.Open(menu.confirmRedeemLayout), Theme.Sun, "gift")
            .Named("Kiosk/Redeem")
            .Sized(360, 96);

        // Remembers the code last drawn, so the picture is made again only when the code changes.
        // Starting at null makes the first Update count as a change even for an empty code, which
        // clears the picture.
        string? shownCode = null;
        void Update()
        {
            var flow = main.flow;
            var (term, level) = flow.GiftStatus();
            // Only a level above 0 is passed to the text as an argument; otherwise the term is
            // looked up alone.
            message.Text = level > 0 ? Localization.Get(term, level) : Localization.Get(term);
            // The button depends on the term, not the level: any other status disables it.
            redeem.Interactable = term == "REDEEM_GIFT_LEVEL";
            var text = flow.RedeemCode;
            codeText.Text = text;
            if (text != shownCode)
            {
                shownCode = text;
                picture.Picture = text == "" ? null : KioskCodes.Picture(text);
            }
            // The photo is hidden while no file exists. Unlike the code's picture it is not
            // remembered, but loaded at each Update.
            photo.Self.SetActive(File.Exists(KioskStore.PhotoPath));
            if (photo.Self.ActiveSelf)
                photo.Picture = KioskCodes.LoadPhoto(KioskStore.PhotoPath);
        }
        menu.RedeemOpened = Update;
        screens.refreshers.Add(_ =>
        {
            // Skips the work, including the photo's loading, while the dialog is closed.
            if (self.ActiveSelf)
                Update();
        });
        panel.SetActive(false);
        return panel;
    }
}
