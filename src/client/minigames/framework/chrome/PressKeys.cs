namespace Qelvora.Minigames;

/// <summary>Keys that stand in for a press on this object, while nothing covers it and it is not greyed out.</summary>
public sealed class PressKeys(Action press, params Key[] keys) : Component
{
    protected override void OnUpdate()
    {
        if (keys.Any(Input.KeyDown) && Get<Control>() is not { Responds: false } && UiEvents.CanReach(Self))
            press();
    }
}
