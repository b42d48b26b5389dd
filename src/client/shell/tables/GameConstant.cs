namespace Qelvora.Shell;

/// <summary>Fixed tables by scene name. Every lookup compares whole texts, case included.</summary>
public static class GameConstant
{
    public const string IP_QEL = "QEL";
    public const string IP_Wrenlow = "Wrenlow";
    public const string IP_MARZIPO = "MARZIPO";
    public const string IP_Gorrask = "Gorrask";
    public const string IP_Orvenna = "Orvenna";
    public const string IP_Varnholm = "Varnholm";
    public const string IP_Dovra = "Dovra";
    public const string IP_Corvane = "Corvane";
    public const string COLLECTION_WRENLOW_001 = "wrenlow_001";
    public const string COLLECTION_ORVENNA_001 = "bruvel_001";

    /// <summary>The partner that a scene belongs to, or an empty text.</summary>
    public static string GetIPBySceneName(string? scene) =>
        scene switch
        {
            "LianLianKanScene"
            or "MirvellVanIntScene"
            or "SnakeScene"
            or "QPlazaScene"
            or "CustomizerScene"
            or "LoginScene"
            or "LoadingScene"
            or "BrickScene"
            or "CityScene" => IP_QEL,
            "CrumbitScene"
            or "CrumbitMinigame"
            or "CrumbitMinigameLoop"
            or "GenieScene"
            or "BellomyScene"
            or "MazeScene"
            or "BrasslanceScene"
            or "BrasslanceMinigame"
            or "SkarowScene"
            or "ZigZagScene"
            or "HallScene" => IP_Wrenlow,
            "Tamberlow"
            or "Ostrel"
            or "Drennick"
            or "Velliport"
            or "Casino"
            or "TessraPropsShooting"
            or "TessraFoodShop"
            or "TessraCardFishing"
            or "TessraDiceShaking" => IP_Corvane,
            "OrvennaCastle"
            or "OrvennaCastleTenshu"
            or "OrvennaQuillgardNew"
            or "OrvennaEmberveil"
            or "Orvenna_Talsundura_TalsundmachiScene"
            or "FishingGameScene"
            or "CardGameScene"
            or "ShootingGameScene" => IP_Orvenna,
            "ForestScene" or "OfficeScene" or "DarkWebScene" => IP_Gorrask,
            "DovraGameHub" or "DovraGameCenter" or "DovraGoldMining" or "DovraMainBuilding" or "DovraMainHubScene" =>
                IP_Dovra,
            "marzipoScene" => IP_MARZIPO,
            _ => "",
        };

    /// <summary>The credit line for a scene's shop and photos, or an empty text.</summary>
    public static string GetCopyRightTextByScene(string? sceneName) =>
        GetIPBySceneName(sceneName) == IP_Wrenlow ? Settings.Get("WRENLOW_CREDIT", "© Wrenlow Studio") : "";

    /// <summary>The web shop's page of a collection; the site's home for any other text.</summary>
    public static string GetURLOfNFTShop(string? collectionName) =>
        collectionName is COLLECTION_WRENLOW_001 or COLLECTION_ORVENNA_001
            ? Settings.Get("SHOP_URL", $"https://shop.{Site.Host}/")
                + $"{Helper.GetCurrentAPILanguageCodeByUiLanguage()}/mystery-box/details/{collectionName}/"
            : Settings.Get("HOME_URL", $"https://{Site.Host}/");

    /// <summary>The events of the ranking log.</summary>
    public static class Event
    {
        public const string Start = "Start";
        public const string End = "End";
    }

    /// <summary>The ids that games are ranked under.</summary>
    public static class Name
    {
        public const string Crumbit = "Crumbit";
        public const string Pollenby = "Pollenby";
        public const string Skarrow = "Skarrow";
        public const string Brasslance = "Brasslance";
        public const string Zadir = "Zadir";
        public const string Snake = "Snake";
        public const string Brick = "Brick";
        public const string LinkGame = "LinkGame";
        public const string DovraDeliver = "DovraDeliver";
        public const string DovraGoldMiner = "DovraGoldMiner";
        public const string BruvoCardGame = "BruvoCardGame";
        public const string BruvoFishingGame = "BruvoFishingGame";
        public const string BruvoShootingGame = "BruvoShootingGame";
        public const string CVFood = "CVFood";
        public const string CVShoot = "CVShoot";

        public static string? Get(string? scene) =>
            scene switch
            {
                "LianLianKanScene" => LinkGame,
                "SnakeScene" => Snake,
                "BrickScene" => Brick,
                "MazeScene" => Pollenby,
                "ZigZagScene" or "SkarowScene" => Skarrow,
                "GenieScene" or "BellomyScene" => Zadir,
                "CrumbitScene" or "CrumbitMinigame" or "CrumbitMinigameLoop" => Crumbit,
                "BrasslanceScene" or "BrasslanceMinigame" => Brasslance,
                "DovraGoldMining" or "DovraGameCenter" => DovraGoldMiner,
                "DovraMainHubScene" => DovraDeliver,
                "CardGameScene" => BruvoCardGame,
                "FishingGameScene" => BruvoFishingGame,
                "ShootingGameScene" => BruvoShootingGame,
                "TessraFoodShop" or "Tamberlow" => CVFood,
                "TessraPropsShooting" or "Ostrel" => CVShoot,
                _ => null,
            };

        public static bool isQPlaza(string? gameID) => gameID is Snake or LinkGame or DovraGoldMiner or Brick;
    }
}
