namespace Qelvora.Art;

/// <summary>Surfaces and containers. Each call adds a child to the object that it is called on.</summary>
public static class Panels
{
    /// <summary>A new screen canvas at the top of the scene.</summary>
    public static SceneObject Canvas(string name = "Canvas", int order = 0) =>
        new SceneObject(name) { Layer = Layers.UI }
            .Add(new Canvas { Order = order })
            .Self;

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle.</summary>
        public SceneObject Area(string name = "Area") => parent.AddChild(name).Sized(100);

        /// <summary>A plain shape that lets the pointer through.</summary>
        public Box Box(Color color, float radius = 0) =>
            parent
                .Area("Box")
                .Add(
                    new Box
                    {
                        Color = color,
                        Radius = radius,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A paper card with a soft shadow.</summary>
        public SceneObject Card(Color? color = null) =>
            parent
                .Area("Card")
                .Add(
                    new Box
                    {
                        Color = color ?? Theme.Paper,
                        Radius = Theme.CardRadius,
                        Shadow = 24,
                    }
                )
                .Self;

        /// <summary>A flat rounded well on a card: a list's row, an item's cell.</summary>
        public SceneObject Tile(Color? color = null) =>
            parent.Area("Tile").Add(new Box { Color = color ?? Theme.Mist, Radius = Theme.TileRadius }).Self;

        /// <summary>Covers the parent, dims it and stops the pointer.</summary>
        public SceneObject Veil(Color? color = null) =>
            parent.Area("Veil").Fill().Add(new Box { Color = color ?? Theme.Veil }).Self;

        public SceneObject Row(float spacing = 16, Vector2? align = null) =>
            parent.Area("Row").Tall(Theme.ControlHeight).AsRow(spacing, align: align);

        public SceneObject Column(float spacing = 16, Vector2? align = null, bool stretch = true) =>
            parent.Area("Column").AsColumn(spacing, align: align, stretch: stretch);

        public SceneObject Grid(float cellWidth, float cellHeight, float spacing = 16) =>
            parent
                .Area("Grid")
                .Add(
                    new GridLayout
                    {
                        CellSize = new(cellWidth, cellHeight),
                        Spacing = spacing,
                        FitsContent = true,
                    }
                )
                .Self;

        /// <summary>In a row or column, pushes what follows to the far end.</summary>
        public SceneObject Spacer() => parent.Area("Spacer").Sized(0).Grow();

        /// <summary>Makes this object lay its children out from left to right; they keep their own sizes.</summary>
        public SceneObject AsRow(float spacing = 16, float padding = 0, Vector2? align = null) =>
            parent
                .Add(
                    new StackLayout
                    {
                        Spacing = spacing,
                        Padding = new(padding, 0),
                        Alignment = align ?? Anchor.Center,
                    }
                )
                .Self;

        /// <summary>Makes this object lay its children out from top to bottom, by default at its full width.</summary>
        public SceneObject AsColumn(
            float spacing = 16,
            float padding = 0,
            Vector2? align = null,
            bool stretch = true
        ) =>
            parent
                .Add(
                    new StackLayout
                    {
                        Vertical = true,
                        Spacing = spacing,
                        Padding = new(padding),
                        Alignment = align ?? Anchor.Top,
                        Stretch = stretch,
                    }
                )
                .Self;

        /// <summary>Makes this row as wide, or this column as tall, as its children need.</summary>
        public SceneObject Snug()
        {
            parent.Require<Layout>().FitsContent = true;
            return parent;
        }

        /// <summary>A scrolling column, or row. Add the entries to its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView List(string? emptyTerm = "General/Empty", float spacing = 12, bool horizontal = false) =>
            Scroller(
                parent,
                emptyTerm,
                horizontal,
                new StackLayout
                {
                    Vertical = !horizontal,
                    Spacing = spacing,
                    Stretch = true,
                    FitsContent = true,
                }
            );

        public ScrollView ScrollGrid(
            float cellWidth,
            float cellHeight,
            string? emptyTerm = "General/Empty",
            float spacing = 16
        ) =>
            Scroller(
                parent,
                emptyTerm,
                false,
                new GridLayout
                {
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = spacing,
                    FitsContent = true,
                }
            );

        /// <summary>A veil with a titled card in its middle. Without <paramref name="close"/> it has no cross.</summary>
        public Dialog Dialog(
            string? titleTerm,
            float width,
            float height,
            Action? close,
            Color? accent = null,
            string? icon = null
        ) => Art.Dialog.Build(parent, titleTerm, new(width, height), close, accent ?? Theme.Violet, icon);
    }

    private static ScrollView Scroller(SceneObject parent, string? emptyTerm, bool horizontal, Layout layout)
    {
        const float Gutter = 20f;
        var view = parent.Area("List");
        view.Add(new UiClip());
        var content = view.Area("Content").Add(layout).Self;
        content.Rect.Pivot = Anchor.TopLeft;
        if (horizontal)
            content.Rect.Span(Anchor.BottomLeft, Anchor.TopLeft, new(0, Gutter));
        else
            content.Rect.Span(Anchor.TopLeft, Anchor.TopRight, default, new(-Gutter, 0));
        var track = horizontal ? view.Area("Track").AlongBottom(8) : view.Area("Track").AlongRight(8);
        var thumb = track.Box(Theme.Muted.WithAlpha(0.4f), Theme.Round).Hidden().Self;
        SceneObject? empty = null;
        if (emptyTerm != null)
        {
            empty = view.Column(8, Anchor.Center).Fill().Named("Empty").Hidden();
            empty.Icon("empty", 88, Theme.Muted.WithAlpha(0.45f));
            empty.Label(emptyTerm, color: Theme.Muted);
        }
        return view.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = horizontal,
                Thumb = thumb,
                EmptyState = empty,
            }
        );
    }
}
