/*
 * Lays out the avatar list: Window wraps it in a dialog, while Build can fill another page with
 * it. Build attaches the AvatarSwitch that fills the scroll grid, and BuildEntry makes the button
 * that it creates for each avatar. Closing the dialog only deactivates it, so activating it again
 * runs the switch's OnEnable and loads the list afresh.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>How the list of avatars looks, at the station and in the menu.</summary>
public static class AvatarSwitchLayout
{
    private static readonly Template<AvatarButton> Entry = new("AvatarButton", BuildEntry);

    public static Template Window { get; } =
        new(
            "AvatarSwitch",
            root =>
            {
                root.Fill().Add(new HoldsAvatarStill());
                Build(root.Dialog("Switch/Title", 1128, 880, () => root.SetActive(false), icon: "swap").Body, root);
            }
        );

    /// <summary>Fills a page; <paramref name="window"/> is hidden after a change of avatar.</summary>
    public static void Build(SceneObject page, SceneObject window)
    {
        var list = page.ScrollGrid(248, 300, null).Fill(0, 64, 0, 0);
        // The hint lies outside the grid, because AvatarSwitch hides the whole grid as its
        // ContentPage until the entries are ready.
        page.Add(
            new AvatarSwitch
            {
                hint = page.Label("Switch/Hint", color: Theme.Muted, align: Anchor.Left).AlongTop(48),
                buttonPrefab = Entry,
                buttonScroll = list.Content,
                ContentPage = list.Self,
                menuPanel = window,
            }
        );
    }

    private static void BuildEntry(SceneObject root)
    {
        root.Add(
            new Box
            {
                Color = 0xD9D2FB,
                BottomColor = Theme.Mist,
                Radius = 28,
            }
        );
        var frame = root.Area("Frame").Sized(232).At(Anchor.Center, 0, 24);
        // AvatarSwitch shows the user's own portrait at scale 0.5, so 456 becomes 228 and fits the
        // frame of 232.
        var picture = frame.Image(null).Sized(456);
        var plate = root.Box(Color.White, 20).AlongBottom(60, 10, 10).Self;
        var mark = root.Box(Color.Clear, 28).Fill().Named("Worn");
        (mark.BorderWidth, mark.BorderColor) = (6, Theme.Mint);
        mark.Self.Box(Theme.Mint, Theme.Round).Sized(52).At(Anchor.TopLeft, 12, 12).Self.Icon("check", 32, Color.White);
        // The component is looked up at the click, since it is added only further down.
        var edit = root.IconButton("edit", () => root.Require<AvatarButton>().OnCustomClick(), Theme.Violet, 72);
        root.Add(
            new AvatarButton
            {
                button = root.Clickable(null),
                charImg = picture,
                caption = plate.Text("", Theme.Small + 2).Strong().Fill(8, 2, 8, 2),
                onImg = mark.Self,
                gotoCustomBtn = edit.At(Anchor.TopRight, 10, 10).Named("Customise").Self,
            }
        );
    }
}
