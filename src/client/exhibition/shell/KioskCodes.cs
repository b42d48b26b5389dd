using SkiaSharp;

namespace Qelvora.Exhibition;

/// <summary>The pictures that the kiosk makes: the redemption code and the poster's photo from its file.</summary>
public static class KioskCodes
{
    /// <summary>The code as a picture that a scanner reads; a text too long for a code gives none.</summary>
    public static Picture? Picture(string text)
    {
        // What a code holds is counted in bytes, which a text of other scripts has more of than letters.
        try
        {
            return new PixelPicture(QrCodes.Encode(text, 400, 400));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static Picture? LoadPhoto(string path)
    {
        try
        {
            using var data = SKData.Create(path);
            return data == null ? null : new PixelPicture(SKImage.FromEncodedData(data));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
