using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Art;

/// <summary>The base of the places that avatars walk about in.</summary>
public abstract class StageBuilder : SceneryBuilder
{
    public string Name => Scene.Name;
    public List<SpawnPoint> SpawnPoints { get; } = [];

    /// <summary>What the mini map lists, and its areas by their suffixes.</summary>
    public List<MapData.Icon> MapIcons { get; } = [];
    public Dictionary<string, (Vector2 Center, int Radius)> MapAreas { get; } = [];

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

    /// <summary>Gathers what is placed meanwhile under one object, to be shown and hidden as a whole.</summary>
    public SceneObject Grouped(string name, Action lay)
    {
        var room = Scenery.AddChild(name);
        var (placed, loose) = (Scenery.Children.Count, Scene.Roots.ToHashSet());
        lay();
        foreach (
            var part in Scenery.Children.Skip(placed).Concat(Scene.Roots.Where(root => !loose.Contains(root))).ToList()
        )
            part.SetParent(room);
        return room;
    }

    protected override void Finish()
    {
        foreach (var point in SpawnPoints)
            Stage.spawnTransformDict[point.from ?? "default"] = new(point.Self, point.mapSuffix, point.portal);
        new SceneObject("Stage") { Tag = StageObj.Tag }.Add(Stage);
        MiniMaps.Publish(this);
        Hud.Build(Ui);
        if (Ui.popupViewLayer_T.Get<PopupSetting>() == null)
            Ui.popupViewLayer_T.Add(new PopupSetting { popup = [PopupTemplates.Note()] });
        base.Finish();
    }
}
