namespace Qelvora.Events;

/// <summary>Makes the event's QR codes: a picture of a text, and the printed cards that are held up to the camera.</summary>
public static class CreateQRCode
{
    public const int Size = 256;

    /// <summary>The code of a text, 256 pixels a side.</summary>
    public static Picture Encode(string text) => new PixelPicture(QrCodes.Encode(text, Size, Size));

    /// <summary>A white card that carries the code of a text above its caption.</summary>
    public static PrintedCard Card(string name, string title, string text) => PrintedCard.Qr(name, title, text);
}
