/*
 * Takes and shares a photo in each of the kiosk's three frames, and checks the shared subject,
 * file name and picture size. The wanted poster comes last, and the gift page is then checked for
 * it. FishHangInView adds a check of the ship's scene, which has to run before the capture while
 * the live view is still up.
 */
using Qelvora.Exhibition;

namespace Qelvora.Journeys;

public class PhotoJourneys : Journey
{
    [Fact]
    public void The_three_frames_take_and_share_their_photos_and_the_poster_shows_on_the_gift_page()
    {
        var ann = KioskJourneys.CheckedIn(world);
        foreach (
            var (frame, subject) in new[]
            {
                ("Kiosk/Island", "Kiosk/Share_Title"),
                ("Kiosk/Ship", "Kiosk/Share_Title"),
                ("Kiosk/Wanted", "Kiosk/Poster_Title"),
            }
        )
        {
            // The view as a station may leave it, turned up and round.
            ann.Do(() => Gyroscope.Turn(60f, 150f));
            ann.Click(frame);
            if (frame == "Kiosk/Ship")
                FishHangInView(ann);
            ann.Click("Kiosk/Capture");
            ann.Sees("Kiosk/Share");
            ann.Click("Kiosk/Share");
            var shared = ann.Read(() => ShareSheet.Last);
            Assert.NotNull(shared);
            Assert.Equal(
                (ann.Read(() => Localization.Get(subject)), "img.png"),
                (shared.Subject, Path.GetFileName(shared.Path))
            );
            // The size is read by decoding the shared file itself, so the check covers what was
            // written and not only what the screen showed.
            var size = ann.Read(() =>
            {
                using var image = SkiaSharp.SKImage.FromEncodedData(shared.Path);
                return (image.Width, image.Height);
            });
            // The poster has its own upright format, while the other two frames share a picture
            // exactly as large as the window.
            if (frame == "Kiosk/Wanted")
                Assert.True(size.Width < size.Height, $"The poster is shared as {size}.");
            else
                Assert.Equal(ann.Read(() => (Screen.Width, Screen.Height)), size);
            ann.Sees(subject);
            ann.Click("General/O2");
            ann.Click("Home");
        }
        Assert.True(ann.Read(() => File.Exists(KioskStore.PhotoPath)));
        ann.Click("Kiosk/Gift");
        Assert.True(ann.Read(() => SceneObject.FindByName("PosterPhoto")!.ActiveSelf));
    }

    /// <summary>The ship's fish stand in the view, the first on its line from the rod, with the hand over it.</summary>
    private static void FishHangInView(Guest ann)
    {
        ann.Wait(0.2f);
        var (at, line, hand) = ann.Read(() =>
        {
            var logic = SceneObject.FindAll<ShipPhotoFrameLogic>().First();
            var point = Camera.Main!.WorldToScreen(logic.fishes[0].Position);
            return (point, logic.line01.Points.Count, logic.hand2d.ActiveSelf);
        });
        var screen = ann.Read(() => Screen.Size);
        // The depth is checked as well as the two window positions, because a point behind the
        // camera can also project inside the window.
        Assert.True(
            at.Z > 0f && at.X > 0f && at.X < screen.X && at.Y > 0f && at.Y < screen.Y,
            $"The first fish is out of view at {at}."
        );
        // Two points would only join the rod to the fish, so more than two are needed for a line
        // with a shape of its own.
        Assert.True(line > 2, "the first fish hangs on a line");
        Assert.True(hand, "the hand shows where to take hold");
    }
}
