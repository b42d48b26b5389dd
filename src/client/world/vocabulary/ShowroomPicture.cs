using SkiaSharp;

namespace Qelvora.World;

/// <summary>
/// A thing as on a show's card: large and seen from a front corner, under a spotlight of the show's colour, standing on
/// a soft shadow. Wide, to fill a card's picture.
/// </summary>
public sealed class ShowroomPicture(Mesh mesh, Color accent) : Picture
{
    private const int Width = 720;
    private const int Height = 240;

    private readonly MeshPicture shown = new(() => mesh, Height * 2) { Yaw = 215f, Pitch = 16f };

    public override Vector2 Size => new(Width, Height);

    public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var (light, deep) = (Mix(accent, Color.White, 0.82f), Mix(accent, Color.White, 0.45f));
        using var ground = new SKPaint { IsAntialias = true };
        ground.Shader = SKShader.CreateRadialGradient(
            new(area.MidX, area.Top + area.Height * 0.42f),
            area.Width * 0.55f,
            [light, deep],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(area, ground);

        var floor = area.Top + area.Height * 0.8f;
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(31, 36, 64, 60) };
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, area.Height * 0.03f);
        canvas.DrawOval(new(area.MidX, floor), new(area.Height * 0.62f, area.Height * 0.07f), shadow);

        var side = area.Height * 1.02f;
        shown.Draw(canvas, SKRect.Create(area.MidX - side / 2f, floor - side * 0.86f, side, side), paint);
    }

    private static SKColor Mix(Color from, Color to, float share)
    {
        var mixed = Color.Lerp(from, to, share);
        return new((byte)(mixed.R * 255), (byte)(mixed.G * 255), (byte)(mixed.B * 255));
    }
}
