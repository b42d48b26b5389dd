namespace Qelvora.Engine;

/// <summary>A point of a rectangle, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1),
        Top = new(0.5f, 1),
        TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f),
        Center = new(0.5f, 0.5f),
        Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0),
        Bottom = new(0.5f, 0),
        BottomRight = new(1, 0);
}

/// <summary>Chainable ways to place a piece of user interface. Each works on an object or on a component of it.</summary>
public static class Placement
{
    extension<T>(T piece)
        where T : Entity
    {
        /// <summary>
        /// Pins it to a point of its parent. At an edge the offset leads inwards; on a middle line it leads right or up.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = ObjectOf(piece).Rect;
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Size = size;
            rect.AnchoredPosition = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            rect.IgnoresLayout = true;
            return piece;
        }

        public T Sized(float width, float height)
        {
            ObjectOf(piece).Rect.Size = new(width, height);
            ObjectOf(piece).Get<Label>()?.Fit = TextFit.None;
            return piece;
        }

        public T Sized(float side) => piece.Sized(side, side);

        /// <summary>Fixes the width; a label then wraps and takes the height that it needs.</summary>
        public T Wide(float width)
        {
            ObjectOf(piece).Rect.Width = width;
            ObjectOf(piece).Get<Label>()?.Fit &= TextFit.Height;
            return piece;
        }

        public T Tall(float height)
        {
            ObjectOf(piece).Rect.Height = height;
            ObjectOf(piece).Get<Label>()?.Fit &= TextFit.Width;
            return piece;
        }

        public T Fill(float margin = 0) => piece.Fill(margin, margin, margin, margin);

        /// <summary>Covers its parent but for the margins.</summary>
        public T Fill(float left, float top, float right, float bottom) =>
            Span(piece, Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));

        /// <summary>A band across the parent, <paramref name="inset"/> from its top.</summary>
        public T AlongTop(float height, float inset = 0, float sides = 0) =>
            Span(piece, Anchor.TopLeft, Anchor.TopRight, new(sides, -inset - height), new(-sides, -inset));

        public T AlongBottom(float height, float inset = 0, float sides = 0) =>
            Span(piece, Anchor.BottomLeft, Anchor.BottomRight, new(sides, inset), new(-sides, inset + height));

        public T AlongLeft(float width, float inset = 0, float ends = 0) =>
            Span(piece, Anchor.BottomLeft, Anchor.TopLeft, new(inset, ends), new(inset + width, -ends));

        public T AlongRight(float width, float inset = 0, float ends = 0) =>
            Span(piece, Anchor.BottomRight, Anchor.TopRight, new(-inset - width, ends), new(-inset, -ends));

        /// <summary>In a row or column, takes the room that is left over.</summary>
        public T Grow(float share = 1)
        {
            ObjectOf(piece).Rect.Grow = share;
            return piece;
        }

        public T Named(string name)
        {
            ObjectOf(piece).Name = name;
            return piece;
        }

        public T Hidden()
        {
            ObjectOf(piece).SetActive(false);
            return piece;
        }
    }

    public static Tween TweenAnchoredPosition(this SceneObject self, Vector2 to, float seconds) =>
        Tween.To(
            self,
            () => self.Rect.AnchoredPosition,
            value => self.Rect.AnchoredPosition = value,
            to,
            seconds,
            Vector2.Lerp
        );

    private static SceneObject ObjectOf(Entity piece) => piece as SceneObject ?? ((Component)piece).Self;

    private static T Span<T>(T piece, Vector2 min, Vector2 max, Vector2 offsetMin, Vector2 offsetMax)
        where T : Entity
    {
        var self = ObjectOf(piece);
        self.Rect.Span(min, max, offsetMin, offsetMax);
        self.Rect.IgnoresLayout = true;
        self.Get<Label>()?.Fit = TextFit.None;
        return piece;
    }
}
