namespace Qelvora.Minigames;

/// <summary>When the own avatar leaves this trigger, shows one object in the place of another.</summary>
public sealed class MazeRetry : Component
{
    public required SceneObject start;
    public required SceneObject end;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Self.Layer != Layers.Player)
            return;
        (start.Position, start.Rotation) = (end.Position, end.Rotation);
        start.SetActive(true);
    }
}
