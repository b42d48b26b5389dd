using System.Text.Json.Serialization;

namespace Qelvora.Server;

/// <summary>A kind of thing that can be owned: money, a resource, an avatar, a part, a tool, furniture.</summary>
/// <param name="Id">What the seed files and the shops call it.</param>
/// <param name="Tags">The first is its main tag.</param>
/// <param name="Bonus">What a tool adds to the rewards of a play, as a fraction.</param>
/// <param name="Partner">Whose games an avatar can be taken into.</param>
/// <param name="Collection">The collection that an avatar belongs to, which may open a venue.</param>
/// <param name="Region">Where a deed grants a plot.</param>
public sealed record Good(
    string Id,
    string Name,
    string Type,
    string[] Tags,
    string Gender = Good.Neutral,
    string Rarity = "COMMON",
    double Bonus = 0,
    bool Consumable = false,
    string? Partner = null,
    string? Collection = null,
    string? Region = null
)
{
    public const string Neutral = "N";
    public const string Collectable = "NFT_ITEM";

    /// <summary>The id that the client maps to its art. The empty part of every slot has the same one.</summary>
    [JsonIgnore]
    public string Key { get; init; } = Id;

    /// <summary>Every account owns one from the start.</summary>
    [JsonIgnore]
    public bool IsStarter { get; init; }

    internal string ItemId => $"item-{Id}";
    internal bool IsAvatar => Tags[0] == "Avatar";
    internal bool IsTool => Tags[0] == "Tool";
    internal bool IsFurniture => Tags[0] == "Furniture";
    internal bool IsBalance => Tags[0] is "Currency" or "RESOURCE";

    /// <summary>No wanted tags match everything; otherwise any of them will do, unless all are asked for.</summary>
    internal bool HasTags(string[] wanted, bool all)
    {
        return wanted.Length == 0 || (all ? wanted.All(Has) : wanted.Any(Has));

        bool Has(string tag) => Tags.Contains(tag, StringComparer.OrdinalIgnoreCase);
    }
}
