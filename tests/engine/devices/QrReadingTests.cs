/*
 * Checks QR codes from text to pixels and back. The card test paints a held card through the
 * virtual camera, with distance, tilt, blur and cover as a hand and lens would give them, and
 * decodes the frame. The other tests encode straight into an image and look at the limits: the
 * longest text, other scripts, and reading only part of a frame.
 */
namespace Qelvora.Tests.Engine.Devices;

/// <summary>Real QR cards held up to the virtual camera, painted and read back from the pixels as a phone would.</summary>
public sealed class QrReadingTests : EngineTest
{
    // The short text makes the smallest code, which has no alignment pattern: a reader cannot undo much perspective.
    private const string Short = "QELVORA-STAMP-13";
    /// <summary>
    /// Needs a larger code, which has an alignment pattern. So it is read when turned 30 degrees at
    /// 0.2, where the short one already fails at 20.
    /// </summary>
    private const string Long = "https://ravelto.qelvora.test/car/07";

    // Distance in metres, turns in degrees, blur in frame pixels (-1: as the camera blurs), share under a hand.
    [Theory]
    [InlineData("short, straight at reading distance", Short, 0.2f, 0f, 0f, 0f, -1f, 0f, true)]
    [InlineData("short, far and small", Short, 0.7f, 0f, 0f, 0f, -1f, 0f, true)]
    [InlineData("short, too far to resolve", Short, 1.4f, 0f, 0f, 0f, -1f, 0f, false)]
    [InlineData("short, turned 20 degrees close up", Short, 0.2f, 20f, 0f, 0f, -1f, 0f, false)]
    [InlineData("short, turned 30 degrees farther off", Short, 0.45f, 30f, 0f, 0f, -1f, 0f, true)]
    [InlineData("short, upside down", Short, 0.2f, 0f, 0f, 180f, -1f, 0f, true)]
    [InlineData("long, turned 30 degrees", Long, 0.2f, 30f, 0f, 0f, -1f, 0f, true)]
    [InlineData("long, tipped back 45 degrees", Long, 0.2f, 0f, 45f, 0f, -1f, 0f, true)]
    [InlineData("long, turned 50 degrees", Long, 0.2f, 50f, 0f, 0f, -1f, 0f, false)]
    [InlineData("long, edge on", Long, 0.2f, 78f, 0f, 0f, -1f, 0f, false)]
    [InlineData("long, a little blurred", Long, 0.2f, 0f, 0f, 0f, 1.5f, 0f, true)]
    [InlineData("long, badly blurred", Long, 0.2f, 0f, 0f, 0f, 9f, 0f, false)]
    [InlineData("long, out of focus because too near", Long, 0.08f, 0f, 0f, 0f, -1f, 0f, false)]
    [InlineData("long, its margin under the hand", Long, 0.2f, 0f, 0f, 0f, -1f, 0.12f, true)]
    [InlineData("long, half under the hand", Long, 0.2f, 0f, 0f, 0f, -1f, 0.5f, false)]
    public void A_card_is_read_as_a_phone_would_read_it(
        string why,
        string text,
        float distance,
        float yaw,
        float pitch,
        float roll,
        float blur,
        float cover,
        bool read
    )
    {
        var card = HeldCards.HoldUp(PrintedCard.Qr("Card", "Card", text));
        HeldCards.Bring(card, distance - card.Distance);
        HeldCards.Tilt(card, yaw, pitch, roll);
        var shot = VirtualCamera.Shots(1280, 720, CameraFacing.Back).Single();
        // A blur of -1 keeps what the camera itself gives at that distance, which is how the card
        // held too near gets out of focus. The cover is always set.
        shot = shot with { Blur = blur >= 0f ? blur : shot.Blur, Cover = cover };
        using var frame = VirtualCamera.Paint(CameraScenery.Room, CameraFacing.Back, 1280, 720, [shot]);
        // No result and a wrong text both count as not read. The message names what happened, the
        // opposite of what the row expects.
        Assert.True((QrCodes.Decode(frame) == text) == read, $"{why}: {(read ? "not read" : "read")}");
    }

    [Fact]
    public void A_text_too_long_for_any_code_is_refused_with_its_size()
    {
        var problem = Assert.Throws<ArgumentException>(() => QrCodes.Encode(new string('a', 3000), 256, 256));
        Assert.Contains("3000", problem.Message);
        // The limit itself is still allowed: exactly MostBytes characters must encode and read
        // back.
        using var full = QrCodes.Encode(new string('7', QrCodes.MostBytes), 1024, 1024);
        Assert.Equal(new string('7', QrCodes.MostBytes), QrCodes.Decode(full));
    }

    [Theory]
    [InlineData("Stamp 13 of the rally")]
    [InlineData("集章活動第十三站")]
    [InlineData("スタンプラリー 13")]
    public void A_code_of_a_text_in_each_language_reads_back_as_it_was(string text)
    {
        using var code = QrCodes.Encode(text, 400, 400);
        Assert.Equal(text, QrCodes.Decode(code));
    }

    [Fact]
    public void A_text_that_only_the_lower_correction_holds_with_its_header_is_still_written()
    {
        // 2,331 bytes, all the middle correction holds, before the header that names the encoding.
        var text = new string('兌', 777);
        // The largest code, 185 modules with its margin, at eight pixels a module.
        using var code = QrCodes.Encode(text, 1480, 1480);
        // The header no longer fits beside 2,331 bytes at the middle correction, so encoding has
        // to fall back to the lower one and not refuse the text.
        Assert.Equal(text, QrCodes.Decode(code));
    }

    [Fact]
    public void Only_the_region_asked_for_is_read()
    {
        using var code = QrCodes.Encode(Long, 300, 300);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(900, 400));
        surface.Canvas.Clear(SkiaSharp.SKColors.White);
        // The code covers 560 to 860 across and 50 to 350 down, so the first region holds all of
        // it and the second none.
        surface.Canvas.DrawImage(code, 560, 50, SkiaSharp.SKSamplingOptions.Default);
        using var frame = surface.Snapshot();
        Assert.Equal(Long, QrCodes.Decode(frame, new SkiaSharp.SKRectI(500, 0, 900, 400)));
        Assert.Null(QrCodes.Decode(frame, new SkiaSharp.SKRectI(0, 0, 450, 400)));
        // This region reaches past the frame, and only an empty corner of 20 x 10 pixels lies
        // inside. It must give null and not throw.
        Assert.Null(QrCodes.Decode(frame, new SkiaSharp.SKRectI(880, 390, 2000, 2000)));
    }
}
