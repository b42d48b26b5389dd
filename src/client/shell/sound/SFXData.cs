namespace Qelvora.Shell;

/// <summary>A table of named effects.</summary>
public sealed class SFXData
{
    public List<SFXItem> SFXs = [];

    /// <summary>A table of built-in effects under their own names.</summary>
    public static SFXData Of(params IEnumerable<string> names) =>
        new() { SFXs = [.. names.Select(name => new SFXItem(name, Sounds.Get(name)))] };
}
