namespace Qelvora.Art;

/// <summary>The base of the places that avatars walk about in.</summary>
public abstract class StageBuilder : SceneryBuilder
{
    public List<SpawnPoint> SpawnPoints { get; } = [];

    /// <summary>Where avatars appear and the heading they look along: those who come from one scene, or else everybody.</summary>
    public SpawnPoint Spawn(Vector3 at, float yaw = 0f, string? from = null)
    {
        SpawnPoints.Add(
            Spot(from == null ? "Spawn" : $"Spawn from {from}", at, yaw).Add(new SpawnPoint { from = from })
        );
        return SpawnPoints[^1];
    }
}
