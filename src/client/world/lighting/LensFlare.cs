/*
 * Draws an additive glow that faces the camera and moves its alpha towards brightness frame by
 * frame. OnCreate adds the sprite that the other callbacks use, and OnEnable clears its colour so
 * that the fade starts from nothing at each appearance.
 */
namespace Qelvora.World;

/// <summary>A halo round a bright thing, which fades in when it appears.</summary>
public sealed class LensFlare : Component
{
    public Color color = Color.White;
    public float brightness = 1f;
    public float fadeSpeed = 3f;
    public float size = 4f;

    private SpriteRenderer halo = null!;

    protected override void OnCreate() =>
        halo = Self.Add(
            new SpriteRenderer
            {
                Picture = ParticleEffects.Glow,
                Size = new(size),
                Additive = true,
                FacesCamera = true,
            }
        );

    protected override void OnEnable() => (halo.Enabled, halo.Color) = (true, Color.Clear);

    protected override void OnDisable() => halo.Enabled = false;

    /// <summary>
    /// With the default speed of 3 and brightness of 1 the fade takes a third of a second.
    /// </summary>
    protected override void OnUpdate() =>
        halo.Color = color.WithAlpha(Maths.MoveTowards(halo.Color.A, brightness, fadeSpeed * Time.Delta));
}
