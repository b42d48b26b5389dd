/*
 * Builds the popups for an avatar and for the tools, from templates that run a build method on an
 * empty root. Each of the two makes its dialog first and adds the popup component to the root
 * afterwards, with the dialog's parts as its properties. The buttons therefore look the component
 * up with Require when they are pressed, not while the dialog is being built. The tools popup also
 * carries a template of its own, which makes one row through BuildEntry.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What the popups of a long press in the loadout look like.</summary>
public static class TeamDetailLayout
{
    public static Template<TeamUICharacterPopup> Character { get; } = new("AvatarDetails", BuildCharacter);
    public static Template<TeamUIToolsPopup> Tools { get; } = new("ToolDetails", BuildTools);

    private static void BuildCharacter(SceneObject root)
    {
        var dialog = root.Fill()
            .Dialog(null, 1080, 640, () => root.Require<TeamUICharacterPopup>().OnClose(), icon: "user");
        var picture = dialog.Body.Tile().AlongLeft(400).Image(null).AlongBottom(400);
        // Starts 24 to the right of the picture's tile, which is 400 wide.
        var side = dialog.Body.Area("Achievement").Fill(424, 0, 0, 0);
        var goal = side.Tile(Theme.Sun.Lighter(0.75f)).AlongBottom(168, 96);
        goal.Label("Team/Goal", Theme.Body, Theme.Muted).Strong().AlongTop(48, 16, 16);
        side.Button("Game/Rewards", () => root.Require<TeamUICharacterPopup>().OnClick(), Theme.Sun, "gift")
            .AlongBottom(80);
        // Shares its place with the rewards button and starts hidden.
        var rewards = side.Tile().AlongBottom(80).Hidden();
        rewards.RewardRow(Result.RewardScale).Fill();
        // As tall as the goal and the button together: the goal is 168 high and starts at 96, so
        // both end at 264, and this tile covers them.
        var claimed = side.Tile(Theme.Mint.Lighter(0.8f)).AlongBottom(264).AsColumn(8, 24, Anchor.Center);
        claimed.AchievedMark(120);
        claimed.Label("Team/Achieved", Theme.Heading);
        root.Add(
            new TeamUICharacterPopup
            {
                avatarName = dialog.Title,
                avatarDescription = side.Label("Team/Avatar_Info", align: Anchor.TopLeft).AlongTop(192, 0, 8),
                fullBody = picture,
                achieved = claimed,
                requiredScore = goal.Text("", 72).AlongBottom(96, 12).Named("RequiredScore"),
                achievementRewards = rewards,
            }
        );
    }

    private static void BuildTools(SceneObject root)
    {
        var body = root.Fill()
            .Dialog("Team/Tools", 1000, 760, () => root.Require<TeamUIToolsPopup>().OnClose(), icon: "bag")
            .Body;
        root.Add(
            new TeamUIToolsPopup { itemEntryPrefab = new("Tool", BuildEntry), target = body.List().Fill().Content }
        );
    }

    private static void BuildEntry(SceneObject row)
    {
        row.Tall(176).Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
        var plate = row.Image(null, ImageFit.Stretch).Sized(144).At(Anchor.Left, 16);
        // The texts start at 184, which is the plate's margin of 16, its width of 144 and a gap of
        // 24. The name ends 144 before the right edge, to stay clear of the rarity mark, which
        // takes 116 and a margin of 16.
        row.Add(
            new TeamEntry
            {
                iconBG = plate,
                icon = plate.Self.Image(null).Fill(16),
                rarityIcon = row.Image(null).Sized(116, 44).At(Anchor.TopRight, 16, 20),
                itemName = row.Text("", Theme.Heading, align: Anchor.Left).Fill(184, 12, 144, 104),
                infoText = row.Text("", Theme.Body, Theme.Muted, Anchor.TopLeft).Fill(184, 76, 16, 8),
            }
        );
    }
}
