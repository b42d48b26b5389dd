/*
 * Checks the virtual cameras and what is built on them: permission, feeds, cards held up to a
 * camera, the QR scanner, and pictures shared or saved to an album. Most tests choose a setting or
 * hold up a card, open and play a feed, and then step frames until a frame number or a count of
 * scanner passes shows that the work was done. Held cards belong to no single feed; they face one
 * camera at a time, and a scanner learns of them only through the frames of its own feed.
 */
using SkiaSharp;

namespace Qelvora.Tests.Engine.Devices;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// The last row is a value the setting does not know: it acts like "granted", with two cameras,
    /// and logs the accepted values. With "none" the permission is still granted, and only the list
    /// of devices is empty.
    /// </summary>
    [Theory]
    [InlineData("granted", CameraPermission.Granted, CameraPermission.Granted, 2)]
    [InlineData("denied", CameraPermission.Denied, CameraPermission.Denied, 2)]
    [InlineData("none", CameraPermission.Granted, CameraPermission.Granted, 0)]
    [InlineData("sideways", CameraPermission.Granted, CameraPermission.Granted, 2)]
    public void The_setting_chooses_the_permission_and_the_cameras(
        string setting,
        CameraPermission first,
        CameraPermission answered,
        int cameras
    )
    {
        UseSettings(("CAMERA", setting));
        Assert.Equal(first, Cameras.Permission);
        Assert.Equal(cameras, Cameras.Devices.Count);
        CameraPermission? answer = null;
        Cameras.RequestPermission(given => answer = given);
        // The answer never comes inside the call, even when it is already known, but with the next
        // step.
        Assert.Null(answer);
        Step();
        Assert.Equal(answered, answer);
        Assert.Equal(
            setting == "sideways",
            Logged.Exists(line => line.Contains("must be granted, ask, denied or none"))
        );
    }

    [Fact]
    public void Asked_permission_waits_for_the_user_and_a_refusal_for_good_sticks()
    {
        UseSettings(("CAMERA", "ask"));
        PermissionQuestion? asked = null;
        Cameras.Asking += question => asked = question;
        var answers = new List<CameraPermission>();
        Cameras.RequestPermission(answers.Add);
        Assert.Equal(CameraPermission.NotAsked, Cameras.Permission);
        asked!.Answer(CameraPermission.DeniedForGood);
        // A question takes one answer. This second one changes nothing, so the list below still
        // holds a single entry.
        asked.Answer(CameraPermission.Granted);
        Assert.Equal([CameraPermission.DeniedForGood], answers);

        // Cleared so that a second question would show. After a refusal for good the request is
        // answered in the next step without asking the user.
        asked = null;
        Cameras.RequestPermission(answers.Add);
        Step();
        Assert.Null(asked);
        Assert.Equal([CameraPermission.DeniedForGood, CameraPermission.DeniedForGood], answers);

        // The device remembers it after a restart.
        Runtime.Reset();
        // With the runtime reset and the stores closed, the permission read next has to come from
        // what was kept on the device.
        Stores.Close();
        Assert.Equal(CameraPermission.DeniedForGood, Cameras.Permission);
    }

    [Fact]
    public void A_feed_without_permission_or_camera_says_why_it_cannot_play()
    {
        UseSettings(("CAMERA", "denied"));
        var refused = Assert.Throws<CameraException>(() => Cameras.Open(Cameras.VirtualBack).Play());
        Assert.Contains("permission", refused.Message);
        UseSettings(("CAMERA", "none"));
        // The setting changed in the middle of the test, so the runtime is reset before a camera
        // is opened under the new one.
        Runtime.Reset();
        var missing = Assert.Throws<CameraException>(() => Cameras.Open(Cameras.VirtualBack).Play());
        Assert.Contains(Cameras.VirtualBack, missing.Message);
        // A feed that failed to play must not stay listed as playing.
        Assert.Empty(Cameras.Playing);
    }

    [Fact]
    public void A_virtual_camera_delivers_frames_of_its_nearest_size_and_shows_black_once_stopped()
    {
        var feed = Cameras.Open(Cameras.FirstFacing(CameraFacing.Back)!, 1024, 1024);
        // The size asked for is only a wish, and the real one is known with the first frame. Here
        // 1024 x 1024 becomes 1280 x 720, and below 320 x 240 becomes 640 x 480.
        Assert.Equal(CameraFeed.SizeBeforeFirstFrame, feed.Width);
        feed.Play();
        // While there is no frame the comparison with null is false, so this also waits for the
        // first one.
        StepUntil(() => feed.Frame?.Number >= 3);
        Assert.Equal((1280, 720), (feed.Width, feed.Height));
        Assert.True(Cameras.VirtualPlaying);

        feed.Pause();
        // A paused feed keeps its last frame, which can still be read, while a stopped one has
        // none.
        var kept = feed.Frame!.Number;
        StepSeconds(0.5f);
        Assert.Equal(kept, feed.Frame!.Number);

        using (var copy = feed.ReadPixels())
            Assert.Equal(1280, copy!.Width);
        feed.Stop();
        Assert.Null(feed.Frame);
        Assert.False(Cameras.VirtualPlaying);

        var small = Cameras.Open(Cameras.VirtualFront, 320, 240);
        small.Play();
        StepUntil(() => small.Frame != null);
        Assert.Equal((640, 480), (small.Width, small.Height));
    }

    [Fact]
    public void A_scanner_reads_a_held_card_and_keeps_reading_while_the_frame_changes_size()
    {
        var card = PrintedCard.Qr("Stamp", "Stamp", "QELVORA-STAMP-13");
        Make(new PrintedCards { Cards = [card] });
        var feed = Cameras.Open(Cameras.VirtualBack);
        feed.Play();
        var scanner = Make(new QrScanner { Feed = feed, Interval = 0.2f });
        var heard = new List<string?>();
        scanner.Read += heard.Add;
        StepUntil(() => scanner.Passes >= 2);
        // Passes without a code may report null, so this says only that no text was heard. It also
        // holds for an empty list.
        Assert.All(heard, Assert.Null);

        HeldCards.HoldUp(card);
        StepUntil(() => scanner.LastText != null, seconds: 2f);
        Assert.Equal("QELVORA-STAMP-13", scanner.LastText);

        // Frames of another size arrive while a pass may be reading the old one.
        feed.Stop();
        var small = Cameras.Open(Cameras.VirtualBack, 640, 480);
        small.Play();
        scanner.Feed = small;
        // Counted from here, so that the passes made on the old feed do not satisfy the wait.
        var passes = scanner.Passes;
        StepUntil(() => scanner.Passes >= passes + 3 && scanner.LastRead != null);
        Assert.Equal(640, small.Width);

        // LastRead tells what the latest pass saw and goes back to null without a card, while
        // LastText keeps the last text that was read.
        HeldCards.Lower(card);
        StepUntil(() => scanner.LastRead == null);
        Assert.Equal("QELVORA-STAMP-13", scanner.LastText);
    }

    [Fact]
    public void Cards_face_the_camera_that_started_last_and_only_its_frames_show_them()
    {
        var card = PrintedCard.Qr("Stamp", "Stamp", "QELVORA-STAMP-13");
        Make(new PrintedCards { Cards = [card] });
        var back = Cameras.Open(Cameras.VirtualBack);
        var front = Cameras.Open(Cameras.VirtualFront);
        back.Play();
        front.Play();
        Assert.Equal(CameraFacing.Front, HeldCards.Facing);
        var (fromBack, fromFront) = (Make(new QrScanner { Feed = back }), Make(new QrScanner { Feed = front }));
        HeldCards.HoldUp(card);
        // Waits for three passes of the back scanner as well; otherwise its missing text could
        // just mean that it had not looked yet.
        StepUntil(() => fromFront.LastText != null && fromBack.Passes >= 3);
        Assert.Equal("QELVORA-STAMP-13", fromFront.LastText);
        Assert.Null(fromBack.LastText);

        // Once the front camera stops, the cards turn to the back one that still plays.
        front.Stop();
        Assert.Equal(CameraFacing.Back, HeldCards.Facing);
        StepUntil(() => fromBack.LastText != null, seconds: 2f);
        Assert.Equal("QELVORA-STAMP-13", fromBack.LastText);
    }

    [Fact]
    public void A_scanner_reads_only_the_region_of_the_frame_that_it_is_given()
    {
        var card = HeldCards.HoldUp(PrintedCard.Qr("Stamp", "Stamp", "QELVORA-STAMP-13"));
        // Right of the middle and above it, so the card lies in the upper right quarter that is
        // scanned first and outside the left half that is scanned later.
        HeldCards.Place(card, new(0.55f, 0.3f));
        var feed = Cameras.Open(Cameras.VirtualBack);
        feed.Play();
        // The frame is shown over the right half of the screen; the scan area is its upper right quarter.
        var shownAt = new Rect(640, 0, 640, 720);
        // The region is given in shares of the frame, counted from its lower left corner: x is
        // (960 - 640) / 640 = 0.5, y is 360 / 720 = 0.5, and the width is 320 / 640 = 0.5.
        var region = QrScanner.RegionOf(new Rect(960, 360, 320, 360), shownAt);
        Assert.Equal(new Rect(0.5f, 0.5f, 0.5f, 0.5f), region);
        var scanner = Make(new QrScanner { Feed = feed, Region = region });
        StepUntil(() => scanner.LastText != null, seconds: 2f);

        scanner.Region = new Rect(0f, 0f, 0.5f, 1f);
        var passes = scanner.Passes;
        // Waits for two passes and not one, since a pass begun with the old region may still be
        // under way.
        StepUntil(() => scanner.Passes >= passes + 2);
        Assert.Null(scanner.LastRead);
        // An area beside the frame covers none of it.
        Assert.Equal(0f, QrScanner.RegionOf(new Rect(0, 0, 100, 100), shownAt).Width);
    }

    /// <summary>
    /// Stretch and Contain agree because the 800 x 450 image has the frame's own shape. To cover
    /// 800 x 300 the frame is drawn 450 high, so 75 is cut off at each end: y starts at 75 / 450 =
    /// 1/6 and 300 / 450 = 2/3 is seen. A mirrored image shows the frame's left half on its right,
    /// so x is 0.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Stretch, 1f, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(ImageFit.Contain, 1f, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(ImageFit.Cover, 1f, 0.5f, 1f / 6f, 0.5f, 2f / 3f)]
    [InlineData(ImageFit.Stretch, -1f, 0f, 0f, 0.5f, 1f)]
    public void The_region_under_a_screen_area_follows_how_the_image_shows_the_frame(
        ImageFit fit,
        float mirror,
        float x,
        float y,
        float width,
        float height
    )
    {
        // A 16:9 frame in an image of 800 x 450 pixels, or of 800 x 300 to cover; the area is its right half.
        var canvas = new SceneObject("Canvas") { Layer = Layers.UI }.Add(new Canvas());
        var tall = fit == ImageFit.Cover ? 300f : 450f;
        var image = new SceneObject("View", canvas.Self).Add(
            new Image { Fit = fit, Picture = new PixelPicture(QrCodes.Encode("x", 1600, 900)) }
        );
        image.Self.Rect.Span(Anchor.Center, Anchor.Center, new(-400, -tall / 2), new(400, tall / 2));
        image.Self.LocalScale = new(mirror, 1f, 1f);
        Step();
        var middle = UiEvents.ScreenCenter(image.Self);
        // The rectangle is in canvas units, and the screen height over 1080 turns them into the
        // screen pixels that RegionUnder takes.
        var pixels = image.Self.Rect.Size * (Screen.Size.Y / 1080f);
        var right = new Rect(middle.X, middle.Y - pixels.Y / 2f, pixels.X / 2f, pixels.Y);
        var region = QrScanner.RegionUnder(right, image);
        Assert.Equal((x, y, width, height), (region.X, region.Y, region.Width, region.Height), new Near());
    }

    /// <summary>
    /// Compares regions within a tolerance, as their values come from float layout and exact
    /// equality would fail on rounding. The four differences are added up, so together they must
    /// stay below 0.01.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1)
                + MathF.Abs(a.Item2 - b.Item2)
                + MathF.Abs(a.Item3 - b.Item3)
                + MathF.Abs(a.Item4 - b.Item4)
            < 0.01f;

        /// <summary>
        /// Values that count as equal must have equal hashes. With a tolerance no hash of the
        /// numbers can promise that, so all share one.
        /// </summary>
        public int GetHashCode((float, float, float, float) value) => 0;
    }

    [Fact]
    public void A_dropped_picture_is_held_up_and_a_file_that_is_none_is_refused()
    {
        var photo = Path.Combine(Home, "card.png");
        using (var code = QrCodes.Encode("dropped", 400, 400))
        using (var png = code.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(photo, png.ToArray());
        // Named like a picture but holding text, so only its content can give it away.
        var notes = Path.Combine(Home, "notes.png");
        File.WriteAllText(notes, "not a picture");

        // With no camera open there is nothing to hold a picture up to.
        Input.Send(new(InputKind.FileDropped, Text: photo));
        Step();
        Assert.Empty(HeldCards.Held);
        Cameras.Open(Cameras.VirtualBack).Play();

        // The two bad files go first, to show that they do not keep the good one from being held
        // up in the same step.
        Input.Send(new(InputKind.FileDropped, Text: notes));
        Input.Send(new(InputKind.FileDropped, Text: Path.Combine(Home, "gone.png")));
        Input.Send(new(InputKind.FileDropped, Text: photo));
        Step();
        var dropped = Assert.Single(HeldCards.Held).Card;
        Assert.Equal("card.png", dropped.Title);
        Assert.Contains(dropped, HeldCards.Printed);
        Assert.Contains(Logged, line => line.Contains("notes.png is not a picture"));
        // One line for each refused file: the text file and the one that does not exist.
        Assert.Equal(2, Logged.Count(line => line.Contains("not a picture") || line.Contains("cannot be read")));
    }

    [Fact]
    public void Sharing_overwrites_the_shared_file_and_the_album_never_does()
    {
        using var first = QrCodes.Encode("first", 64, 64);
        // Of another width than the first, so that the width read back tells which picture the
        // shared file holds.
        using var second = QrCodes.Encode("second", 80, 80);
        SharedFile? opened = null;
        ShareSheet.Opened += file => opened = file;
        var path = ShareSheet.WritePicture(first);
        Assert.Equal(path, ShareSheet.WritePicture(second));
        Assert.True(ShareSheet.Share(path, "Subject"));
        Assert.Equal(new SharedFile(path, "Subject", ""), opened);
        using (var kept = SKImage.FromEncodedData(path))
            Assert.Equal(80, kept.Width);
        Assert.False(ShareSheet.Share(Path.Combine(Home, "missing.png")));

        // The same album and file name are used twice on purpose. The second picture must get a
        // path of its own and leave the first in place.
        var one = Album.SavePicture("Qelvora", "Qelvora_AR_x.png", first).Path;
        var two = Album.SavePicture("Qelvora", "Qelvora_AR_x.png", second).Path;
        Assert.NotEqual(one, two);
        Assert.True(File.Exists(one) && File.Exists(two));
    }
}
