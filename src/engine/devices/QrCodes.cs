using System.Text;
using SkiaSharp;
using ZXing;
using ZXing.Common;
using ZXing.QrCode.Internal;

namespace Qelvora.Engine;

/// <summary>
/// Writes and reads QR codes. Reading works on real pixels as a phone's reader does, with no extra effort and no
/// turning, so a card that is too small, too blurred or too far turned gives nothing. Both may be called on any thread.
/// </summary>
public static class QrCodes
{
    /// <summary>The most bytes of text that one code holds (at the lowest error correction).</summary>
    public const int MostBytes = 2953;

    /// <summary>Modules of white around a code, as the standard asks.</summary>
    public const int QuietZone = 4;

    // The writer asks whether a text could be written in Shift_JIS, which .NET knows only with its code pages.
    static QrCodes() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    /// <summary>
    /// The code of a text, black on white, filling a picture of that size with its quiet zone. Throws
    /// <see cref="ArgumentException"/> for a text that no QR code can hold.
    /// </summary>
    public static SKImage Encode(string text, int width, int height)
    {
        var modules = Modules(text);
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        Paint(surface.Canvas, modules, new SKRect(0, 0, width, height));
        return surface.Snapshot();
    }

    /// <summary>Paints the code of a text into a square of a canvas, quiet zone included.</summary>
    public static void Paint(SKCanvas canvas, string text, SKRect area) => Paint(canvas, Modules(text), area);

    /// <summary>The modules of the code, true for black, without the quiet zone.</summary>
    public static bool[,] Modules(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = Encoding.UTF8.GetByteCount(text);
        if (bytes > MostBytes)
            throw new ArgumentException(
                $"A QR code holds at most {MostBytes} bytes of text; this one has {bytes}.",
                nameof(text)
            );
        var hints = new Dictionary<EncodeHintType, object> { [EncodeHintType.CHARACTER_SET] = "UTF-8" };
        QRCode code;
        try
        {
            // A long text takes the lower correction; one that the middle correction only nearly holds, with the
            // header that names its encoding, takes it too.
            code =
                bytes <= 2331 && TryEncode(text, ErrorCorrectionLevel.M, hints) is { } middle
                    ? middle
                    : ZXing.QrCode.Internal.Encoder.encode(text, ErrorCorrectionLevel.L, hints);
        }
        catch (WriterException error)
        {
            throw new ArgumentException($"No QR code can hold this text: {error.Message}", nameof(text), error);
        }
        var matrix = code.Matrix;
        var modules = new bool[matrix.Width, matrix.Height];
        for (var y = 0; y < matrix.Height; y++)
        for (var x = 0; x < matrix.Width; x++)
            modules[x, y] = matrix[x, y] == 1;
        return modules;
    }

    private static QRCode? TryEncode(string text, ErrorCorrectionLevel level, Dictionary<EncodeHintType, object> hints)
    {
        try
        {
            return ZXing.QrCode.Internal.Encoder.encode(text, level, hints);
        }
        catch (WriterException)
        {
            return null;
        }
    }

    /// <summary>The text of the first QR code in the picture, or in a part of it given in pixels; none if none is read.</summary>
    public static string? Decode(SKImage picture, SKRectI? area = null)
    {
        var part = SKRectI.Intersect(
            area ?? new SKRectI(0, 0, picture.Width, picture.Height),
            new(0, 0, picture.Width, picture.Height)
        );
        if (part.Width < 21 || part.Height < 21)
            return null;
        var grey = new byte[part.Width * part.Height];
        var info = new SKImageInfo(part.Width, part.Height, SKColorType.Gray8, SKAlphaType.Opaque);
        unsafe
        {
            fixed (byte* pixels = grey)
                if (!picture.ReadPixels(info, (nint)pixels, part.Width, part.Left, part.Top))
                    return null;
        }
        return Decode(new RGBLuminanceSource(grey, part.Width, part.Height, RGBLuminanceSource.BitmapFormat.Gray8));
    }

    /// <summary>The text of a QR code in RGBA pixels, top row first; none if none is read.</summary>
    public static string? Decode(byte[] rgba, int width, int height)
    {
        if (width < 21 || height < 21 || rgba.Length < width * height * 4)
            return null;
        return Decode(new RGBLuminanceSource(rgba, width, height, RGBLuminanceSource.BitmapFormat.RGBA32));
    }

    private static string? Decode(LuminanceSource pixels)
    {
        var reader = new BarcodeReaderGeneric
        {
            AutoRotate = false,
            Options = new DecodingOptions
            {
                PossibleFormats = [BarcodeFormat.QR_CODE],
                TryHarder = false,
                CharacterSet = "UTF-8",
            },
        };
        return reader.Decode(pixels)?.Text;
    }

    private static void Paint(SKCanvas canvas, bool[,] modules, SKRect area)
    {
        var count = modules.GetLength(0) + 2 * QuietZone;
        var side = MathF.Min(area.Width, area.Height);
        var module = side / count;
        var origin = new SKPoint(
            area.Left + (area.Width - side) / 2f + QuietZone * module,
            area.Top + (area.Height - side) / 2f + QuietZone * module
        );
        using var white = new SKPaint { Color = SKColors.White };
        using var black = new SKPaint { Color = SKColors.Black, IsAntialias = false };
        canvas.DrawRect(area, white);
        for (var y = 0; y < modules.GetLength(1); y++)
        for (var x = 0; x < modules.GetLength(0); x++)
            if (modules[x, y])
                // Whole pixels where the size allows it, so that a code printed small stays crisp.
                canvas.DrawRect(
                    SKRect.Create(origin.X + x * module, origin.Y + y * module, module + 0.02f, module + 0.02f),
                    black
                );
    }
}
