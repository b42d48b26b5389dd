namespace Qelvora.Minigames;

/// <summary>Tells whether the pointer is held down on its rectangle.</summary>
public sealed class Hold : Component, IPressHandler
{
    public bool held;

    public void OnPress(Touch touch) => held = true;

    public void OnRelease(Touch touch) => held = false;
}
