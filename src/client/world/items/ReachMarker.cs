namespace Qelvora.World;

/// <summary>A bobbing pin that pops up over an object while it can be tapped.</summary>
public sealed class ReachMarker : Component
{
    private const float PopSeconds = 0.18f;

    public required SpriteRenderer pin;

    /// <summary>None for a pin that shows whenever its object is active.</summary>
    public DetectedItem? item;

    private float grown;

    protected override void OnEnable() => (grown, pin.Enabled) = (0f, false);

    protected override void OnUpdate()
    {
        var wanted = item == null || item.isDetecting > 0;
        if (!wanted && grown == 0f)
            return;
        grown = Maths.MoveTowards(grown, wanted ? 1f : 0f, Time.Delta / PopSeconds);
        pin.Enabled = grown > 0f;
        pin.Self.LocalScale = new(Ease.OutBack.Apply(grown));
        pin.Self.LocalPosition = new(0, 0.06f * Maths.Sin(Time.Now * 220f), 0);
    }
}
