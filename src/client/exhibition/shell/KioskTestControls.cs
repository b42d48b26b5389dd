/*
 * Lets someone work through the kiosk without printed cards. For maps a page to the text a card
 * would give, and SkipQrScan puts that text in the flow's LastResult, the same property that
 * MainAppLogic's camera callback sets, so the flow's own rules take over from there. Build adds
 * the button for it to a layer, together with a KioskCaptureKey that writes screen captures as
 * numbered PNG files.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>For working on the kiosk: feeds the current page the text its card would give, and saves a capture on Q.</summary>
public static class KioskTestControls
{
    /// <summary>The text that each page is fed, and whether its station gets a play back for it.</summary>
    public static (string Text, bool AddsPlay)? For(Page page) =>
        page switch
        {
            Page.QR_ENTRANCE => (QRcodeProfile.EntranceCode, false),
            Page.POSE_GAME => ("POSE_1000_100", true),
            Page.OSSAMAR_GAME => ("OssamarQRcode", true),
            Page.FISH_GAME or Page.FISH_GAME_VER2 => ("FishRightQRcode", true),
            Page.MIRROR_GAME => ("MirrorQRcode", true),
            Page.ZANDREW_GAME => ("ZANDREW_23456_234", false),
            Page.MINIGAME_01 => ("aMini_05", false),
            Page.MINIGAME_02 => ("aMini_04", false),
            Page.MINIGAME_03 or Page.MINIGAME_ADD_TOKEN => ("aMini_01", false),
            Page.MINIGAME_04 or >= Page.MINIGAME_05 and <= Page.MINIGAME_09 => ("aMini_02", false),
            Page.SHOOTING_GAME => ("SHOOTING_1000_100", true),
            _ => null,
        };

    public static void SkipQrScan(KioskFlow flow)
    {
        // For gives null on a page without a test text; the pattern then fails and the button does
        // nothing.
        if (For(flow.currentPage) is not var (text, addsPlay))
            return;
        if (addsPlay)
        {
            // The last arm stands for both fish pages, the only others whose entry adds a play. A
            // new page with AddsPlay set needs its own arm, or the fish station gets its play.
            var station = flow.currentPage switch
            {
                Page.POSE_GAME => Station.Pose,
                Page.SHOOTING_GAME => Station.Shooting,
                Page.OSSAMAR_GAME => Station.Ossamar,
                Page.MIRROR_GAME => Station.Mirror,
                _ => Station.Fish,
            };
            // PlaysLeft returns a reference, so this raises the count in the profile itself. It
            // comes before the text is handed over, so the play is already there when the flow
            // deals with it.
            flow.profile.PlaysLeft(station)++;
        }
        flow.LastResult = text;
    }

    public static void Build(SceneObject layer, MainAppLogic main)
    {
        var bar = layer
            .Card(Theme.Paper.WithAlpha(0.94f))
            .Sized(520, 96)
            .At(Anchor.Left, 24, -200)
            .AsRow(12, 16, Anchor.Center);
        bar.Button("Kiosk/Test_Skip", () => SkipQrScan(main.flow), Theme.Sun, "play")
            .Named("SkipQrScan")
            .Sized(300, 72);
        bar.Label("Kiosk/Test_Q", Theme.Small, Theme.Muted).Sized(160, 64);
        layer.Add(new KioskCaptureKey());
    }
}

/// <summary>Saves the screen as "screenshot" and a number on each release of Q.</summary>
public sealed class KioskCaptureKey : Component
{
    public string fileName = "screenshot";
    public int id;

    protected override void OnUpdate()
    {
        // A Q typed into a focused text field is text, not a request for a capture.
        if (!Input.KeyUp(Key.Q) || Input.TextFocus != null)
            return;
        // Raised before use, so the default id of 0 gives "screenshot1.png" first. The count lives
        // in the component, so a new one starts over and overwrites files of the same name.
        id++;
        StartRoutine(Capture(fileName + id + ".png"));
    }

    private static System.Collections.IEnumerator Capture(string file)
    {
        // Waits until the frame is drawn, so that the capture holds the whole picture.
        yield return Wait.EndOfFrame;
        using var picture = Graphics.CaptureScreen();
        if (picture == null)
            yield break;
        using var data = picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
        Log.Info("Captured " + file);
    }
}
