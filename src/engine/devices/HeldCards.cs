using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A card held up in front of the back camera. <see cref="Offset"/> places its centre in the view, from -1 to 1 across
/// and up; <see cref="Distance"/> is metres from the lens; <see cref="Yaw"/> and <see cref="Pitch"/> tilt it away, in
/// degrees, and <see cref="Roll"/> turns it in the view's plane.
/// </summary>
public sealed class HeldCard(PrintedCard card)
{
    public const float Nearest = 0.08f;
    public const float Farthest = 1.5f;
    public const float MostTilt = 80f;

    public PrintedCard Card { get; } = card;
    public Vector2 Offset { get; internal set; }
    public float Distance { get; internal set; } = 0.2f;
    public float Yaw { get; internal set; }
    public float Pitch { get; internal set; }
    public float Roll { get; internal set; }

    /// <summary>How fast it moves across the view, in view widths a second; moving blurs it.</summary>
    public float Speed { get; internal set; }

    internal Vector2 lastOffset;
}

/// <summary>
/// The cards that the player holds up to a camera, the back one unless it is turned to the front. The tray puts them there; a picture dropped on the window
/// joins the printed cards and is held up at once while a virtual camera plays. Virtual cameras paint them, and AR tracks the tracked ones.
/// </summary>
public static class HeldCards
{
    private static readonly List<HeldCard> held = [];
    private static readonly List<PrintedCard> dropped = [];
    private static int droppedCount;

    /// <summary>The printed cards of the running scenes, then the dropped pictures.</summary>
    public static IReadOnlyList<PrintedCard> Printed => [.. PrintedCards.All, .. dropped];

    public static IReadOnlyList<HeldCard> Held => held;

    /// <summary>
    /// The camera the cards are held up to: the virtual one that started last, or the one the player turns them to.
    /// Only that camera sees them.
    /// </summary>
    public static CameraFacing Facing
    {
        get => facing;
        set
        {
            if (facing == value)
                return;
            facing = value;
            Notify();
        }
    }

    private static CameraFacing facing;

    /// <summary>Raised when a card is offered, held up, moved or lowered.</summary>
    public static event Action? Changed;

    /// <summary>Raised with the file's name when a dropped file is no picture, or cannot be read at all.</summary>
    public static event Action<string, DropRefusal>? DropRefused;

    public static HeldCard? Find(PrintedCard card)
    {
        foreach (var holding in held)
            if (holding.Card == card)
                return holding;
        return null;
    }

    public static bool IsHeld(PrintedCard card) => Find(card) != null;

    /// <summary>Holds the card up in the middle of the view, a code near the lens and a picture at arm's length; one that is held stays as it is.</summary>
    public static HeldCard HoldUp(PrintedCard card)
    {
        if (Find(card) is { } already)
            return already;
        var holding = new HeldCard(card) { Distance = ReadingDistance(card) };
        held.Add(holding);
        Notify();
        return holding;
    }

    public static void Lower(PrintedCard card)
    {
        if (held.RemoveAll(holding => holding.Card == card) > 0)
            Notify();
    }

    public static void LowerAll()
    {
        if (held.Count == 0)
            return;
        held.Clear();
        Notify();
    }

    /// <summary>Moves it across the view by a share of the view, -1 to 1 each way; it stays within reach of the view.</summary>
    public static void Move(HeldCard card, Vector2 by) => Place(card, card.Offset + by);

    public static void Place(HeldCard card, Vector2 offset)
    {
        card.Offset = Vector2.Clamp(offset, new(-1.3f), new(1.3f));
        Notify();
    }

    /// <summary>Brings it nearer (negative) or farther, in metres.</summary>
    public static void Bring(HeldCard card, float metres)
    {
        card.Distance = Math.Clamp(card.Distance + metres, HeldCard.Nearest, HeldCard.Farthest);
        Notify();
    }

    /// <summary>Tilts it by degrees about the upright axis and about the level one.</summary>
    public static void Tilt(HeldCard card, float yaw, float pitch, float roll = 0f)
    {
        card.Yaw = Math.Clamp(card.Yaw + yaw, -HeldCard.MostTilt, HeldCard.MostTilt);
        card.Pitch = Math.Clamp(card.Pitch + pitch, -HeldCard.MostTilt, HeldCard.MostTilt);
        card.Roll = Maths.Repeat(card.Roll + roll, 360f);
        Notify();
    }

    /// <summary>
    /// Takes a picture file dropped on the window, makes a card of it and holds it up. A file that is not a picture
    /// gives a warning and no card.
    /// </summary>
    public static PrintedCard? Drop(string path)
    {
        SKImage? face = null;
        try
        {
            using var data = SKData.Create(path);
            face = data == null ? null : SKImage.FromEncodedData(data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The dropped file cannot be read: {error.Message}");
            DropRefused?.Invoke(Path.GetFileName(path), DropRefusal.Unreadable);
            return null;
        }
        if (face == null || face.Width < 8 || face.Height < 8)
        {
            face?.Dispose();
            var unreadable = !File.Exists(path);
            Log.Warning(
                unreadable
                    ? $"The dropped file {Path.GetFileName(path)} cannot be read."
                    : $"The dropped file {Path.GetFileName(path)} is not a picture."
            );
            DropRefused?.Invoke(Path.GetFileName(path), unreadable ? DropRefusal.Unreadable : DropRefusal.NotAPicture);
            return null;
        }
        using (face)
        {
            // Large photos are scaled down: a printed card needs no more pixels than the camera can see.
            var scale = MathF.Min(1f, 1024f / MathF.Max(face.Width, face.Height));
            var (width, height) = ((int)(face.Width * scale), (int)(face.Height * scale));
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            surface.Canvas.Clear(SKColors.White);
            surface.Canvas.DrawImage(
                face,
                new SKRect(0, 0, width, height),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
            var card = PrintedCard.Picture(
                $"Dropped {++droppedCount}",
                Path.GetFileName(path),
                surface.Snapshot(),
                width: 0.15f,
                tracked: false
            );
            dropped.Add(card);
            HoldUp(card);
            return card;
        }
    }

    internal static void Notify() => Changed?.Invoke();

    /// <summary>Notes how fast each card moves, once a frame.</summary>
    internal static void Run()
    {
        var seconds = MathF.Max(Time.RealDelta, 1e-3f);
        foreach (var card in held)
        {
            var moved = Vector2.Distance(card.Offset, card.lastOffset) / 2f;
            card.Speed = MathF.Max(moved / seconds, card.Speed * 0.6f);
            card.lastOffset = card.Offset;
        }
    }

    /// <summary>The active scene changed: dropped pictures belong to the scene they were dropped in.</summary>
    internal static void SceneChanged()
    {
        foreach (var card in dropped)
            Lower(card);
        dropped.Clear();
    }

    internal static void Reset()
    {
        held.Clear();
        dropped.Clear();
        droppedCount = 0;
        facing = CameraFacing.Back;
        (Changed, DropRefused) = (null, null);
        PrintedCards.Reset();
    }

    // A code close enough to fill about a third of the view; a picture at arm's length.
    private static float ReadingDistance(PrintedCard card) =>
        card.Tracked ? 0.55f : Math.Clamp(card.Width / (2f * CardLens.HalfHeight) * 1.6f, 0.12f, 0.6f);
}

/// <summary>Why a dropped file was not held up.</summary>
public enum DropRefusal
{
    NotAPicture,
    Unreadable,
}
