/*
 * Builds the table of rarity pictures and character placements, and offers the lookups that read
 * it. ByRarity makes one list for each picture type by running a drawing function over Rarities,
 * and Partner gives each character the same set of placements. Readers then use RaritySprite for a
 * plate or badge, EntriesOf for the characters of a scene's partner, and Place to apply a
 * placement to an image.
 */
using Qelvora.Art;
using Qelvora.Shell;
using static Qelvora.Shell.TeamUIData;

namespace Qelvora.Minigames;

/// <summary>The rarities' plates and badges, and the characters that may join each partner's games.</summary>
public static class TeamTables
{
    public const string IconPlate = "TeamIcon_Avatar";
    public const string BannerPlate = "TeamBanner_Avatar";
    public const string ToolPlate = "TeamBanner_Tool";
    public const string ResultPlate = "TeamResult_Avatar";
    public const string Badge = "RarityIcon";

    /// <summary>
    /// The codes become the keys of each rarity list and the text on the badges. A rarity added
    /// here gets its plates and its badge without further changes.
    /// </summary>
    private static readonly (string Code, Color Color)[] Rarities =
    [
        ("N", 0x8D9BB8),
        ("R", 0x3FA2F0),
        ("SR", 0xA56BF0),
        ("SSR", 0xF5A21E),
    ];

    /// <summary>
    /// The order of the rarity lists matters: RaritySprite falls back to the first one for an
    /// unknown type, so that one should stay the icon plate. Each read builds a new table with new
    /// pictures.
    /// </summary>
    [Resource("TeamUIAssets")]
    private static TeamUIData Table =>
        new()
        {
            rarityIconList =
            [
                ByRarity(IconPlate, (_, color) => Plate(color, 0.8f, 0.45f)),
                ByRarity(BannerPlate, (_, color) => Plate(color, 0.75f, 0.2f)),
                ByRarity(ToolPlate, (_, color) => Plate(color, 0.85f, 0.55f)),
                ByRarity(ResultPlate, (_, color) => Plate(color, 0.45f, 0.92f)),
                ByRarity(Badge, BadgeOf),
            ],
            avatarSpriteList =
            [
                Partner(GameConstant.IP_Wrenlow, "Bellomy", "Skarow"),
                Partner(GameConstant.IP_Orvenna, "Bruvo"),
                Partner(GameConstant.IP_Corvane, "Tessra"),
                Partner(GameConstant.IP_Dovra, "Dovi"),
            ],
        };

    /// <summary>From the first list of that type, or else the very first; none for a rarity that the list lacks.</summary>
    public static Picture? RaritySprite(this TeamUIData table, string iconType, string rarity) =>
        (
            table.rarityIconList.Find(list => list.IconType == iconType) ?? table.rarityIconList.FirstOrDefault()
        )?.raritySprite.GetValueOrDefault(rarity);

    /// <summary>A character's entry in each list of the partner that a scene belongs to.</summary>
    public static IEnumerable<IPAvatarList> EntriesOf(this TeamUIData table, string scene, string character) =>
        table
            .avatarSpriteList.Where(list => list.IP == GameConstant.GetIPBySceneName(scene))
            .SelectMany(list => list.iPAvatarLists.Where(entry => entry.ID == character).Take(1));

    /// <summary>
    /// Only X and Y of the offset are used and the depth becomes 0. Position and scale are both
    /// local, so they are relative to the picture's parent.
    /// </summary>
    public static void Place(this Image picture, TeamUIData.OffsetData place) =>
        (picture.Self.LocalPosition, picture.Self.LocalScale) = (
            place.offset.XY.WithZ(0),
            new(place.scale, place.scale, 1f)
        );

    /// <summary>
    /// The function gets the code as well as the colour, because a badge writes the code while a
    /// plate needs only the colour.
    /// </summary>
    private static RarityIconList ByRarity(string type, Func<string, Color, Picture> draw)
    {
        StringSpriteDictionary pictures = [];
        foreach (var (code, color) in Rarities)
            pictures[code] = draw(code, color);
        return new(type, pictures);
    }

    /// <summary>
    /// The gradient runs between two lighter tones of the rarity's colour, and the rim takes the
    /// colour itself.
    /// </summary>
    private static RoundedPicture Plate(Color color, float top, float bottom) =>
        new(color.Lighter(top), color.Lighter(bottom), Theme.TileRadius, color);

    private static VectorPicture BadgeOf(string code, Color color)
    {
        // The badge grows by 23 for each letter: "N" is 70 wide and "SSR" is 116.
        var width = 47 + 23 * code.Length;
        return new(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="44" viewBox="0 0 {width} 44">
              <rect x="2" y="2" width="{width - 4}" height="40" rx="20" fill="#{color.Darker(
                0.12f
            ).ToHex()}" stroke="#fff" stroke-width="4"/>
              <text x="{width
                / 2}" y="32" text-anchor="middle" font-family="sans-serif" font-weight="bold" font-size="28" fill="#fff">{code}</text>
            </svg>
            """
        );
    }

    /// <summary>
    /// Characters differ only by id here; the offset and scale depend on the type of plate. There
    /// is no placement for ToolPlate, so a search for one in these entries finds nothing.
    /// </summary>
    private static AvatarSpriteList Partner(string partner, params string[] characters) =>
        new(
            partner,
            [
                .. characters.Select(id => new IPAvatarList(
                    id,
                    [
                        new(IconPlate, new(0, -4, 0), 1f),
                        new(BannerPlate, new(0, -8, 0), 1.1f),
                        new(ResultPlate, new(0, -10, 0), 1.1f),
                    ]
                )),
            ]
        );
}
