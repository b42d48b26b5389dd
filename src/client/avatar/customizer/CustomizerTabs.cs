/*
 * Builds the tab rail and the four cards beside it, and registers their buttons, lists and sliders
 * with the editor. Much of the wiring goes through object names: a tab button carries its index, a
 * category button an inventory tag or a list index, and a slider the number that ShapeSliders
 * parses to find what it drives. Clicks and slider changes go to the editor's methods. Rows and
 * buttons that suit one gender are collected in maleOption and femaleOption, with the female ones
 * hidden at first.
 */
using Qelvora.Art;
using static Qelvora.Avatar.BlendShapeKind;

namespace Qelvora.Avatar;

/// <summary>How the editor's four tabs look: a rail of buttons down the left, and a card beside it for each.</summary>
internal sealed class CustomizerTabs(Customizer editor)
{
    private const float Top = 152f;
    private const float TabSize = 144f;
    private const float CategoryHeight = 128f;

    /// <summary>
    /// The order must match the list of cards assigned to editor.mids in Build, as a button is
    /// named by its index here.
    /// </summary>
    private static readonly (string Name, string Icon)[] Tabs =
    [
        ("Head", "hair"),
        ("Face", "smile"),
        ("Body", "body"),
        ("Clothes", "shirt"),
    ];

    /// <summary>
    /// A group's place here is both its button's name and the index of its slider list.
    /// </summary>
    private static readonly (string Name, string Icon, BlendShapeKind[] Shapes)[] FaceGroups =
    [
        ("Head", "user", [Face_Form, Cheek_Size, Neck_Width, Ear_Size, Ear_Angle]),
        ("Eyes", "eye", [Eye_Size, .. Between(Eye_Width, Eye_Height).Where(kind => kind != Eye_Size)]),
        ("Brows", "brow", Between(Brow_Height, Brow_Length)),
        ("Nose", "nose", Between(Nose_Length, Nose_Hump)),
        ("Mouth", "mouth", Between(Mouth_Offset, LipsCorners_Offset)),
        ("Jaw", "jaw", [Jaw_Width, Jaw_Offset, Jaw_Shift, Chin_Width, Chin_Form, Chin_Offset]),
    ];

    public void Build(SceneObject screen)
    {
        // Four tabs give 4 * 148 + 20 = 612. The buttons start at 12, 160, 308 and 456, and the
        // last ends at 600, which leaves 12 below as above.
        var rail = screen.Card().Sized(TabSize + 24, Tabs.Length * (TabSize + 4) + 20).At(Anchor.TopLeft, 32, Top);
        // The highlight is made before the buttons so that it lies behind them; their own faces
        // are clear and let it show.
        editor.main = rail.Box(Theme.Sun, 28).Sized(TabSize).At(Anchor.Top).Hidden().Self;
        foreach (var (index, (name, icon)) in Tabs.Index())
        {
            var button = Choice(rail, icon, "Customization/Tab" + name, TabSize)
                .At(Anchor.Top, 0, 12 + index * (TabSize + 4));
            button.Named($"{index}").Self.Clickable(() => editor.Left(button));
        }
        editor.mids = [Head(screen), Face(screen), Body(screen), Clothes(screen)];
    }

    /// <summary>
    /// The template of one part tile. It leaves the icon unnamed, and whoever fills a tile must
    /// name the icon by tag, "_" and id.
    /// </summary>
    [Resource("CustomizerItem")]
    private static void PartButton(SceneObject root)
    {
        root.Add(new Image { Picture = Pictures.Get("avatar/tile"), BlocksPointer = true });
        var icon = root.Image(null, radius: 20).Fill(12).Self;
        var ring = root.Box(Color.Clear, 28).Fill().Hidden();
        (ring.BorderWidth, ring.BorderColor) = (6, Theme.Violet);
        ring.Self.Box(Theme.Violet, Theme.Round)
            .Sized(40)
            .At(Anchor.BottomRight, 10, 10)
            .Self.Icon("check", 26, Color.White);
        // The applier sits on the icon, not on the root, so it reads the icon's name, while a
        // click anywhere on the tile triggers it.
        root.Clickable(icon.Add(new CustomizerApplier { wornMark = ring.Self }).Apply);
    }

    /// <summary>
    /// Both ends are included, and the range follows the enum's numeric order, so moving a member
    /// of BlendShapeKind changes which sliders a group gets.
    /// </summary>
    private static BlendShapeKind[] Between(BlendShapeKind first, BlendShapeKind last) =>
        [.. Enum.GetValues<BlendShapeKind>().Where(kind => kind >= first && kind <= last)];

    private static Box Choice(SceneObject parent, string icon, string term, float height)
    {
        var face = parent.Box(Color.Clear, 28).Sized(TabSize, height);
        face.BlocksPointer = true;
        face.Self.Icon(icon, height * 0.44f).At(Anchor.Center, 0, 18);
        face.Self.Label(term, Theme.Small).Strong().AlongBottom(36, 10, 6);
        return face;
    }

    private static Mid Panel(SceneObject screen, bool withCategories = true)
    {
        var card = screen.Card().AlongLeft(752).Hidden();
        // Spans from x 216 to 968, the same 752 as the width above, and from 32 over the screen's
        // foot up to the rail's top edge.
        card.Rect.Span(Anchor.BottomLeft, Anchor.TopLeft, new(216, 32), new(968, -Top));
        var highlight = withCategories
            ? card.Box(Theme.Violet.Lighter(0.7f), 28).Sized(TabSize, CategoryHeight).At(Anchor.TopLeft).Self
            : null;
        return new() { rect = card, highlight = highlight };
    }

    private static SceneObject SliderRow(
        SceneObject list,
        string term,
        int number,
        float min,
        float max,
        List<Slider> into,
        Action<Slider> changed
    )
    {
        // ShapeSliders skips a figure slider whose parent is inactive, so the slider must stay a
        // direct child of this row, and hiding the row takes it out of use.
        var row = list.Tile(Theme.Mist.Lighter(0.4f)).Tall(108).Named(term);
        row.Label(term, Theme.Small + 2, align: Anchor.Left).Strong().AlongTop(44, 8, 28);
        var slider = row.Slider(min, max, 0f, null).AlongBottom(56, 4, 12).Named($"{number}");
        // The handler gets the slider itself and not just the value, because its name tells what
        // to change.
        slider.Changed += _ => changed(slider);
        into.Add(slider);
        return row;
    }

    private SceneObject Category(Mid tab, int place, string name, string icon, string term)
    {
        var button = Choice(tab.rect, icon, "Customization/" + term, CategoryHeight).Named(name);
        // Places are 140 apart, so place 2 starts at 24 + 2 * 140 = 304.
        button.At(Anchor.TopLeft, 20, 24 + place * (CategoryHeight + 12)).Self.Clickable(() => editor.Mid(button));
        tab.categories.Add(button);
        return button.Self;
    }

    private static Mid WithParts(Mid tab)
    {
        // One grid serves all the categories of the tab. The left margin of 184 clears the
        // buttons, which end at 20 + 144 = 164.
        tab.lists.Add(tab.rect.ScrollGrid(168, 168, "Customization/NoParts").Fill(184, 28, 10, 28));
        return tab;
    }

    private Mid Head(SceneObject screen)
    {
        var tab = WithParts(Panel(screen));
        Category(tab, 0, "Hair", "hair", "Hair");
        Category(tab, 1, "Eyes", "eye", "Eyes");
        // Beard and face paint share place 2 and the name "Beard", so they lead to the same tag.
        // Only one of them may be visible at a time.
        editor.maleOption.Add(Category(tab, 2, "Beard", "beard", "Beard"));
        editor.femaleOption.Add(Category(tab, 2, "Beard", "star", "FacePaint").Hidden());
        Category(tab, 3, "Hat", "hat", "Hat");
        Category(tab, 4, "Accessory", "glasses", "Accessory");
        return tab;
    }

    private Mid Clothes(SceneObject screen)
    {
        var tab = WithParts(Panel(screen));
        Category(tab, 0, "Shirt", "shirt", "Shirt");
        Category(tab, 1, "Pants", "trousers", "Pants");
        Category(tab, 2, "Shoes", "shoe", "Shoes");
        Category(tab, 3, "Item1", "bag", "Item1");
        return tab;
    }

    private Mid Face(SceneObject screen)
    {
        var tab = Panel(screen);
        foreach (var (index, (name, icon, shapes)) in FaceGroups.Index())
        {
            Category(tab, index, $"{index}", icon, name);
            var list = tab.rect.List(null).Fill(184, 28, 10, 28).Named(name).Hidden();
            tab.lists.Add(list);
            // The head's size and offset appear in this list but go into the figure sliders, since
            // Range and Shape number them differently from the face shapes below.
            if (name == "Head")
            {
                Range(list.Content, "HeadSize", ShapeSliders.HeadSize, AvatarKit.MaxHeadSize);
                Shape(list.Content, Head_Offset);
            }
            // A face slider's number is its distance from Neck_Width, which itself gets 0.
            // ShapeSliders uses it as an index into the kit's face shapes, so the enum and that
            // list must keep the same order.
            foreach (var kind in shapes)
                SliderRow(
                    list.Content,
                    $"Shape/{kind}",
                    kind - Neck_Width,
                    BlendShape.MinWeight(kind),
                    BlendShape.MaxWeight,
                    editor.sliders.face,
                    editor.Blend
                );
        }
        return tab;
    }

    private Mid Body(SceneObject screen)
    {
        var tab = Panel(screen, withCategories: false);
        var column = tab.rect.AsColumn(16, 28).Snug();
        // The height fits four rows: 4 * 108, three gaps of 16 and two margins of 28 make 536.
        // Each gender sees four, the two shared ones and two of its own.
        column.Sized(752, 536).At(Anchor.TopLeft, 216, Top);
        Range(column, "Height", ShapeSliders.Height, AvatarKit.MaxHeight);
        Shape(column, Fat);
        editor.maleOption.AddRange([Shape(column, Muscles), Shape(column, Slimness)]);
        // Hidden rows keep their sliders in the list, but those are neither read from a kit nor
        // applied to one until the row is shown.
        editor.femaleOption.AddRange([Shape(column, Thin).Hidden(), Shape(column, BreastSize).Hidden()]);
        return tab;
    }

    /// <summary>
    /// Runs equally far to both sides of zero. The number is one of the ShapeSliders constants,
    /// which must not collide with a shape number that ShapeSliders accepts.
    /// </summary>
    private void Range(SceneObject list, string name, int number, float reach) =>
        SliderRow(list, "Shape/" + name, number, -reach, reach, editor.sliders.figure, editor.Set);

    /// <summary>
    /// The number is the enum value itself, which ShapeSliders casts back to a BlendShapeKind.
    /// </summary>
    private SceneObject Shape(SceneObject list, BlendShapeKind kind) =>
        SliderRow(
            list,
            $"Shape/{kind}",
            (int)kind,
            BlendShape.MinWeight(kind),
            BlendShape.MaxWeight,
            editor.sliders.figure,
            editor.Set
        );
}
