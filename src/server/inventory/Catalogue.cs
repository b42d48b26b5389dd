namespace Qelvora.Server;

/// <summary>Every good there is: those in data/seed/goods, and the avatar parts.</summary>
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Good> goods = [];

    public Catalogue(SeedFiles files)
    {
        var listed = Directory
            .GetFiles(files.PathOf("goods"), "*.json")
            .Order()
            .SelectMany(path => files.Read<Good[]>($"goods/{Path.GetFileName(path)}"));
        foreach (var good in listed)
            if (!goods.TryAdd(good.Id, good))
                throw new InvalidDataException($"{files.PathOf("goods")}: \"{good.Id}\" is listed twice.");
    }

    public IEnumerable<Good> All => goods.Values;

    public Good this[string id] => goods[id];

    /// <summary>Stops the server when a seed file names a good that does not exist.</summary>
    internal void Check(string file, params IEnumerable<string> ids)
    {
        if (ids.FirstOrDefault(id => !goods.ContainsKey(id)) is { } unknown)
            throw new InvalidDataException($"data/seed/{file}: there is no good \"{unknown}\".");
    }
}
