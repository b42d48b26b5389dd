using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Common effects. Add one to an object and give it a rate, or throw it once with <see cref="Particles.BurstAt"/>.</summary>
public static class ParticleEffects
{
    /// <summary>A white disc with a soft rim.</summary>
    public static Picture Dot { get; } = PixelPicture.Paint(64, 64, canvas => Fade(canvas, 255, 255, 255, 235, 0));

    /// <summary>White light that fades outwards; as an additive sprite it is a lamp's halo.</summary>
    public static Picture Glow { get; } = PixelPicture.Paint(128, 128, canvas => Fade(canvas, 255, 170, 84, 32, 8, 0));

    /// <summary>A white star of four points.</summary>
    public static Picture Twinkle { get; } =
        PixelPicture.Paint(
            64,
            64,
            canvas =>
            {
                Fade(canvas, 220, 90, 20, 0);
                using var star = SKPath.ParseSvgPathData("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawPath(star, paint);
            }
        );

    public static Particles Sparkles(Color? color = null) =>
        new()
        {
            Picture = Twinkle,
            Colors = [color ?? 0xFFD85E, (color ?? 0xFFD85E).Lighter(0.65f)],
            Life = 0.8f,
            Speed = 3f,
            Drag = 3f,
            Gravity = -0.8f,
            Size = 0.36f,
            EndScale = 0.3f,
            Spin = 120f,
            Variety = 0.45f,
        };

    public static Particles Confetti() =>
        new()
        {
            Picture = null,
            Colors = [0xFF6B6B, 0xFFC247, 0x2ED3A7, 0x6C5CE7, 0x5AB6F0, 0xFF8FC7],
            Life = 2.6f,
            Speed = 8f,
            Spread = 40f,
            Drag = 2f,
            Gravity = 4f,
            Size = 0.16f,
            Spin = 420f,
            Flutters = true,
        };

    /// <summary>A fountain's jet that rises about this high and falls back to where it began.</summary>
    public static Particles Spray(float height = 2f)
    {
        const float Gravity = 9f;
        var speed = MathF.Sqrt(2f * Gravity * height);
        return new()
        {
            Colors = [0xFFFFFF, 0xD5F3FF, 0x9FDEFA],
            Rate = 110f,
            Life = 2.2f * speed / Gravity,
            Speed = speed,
            Gravity = Gravity,
            Spread = 13f,
            Size = 0.13f,
            Variety = 0.12f,
        };
    }

    /// <summary>Dust or smoke that swells and thins out.</summary>
    public static Particles Puff(Color? color = null) =>
        new()
        {
            Colors = [(color ?? Color.White).WithAlpha(0.75f)],
            Life = 0.6f,
            Speed = 2f,
            Spread = 90f,
            Drag = 4f,
            Gravity = -1f,
            Size = 0.25f,
            EndScale = 2.4f,
        };

    private static void Fade(SKCanvas canvas, params byte[] opacities)
    {
        var radius = canvas.DeviceClipBounds.Width / 2f;
        SKColor[] colors = [.. opacities.Select(SKColors.White.WithAlpha)];
        using var shader = SKShader.CreateRadialGradient(
            new(radius, radius),
            radius - 1f,
            colors,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
