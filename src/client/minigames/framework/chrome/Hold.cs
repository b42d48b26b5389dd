namespace Qelvora.Minigames;

/// <summary>Tells whether the pointer is held down on its rectangle.</summary>
public sealed class Hold : Control
{
    public bool held;

    protected override void OnPress(Touch touch) => held = true;

    protected override void OnRelease() => held = false;
}
