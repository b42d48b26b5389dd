using Qelvora.Art;

namespace Qelvora.Studio;

/// <summary>The short signs across the middle of a studio game: the start, the end of time, a cleared level.</summary>
public static class StudioSigns
{
    /// <summary>A hidden ribbon with a large word, which lets the pointer through.</summary>
    public static SceneObject Make(SceneObject layer, string name, string term, Color color)
    {
        var sign = layer.Area(name).Sized(1100, 220).At(Anchor.Center, 0, 40);
        sign.Add(new UiGroup { BlocksPointer = false });
        var ribbon = sign.Box(color, 110).Fill();
        ribbon.Shadow = 30;
        sign.Box(Color.White.WithAlpha(0.25f), 90).Fill(16, 16, 16, 110);
        var word = sign.Label(term, 120).Outlined().Fill(24, 8, 24, 12);
        word.Bold = true;
        return sign.Hidden();
    }
}
