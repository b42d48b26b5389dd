using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A camera without hardware: a backdrop, and the cards that are held up in front of it, painted on a worker fifteen
/// times a second. A windowless client paints the same frames, so what it reads is what a player would see.
/// </summary>
internal sealed class VirtualCamera : ICameraSource
{
    public const float FramesPerSecond = 15f;

    private readonly CameraDevice device;
    private readonly int width;
    private readonly int height;
    private Task<SKImage>? painting;
    private SKImage? painted;
    private float lastStart = float.NegativeInfinity;
    private int count;
    private bool disposed;

    public VirtualCamera(CameraDevice device, int requestedWidth, int requestedHeight)
    {
        this.device = device;
        (width, height) =
            requestedWidth is > 0 and <= 640 && requestedHeight is > 0 and <= 480 ? (640, 480) : (1280, 720);
    }

    public CameraFrame? Poll()
    {
        CameraFrame? arrived = null;
        if (painted != null)
        {
            arrived = new(painted, ++count);
            painted = null;
        }
        if (painting == null && Time.RealNow - lastStart >= 1f / FramesPerSecond - 1e-4f)
        {
            lastStart = Time.RealNow;
            var (scenery, facing) = (Cameras.Scenery, device.Facing);
            var cards = Shots(width, height, facing);
            var task = painting = Task.Run(() => Paint(scenery, facing, width, height, cards));
            MainThread.Await(
                task,
                done =>
                {
                    if (painting == done)
                        painting = null;
                    if (disposed || !done.IsCompletedSuccessfully)
                    {
                        if (done.IsFaulted)
                            Log.Warning(
                                $"The virtual camera could not paint a frame: {done.Exception?.GetBaseException().Message}"
                            );
                        if (done.IsCompletedSuccessfully)
                            done.Result.Dispose();
                        return;
                    }
                    painted?.Dispose();
                    painted = done.Result;
                }
            );
        }
        return arrived;
    }

    public void Dispose()
    {
        disposed = true;
        painted?.Dispose();
        painted = null;
    }

    /// <summary>How each card held up to a camera of that facing lies in a frame of that size now.</summary>
    public static CardShot[] Shots(int width, int height, CameraFacing facing)
    {
        if (facing != HeldCards.Facing)
            return [];
        var aspect = (float)width / height;
        var shots = new List<CardShot>();
        foreach (var card in HeldCards.Held)
        {
            var corners = CardLens.Corners(card, aspect);
            var pixels = new SKPoint[4];
            var visible = true;
            for (var i = 0; i < 4; i++)
                visible &= CardLens.Project(corners[i], width, height, out pixels[i]);
            if (!visible)
                continue;
            // Out of focus nearer than 15 cm, and smeared while it moves.
            var scale = height / 720f;
            var focus = MathF.Max(0f, 0.15f - card.Distance) * 90f * scale;
            var motion = card.Speed * width / 50f / 2f;
            shots.Add(
                new(card.Card.Face, pixels, 0.5f * scale + MathF.Sqrt(focus * focus + motion * motion), Thumb: true)
            );
        }
        return [.. shots];
    }

    /// <summary>A whole frame: the backdrop, then each card with its blur, shading and the thumb that holds it.</summary>
    public static SKImage Paint(
        CameraScenery scenery,
        CameraFacing facing,
        int width,
        int height,
        IReadOnlyList<CardShot> cards
    )
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // The cameras' own sizes have their backdrops painted once; any other, such as the AR session's frames that
        // follow the window's shape, is covered by the largest one scaled, so that resizing leaves none behind.
        if ((width, height) is (1280, 720) or (640, 480))
            canvas.DrawImage(Backdrops.Get(scenery, facing, width, height), 0, 0, SKSamplingOptions.Default);
        else
        {
            var scale = MathF.Max(width / 1280f, height / 720f);
            var (drawnWidth, drawnHeight) = (1280f * scale, 720f * scale);
            canvas.DrawImage(
                Backdrops.Get(scenery, facing, 1280, 720),
                SKRect.Create((width - drawnWidth) / 2f, (height - drawnHeight) / 2f, drawnWidth, drawnHeight),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)
            );
        }
        foreach (var card in cards)
            PaintCard(canvas, card);
        return surface.Snapshot();
    }

    private static void PaintCard(SKCanvas canvas, CardShot card)
    {
        var face = card.Face;
        if (CardLens.Homography(face.Width, face.Height, card.Corners) is not { } matrix)
            return;
        using var shadow = new SKPaint
        {
            Color = new SKColor(0, 0, 0, 70),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f),
            IsAntialias = true,
        };
        using (var outline = new SKPathBuilder())
        {
            outline.MoveTo(card.Corners[0]);
            for (var i = 1; i < 4; i++)
                outline.LineTo(card.Corners[i]);
            outline.Close();
            canvas.Save();
            canvas.Translate(6f, 10f);
            Draw(canvas, outline, shadow);
            canvas.Restore();
        }

        canvas.Save();
        canvas.Concat(in matrix);
        using var paint = new SKPaint { IsAntialias = true };
        if (card.Blur > 0.3f)
        {
            // The blur is given in frame pixels; in the card's own pixels it is as much larger as the card is shrunk.
            var shrink = MathF.Max(Vector2.Distance(V(card.Corners[0]), V(card.Corners[1])) / face.Width, 1e-3f);
            paint.ImageFilter = SKImageFilter.CreateBlur(card.Blur / shrink, card.Blur / shrink);
        }
        canvas.DrawImage(face, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);

        // Light from the upper left, as through a window.
        using var light = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(face.Width, face.Height),
                [new SKColor(255, 255, 255, 30), new SKColor(0, 0, 0, 0), new SKColor(40, 30, 10, 46)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, face.Width, face.Height, light);
        if (card.Cover > 0f)
            PaintHand(canvas, face.Width, face.Height, card.Cover);
        if (card.Thumb)
            PaintThumb(canvas, face.Width, face.Height);
        canvas.Restore();
    }

    private static void Draw(SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Detach();
        canvas.DrawPath(path, paint);
    }

    private static Vector2 V(SKPoint point) => new(point.X, point.Y);

    // A thumb over the lower edge, where a card carries its caption, coming up from below the card.
    private static void PaintThumb(SKCanvas canvas, float width, float height)
    {
        using var skin = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(width * 0.2f, 0),
                new(width * 0.42f, 0),
                [new SKColor(0xC9, 0x8F, 0x6E), new SKColor(0xEB, 0xBE, 0x9C), new SKColor(0xCF, 0x96, 0x74)],
                SKShaderTileMode.Clamp
            ),
        };
        var pad = new SKRect(width * 0.2f, height * 0.9f, width * 0.42f, height * 1.35f);
        canvas.DrawRoundRect(pad, width * 0.11f, width * 0.11f, skin);
        using var nail = new SKPaint { IsAntialias = true, Color = new SKColor(0xF6, 0xDD, 0xCF) };
        canvas.DrawRoundRect(
            new SKRect(width * 0.245f, height * 0.915f, width * 0.375f, height * 0.985f),
            width * 0.05f,
            width * 0.05f,
            nail
        );
        using var crease = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0xA8, 0x70, 0x52, 120),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width * 0.008f,
        };
        canvas.DrawLine(width * 0.25f, height * 1.06f, width * 0.37f, height * 1.06f, crease);
    }

    // A hand over a share of the card from its right side.
    private static void PaintHand(SKCanvas canvas, float width, float height, float share)
    {
        using var skin = new SKPaint { IsAntialias = true, Color = new SKColor(0xD9, 0xA3, 0x80) };
        var left = width * (1f - Math.Clamp(share, 0f, 1f));
        canvas.DrawRoundRect(
            new SKRect(left, -height * 0.1f, width * 1.2f, height * 1.1f),
            width * 0.08f,
            width * 0.08f,
            skin
        );
    }
}

/// <summary>A card as it lies in one frame: its corners in pixels (top left first), its blur and what covers it.</summary>
internal readonly record struct CardShot(
    SKImage Face,
    SKPoint[] Corners,
    float Blur,
    bool Thumb = false,
    float Cover = 0f
);
