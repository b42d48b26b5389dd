namespace Qelvora.Shell;

/// <summary>For trying a scene out: holds an avatar in place until <see cref="play"/> is set, and spawns one on request.</summary>
public sealed class Spawn : Component
{
    public SceneObject? spawned;
    public bool play;
    public bool spawnPlayer;

    protected override void OnUpdate()
    {
        if (!play && spawned != null)
            (spawned.Position, spawned.Rotation) = (Self.Position, Quaternion.Identity);
        if (!spawnPlayer)
            return;
        spawnPlayer = false;
        Self.Require<PlayerSpawner>().Spawn();
    }
}
