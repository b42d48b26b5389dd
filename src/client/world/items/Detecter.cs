namespace Qelvora.World;

/// <summary>The avatar's reach: counts itself on every <see cref="DetectedItem"/> that its trigger touches.</summary>
public sealed class Detecter : Component
{
    public const string ObjectName = "Detecter1";

    public Label? detectedObjText;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<DetectedItem>() is { } item)
            item.isDetecting++;
        if (detectedObjText != null)
            detectedObjText.Text = $"Name: {other.Self.Name} Tag: {other.Self.Tag}";
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<DetectedItem>() is { } item)
            item.isDetecting--;
        if (detectedObjText != null)
            detectedObjText.Text = "Nothing";
    }
}
