namespace Qelvora.Server;

/// <summary>A grid of plots on the land map. Their ids count on from 100 times the region's.</summary>
/// <param name="Land">The key of its plots: the kind of land, "_", and the size.</param>
/// <param name="Gathers">What one mission yields, for each resource found here.</param>
internal sealed record Region(int Id, string Name, string Land, int Columns, int Rows, Amounts Gathers)
{
    public List<string> Activities => [.. Gathers.Keys.Select(ActivityFor)];

    public static string ActivityFor(string resource) => $"GATHER_{resource}";
}
