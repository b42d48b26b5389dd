/*
 * Derives whether an account is online from the age of one preference row, which Mark writes and
 * Clear deletes.
 */
using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>A running client rewrites this preference every minute; one that stops doing so has gone.</summary>
internal static class OnlineStatus
{
    public const string Online = "ONLINE";
    private const string Category = "USER_INFO";
    private const string Key = "ONLINE_STATUS";

    /// <summary>
    /// With a write every 60 seconds, one missed write goes unnoticed: a mark 149 seconds old is
    /// still ONLINE, one of 150 is OFFLINE.
    /// </summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(150);

    public static void Mark(Tables db, string accountId, DateTime now) =>
        db.SetPreference(accountId, Category, Key, Online, now);

    /// <summary>
    /// ExecuteDelete runs at once, without waiting for SaveChanges.
    /// </summary>
    public static void Clear(Tables db, string accountId) =>
        db.Preferences.Where(p => p.AccountId == accountId && p.Category == Category && p.Key == Key).ExecuteDelete();

    public static string Of(Tables db, string accountId, DateTime now) =>
        db.Preferences.Find(accountId, Category, Key) is { Value: Online } mark && now - mark.Written < Lifetime
            ? Online
            : "OFFLINE";
}
