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
        foreach (var good in listed.Concat(files.ReadTable<Part[]>("avatar-parts.json").Select(part => part.ToGood())))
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

    private sealed record Part(string Gender, string Tag, int Id, int Ownership, string Name)
    {
        // 0 means "none" in every slot that can be left bare; the other numbers are unique.
        public Good ToGood() =>
            new(Id == 0 ? $"No{Tag}-{Gender}" : $"{Id}", Name, ItemType, [Tag], Gender)
            {
                Key = $"{Id}",
                IsStarter = Ownership == 0,
            };

        private string ItemType =>
            Ownership switch
            {
                0 => "BASIC_GAME_ITEM",
                1 => "NORMAL_GAME_ITEM",
                _ => Good.Collectable,
            };
    }
}
