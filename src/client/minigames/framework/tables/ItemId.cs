namespace Qelvora.Minigames;

/// <summary>The pieces of a collectable's id: "Bellomy_SR_Winter" is the key "Bellomy", the rarity "SR" and the asset "SR_Winter".</summary>
public readonly record struct ItemId(string Key, string Rarity, string Asset)
{
    public static ItemId Of(string? id)
    {
        var halves = (id ?? "").Split('_', 2);
        var asset = halves.ElementAtOrDefault(1) ?? "";
        return new(halves[0], asset.Split('_')[0], asset);
    }
}
