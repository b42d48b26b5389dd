namespace Qelvora.Engine;

/// <summary>
/// A picture repeated side by side across a strip, whose pattern slides along x by <see cref="Offset"/>: an offset of
/// 0.25 moves it a quarter of a repeat to the left, and every whole number looks the same, as a wrapped texture does.
/// The strip is centred on its object and drawn with sprites of its own.
/// </summary>
public sealed class ScrollingSprite : Component
{
    private readonly List<SpriteRenderer> tiles = [];
    private float placed = float.NaN;

    public required Picture Picture { get; init; }

    /// <summary>The strip's width and height; a repeat is as tall as the strip.</summary>
    public Vector2 Size { get; init; } = new(20f, 10f);

    /// <summary>The width of one repeat.</summary>
    public float TileWidth { get; init; } = 10f;
    public int SortingOrder { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Repeats travelled; only its fraction shows.</summary>
    public float Offset { get; set; }

    /// <summary>Repeats a second that <see cref="Offset"/> grows by itself, in game time.</summary>
    public float Speed { get; set; }

    /// <summary>Where the pattern starts, from 0 to 1.</summary>
    public float Phase => Offset - MathF.Floor(Offset);

    public IReadOnlyList<SpriteRenderer> Tiles => tiles;

    protected override void OnCreate()
    {
        var count = (int)MathF.Ceiling(Size.X / TileWidth) + 1;
        for (var i = 0; i < count; i++)
            tiles.Add(
                Self.AddChild("Tile")
                    .Add(
                        new SpriteRenderer
                        {
                            Picture = Picture,
                            Size = new(TileWidth, Size.Y),
                            SortingOrder = SortingOrder,
                            Color = Color,
                        }
                    )
            );
        Place();
    }

    protected override void OnUpdate()
    {
        if (Speed != 0f)
            Offset += Speed * Time.Delta;
        Place();
    }

    private void Place()
    {
        var phase = Phase;
        if (phase == placed)
            return;
        placed = phase;
        var left = -Size.X / 2f - phase * TileWidth + TileWidth / 2f;
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].Self.LocalPosition = new(left + i * TileWidth, 0, 0);
    }
}
