/*
 * Checks the shop through its HTTP replies: redeeming, upgrading and filtered listings. The usual
 * pattern is to give an account goods, make a request, and then compare balances, so that a
 * refusal is also shown to have cost nothing. List fetches the offers of one shop, and Owns tells
 * what the account holds.
 */
namespace Qelvora.Tests.Server;

public sealed class ShopTests : ServerTest
{
    [Fact]
    public async Task A_redeem_moves_money_goods_quota_and_stock_together()
    {
        const string offer = "CityShop-Scooter_3";
        // The scooter costs 400 VIZIDOR and also needs REVAVUR. With 1000 of the first and none of
        // the second the redeem is refused, with the same code as for lack of money.
        Give("cy", "VIZIDOR", 1000);
        (await Cy.Redeem(offer)).RefusedWith("NOT_ENOUGH_MONEY");
        Assert.Equal(("1", "200", 1000, 0), await State());

        Give("cy", "REVAVUR", 10);
        Assert.Empty((await Cy.Redeem(offer)).Rows("message"));
        // One redeem moves all four values: quota 1 to 0, stock 200 to 199, money 1000 to 600,
        // scooters 0 to 1.
        Assert.Equal(("0", "199", 600, 1), await State());
        (await Cy.Redeem(offer)).RefusedWith("QUOTA_USED");
        Assert.Equal(("0", "199", 600, 1), await State());

        // Quota is kept per account, so Ann still has her one, while the stock of 199 is shared
        // with Cy.
        var others = (await Ann.Get($"/game/redeem/item/check/itemqty/{offer}")).Data;
        Assert.Equal((1, 199), ((int)others["leftRedeemAmount"]!, (int)others["redeemTotalAmount"]!));

        // Gives quota left, stock, money and scooters owned, in that order. The listing sends the
        // first two as text, unlike the check above, which sends numbers.
        async Task<(string?, string?, int, int)> State()
        {
            var row = (await List(Cy, "CityShop")).Row("gameRedeemItemId", offer);
            return (
                (string?)row["leftRedeemAmount"],
                (string?)row["quantity"],
                await Cy.Owns("VIZIDOR"),
                await Cy.Owns("Scooter_3")
            );
        }
    }

    [Fact]
    public async Task Bad_amounts_and_unavailable_offers_cost_nothing()
    {
        var money = await Ann.Owns("VIZIDOR");
        foreach (var count in new[] { "0", "-1", "0.5", "1.5", "NaN", "Infinity", "1e300", "one" })
            (await Ann.Redeem("CityShop-Plush_Cloud", count)).RefusedWith("BAD_VALUE");
        (await Ann.Redeem("CityShop-Badge_Founder")).RefusedWith("OUT_OF_STOCK");
        (await Ann.Redeem("CityShop-Scooter_2", "2")).RefusedWith("QUOTA_USED");
        (await Ann.Redeem("CityShop-Lantern_R")).RefusedWith("NO_SUCH_ITEM");
        // One comparison at the end covers all the refusals above.
        Assert.Equal(money, await Ann.Owns("VIZIDOR"));
    }

    [Fact]
    public async Task Twenty_redeems_at_once_with_money_for_one_grant_one()
    {
        // Forty is the price of a single plush. If checking and paying were not one step, several
        // of the twenty could pass the check before the first had paid.
        Give("cy", "VIZIDOR", 40);
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Cy.Redeem("CityShop-Plush_Cloud")));
        Assert.Single(replies, reply => reply.Ok);
        Assert.Equal(19, replies.Count(reply => reply.Code == "NOT_ENOUGH_MONEY"));
        Assert.Equal((0, 1), (await Cy.Owns("VIZIDOR"), await Cy.Owns("Plush_Cloud")));
    }

    [Fact]
    public async Task An_upgrade_trades_the_old_tool_or_says_what_is_missing()
    {
        // Ann holds Lantern_N, so R is open to her, but SR is not until she has R.
        var rows = await List(Ann, "CityShop");
        Assert.Contains("UPGRADE", (string?)rows.Row("vantraKey", "Lantern_R")["purchaseType"]);
        Assert.True((bool)rows.Row("vantraKey", "Lantern_R")["canUpgrade"]!);
        Assert.False((bool)rows.Row("vantraKey", "Lantern_SR")["canUpgrade"]!);

        var money = await Ann.Owns("VIZIDOR");
        Assert.Empty((await Ann.Put("/game/inventory/Lantern_R/upgrade")).Rows("missingRequirement"));
        // With R in hand only wood is missing, and the reply names the shortfall, not the price:
        // someone with 3 of the 10 would be told 7.
        var missing = Assert.Single((await Ann.Put("/game/inventory/Lantern_SR/upgrade")).Rows("missingRequirement"));
        Assert.Equal(("WOOD", 10 - await Ann.Owns("WOOD")), ((string?)missing["gameItemId"], (int)missing["qty"]!));
        // Only the first upgrade was paid for, with 120 and the old lantern. The failed one took
        // neither money nor Lantern_R.
        Assert.Equal(
            (money - 120, 0, 1, 0),
            (
                await Ann.Owns("VIZIDOR"),
                await Ann.Owns("Lantern_N"),
                await Ann.Owns("Lantern_R"),
                await Ann.Owns("Lantern_SR")
            )
        );
    }

    [Fact]
    public async Task The_furniture_store_filters_by_category_and_a_deed_grants_a_house()
    {
        // The whole list is compared, so an item of another category or a changed order fails as
        // well.
        Assert.Equal(["Bed", "Nightstand"], (await List(Cy, "FurnitureStore", "tags=Beds")).Column("vantraKey"));

        Give("cy", "VIZIDOR", 300);
        (await Cy.Redeem("CityShop-Deed_Meadow")).Succeeded();
        var land = Assert.Single((await Cy.Get("/home/lands?userName=cy")).Rows());
        Assert.Equal("", (string?)land["house"]!["customAttributes"]);
    }

    /// <summary>
    /// Escaping keeps the filter a single query value: tags=Beds travels as tags%3DBeds.
    /// </summary>
    private static Task<Reply> List(Caller caller, string shop, string filters = "") =>
        caller.Get(
            $"/game/redeem/item/get/redeembystore/{shop}/ITEM?exactMatch=false&filters={Uri.EscapeDataString(filters)}"
        );
}
