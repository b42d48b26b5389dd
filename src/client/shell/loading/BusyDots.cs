/*
 * Lays out three dots in a row and, on each update, sets their heights from one sine wave over
 * real time.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>Three hopping dots that say the application is at work.</summary>
public sealed class BusyDots : Component
{
    public static BusyDots Build(SceneObject parent, float size)
    {
        var row = parent.Area("Busy").Sized(size * 4.4f, size * 2);
        foreach (var (index, color) in new[] { Theme.Violet, Theme.Mint, Theme.Sun }.Index())
            row.Box(color, Theme.Round).Sized(size).At(Anchor.Center, (index - 1) * size * 1.6f);
        return row.Add(new BusyDots());
    }

    protected override void OnUpdate()
    {
        foreach (var (index, dot) in Self.Children.Index())
        {
            // Each dot trails the one before it by 55, and the wave's negative half is cut to 0,
            // so a dot rests at -0.3 of its height and peaks at 0.7.
            var hop = MathF.Max(Maths.Sin(Time.RealNow * 400f - index * 55f), 0f);
            dot.SetAnchoredLocalY((hop - 0.3f) * dot.Rect.Height);
        }
    }
}
