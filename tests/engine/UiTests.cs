/*
 * Checks the interface through the input it would get from a window: buttons, lists, text fields,
 * layout and repainting. Each test builds controls on a fresh canvas, sends raw input events,
 * steps the engine and reads the controls back. Events are in window pixels, while layout is in
 * canvas units. At the starting window the canvas is 1920 units wide over 1280 pixels, so 100
 * pixels make 150 units.
 */
using Qelvora.Art;

namespace Qelvora.Tests;

public class UiTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly SceneObject canvas;

    public UiTests() => canvas = Panels.Canvas();

    [Fact]
    public void Ten_clicks_inside_one_frame_count_as_ten_and_none_passes_a_veil_or_a_disabled_button()
    {
        var clicks = 0;
        var button = canvas.Button("General/O2", () => clicks++).OnKey(Key.Enter);
        ClickMiddle(10);
        Assert.Equal(10, clicks);

        button.Interactable = false;
        ClickMiddle();
        button.Interactable = true;
        // The veil lies over the enabled button and has to stop both the pointer and the button's
        // key.
        canvas.Veil();
        ClickMiddle();
        Press(Key.Enter);
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_with_momentum_and_clicks_no_row()
    {
        var list = canvas.List().Sized(600, 600);
        for (var i = 0; i < 40; i++)
            list.Content.Button("General/O2", () => Assert.Fail("A row was clicked."));
        Step();
        Input.Send(new(InputKind.MouseDown, Middle));
        Input.Send(new(InputKind.MouseMove, Middle - new Vector2(0, 100)));
        Input.Send(new(InputKind.MouseUp, Middle - new Vector2(0, 100)));
        StepSeconds(0.5f);
        // The drag alone is worth 150 units, so an offset above 200 must come from momentum.
        Assert.InRange(list.Offset, 200f, list.MaxOffset);

        Input.Send(new(InputKind.Wheel, new(0, 99)));
        Step();
        // A wheel turn far beyond the top stops at 0.
        Assert.Equal((0f, 0f), (list.Offset, Input.Wheel));
    }

    [Fact]
    public void A_field_edits_whole_characters_and_swallows_keys()
    {
        var field = canvas.Field(null, maxLength: 6);
        ClickMiddle();
        Input.Send(new(InputKind.Text, Text: "hi😀你好嗎"));
        // The limit of 6 counts UTF-16 units: the emoji takes two, so the last character is
        // dropped. Two steps left put the caret behind the emoji, and one Backspace removes both
        // its halves.
        Press(Key.Left, Key.Left, Key.Backspace);
        Assert.Equal("hi你好", field.Text);

        Press(Key.Shift, Key.Home);
        // Press sends no key-up, so Shift is let go by hand here. Control stays held from X to V,
        // which makes them cut and paste.
        Input.Send(new(InputKind.KeyUp, Key: Key.Shift));
        Press(Key.Control, Key.X, Key.End, Key.V);
        Assert.Equal("你好hi", field.Text);
        // V was not released either, yet it does not read as held, because the focused field keeps
        // its keys to itself.
        Assert.False(Input.KeyHeld(Key.V));
    }

    [Theory]
    [InlineData(new[] { Key.Control, Key.Left, Key.Left }, "see |you soon")]
    [InlineData(new[] { Key.Home, Key.Control, Key.Right }, "see| you soon")]
    [InlineData(new[] { Key.Control, Key.Backspace }, "see you |")]
    [InlineData(new[] { Key.Home, Key.Control, Key.Delete }, "| you soon")]
    [InlineData(new[] { Key.Shift, Key.Control, Key.Left, Key.Backspace }, "see you |")]
    public void Control_moves_and_deletes_whole_words(Key[] keys, string expected)
    {
        var field = canvas.Field(null);
        field.Focus();
        Input.Send(new(InputKind.Text, Text: "see you soon"));
        foreach (var key in keys)
        {
            Input.Send(new(InputKind.KeyDown, Key: key));
            // Control and Shift stay down for the keys that follow; the others are let go so that
            // a repeated key is a new press.
            if (key is not (Key.Control or Key.Shift))
                Input.Send(new(InputKind.KeyUp, Key: key));
        }
        Step();
        field.Focus();
        // The typed bar marks where the caret was left, so one string checks both text and caret.
        Input.Send(new(InputKind.Text, Text: "|"));
        Step();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_enter_that_confirms_a_conversion_does_not_submit()
    {
        var field = canvas.Field(null);
        List<string> sent = [];
        field.Submitted += sent.Add;
        field.Focus();
        Input.Send(new(InputKind.Composition, Text: "ni"));
        Press(Key.Enter);
        // Text still being composed is shown but is not yet part of Text, and Enter submits
        // nothing.
        Assert.Equal(("", "ni"), (field.Text, field.Shown));

        Input.Send(new(InputKind.Text, Text: "你"));
        Press(Key.Enter);
        Press(Key.Enter);
        // Two Enters follow the finished character, but it may be sent only once.
        Assert.Equal(["你"], sent);
    }

    [Fact]
    public void A_row_shares_out_its_room_and_follows_the_window()
    {
        var row = canvas.Row(spacing: 20).AlongTop(100);
        row.Area().Sized(300, 50);
        var rest = row.Area().Grow();
        Step();
        // 1920 less the fixed 300 and the spacing of 20.
        Assert.Equal(1600f, rest.Rect.Width, 0.1f);

        Screen.WindowSize = new(2560, 1080);
        Step();
        // The canvas is now 2560 by 1080 units: the rest starts at 320 and is 2240 wide, and the
        // row's middle lies 50 below the top.
        Assert.Equal(new(320 + 2240 / 2, 1030, 0), rest.Rect.Center);
    }

    [Fact]
    public void Only_what_changed_is_painted_again_and_nothing_is_left_behind()
    {
        var mover = canvas.Box(Color.White).Sized(60);
        Step();
        UiSurface.Paint();
        // The first call paints what is new; the second finds nothing to do and must leave the
        // dirty area empty.
        UiSurface.Paint();
        Assert.True(UiSurface.Dirty.IsEmpty);

        mover.Self.Rect.AnchoredPosition = new(150, 0);
        UiSurface.Paint();
        // In pixels the box is 40 wide and moves by 100, so its old and new places together span
        // 140. The old place must be cleared as well, which the alpha of 0 at 640 shows.
        Assert.InRange(UiSurface.Dirty.Width, 140, 150);
        Assert.Equal((0, 255), (UiSurface.Pixels.GetPixel(640, 360).Alpha, UiSurface.Pixels.GetPixel(740, 360).Alpha));
    }

    private static void ClickMiddle(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Input.Send(new(InputKind.MouseDown, Middle));
            Input.Send(new(InputKind.MouseUp, Middle));
        }
        // Sends the whole batch before the first step, then steps until no input is left waiting.
        StepUntil(() => Input.IsIdle);
    }

    private static void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Input.Send(new(InputKind.KeyDown, Key: key));
        Step();
    }
}
