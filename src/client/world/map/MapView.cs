using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Fills its square with part of the map's picture, the icons and the avatar's arrow. North is up.</summary>
public sealed class MapView : Component
{
    public static readonly Color Beyond = 0x2B3157;

    public required MapMini parent;

    /// <summary>How many times closer than the whole map it looks.</summary>
    public float closeness = 1f;
    public float iconSize = 72f;
    public bool labelled;

    private readonly List<(MapData.Icon Icon, SceneObject Mark, SceneObject Highlight)> marks = [];
    private readonly List<SceneObject> labels = [];
    private SceneObject ground = null!;
    private SceneObject arrow = null!;

    protected override void OnCreate()
    {
        ground = Self.Image(parent.worldMap.map.picture?.Value, ImageFit.Stretch).At(Anchor.Center).Self;
        // The city is crowded with places.
        var size = Self.Scene.Name == "CityScene" ? iconSize / 2f : iconSize;
        foreach (var icon in parent.iconList)
        {
            var mark = Self.Area(icon.name).Sized(size).At(Anchor.Center);
            var highlight = mark.Box(Theme.Sun, Theme.Round).Fill(-10).Named("Highlight").Hidden().Self;
            mark.Image(icon.logo).Fill();
            if (labelled)
                labels.Add(mark.Label(icon.Term, 20, Color.White).Outlined().At(Anchor.Center).Self);
            marks.Add((icon, mark, highlight));
        }
        // Last, so that it is drawn over every place; its dark rim keeps it apart from an icon of its own colour.
        arrow = Self.Image(Pictures.Get("world/you")).Sized(iconSize * 0.8f).At(Anchor.Center).Named("You").Self;
    }

    protected override void OnLateUpdate()
    {
        var world = parent.worldMap;
        var unitsPerMetre = Self.Rect.Width * closeness / (world.map.orthographicSize * 2f);
        void Put(SceneObject piece, Vector2 at) =>
            piece.Rect.AnchoredPosition = Vector2.Round((at - world.Center) * unitsPerMetre);

        // Icons keep their size while the map is zoomed.
        var steady = new Vector3(1f / Self.LocalScale.X);
        ground.Rect.Size = world.map.pictureArea.Size * unitsPerMetre;
        Put(ground, world.map.pictureArea.Center);
        foreach (var (icon, mark, highlight) in marks)
        {
            Put(mark, icon.position);
            mark.LocalScale = steady;
            highlight.SetActive(!icon.IsArea && icon.position == world.Highlighted);
        }
        if (labelled)
            MapLabels.Arrange(labels, Self.LocalScale.X, first: marks.FindIndex(mark => mark.Highlight.ActiveSelf));
        if (world.Avatar is not { } avatar)
            return;
        Put(arrow, avatar.Position.XZ);
        (arrow.LocalAngles, arrow.LocalScale) = (new(0, 0, -MathF.Round(avatar.Angles.Y)), steady);
    }
}
