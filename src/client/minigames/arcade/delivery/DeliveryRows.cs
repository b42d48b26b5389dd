/*
 * Builds the widgets for mission objectives, target pictures and rewards. Objective hands its
 * changeable parts to a DeliverMissionObject, while Target and Reward start with no picture or
 * text.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>The entries of the delivery's lists.</summary>
internal static class DeliveryRows
{
    public static readonly Template<DeliverMissionObject> Objective = new(
        "Objective",
        root =>
        {
            root.Tall(76).Add(new Box { Color = Theme.Ink, Radius = Theme.TileRadius });
            // The component is looked up at the tap, because it is added only at the end of this
            // template.
            root.Clickable(() => root.Require<DeliverMissionObject>().ClickHint());
            var icon = root.Portrait(64, Theme.Paper).At(Anchor.Center);
            // Portrait returns the inner image, so the plate is moved through its parent and
            // carries the icon along.
            icon.Self.Parent!.At(Anchor.Left, 8);
            // The insets clear the neighbours: the plate ends at 8 + 64 = 72, and the check
            // reaches 60 + 44 = 104 from the right.
            var count = root.Text("", Theme.Body, Color.White, Anchor.Left).Strong().Fill(88, 4, 112, 4).Named("Count");
            root.Icon("pin", 36, Theme.Sun).At(Anchor.Right, 16);
            var check = root.Icon("check", 44, Theme.Mint).At(Anchor.Right, 60);
            root.Add(
                new DeliverMissionObject
                {
                    icon = icon,
                    check = check.Self,
                    countText = count,
                }
            );
        }
    );

    public static readonly Template Target = new(
        "Target",
        root =>
        {
            root.Sized(112).Box(Theme.Mist, Theme.TileRadius).Fill();
            root.Image(null).Fill(8);
        }
    );

    public static readonly Template Reward = new(
        "Reward",
        root =>
        {
            root.Sized(280, 120).Box(Theme.Sun.Lighter(0.7f), Theme.TileRadius).Fill();
            root.Image(null).Sized(88).At(Anchor.Left, 20);
            root.Text("", Theme.Title, align: Anchor.Left).Strong().Fill(124, 8, 12, 8);
        }
    );

    /// <summary>A picture on a round plate, which is its parent.</summary>
    public static Image Portrait(this SceneObject parent, float size, Color plate) =>
        parent
            .Box(plate, Theme.Round)
            .Sized(size)
            .Self.Image(null, radius: size / 2f)
            .Sized(size - 4)
            .At(Anchor.Center);
}
