namespace Qelvora.Server;

/// <summary>Counts the room and chat sockets of each account, so that one token cannot hold a crowd's worth.</summary>
internal sealed class AccountSockets
{
    /// <summary>Room and chat together: enough for a player on several devices, never for a crowd.</summary>
    public const int MaxPerAccount = 8;

    private readonly Dictionary<string, int> open = [];

    public bool TryOpen(string accountId)
    {
        lock (open)
        {
            var count = open.GetValueOrDefault(accountId);
            if (count >= MaxPerAccount)
                return false;
            open[accountId] = count + 1;
            return true;
        }
    }

    public void Close(string accountId)
    {
        lock (open)
        {
            if (--open[accountId] == 0)
                open.Remove(accountId);
        }
    }
}
