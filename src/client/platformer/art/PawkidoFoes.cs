/*
 * Draws pictures for the platformer's later roads and for its skill display as SVG markup, handing
 * Svg a name, a width, a height and a function that returns the shapes for that canvas. Properties
 * with an initializer hold one picture, or an array of two poses, made when the class is
 * initialized; the methods and arrow properties do their work again at each call. A picture that
 * varies carries the varying value in its name, so that two variants never share one. The private
 * properties tie pictures to resource paths, and SkillLook loads the skill icons and borders by
 * those same paths.
 */
namespace Qelvora.Platformer;

/// <summary>The foes and traps of the later roads: the tea garden at dusk and the pantry by night.</summary>
public static partial class PawkidoArt
{
    /// <summary>A liquorice spider that hangs from its thread.</summary>
    public static Picture Spider { get; } =
        Svg(
            "spider",
            96,
            96,
            () =>
                "<g stroke='#1A1014' stroke-width='5' fill='none'><path d='M30 50 L8 36 M30 58 L6 60 M34 66 L14 84 M66 50 L88 36 M66 58 L90 60 M62 66 L82 84'/></g><ellipse cx='48' cy='56' rx='24' ry='20' fill='#3A2A3A' stroke='#1A1014' stroke-width='4'/><circle cx='40' cy='52' r='6' fill='#fff'/><circle cx='56' cy='52' r='6' fill='#fff'/><circle cx='41' cy='53' r='3' fill='#1A1014'/><circle cx='57' cy='53' r='3' fill='#1A1014'/><path d='M40 66 q8 5 16 0' stroke='#F0566A' stroke-width='3' fill='none'/>"
        );

    /// <summary>A candle whose flame flares.</summary>
    public static Picture Candle { get; } =
        Svg(
            "candle",
            64,
            128,
            () =>
                "<rect x='18' y='56' width='28' height='70' rx='4' fill='#FFF3DC' stroke='#B88A5A' stroke-width='4'/><path d='M18 70 h28 M18 90 h28' stroke='#F0566A' stroke-width='5'/><path d='M32 56 L32 46' stroke='#3A2A14' stroke-width='3'/><ellipse cx='32' cy='40' rx='6' ry='9' fill='#FFC93C'/>"
        );

    /// <summary>A teapot that spits sugar lumps.</summary>
    public static Picture Teapot { get; } =
        Svg(
            "teapot",
            128,
            96,
            () =>
                "<path d='M20 86 Q12 40 64 34 Q116 40 108 86 Z' fill='#8FB8E8' stroke='#3A5A8A' stroke-width='5'/><path d='M20 56 Q0 50 2 26' fill='none' stroke='#3A5A8A' stroke-width='9'/><path d='M108 50 Q128 54 120 78' fill='none' stroke='#3A5A8A' stroke-width='8'/><rect x='52' y='22' width='24' height='14' rx='5' fill='#3A5A8A'/><circle cx='48' cy='60' r='5' fill='#fff'/><circle cx='74' cy='60' r='5' fill='#fff'/>"
        );

    /// <summary>
    /// The 40-unit square starts at 4, and half of its 4-wide stroke falls outside it, so the drawn
    /// edge runs from 2 to 46 and stays inside the 48 canvas. A wider stroke or a larger square has
    /// only those 2 units to grow into.
    /// </summary>
    public static Picture SugarLump { get; } =
        Svg(
            "lump",
            48,
            48,
            () =>
                "<rect x='4' y='4' width='40' height='40' rx='6' fill='#FFFFFF' stroke='#A0A0B8' stroke-width='4'/><circle cx='16' cy='16' r='3' fill='#D8D8E8'/><circle cx='30' cy='28' r='3' fill='#D8D8E8'/>"
        );

    /// <summary>A jelly that sits and wobbles.</summary>
    public static Picture[] Jelly { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Svg(
                    $"jelly-{i}",
                    96,
                    96,
                    () =>
                        $"<g transform='translate(48 90) scale({F(1 + i * 0.06f)} {F(1 - i * 0.06f)}) translate(-48 -90)'><path d='M12 88 L20 30 Q48 16 76 30 L84 88 Z' fill='#7AD67A' fill-opacity='0.9' stroke='#2E6A30' stroke-width='4'/><path d='M26 40 Q30 32 38 30' stroke='#fff' stroke-width='5' fill='none' opacity='0.7'/><circle cx='38' cy='56' r='5' fill='#1A3A1A'/><circle cx='58' cy='56' r='5' fill='#1A3A1A'/><path d='M40 72 h16' stroke='#1A3A1A' stroke-width='4'/></g>"
                )
            ),
    ];

    /// <summary>The thrower boss: a sugar bowl with arms.</summary>
    public static Picture[] SugarBowl { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Svg(
                    $"bowl-{i}",
                    160,
                    160,
                    () =>
                        $"<path d='M{(i == 0 ? 18 : 10)} 70 L{(i == 0 ? 0 : 6)} {(i == 0 ? 40 : 20)}' stroke='#6A4A8A' stroke-width='12'/><path d='M142 70 L160 50' stroke='#6A4A8A' stroke-width='12'/><path d='M20 70 Q20 150 80 150 Q140 150 140 70 Z' fill='#E8D8F8' stroke='#6A4A8A' stroke-width='6'/><ellipse cx='80' cy='70' rx='60' ry='16' fill='#FFFFFF' stroke='#6A4A8A' stroke-width='6'/><rect x='56' y='44' width='20' height='20' rx='4' fill='#fff' stroke='#A0A0B8' stroke-width='3'/><rect x='82' y='40' width='20' height='20' rx='4' fill='#fff' stroke='#A0A0B8' stroke-width='3'/><path d='M50 98 l16 6 M110 98 l-16 6' stroke='#2A1A2A' stroke-width='6'/><circle cx='62' cy='110' r='6' fill='#2A1A2A'/><circle cx='98' cy='110' r='6' fill='#2A1A2A'/><path d='M66 132 q14 -8 28 0' stroke='#2A1A2A' stroke-width='5' fill='none'/>"
                )
            ),
    ];

    /// <summary>The flyer boss: the wasp queen with a crown.</summary>
    public static Picture[] Queen { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Svg(
                    $"queen-{i}",
                    160,
                    160,
                    () =>
                        $"<ellipse cx='{(i == 0 ? 70 : 74)}' cy='{(i == 0 ? 40 : 56)}' rx='26' ry='{(i == 0 ? 34 : 16)}' fill='#DDF4FF' stroke='#5A7A9A' stroke-width='4' opacity='0.9'/><ellipse cx='{(i == 0 ? 100 : 96)}' cy='{(i == 0 ? 38 : 54)}' rx='22' ry='{(i == 0 ? 30 : 14)}' fill='#DDF4FF' stroke='#5A7A9A' stroke-width='4' opacity='0.9'/><ellipse cx='86' cy='98' rx='54' ry='36' fill='#FFC93C' stroke='#3A2A14' stroke-width='6'/><path d='M70 66 Q80 98 70 130 M98 64 Q108 98 98 132' stroke='#3A2A14' stroke-width='12' fill='none'/><path d='M138 98 L158 104 L138 110 Z' fill='#3A2A14'/><circle cx='38' cy='92' r='24' fill='#FFC93C' stroke='#3A2A14' stroke-width='6'/><path d='M20 70 L24 56 L32 66 L38 52 L44 66 L52 56 L56 70 Z' fill='#FFE066' stroke='#A07014' stroke-width='4'/><circle cx='32' cy='90' r='5' fill='#2A1A14'/><path d='M22 80 l14 6' stroke='#2A1A14' stroke-width='4'/>"
                )
            ),
    ];

    /// <summary>
    /// The name given to Svg is "bullets", not the property's own name, so a search by name has to
    /// use the plural. The two stripes at y 26 and 38 cut the body, which runs from 14 to 50, into
    /// three bands of 12.
    /// </summary>
    public static Picture Bullet { get; } =
        Svg(
            "bullets",
            64,
            64,
            () =>
                "<rect x='10' y='14' width='44' height='36' rx='8' fill='#FFE9A0' stroke='#E08A14' stroke-width='4'/><path d='M20 26 h24 M20 38 h24' stroke='#E08A14' stroke-width='4'/>"
        );

    /// <summary>
    /// Frame 0 has its tip at y 4 and any other value has it at 10; with the foot fixed at 60 the
    /// flame is 56 or 50 tall, and switching frames makes it flicker. The tip is written twice, as
    /// the start and the end of the outline, and both must change together or a straight closing
    /// edge appears. Frames 1 and 2 would look alike yet carry different names.
    /// </summary>
    public static Picture Fireball(int i) =>
        Svg(
            $"fireball-{i}",
            64,
            64,
            () =>
                $"<path d='M32 {(i == 0 ? 4 : 10)} C52 20 58 44 32 60 C6 44 12 20 32 {(i == 0 ? 4 : 10)} Z' fill='#FF6A3A' stroke='#A02A14' stroke-width='4'/><circle cx='32' cy='40' r='12' fill='#FFE066'/>"
        );

    /// <summary>A strip of darker ground for the pantry.</summary>
    public static Picture ShelfTop { get; } =
        Svg(
            "shelf-top",
            128,
            128,
            () =>
                "<rect width='128' height='128' fill='#7A4A2A'/><rect width='128' height='28' fill='#B8865A'/><path d='M0 28 h128 v6 h-128 Z' fill='#5A321A'/><path d='M10 60 h40 M70 90 h44' stroke='#6A3A1E' stroke-width='4'/>"
        );

    /// <summary>The side of a cake slope, rising to the right, or falling with <paramref name="down"/>.</summary>
    public static Picture Slope(bool down) =>
        Svg(
            $"slope-{down}",
            128,
            64,
            () =>
                $"<g transform='{(down ? "translate(128 0) scale(-1 1)" : "")}'><path d='M0 64 L128 0 L128 64 Z' fill='#C98A4A'/>"
                + "<path d='M0 64 L128 0 L128 14 L14 64 Z' fill='#F2C27A'/><path d='M0 64 L128 0' stroke='#FFF3DC' stroke-width='6'/>"
                + "<path d='M60 50 L128 30 L128 36 L70 52 Z' fill='#F0566A' fill-opacity='0.8'/></g>"
        );

    /// <summary>A puff of crumbs, for a jump and a hit.</summary>
    public static Picture Dust { get; } =
        Svg(
            "dust",
            64,
            32,
            () =>
                "<g fill='#FFF3DC' fill-opacity='0.9'><circle cx='14' cy='20' r='9'/><circle cx='32' cy='16' r='11'/><circle cx='50' cy='20' r='9'/></g>"
        );

    /// <summary>
    /// The number bends three of the four corners, so each value gives another shard: 0 yields
    /// (4,8) (24,4) (28,22) (10,28), and 2 yields (4,14) (20,4) (28,24) (10,28). Nothing limits it;
    /// from 9 on the first corner, at 8 + 27 = 35, falls below the 32-unit canvas.
    /// </summary>
    public static Picture Crumb(int i) =>
        Svg(
            $"crumb-{i}",
            32,
            32,
            () =>
                $"<path d='M4 {8 + i * 3} L{24 - i * 2} 4 L28 {22 + i} L10 28 Z' fill='#E8B870' stroke='#9A6232' stroke-width='3'/>"
        );

    /// <summary>The disc of a passive skill's icon, in the colour of its border; the heads-up display writes its sign on it.</summary>
    public static Picture SkillIcon(string colour) =>
        Svg(
            $"skill-{colour}",
            64,
            64,
            () =>
                $"<circle cx='32' cy='32' r='28' fill='{colour}' stroke='#FFFFFF' stroke-width='4'/><circle cx='24' cy='22' r='8' fill='#FFFFFF' fill-opacity='0.35'/>"
        );

    /// <summary>
    /// One constant colours both the disc and the border of a skill, which keeps the icon and its
    /// message frame matching. The text also becomes part of the picture names, as in
    /// "skill-#E8505A", so changing a colour renames those pictures too.
    /// </summary>
    private const string Red = "#E8505A",
        Black = "#3A3A4A",
        Blue = "#4A8AE8",
        Green = "#4AB870";

    /// <summary>
    /// Two paths share one disc because skills 1 and 4 in SkillLook.Skills are both red; the sign
    /// that SkillState writes in its label tells them apart. The paths must equal the strings in
    /// that table character for character, so change both places together.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/攻")]
    [Resource("CrumbitMiniGame/Sprite/襲")]
    private static Picture RedDisc => SkillIcon(Red);

    /// <summary>
    /// The icon of skill 2, whose border path in the table also leads to the black colour.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/盾")]
    private static Picture BlackDisc => SkillIcon(Black);

    /// <summary>
    /// The icon of skill 3; its path ends in the Latin letters CD, which are also the sign shown on
    /// it.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/CD")]
    private static Picture BlueDisc => SkillIcon(Blue);

    /// <summary>
    /// The icon of skill 5, paired there with the green border.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/倍")]
    private static Picture GreenDisc => SkillIcon(Green);

    /// <summary>
    /// Serves the message frame of skills 1 and 4, matching the disc they share.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/红")]
    private static Picture RedBorder => SkillBorder(Red);

    /// <summary>
    /// SkillState.ShowSkillMessage puts this frame behind the text of skill 2.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/黑")]
    private static Picture BlackBorder => SkillBorder(Black);

    /// <summary>
    /// The frame for skill 3's message.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/蓝")]
    private static Picture BlueBorder => SkillBorder(Blue);

    /// <summary>
    /// The frame for skill 5's message.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/绿")]
    private static Picture GreenBorder => SkillBorder(Green);

    /// <summary>
    /// This and the two item properties below draw nothing themselves but pass on a picture held
    /// under another name. Reading it on access, not in an initializer, keeps them independent of
    /// the order in which the static members of a partial class are set up.
    /// </summary>
    [Resource("CrumbitMiniGame/Sprite/item_11")]
    private static Picture HealthItem => Heart;

    [Resource("CrumbitMiniGame/Sprite/wq_icon2")]
    private static Picture AttackItem => Sword;

    [Resource("CrumbitMiniGame/Sprite/dp_icon2")]
    private static Picture DefendItem => Shield;

    /// <summary>
    /// The rectangle is inset by 2, half its stroke, so the frame reaches exactly to the edges of
    /// the 256 by 64 canvas without being cut. The colour goes into the markup as it stands and
    /// must therefore be a valid SVG colour.
    /// </summary>
    public static Picture SkillBorder(string colour) =>
        Svg(
            $"border-{colour}",
            256,
            64,
            () =>
                $"<rect x='2' y='2' width='252' height='60' rx='16' fill='#FFFDF4' stroke='{colour}' stroke-width='4'/>"
        );

    /// <summary>
    /// Two arcs between (40,8) and (40,56) make the crescent. The first, of radius 24, is a half
    /// circle reaching left to x 16; the second, of radius 30, returns along a flatter curve
    /// reaching only x 28, which leaves 12 units of moon at the middle. The crater spans x 17 to
    /// 23, so it lies within that band.
    /// </summary>
    public static Picture Moon { get; } =
        Svg(
            "moon",
            64,
            64,
            () =>
                "<path d='M40 8 A24 24 0 1 0 40 56 A30 30 0 0 1 40 8 Z' fill='#FFF6C0'/><circle cx='20' cy='30' r='3' fill='#F0E0A0'/>"
        );
}
