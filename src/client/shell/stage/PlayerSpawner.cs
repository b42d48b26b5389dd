using Qelvora.Presence;

namespace Qelvora.Shell;

/// <summary>For trying a scene out: puts an avatar into it without the room service.</summary>
public sealed class PlayerSpawner : Component
{
    public required Template playerPrefab;
    public required SceneObject spawnTransform;
    public Template? BodyPrefab;
    public SceneObject? spawned;

    public void Spawn()
    {
        spawned = playerPrefab.Create(spawnTransform.Position, spawnTransform.Rotation);
        if (BodyPrefab != null)
            spawned.Require<ThirdPersonController>()._character = BodyPrefab.Create(spawned);
    }
}
