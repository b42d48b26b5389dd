/*
 * Covers the stamp rally, where stamps are preferences that a client writes one by one and a POST
 * then redeems the prize. The redemption is itself a preference, in a category that clients may
 * read but not write; Redeemed reads it back to show whether the prize was taken.
 */
namespace Qelvora.Tests.Server;

public sealed class StampRallyTests : ServerTest
{
    private const string Redeem = "/event/marzipo/redeem";

    [Fact]
    public async Task Only_the_caller_redeems_only_with_all_sixteen_stamps_and_only_once()
    {
        // Fourteen stamps leave two missing, which brings the plural code.
        for (var stamp = 1; stamp <= 14; stamp++)
            await Cy.WritePreference("MARZIPO_EVENT", $"MARZIPO_ITEM_CODE_{stamp}", $"{stamp}");
        (await Cy.Post(Redeem)).RefusedWith("STAMPS_MISSING");
        await Cy.WritePreference("MARZIPO_EVENT", "MARZIPO_ITEM_CODE_15", "15");
        // One missing stamp is told in the singular.
        (await Cy.Post(Redeem)).RefusedWith("STAMP_MISSING");
        // Code 99 makes sixteen stored stamps, yet number 16 is still missing: which codes are
        // there matters, not how many.
        await Cy.WritePreference("MARZIPO_EVENT", "MARZIPO_ITEM_CODE_99", "99");
        (await Cy.Post(Redeem)).RefusedWith("STAMP_MISSING");
        await Cy.WritePreference("MARZIPO_EVENT", "MARZIPO_ITEM_CODE_16", "16");

        // Nobody else's stamps count, and no user id in a request names whose prize it is.
        (await Bo.Post(Redeem + "?userid=u-cy", ("userid", "u-cy"))).RefusedWith("STAMPS_MISSING");
        (await Stranger().Post(Redeem)).RefusedWith("401");
        Assert.Empty(await Redeemed(Cy));

        (await Cy.Post(Redeem)).Succeeded();
        Assert.Equal(["TRUE"], await Redeemed(Cy));
        (await Cy.Post(Redeem)).RefusedWith("ALREADY_REDEEMED");
        // The mark must come from storage and not from the server's memory.
        await Restart();
        Assert.Equal(["TRUE"], await Redeemed(Cy));
    }

    [Fact]
    public async Task No_client_marks_itself_redeemed_and_the_rally_pages_are_served()
    {
        (await Bo.WritePreference("MARZIPO_EVENT_REDEMPTION", "MARZIPO_EVENT_ISREDEEMED", "TRUE")).RefusedWith(
            "NOT_ALLOWED"
        );
        Assert.Empty(await Redeemed(Bo));
        using var http = new HttpClient();
        // A heading is looked for in each page, under several languages and with or without a
        // closing slash.
        foreach (var path in new[] { "/en/guide/promotion", "/zh/guide/", "/ja/redeem/marzipo/" })
            Assert.Contains("<h2>", await http.GetStringAsync(Url + path));
        Assert.Contains("MARZIPO_REDEEM", await http.GetStringAsync(Url + "/en/redeem/marzipo/"));
    }

    /// <summary>
    /// Gives an empty array while the account has no redemption mark.
    /// </summary>
    private static async Task<string[]> Redeemed(Caller caller) =>
        (await caller.ReadPreferences("""{"cate":"MARZIPO_EVENT_REDEMPTION"}""")).Column(
            "preferenceValue",
            "preference"
        );
}
