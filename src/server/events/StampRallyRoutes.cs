namespace Qelvora.Server;

/// <summary>
/// The stamp rally's prize. Only the signed-in user redeems, once, and only with all sixteen stamps; the redemption is
/// written here alone, so a client cannot mark itself redeemed.
/// </summary>
internal sealed class StampRallyRoutes : IRoutes
{
    public const string Stamps = "MARZIPO_EVENT";
    public const string Redemption = "MARZIPO_EVENT_REDEMPTION";
    public const string Redeemed = "MARZIPO_EVENT_ISREDEEMED";
    public const int StampCount = 16;

    public void Map(ApiRoutes api) => api.Post("/event/marzipo/redeem", call => Redeem(call));

    /// <summary>The keys under which each stamp is stored, from "MARZIPO_ITEM_CODE_1" on.</summary>
    public static IEnumerable<string> StampKeys =>
        Enumerable.Range(1, StampCount).Select(n => $"MARZIPO_ITEM_CODE_{n}");

    private static bool Redeem(ApiCall call)
    {
        var me = call.Me.Id;
        if (call.Db.Preferences.Find(me, Redemption, Redeemed) is { Value: "TRUE" })
            throw new Refusal("ALREADY_REDEEMED");
        var keys = StampKeys.ToList();
        var held = call.Db.Preferences.Count(p => p.AccountId == me && p.Category == Stamps && keys.Contains(p.Key));
        if (held == StampCount - 1)
            throw new Refusal("STAMP_MISSING");
        if (held < StampCount)
            throw new Refusal("STAMPS_MISSING", StampCount - held);
        call.Db.SetPreference(me, Redemption, Redeemed, "TRUE", call.Now);
        return true;
    }
}
