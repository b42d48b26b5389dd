/*
 * Drives the avatar editor, the avatar station, the inventory and the shop against scripted
 * backend answers, and checks the shop seed data for names and icons. On sets the answer for a
 * request and has to come before the window or scene that sends it; SettleAll then lets the
 * replies arrive, after which the test reads the texts and state on screen. The constructor
 * answers the NFT check with an empty list for all tests.
 */
using System.Text.Json;
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;

namespace Qelvora.Tests.Avatar;

public sealed class WardrobePanelTests : FrameworkTest
{
    private const string Items = "GET /game/inventory/item?";

    public WardrobePanelTests(RecordingEndpoint endpoint)
        : base(endpoint) => On("GET /game/inventory/item/nft/check", """{"list":[]}""");

    private static SceneObject Layer => ViewController.instance.popupViewLayer_T;
    private static bool IsLoading => PopupManager.instance.loadingLayer != null;

    [Theory]
    [InlineData(null)]
    [InlineData("""{"list":[{"vantraGameItemId":"205001","tag":"Hat"}]}""")]
    public void The_editor_shows_the_stored_look_whatever_the_inventory_answers(string? inventory)
    {
        var stored = AvatarKitSettings.Female.DefaultSetup();
        stored.selectedElements.Hair = 201004;
        GameSaveManager.instance.avatarJson = stored.ToJson();
        // A null inventory makes the request fail, which shows up below as one "The server says
        // no"; the editor must open all the same.
        On(Items, inventory);
        Scenes.Load("CustomizerScene");
        SettleAll();

        var editor = SceneObject.FindFirst<Customizer>()!;
        Assert.False(IsLoading);
        Assert.Equal(inventory == null ? 1 : 0, Shown.Count(text => text == "The server says no"));
        editor.Left(SceneObject.FindByName("0")!.Require<Graphic>());
        editor.Mid(editor.mids[0].categories.Single(category => category.Self.Name == "Hat"));
        // Without an inventory there is no hat to pick and there may be no applier, hence the
        // "?."; Hat then stays 0, while the stored hair 201004 is kept in both cases.
        SceneObject.FindFirst<CustomizerApplier>()?.Apply();
        var worn = editor.Shown.GetSetup().selectedElements;
        Assert.Equal((1, 201004, inventory == null ? 0 : 205001), (editor.gender, worn.Hair, worn.Hat));
    }

    [Theory]
    [InlineData("M")]
    [InlineData("F")]
    public void The_editor_waits_for_both_inventories_in_either_order(string late)
    {
        GameSaveManager.instance.avatarJson = AvatarKitSettings.Female.DefaultSetup().ToJson();
        On(Items, """{"list":[]}""");
        // Only the request for one gender is held back; the other gets the empty list at once.
        // Loading must therefore last until the second reply, whichever gender that is for.
        var answer = Later($"{Items}page=1&tags=&exactMatch=False&type=&orderMethod=&gender={late}", """{"list":[]}""");
        Scenes.Load("CustomizerScene");
        StepUntil(() => SentTo(Items).Length == 2);
        StepSeconds(1f);
        Assert.True(IsLoading);

        answer();
        SettleAll();
        Assert.Equal((false, 1), (IsLoading, SceneObject.FindFirst<Customizer>()!.gender));
    }

    [Fact]
    public void The_station_skips_avatars_that_it_cannot_show()
    {
        // Of these ids only Dovi_R may appear, and just once although it is owned twice; "My
        // avatar" does not come from the inventory.
        On(Items, Owned("Nobody_N", "Dovi_X", "Dovi", "Dovi_R", "Dovi_R"));
        var station = AvatarSwitchLayout.Window.Create(Layer).GetInChildren<AvatarSwitch>()!;
        SettleAll();
        Assert.Equal(["My avatar", "Dovi R"], TextsOf(station.buttonScroll));
        Assert.False(IsLoading);
    }

    [Fact]
    public void The_inventory_combines_changes_and_never_leaves_the_loading_layer_up()
    {
        On(Items, Owned("Mystery"));
        var page = InventoryLayout.Window.Create(Layer).GetInChildren<NTFItemView>()!;
        (page.itemTag, page.gender) = ("Odd", "N");
        StepSeconds(0.2f);
        SettleAll();
        Assert.Single(SentTo(Items), line => line.Contains("NFT_ITEM"));
        Assert.Equal(["Mystery"], TextsOf(page.buttonScroll));

        page.itemTag = "Hat";
        StepSeconds(0.2f);
        SettleAll();
        Assert.Empty(page.buttonScroll.Children);
        Assert.False(IsLoading);
    }

    [Fact]
    public void A_shop_lists_odd_entries_and_rounds_its_wallet_to_even()
    {
        On(
            "GET /game/redeem/item/get",
            """
            {"list":[
              {"vantraKey":"Quota","redeemable":"-1","quantity":"0","bonus":0.07,"requirementList":[{"name":"VIZIDOR","qty":1.5},{"name":"WOOD","qty":1}]},
              {"vantraKey":"Unknown","redeemable":"2","leftRedeemAmount":"1","quantity":"0","requirementList":[{"name":"REVAVUR","qty":1}]}]}
            """
        );
        // Halves go to the even neighbour: 2.5 is shown as 2 and 3.5 as 4, where rounding up would
        // give 3 and 4. The third wallet entry has no stock here and reads 0.
        On(Items, """{"list":[{"vantraGameItemId":"VIZIDOR","qty":2.5},{"vantraGameItemId":"REVAVUR","qty":3.5}]}""");
        var shop = ShopLayout.Panel.Create(Layer);
        shop.Boot("Shop", "no such style", "");
        SettleAll();
        // Two refreshes in a row must not double the rows or wallet entries, which the exact lists
        // below would reveal.
        shop.Refresh();
        shop.Refresh();
        SettleAll();

        Assert.Equal(["2", "4", "0"], TextsOf(shop.walletList));
        // A redeemable of -1 gives the quota "-", and 2 with 1 left gives "1/2"; a missing bonus
        // counts as 0%.
        Assert.Equal(
            [("Left", "", "-", "7%", true), ("Unknown", "", "1/2", "0%", false)],
            shop.itemList.GetAllInChildren<ShopItem>()
                .Select(row => (row.title.Text, row.text, row.quota.Text, row.power, row.details.Enabled))
        );
    }

    [Fact]
    public void Every_good_on_sale_has_a_name_a_description_and_an_icon()
    {
        using var shops = JsonDocument.Parse(File.ReadAllText(DataFolder.PathOf("seed/shops.json")));
        foreach (var shop in shops.RootElement.EnumerateObject())
        {
            var icons = Resources.Load<ItemUIData>(
                shop.Name == "FurnitureStore" ? "ItemUIAsset_Furniture" : "ItemUIAsset"
            )!;
            // The good is passed as the assertion message, so a failure names the entry that lacks
            // an icon or a description.
            Assert.All(
                shop.Value.EnumerateArray().Select(offer => offer.GetProperty("good").GetString()!),
                good => Assert.True(icons.IconOf(good) != null && Goods.Words(good).Description != "", good)
            );
        }
    }

    private static string Owned(params string[] ids) =>
        JsonSerializer.Serialize(new { list = ids.Select(id => new { vantraGameItemId = id }) });
}
