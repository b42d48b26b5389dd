using System.Threading.Channels;
using System.Threading.RateLimiting;

namespace Qelvora.Server;

/// <summary>
/// Checks passwords on threads of their own, and limits wrong guesses by account and by address. A password hash is
/// slow on purpose, so a flood of guesses must neither take the request threads nor outrun the checkers: what cannot
/// wait its turn is refused at once, and so is an account or address that has guessed wrong too often.
/// </summary>
public sealed class PasswordChecks : IDisposable
{
    /// <summary>Wrong guesses at one account before it is limited, and how soon one more is allowed.</summary>
    public const int GuessesPerAccount = 10;
    public static readonly TimeSpan AccountRefill = TimeSpan.FromSeconds(30);

    /// <summary>Wrong guesses from one address before it is limited, and how soon one more is allowed.</summary>
    public const int GuessesPerAddress = 100;
    public static readonly TimeSpan AddressRefill = TimeSpan.FromSeconds(1);

    private const int MostWaiting = 32;

    /// <summary>
    /// How long a refusal takes to come back. A flood comes over a few connections, each of which then waits instead
    /// of asking again at once; the wait costs the server a timer and no thread.
    /// </summary>
    private static readonly TimeSpan RefusalDelay = TimeSpan.FromSeconds(1);

    private readonly Accounts accounts;
    private readonly Channel<Check> queue = Channel.CreateBounded<Check>(
        new BoundedChannelOptions(MostWaiting) { FullMode = BoundedChannelFullMode.Wait }
    );
    private readonly PartitionedRateLimiter<string> byAccount = Limiter(GuessesPerAccount, AccountRefill);
    private readonly PartitionedRateLimiter<string> byAddress = Limiter(GuessesPerAddress, AddressRefill);

    public PasswordChecks(Accounts accounts)
    {
        this.accounts = accounts;
        // A hash takes a core for a while; leave nearly all of them to the requests of those signed in.
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 8, 1, 2); i++)
            new Thread(Work) { IsBackground = true, Name = "Password checks" }.Start();
    }

    /// <summary>
    /// Whether the password is that of the account that <paramref name="find"/> gives, which is asked only when the
    /// password is to be checked. A refusal is the same whether the account exists or not.
    /// </summary>
    /// <exception cref="Refusal">TOO_MANY_SIGN_INS when the account or the address is limited, or the checkers busy.</exception>
    internal async Task<bool> Matches(string email, string address, string password, Func<Account?> find)
    {
        var check = Spent(byAddress, address) || Spent(byAccount, email) ? null : new Check(find(), password);
        if (check is null || !queue.Writer.TryWrite(check))
        {
            await Task.Delay(RefusalDelay);
            throw new Refusal("TOO_MANY_SIGN_INS");
        }
        if (await check.Answer.Task)
            return true;
        // Only wrong guesses count, so that a player who signs in on many devices is never held up.
        byAccount.AttemptAcquire(email).Dispose();
        byAddress.AttemptAcquire(address).Dispose();
        return false;
    }

    public void Dispose()
    {
        queue.Writer.TryComplete();
        byAccount.Dispose();
        byAddress.Dispose();
    }

    private static bool Spent(PartitionedRateLimiter<string> limiter, string key) =>
        limiter.GetStatistics(key)?.CurrentAvailablePermits is <= 0;

    private static PartitionedRateLimiter<string> Limiter(int burst, TimeSpan refill) =>
        PartitionedRateLimiter.Create<string, string>(key =>
            RateLimitPartition.GetTokenBucketLimiter(
                key,
                _ =>
                    new()
                    {
                        TokenLimit = burst,
                        TokensPerPeriod = 1,
                        ReplenishmentPeriod = refill,
                        QueueLimit = 0,
                        AutoReplenishment = true,
                    }
            )
        );

    private void Work()
    {
        while (queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (queue.Reader.TryRead(out var check))
            {
                try
                {
                    check.Answer.SetResult(accounts.HasPassword(check.Account, check.Password));
                }
                catch (Exception failure)
                {
                    check.Answer.SetException(failure);
                }
            }
        }
    }

    private sealed record Check(Account? Account, string Password)
    {
        public TaskCompletionSource<bool> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
