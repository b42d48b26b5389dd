/*
 * Describes a ground covering by two colours, a pattern and a stone size, and lays it into a mesh.
 * Cover walks a grid over the outline's bounds, and for each stone calls Paint first, then adds
 * the tile clipped to the outline. Mottled paint is looked up by point, not by stone, so
 * neighbouring tiles blend without joints.
 */
namespace Qelvora.Art;

/// <summary>How a piece of ground is covered. Each stone costs two triangles, so wide areas want large ones.</summary>
public sealed record Paving(Color First, Color Second, PavingPattern Pattern = PavingPattern.Stones, float Size = 1.4f)
{
    public static readonly Paving Flagstones = new(0xF1E4CE, 0xE0CFB6);
    public static readonly Paving Cobbles = new(0xCFCBD6, 0xB7B3C6, Size: 1f);
    public static readonly Paving Bricks = new(0xEDAA88, 0xDD9070, Size: 1f);
    public static readonly Paving Marble = new(0xFBF6EE, 0xD9D2E6, PavingPattern.Checks, 2f);
    /// <summary>
    /// Size is the plank's width; Cover makes it six times as long, so 3.6 by 0.6.
    /// </summary>
    public static readonly Paving Boards = new(0xE0AE74, 0xC8915A, PavingPattern.Planks, 0.6f);
    public static readonly Paving Grass = Soft(Hues.Grass);
    public static readonly Paving Sand = Soft(Hues.Sand);
    public static readonly Paving Earth = Soft(0xD2AA78);
    public static readonly Paving Snow = Soft(Hues.Snow);
    public static readonly Paving Asphalt = new(0x767B98, 0x6E7390, PavingPattern.Mottled, 3f);

    public Color Average => Color.Lerp(First, Second, 0.5f);

    public static Paving Soft(Color color) => new(color.Lighter(0.07f), color.Darker(0.07f), PavingPattern.Mottled, 3f);

    /// <summary>
    /// Lets a plain colour stand wherever a Paving is expected, as mottled ground.
    /// </summary>
    public static implicit operator Paving(Color color) => Soft(color);

    /// <summary>Covers a level outline (x, z), cutting the stones at its edge.</summary>
    public void Cover(MeshBuilder mesh, Vector2[] outline, float y = 0f)
    {
        var area = Shapes.Around(outline);
        var stone = new Vector2(Pattern == PavingPattern.Planks ? Size * 6f : Size, Size);
        // Rows count from the world's origin, not from the outline, so patches of equal stone size
        // line up. With stones of 1.4 and an edge at -3, the first row is -3, starting at -4.2.
        for (var row = (int)MathF.Floor(area.Y / stone.Y); row * stone.Y < area.Max.Y; row++)
        {
            // Odd rows move half a stone along x; the bitwise test also holds for negative rows.
            var shift = Pattern is PavingPattern.Stones or PavingPattern.Planks ? (row & 1) * 0.5f : 0f;
            // Starts one column early, since a shifted row would otherwise leave half a stone bare
            // at the low x edge.
            for (var column = (int)MathF.Floor(area.X / stone.X) - 1; column * stone.X < area.Max.X; column++)
                Paint(mesh, column, row)
                    .Tile(new(0, y, 0), Shapes.Clip(outline, new(new Vector2(column + shift, row) * stone, stone)));
        }
    }

    /// <summary>Sets the paint for one stone.</summary>
    public MeshBuilder Paint(MeshBuilder mesh, int column, int row) =>
        Pattern switch
        {
            PavingPattern.Checks => mesh.Paint((column + row & 1) == 0 ? First : Second),
            PavingPattern.Mottled => mesh.Shade(point =>
                Color.Lerp(First, Second, Dice.At(Maths.RoundToInt(point.X / Size), Maths.RoundToInt(point.Z / Size)))
            ),
            _ => mesh.Paint(Color.Lerp(First, Second, Dice.At(column, row) * 0.7f + (column & 1) * 0.3f)),
        };
}
