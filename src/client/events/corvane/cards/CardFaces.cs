/*
 * Paints the card faces and the back as vector pictures in a space of 250 by 350 units. All and
 * Back build their Face objects on first use, but painting happens in Face.Draw, which maps that
 * space onto the target rectangle and calls PaintFace or PaintBack. PaintFace lays down the paper,
 * then pips or a framed court figure, then the rank and suit in two opposite corners. Suit
 * outlines are parsed once and kept in a shared dictionary, while paints are made and disposed
 * within each drawing.
 */
using SkiaSharp;

namespace TessraGames.CardFishing;

/// <summary>
/// The Casino's deck, painted in code the first time each card is shown: a cream face with the rank in two corners,
/// the pips of a number card in their places, a mirrored figure in a frame for a court card, and a crimson back with a
/// teal lattice.
/// </summary>
public static class CardFaces
{
    /// <summary>
    /// The coordinates in the painting methods are in these units, with the card's middle at (125,
    /// 175). Changing the size here would not move those numbers.
    /// </summary>
    public const float Width = 250f;
    public const float Height = 350f;

    // Painted a little larger than its own units, as sharp as the table shows a card on a large screen.
    private const float Sharpness = 1.1f;

    /// <summary>
    /// Court compares its colour with this value to choose the warm or cool ground, so PaintFace
    /// has to pass this very colour on.
    /// </summary>
    private static readonly Color Red = 0xC8283C;
    private static readonly Color Black = 0x1F2440;
    private static readonly Color Cream = 0xFFFCF3;
    private static readonly Color Edge = 0xD9CBA8;
    private static readonly Color Gold = 0xE8B63A;
    private static readonly Color DarkGold = 0x8A6418;
    private static readonly Color Skin = 0xF6D7B8;
    private static readonly Color Crimson = 0xB0243A;
    private static readonly Color Teal = 0x238C8C;

    /// <summary>Suit by suit in the order of <see cref="Card.CardSuit"/>, each from A to K.</summary>
    public static Picture[] All =>
        field ??= [
            .. from suit in Enum.GetValues<Card.CardSuit>()
            from number in Enum.GetValues<Card.CardNumber>()
            select (Picture)new Face(suit, number),
        ];

    /// <summary>
    /// With no suit, Draw paints the back and the number is never read.
    /// </summary>
    public static Picture Back => field ??= new Face(null, default);

    /// <summary>
    /// Owns its paths for as long as the program runs. Outline hands out the same instance each
    /// time, so callers must not dispose or change it.
    /// </summary>
    private static readonly Dictionary<Card.CardSuit, SKPath> outlines = [];

    // Each suit's outline on a square from −1 to 1.
    private static SKPath Outline(Card.CardSuit suit)
    {
        if (outlines.TryGetValue(suit, out var made))
            return made;
        var path = suit switch
        {
            Card.CardSuit.Heart => SKPath.ParseSvgPathData(
                "M0,-0.45 C0,-0.95 -0.95,-0.95 -0.95,-0.3 C-0.95,0.2 -0.35,0.5 0,0.95 C0.35,0.5 0.95,0.2 0.95,-0.3 C0.95,-0.95 0,-0.95 0,-0.45 Z"
            ),
            Card.CardSuit.Diamond => SKPath.ParseSvgPathData(
                "M0,-1 Q0.3,-0.4 0.72,0 Q0.3,0.4 0,1 Q-0.3,0.4 -0.72,0 Q-0.3,-0.4 0,-1 Z"
            ),
            Card.CardSuit.Spade => SKPath.ParseSvgPathData(
                "M0,-1 C0.3,-0.55 0.95,-0.25 0.95,0.2 C0.95,0.62 0.45,0.72 0.1,0.42 C0.14,0.7 0.24,0.86 0.4,0.98 L-0.4,0.98 C-0.24,0.86 -0.14,0.7 -0.1,0.42 C-0.45,0.72 -0.95,0.62 -0.95,0.2 C-0.95,-0.25 -0.3,-0.55 0,-1 Z"
            ),
            _ => Club(),
        };
        return outlines[suit] = path;
    }

    /// <summary>
    /// Centre and radius of each circle. The three leaves leave a gap round the middle, which lies
    /// 0.52 from the top centre against a radius of 0.42, and the small fourth circle fills it.
    /// Club writes these numbers in the invariant culture, since a decimal comma would be read as a
    /// separator in path data. Its contours all run clockwise, so overlaps stay filled.
    /// </summary>
    private static readonly (float X, float Y, float R)[] Leaves =
    [
        (0f, -0.52f, 0.42f),
        (-0.5f, 0.12f, 0.42f),
        (0.5f, 0.12f, 0.42f),
        (0f, 0f, 0.2f),
    ];

    // Three round leaves and a flared stem, the leaves drawn as two half circles each.
    private static SKPath Club() =>
        SKPath.ParseSvgPathData(
            "M-0.09,-0.1 L0.09,-0.1 C0.1,0.45 0.22,0.8 0.4,0.98 L-0.4,0.98 C-0.22,0.8 -0.1,0.45 -0.09,-0.1 Z "
                + string.Join(
                    " ",
                    from leaf in Leaves
                    select FormattableString.Invariant(
                        $"M{leaf.X - leaf.R},{leaf.Y} A{leaf.R},{leaf.R} 0 1 1 {leaf.X + leaf.R},{leaf.Y} A{leaf.R},{leaf.R} 0 1 1 {leaf.X - leaf.R},{leaf.Y} Z"
                    )
                )
        );

    // Where the pips of a number card stand, on a face of 0..1 each way.
    private static (float X, float Y)[] Pips(int count) =>
        count switch
        {
            1 => [(0.5f, 0.5f)],
            2 => [(0.5f, 0.2f), (0.5f, 0.8f)],
            3 => [(0.5f, 0.2f), (0.5f, 0.5f), (0.5f, 0.8f)],
            4 => Corners,
            5 => [.. Corners, (0.5f, 0.5f)],
            6 => [.. Corners, (0.25f, 0.5f), (0.75f, 0.5f)],
            7 => [.. Corners, (0.25f, 0.5f), (0.75f, 0.5f), (0.5f, 0.35f)],
            8 => [.. Corners, (0.25f, 0.5f), (0.75f, 0.5f), (0.5f, 0.35f), (0.5f, 0.65f)],
            9 => [.. Sides, (0.5f, 0.5f)],
            _ => [.. Sides, (0.5f, 0.3f), (0.5f, 0.7f)],
        };

    /// <summary>
    /// The base for four to eight pips; Pips adds the middle ones.
    /// </summary>
    private static readonly (float, float)[] Corners = [(0.25f, 0.2f), (0.75f, 0.2f), (0.25f, 0.8f), (0.75f, 0.8f)];

    /// <summary>
    /// Two columns of four rows, used for nine and ten, where three rows would not leave room.
    /// </summary>
    private static readonly (float, float)[] Sides =
    [
        (0.25f, 0.2f),
        (0.75f, 0.2f),
        (0.25f, 0.4f),
        (0.75f, 0.4f),
        (0.25f, 0.6f),
        (0.75f, 0.6f),
        (0.25f, 0.8f),
        (0.75f, 0.8f),
    ];

    /// <summary>
    /// Each call makes a new paint that the caller has to dispose, as with Stroke.
    /// </summary>
    private static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    private static SKPaint Stroke(Color color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>
    /// The outline spans −1 to 1, so size is half the pip's width and height: 30 gives a box of 60
    /// units. Moving to (x, y) before scaling and turning makes the pip flip about its own centre.
    /// The ink stays the caller's.
    /// </summary>
    private static void Pip(SKCanvas canvas, Card.CardSuit suit, float x, float y, float size, SKPaint ink, bool flip)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(size);
        if (flip)
            canvas.RotateDegrees(180f);
        canvas.DrawPath(Outline(suit), ink);
        canvas.Restore();
    }

    private static void Paper(SKCanvas canvas)
    {
        var card = new SKRoundRect(new SKRect(3, 3, 247, 347), 22);
        using var paper = Fill(Cream);
        canvas.DrawRoundRect(card, paper);
        // A stroke is centred on its path, so this one reaches from 1 to 5 units and stays inside
        // the card.
        using var edge = Stroke(Edge, 4);
        canvas.DrawRoundRect(card, edge);
    }

    private static void PaintFace(SKCanvas canvas, Card.CardSuit suit, Card.CardNumber number)
    {
        var color = suit is Card.CardSuit.Heart or Card.CardSuit.Diamond ? Red : Black;
        using var ink = Fill(color);
        Paper(canvas);
        if (number >= Card.CardNumber._J)
            Court(canvas, suit, number, color, ink);
        else
        {
            // The ace is 0 in the enum, so it gives one pip and _10 gives ten.
            var count = (int)number + 1;
            // Pips shrink as rows close up. With ten, rows at 0.2 and 0.4 stand at y 94 and 148,
            // 54 units apart, and a pip of size 21 is 42 tall, which leaves 12 between them.
            var size =
                count == 1 ? 56f
                : count <= 3 ? 30f
                : count <= 6 ? 26f
                : 21f;
            // Maps 0..1 to x 40..210 and y 40..310, so (0.5, 0.5) lands on the card's middle. Pips
            // below the middle are turned upside down; the limit of 0.55 keeps the middle row
            // upright.
            foreach (var (x, y) in Pips(count))
                Pip(canvas, suit, 40 + x * 170, 40 + y * 270, size, ink, flip: y > 0.55f && count > 1);
        }
        var rank = number.ToString().TrimStart('_');
        // The second pass turns the canvas half round about the card's middle, so the rank at (32,
        // 42) appears again at (218, 308), upside down.
        for (var turn = 0; turn < 2; turn++)
        {
            canvas.Save();
            canvas.RotateDegrees(turn * 180f, Width / 2f, Height / 2f);
            // Only "10" has two characters, and it is set smaller to fit the same corner.
            PaintedText.Draw(canvas, rank, new(32, 42), rank.Length > 1 ? 40 : 48, color);
            Pip(canvas, suit, 32, 88, 15, ink, flip: false);
            canvas.Restore();
        }
    }

    // A court card: a framed figure from the chest up, mirrored about the middle, crowned by its rank.
    private static void Court(SKCanvas canvas, Card.CardSuit suit, Card.CardNumber number, Color color, SKPaint ink)
    {
        var frame = new SKRoundRect(new SKRect(62, 62, 188, 288), 14);
        using (var ground = Fill(color == Red ? 0xFBE3D6 : 0xDCE9F2))
            canvas.DrawRoundRect(frame, ground);
        canvas.Save();
        // Keeps both halves of the figure inside the rounded frame. The Restore after the loop
        // lifts the clip, so the rim can be drawn at its full width.
        canvas.ClipRoundRect(frame, antialias: true);
        // The robe reaches y 176, one unit past the middle, so the two halves overlap; the line
        // drawn later at 175 covers the join.
        for (var half = 0; half < 2; half++)
        {
            canvas.Save();
            canvas.RotateDegrees(half * 180f, Width / 2f, Height / 2f);
            Figure(canvas, number, color, ink);
            Pip(canvas, suit, 80, 82, 11, ink, flip: false);
            canvas.Restore();
        }
        canvas.Restore();
        using var line = Stroke(color, 3);
        canvas.DrawLine(64, 175, 186, 175, line);
        using var rim = Stroke(color, 5);
        canvas.DrawRoundRect(frame, rim);
    }

    /// <summary>
    /// Draws the upright half only; Court turns the canvas for the other. Shapes are painted from
    /// back to front, so moving one changes what it hides: hair, robe, collar and fur come before
    /// the head, and the headgear comes last.
    /// </summary>
    private static void Figure(SKCanvas canvas, Card.CardNumber number, Color color, SKPaint ink)
    {
        using var gold = Fill(Gold);
        using var goldLine = Stroke(DarkGold, 2.5f);
        using var hair = Fill(number == Card.CardNumber._Q ? 0x7A3E22 : 0x4A3428);
        using var outline = Stroke(0x6E4630, 2f);

        // Long hair falls behind a queen's shoulders.
        if (number == Card.CardNumber._Q)
        {
            using var locks = SKPath.ParseSvgPathData(
                "M99,112 C96,138 100,152 108,160 L142,160 C150,152 154,138 151,112 Z"
            );
            canvas.DrawPath(locks, hair);
        }

        using (var robe = SKPath.ParseSvgPathData("M66,176 C68,152 92,141 125,141 C158,141 182,152 184,176 Z"))
            canvas.DrawPath(robe, ink);
        using (var trim = Stroke(Gold, 6))
        using (var collar = SKPath.ParseSvgPathData("M104,143 L125,172 L146,143"))
            canvas.DrawPath(collar, trim);
        // Lies over the upper ends of the collar, and the head drawn next covers its top edge.
        using (var fur = Fill(Cream))
            canvas.DrawOval(new SKRect(104, 136, 146, 150), fur);

        using var skin = Fill(Skin);
        canvas.DrawCircle(125, 116, 21, skin);
        canvas.DrawCircle(125, 116, 21, outline);
        using var dark = Fill(0x2B2B3A);
        canvas.DrawCircle(117, 114, 2.6f, dark);
        canvas.DrawCircle(133, 114, 2.6f, dark);
        // Skia measures angles clockwise from the right, so 20 to 160 degrees passes through the
        // bottom of the oval and gives a smile.
        using (var mouth = Stroke(0xA8463C, 2.2f))
            canvas.DrawArc(new SKRect(118, 116, 132, 127), 20, 140, false, mouth);

        switch (number)
        {
            case Card.CardNumber._K:
                // A full beard under a tall crown.
                using (
                    var beard = SKPath.ParseSvgPathData(
                        "M105,118 C106,140 116,148 125,148 C134,148 144,140 145,118 C138,128 112,128 105,118 Z"
                    )
                )
                    canvas.DrawPath(beard, hair);
                using (
                    var crown = SKPath.ParseSvgPathData("M101,100 L99,70 L112,84 L125,62 L138,84 L151,70 L149,100 Z")
                )
                {
                    canvas.DrawPath(crown, gold);
                    canvas.DrawPath(crown, goldLine);
                }
                canvas.DrawCircle(125, 92, 4, ink);
                break;
            case Card.CardNumber._Q:
                using (
                    var fringe = SKPath.ParseSvgPathData(
                        "M103,114 C102,96 114,90 125,90 C136,90 148,96 147,114 C140,102 110,102 103,114 Z"
                    )
                )
                    canvas.DrawPath(fringe, hair);
                using (var tiara = SKPath.ParseSvgPathData("M106,98 L108,84 L117,91 L125,78 L133,91 L142,84 L144,98 Z"))
                {
                    canvas.DrawPath(tiara, gold);
                    canvas.DrawPath(tiara, goldLine);
                }
                // One jewel sits just above each point of the tiara: the middle point is at y 78,
                // the outer two at 84. The exact comparison holds because x comes straight from
                // the literals.
                foreach (var x in new[] { 108f, 125f, 142f })
                    canvas.DrawCircle(x, x == 125f ? 77f : 83f, 3.4f, ink);
                break;
            // Court is reached only from _J up, so this case is the jack.
            default:
                // A page's cap with a feather.
                using (var feather = SKPath.ParseSvgPathData("M140,98 C150,80 162,70 170,66 C166,80 158,92 146,100 Z"))
                {
                    canvas.DrawPath(feather, gold);
                    canvas.DrawPath(feather, goldLine);
                }
                // Painted after the feather so that the cap covers its foot.
                using (
                    var cap = SKPath.ParseSvgPathData(
                        "M100,108 C98,88 112,82 125,82 C140,82 152,88 150,108 C136,100 114,100 100,108 Z"
                    )
                )
                    canvas.DrawPath(cap, ink);
                using (var band = Stroke(Gold, 4))
                    canvas.DrawLine(103, 104, 147, 104, band);
                break;
        }
    }

    private static void PaintBack(SKCanvas canvas)
    {
        Paper(canvas);
        var inner = new SKRoundRect(new SKRect(18, 18, 232, 332), 14);
        using (var red = Fill(Crimson))
            canvas.DrawRoundRect(inner, red);
        canvas.Save();
        // The lattice lines run past the panel and are cut off here; the clip is lifted again
        // before the medal is drawn.
        canvas.ClipRoundRect(inner, antialias: true);
        using (var lattice = Stroke(Teal with { A = 0.8f }, 5))
            for (var i = -8; i <= 12; i++)
            {
                // Starts are 30 units apart. Each line runs 314 across and 314 down, from 18 to
                // 332, so it slopes at 45 degrees, and the pair crosses to form the diamonds.
                var x = i * 30f;
                canvas.DrawLine(x, 18, x + 314, 332, lattice);
                canvas.DrawLine(x + 314, 18, x, 332, lattice);
            }
        canvas.Restore();
        // Filled over the lattice to give the spade a plain ground.
        using (var medal = Fill(0xF6EEDC))
            canvas.DrawCircle(125, 175, 46, medal);
        using (var ring = Stroke(Teal, 6))
            canvas.DrawCircle(125, 175, 46, ring);
        using var spade = Fill(Crimson);
        Pip(canvas, Card.CardSuit.Spade, 125, 175, 26, spade, flip: false);
    }

    /// <summary>One card, or the back when it has no suit; painted into whatever rectangle it is given.</summary>
    private sealed class Face(Card.CardSuit? suit, Card.CardNumber number) : Picture
    {
        /// <summary>
        /// The preferred size, 275 by 385; Draw itself fits whatever area it gets.
        /// </summary>
        public override Vector2 Size => new Vector2(Width, Height) * Sharpness;

        public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
        {
            // With a paint, the card is drawn into a layer and blended as a whole, so a fade does
            // not show the paper through the pips. Either branch pushes one state, which the
            // single Restore at the end pops.
            if (paint != null)
                canvas.SaveLayer(area, paint);
            else
                canvas.Save();
            canvas.Translate(area.Left, area.Top);
            // Width and height scale separately, so an area of another shape stretches the card.
            // In an area of 125 by 175 at (10, 20) the scale is 0.5 and the card's middle falls at
            // (72.5, 107.5).
            canvas.Scale(area.Width / Width, area.Height / Height);
            if (suit is { } drawn)
                PaintFace(canvas, drawn, number);
            else
                PaintBack(canvas);
            canvas.Restore();
        }
    }
}
