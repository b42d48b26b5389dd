namespace Qelvora.Desktop;

/// <summary>Sorts the running renderers into merged chunks and loose ones, and keeps the chunks true to them.</summary>
internal sealed class Scenery(Gpu gpu)
{
    private const float CellSize = 20f;

    private readonly Dictionary<(int X, int Z, int Layer, bool Casts, bool Wide), SceneryChunk> cells = [];
    private int survey;

    public List<SceneryChunk> Chunks { get; } = [];

    /// <summary>What is drawn one by one. A fixed one has its shadow among those of the chunks.</summary>
    public List<(Renderer Renderer, Bounds Bounds, bool IsFixed)> Loose { get; } = [];

    /// <summary>Rises when the shadows of static things may have changed.</summary>
    public int ShadowVersion { get; private set; }

    public void Survey()
    {
        survey++;
        Loose.Clear();
        foreach (var renderer in Renderer.running)
        {
            var piece =
                renderer.Self.IsStatic && renderer is MeshRenderer mesh and not SkinnedMeshRenderer
                    ? Track(mesh)
                    : null;
            if (piece is not { IsMerged: true })
                Loose.Add((renderer, piece?.Bounds ?? renderer.Bounds, piece != null));
        }

        Chunks.Clear();
        foreach (var (cell, chunk) in cells)
        {
            if (chunk.Met != chunk.Pieces.Count)
                DropAbsent(chunk);
            chunk.Met = 0;
            if (chunk.IsStale && chunk.CastsShadow)
                ShadowVersion++;
            if (chunk.Pieces.Count == 0)
            {
                chunk.Dispose();
                cells.Remove(cell);
                continue;
            }
            if (chunk.IsStale)
                chunk.Rebuild();
            Chunks.Add(chunk);
        }
    }

    private StaticPiece? Track(MeshRenderer renderer)
    {
        var piece = (StaticPiece)(renderer.deviceState ??= new StaticPiece(renderer));
        if (piece.Chunk is { } old && piece.HasChanged)
        {
            old.Pieces.Remove(piece);
            (old.IsStale, piece.Chunk) = (true, null);
        }
        if (piece.Chunk == null)
        {
            if (piece.IsRestless)
                return null;
            piece.Remember();
            piece.Chunk = ChunkFor(piece);
            piece.Chunk.Pieces.Add(piece);
            piece.Chunk.IsStale = true;
        }
        piece.LastSeen = survey;
        piece.Chunk.Met++;
        return piece;
    }

    private SceneryChunk ChunkFor(StaticPiece piece)
    {
        // A wide piece, such as the ground, would keep all its small neighbours from being culled.
        var wide = Vector2.GreaterThanAny(piece.Bounds.Size.XZ, new(CellSize * 1.5f));
        var at = Vector2.Round(piece.Bounds.Center.XZ / CellSize);
        var cell = ((int)at.X, (int)at.Y, piece.Renderer.Self.Layer, piece.Renderer.CastsShadow, wide);
        return cells.TryGetValue(cell, out var chunk) ? chunk : cells[cell] = new(gpu, cell.Layer, cell.CastsShadow);
    }

    private void DropAbsent(SceneryChunk chunk)
    {
        foreach (var piece in chunk.Pieces)
            if (piece.LastSeen != survey)
                piece.Chunk = null;
        chunk.Pieces.RemoveAll(static piece => piece.Chunk == null);
        chunk.IsStale = true;
    }
}
