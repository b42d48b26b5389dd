using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The mini map. It opens the enlarged map, and guides the avatar to the place picked there.</summary>
public sealed class MapMini : Component
{
    // The mini map shows about this many metres to each side, however large the scene is.
    /// <summary>How far down from the top of the screen the corner map reaches; what shares its corner goes below.</summary>
    public const float Bottom = Margin + Size;

    private const float Margin = 32f;
    private const float Size = 264f;
    private const float NearView = 26f;
    private const float MarkerGrowsFrom = 12f;

    public required Button popUpTrigger;
    public required SceneObject miniMapRT;
    public const float MarkerHeight = 1.5f;

    public float worldMarkerVerticalOffset = MarkerHeight;
    public bool hideGuideMarkers;
    public int spawnAxisY;
    public string ID = "";
    public List<MapData.Icon> iconList = [];
    public MapRenderer worldMap = null!;
    public MapPopUp? popUpMap;
    public SceneObject? footMarker;
    public SceneObject? worldMarker;
    private int shownMetres;

    /// <summary>The place chosen in the open list, as world x and z; none while nothing is picked.</summary>
    public Vector2? inputPickedPosition;

    /// <summary>The place that the markers lead to.</summary>
    public Vector2? currentPickedPosition;

    public static Template<MapMini> Template { get; } = new("MapMini", Build);

    public void Boot(MapData.Map currentMapData)
    {
        (spawnAxisY, ID, iconList) = (currentMapData.spawnAxisY, currentMapData.ID.ToString(), currentMapData.iconList);
        worldMap = new(this, currentMapData);
        var closeness = MathF.Max(currentMapData.orthographicSize / NearView, 1f);
        miniMapRT.Add(
            new MapView
            {
                parent = this,
                closeness = closeness,
                iconSize = 52f,
            }
        );
    }

    public void InstantiateMapPopUp()
    {
        if (popUpMap != null)
            return;
        worldMap.SwitchMapRendererFixToWorldCenter();
        popUpTrigger.Enabled = false;
        miniMapRT.SetActive(false);
        popUpMap = MapPopUp.Template.Create(ViewController.instance.popupViewLayer_T);
        popUpMap.Boot(this, Localization.Get("Scene/" + ID));
    }

    public void CloseMapPopUp(bool isDestroyCompletely)
    {
        var wasOpen = popUpMap != null;
        if (wasOpen)
            popUpMap!.Self.Destroy();
        popUpMap = null;
        if (isDestroyCompletely)
        {
            DestroySpawnedMarkers();

            Self.Destroy();
        }
        else if (wasOpen)
        {
            worldMap.SwitchMapRendererFixToWorldCenter();
            miniMapRT.SetActive(true);
            if (inputPickedPosition != null)
                inputPickedPosition = currentPickedPosition;
            worldMap.HighLightIconOnMapIfSelected();
        }
    }

    public void SpawnOrUpdateLocationGuideMarkers()
    {
        if (hideGuideMarkers || inputPickedPosition is not { } picked || worldMap.Avatar is not { } avatar)
            return;
        currentPickedPosition = picked;
        if (footMarker == null)
            footMarker = GuideMarkers.Foot.Create(avatar);
        var down = new Ray(new(picked.X, spawnAxisY, picked.Y), Vector3.Down);
        if (
            !Physics.Raycast(
                down,
                out var hit,
                float.PositiveInfinity,
                ~Layers.Mask(Layers.Player, Layers.CameraOnly),
                Triggers.Ignore
            )
            || hit.Collider.Self.Tag == "Finish"
        )
            return;
        if (worldMarker == null)
            (worldMarker, shownMetres) = (GuideMarkers.Destination.Create(), 0);
        worldMarker.Position = hit.Point + Vector3.Up * worldMarkerVerticalOffset;
        LookTowards(hit.Point);
    }

    /// <summary>Turns the view to the goal, so that the map closes on the way ahead rather than on the avatar's back.</summary>
    private static void LookTowards(Vector3 goal)
    {
        if (LocalAvatar.Controller is not { _cameraController: { } camera } avatar)
            return;
        avatar._vistrelTargetYaw = Maths.DeltaAngle(avatar.startRotationY, (goal - avatar.Self.Position).Yaw);
        camera.PreviousStateIsValid = false;
    }

    /// <summary>
    /// Shows the way to a point that a game picks, as a pick on the map would, and turns the view to it. The flag stands
    /// <paramref name="height"/> over the ground, above what it points to rather than in front of it.
    /// </summary>
    public void GuideTo(Vector2 goal, float height = MarkerHeight)
    {
        DestroySpawnedMarkers();
        (inputPickedPosition, worldMarkerVerticalOffset) = (goal, height);
        SpawnOrUpdateLocationGuideMarkers();
        worldMap.HighLightIconOnMapIfSelected();
    }

    /// <summary>Takes down the way that <see cref="GuideTo"/> showed.</summary>
    public void EndGuide()
    {
        DestroySpawnedMarkers();
        (inputPickedPosition, worldMarkerVerticalOffset) = (null, MarkerHeight);
        worldMap.HighLightIconOnMapIfSelected();
    }

    public void DestroySpawnedMarkers()
    {
        footMarker?.Destroy();
        worldMarker?.Destroy();
        (footMarker, worldMarker, currentPickedPosition) = (null, null, null);
    }

    public void HideLocationGuideMarkers(bool isHideGuideMarkers)
    {
        hideGuideMarkers = isHideGuideMarkers;
        footMarker?.SetActive(!isHideGuideMarkers);
        worldMarker?.SetActive(!isHideGuideMarkers);
    }

    protected override void OnLateUpdate()
    {
        if (footMarker != null && currentPickedPosition is { } goal)
            Face(footMarker, goal);
        footMarker?.Get<GuideTrail>()?.Goal = currentPickedPosition;
        if (worldMarker != null && worldMap.Avatar is { } avatar)
        {
            Face(worldMarker, avatar.Position.XZ);
            var distance = Vector2.Distance(worldMarker.Position.XZ, avatar.Position.XZ);
            // Farther off it grows, so that it reads as well at the far end of a place as near it.
            worldMarker.LocalScale = new(Math.Clamp(distance / MarkerGrowsFrom, 1f, 3f));
            var metres = Math.Max(1, (int)MathF.Round(distance));
            if (metres != shownMetres)
                GuideMarkers.ShowDistance(worldMarker, shownMetres = metres);
        }
        // Only once every finger is up, so that the tap which closed the map cannot open it again.
        if (popUpMap == null && Input.Touches.Count == 0)
            popUpTrigger.Enabled = true;
    }

    private static void Face(SceneObject marker, Vector2 target) =>
        marker.Angles = new(0, (new Vector3(target.X, 0, target.Y) - marker.Position).Yaw, 0);

    private static void Build(SceneObject root)
    {
        root.Sized(Size)
            .At(Anchor.TopRight, Margin, Margin)
            .Add(
                new Box
                {
                    Color = Theme.Paper,
                    Radius = Theme.CardRadius,
                    Shadow = 16,
                }
            );
        var core = root.Box(MapView.Beyond, Theme.CardRadius - 8).Fill(8).Self;
        core.Add(new UiClip { Radius = Theme.CardRadius - 8 });
        core.Icon("map", 96, Theme.Muted).At(Anchor.Center);
        var view = core.Area("View").Fill();
        root.Image(Badge.Round("expand", Theme.Violet)).Sized(56).At(Anchor.BottomLeft, -10, -10);
        var trigger = root.Clickable(() => root.Require<MapMini>().InstantiateMapPopUp()).OnKey(Key.M);
        root.Add(new MapMini { popUpTrigger = trigger, miniMapRT = view });
    }
}
