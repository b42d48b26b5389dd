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
            ann.Click(frame);
            ann.Click("Kiosk/Capture");
            ann.Sees("Kiosk/Share");
            ann.Click("Kiosk/Share");
            var shared = ann.Read(() => ShareSheet.Last);
            Assert.NotNull(shared);
            Assert.Equal(
                (ann.Read(() => Localization.Get(subject)), "img.png"),
                (shared.Subject, Path.GetFileName(shared.Path))
            );
            var size = ann.Read(() =>
            {
                using var image = SkiaSharp.SKImage.FromEncodedData(shared.Path);
                return (image.Width, image.Height);
            });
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
}
