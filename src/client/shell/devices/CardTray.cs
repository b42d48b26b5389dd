using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>
/// The tray of printed cards, shown while a virtual camera plays. Click a card to hold it up to the camera and
/// again to lower it; drag a held card to move it across the view, with Shift to tilt it; the wheel over it brings it
/// nearer or farther, with Shift it turns it. A picture dropped on the window joins the tray, held up.
/// </summary>
public sealed class CardTray : Component
{
    private const float MovePerPixel = 0.004f;
    private const float TiltPerPixel = 0.35f;
    private const float MetresPerNotch = 0.02f;

    public required SceneObject panel;
    public required SceneObject shelf;
    public required Label hint;
    public required SceneObject opener;
    public required Button toFront;
    public required Button toBack;

    private const float Gap = 14f;
    private const float NarrowestTile = 90f;
    private const float OneRowTile = 186f;
    private const float TwoRowTile = 118f;

    private readonly List<(PrintedCard Card, SceneObject Tile)> tiles = [];
    private readonly List<SceneObject> rows = [];
    private bool open = true;
    private float builtFor;

    /// <summary>Makes the tray on a canvas of its own that outlives scene changes.</summary>
    public static CardTray Build()
    {
        var canvas = Panels.Canvas("Card tray", order: 900);
        canvas.KeepAcrossScenes();
        var panel = canvas.Card(Theme.Paper.WithAlpha(0.96f)).At(Anchor.Bottom, 0, 16).Sized(1320, 268).Named("Cards");
        var column = panel.AsColumn(8, 18);
        var top = column.Row(16, Anchor.Left).Tall(44);
        top.Icon("camera", 40, Theme.Violet);
        top.Label("Devices/Tray_Title", Theme.Body).Strong();
        var hint = top.Label("Devices/Tray_Hint", Theme.Small, Theme.Muted).Grow();
        hint.Alignment = Anchor.Left;
        var hide = top.IconButton("down", null, Theme.Mist, 44).Tip("Devices/Tray_Hide");
        hide.Self.Named("Devices/Tray_Hide");
        var shelf = column.Column(Gap).Grow().Named("Shelf");
        // With a back and a front camera open, the cards can be turned to either: a button on the tray's upper edge.
        var edge = canvas.Area("Tray edge").At(Anchor.Bottom, 0, 16).Sized(1320, 268);
        var toFront = edge.Button(
            "Devices/Hold_To_Front",
            () => HeldCards.Facing = CameraFacing.Front,
            Theme.Paper,
            "retry"
        );
        var toBack = edge.Button(
            "Devices/Hold_To_Back",
            () => HeldCards.Facing = CameraFacing.Back,
            Theme.Paper,
            "retry"
        );
        toFront.Self.At(Anchor.TopRight, 18, -66).Sized(340, 56);
        toBack.Self.At(Anchor.TopRight, 18, -66).Sized(340, 56);
        var opener = canvas
            .Button("Devices/Tray_Show", null, Theme.Violet, "camera")
            .At(Anchor.BottomRight, 24, 24)
            .Self.Hidden();
        var tray = canvas.Add(
            new CardTray
            {
                panel = panel,
                shelf = shelf,
                hint = hint,
                opener = opener,
                toFront = toFront,
                toBack = toBack,
            }
        );
        hide.Clicked += () => tray.Open(false);
        opener.Get<Button>()!.Clicked += () => tray.Open(true);
        canvas.SetActive(false);
        return tray;
    }

    public void Open(bool shown)
    {
        open = shown;
        Follow();
    }

    /// <summary>Shows the tray while a virtual camera plays, with a tile for each printed card.</summary>
    public void Follow()
    {
        var wanted = Cameras.VirtualPlaying;
        Self.SetActive(wanted);
        if (!wanted)
            return;
        var waiting = PopupShown();
        panel.SetActive(open && !waiting);
        opener.SetActive(!open && !waiting);
        // A portrait screen is narrower than the tray's landscape width.
        var both =
            Cameras.Playing.Any(feed => feed.Device.IsVirtual && feed.Device.Facing == CameraFacing.Back)
            && Cameras.Playing.Any(feed => feed.Device.IsVirtual && feed.Device.Facing == CameraFacing.Front);
        var shown = open && !waiting;
        toFront.Self.SetActive(shown && both && HeldCards.Facing == CameraFacing.Back);
        toBack.Self.SetActive(shown && both && HeldCards.Facing == CameraFacing.Front);
        var printed = HeldCards.Printed;
        if (!tiles.Select(tile => tile.Card).SequenceEqual(printed) || builtFor != Width)
            Rebuild(printed);
        panel.Sized(Width, rows.Count > 1 ? 268 - OneRowTile + 2 * TwoRowTile + Gap : 268);
        toFront.Self.Parent!.Sized(Width, panel.Rect.Size.Y);
        foreach (var (card, tile) in tiles)
        {
            var held = HeldCards.Find(card);
            tile.Get<Box>()!.BorderWidth = held != null ? 6 : 0;
            tile.Find("Held")!.SetActive(held != null);
            if (held != null)
                tile.Find("Held")!.GetInChildren<Label>()!.Text = Localization
                    .Get("Devices/Held")
                    .Replace("{0}", $"{held.Distance * 100f:0}")
                    .Replace("{1}", $"{MathF.Max(MathF.Abs(held.Yaw), MathF.Abs(held.Pitch)):0}");
        }
    }

    protected override void OnUpdate()
    {
        // A message stands above everything but the tray, which makes way for it.
        var waiting = PopupShown();
        if (waiting == panel.ActiveSelf && open || waiting == opener.ActiveSelf && !open)
            Follow();
        // The wheel over a held card brings it nearer or farther, or with Shift turns it.
        if (Input.Wheel == 0f || Hovered() is not { } card || HeldCards.Find(card) is not { } held)
            return;
        if (Shift)
            HeldCards.Tilt(held, 0f, 0f, Input.Wheel * 10f);
        else
            HeldCards.Bring(held, -Input.Wheel * MetresPerNotch);
    }

    private static bool PopupShown()
    {
        if (ViewController.instance is not { } ui)
            return false;
        foreach (var child in ui.popupViewLayer_T.Children)
            if (child.ActiveSelf && child.Get<PopupWindows>() != null)
                return true;
        return false;
    }

    private static bool Shift => Input.KeyHeld(Key.Shift);

    private PrintedCard? Hovered()
    {
        var over = UiEvents.HitTest(Input.PointerPosition);
        foreach (var (card, tile) in tiles)
            if (over != null && over.IsWithin(tile))
                return card;
        return null;
    }

    private static float Width => Screen.Orientation == ScreenOrientation.Portrait ? 1040 : 1320;

    /// <summary>How many rows the cards take: a second one when they would not fit across at their narrowest.</summary>
    public static int RowsFor(int cards, float width) => cards * (NarrowestTile + Gap) > width - 36f + Gap ? 2 : 1;

    private void Rebuild(IReadOnlyList<PrintedCard> printed)
    {
        foreach (var (_, tile) in tiles)
            tile.Destroy();
        tiles.Clear();
        foreach (var row in rows)
            row.Destroy();
        rows.Clear();
        builtFor = Width;
        // Many cards share the shelf by growing narrower, and past that by taking a second row.
        var room = Width - 36f;
        var count = RowsFor(printed.Count, Width);
        var across = (int)MathF.Ceiling(Math.Max(printed.Count, 1) / (float)count);
        var width = Math.Clamp((room + Gap) / across - Gap, NarrowestTile, 170f);
        var height = count > 1 ? TwoRowTile : OneRowTile;
        for (var i = 0; i < count; i++)
            rows.Add(shelf.Row(Gap, Anchor.Left).Tall(height).Named("Shelf row"));
        for (var i = 0; i < printed.Count; i++)
            tiles.Add((printed[i], Tile(rows[i / across], printed[i], width, height)));
        hint.Self.SetActive(true);
        if (printed.Count == 0)
            hint.Term = "Devices/Tray_Empty";
        else
            hint.Term = "Devices/Tray_Hint";
    }

    private SceneObject Tile(SceneObject row, PrintedCard card, float width, float height)
    {
        var tile = row.Tile(Theme.Mist).Named(card.Name).Sized(width, height);
        var box = tile.Get<Box>()!;
        (box.BorderColor, box.BorderWidth) = (Theme.Sun, 0);
        var face = new PixelPicture(SkiaSharp.SKImage.FromBitmap(SkiaSharp.SKBitmap.FromImage(card.Face)));
        tile.Image(face).Self.At(Anchor.Top, 0, 10).Sized(width - 20, height - 66);
        // A dropped picture's title is its file name, not a term.
        var title = (
            Localization.Has(card.Title) ? tile.Label(card.Title, Theme.Small) : tile.Text(card.Title, Theme.Small)
        ).Strong();
        title.Self.AlongBottom(46, 4, 8);
        var held = tile.Box(Theme.Sun, Theme.Round)
            .Self.Named("Held")
            .At(Anchor.TopRight, 6, 6)
            .Sized(118, 34)
            .Hidden();
        held.Text("", 20f, Theme.Ink).Strong().Self.Fill(4);
        tile.Add(new PointerArea { Clicked = _ => Toggle(card), Dragged = touch => Drag(card, touch) });
        return tile;
    }

    private static void Toggle(PrintedCard card)
    {
        if (HeldCards.IsHeld(card))
            HeldCards.Lower(card);
        else
            HeldCards.HoldUp(card);
    }

    private static void Drag(PrintedCard card, Touch touch)
    {
        var held = HeldCards.Find(card) ?? HeldCards.HoldUp(card);
        if (Shift)
            HeldCards.Tilt(held, touch.Delta.X * TiltPerPixel, -touch.Delta.Y * TiltPerPixel);
        else
            HeldCards.Move(held, touch.Delta * MovePerPixel);
    }
}
