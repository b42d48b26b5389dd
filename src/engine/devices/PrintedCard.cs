using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// Something printed that a player can hold up to a camera: a card with a QR code, or a picture that AR tracks.
/// Its <see cref="Name"/> is also the name of the reference picture that tracking reports.
/// </summary>
public sealed class PrintedCard
{
    /// <summary>Pixels of a printed card's face along its width.</summary>
    public const int FaceWidth = 480;

    public required string Name { get; init; }

    /// <summary>A term, or a text as it stands, that the tray shows.</summary>
    public required string Title { get; init; }

    /// <summary>The printed face; it stays the card's for as long as the card lives.</summary>
    public required SKImage Face { get; init; }

    /// <summary>Metres across.</summary>
    public float Width { get; init; } = 0.09f;

    public float Height => Width * Face.Height / Face.Width;

    /// <summary>The text of its QR code, if it carries one.</summary>
    public string? Text { get; init; }

    /// <summary>Whether AR tracks it as a reference picture.</summary>
    public bool Tracked { get; init; }

    /// <summary>A white card with the QR code of the text above its caption, 9 cm across.</summary>
    public static PrintedCard Qr(string name, string title, string text, string? caption = null, float width = 0.09f) =>
        new()
        {
            Name = name,
            Title = title,
            Text = text,
            Width = width,
            Face = CardFaces.QrCard(text, caption ?? (Localization.Find(title) ?? title)),
        };

    /// <summary>
    /// A printed picture, such as a photo; one that AR tracks is printed inside a black frame on a white margin, which
    /// is how the tracker finds it in a frame.
    /// </summary>
    public static PrintedCard Picture(string name, string title, SKImage face, float width, bool tracked = true) =>
        new()
        {
            Name = name,
            Title = title,
            Face = tracked ? PictureFinder.Print(face) : face,
            Width = width,
            Tracked = tracked,
        };
}

/// <summary>The cards that a scene has lying ready. The tray lists those of every running one.</summary>
public sealed class PrintedCards : Component
{
    private static readonly List<PrintedCards> running = [];

    public List<PrintedCard> Cards { get; init; } = [];

    internal static IEnumerable<PrintedCard> All => running.SelectMany(static set => set.Cards);

    protected override void OnEnable()
    {
        running.Add(this);
        HeldCards.Notify();
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        foreach (var card in Cards)
            HeldCards.Lower(card);
        HeldCards.Notify();
    }

    internal static void Reset() => running.Clear();
}
