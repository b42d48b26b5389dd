namespace Qelvora.Events;

/// <summary>One zone of the trail: where it stands, which flags it follows, where going on from it leads.</summary>
/// <param name="Zone">The zone's object name in its scene.</param>
/// <param name="GameID">The game whose flag opens the zone (or, for a gate, turns its portal on).</param>
/// <param name="NextGameID">The game the zone leads to; empty for a portal gate.</param>
/// <param name="NextScene">The scene that going on from its dialogue loads.</param>
/// <param name="Page">The dialogue page it opens; null for a portal gate.</param>
/// <param name="Portals">What the zone turns on and off, in words.</param>
public sealed record CorvaneTrailZone(
    string Scene,
    string Zone,
    string GameID,
    string NextGameID,
    string NextScene,
    CorvaneDialoguePage? Page,
    bool AutoPopup,
    string Portals
);

/// <summary>
/// The Corvane trail, whole: from the campus quarter's event ground through Ostrel, Drennick, the Casino and Tamberlow to
/// the finale in Velliport. The venues place their zones from these rows, and nothing else says where a zone leads.
/// </summary>
public static class CorvaneTrail
{
    public const string Ostrel = "Ostrel";
    public const string Drennick = "Drennick";
    public const string Casino = "Casino";
    public const string Tamberlow = "Tamberlow";
    public const string Velliport = "Velliport";

    public const string PropsShooting = "TessraPropsShooting";
    public const string DiceShaking = "TessraDiceShaking";
    public const string CardFishing = "TessraCardFishing";
    public const string FoodShop = "TessraFoodShop";

    /// <summary>The venues in the order the trail visits them.</summary>
    public static readonly string[] Venues = [Ostrel, Drennick, Casino, Tamberlow, Velliport];

    /// <summary>What the bird win shows: its first child is the way to the shooting gallery.</summary>
    public const string OstrelPortal = "OstrelPortal";

    /// <summary>What the paper win takes away: the wall of paper before the food shop.</summary>
    public const string PortalBlock = "PortalBlock_Tamberlow";

    private static CorvaneDialoguePage Page(string name, bool disableClose = false) =>
        new("Corvane/" + name + "Name", "Tessra", "Corvane/" + name + "Info", disableClose);

    // One row a zone, in the order the trail is walked.
    // csharpier-ignore
    public static readonly CorvaneTrailZone[] Zones =
    [
        //  scene      zone               gameID             nextGameID         next scene     page              auto   portals
        new(Ostrel,    "Welcome",         CorvaneFlags.Bird,  CorvaneFlags.Bird,  "",            Page("Welcome"),  true,  "none: greets on arrival until the birds are found"),
        new(Ostrel,    "GalleryGate",     CorvaneFlags.Bird,  "",                 "",            null,             false, "hedge gate, or the first child of OstrelPortal: the gallery yard"),
        new(Ostrel,    "ShootingGallery", CorvaneFlags.Bird,  CorvaneFlags.Shoot, PropsShooting, Page("Shoot"),    false, "in the gallery yard; the bird win shows the yard"),
        new(Ostrel,    "DrennickGate",    CorvaneFlags.Shoot, "",                 "",            null,             false, "closed gate, or the portal to Drennick"),
        new(Drennick,  "DiceHall",        CorvaneFlags.Shoot, CorvaneFlags.Dice,  DiceShaking,   Page("Dice"),     false, "rope round it until the shooting is cleared"),
        new(Drennick,  "CasinoGate",      CorvaneFlags.Dice,  "",                 "",            null,             false, "closed gate, or the portal to the Casino"),
        new(Casino,    "CardTable",       CorvaneFlags.Dice,  CorvaneFlags.Card,  CardFishing,   Page("Card"),     false, "rope round it until the dice are cleared"),
        new(Casino,    "TamberlowBoat",   CorvaneFlags.Card,  CorvaneFlags.Paper, Tamberlow,     Page("Paper"),    false, "hidden until the cards are cleared"),
        new(Casino,    "TamberlowPier",   CorvaneFlags.Paper, "",                 "",            null,             false, "closed gate, or the portal to Tamberlow once the boat is done with"),
        new(Tamberlow, "PaperWall",       CorvaneFlags.Paper, "",                 "",            null,             false, "PortalBlock_Tamberlow itself: the paper win removes it, a cleared flag keeps it away"),
        new(Tamberlow, "FoodShop",        CorvaneFlags.Paper, CorvaneFlags.Food,  FoodShop,      Page("Food"),     false, "behind PortalBlock_Tamberlow, rope round it until the paper is cleared"),
        new(Tamberlow, "VelliportGate",   CorvaneFlags.Food,  "",                 "",            null,             false, "closed gate, or the portal to Velliport"),
    ];

    public static IEnumerable<CorvaneTrailZone> In(string scene) => Zones.Where(zone => zone.Scene == scene);

    public static CorvaneTrailZone Zone(string name) => Zones.Single(zone => zone.Zone == name);

    /// <summary>The venue each gate's portal leads to.</summary>
    public static string GateTarget(string zone) =>
        zone switch
        {
            "DrennickGate" => Drennick,
            "CasinoGate" => Casino,
            "TamberlowPier" => Tamberlow,
            "VelliportGate" => Velliport,
            _ => throw new ArgumentException(zone),
        };
}
