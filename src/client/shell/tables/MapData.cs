namespace Qelvora.Shell;

/// <summary>The mini maps. A scene may have several, told apart by a suffix on its name.</summary>
public sealed class MapData
{
    public List<Map> mapDataList = [];

    public enum MapID
    {
        CityScene,
        CoinShopScene,
        DarkWebScene,
        DarkWebScene0,
        ForestScene,
        Dovra_RewardBuilding,
        DovraGameCenter,
        DovraGameHub,
        DovraMainBuilding,
        DovraMainHubScene,
        SkarowScene,
        SkarowScene0,
        SkarowScene1,
        BellomyScene,
        BellomyScene0,
        BellomyScene1,
        BellomyScene2,
        HallScene,
        HomeStarRing,
        Orvenna_Talsundura_TalsundmachiScene,
        Orvenna_Talsundura_TalsundmachiScene0,
        OrvennaCastle,
        OrvennaCastleTenshu,
        OrvennaCastleTenshu0,
        OrvennaEmberveil,
        OrvennaQuillgardNew,
        MazeScene,
        MazeScene0,
        OfficeScene,
        CrumbitScene,
        BrasslanceScene,
        City_ACGZone,
        City_EducationZone,
        City_MediaZone,
        City_TravelZone,
        City_QPlazaZone,
    }

    public sealed class Map
    {
        public MapID ID;
        public bool hideObjectsTaggedMapSeeThru;

        /// <summary>The height of the map camera in the world.</summary>
        public int spawnAxisY;
        public int orthographicSize;

        /// <summary>The middle of the map while its popup is open.</summary>
        public Vector2 positionForPopUp;
        public Icon[] iconList = [];
    }

    /// <param name="logo">The name of the picture, which also selects the label.</param>
    /// <param name="position">World x and z.</param>
    public sealed record Icon(string logo, Vector2 position, MapID targetIDIfPortal = default);
}
