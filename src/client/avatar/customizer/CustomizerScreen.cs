/*
 * Lays out everything around the editor's tabs and stores the widgets in the editor's fields,
 * which the editor and the colour pickers use later. Build runs once from top to bottom, and its
 * order is also the stacking order: the drag area first, then the tabs, tools and name bar, then
 * the click-away veil, and the colour panels last. The skin panel works through pickers that find
 * their colour part in their object's name, while the hair swatches call the editor directly.
 */
using Qel.Api;
using Qelvora.Art;
using SkiaSharp;

namespace Qelvora.Avatar;

/// <summary>How the editor looks around its tabs: the tools, the colour panels, the name and Save.</summary>
internal sealed class CustomizerScreen(Customizer editor, SceneObject screen)
{
    private const int MapWidth = 400,
        MapHeight = 240;

    /// <summary>
    /// The order sets each swatch's place in the hair panel, and the second entry is the one that
    /// gets the ring.
    /// </summary>
    private static readonly Color[] HairColors =
    [
        .. RandomLook.HairColors,
        0x1E1B26,
        0x8D8A99,
        0xD9384A,
        0xFF9F43,
        0xB9E36B,
        0xC9A7FF,
    ];

    public void Build()
    {
        // Added first, so that the cards built later lie over it and a drag turns the avatar only
        // where no card is in the way.
        var turntable = screen.Veil(Color.Clear).Named("Turntable");
        turntable.Add(new CustomizerRotater { main = editor });
        Heading();
        new CustomizerTabs(editor).Build(screen);
        Tools();
        NameBar();
        // The veil comes after the tools and before the colour panels, so a click beside an open
        // panel lands on it while the panel itself stays clickable. The pickers hide it again once
        // a colour is kept.
        editor.quit = screen.Veil(Color.Clear).Hidden();
        editor.quit.Clickable(() => editor.Pick(editor.quit.Require<Graphic>())).OnKey(Key.Escape).ShowsState = false;
        SkinPanel();
        HairPanel();
    }

    // From pale to deep across, and from rosy to golden down; a band of fancy colours runs along the foot.
    private static SKBitmap SkinMap()
    {
        const int Band = 56,
            Gap = 12;
        using var picture = SKSurface.Create(new SKImageInfo(MapWidth, MapHeight));
        using var paint = new SKPaint { IsAntialias = true };
        // The tones get 240 - 56 - 12 = 172 rows, and the band starts at row 184. The gap between
        // them stays transparent, and the picker ignores any pixel that is not opaque.
        var tones = SKRect.Create(MapWidth, MapHeight - Band - Gap);
        Shade(tones, new(MapWidth, 0), [0xFFF0E4, .. RandomLook.SkinColors, 0x4A2E22]);
        // The tint must only recolour what the first pass drew. SrcATop keeps the alpha already
        // there, so the smooth rounded corners do not grow more solid under a second coat.
        paint.BlendMode = SKBlendMode.SrcATop;
        Shade(
            tones,
            new(0, tones.Height),
            [new(1f, 0.4f, 0.45f, 0.2f), new(1f, 0.7f, 0.5f, 0f), new(0.75f, 0.65f, 0.2f, 0.22f)]
        );
        // The band falls on empty pixels, where SrcATop would draw nothing.
        paint.BlendMode = SKBlendMode.SrcOver;
        // Hues run from 0 to 6 / 6.5 = 0.92 and stop short of 1, which would be the first red
        // again.
        Shade(
            SKRect.Create(0, MapHeight - Band, MapWidth, Band),
            new(MapWidth, 0),
            [.. Enumerable.Range(0, 7).Select(step => Color.FromHsv(step / 6.5f, 0.42f, 0.96f))]
        );
        using var image = picture.Snapshot();
        return SKBitmap.FromImage(image);

        void Shade(SKRect area, SKPoint towards, Color[] colors)
        {
            // The gradient starts at the canvas origin, not at the area's corner. That works for
            // the band because its gradient is purely horizontal, but a vertical one there would
            // need an offset.
            using var shader = SKShader.CreateLinearGradient(
                default,
                towards,
                [.. colors.Select(color => color.ToSkia())],
                SKShaderTileMode.Clamp
            );
            paint.Shader = shader;
            picture.Canvas.DrawRoundRect(area, 22, 22, paint);
        }
    }

    private static Box Dab(SceneObject parent, Color color, float size)
    {
        // A dab must block the pointer, as it serves as a button and should not let a press
        // through to what lies behind.
        var dab = parent.Box(color, Theme.Round).Sized(size);
        (dab.BlocksPointer, dab.BorderWidth, dab.BorderColor) = (true, 3, Theme.Ink.WithAlpha(0.12f));
        return dab;
    }

    private static SceneObject Ring(SceneObject parent, float size, Color color)
    {
        var ring = parent.Box(Color.Clear, Theme.Round).Sized(size);
        (ring.BorderWidth, ring.BorderColor) = (5, color);
        return ring.Self;
    }

    private static SceneObject Tool(SceneObject rail, string term, Action click)
    {
        var cell = rail.Tile(Color.Clear).Tall(128).Named(term);
        cell.Label(term, Theme.Small).Strong().AlongBottom(34, 2, 2);
        cell.Clickable(click);
        return cell;
    }

    private static SceneObject Badge(SceneObject cell, string icon, Color color)
    {
        var badge = cell.Box(color, Theme.Round).Sized(84).At(Anchor.Top, 0, 6).Self;
        badge.Icon(icon, 50, Theme.On(color));
        return badge;
    }

    private void Heading()
    {
        var row = screen.Row(24, Anchor.Left).Sized(1000, 96).At(Anchor.TopLeft, 32, 28);
        editor.quitBtn = row.IconButton("back", editor.Quit).OnKey(Key.Escape).Self;
        var words = row.Column(0, Anchor.Left).Sized(860, 104);
        words.Label("Customization/Title", Theme.Title, align: Anchor.Left).Outlined().Tall(68);
        words.Label("Customization/Hint", Theme.Small + 2, align: Anchor.Left).Outlined().Tall(36);
    }

    private void Tools()
    {
        var rail = screen.Card().Sized(136, 800).At(Anchor.TopRight, 32, 32).AsColumn(4, 8).Snug();
        var gender = Tool(rail, "Customization/Gender", editor.Gender);
        // Both badges sit at the same spot in one cell. The female one starts hidden, to match the
        // model that the scene shows first.
        editor.male = Badge(gender, "male", 0x4FA8E8);
        editor.female = Badge(gender, "female", 0xF2679A).Hidden();
        editor.optional.Add(gender);
        var dyes = screen.Card().Sized(168, 272).At(Anchor.BottomLeft, 32, 24).AsColumn(0, 8);
        // The lambda reads editor.skinButton when it is clicked. The field is still unset while
        // Tool runs, so passing its value here would hand over the wrong thing; the hair button
        // works the same way.
        editor.skinButton = Dab(
            Tool(dyes, "Customization/Skin", () => editor.Pick(editor.skinButton)),
            editor.defaultSkin,
            84
        );
        editor.hairButton = Dab(
            Tool(dyes, "Customization/HairColor", () => editor.Pick(editor.hairButton)),
            editor.defaultHair,
            84
        );
        editor.skinButton.Named("Skin").At(Anchor.Top, 0, 6).Self.Icon("smile", 50, Theme.Ink.WithAlpha(0.6f));
        editor.hairButton.Named("HairColor").At(Anchor.Top, 0, 6).Self.Icon("brush", 46, Color.White.WithAlpha(0.85f));
        Badge(Tool(rail, "Customization/Walk", editor.Walk), "walk", Theme.Mist);
        Badge(Tool(rail, "Customization/Random", editor.Randomize), "dice", Theme.Mist);
        Badge(Tool(rail, "Customization/Reset", editor.Reset), "undo", Theme.Mist);
    }

    private void NameBar()
    {
        var bar = screen.Card().Sized(896, 112).At(Anchor.BottomRight, 32, 32).AsRow(16, 20);
        bar.Icon("edit", 44, Theme.Violet);
        editor.input = bar.Field("Customization/Nickname", maxLength: Member.MaxNicknameLength).Grow();
        bar.Button("Customization/Save", editor.Save, icon: "check");
    }

    private SceneObject ColorPanel(float width, float height)
    {
        // The dyes card ends at 32 + 168 = 200, so a panel at 216 opens 16 to its right.
        var card = screen.Card().Sized(width, height).At(Anchor.BottomLeft, 216, 32).Require<Box>();
        (card.BorderWidth, card.BorderColor) = (4, Theme.Violet);
        return card.Self;
    }

    private void SkinPanel()
    {
        // The pickers parse their object's name as a BodyColorPart number, so the panel and each
        // of its dabs must carry this name.
        var part = $"{(int)BodyColorPart.Skin}";
        var panel = editor.skinColor = ColorPanel(MapWidth + 48, 456).Named(part).Hidden();
        var demo = Dab(panel, editor.defaultSkin, 80).At(Anchor.BottomLeft, 24, 24);
        var tex = SkinMap();
        // The map is shown at exactly the bitmap's size, because the picker uses a position on the
        // map as a pixel index. Scaling it would pick the wrong colours.
        var map = panel
            .Image(new PixelPicture(SKImage.FromBitmap(tex)))
            .Sized(MapWidth, MapHeight)
            .At(Anchor.BottomLeft, 24, 120);
        map.Named("ColorMap").BlocksPointer = true;
        var cursor = Ring(map.Self, 32, Color.White).At(Anchor.BottomLeft).Hidden();
        // With a centred pivot and a lower-left anchor, setting the anchored position to the
        // picked point puts the middle of the ring on it.
        cursor.Rect.Pivot = Anchor.Center;
        var picker = panel.Add(
            new CustomizerPicker
            {
                main = editor,
                demo = demo,
                tex = tex,
                map = map.Self,
                cursor = cursor,
            }
        );
        // Press and drag both only try a colour on. It is kept when the panel's button calls
        // Apply, which also closes the panel, since the picker sits on the panel itself.
        map.Self.Add(
            new PointerArea
            {
                Pressed = touch => picker.Preview(touch.Position),
                Dragged = touch => picker.Preview(touch.Position),
            }
        );
        panel.Button("General/O2", picker.Apply, icon: "check").Wide(296).At(Anchor.BottomRight, 24, 24);
        foreach (var (index, tone) in RandomLook.SkinColors.Index())
        {
            var dab = Dab(panel, tone, 52).At(Anchor.TopLeft, 24 + index * 58, 26).Named(part).Self;
            // Dye takes the colour from the dab it sits on and then hides the dab's parent, so the
            // dabs must stay direct children of the panel.
            dab.Clickable(dab.Add(new CustomizerPicker { main = editor, demo = demo }).Dye);
        }
    }

    private void HairPanel()
    {
        const float Step = 88f;
        var panel = editor.hairColor = ColorPanel(Step * 4 + 32, Step * 4 + 32);
        panel.Named($"{(int)BodyColorPart.Hair}").Hidden();
        foreach (var (index, color) in HairColors.Index())
        {
            var swatch = Dab(panel, color, 68).Named($"Swatch {index}");
            // Four columns and rows around the centre: index 5 is column 1, row 1, at (-44, 44). A
            // fifth row would be centred at -220, outside the card, whose half height is 192.
            swatch.At(Anchor.Center, (index % 4 - 1.5f) * Step, (1.5f - index / 4) * Step);
            swatch.Self.Clickable(() => editor.Apply(swatch));
        }
        // The ring is added after the swatches, so it does not shift their places among the
        // children, and index 1 still finds the second swatch.
        Ring(panel, 88, Theme.Violet).At(Anchor.Center).LocalPosition = panel.Children[1].LocalPosition;
    }
}
