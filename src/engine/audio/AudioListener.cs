namespace Qelvora.Engine;

/// <summary>The ear for sources that have a range. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> enabled = [];

    internal static AudioListener? Current => enabled.LastOrDefault();

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
