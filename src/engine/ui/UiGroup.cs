namespace Qelvora.Engine;

/// <summary>Fades, disables or opens to the pointer everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds);
}
