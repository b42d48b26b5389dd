namespace Qelvora.Engine;

/// <summary>A lamp that lights what is near it. The sun belongs to the scene's <see cref="Atmosphere"/>.</summary>
public sealed class Light : Component
{
    internal static readonly List<Light> running = [];

    public Color Color { get; set; } = 0xFFD9A0;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 8f;

    public Tween FadeTo(float intensity, float seconds) =>
        Tween.To(this, () => Intensity, value => Intensity = value, intensity, seconds);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
