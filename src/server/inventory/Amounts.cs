using QelGameSignature;

namespace Qelvora.Server;

/// <summary>Whole quantities by the id of their good: a price or a reward.</summary>
public sealed class Amounts : Dictionary<string, long>
{
    internal List<RewardPairItem> Describe() =>
        [.. this.Select(line => new RewardPairItem { name = line.Key, qty = line.Value })];

    /// <summary>Scales every line and leaves out those that round to nothing.</summary>
    internal Amounts Times(double factor)
    {
        var scaled = new Amounts();
        foreach (var (good, quantity) in this)
            if ((long)Math.Round(quantity * factor, MidpointRounding.AwayFromZero) is > 0 and var whole)
                scaled[good] = whole;
        return scaled;
    }

    internal Amounts Plus(Amounts other)
    {
        var sum = Times(1);
        foreach (var (good, quantity) in other)
            sum[good] = sum.GetValueOrDefault(good) + quantity;
        return sum;
    }
}
