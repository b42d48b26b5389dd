using SkiaSharp;

namespace Qelvora.Avatar;

/// <summary>A colour map, or a button of one fixed colour. Its object is named by the colour part that it drives.</summary>
public sealed class CustomizerPicker : Component
{
    public required Customizer main;
    public required Graphic demo;

    /// <summary>Shows <see cref="tex"/> pixel for pixel, with its pivot at the lower left.</summary>
    public SceneObject? map;
    public SKBitmap? tex;

    /// <summary>Marks the last colour picked from the map.</summary>
    public SceneObject? cursor;
    public Color pick;
    public Vector2 px;

    private BodyColorPart Part => (BodyColorPart)int.Parse(Self.Name);

    /// <summary>Tries on the colour under a point of the screen.</summary>
    public void Preview(Vector2 point)
    {
        px = map!.Rect.FromScreen(point);
        if (px.X < 0 || px.Y < 0 || px.X >= tex!.Width || px.Y >= tex.Height)
            return;
        var pixel = tex.GetPixel((int)px.X, tex.Height - 1 - (int)px.Y);
        pick = new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
        if (pick.A < 1f)
            return;
        main.Shown.SetColor(Part, demo.Color = pick);
        cursor?.SetActive(true);
        cursor?.Rect.AnchoredPosition = px;
    }

    public void Apply()
    {
        Keep(demo.Color);
        Self.SetActive(false);
    }

    public void Dye()
    {
        Keep(demo.Color = Self.Require<Graphic>().Color);
        Self.Parent!.SetActive(false);
    }

    protected override void OnDisable() => cursor?.SetActive(false);

    private void Keep(Color color)
    {
        main.Shown.SetColor(Part, color);
        (Part == BodyColorPart.Skin ? main.skinButton : main.hairButton).Color = color;
        main.quit.SetActive(false);
    }
}
