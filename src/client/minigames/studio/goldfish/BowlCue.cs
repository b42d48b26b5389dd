using Qelvora.Art;

namespace BruvelGames.GoldfishScooping;

/// <summary>
/// Shows where to let go while fish lie on the paper: a ring round the bowl that pulses in gold while the scoop is still
/// too far, and turns green with "Let go!" once a lift would bank them. Lifting early drops the fish, so the place must
/// be plain before the player lets go.
/// </summary>
public sealed class BowlCue : Component
{
    public required Scoop scoop;
    public required SpriteRenderer ring;
    public required WorldText hint;
    public Color farColor = Theme.Sun;
    public Color nearColor = Theme.Mint;

    /// <summary>Seconds of one swell of the ring while the scoop is still on its way.</summary>
    public float pulseSeconds = 0.8f;

    private float pulse;

    public bool IsShown => ring.Self.ActiveSelf;

    protected override void OnCreate() => Show(false);

    protected override void OnUpdate()
    {
        var carrying = scoop.IsCarrying;
        if (carrying != IsShown)
            Show(carrying);
        if (!carrying)
            return;
        var over = scoop.IsOverBowl();
        pulse = over ? 0f : (pulse + Time.Delta / pulseSeconds) % 1f;
        ring.Color = over ? nearColor : farColor;
        ring.Self.LocalScale = Vector3.One * (over ? 1f : 1f + 0.08f * MathF.Sin(pulse * MathF.Tau));
        hint.Term = over ? "Fish/LetGo" : "Fish/Carry";
        hint.Color = over ? nearColor : Color.White;
    }

    private void Show(bool shown)
    {
        ring.Self.SetActive(shown);
        hint.Self.SetActive(shown);
    }
}
