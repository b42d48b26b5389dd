/*
 * Builds two loadouts for the same manager component: one with avatars and tools in curved lists
 * at the sides, and one with a single row of tools. Both are put together from Frame, PickedTools
 * and Foot, and the manager is added to the root last, with the parts it fills. The close and
 * confirm buttons find it with Require when pressed. Picks go into groups laid exactly over rows
 * or grids of empty slots, so the two layers must keep the same cell sizes and gaps.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What the two loadouts look like. Each is flat on one axis until its lists are ready.</summary>
public static class TeamLayout
{
    /// <summary>
    /// Used both for the slots drawn and for the manager's limit, so that the two agree.
    /// </summary>
    private const int ToolSlots = 3;
    private const float ListWidth = 328f;

    public static Template<TeamUIManager> Team { get; } = new("Loadout", BuildTeam);
    public static Template<TeamUIManager> Plaza { get; } = new("Loadout", BuildPlaza);

    private static void BuildTeam(SceneObject root)
    {
        var body = Frame(root, "Team/Title", 1680, 1000, "friends");
        var avatars = CurvedList(body.Tile().AlongLeft(ListWidth), "Team/Avatars", "Team/No_Avatars");
        var tools = CurvedList(body.Tile().AlongRight(ListWidth), "Team/Tools", "Team/No_Tools");
        var middle = body.Area("Picks").Fill(ListWidth + 24, 0, ListWidth + 24, 0);

        var cell = TeamItemLayout.BannerSize;
        // Room for four columns and two rows: 204 * 4 + 49 = 865 wide, one more than four cells
        // with three gaps of 16 take, and 240 * 2 + 16 = 496 high.
        var team = middle.Area("Team").Sized(cell.X * 4 + 49, cell.Y * 2 + 16).At(Anchor.Top, 0, 12);
        // Made before the slots and banners so that it lies behind them, and reaches 14 past them
        // as a glow.
        var glory = team.Box(Theme.Sun, Theme.CardRadius).Fill(-14).Named("SSR8Effect").Hidden();
        glory.BottomColor = Theme.Coral;
        Slots(team.Grid(cell.X, cell.Y).Fill(), TeamUIManager.TeamSize, cell, "user");
        var banners = team.Grid(cell.X, cell.Y).Fill().Named("PickedAvatars");
        // The grid keeps the size of the team area however few banners it holds, so that they stay
        // in line with the slots.
        banners.Require<GridLayout>().FitsContent = false;

        var (toolGroup, buff) = PickedTools(middle.Area("Tools").AlongBottom(136, 168, 24));
        Foot(root, middle, "Team/Hint");
        root.LocalScale = new(0, 1, 1);
        root.Add(
            new TeamUIManager
            {
                avatarRect = avatars,
                toolRect = tools,
                avatarGroup = banners,
                toolGroup = toolGroup,
                buffCount = buff,
                maximumToolPicks = ToolSlots,
                SSR8Effect = glory.Self,
                toolIconPrefab = TeamItemLayout.MirroredIcon,
            }
        );
    }

    private static void BuildPlaza(SceneObject root)
    {
        var body = Frame(root, "Team/Plaza_Title", 1120, 800, "bag");
        var shelf = body.Tile().AlongTop(288);
        shelf.Label("Team/Tools", Theme.Body, Theme.Muted, Anchor.Left).Strong().AlongTop(48, 12, 24);
        // The list is 288 - 72 - 12 = 204 high, enough for an icon of 184.
        var tools = shelf.List("Team/No_Tools", 16, horizontal: true).Fill(24, 72, 24, 12);
        var (toolGroup, buff) = PickedTools(body.Area("Tools").AlongBottom(136, 176, 104));
        Foot(root, body, "Team/Plaza_Hint");
        root.LocalScale = new(1, 0, 1);
        // The avatar list, the avatar group and the SSR8Effect are not set here, so code in the
        // manager that uses them has to allow for that.
        root.Add(
            new TeamUIManager
            {
                toolRect = tools,
                toolGroup = toolGroup,
                buffCount = buff,
                maximumToolPicks = ToolSlots,
                toolIconPrefab = TeamItemLayout.Icon,
            }
        );
    }

    private static SceneObject Frame(SceneObject root, string title, float width, float height, string icon) =>
        root.Fill().Dialog(title, width, height, () => root.Require<TeamUIManager>().OnClose(), icon: icon).Body;

    private static ScrollView CurvedList(SceneObject well, string title, string empty)
    {
        well.Label(title, Theme.Body, Theme.Muted).Strong().AlongTop(56, 8, 16);
        // TeamScroll measures against the object three levels above an entry, so an extra layer
        // here would change the curve.
        var list = well.Area("Frame").Fill(20, 68, 8, 12).List(empty, 4).Fill();
        // TeamScroll rescales the entries as they move, so the list has to be laid out again in
        // each frame.
        list.Content.Add(new TeamScrollFix());
        return list;
    }

    private static (SceneObject Group, Label Buff) PickedTools(SceneObject band)
    {
        var side = TeamItemLayout.ThumbnailSide;
        Slots(band.Row(16, Anchor.Left).Fill(), ToolSlots, new(side), "bag");
        var group = band.Row(16, Anchor.Left).Fill().Named("PickedTools");
        // Starts one gap after the last slot: 3 * (136 + 16) = 456, where the slots end at 440.
        var well = band.Tile(Theme.Sun.Lighter(0.75f)).Fill(ToolSlots * (side + 16), 0, 0, 0);
        well.Label("Team/Buff", Theme.Small, Theme.Muted).Strong().AlongTop(40, 12, 12);
        return (group, well.Text("+0%", Theme.Title).AlongBottom(80, 8, 12).Named("Buff"));
    }

    private static void Slots(SceneObject holder, int count, Vector2 size, string icon)
    {
        for (var i = 0; i < count; i++)
            holder
                .Box(Theme.Mist, Theme.TileRadius)
                .Sized(size.X, size.Y)
                .Self.Icon(icon, 64, Theme.Muted.WithAlpha(0.25f));
    }

    /// <summary>
    /// The hint starts at 100, just above the button's 96, and ends at 164. What stands above it
    /// has to start higher, as the picked tools do at 168 and 176.
    /// </summary>
    private static void Foot(SceneObject root, SceneObject parent, string hint)
    {
        parent.Label(hint, Theme.Small, Theme.Muted).AlongBottom(64, 100);
        var confirm = parent.Button("Team/Confirm", () => root.Require<TeamUIManager>().OnConfirm(), icon: "play");
        // The font size is set on the caption that ends the chain, not on the button.
        confirm.Sized(440, 96).At(Anchor.Bottom).OnKey(Key.Enter).Caption().Fill(72, 4, 72, 10).FontSize =
            Theme.Heading;
    }
}
