using System.Text.Json.Serialization;

namespace Qelvora.Server;

/// <summary>One row of a shop.</summary>
/// <param name="Limit">How many one user may redeem.</param>
/// <param name="Stock">How many all users together may redeem.</param>
/// <param name="UpgradeOf">For an upgrade, the good that is handed in along with the price.</param>
public sealed record Offer(
    string Good,
    Amounts Price,
    int Limit = Offer.Unlimited,
    int Stock = Offer.Unlimited,
    string? UpgradeOf = null
)
{
    public const int Unlimited = -1;

    [JsonIgnore]
    public string Shop { get; init; } = "";

    public string Id => $"{Shop}-{Good}";
}
