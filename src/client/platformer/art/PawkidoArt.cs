/*
 * Builds SVG text for the cat, the foes, the pick-ups, the ground and the backdrop, and hands each
 * out as a Picture. The drawings go through Svg, which keeps them in one dictionary by key, so a
 * key has to name whatever varies in its drawing. Fixed drawings are properties, made once as the
 * class is initialised; those that take an argument are methods, which draw on the first call for
 * a key and find the same picture afterwards. Animations are arrays of frames in playing order,
 * and the cat's frames are all poses of the one Cat method.
 */
using System.Globalization;
using Pawkido;

namespace Qelvora.Platformer;

/// <summary>
/// The drawings of the platformer, made as SVG from code: a cream cat with a berry scarf, gummy and wasp foes, biscuit
/// ground, sugar blocks, and the three layers of a tea-table sky.
/// </summary>
public static partial class PawkidoArt
{
    /// <summary>
    /// The SVG strings below spell out their own hex codes and do not read these fields. Berry
    /// equals the scarf's default #F0566A and Cream the fur's #FFF3DC, so a change of either here
    /// leaves the cat as it was until the string is changed too.
    /// </summary>
    public static readonly Color Berry = 0xF0566A;
    public static readonly Color Cream = 0xFFF3DC;
    public static readonly Color Biscuit = 0xD9A05B;
    public static readonly Color Crust = 0x9A6232;
    public static readonly Color Tea = 0xB8733A;

    /// <summary>
    /// Static initialisers run in the order they are written, so this dictionary has to stand above
    /// the picture properties. Their initialisers call Svg, which would find null here if the field
    /// came after them.
    /// </summary>
    private static readonly Dictionary<string, Picture> made = [];

    /// <summary>
    /// The invariant culture keeps the decimal mark a point. Under a culture with a decimal comma,
    /// 0.5 would become "0,5", which SVG reads as two numbers and which would spoil a scale or a
    /// rotation. At most two decimals are kept, and a whole number gets none.
    /// </summary>
    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A drawing by key; it is rasterised at <paramref name="sharpness"/> times its own size, for a crisp edge on a large screen.</summary>
    private static Picture Svg(string key, int width, int height, Func<string> body, int sharpness = 2)
    {
        // On a hit the body is not run and the size and sharpness asked for are not looked at. Two
        // drawings that shared a key would therefore both show whichever was made first.
        if (made.TryGetValue(key, out var found))
            return found;
        // Only the outer width and height grow with the sharpness; the viewBox stays in drawing
        // units, so the bodies need no change. The cat's 128 by 128 at sharpness 2 becomes 256 by
        // 256, and the sky's 512 by 256 at 3 becomes 1536 by 768.
        var picture = new VectorPicture(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{width * sharpness}' height='{height * sharpness}' viewBox='0 0 {width} {height}'>{body()}</svg>"
        );
        // The picture is stored only after its body has run, so a body that throws leaves no entry
        // behind and the next call tries again.
        return made[key] = picture;
    }

    /// <summary>The cat, in a pose: the legs swing by <paramref name="stride"/> (-1 to 1), the body leans by <paramref name="lean"/>.</summary>
    private static string Cat(
        float stride,
        float lean,
        float squash,
        string eyes,
        bool tuck,
        string fur = "#FFF3DC",
        string scarf = "#F0566A"
    )
    {
        // The two angles are opposite, at most 26 degrees either way for a stride within -1 to 1.
        // Each is given to one near and one far leg below, so the legs move in crossed pairs: 50
        // with 82, and 90 with 42.
        var (front, back) = (stride * 26f, -stride * 26f);
        // A straight leg turns about its own top at y 84, which lies behind the body, so the joint
        // stays hidden as the foot swings. A tucked leg is a flat paw at a fixed place and ignores
        // the angle.
        string Leg(float x, float angle, string shade) =>
            tuck
                ? $"<ellipse cx='{F(x)}' cy='96' rx='9' ry='7' fill='{shade}' stroke='#5A3A2A' stroke-width='3'/>"
                : $"<g transform='rotate({F(angle)} {F(x)} 84)'><rect x='{F(x - 6)}' y='82' width='12' height='26' rx='6' fill='{shade}' stroke='#5A3A2A' stroke-width='3'/></g>";
        // SVG applies the transforms from right to left: the centre (64, 64) goes to the origin,
        // the cat leans, is scaled and goes back. A squash of 0.94 lowers it by 1.8 and widens it
        // to about 1.03, so a flatter cat is broader and stays near the ground. Squash is a
        // divisor and must not be 0. Later shapes cover earlier ones, so the far legs come before
        // the body and the eyes after the head; the far legs keep their shade whatever the fur.
        return $"""
            <g transform='translate(64 {F(64 + (1 - squash) * 30)}) scale({F(1 / squash * 0.5f + 0.5f)} {F(
                squash
            )}) rotate({F(lean)}) translate(-64 -64)'>
            <path d='M26 70 C6 60 4 36 16 30' fill='none' stroke='#5A3A2A' stroke-width='14' stroke-linecap='round'/>
            <path d='M26 70 C6 60 4 36 16 30' fill='none' stroke='{fur}' stroke-width='8' stroke-linecap='round'/>
            <circle cx='16' cy='30' r='6' fill='#E8A07A'/>
            {Leg(42, back, "#EBD8BC")}{Leg(82, front, "#EBD8BC")}
            <ellipse cx='62' cy='76' rx='36' ry='24' fill='{fur}' stroke='#5A3A2A' stroke-width='4'/>
            <ellipse cx='66' cy='84' rx='20' ry='11' fill='#FFFFFF' opacity='0.7'/>
            {Leg(50, front, fur)}{Leg(90, back, fur)}
            <path d='M72 30 L76 6 L92 22 Z M104 22 L118 4 L120 30 Z' fill='{fur}' stroke='#5A3A2A' stroke-width='4' stroke-linejoin='round'/>
            <path d='M79 18 L82 12 L88 20 Z M109 18 L115 11 L115 24 Z' fill='#F7A8B0'/>
            <circle cx='98' cy='44' r='28' fill='{fur}' stroke='#5A3A2A' stroke-width='4'/>
            <path d='M70 62 Q98 76 122 58 L124 68 Q98 86 68 72 Z' fill='{scarf}' stroke='#5A3A2A' stroke-width='3'/>
            <path d='M80 70 L72 92 L86 88 Z' fill='{scarf}' stroke='#5A3A2A' stroke-width='3' stroke-linejoin='round'/>
            {eyes}
            <path d='M104 52 q3 4 6 0' fill='none' stroke='#5A3A2A' stroke-width='3' stroke-linecap='round'/>
            <ellipse cx='118' cy='52' rx='5' ry='3.5' fill='#F7A8B0' opacity='0.8'/>
            <ellipse cx='90' cy='52' rx='5' ry='3.5' fill='#F7A8B0' opacity='0.8'/>
            </g>
            """;
    }

    /// <summary>
    /// The eyes are raw markup placed inside the cat's transformed group, so they lean and squash
    /// with the head. Their coordinates belong to the head circle at (98, 44) with radius 28; if
    /// the head moves within the drawing, all three sets of eyes have to move with it.
    /// </summary>
    private const string OpenEyes =
        "<ellipse cx='96' cy='42' rx='4.5' ry='6.5' fill='#2A1A14'/><ellipse cx='114' cy='42' rx='4.5' ry='6.5' fill='#2A1A14'/><circle cx='97.5' cy='39.5' r='1.8' fill='#fff'/><circle cx='115.5' cy='39.5' r='1.8' fill='#fff'/>";
    /// <summary>
    /// Strokes alone, without a fill, for the blink in the idle loop and for the wall and hurt
    /// poses.
    /// </summary>
    private const string ShutEyes =
        "<path d='M91 43 l10 -3 M91 37 l10 3 M109 40 l10 3 M109 43 l10 -3' stroke='#2A1A14' stroke-width='3' stroke-linecap='round'/>";
    /// <summary>
    /// Each eye is an arc whose ends lie at y 44 and whose control point is 8 higher, so it curves
    /// upwards. The win frames and the ginger cat use it.
    /// </summary>
    private const string HappyEyes =
        "<path d='M91 44 q5 -8 10 0 M109 44 q5 -8 10 0' fill='none' stroke='#2A1A14' stroke-width='3.5' stroke-linecap='round'/>";

    /// <summary>
    /// Six steps of one full turn. Frame 0 has upright legs and a squash of 0.96; frame 1 is at 60
    /// degrees, so the legs swing by about 22.5 degrees and the squash is 0.98. The body is thus
    /// lowest as the legs pass each other. Dividing by 6 and not 5 keeps the last frame from
    /// repeating the first, which would make the loop stutter.
    /// </summary>
    public static Picture[] CatRun { get; } =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(i =>
                Svg(
                    $"cat-run-{i}",
                    128,
                    128,
                    () =>
                        Cat(
                            MathF.Sin(i / 6f * MathF.Tau),
                            4,
                            1f - MathF.Abs(MathF.Cos(i / 6f * MathF.Tau)) * 0.04f,
                            OpenEyes,
                            false
                        )
                )
            ),
    ];

    /// <summary>
    /// Odd frames sink to a squash of 0.965, which gives two breaths in a loop of four. Frame 3
    /// also shuts the eyes, so the cat blinks once in a loop, on a low breath.
    /// </summary>
    public static Picture[] CatIdle { get; } =
    [
        .. Enumerable
            .Range(0, 4)
            .Select(i =>
                Svg(
                    $"cat-idle-{i}",
                    128,
                    128,
                    () => Cat(0, 0, 1f - (i % 2) * 0.035f, i == 3 ? ShutEyes : OpenEyes, false)
                )
            ),
    ];

    /// <summary>The ginger card's look: the same cat in marmalade fur with a mint scarf.</summary>
    public static Picture GingerIdle { get; } =
        Svg("ginger-idle", 128, 128, () => Cat(0.3f, 0, 1f, HappyEyes, false, "#F6B26B", "#6CCFB0"));

    /// <summary>
    /// A negative lean turns the drawing anticlockwise, which lifts the head, as the cat faces
    /// right. The squash above 1 stretches it: 1.04 raises it by 1.2 and narrows it to about 0.98.
    /// The single frame still sits in an array, the form in which CreatureLook takes its clips.
    /// </summary>
    public static Picture[] CatJump { get; } =
    [Svg("cat-jump", 128, 128, () => Cat(0.8f, -12, 1.04f, OpenEyes, false))];
    /// <summary>
    /// The legs are tucked, so the stride of -0.5 does not show; the lean of 10 alone points the
    /// head down.
    /// </summary>
    public static Picture[] CatFall { get; } = [Svg("cat-fall", 128, 128, () => Cat(-0.5f, 10, 1f, OpenEyes, true))];
    /// <summary>
    /// The steepest lean of the poses, 20 degrees with the head up, with the legs only 7.8 degrees
    /// apart from upright.
    /// </summary>
    public static Picture[] CatWall { get; } = [Svg("cat-wall", 128, 128, () => Cat(0.3f, -20, 1f, ShutEyes, false))];
    /// <summary>
    /// Tucked as in the fall, so the stride has no effect here either. The pose comes from the
    /// forward lean, the shut eyes and the squash of 0.94.
    /// </summary>
    public static Picture[] CatHurt { get; } = [Svg("cat-hurt", 128, 128, () => Cat(0.2f, 16, 0.94f, ShutEyes, true))];
    /// <summary>
    /// The two frames mirror each other in stride and lean, so playing them in turn rocks the cat
    /// from side to side.
    /// </summary>
    public static Picture[] CatWin { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Svg($"cat-win-{i}", 128, 128, () => Cat(i == 0 ? 0.6f : -0.6f, i == 0 ? -6 : 6, 1f, HappyEyes, false))
            ),
    ];

    /// <summary>A gummy drop with a frown; it squashes as it walks.</summary>
    public static Picture[] Gummy(string colour) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    Svg(
                        $"gummy-{colour}-{i}",
                        96,
                        96,
                        () =>
                            $"""
                                <g transform='translate(48 92) scale({F(1 + (i % 2) * 0.08f)} {F(
                                    1 - (i % 2) * 0.08f
                                )}) translate(-48 -92)'>
                                <path d='M10 88 C6 50 24 16 48 16 C72 16 90 50 86 88 Z' fill='{colour}' stroke='#4A2040' stroke-width='4'/>
                                <path d='M24 40 C28 28 36 24 42 24' stroke='#fff' stroke-width='6' stroke-linecap='round' opacity='0.6' fill='none'/>
                                <path d='M30 46 l12 6 M66 46 l-12 6' stroke='#2A1A14' stroke-width='4' stroke-linecap='round'/>
                                <circle cx='38' cy='58' r='5' fill='#2A1A14'/><circle cx='58' cy='58' r='5' fill='#2A1A14'/>
                                <path d='M38 74 q10 -6 20 0' stroke='#2A1A14' stroke-width='4' fill='none' stroke-linecap='round'/>
                                <ellipse cx='{F(
                                    30 + (i % 2) * 6
                                )}' cy='88' rx='10' ry='5' fill='#4A2040'/><ellipse cx='{F(
                                    66 - (i % 2) * 6
                                )}' cy='88' rx='10' ry='5' fill='#4A2040'/>
                                </g>
                                """
                    )
                ),
        ];

    /// <summary>A wasp with flickering wings.</summary>
    public static Picture[] Wasp { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Svg(
                    $"wasp-{i}",
                    96,
                    96,
                    () =>
                        $"""
                            <ellipse cx='{(i == 0 ? 40 : 44)}' cy='{(i == 0 ? 24 : 34)}' rx='16' ry='{(
                                i == 0 ? 20 : 10
                            )}' fill='#DDF4FF' stroke='#5A7A9A' stroke-width='3' opacity='0.9'/>
                            <ellipse cx='{(i == 0 ? 58 : 56)}' cy='{(i == 0 ? 22 : 32)}' rx='14' ry='{(
                                i == 0 ? 18 : 9
                            )}' fill='#DDF4FF' stroke='#5A7A9A' stroke-width='3' opacity='0.9'/>
                            <ellipse cx='50' cy='58' rx='32' ry='22' fill='#FFC93C' stroke='#3A2A14' stroke-width='4'/>
                            <path d='M40 38 Q46 58 40 78 M56 38 Q62 58 56 78' stroke='#3A2A14' stroke-width='8' fill='none'/>
                            <path d='M82 60 L94 64 L82 68 Z' fill='#3A2A14'/>
                            <circle cx='24' cy='52' r='14' fill='#FFC93C' stroke='#3A2A14' stroke-width='4'/>
                            <circle cx='20' cy='50' r='4' fill='#2A1A14'/><path d='M14 42 l10 4' stroke='#2A1A14' stroke-width='3'/>
                            """
                )
            ),
    ];

    /// <summary>A jelly snail, in and out of its shell.</summary>
    public static Picture[] Snail(bool hidden) =>
        [
            Svg(
                $"snail-{hidden}",
                112,
                96,
                () =>
                    (
                        hidden
                            ? ""
                            : "<path d='M8 86 C8 64 24 56 40 60 L96 86 Z' fill='#9BE3C0' stroke='#2E6A50' stroke-width='4'/><path d='M16 60 l-6 -18 M28 58 l0 -20' stroke='#2E6A50' stroke-width='4'/><circle cx='10' cy='40' r='5' fill='#2E6A50'/><circle cx='28' cy='36' r='5' fill='#2E6A50'/>"
                    )
                    + "<circle cx='66' cy='58' r='30' fill='#F08AB8' stroke='#7A2A5A' stroke-width='4'/><path d='M66 58 m-6 0 a6 6 0 1 1 12 0 a14 14 0 1 1 -26 0 a22 22 0 1 1 40 2' fill='none' stroke='#7A2A5A' stroke-width='4'/>"
            ),
        ];

    /// <summary>The boss: a grumpy pudding with a spoon for a sword.</summary>
    public static Picture[] Pudding { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(i =>
                Svg(
                    $"pudding-{i}",
                    160,
                    160,
                    () =>
                        $"""
                            <g transform='translate(80 156) scale({F(1 + i * 0.05f)} {F(
                                1 - i * 0.05f
                            )}) translate(-80 -156)'>
                            <path d='M20 150 L34 52 Q80 34 126 52 L140 150 Z' fill='#F6C56A' stroke='#6A3A14' stroke-width='5'/>
                            <path d='M34 52 Q80 34 126 52 L122 76 Q104 64 96 80 Q86 64 74 80 Q62 62 54 78 Q44 64 36 74 Z' fill='#7A3A1A' stroke='#4A2410' stroke-width='4'/>
                            <circle cx='80' cy='30' r='12' fill='#E83A4A' stroke='#7A1A2A' stroke-width='4'/>
                            <path d='M52 98 l18 8 M108 98 l-18 8' stroke='#2A1A14' stroke-width='6' stroke-linecap='round'/>
                            <circle cx='64' cy='114' r='7' fill='#2A1A14'/><circle cx='96' cy='114' r='7' fill='#2A1A14'/>
                            <path d='M60 138 q20 -12 40 0' stroke='#2A1A14' stroke-width='6' fill='none' stroke-linecap='round'/>
                            </g>
                            """
                )
            ),
    ];

    /// <summary>
    /// The rim's radius of 27 and half its stroke of 5 reach 29.5 from the centre, which leaves a
    /// small margin inside the 64 square. A wider rim would be cut at the edge.
    /// </summary>
    public static Picture Coin { get; } =
        Svg(
            "coin",
            64,
            64,
            () =>
                "<circle cx='32' cy='32' r='27' fill='#FFC93C' stroke='#A06A14' stroke-width='5'/><circle cx='32' cy='32' r='17' fill='none' stroke='#FFE9A0' stroke-width='4'/><path d='M26 22 q6 -6 12 0 q-6 10 0 20 q-6 6 -12 0' fill='#FFE9A0'/>"
        );

    /// <summary>
    /// The outline is symmetrical about x 32: each point or control point on one side has a partner
    /// whose x adds up to 64 with its own. Change them in pairs to keep the halves alike.
    /// </summary>
    public static Picture Heart { get; } =
        Svg(
            "heart",
            64,
            64,
            () =>
                "<path d='M32 56 C6 38 4 18 18 12 C26 9 30 14 32 18 C34 14 38 9 46 12 C60 18 58 38 32 56 Z' fill='#F0566A' stroke='#7A1A2A' stroke-width='4'/><ellipse cx='20' cy='22' rx='5' ry='3' fill='#fff' opacity='0.7'/>"
        );

    /// <summary>
    /// The fish faces left, with its eye at x 20 and its tail at the right edge, whereas the cat
    /// faces right. The key differs from the property's name, and it is the key that must stay
    /// unique.
    /// </summary>
    public static Picture Fish { get; } =
        Svg(
            "fishbone",
            64,
            64,
            () =>
                "<path d='M8 32 Q30 10 50 32 Q30 54 8 32 Z' fill='#8FD4F0' stroke='#2A5A7A' stroke-width='4'/><path d='M50 32 L60 20 L60 44 Z' fill='#8FD4F0' stroke='#2A5A7A' stroke-width='4'/><circle cx='20' cy='28' r='3' fill='#2A1A14'/>"
        );

    /// <summary>
    /// The arcs need radii of half their spans: 18 for the outer one from x 14 to 50, and 6 for the
    /// inner one from 38 to 26. The pale tips come last, to cover the tops of both arms, and are as
    /// wide as the arms, 12 units.
    /// </summary>
    public static Picture Magnet { get; } =
        Svg(
            "magnet",
            64,
            64,
            () =>
                "<path d='M14 10 L14 36 A18 18 0 0 0 50 36 L50 10 L38 10 L38 36 A6 6 0 0 1 26 36 L26 10 Z' fill='#E84A4A' stroke='#6A1A1A' stroke-width='4'/><rect x='14' y='8' width='12' height='10' fill='#E0E0E8'/><rect x='38' y='8' width='12' height='10' fill='#E0E0E8'/>"
        );

    /// <summary>
    /// Ten corners, mirrored about x 32, so a change to one side needs the same change to the
    /// other.
    /// </summary>
    public static Picture Star { get; } =
        Svg(
            "star",
            64,
            64,
            () =>
                "<path d='M32 4 L40 24 L62 24 L44 38 L50 60 L32 46 L14 60 L20 38 L2 24 L24 24 Z' fill='#FFE066' stroke='#A07014' stroke-width='4' stroke-linejoin='round'/>"
        );

    /// <summary>
    /// The threads are not clipped to the ball. Their ends have to stay within 24 of the centre,
    /// the radius of 22 plus half the outline, or they stick out; the farthest, at (44, 12), lies
    /// at about 23.3.
    /// </summary>
    public static Picture Yarn { get; } =
        Svg(
            "yarn",
            64,
            64,
            () =>
                "<circle cx='32' cy='32' r='22' fill='#B48AF0' stroke='#4A2A7A' stroke-width='4'/><path d='M14 24 Q32 36 50 20 M12 36 Q32 48 52 32 M22 52 Q34 40 44 12' fill='none' stroke='#4A2A7A' stroke-width='3'/>"
        );

    public static Picture Shield { get; } =
        Svg(
            "shield",
            64,
            64,
            () =>
                "<path d='M32 6 L54 14 Q54 42 32 58 Q10 42 10 14 Z' fill='#6AC0F0' stroke='#1A4A7A' stroke-width='4'/><path d='M32 16 L32 48' stroke='#fff' stroke-width='4'/>"
        );

    /// <summary>
    /// Drawn with strokes and no fill: a handle that runs into the left and right prongs, and a
    /// separate middle prong. The key is "fork", so that name is taken for any other drawing.
    /// </summary>
    public static Picture Sword { get; } =
        Svg(
            "fork",
            64,
            64,
            () =>
                "<path d='M30 60 L30 26 M22 6 L22 24 Q32 30 42 24 L42 6 M32 6 L32 24' stroke='#6A4A2A' stroke-width='6' fill='none' stroke-linecap='round'/>"
        );

    /// <summary>
    /// The canvas is half as high as it is wide. The point is at the left and the round body at the
    /// right, so the drawing reads as flying to the right.
    /// </summary>
    public static Picture Shot { get; } =
        Svg(
            "shot",
            64,
            32,
            () =>
                "<ellipse cx='36' cy='16' rx='24' ry='10' fill='#FFE9A0' stroke='#E08A14' stroke-width='4'/><path d='M4 16 L14 10 L14 22 Z' fill='#FFC93C'/>"
        );

    /// <summary>
    /// It has no outline, unlike the pick-ups, and is slightly see-through, so what lies behind it
    /// tints it a little.
    /// </summary>
    public static Picture Spark { get; } =
        Svg(
            "spark",
            64,
            64,
            () => "<path d='M32 2 L38 26 L62 32 L38 38 L32 62 L26 38 L2 32 L26 26 Z' fill='#FFF6C0' opacity='0.95'/>"
        );

    /// <summary>
    /// The pole runs to y 192, the lower edge of the canvas, so the flag stands on whatever that
    /// edge is set on. The knob touches the upper edge; a larger one would be cut off.
    /// </summary>
    public static Picture Flag { get; } =
        Svg(
            "flag",
            96,
            192,
            () =>
                "<rect x='12' y='8' width='8' height='184' fill='#8A5A3A'/><path d='M20 12 L88 32 L20 56 Z' fill='#F0566A' stroke='#7A1A2A' stroke-width='4'/><circle cx='16' cy='8' r='8' fill='#FFC93C'/>"
        );

    /// <summary>
    /// The state is part of the key because only the cloth's colour differs. Without it, the first
    /// flag drawn would decide the colour of both.
    /// </summary>
    public static Picture CheckFlag(bool lit) =>
        Svg(
            $"check-{lit}",
            64,
            128,
            () =>
                $"<rect x='8' y='8' width='6' height='120' fill='#8A5A3A'/><path d='M14 12 L58 24 L14 40 Z' fill='{(lit ? "#7AD67A" : "#C0B0A0")}' stroke='#4A3A2A' stroke-width='3'/>"
        );

    /// <summary>
    /// Both states fill the same 60 by 60 square, so a swap does not shift the block. The question
    /// mark is a text element in a generic font: x 32 is its middle, y 48 its baseline, and its
    /// exact shape depends on the font the renderer picks.
    /// </summary>
    public static Picture SugarBlock(bool used) =>
        Svg(
            $"block-{used}",
            64,
            64,
            () =>
                used
                    ? "<rect x='2' y='2' width='60' height='60' rx='8' fill='#B8A890' stroke='#6A5A44' stroke-width='4'/><path d='M14 16 h8 M40 44 h10' stroke='#8A7A64' stroke-width='4'/>"
                    : "<rect x='2' y='2' width='60' height='60' rx='8' fill='#FFFFFF' stroke='#B88A5A' stroke-width='4'/><rect x='8' y='8' width='48' height='10' rx='4' fill='#F4ECE0'/><text x='32' y='48' font-size='34' font-family='sans-serif' font-weight='bold' text-anchor='middle' fill='#F0566A'>?</text>"
        );

    /// <summary>
    /// The grooves at 22 and 42 cut the span from 2 to 62 into three cells of 20 each way.
    /// </summary>
    public static Picture Crate { get; } =
        Svg(
            "wafer",
            64,
            64,
            () =>
                "<rect x='2' y='2' width='60' height='60' rx='4' fill='#E8B870' stroke='#9A6232' stroke-width='4'/><path d='M2 22 H62 M2 42 H62 M22 2 V62 M42 2 V62' stroke='#C89050' stroke-width='3'/>"
        );

    /// <summary>
    /// The red base is the same in both states, so only the coil and the yellow pad appear to move.
    /// The pad's top goes from y 4 to y 30 when pressed, a drop of 26 units, and a surface placed
    /// on it has to follow.
    /// </summary>
    public static Picture SpringPad(bool pressed) =>
        Svg(
            $"spring-{pressed}",
            64,
            64,
            () =>
                pressed
                    ? "<rect x='6' y='44' width='52' height='16' rx='6' fill='#F0566A' stroke='#7A1A2A' stroke-width='4'/><path d='M14 44 l36 -6' stroke='#888' stroke-width='5'/><rect x='4' y='30' width='56' height='10' rx='5' fill='#FFC93C' stroke='#A07014' stroke-width='4'/>"
                    : "<rect x='6' y='44' width='52' height='16' rx='6' fill='#F0566A' stroke='#7A1A2A' stroke-width='4'/><path d='M14 44 L50 34 L14 24 L50 14' fill='none' stroke='#888' stroke-width='5'/><rect x='4' y='4' width='56' height='10' rx='5' fill='#FFC93C' stroke='#A07014' stroke-width='4'/>"
        );

    /// <summary>
    /// Each spike takes a slot of 32, so four fill the width of 128. Spike 1 runs from x 34 over
    /// its tip at 48 to 62. The 2 units left free on either side keep the outline inside the canvas
    /// and the spacing even when strips lie side by side.
    /// </summary>
    public static Picture Spikes { get; } =
        Svg(
            "forks",
            128,
            48,
            () =>
                string.Concat(
                    Enumerable
                        .Range(0, 4)
                        .Select(i =>
                            $"<path d='M{i * 32 + 2} 46 L{i * 32 + 16} 4 L{i * 32 + 30} 46 Z' fill='#D8DCE8' stroke='#5A6074' stroke-width='3'/>"
                        )
                )
        );

    /// <summary>
    /// Index 0 is the tall, wide flame with its tip at y 10; any other index gives the lower one
    /// with its tip at 20. The foot at y 92 and the inner flame stay put, so alternating 0 and 1
    /// flickers without a jump at the base.
    /// </summary>
    public static Picture Flame(int i) =>
        Svg(
            $"flame-{i}",
            64,
            96,
            () =>
                $"<path d='M32 {(i == 0 ? 10 : 20)} C{(i == 0 ? 60 : 54)} 40 56 88 32 92 C8 88 {(i == 0 ? 4 : 10)} 40 32 {(i == 0 ? 10 : 20)} Z' fill='#FF8A3A' stroke='#A03A14' stroke-width='4'/><path d='M32 50 C44 64 42 86 32 88 C22 86 20 64 32 50 Z' fill='#FFE066'/>"
        );

    /// <summary>A strip of ground: a biscuit top with crumbs, and a cake body below.</summary>
    public static Picture GroundTop { get; } =
        Svg(
            "ground-top",
            128,
            128,
            () =>
                "<rect x='0' y='0' width='128' height='128' fill='#C98A4A'/><rect x='0' y='0' width='128' height='30' fill='#F2C27A'/><path d='M0 30 Q16 40 32 30 T64 30 T96 30 T128 30 L128 36 L0 36 Z' fill='#FFF3DC'/><circle cx='20' cy='14' r='4' fill='#C98A4A'/><circle cx='60' cy='12' r='4' fill='#C98A4A'/><circle cx='100' cy='16' r='4' fill='#C98A4A'/><rect x='0' y='70' width='128' height='10' fill='#F0566A' opacity='0.8'/><circle cx='40' cy='100' r='5' fill='#A86A30'/><circle cx='96' cy='110' r='5' fill='#A86A30'/>"
        );

    /// <summary>
    /// The base colour is the one used in GroundTop, so this tile can go below it without a visible
    /// join; change the two together. The stripe runs from edge to edge and the crumbs stay clear
    /// of the edges, so tiles also join sideways.
    /// </summary>
    public static Picture GroundFill { get; } =
        Svg(
            "ground-fill",
            128,
            128,
            () =>
                "<rect x='0' y='0' width='128' height='128' fill='#C98A4A'/><rect x='0' y='52' width='128' height='10' fill='#F0566A' opacity='0.8'/><circle cx='30' cy='24' r='5' fill='#A86A30'/><circle cx='90' cy='96' r='5' fill='#A86A30'/>"
        );

    /// <summary>
    /// The inset of 2 is half the stroke of 4, so the outline just reaches the canvas edge without
    /// being cut. The ends are rounded, so the drawing is a whole plank and not a tile.
    /// </summary>
    public static Picture Plank { get; } =
        Svg(
            "plank",
            128,
            32,
            () =>
                "<rect x='2' y='2' width='124' height='28' rx='12' fill='#FFB3C7' stroke='#A04A6A' stroke-width='4'/><path d='M16 10 h96' stroke='#fff' stroke-width='4' stroke-linecap='round' opacity='0.7'/>"
        );

    /// <summary>
    /// A full sky and not a single cloud, opaque over the whole canvas. The gradient runs only
    /// downwards, and the sun and clouds keep clear of the left and right edges, so copies join
    /// sideways. The paler circle of radius 36 lies over the sun as its glow.
    /// </summary>
    public static Picture Cloud { get; } =
        Svg(
            "sky",
            512,
            256,
            () =>
                "<defs><linearGradient id='s' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#6CC4EC'/><stop offset='0.7' stop-color='#C8ECF4'/><stop offset='1' stop-color='#FFF3DA'/></linearGradient></defs>"
                + "<rect width='512' height='256' fill='url(#s)'/><circle cx='420' cy='56' r='26' fill='#FFF6C0'/><circle cx='420' cy='56' r='36' fill='#FFF6C0' fill-opacity='0.35'/>"
                + "<g fill='#fff' fill-opacity='0.92'><ellipse cx='80' cy='62' rx='44' ry='14'/><ellipse cx='104' cy='52' rx='28' ry='16'/><ellipse cx='64' cy='56' rx='20' ry='12'/>"
                + "<ellipse cx='300' cy='96' rx='52' ry='12'/><ellipse cx='320' cy='86' rx='26' ry='14'/><ellipse cx='200' cy='34' rx='30' ry='8'/></g>",
            3
        );

    /// <summary>
    /// Nothing is painted above the ridge, so a layer behind shows through. The second path repeats
    /// the ridge without its closing sides, which keeps the white line off the canvas edges; change
    /// both curves together. The castle's foot, 66 units below its origin at y 84, lands on 150,
    /// the ridge's height at x 250, so it has to move with the ridge.
    /// </summary>
    public static Picture Hills { get; } =
        Svg(
            "hills",
            512,
            256,
            () =>
                "<path d='M0 256 L0 170 Q50 120 110 160 Q170 100 250 150 Q310 118 370 156 Q440 104 512 160 L512 256 Z' fill='#F7C8D8'/>"
                + "<path d='M0 170 Q50 120 110 160 Q170 100 250 150 Q310 118 370 156 Q440 104 512 160' fill='none' stroke='#FFFFFF' stroke-width='8' stroke-opacity='0.8'/>"
                + ""
                + "<g transform='translate(250 84)'><rect x='0' y='20' width='60' height='46' fill='#FFE6EE'/><rect x='-8' y='6' width='16' height='60' fill='#FFD0DC'/><rect x='52' y='6' width='16' height='60' fill='#FFD0DC'/>"
                + "<path d='M-10 8 L0 -10 L10 8 Z M50 8 L60 -10 L70 8 Z' fill='#F0566A'/><path d='M22 66 v-18 a8 8 0 0 1 16 0 v18 Z' fill='#E8A0B8'/></g>"
                + "<path d='M0 256 L0 208 Q80 186 160 206 Q250 190 340 208 Q430 192 512 206 L512 256 Z' fill='#F4B0C4'/>",
            3
        );

    /// <summary>
    /// The crockery is placed to meet the cloth's edge at y 206: the pot at 150 + 56 and the cake
    /// at 160 + 46. The saucer reaches a little lower, and the cloth, painted later, hides that
    /// part. The checks are 32 wide and start every 64, so the last gap ends at 512 and a copy
    /// alongside continues the pattern.
    /// </summary>
    public static Picture Table { get; } =
        Svg(
            "table",
            512,
            256,
            () =>
                "<g fill-opacity='0.85'><g transform='translate(60 150)'><path d='M0 56 Q0 16 36 16 Q72 16 72 56 Z' fill='#B8D4F0'/><path d='M72 28 Q94 28 90 48' fill='none' stroke='#B8D4F0' stroke-width='7'/><rect x='28' y='6' width='16' height='10' rx='3' fill='#9AB8DC'/></g>"
                + "<g transform='translate(230 176)'><path d='M0 0 L40 0 L34 30 L6 30 Z' fill='#FFFFFF'/><path d='M40 8 Q54 10 46 24' fill='none' stroke='#FFFFFF' stroke-width='5'/><ellipse cx='20' cy='32' rx='28' ry='5' fill='#FFFFFF'/></g>"
                + "<g transform='translate(380 160)'><rect x='0' y='14' width='50' height='32' rx='6' fill='#FFD6A0'/><path d='M0 14 Q25 -6 50 14 Z' fill='#FFF3DC'/><circle cx='25' cy='2' r='5' fill='#E8607A'/></g></g>"
                + "<path d='M0 206 L512 206 L512 256 L0 256 Z' fill='#FFFDF4'/><path d='M0 206 L512 206' stroke='#8FDCCB' stroke-width='6'/>"
                + "<g fill='#8FDCCB' fill-opacity='0.5'><rect x='0' y='212' width='32' height='44'/><rect x='64' y='212' width='32' height='44'/><rect x='128' y='212' width='32' height='44'/><rect x='192' y='212' width='32' height='44'/><rect x='256' y='212' width='32' height='44'/><rect x='320' y='212' width='32' height='44'/><rect x='384' y='212' width='32' height='44'/><rect x='448' y='212' width='32' height='44'/></g>",
            3
        );

    /// <summary>
    /// Each T mirrors the control point before it, so the surface rises and dips in turn with a
    /// period of 128. The width of 256 holds two whole periods, and the wave ends at the height and
    /// slope it began with, so copies join without a step.
    /// </summary>
    public static Picture TeaWater { get; } =
        Svg(
            "tea",
            256,
            64,
            () =>
                "<rect width='256' height='64' fill='#B8733A' fill-opacity='0.85'/><path d='M0 10 Q32 0 64 10 T128 10 T192 10 T256 10 L256 18 Q224 26 192 18 T128 18 T64 18 T0 18 Z' fill='#E8B07A'/><circle cx='40' cy='40' r='4' fill='#E8B07A'/><circle cx='170' cy='48' r='3' fill='#E8B07A'/>"
        );

    /// <summary>
    /// Each colour gets its own entry, since the key holds the colour's text. The hash sign is
    /// written here, so ToHex has to give the digits alone.
    /// </summary>
    public static Picture Bar(Color colour) =>
        Svg($"bar-{colour}", 32, 8, () => $"<rect width='32' height='8' rx='3' fill='#{colour.ToHex()}'/>");
}
