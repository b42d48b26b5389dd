namespace Qelvora.Art;

/// <summary>Texts and pictures. A label is as large as its text until it is given a size.</summary>
public static class Texts
{
    extension(SceneObject parent)
    {
        /// <summary>Shows a term, and follows the language.</summary>
        public Label Label(string? term, float size = Theme.Body, Color? color = null, Vector2? align = null) =>
            parent
                .Area("Label")
                .Add(
                    new Label
                    {
                        Term = term,
                        FontSize = size,
                        Bold = size > Theme.Body,
                        Color = color ?? Theme.Ink,
                        Alignment = align ?? Anchor.Center,
                        Fit = TextFit.Both,
                    }
                );

        /// <summary>Shows a text as it is: a name, a number.</summary>
        public Label Text(string text = "", float size = Theme.Body, Color? color = null, Vector2? align = null)
        {
            var label = parent.Label(null, size, color, align);
            label.Text = text;
            return label;
        }

        public Image Image(Picture? picture, ImageFit fit = ImageFit.Contain, float radius = 0) =>
            parent
                .Area("Image")
                .Add(
                    new Image
                    {
                        Picture = picture,
                        Fit = fit,
                        Radius = radius,
                    }
                );

        /// <summary>One of the line drawings in data/pictures/icons, in a colour.</summary>
        public Image Icon(string name, float size = 48, Color? color = null) =>
            parent
                .Area("Icon")
                .Sized(size)
                .Add(new Image { Picture = Pictures.Get("icons/" + name), Color = color ?? Theme.Ink });

        /// <summary>A small pill as wide as its text, with an optional picture before it: a count, a price, a score.</summary>
        public Label Chip(string text, Color? color = null, Picture? picture = null, float size = Theme.Small)
        {
            var face = color ?? Theme.Mist;
            var pill = parent.Box(face, Theme.Round).Self.Named("Chip").Tall(size * 1.9f).AsRow(8, size * 0.7f).Snug();
            if (picture != null)
                pill.Image(picture).Sized(size * 1.4f);
            return pill.Text(text, size, Theme.On(face)).Strong();
        }
    }

    public static Label Strong(this Label label)
    {
        label.Bold = true;
        return label;
    }

    /// <summary>Bold with an ink outline, for text that lies directly over the world.</summary>
    public static Label Outlined(this Label label, Color? color = null)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (color ?? Color.White, Theme.Ink, label.FontSize / 9f);
        return label.Strong();
    }
}
