namespace Qelvora.Engine;

/// <summary>Cuts everything on and below its object off at the object's rectangle.</summary>
public sealed class UiClip : Component
{
    public float Radius { get; set; }
}
