using Qelvora.Art;
using Qelvora.World;
using SkiaSharp;

namespace Qelvora.Events;

/// <summary>
/// How a bubble that the avatar walks into looks: its content bobs and turns inside a tinted shell, drawn round with a
/// dark rim and a bright ring so that it stands out on a pale ground, and a glow that carries it across a dark room.
/// </summary>
public static class BubbleLook
{
    private const int PictureSize = 128;

    /// <summary>The ring's outer edge, as a share of the picture's half width.</summary>
    public const float RingReach = 0.94f;

    /// <summary>Builds the bubble's body under <paramref name="bubble"/> and returns it.</summary>
    public static SceneObject Dress(
        SceneObject bubble,
        Prop content,
        Color color,
        float radius,
        float bob,
        float period,
        float spin
    )
    {
        var body = bubble.AddChild("Body");
        body.Add(
            new Floating
            {
                direction = Vector3.Up * bob,
                duration = period,
                loopTimes = -1,
            }
        );
        content.Create(body.Spinning(Vector3.Up, spin));
        body.Add(
            new MeshRenderer
            {
                Mesh = Shell(color, radius).Mesh,
                Material = new() { Blend = Blend.Alpha },
                CastsShadow = false,
            }
        );
        // Half a unit wider than the shell, so the ring lies round it seen from any side.
        var rim = (radius + 0.08f) * 2f / RingReach;
        body.Add(
            new SpriteRenderer
            {
                Picture = Ring(color),
                Size = new(rim),
                FacesCamera = true,
                SortingOrder = 1,
            }
        );
        body.AddChild("Glow")
            .Add(
                new SpriteRenderer
                {
                    Picture = ParticleEffects.Glow,
                    Size = new(radius * 4.2f),
                    Color = color.WithAlpha(0.75f),
                    Additive = true,
                    FacesCamera = true,
                }
            );
        body.Motes(color, new(radius * 2f, radius * 2f, radius * 2f));
        return body;
    }

    /// <summary>The see-through shell, tinted by the colour of what it holds.</summary>
    public static Prop Shell(Color color, float radius) =>
        Prop.Make(color, m => m.Paint(color.Lighter(0.3f).WithAlpha(0.38f), 0.5f).Sphere(default, radius, 16));

    /// <summary>A ring in the bubble's colour between a dark rim and a white gleam.</summary>
    public static Picture Ring(Color color) =>
        PixelPicture.Paint(
            PictureSize,
            PictureSize,
            canvas =>
            {
                const float Half = PictureSize / 2f;
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
                (paint.Color, paint.StrokeWidth) = (color.Darker(0.6f).WithAlpha(0.9f).ToSkia(), 10f);
                canvas.DrawCircle(Half, Half, Half * RingReach - 5f, paint);
                (paint.Color, paint.StrokeWidth) = (color.ToSkia(), 6f);
                canvas.DrawCircle(Half, Half, Half * RingReach - 6f, paint);
                (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (SKColors.White, 4f, SKStrokeCap.Round);
                var gleam = Half * RingReach - 16f;
                canvas.DrawArc(new(Half - gleam, Half - gleam, Half + gleam, Half + gleam), 200f, 55f, false, paint);
            }
        );
}
