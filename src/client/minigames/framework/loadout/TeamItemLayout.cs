/*
 * Builds the icons of the lists, the banners of picked avatars and the thumbnails of picked tools.
 * The three icon templates share BuildIcon and differ in the bend they pass. Small helpers make
 * the parts that recur: the clipped portrait, the rarity badge, the count and the remove button.
 * The sizes at the top are shared with TeamLayout, which draws its empty slots with them, so picks
 * and slots change together.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>What the loadout's icons and picks look like.</summary>
public static class TeamItemLayout
{
    internal const float ThumbnailSide = 136f;
    internal static readonly Vector2 BannerSize = new(204, 240);

    public static Template<TeamIcon> Icon { get; } = new("Icon", root => BuildIcon(root, bend: 0));

    /// <summary>For a list at the left, which bends away to that side.</summary>
    public static Template<TeamIcon> CurvedIcon { get; } = new("Icon", root => BuildIcon(root, bend: -1));
    /// <summary>
    /// For a list at the right, with the signs of the curve turned round.
    /// </summary>
    public static Template<TeamIcon> MirroredIcon { get; } = new("Icon", root => BuildIcon(root, bend: 1));
    public static Template<TeamBanner> Banner { get; } = new("Banner", BuildBanner);
    public static Template<TeamThumbnail> Thumbnail { get; } = new("Thumbnail", BuildThumbnail);

    private static void BuildIcon(SceneObject root, int bend)
    {
        root.Sized(216, 184);
        // Has to stay the root's first child, since TeamScroll shifts Children[0] sideways while
        // it scales the root as a whole.
        var plate = root.Image(null, ImageFit.Stretch).Sized(216, 180).Named("Face");
        var face = plate.Self;
        var picture = Portrait(face, 168);
        var block = face.Box(Theme.Veil, Theme.TileRadius).Fill().Hidden().Self;
        block.Icon("lock", 64, Color.White);
        var (count, playsMark) = Count(face);
        // Its active state is also what TeamIcon reads to know whether the icon is picked.
        var tick = face.Box(Color.Clear, Theme.TileRadius).Fill().Hidden();
        (tick.BorderWidth, tick.BorderColor) = (8, Theme.Mint);
        tick.Self.Box(Theme.Mint, Theme.Round).Sized(56).At(Anchor.TopRight, 4, 4).Self.Icon("check", 36, Color.White);
        // A bend of 0 adds no TeamScroll, so the icon stays straight. With -1 the face stands 24
        // to the right in the middle of the list, and at a distance of 200 it stands at 24 -
        // 0.0005 * 200 * 200 = 4, so the ends of the list curve left.
        if (bend != 0)
            root.Add(
                new TeamScroll
                {
                    offset = -24f * bend,
                    multiplier = 0.0005f * bend,
                    scaling = 0.16f,
                }
            );
        root.Add(
            new TeamIcon
            {
                icon = picture,
                iconBG = plate,
                rarityIcon = Badge(face),
                achieved = face.AchievedMark(48).At(Anchor.BottomLeft, 10, 10).Hidden(),
                tick = tick.Self,
                block = block,
                count = count,
                playsMark = playsMark,
                functions = root.Add(new ClickHold()),
            }
        );
    }

    private static void BuildBanner(SceneObject root)
    {
        root.Add(
            new TeamBanner
            {
                bannerBG = root.Add(new Image { Fit = ImageFit.Stretch }),
                banner = Portrait(root, 200),
                rarityIcon = Badge(root),
                achieved = root.AchievedMark().At(Anchor.BottomLeft, 10, 10),
                count = Count(root).Label,
            }
        );
        RemoveButton(root, () => root.Require<TeamBanner>().UnselectPicked());
    }

    private static void BuildThumbnail(SceneObject root)
    {
        // The picture is inset by 18 on every side, which leaves 100 of the 136.
        root.Add(
            new TeamThumbnail
            {
                thumbnailBG = root.Sized(ThumbnailSide).Add(new Image { Fit = ImageFit.Stretch }),
                thumbnail = root.Image(null).Fill(18),
                rarityIcon = root.Image(null).Sized(84, 32).At(Anchor.BottomLeft, 0, 8),
            }
        );
        RemoveButton(root, () => root.Require<TeamThumbnail>().UnselectPicked());
    }

    /// <summary>
    /// The mask lies 5 inside its parent and cuts off what reaches past it. In a banner 204 wide it
    /// leaves 194, so a picture of 200 loses 6 across.
    /// </summary>
    private static Image Portrait(SceneObject parent, float side) =>
        parent.Area("Mask").Fill(5).Add(new UiClip()).Self.Image(null).Sized(side);

    private static Image Badge(SceneObject parent) => parent.Image(null).Sized(90, 34).At(Anchor.TopLeft, 4, 12);

    /// <summary>
    /// The chip's label sits in a pill whose first child is its gamepad icon. That child is
    /// returned as the mark, which TeamIcon hides for tools, so the order within the pill matters.
    /// </summary>
    private static (Label Label, SceneObject Mark) Count(SceneObject parent)
    {
        var label = parent.Chip("", Theme.Ink, Pictures.Get("icons/gamepad"));
        var pill = label.Self.Parent!.At(Anchor.BottomRight, 10, 10);
        return (label, pill.Children[0]);
    }

    /// <summary>
    /// The negative offsets let the button stand 4 out over the corner.
    /// </summary>
    private static void RemoveButton(SceneObject parent, Action remove) =>
        parent.IconButton("minus", remove, Theme.Coral, 48).At(Anchor.TopRight, -4, -4);
}
