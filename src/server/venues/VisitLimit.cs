using System.Threading.RateLimiting;

namespace Qelvora.Server;

/// <summary>How fast one account may add to the log of visits: a player who runs through every gate stays well within.</summary>
public sealed class VisitLimit : IDisposable
{
    public const int Burst = 30;
    public static readonly TimeSpan Refill = TimeSpan.FromSeconds(2);

    private readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(account =>
        RateLimitPartition.GetTokenBucketLimiter(
            account,
            _ =>
                new()
                {
                    TokenLimit = Burst,
                    TokensPerPeriod = 1,
                    ReplenishmentPeriod = Refill,
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }
        )
    );

    /// <summary>False when the account has logged too much of late.</summary>
    public bool Take(string accountId)
    {
        using var lease = limiter.AttemptAcquire(accountId);
        return lease.IsAcquired;
    }

    public void Dispose() => limiter.Dispose();
}
