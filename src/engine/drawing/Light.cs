namespace Qelvora.Engine;

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>A lamp that lights what is near it. The sun belongs to the scene's <see cref="Atmosphere"/>.</summary>
public sealed class Light : Component
{
    internal static readonly List<Light> running = [];

    public Color Color { get; set; } = 0xFFD9A0;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 8f;

    /// <summary>Lights nothing by itself: it holds the settings of a sun for whoever composes the atmosphere.</summary>
    public bool IsDirectional { get; init; }

    /// <summary>Only a sun casts shadows.</summary>
    public LightShadows Shadows { get; set; }
    public float ShadowStrength { get; set; } = 1f;

    public Tween FadeTo(float intensity, float seconds) =>
        Tween.To(this, () => Intensity, value => Intensity = value, intensity, seconds);

    protected override void OnEnable()
    {
        if (!IsDirectional)
            running.Add(this);
    }

    protected override void OnDisable() => running.Remove(this);
}
