/*
 * Lays out the leaderboard in two forms that share one frame: a popup driven by Rank and a plaza
 * board driven by QPRank. Frame builds the pad, months, own entry and list and returns them as
 * Parts, which the caller wires into its component. That component is added after Frame returns,
 * so the button callbacks look it up when pressed.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What the leaderboard popup and the plaza games' boards look like.</summary>
public static class BoardLayout
{
    /// <summary>
    /// Month gives this name to the bar under its label, so that the bar can be found by name.
    /// </summary>
    internal const string Underline = "Underline";

    public static Template<Rank> Horizontal { get; } = new("Leaderboard", root => Popup(root, portrait: false));
    public static Template<Rank> Vertical { get; } = new("Leaderboard", root => Popup(root, portrait: true));

    /// <summary>
    /// The board starts hidden and closing is left to the caller, whereas the popup's cross calls
    /// its own Rank.
    /// </summary>
    internal static SceneObject Plaza(SceneObject layer, Color accent, bool portrait, Action close, bool marksOwn)
    {
        var root = layer.Area("PlazaBoard").Hidden();
        var look = RankTheme.Tinted("", accent);
        var parts = Frame(root, look, portrait, close, month => root.Require<QPRank>().Switch(month));
        // Rows come from two templates; the special one whitens Children[1], which is the place
        // number because Cells adds it second.
        root.Add(
            new QPRank
            {
                entry = parts.Entry,
                listContainer = parts.List,
                input = parts.Months,
                tellsOwnApart = marksOwn,
                own = accent.Darker(0.35f),
                other = Theme.Ink,
                onOff = [look.On, look.Off],
                top = [0xC98A00, 0x66779C, 0xB5602E, Theme.Ink.Lighter(0.12f)],
                plain = new("Row", row => Cells(row, look)),
                special = new("Row", row => Cells(row, look).Children[1].Require<Label>().Color = Color.White),
            }
        );
        return root;
    }

    /// <summary>
    /// Builds a row directly rather than from a template, as Frame does for the player's own entry.
    /// </summary>
    internal static SceneObject Row(SceneObject parent, RankTheme.Preset look) => Cells(parent.Area("Row"), look);

    private static void Popup(SceneObject root, bool portrait)
    {
        var parts = Frame(
            root,
            RankTheme.Plain,
            portrait,
            () => root.Require<Rank>().Off(),
            month => root.Require<Rank>().Switch(month)
        );
        root.Add(
            new Rank
            {
                title = parts.Title,
                dots = parts.Dots,
                cross = parts.Cross,
                entry = parts.Entry,
                listContainer = parts.List,
                input = parts.Months,
                CG = root.Add(new UiGroup()),
            }
        );
    }

    private static Parts Frame(
        SceneObject root,
        RankTheme.Preset look,
        bool portrait,
        Action close,
        Action<Label> choose
    )
    {
        // The veil fills the whole root, so the view behind the pad is dimmed.
        root.Fill().Add(new Box { Color = Theme.Veil });
        var pad = root.Image(look.Pad, ImageFit.Stretch)
            .Sized(portrait ? 860 : 1160, portrait ? 1096 : 1016)
            .At(Anchor.Center)
            .Named("Pad")
            .Self;
        // A portrait view is narrow on a desktop: the board is magnified, and its months get a line of their own.
        pad.LocalScale = new(portrait ? 1.22f : 1f);
        // Moves everything below the title down by 80 in portrait. The pad is also 80 taller, so
        // the list keeps its height: 1016 - 232 - 28 and 1096 - 312 - 28 both give 756.
        var drop = portrait ? 80 : 0;
        pad.Icon("trophy", 64, Theme.Sun).At(Anchor.TopLeft, 40, 32);
        var title = pad.Label("Game/Ranking", Theme.Title, look.Title, Anchor.Left)
            .Sized(300, 80)
            .At(Anchor.TopLeft, 120, 24);
        var cross = pad.IconButton("close", close, Theme.Ink.WithAlpha(0.35f), 72)
            .OnKey(Key.Escape)
            .At(Anchor.TopRight, 32, 28);

        // The width is an exact fit: two months of 208 and a dot of 24 make 440, with no spacing.
        var months = pad.Row(0).Sized(440, 72).At(Anchor.TopRight, portrait ? 210 : 128, 28 + drop);
        var last = Month(months, "Game/LastMonth", lastMonth: true, choose);
        var dots = months.Text("·", Theme.Heading, look.On).Sized(24, 72);
        var current = Month(months, "Game/ThisMonth", lastMonth: false, choose);

        // Made before the own entry, so it lies behind it; being 6 larger on each side, it shows
        // as a golden border.
        pad.Box(Theme.Sun, 24).AlongTop(88, 120 + drop, 34);
        var entry = Row(pad, look).AlongTop(76, 126 + drop, 40).Named("OwnEntry");
        var list = pad.List(null, 8).Fill(40, 232 + drop, 20, 28);
        // The months go out with the last one first; keep that order, as the components receive
        // them as a plain array.
        return new(
            title,
            dots,
            cross.Self.GetInChildren<Image>(includeInactive: true)!,
            entry,
            list.Content,
            [last, current]
        );
    }

    private static Label Month(SceneObject parent, string term, bool lastMonth, Action<Label> choose)
    {
        // The label's name, "True" or "False", records whether it stands for last month, and
        // choose is handed only the label.
        var label = parent.Label(term).Strong().Sized(208, 72).Named(lastMonth.ToString());
        // Makes the text itself catch the pointer, so that the click below registers.
        label.BlocksPointer = true;
        label.Self.Box(Theme.Sun, Theme.Round).AlongBottom(6, 4, 24).Named(Underline);
        label.Self.Clickable(() => choose(label));
        return label;
    }

    /// <summary>
    /// Fills the given row and returns it. The child names and their order are relied on elsewhere,
    /// so add new cells at the end.
    /// </summary>
    private static SceneObject Cells(SceneObject row, RankTheme.Preset look)
    {
        row.Tall(68).Add(new Image { Picture = look.Rank, Fit = ImageFit.Stretch });
        row.Image(look.Border, ImageFit.Stretch).Sized(52).At(Anchor.Left, 24).Named("Badge");
        // Centred on the badge: 12 + 76 / 2 and 24 + 52 / 2 are both 50. It is added after the
        // badge and so is drawn over it.
        row.Text("", color: look.Name).Strong().Sized(76, 52).At(Anchor.Left, 12).Named("Place");
        row.Text("", color: look.Name, align: Anchor.Left).Strong().Fill(104, 4, 456, 4).Named("Nickname");
        row.Text("", color: look.Name, align: Anchor.Right)
            .Strong()
            .Sized(190, 60)
            .At(Anchor.Right, 304)
            .Named("Points");
        row.RewardRow(0.5f, Anchor.Left).Wide(256).At(Anchor.Right, 8);
        return row;
    }

    /// <summary>
    /// What Frame hands to its caller. Rank takes all six pieces; the plaza board uses just the
    /// entry, list and months.
    /// </summary>
    private sealed record Parts(
        Label Title,
        Label Dots,
        Image Cross,
        SceneObject Entry,
        SceneObject List,
        Label[] Months
    );
}
