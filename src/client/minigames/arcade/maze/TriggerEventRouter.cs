namespace Qelvora.Minigames;

/// <summary>Tells a callback what enters this trigger.</summary>
public sealed class TriggerEventRouter : Component
{
    public TriggerEventHandler? callback;

    public delegate void TriggerEventHandler(SceneObject trigger, SceneObject other);

    protected override void OnTriggerEnter(Collider other) => callback?.Invoke(Self, other.Self);
}
