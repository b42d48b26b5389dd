/*
 * Shows the whole map beside a list of its places and lets one be picked or unpicked. Build lays
 * out the dialog, and MapMini then calls Boot, which fills in the map and the rows. The pick
 * itself lives in the spawner's inputPickedPosition, so a click on a place changes it there and
 * then repaints the list and the map's highlight. The guide and close buttons both end in
 * CloseMapPopUp, which destroys this object.
 */
using System.Globalization;
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The enlarged map with its list of places.</summary>
public sealed class MapPopUp : Component
{
    private const float MapSide = 824f;

    public MapMini parent = null!;
    public required SceneObject mapRT;
    public required Button guideButton;
    public required Label currentMapText;
    public required SceneObject locationButtonList;

    /// <summary>The label of a place, and of the picked one.</summary>
    public Color[] locationTextColorSet = [Theme.Ink, Color.White];

    /// <summary>Icons that are drawn but not listed.</summary>
    public List<string> excludeIconList = [];

    public static Template<MapPopUp> Template { get; } = new("MapPopUp", Build);

    public void Boot(MapMini spawner, string currentMapName)
    {
        (parent, currentMapText.Text) = (spawner, currentMapName);
        mapRT.Add(new MapView { parent = spawner, labelled = true });
        foreach (
            var (index, icon) in spawner.iconList.Index().Where(entry => !excludeIconList.Contains(entry.Item.name))
        )
        {
            // Rows carry the index in the full iconList, because Index runs before the filter: if
            // entry 1 of three is excluded, the rows are named 0 and 2.
            // UpdateLocationListHighlight parses the name back.
            var row = locationButtonList.Tile().Tall(76).Named(index.ToString(CultureInfo.InvariantCulture));
            // The label has to be added before the picture, since the highlight code finds it as
            // Children[0].
            row.Label(icon.Term, align: Anchor.Left).Strong().Fill(84, 4, 12, 4);
            row.Image(icon.logo).Sized(56).At(Anchor.Left, 14);
            row.Clickable(() => OnClickLocationButton(index));
        }
        UpdateLocationListHighlight();
        parent.worldMap.HighLightIconOnMapIfSelected();
    }

    public void OnClickLocationButton(int indexInIconList)
    {
        var position = parent.iconList[indexInIconList].position;
        // A second click on the picked place clears the pick and takes down the markers at once,
        // without waiting for the guide button.
        if (position == parent.inputPickedPosition)
        {
            parent.DestroySpawnedMarkers();
            parent.inputPickedPosition = null;
        }
        else
            parent.inputPickedPosition = position;
        UpdateLocationListHighlight();
        parent.worldMap.HighLightIconOnMapIfSelected();
    }

    public void OnClickGuideButton()
    {
        // The markers come first because closing puts a pending pick back to
        // currentPickedPosition, which this call sets. With A guided and B newly picked, closing
        // alone would return to A.
        parent.SpawnOrUpdateLocationGuideMarkers();
        parent.CloseMapPopUp(false);
    }

    public void OnClickCloseButton() => parent.CloseMapPopUp(false);

    public void UpdateLocationListHighlight()
    {
        guideButton.Interactable = parent.inputPickedPosition != null;
        foreach (var row in locationButtonList.Children)
        {
            var picked =
                parent.iconList[int.Parse(row.Name, CultureInfo.InvariantCulture)].position
                == parent.inputPickedPosition;
            row.Require<Box>().Color = picked ? Theme.Violet : Theme.Mist;
            row.Children[0].Require<Label>().Color = locationTextColorSet[picked ? 1 : 0];
        }
    }

    private static void Build(SceneObject root)
    {
        // Looked up at click time, as the component is added only at the end of Build.
        MapPopUp PopUp() => root.Require<MapPopUp>();

        var dialog = root.Fill().Dialog(null, 1400, MapSide + 168, () => PopUp().OnClickCloseButton(), icon: "map");
        var window = dialog.Body.Tile(MapView.Beyond).AlongLeft(MapSide).Named("Map");
        window.Add(new UiClip { Radius = Theme.TileRadius });
        var map = window.Area("View").Sized(MapSide).At(Anchor.Center);
        var gestures = window.Add(new MapGestures { mapRT = map });
        window.IconButton("zoom-in", () => gestures.Zoom(0.5f), Theme.Paper, 64).At(Anchor.BottomRight, 16, 88);
        window.IconButton("zoom-out", () => gestures.Zoom(-0.5f), Theme.Paper, 64).At(Anchor.BottomRight, 16, 16);
        var side = dialog.Body.Column().Fill(MapSide + 24, 0, 0, 0);
        var list = side.List(spacing: 8).Grow();
        root.Add(
            new MapPopUp
            {
                mapRT = map,
                guideButton = side.Button("World/Guide", () => PopUp().OnClickGuideButton(), icon: "flag"),
                currentMapText = dialog.Title,
                locationButtonList = list.Content,
            }
        );
    }
}
