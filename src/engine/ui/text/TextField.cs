/*
 * Edits a string from key, text, composition and pointer input, and draws it with caret and
 * selection. Receive passes keys to Press and typed text to Replace; pointer positions become
 * indices through IndexUnder, and the caret moves through MoveCaret. The caret and the selection
 * anchor are UTF-16 indices into the text and must stay within its length. Drawing, hit tests and
 * the input method's caret area share one layout and the scroll offset, so a layout must match the
 * shown text before it is asked for indices.
 */
using System.Globalization;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Editable text with caret, selection, clipboard and input-method composition. It swallows keys while focused.</summary>
public sealed class TextField : Graphic, ITextReceiver, IPressHandler, IDragHandler
{
    // Text that reflows under the caret while it is typed would jump about.
    private readonly TextLayout layout = new() { MendsWidows = false };
    private string text = "";
    /// <summary>
    /// What the input method has not committed yet. It is shown at the caret but is no part of the
    /// text until a text event brings it.
    /// </summary>
    private string composition = "";
    private int compositionEndedInFrame = -1;
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int selectionAnchor;
    private float lastEdit;
    private Vector2 scroll;

    /// <summary>Raised for each change that the user makes; not when code sets the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter, but not by the Enter that confirms a conversion.</summary>
    public event Action<string>? Submitted;
    public event Action<bool>? FocusChanged;

    /// <summary>The real text, whatever is masked or scrolled out of sight.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            // Shown inserts the composition at the caret and throws if the caret lies beyond the
            // text, so the caret moves along with each new text.
            caret = selectionAnchor = text.Length;
        }
    }

    public string? PlaceholderTerm { get; set; }
    public float FontSize { get; set; } = 30f;
    public Color Accent { get; set; } = 0x3B82F6;
    public Vector2 Padding { get; set; } = new(24, 16);
    public int MaxLength { get; set; } = 1000;

    /// <summary>Given the text, the place and a typed character, returns the character to add, or NUL to drop it.</summary>
    public Func<string, int, char, char>? Validate { get; set; }
    public bool IsPassword { get; set; }
    public bool Multiline { get; set; }
    public bool ReadOnly { get; set; }
    public bool IsFocused => ReferenceEquals(Input.TextFocus, this);

    /// <summary>What can be read on the screen.</summary>
    public string Shown => IsPassword ? new('•', text.Length + composition.Length) : text.Insert(caret, composition);

    Rect ITextReceiver.CaretArea
    {
        get
        {
            // Before the first layout there are no lines, and CaretAt needs at least one.
            var mark = layout.LineCount > 0 ? layout.CaretAt(caret) : default;
            var corner = Origin(Self.Rect.Size) + mark.Min + new Vector2(0, mark.Height);
            var area = Self.Rect.Area;
            // The layout counts y downwards and the rectangle upwards, so the caret's lower end is
            // subtracted from the area's top.
            return new(
                Self.ToWorld(new(area.X + corner.X, area.Max.Y - corner.Y, 0)).XY,
                new(2, mark.Height * Self.Scale.Y)
            );
        }
    }

    /// <summary>
    /// The lit state is part of the hash, so the hash also changes when the caret blinks and
    /// nothing else does.
    /// </summary>
    protected internal override int State =>
        HashCode.Combine(
            (text, composition),
            caret,
            selectionAnchor,
            CaretLit,
            Color,
            PlaceholderTerm,
            Localization.Language,
            IsPassword
        );

    /// <summary>
    /// Lit for the first 0.55 of each second since the last edit: 2.3 seconds after it the caret
    /// shows, after 2.7 it does not. Each edit or move restarts the count, so the caret stays
    /// visible while one types.
    /// </summary>
    private bool CaretLit => IsFocused && (Time.RealNow - lastEdit) % 1f < 0.55f;
    private (int From, int To) Selection => (Math.Min(caret, selectionAnchor), Math.Max(caret, selectionAnchor));

    /// <summary>
    /// The field that had the focus blurs first. Its Blur clears Input.TextFocus, so done later it
    /// would find itself no longer focused and do nothing, and its listeners would not hear of the
    /// loss.
    /// </summary>
    public void Focus()
    {
        if (IsFocused || ReadOnly || !IsRunning)
            return;
        (Input.TextFocus as TextField)?.Blur();
        (Input.TextFocus, lastEdit) = (this, Time.RealNow);
        FocusChanged?.Invoke(true);
    }

    /// <summary>
    /// Drops an unfinished composition without adding it to the text, and collapses the selection
    /// onto the caret.
    /// </summary>
    public void Blur()
    {
        if (!IsFocused)
            return;
        (Input.TextFocus, composition, selectionAnchor) = (null, "", caret);
        FocusChanged?.Invoke(false);
    }

    void ITextReceiver.Receive(InputEvent input)
    {
        lastEdit = Time.RealNow;
        if (input.Kind == InputKind.KeyDown)
        {
            // While a composition is open, its keys belong to the input method. The Enter that
            // confirms it may arrive just after the composition ended: if that was in frame 500,
            // an Enter in frame 500 is dropped and one in frame 501 counts.
            if (composition.Length == 0 && (input.Key != Key.Enter || compositionEndedInFrame != Time.Frame))
                Press(input.Key, Input.IsModifierHeld(Key.Shift), Input.IsModifierHeld(Key.Control));
            return;
        }
        // This has to look at the old composition, before the next line replaces it.
        if (composition.Length > 0)
            compositionEndedInFrame = Time.Frame;
        composition = input.Kind == InputKind.Composition ? input.Text : "";
        if (input.Kind == InputKind.Text)
            Replace(input.Text);
    }

    void IPressHandler.OnPress(Touch touch)
    {
        Focus();
        // A press without Shift sets the anchor here as well, and a drag then moves the caret
        // alone, which selects the range between them.
        MoveCaret(IndexUnder(touch), Input.IsModifierHeld(Key.Shift));
    }

    void IDragHandler.OnDrag(Touch touch) => MoveCaret(IndexUnder(touch), select: true);

    protected override void OnDisable() => Blur();

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Shading shading)
    {
        var empty = Shown.Length == 0;
        Arrange(empty && PlaceholderTerm != null ? Localization.Get(PlaceholderTerm) : Shown);
        // The caret stands after the composition, which Shown has inserted at its index.
        var mark = layout.CaretAt(caret + composition.Length);
        // The room is never smaller than the caret, so the lower limit of the next clamp cannot
        // exceed its upper one.
        var room = Vector2.Max(size - Padding * 2f, new(1f, mark.Height));
        // Scrolls just far enough to show the caret: with 200 of room and the caret at 350, a
        // scroll of 0 becomes 150; with the caret back at 120, it becomes 120. Without focus the
        // text returns to its start.
        scroll = IsFocused ? Vector2.Clamp(scroll, mark.Max - room, mark.Min) : default;
        // Stops the scroll at the end of the text. The caret counts too, because the layout's
        // width leaves out trailing spaces and the caret may stand behind them.
        scroll = Vector2.Clamp(scroll, default, Vector2.Max(Vector2.Max(layout.Size, mark.Max) - room, default));
        canvas.ClipRect(new(Padding.X - 2f, 4f, size.X - Padding.X + 4f, size.Y - 4f));
        var origin = Origin(size);
        canvas.Translate(origin.X, origin.Y);
        layout.Mark(canvas, Selection.From, Selection.To, Brush(shading.Fade(Accent.WithAlpha(0.3f))));
        layout.Mark(canvas, caret, caret + composition.Length, Brush(shading.Fade(Accent)), 0.06f);
        layout.Draw(canvas, 0f, 0f, shading.Fade(empty ? Color.WithAlpha(0.45f) : Color));
        if (CaretLit)
            canvas.DrawRect(mark.X - 1f, mark.Y + 2f, 3f, mark.Height - 4f, Brush(shading.Fade(Accent)));
    }

    /// <summary>
    /// A single line is centred by its line height: in a field 60 high, a size of 30 makes a line
    /// of 39 and a top of 10.5. The scroll is included, so call this after the scroll is updated.
    /// </summary>
    private Vector2 Origin(Vector2 size) =>
        new Vector2(Padding.X, Multiline ? Padding.Y : (size.Y - FontSize * TextLayout.LineHeight) / 2f) - scroll;

    private void Arrange(string shown) =>
        layout.Set(
            shown,
            FontSize,
            false,
            false,
            Multiline ? Self.Rect.Width - Padding.X * 2f : float.PositiveInfinity
        );

    private int IndexUnder(Touch touch)
    {
        var (point, area) = (Self.Rect.FromScreen(touch.Position), Self.Rect.Area);
        // The last layout may hold the placeholder or an older text, so it is set anew before the
        // hit test.
        Arrange(Shown);
        return layout.IndexAt(new Vector2(point.X - area.X, area.Max.Y - point.Y) - Origin(area.Size));
    }

    private void Press(Key key, bool shift, bool control)
    {
        var (from, to) = Selection;
        switch (key)
        {
            // Without Shift or Control, an arrow collapses a selection to its edge instead of
            // stepping: with 2 to 5 selected, Left goes to 2 and Right to 5.
            case Key.Left:
                MoveCaret(
                    control ? WordStart()
                        : from < to && !shift ? from
                        : Previous(),
                    shift
                );
                break;
            case Key.Right:
                MoveCaret(
                    control ? WordEnd()
                        : from < to && !shift ? to
                        : Next(),
                    shift
                );
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(text.Length, shift);
                break;
            case Key.Up or Key.Down when Multiline:
                Arrange(Shown);
                var mark = layout.CaretAt(caret);
                // Looks one line height above or below the caret's middle. Beyond the first or
                // last line, IndexAt stays on that line.
                MoveCaret(
                    layout.IndexAt(mark.Center + new Vector2(0, key == Key.Up ? -mark.Height : mark.Height)),
                    shift
                );
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character or word is selected first, so
                // that Replace removes it. At the text's edge the selection stays empty and
                // Replace does nothing.
                if (from == to)
                    MoveCaret(
                        key == Key.Delete ? (control ? WordEnd() : Next())
                            : control ? WordStart()
                            : Previous(),
                        select: true
                    );
                Replace("");
                break;
            case Key.A when control:
                (selectionAnchor, caret) = (0, text.Length);
                break;
            case Key.C or Key.X when control && from < to && !IsPassword:
                Platform.WriteClipboard(text[from..to]);
                if (key == Key.X)
                    Replace("");
                break;
            case Key.V when control:
                Replace(Platform.ReadClipboard());
                break;
            case Key.Enter when Multiline:
                Replace("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
        }
    }

    private void FocusNeighbour(int step)
    {
        var fields = Self
            .Root.GetAllInChildren<TextField>()
            .Where(field => field == this || UiEvents.CanReach(field.Self))
            .ToList();
        // Adding the count keeps the index from going negative: from the first of 3 fields, a step
        // of -1 gives (0 - 1 + 3) % 3 = 2, the last.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    /// <summary>
    /// Steps over a whole text element, so the caret does not land inside a surrogate pair or
    /// between a letter and its combining marks.
    /// </summary>
    private int Next() => caret + StringInfo.GetNextTextElementLength(text, caret);

    private int Previous() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    // A masked text shows no words, so a jump goes to its end.
    private int WordStart()
    {
        var index = IsPassword ? 0 : caret;
        // Spaces before the caret go first, then the word: in "one two ", a caret at 8 passes 7
        // and stops at 4.
        while (index > 0 && char.IsWhiteSpace(text[index - 1]))
            index--;
        while (index > 0 && !char.IsWhiteSpace(text[index - 1]))
            index--;
        return index;
    }

    private int WordEnd()
    {
        var index = IsPassword ? text.Length : caret;
        while (index < text.Length && char.IsWhiteSpace(text[index]))
            index++;
        while (index < text.Length && !char.IsWhiteSpace(text[index]))
            index++;
        return index;
    }

    /// <summary>
    /// The clamp is needed because an index from the layout counts the composition and may exceed
    /// the text's length.
    /// </summary>
    private void MoveCaret(int index, bool select)
    {
        (caret, lastEdit) = (Math.Clamp(index, 0, text.Length), Time.RealNow);
        if (!select)
            selectionAnchor = caret;
    }

    private void Replace(string typed)
    {
        var (from, to) = Selection;
        // Each character is judged against the text as it was before the edit. The control filter
        // below then removes the NULs that stand for dropped ones, so it must come second.
        if (Validate != null)
            typed = string.Concat(typed.Select((letter, index) => Validate(text, from + index, letter)));
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter) || (Multiline && letter == '\n')));
        // The selection is about to go, so its length counts as free: at a limit of 10, a text of
        // 9 with 3 selected leaves room for 4.
        var room = Math.Max(MaxLength - (text.Length - (to - from)), 0);
        // A cut right after a high surrogate would leave half a character, so that half goes too.
        if (typed.Length > room)
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        if (typed.Length == 0 && from == to)
            return;
        text = text[..from] + typed + text[to..];
        // MoveCaret clamps to the text's length, so the new text must be in place first. Changed
        // comes last and its handlers see both.
        MoveCaret(from + typed.Length, select: false);
        Changed?.Invoke(text);
    }
}
