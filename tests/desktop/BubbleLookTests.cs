using Qelvora.Desktop;
using Qelvora.Events;

namespace Qelvora.Tests.Desktop;

/// <summary>A bubble drawn by the real renderer, over the pale candy ground and the office's dark carpet.</summary>
public sealed class BubbleLookTests : EngineTest
{
    private static readonly Vector3 Ahead = new(0, 0, 6);
    private const float Radius = 0.8f;

    private readonly GameWindow window;

    public BubbleLookTests() => window = new(640, 360, visible: false);

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(0xF6E6D6, 0xFFB3C6)] // A candy-pink stamp on the park's pale paving
    [InlineData(0xF6E6D6, 0xFFE07A)] // A lemon one
    [InlineData(0x333C5E, 0x2EC4B6)] // A teal breach on the office carpet
    [InlineData(0x333C5E, 0xB04DFF)] // A violet one
    public void A_bubble_has_an_edge_that_stands_out_from_the_ground_behind_it(int ground, int color)
    {
        var camera = Make(new Camera { Background = ground });
        var bubble = new SceneObject("Bubble") { Position = Ahead };
        BubbleLook.Dress(
            bubble,
            Art.Prop.Make(color, m => m.Paint(color).Sphere(default, 0.3f, 8)),
            color,
            Radius,
            0,
            1,
            0
        );
        using var screen = window.Device.CaptureScreen();
        using var pixels = screen.PeekPixels();
        var centre = camera.WorldToScreen(Ahead);
        var edge = camera.WorldToScreen(Ahead + Vector3.UnitX * Radius).X - centre.X;
        SkiaSharp.SKColor Seen(float x, float y) => pixels!.GetPixelColor((int)x, screen!.Height - (int)y);
        // Apart in some channel by a third of its range: a clear change of lightness or of colour.
        bool Apart(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 85;
        var behind = Seen(centre.X + edge * 3f, centre.Y);
        // Round the edge, from just inside the shell to just outside it, something must differ clearly from the ground.
        var clear = Enumerable
            .Range(0, 24)
            .Count(step =>
            {
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / 24f);
                return Enumerable
                    .Range(0, 8)
                    .Any(i =>
                    {
                        var reach = edge * (0.85f + i * 0.04f);
                        return Apart(Seen(centre.X + cos * reach, centre.Y + sin * reach), behind);
                    });
            });
        Assert.True(clear >= 22, $"Only {clear} of 24 points round the edge stand out.");
    }
}
