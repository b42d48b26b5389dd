namespace Qelvora.World;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>A boat that carries avatars. Its animation opens and closes the gate.</summary>
public sealed class ship : SetChild
{
    public required SceneObject door;
    public required SceneObject shipSideCollider;

    public void OpenDoor() => SetShut(false);

    public void CloseDoor() => SetShut(true);

    private void SetShut(bool shut)
    {
        door.SetActive(shut);
        shipSideCollider.SetActive(shut);
    }
}
