/*
 * Exercises the inventory routes through the callers Ann, Bo and Cy: what a new account holds, how
 * query parameters narrow the item list, how a consumable is spent, and whether a stored avatar is
 * made of owned items. Each test sends a request and reads the answer through Reply, so it judges
 * what a client receives. Cy plays the new account, while Ann and Bo come already furnished.
 */
using System.Text.Json.Nodes;

namespace Qelvora.Tests.Server;

public sealed class InventoryTests : ServerTest
{
    [Theory]
    [InlineData("M")]
    [InlineData("F")]
    public async Task A_new_account_owns_the_basic_parts_and_empty_balances(string gender)
    {
        var items = await Cy.Get(
            $"/game/inventory/item?page=1&tags=&exactMatch=False&type=&orderMethod=&gender={gender}&vantraGameItemIds=&consumable=&category=&filter="
        );
        // "F" and "M" both sort before "N", so after Order() one expected list serves both rows of
        // the theory.
        Assert.Equal([gender, "N"], items.Column("gender").Distinct().Order());
        Assert.Equal(["BASIC_GAME_ITEM"], items.Column("itemType").Distinct());
        Assert.Superset(
            new HashSet<string> { "Hair", "HatHair", "Eyes", "Hat", "Shirt", "Pants", "Shoes" },
            items.Column("tag").ToHashSet()
        );
        // The editor takes the first hat for the bare head.
        Assert.Equal("0", (string?)items.Rows().First(item => (string?)item["tag"] == "Hat")["vantraGameItemId"]);
        // Row fails unless exactly one row matches, so an empty balance has to be listed with a
        // quantity of 0 rather than left out.
        Assert.Equal(0, (int)items.Row("vantraGameItemId", "REVAVUR")["qty"]!);
    }

    [Fact]
    public async Task Filters_narrow_the_list()
    {
        // The expected ids are joined in the order of the answer, and an empty string means no
        // rows. Asking for 110104;110102;Sofa gives "110102 110104", so the order of the request
        // does not count, and the other conditions drop Sofa.
        foreach (
            var (query, expected) in new[]
            {
                ("gender=N&tags=Scooter&type=NFT_ITEM", "Scooter_1"),
                ("gender=F&tags=Hat&type=NFT_ITEM", "205006"),
                ("gender=N&tags=Hat", ""),
                ("tags=Wall&tags=Storage&exactMatch=true", "WallShelf"),
                ("vantraGameItemIds=VIZIDOR&vantraGameItemIds=WOOD", "VIZIDOR WOOD"),
                ("type=NORMAL_GAME_ITEM&consumable=TRUE&vantraGameItemIds=110104;110102;Sofa", "110102 110104"),
                ("filter=item-Sofa,item-Bed", "Sofa Bed"),
            }
        )
            Assert.Equal(
                expected,
                string.Join(' ', (await Ann.Get($"/game/inventory/item?page=1&{query}")).Column("vantraGameItemId"))
            );
    }

    [Fact]
    public async Task Only_an_owned_consumable_is_used_up()
    {
        (await Use("_110104", "2")).Succeeded();
        (await Use("_110104", "2")).RefusedWith("NOT_ENOUGH_ITEMS");
        (await Use("_110104", "-5")).RefusedWith("BAD_VALUE");
        (await Use("Scooter_1", "1")).RefusedWith("NOT_CONSUMABLE");
        // The first use took 2 and left 1, which is why the second was refused. The refusals must
        // not touch the stock: subtracting -5 would have raised it.
        Assert.Equal(1, await Ann.Owns("110104"));

        Task<Reply> Use(string id, string qty) =>
            Ann.Put("/game/inventory/useItem", ("vantraGameItemId", id), ("qty", qty));
    }

    [Fact]
    public async Task The_furnished_accounts_own_what_they_wear_and_the_new_one_has_no_avatar()
    {
        foreach (var caller in new[] { Ann, Bo })
        {
            // The preference value is itself JSON text, so it is parsed a second time below, and
            // Single demands exactly one stored avatar.
            var stored = (await caller.ReadPreferences("""{"keys":["AVATARJSON"]}""")).Column(
                "preferenceValue",
                "preference"
            );
            var owned = (await caller.Get("/game/inventory/item?page=1")).Column("vantraGameItemId");
            Assert.All(
                JsonNode.Parse(stored.Single())!["selectedElements"]!.AsObject(),
                slot => Assert.Contains($"{slot.Value}", owned)
            );
        }
        Assert.Empty((await Cy.ReadPreferences("""{"cate":"USER_DATA"}""")).Rows("preference"));
    }
}
