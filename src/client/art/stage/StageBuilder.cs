using Qelvora.Shell;

namespace Qelvora.Art;

/// <summary>The base of the places that avatars walk about in.</summary>
public abstract class StageBuilder : SceneryBuilder
{
    public List<SpawnPoint> SpawnPoints { get; } = [];

    /// <summary>The stage's descriptor, for its guide page and its sounds. The spawn points are entered at the end.</summary>
    public StageObj Stage { get; } = new();

    /// <summary>Where avatars appear and the heading they look along: those who come from one scene, or else everybody.</summary>
    public SpawnPoint Spawn(Vector3 at, float yaw = 0f, string? from = null)
    {
        SpawnPoints.Add(
            Spot(from == null ? "Spawn" : $"Spawn from {from}", at, yaw).Add(new SpawnPoint { from = from })
        );
        return SpawnPoints[^1];
    }

    protected override void Finish()
    {
        foreach (var point in SpawnPoints)
            Stage.spawnTransformDict[point.from ?? "default"] = new(point.Self, point.mapSuffix, point.portal);
        new SceneObject("Stage") { Tag = StageObj.Tag }.Add(Stage);
        base.Finish();
    }
}
