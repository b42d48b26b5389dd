/*
 * Feeds hand-written JSON replies to the client and checks the objects it builds and the play
 * state it keeps in Session.GameInfo. ReplyData or Reply sets what the endpoint answers; Success,
 * Failure or Outcome then runs a call with an ok and a fail action and hands back what came out. A
 * reply stays in force until another is set, so the order of these calls matters. Where the
 * request counts too, Sent gives the recorded lines in order.
 */
using Qel.Api;
using QelGameSignature;
using static Qel.Api.EnumGameTools.Tool;

namespace Qelvora.Tests.Backend;

/// <summary>What literal replies become, and what they leave in the session.</summary>
public sealed class ReplyTests(RecordingEndpoint endpoint) : RecordedApiTest(endpoint)
{
    private static UserPreferenceApi Preferences => Api.userPreferenceApiCoroutine;

    [Fact]
    public void Records_are_filled_by_exact_key_and_keep_their_initial_values()
    {
        ReplyData(
            """{"total":2,"list":[{"nFTId":"n","consumable":true},{"placementLimit":0,"attributes":{"a":[1]}}]}"""
        );
        var furniture = Success<GetFurnitureReturn>(
            (ok, fail) => Api.GetFurnitureByUserId(null, null, null, ok, fail)
        ).list!;
        // The first entry has neither placementLimit nor collectionName, so these two show the
        // values the record starts with, such as -1.
        Assert.Equal(
            ("n", true, -1, ""),
            (furniture[0].nFTId, furniture[0].consumable, furniture[0].placementLimit, furniture[0].collectionName)
        );
        // A 0 that is present in the reply replaces the initial -1; only a missing key leaves it.
        Assert.Equal((0, 1), (furniture[1].placementLimit, (int)furniture[1].attributes["a"]![0]!));

        // The key nFTId filled the furniture record above, but this record's member is nftId, so
        // it stays null. Here consumable is text, not a boolean, and a JSON null for
        // attributeItemList still leaves a list that can be counted.
        ReplyData("""{"list":[{"nFTId":"n","consumable":"TRUE","attributeItemList":null}]}""");
        var item = Success<GetUserGameInventoryReturn>(Api.CheckGameInventory).list![0];
        Assert.Equal((null, "TRUE", 0), (item.nftId, item.consumable, item.attributeItemList.Count));

        ReplyData(
            """{"list":[{"redeemable":"-1","requirement":{"Coin":2.5},"requirementList":[{"name":"Coin","qty":2.5}]}]}"""
        );
        var offer = Success<GetGameRedeemItemListReturn>(Api.GetGameRedeemItemList).list![0];
        Assert.Equal(
            ("-1", 2.5, "Coin"),
            (offer.redeemable, offer.requirement!["Coin"], offer.requirementList![0].name)
        );

        ReplyData("""{"landId":7,"height":20,"activityTypes":["WOOD"],"house":{"length":5,"vantraKey":"K"}}""");
        var land = Success<GetHomeLandsReturn>((ok, fail) => Api.GetLand(7, ok, fail));
        Assert.Equal(
            (20, "WOOD", 5, "K"),
            (land.height, land.activityTypes![0], land.house!.length, land.house.vantraKey)
        );

        ReplyData("""{"list":[{"price":1.5,"createdDateTime":"2024-02-03T04:05:06"}]}""");
        var listing = Success<GetItemListingReturn>((ok, fail) => Api.GetItemListingByUserId("U", ok, fail)).list![0];
        Assert.Equal(new DateTime(2024, 2, 3, 4, 5, 6), listing.createdDateTime);

        ReplyData("""{"failedList":[{"method":"delete","homeVisitInvitationId":4}]}""");
        var failed = Success<BatchProgressReturn>((ok, fail) => Api.BatchProgressInvitations([], ok, fail)).failedList![
            0
        ];
        Assert.Equal(("delete", 4), (failed.method, failed.homeVisitInvitationId));

        // Two entries share the key K: the lookup returns the first. Asking for k finds neither,
        // because case counts.
        ReplyData(
            """{"list":[{"preferenceKey":"K","preferenceValue":"first"},{"preferenceKey":"K","preferenceValue":"second"}]}"""
        );
        var settings = Success<SystemPreferenceApi.SystemPrefereneList>(
            (ok, fail) => Api.GetSystemPreferene("C", ok, fail)
        ).list;
        Assert.Equal(
            ("first", ""),
            (Api.GetSystemPrefValueByKey(settings, "K"), Api.GetSystemPrefValueByKey(settings, "k"))
        );
    }

    [Fact]
    public void A_plays_id_and_items_are_kept_until_its_score_is_accepted()
    {
        // Of the two entries with id a, the first is kept, as its itemName shows later. The entry
        // without an id is not stored at all.
        ReplyData("""{"list":[{"gameItemId":"a","itemName":"first"},{"gameItemId":"a"},{"itemName":"no id"}]}""");
        Success<GetUserGameInventoryReturn>((ok, fail) => Api.GetAvatarNftGameItemInventory("G", ok, fail));
        ReplyData("""{"list":[{"gameItemId":"t"}]}""");
        Success<GetUserGameInventoryReturn>((ok, fail) => Api.GetToolNftGameItemInventory("G", ok, fail));
        // Both starts are for game G, so the second id replaces the first: the uploads below send
        // p2.
        foreach (var id in (string[])["p1", "p2"])
        {
            ReplyData($$"""{"gameRankingId":"{{id}}"}""");
            Success<InsertUserGameRankingReturn>(
                (ok, fail) => Api.InsertGameRankingLog("G", "Start", ["a"], null, ok, fail)
            );
        }

        // A failed upload must leave the play's id and items alone, or the retry below would have
        // nothing to send.
        Reply("", status: 503);
        Failure<UpdateUserGameRankingReturn>(Upload);
        // The avatar and the tool inventory replies fill the same list, so a from one stands
        // beside t from the other.
        Assert.Equal(["a", "t"], Session.GameInfo.GameItemListTemp!.Keys);
        Assert.Equal("first", ApiHelper.GetGameItemByIdInTempList("a")!.itemName);

        ReplyData(
            """{"isUpdated":true,"multiplier":1.5,"allRewardsNFT":[{"nftId":"a","isAchieved":true}],"rewardsUser":{"rewards":[{"name":"Coin","qty":3}]}}"""
        );
        var result = Success<UpdateUserGameRankingReturn>(Upload);
        Assert.Equal(
            (1.5f, "a", 3f),
            (result.multiplier, result.allRewardsNFT![0].nftId, result.rewardsUser!.rewards![0].qty)
        );
        // The count is 2 because the refused upload and the accepted one both carry p2.
        Assert.Equal(2, Sent.Count(line => line.Contains("gameRankingId=p2")));
        Assert.Empty(Session.GameInfo.gameRankingIdMap);
        Assert.Empty(Session.GameInfo.GameItemListTemp);

        static void Upload(Action<UpdateUserGameRankingReturn> ok, Action<Error> fail) =>
            Api.UpdateGameRankingByGameRankingId("G", "End", "5", ok, fail);
    }

    [Fact]
    public void Inventory_tools_come_in_the_order_asked_with_whole_quantities()
    {
        // The reply tests three things at once: 3.7 is cut to 3, coin names no tool and is
        // dropped, and _100101 is missing from it.
        ReplyData("""{"list":[{"vantraGameItemId":"100102","qty":3.7},{"vantraGameItemId":"coin","qty":9}]}""");
        var tools = Success<List<GameInventoryApi.GameTool>>(
            (ok, fail) => Api.GetGameToolsList([_100101, _100102], ok, fail)
        );
        // The result follows the list that was asked for, not the reply, so the missing _100101
        // comes first with quantity 0.
        Assert.Equal(
            [(_100101, "100101", 0), (_100102, "100102", 3)],
            tools.Select(tool => (tool.enumId, tool.Id, tool.Qty))
        );

        // The same reply is still in force. All 51 tools come back, and only _100102 has a
        // quantity, which makes the sum 3.
        var all = Success<List<GameInventoryApi.GameTool>>(Api.GetGameAllToolsList);
        Assert.Equal((51, 3), (all.Count, all.Sum(tool => tool.Qty)));
        // An empty selection throws straight from the call instead of reaching the fail action.
        Assert.Throws<ArgumentException>(() => Api.GetGameToolsList([], null, null));

        ReplyData("0");
        Assert.True(Success<bool>((ok, fail) => Api.UseGameTool(_100102, 3, ok, fail)));
    }

    [Fact]
    public void A_preference_key_that_names_no_tool_is_skipped()
    {
        ReplyData(
            """
            {"preference":[
              {"preferenceKey":"GAME_TOOL_0","preferenceValue":"4"},
              {"preferenceKey":"GAME_TOOL_X","preferenceValue":"9"},
              {"preferenceKey":"GAME_TOOL_50","preferenceValue":"many"}]}
            """
        );
        // The order asked for is kept. _100102 has no stored row and gets the key NULL with 0,
        // while _100101 is found under GAME_TOOL_0.
        Assert.Equal(
            [(_100102, "NULL", 0), (_100101, "GAME_TOOL_0", 4)],
            Tools(callback => Preferences.GetGameTools([_100102, _100101], callback))
        );
        // Without a list, only tools with a stored row come back. GAME_TOOL_X is left out, but
        // GAME_TOOL_50 stays, with 0 because its value is not a number.
        Assert.Equal(
            [(_100101, "GAME_TOOL_0", 4), (_220105, "GAME_TOOL_50", 0)],
            Tools(Preferences.GetGameAllToolsNoList)
        );

        static IEnumerable<(EnumGameTools.Tool, string, int)> Tools(Action<ICallback> read) =>
            Success<List<UserPreferenceApi.GameTool>>((ok, fail) => read(Api.InstantiateCallback(ok, fail)))
                .Select(tool => (tool._Id, tool.DbKey, tool.Qty));
    }

    [Theory]
    [InlineData("buy", null, 2, "2", null)]
    [InlineData("buy", "3", 2, "5", null)]
    [InlineData("use", "2", 2, "0", null)]
    [InlineData("use", "1", 2, "1", "500 GAME TOOL _100102 NOT ENOUGH::GAME_TOOL_1")]
    [InlineData("use", null, 1, "0", "500 GAME TOOL _100102 NOT ENOUGH::GAME_TOOL_1")]
    public void A_preference_tools_quantity_is_read_and_written_back(
        string action,
        string? stored,
        int qty,
        string written,
        string? refusal
    )
    {
        // A null in the row stands for a player with no preference list at all, which counts as a
        // quantity of 0.
        ReplyData(
            stored == null
                ? "{}"
                : $$"""{"preference":[{"preferenceKey":"GAME_TOOL_1","preferenceValue":"{{stored}}"}]}"""
        );
        Action<EnumGameTools.Tool, ICallback, int> change =
            action == "buy" ? Preferences.PurchaseGameTool : Preferences.UseGameTool;
        // Outcome is used because the rows end either way; error is null when the change went
        // through.
        var error = Outcome<object>((ok, fail) => change(_100102, Api.InstantiateCallback(ok, fail), qty)).Error;

        Assert.Equal(refusal, error == null ? null : $"{error.code} {error.message}");
        // The first request reads the quantity and the second writes it. A refused use writes too,
        // with the quantity unchanged: 1 in stock and 2 wanted sends 1 again.
        Assert.Contains($$"""[{"cate":"GAME_TOOLS","key":"GAME_TOOL_1","value":"{{written}}"}]""", Sent[1]);
    }
}
