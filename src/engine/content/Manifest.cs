namespace Qelvora.Engine;

/// <summary>What the server offers: the file names in each pack, by the pack's key.</summary>
internal sealed record Manifest(Dictionary<string, string[]> Packs)
{
    /// <summary>The files that a key names: a whole pack, a folder of one, or a single asset.</summary>
    public List<Location> Locate(string key) =>
        [
            .. Packs
                .SelectMany(pack => pack.Value.Select(file => new Location(pack.Key, file)))
                .Where(at => at.Pack == key || at.Key == key || at.Key.StartsWith(key + "/", StringComparison.Ordinal)),
        ];

    public sealed record Location(string Pack, string File)
    {
        public string Key { get; } = Path.ChangeExtension(File, null);
    }
}
