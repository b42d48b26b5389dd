namespace Qelvora.Shell;

/// <summary>What each mini map shows.</summary>
public sealed class MapData
{
    public readonly List<Map> mapDataList = [];

    /// <summary>
    /// A map is named after its scene; a number behind the name marks another area of that scene. The maps that exist are
    /// those that the venues' entries declare.
    /// </summary>
    public readonly record struct MapID(string Name)
    {
        public static bool TryParse(string name, out MapID id)
        {
            id = new(name);
            return Entries.Venues.Any(venue => venue.Maps.Any(suffix => venue.Scene + suffix == name));
        }

        public override string ToString() => Name ?? "";
    }

    /// <summary>Filled by the scenes as they are built.</summary>
    [Resource(nameof(MapData))]
    public static MapData Shared { get; } = new();

    public Map? Find(string name) => mapDataList.Find(map => map.ID.ToString() == name);

    public void Put(Map map)
    {
        mapDataList.RemoveAll(old => old.ID == map.ID);
        mapDataList.Add(map);
    }

    public sealed class Map
    {
        public required MapID ID;
        public bool hideObjectsTaggedMapSeeThru;

        /// <summary>The height from which the ground under a picked place is looked for.</summary>
        public int spawnAxisY = 60;

        /// <summary>Half the side of the square that the enlarged map shows.</summary>
        public int orthographicSize = 30;

        /// <summary>The middle of that square, as world x and z.</summary>
        public Vector2 positionForPopUp;
        public List<Icon> iconList = [];

        /// <summary>The place from above, with +z up, and the world x and z that it covers.</summary>
        public Lazy<Picture>? picture;
        public Rect pictureArea;
    }

    /// <summary>Its name is "IO" for a portal, "IP_" and a key for an area, and anything else for a place.</summary>
    public sealed record Icon(string name, Picture logo, Vector2 position, MapID targetIDIfPortal = default)
    {
        public const string PortalName = "IO";

        /// <summary>A term of its own, in place of the one that its name gives.</summary>
        public string? label { get; init; }

        public bool IsArea => name.StartsWith("IP_", StringComparison.Ordinal);

        public string Term =>
            label != null ? label
            : name == PortalName ? "Scene/" + targetIDIfPortal
            : IsArea ? "IP/" + name.Split('_')[1]
            : "Map/" + name;
    }
}
