using System.Globalization;
using System.Text;

namespace TessraGames.CardFishing;

/// <summary>
/// The Casino's deck, drawn in code: a cream face with the rank in two corners, the pips of a number card in their
/// places, a framed portrait letter for a court card, and a crimson back with a teal lattice.
/// </summary>
public static class CardFaces
{
    public const float Width = 250f;
    public const float Height = 350f;

    private const string Red = "#C8283C";
    private const string Black = "#1F2440";

    /// <summary>Suit by suit in the order of <see cref="Card.CardSuit"/>, each from A to K.</summary>
    public static Picture[] All =>
        field ??= [
            .. from suit in Enum.GetValues<Card.CardSuit>()
            from number in Enum.GetValues<Card.CardNumber>()
            select (Picture)new VectorPicture(Face(suit, number)),
        ];

    public static Picture Back => field ??= new VectorPicture(BackSvg());

    // Each suit's outline on a square from −1 to 1.
    private static string SuitPath(Card.CardSuit suit) =>
        suit switch
        {
            Card.CardSuit.Heart =>
                "M0,-0.45 C0,-0.95 -0.95,-0.95 -0.95,-0.3 C-0.95,0.2 -0.35,0.5 0,0.95 C0.35,0.5 0.95,0.2 0.95,-0.3 C0.95,-0.95 0,-0.95 0,-0.45 Z",
            Card.CardSuit.Diamond => "M0,-1 L0.72,0 L0,1 L-0.72,0 Z",
            Card.CardSuit.Spade =>
                "M0,-1 C0.3,-0.55 0.95,-0.25 0.95,0.2 C0.95,0.62 0.45,0.72 0.12,0.45 L0.3,0.98 L-0.3,0.98 L-0.12,0.45 C-0.45,0.72 -0.95,0.62 -0.95,0.2 C-0.95,-0.25 -0.3,-0.55 0,-1 Z",
            _ =>
                "M0,-0.95 A0.42,0.42 0 1 1 0.01,-0.95 Z M-0.5,-0.1 A0.42,0.42 0 1 1 -0.49,-0.1 Z M0.5,-0.1 A0.42,0.42 0 1 1 0.51,-0.1 Z M-0.12,0.1 L0.12,0.1 L0.3,0.98 L-0.3,0.98 Z",
        };

    private static string Pip(Card.CardSuit suit, float x, float y, float size, bool flip = false) =>
        $"<path transform=\"translate({F(x)} {F(y)}) scale({F(size)}){(flip ? " rotate(180)" : "")}\" d=\"{SuitPath(suit)}\"/>";

    // Where the pips of a number card stand, on a face of 0..1 each way.
    private static (float X, float Y)[] Pips(int count) =>
        count switch
        {
            1 => [(0.5f, 0.5f)],
            2 => [(0.5f, 0.2f), (0.5f, 0.8f)],
            3 => [(0.5f, 0.2f), (0.5f, 0.5f), (0.5f, 0.8f)],
            4 => Corners,
            5 => [.. Corners, (0.5f, 0.5f)],
            6 => [.. Corners, (0.3f, 0.5f), (0.7f, 0.5f)],
            7 => [.. Corners, (0.3f, 0.5f), (0.7f, 0.5f), (0.5f, 0.35f)],
            8 => [.. Corners, (0.3f, 0.5f), (0.7f, 0.5f), (0.5f, 0.35f), (0.5f, 0.65f)],
            9 => [.. Sides, (0.5f, 0.5f)],
            _ => [.. Sides, (0.5f, 0.3f), (0.5f, 0.7f)],
        };

    private static readonly (float, float)[] Corners = [(0.3f, 0.2f), (0.7f, 0.2f), (0.3f, 0.8f), (0.7f, 0.8f)];

    private static readonly (float, float)[] Sides =
    [
        (0.3f, 0.2f),
        (0.7f, 0.2f),
        (0.3f, 0.4f),
        (0.7f, 0.4f),
        (0.3f, 0.6f),
        (0.7f, 0.6f),
        (0.3f, 0.8f),
        (0.7f, 0.8f),
    ];

    private static string Rank(Card.CardNumber number) => number.ToString().TrimStart('_');

    private static string Face(Card.CardSuit suit, Card.CardNumber number)
    {
        var ink = suit is Card.CardSuit.Heart or Card.CardSuit.Diamond ? Red : Black;
        var rank = Rank(number);
        var svg = new StringBuilder();
        svg.Append(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {F(Width)} {F(Height)}\" width=\"{F(Width)}\" height=\"{F(Height)}\">"
        );
        svg.Append(
            "<rect x=\"3\" y=\"3\" width=\"244\" height=\"344\" rx=\"22\" fill=\"#FFFCF3\" stroke=\"#D9CBA8\" stroke-width=\"4\"/>"
        );
        svg.Append($"<g fill=\"{ink}\" font-family=\"sans-serif\" font-weight=\"bold\" text-anchor=\"middle\">");
        var size = rank.Length > 1 ? 40 : 48;
        svg.Append($"<text x=\"32\" y=\"60\" font-size=\"{size}\">{rank}</text>");
        svg.Append(Pip(suit, 32, 88, 15));
        svg.Append($"<g transform=\"rotate(180 125 175)\"><text x=\"32\" y=\"60\" font-size=\"{size}\">{rank}</text>");
        svg.Append(Pip(suit, 32, 88, 15));
        svg.Append("</g>");
        if (number >= Card.CardNumber._J)
        {
            var court = suit is Card.CardSuit.Heart or Card.CardSuit.Diamond ? "#FBE3D6" : "#DCE9F2";
            svg.Append(
                $"<rect x=\"62\" y=\"62\" width=\"126\" height=\"226\" rx=\"14\" fill=\"{court}\" stroke=\"{ink}\" stroke-width=\"5\"/>"
            );
            svg.Append(
                "<path d=\"M85 120 L100 92 L112 112 L125 84 L138 112 L150 92 L165 120 Z\" fill=\"#E8B63A\" stroke=\"#8A6418\" stroke-width=\"3\"/>"
            );
            svg.Append($"<text x=\"125\" y=\"222\" font-size=\"96\">{rank}</text>");
            svg.Append(Pip(suit, 125, 258, 16));
        }
        else
        {
            var count = (int)number + 1;
            var pip =
                count == 1 ? 56f
                : count <= 3 ? 30f
                : 26f;
            foreach (var (x, y) in Pips(count))
                svg.Append(Pip(suit, 40 + x * 170, 40 + y * 270, pip, flip: y > 0.55f && count > 1));
        }
        svg.Append("</g></svg>");
        return svg.ToString();
    }

    private static string BackSvg()
    {
        var svg = new StringBuilder();
        svg.Append(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {F(Width)} {F(Height)}\" width=\"{F(Width)}\" height=\"{F(Height)}\">"
        );
        svg.Append(
            "<rect x=\"3\" y=\"3\" width=\"244\" height=\"344\" rx=\"22\" fill=\"#FFFCF3\" stroke=\"#D9CBA8\" stroke-width=\"4\"/>"
        );
        svg.Append(
            "<clipPath id=\"inner\"><rect x=\"18\" y=\"18\" width=\"214\" height=\"314\" rx=\"14\"/></clipPath>"
        );
        svg.Append("<rect x=\"18\" y=\"18\" width=\"214\" height=\"314\" rx=\"14\" fill=\"#B0243A\"/>");
        svg.Append("<g clip-path=\"url(#inner)\" stroke=\"#238C8C\" stroke-width=\"5\" stroke-opacity=\"0.8\">");
        for (var i = -8; i <= 12; i++)
        {
            var x = i * 30;
            svg.Append($"<line x1=\"{x}\" y1=\"18\" x2=\"{x + 314}\" y2=\"332\"/>");
            svg.Append($"<line x1=\"{x + 314}\" y1=\"18\" x2=\"{x}\" y2=\"332\"/>");
        }
        svg.Append("</g>");
        svg.Append("<circle cx=\"125\" cy=\"175\" r=\"46\" fill=\"#F6EEDC\" stroke=\"#238C8C\" stroke-width=\"6\"/>");
        svg.Append($"<g fill=\"#B0243A\">{Pip(Card.CardSuit.Spade, 125, 175, 26)}</g>");
        svg.Append("</svg>");
        return svg.ToString();
    }

    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
