namespace Qelvora.World;

/// <summary>A bobbing pin that pops up over an object while it can be tapped.</summary>
public sealed class ReachMarker : Component
{
    private const float PopSeconds = 0.18f;
    private const float Gap = 0.06f;

    public required SpriteRenderer pin;

    /// <summary>None for a pin that shows whenever its object is active.</summary>
    public DetectedItem? item;

    /// <summary>
    /// The object's own caption. The pin then stands beside it, level with it, so that it covers neither the caption nor
    /// a sign above the object.
    /// </summary>
    public WorldText? caption;

    private float grown;

    /// <summary>
    /// The shown pin of an item that covers a screen pixel, none if no such pin does. A pin that only marks a place is
    /// passed over, as it may stand in front of something usable. Where pins overlap, the one drawn on top takes it: the
    /// higher sorting order first, as they are drawn, then the nearest.
    /// </summary>
    public static ReachMarker? At(Vector2 pixel, Camera eye) =>
        SceneObject
            .FindAll<ReachMarker>()
            .Select(marker => (marker, seen: marker.Covers(pixel, eye)))
            .Where(found => found.seen is not null && found.marker.Item != null)
            .OrderByDescending(found => found.marker.pin.SortingOrder)
            .ThenBy(found => found.seen)
            .Select(found => found.marker)
            .FirstOrDefault();

    /// <summary>What a click on the pin uses: its own item, or else its object's.</summary>
    public DetectedItem? Item => item ?? Self.Parent?.Get<DetectedItem>();

    /// <summary>How far in front of the camera the pin stands, if it shows and covers the pixel.</summary>
    private float? Covers(Vector2 pixel, Camera eye)
    {
        if (!pin.Enabled || !pin.Self.ActiveInHierarchy)
            return null;
        var scale = pin.Self.LocalScale.Y;
        var (foot, top) = (
            eye.WorldToScreen(pin.Self.Position),
            eye.WorldToScreen(pin.Self.Position + Vector3.Up * pin.Size.Y * scale)
        );
        if (foot.Z <= 0f)
            return null;
        var height = Vector2.Distance(foot.XY, top.XY);
        var halfWidth = height * pin.Size.X / pin.Size.Y / 2f;
        var inside =
            MathF.Abs(pixel.X - foot.X) <= halfWidth
            && pixel.Y >= MathF.Min(foot.Y, top.Y)
            && pixel.Y <= MathF.Max(foot.Y, top.Y);
        return inside ? foot.Z : null;
    }

    protected override void OnEnable() => (grown, pin.Enabled) = (0f, false);

    protected override void OnUpdate()
    {
        // An object put on the layer that taps pass through is out of use for now, so it shows no pin.
        var wanted = item == null || (item.isDetecting > 0 && item.Self.Layer != Layers.IgnoreRaycast);
        if (!wanted && grown == 0f)
            return;
        grown = Maths.MoveTowards(grown, wanted ? 1f : 0f, Time.Delta / PopSeconds);
        pin.Enabled = grown > 0f;
        pin.Self.LocalScale = new(Ease.OutBack.Apply(grown));
        var bob = 0.06f * Maths.Sin(Time.Now * 220f);
        if (Beside() is { } place)
            pin.Self.Position = place + Vector3.Up * bob;
        else
            pin.Self.LocalPosition = new(0, bob, 0);
    }

    /// <summary>Where the pin's point goes to stand left of the caption as the camera sees it; none without one.</summary>
    private Vector3? Beside()
    {
        if (
            caption is not { IsRunning: true }
            || caption.Self.Get<SpriteRenderer>() is not { Picture: not null } plate
            || Camera.Main is not { } eye
        )
            return null;
        var left = -(eye.Self.Right with { Y = 0f });
        if (left.LengthSquared() < 0.01f)
            return null;
        var aside = (plate.Size.X + pin.Size.X) / 2f + Gap;
        return caption.Self.Position + Vector3.Normalize(left) * aside + Vector3.Down * (pin.Size.Y / 2f);
    }
}
