namespace QelMiniGames;

/// <summary>A group of sprites that pops up in the world, such as the flash of a hit. Their tints give way to white.</summary>
public sealed class PopupEffect : TimedPopup
{
    public float holdScale = 0.3f;
    public List<SpriteRenderer> rendererList = [];

    protected override (float, float, float, float) Scales => (fadeInScale, holdScale, holdScale, fadeOutScale);

    protected override void OnCreate() => rendererList = [.. Self.GetAllInChildren<SpriteRenderer>()];

    protected override void SetAlpha(float alpha) =>
        rendererList.ForEach(sprite => sprite.Color = Color.White.WithAlpha(alpha));
}
