namespace Qelvora.Shell;

/// <summary>Tables by scene name, answered from the games' and venues' entries. Every lookup compares whole texts, case included.</summary>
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
    public static string GetIPBySceneName(string? scene) => Entries.PartnerOf(scene);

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

        /// <summary>The id that a scene's plays rank under, or none.</summary>
        public static string? Get(string? scene) => Entries.GameOf(scene)?.Id;

        public static bool isQPlaza(string? gameID) => Entries.Game(gameID)?.Plaza == true;
    }
}
