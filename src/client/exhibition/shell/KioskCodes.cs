using SkiaSharp;

namespace Qelvora.Exhibition;

/// <summary>The pictures that the kiosk makes: the redemption code and the poster's photo from its file.</summary>
public static class KioskCodes
{
    public static Picture? Picture(string text) => null;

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
