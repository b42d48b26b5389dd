namespace Qelvora.Art;

/// <summary>Buttons and inputs. A control is named after its term or icon, which is how journeys find it.</summary>
public static class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>A button with a term, violet unless told otherwise. <see cref="Theme.Mist"/> makes a quiet one.</summary>
        public Button Button(string? term, Action? click, Color? color = null, string? icon = null) =>
            parent.Button<Button>(term, click, color, icon);

        public T Button<T>(string? term, Action? click, Color? color = null, string? icon = null)
            where T : Button, new()
        {
            var face = color ?? Theme.Violet;
            var self = parent.Area(term ?? "Button").Sized(280, Theme.ControlHeight);
            self.Add(
                new Box
                {
                    Color = face,
                    Radius = Theme.TileRadius + 4,
                    Lip = 6,
                }
            );
            if (icon != null)
                self.Icon(icon, 40, Theme.On(face)).At(Anchor.Left, 24, 3);
            self.Label(term, color: Theme.On(face))
                .Strong()
                .Fill(icon == null ? 16 : 72, 4, icon == null ? 16 : 24, 10);
            return self.Clickable<T>(click);
        }

        /// <summary>A round button with a drawing from data/pictures/icons.</summary>
        public Button IconButton(string icon, Action? click, Color? color = null, float size = 88)
        {
            var face = color ?? Theme.Paper;
            var self = parent.Area(icon).Sized(size);
            self.Add(
                new Box
                {
                    Color = face,
                    Radius = Theme.Round,
                    Shadow = face.A < 1f || face == Theme.Mist ? 0 : 8,
                }
            );
            var drawing = self.Icon(icon, color: Theme.On(face));
            drawing.Self.Rect.Span(new(0.22f), new(0.78f));
            return self.Clickable(click).TipOfIcon(icon);
        }

        /// <summary>The cross of a panel; Escape presses it too.</summary>
        public Button CloseButton(Action close) => parent.IconButton("close", close, size: 68).OnKey(Key.Escape);

        /// <summary>Makes this object, with whatever it shows, a button.</summary>
        public Button Clickable(Action? click) => parent.Clickable<Button>(click);

        public T Clickable<T>(Action? click)
            where T : Button, new()
        {
            var button = parent.Add(new T());
            button.Clicked += click;
            return button;
        }

        public TextField Field(
            string? placeholderTerm,
            int maxLength = 200,
            bool password = false,
            bool multiline = false
        )
        {
            var self = parent.Area(placeholderTerm ?? "Field").Sized(480, multiline ? 180 : Theme.ControlHeight);
            var well = self.Add(
                new Box
                {
                    Color = Color.White,
                    Radius = Theme.TileRadius,
                    BorderWidth = 3,
                    BorderColor = Theme.Mist.Darker(0.08f),
                }
            );
            var field = self.Add(
                new TextField
                {
                    PlaceholderTerm = placeholderTerm,
                    MaxLength = maxLength,
                    IsPassword = password,
                    Multiline = multiline,
                    Color = Theme.Ink,
                    Accent = Theme.Violet,
                    FontSize = Theme.Body,
                }
            );
            field.FocusChanged += focused => well.BorderColor = focused ? Theme.Violet : Theme.Mist.Darker(0.08f);
            return field;
        }

        public Slider Slider(float min, float max, float value, Action<float>? changed, Color? color = null)
        {
            var self = parent.Area("Slider").Sized(360, 56);
            var track = self.Box(Theme.Mist.Darker(0.06f), Theme.Round).Fill(20).Self;
            var fill = track.Box(color ?? Theme.Violet, Theme.Round).Self;
            var handle = track.Area("Handle").Sized(40);
            handle.Add(
                new Box
                {
                    Radius = Theme.Round,
                    Shadow = 6,
                    BorderWidth = 6,
                    BorderColor = color ?? Theme.Violet,
                }
            );
            var slider = self.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    Fill = fill,
                    Handle = handle,
                }
            );
            slider.SetSilently(value);
            slider.Changed += changed;
            return slider;
        }

        /// <summary>A bar that shows its <see cref="Engine.Slider.Value"/> from 0 to 1.</summary>
        public Slider ProgressBar(Color? color = null, Color? track = null)
        {
            var self = parent.Box(track ?? Theme.Mist, Theme.Round).Sized(480, 28).Named("Progress").Self;
            var fill = self.Box(color ?? Theme.Mint, Theme.Round).Self;
            return self.Add(
                new Slider
                {
                    Fill = fill,
                    Interactable = false,
                    ShowsState = false,
                }
            );
        }

        public Toggle Switch(bool on, Action<bool>? changed)
        {
            var well = parent.Box(Theme.Mist, Theme.Round).Sized(104, 56).Named("Switch");
            var knob = well.Self.Area("Knob").Sized(44).Add(new Box { Radius = Theme.Round, Shadow = 4 }).Self;
            return Toggling(
                well.Self,
                on,
                changed,
                null,
                isOn =>
                {
                    well.Color = isOn ? Theme.Mint : Theme.Mist.Darker(0.15f);
                    knob.Rect.AnchoredPosition = new(isOn ? 24 : -24, 0);
                }
            );
        }

        /// <summary>A row of tabs of equal width, the first one selected. <paramref name="selected"/> gets the tab's index.</summary>
        public IReadOnlyList<Toggle> Tabs(string[] terms, Action<int>? selected, Color? accent = null)
        {
            var bar = parent.Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius + 6 }).Self;
            bar.Add(
                new StackLayout
                {
                    Spacing = 6,
                    Padding = new(6),
                    Stretch = true,
                }
            );
            List<Toggle> tabs = [];
            foreach (var (index, term) in terms.Index())
            {
                var face = bar.Box(Theme.Mist, Theme.TileRadius).Grow().Named(term);
                var label = face.Self.Label(term).Strong().Fill(12, 2, 12, 2);
                Toggling(
                    face.Self,
                    index == 0,
                    isOn => (isOn ? selected : null)?.Invoke(index),
                    tabs,
                    isOn =>
                    {
                        face.Color = isOn ? accent ?? Theme.Violet : Theme.Mist;
                        label.Color = isOn ? Theme.On(face.Color) : Theme.Muted;
                    }
                );
            }
            return tabs;
        }
    }

    /// <summary>Names what the control does in a label that shows while the pointer rests on it; a new term replaces the old.</summary>
    public static T Tip<T>(this T control, string term)
        where T : Control
    {
        // As tall as a line, whatever the control's size, so that a word of two letters is not an upright oval.
        var pill = NewTip(control, Theme.Round).Tall(Theme.Small * 2f);
        pill.AsRow(0, 20).Snug();
        pill.Label(term, Theme.Small, Color.White).Strong();
        return control;
    }

    /// <summary>A tip of a text as it is, such as what a thing is for, wrapped within a width and up to three lines.</summary>
    public static T TipText<T>(this T control, string text, float width = 560)
        where T : Control
    {
        if (text.Length == 0)
            return control;
        var pill = NewTip(control, Theme.TileRadius).Sized(width, Theme.Small * 4.4f);
        pill.Text(text, Theme.Small, Color.White).Fill(20, 10, 20, 10);
        return control;
    }

    private static SceneObject NewTip(Control control, float radius)
    {
        if (control.Get<Tip>() is { } old)
        {
            old.pill.Destroy();
            old.Destroy();
        }
        var pill = control.Self.Box(Theme.Ink.WithAlpha(0.92f), radius).Named("Tip").Self;
        pill.Rect.IgnoresLayout = true;
        pill.SetActive(false);
        control.Self.Add(new Tip { control = control, pill = pill });
        return pill;
    }

    /// <summary>The tip of an icon that means the same wherever it is drawn, if it has one.</summary>
    internal static Button TipOfIcon(this Button button, string icon) =>
        Localization.Has("Icon/" + icon) ? button.Tip("Icon/" + icon) : button;

    /// <summary>Lets a key click the button while nothing covers it.</summary>
    public static T OnKey<T>(this T button, Key key)
        where T : Button
    {
        button.Shortcut = key;
        return button;
    }

    /// <summary>The label on a button, to give it a text that is no term.</summary>
    public static Label Caption(this Button button) =>
        button.Self.GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{button} has no label.");

    private static Toggle Toggling(
        SceneObject self,
        bool on,
        Action<bool>? changed,
        List<Toggle>? group,
        Action<bool> look
    )
    {
        var toggle = self.Add(new Toggle { Look = look, Group = group });
        toggle.SetSilently(on);
        toggle.Changed += changed;
        return toggle;
    }
}
