using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Gives every stage its mini map, painted from its ground plan.</summary>
public static class MiniMaps
{
    private const float Beyond = 24f;
    private const float EventGroundRadius = 4.5f;

    extension(StageBuilder stage)
    {
        /// <summary>Lists a place on the map under the term "Map/" + name, or "IP/" + key for the name "IP_key".</summary>
        /// <summary>A place on the map, labelled with the term "Map/" and its name, or with <paramref name="term"/>.</summary>
        public void MapPlace(string name, Vector3 at, string icon = "star", Color? color = null, string? term = null) =>
            stage.MapIcons.Add(new(name, Badge.Round(icon, color ?? Theme.Coral), at.XZ) { label = term });

        /// <summary>A closer map of one area, for the arrivals and teleports that name its suffix.</summary>
        public void MapArea(string suffix, Vector3 center, int radius) => stage.MapAreas[suffix] = (center.XZ, radius);
    }

    internal static void Publish(StageBuilder stage)
    {
        var (plan, area) = (stage.Plan, stage.Plan.Area);
        // The corner map follows the avatar, so at the edge of a place it shows what lies beyond.
        var painted = new Rect(area.Min - new Vector2(Beyond), area.Size + new Vector2(Beyond * 2f));
        var picture = new Lazy<Picture>(() => plan.Paint(1536, painted));
        stage.MapAreas.TryAdd("", (area.Center, (int)(area.Width / 2f)));
        // A portal that stands on an event ground names the event: one badge and one label there, not two on each other.
        stage.MapIcons.RemoveAll(ground =>
            ground.name == "EventGround"
            && stage.MapIcons.Exists(portal =>
                portal.name == MapData.Icon.PortalName
                && Vector2.Distance(portal.position, ground.position) < EventGroundRadius
            )
        );
        foreach (var (suffix, (center, radius)) in stage.MapAreas)
            if (MapData.MapID.TryParse(stage.Name + suffix, out var id))
                MapData.Shared.Put(
                    new()
                    {
                        ID = id,
                        orthographicSize = radius,
                        positionForPopUp = center,
                        iconList = stage.MapIcons.FindAll(icon =>
                            Vector2.Abs(icon.position - center) is var off && MathF.Max(off.X, off.Y) <= radius
                        ),
                        picture = picture,
                        pictureArea = painted,
                    }
                );
    }
}
