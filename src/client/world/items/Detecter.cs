namespace Qelvora.World;

/// <summary>The avatar's reach: counts itself on every <see cref="DetectedItem"/> that its trigger touches.</summary>
public sealed class Detecter : Component
{
    public const string ObjectName = "Detecter1";

    public Label? detectedObjText;

    // Nothing reports a parting when either side is switched off, so the counts given out are remembered.
    private readonly Dictionary<Collider, DetectedItem> counted = [];

    /// <summary>Whether a collider is the local avatar's detector.</summary>
    public static bool Is(Collider other) => other.Self is { Name: ObjectName, Parent.Layer: Layers.Player };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<DetectedItem>() is { } item && counted.TryAdd(other, item))
            item.isDetecting++;
        if (detectedObjText != null)
            detectedObjText.Text = $"Name: {other.Self.Name} Tag: {other.Self.Tag}";
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (counted.Remove(other, out var item))
            item.isDetecting--;
        if (detectedObjText != null)
            detectedObjText.Text = "Nothing";
    }

    protected override void OnDisable()
    {
        foreach (var item in counted.Values)
            item.isDetecting--;
        counted.Clear();
    }
}
