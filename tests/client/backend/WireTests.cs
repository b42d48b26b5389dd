/*
 * Pins down the exact text of the requests that the API facade sends. Cases pairs a call with the
 * line that RecordingEndpoint should write for it, and the three tests run the whole table under
 * different token states: one in the session, one only in the save, and none. Send is their common
 * path: it clears the endpoint's queue, makes the call, lets the client settle and returns what
 * arrived. The rows share one session, so a test sets its token state again before each row. For
 * signed rows, the nonce is read from the sent line and the signature is computed again from it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Qel.Api;
using Qelvora.Shell;
using static Qel.Api.EnumGameTools.Tool;

namespace Qelvora.Tests.Backend;

/// <summary>Every request, letter for letter. NONCE and SIGNATURE stand for the two values that change.</summary>
public sealed class WireTests(RecordingEndpoint endpoint) : RecordedApiTest(endpoint)
{
    /// <summary>
    /// The table is run once by each of the three tests, so a Call must be repeatable and must
    /// bring any state it needs beyond the token. The expected lines use the endpoint's format:
    /// verb, raw target, then " | name=text" for each form part in the order sent. Null arguments
    /// are worth a look when adding a row, because their treatment differs: GetLands sends them as
    /// names with nothing after the equals sign, while BatchProgressInvitations leaves the part
    /// out. InsertGameRankingLog sends INPUT_EMPTY for a null description but signs it as nothing.
    /// </summary>
    internal static readonly Case[] Cases =
    [
        // Members
        new(
            () => Api.Login("ann@example.com", "pä ss&", null, null),
            "POST /v1/member/login/normal | email=ann@example.com | password=pä ss&",
            Guarded: false
        ),
        new(() => Api.RenewToken(null, null), "POST /v1/member/token/renew"),
        new(() => Api.ValidateToken(null, null), "POST /v1/member/token/validate"),
        new(() => Api.GetUserInfo(null, null), "GET /v1/member/info"),
        new(() => Api.EditNickname("安", null, null), "PUT /v1/member/info/nickname | nickname=安"),
        new(() => Api.EditBio("Hi", null, null), "PUT /v1/member/info/bio | bio=Hi"),
        new(() => Api.EditBio("", null, null), "PUT /v1/member/info/bio"),
        new(() => Api.Logout(null, null), "POST /v1/member/logout", Guarded: false),
        new(
            () => Api.DeleteAccount("a", "b", null, null),
            "PUT /v1/member | password=a | confirmPassword=b",
            Guarded: false
        ),
        new(() => Api.HasNgWords("hello", null, null), "PUT /v1/censor | text=hello"),
        new(
            () => Api.memberApiCoroutine.CheckText("hello", new()),
            "POST /v1/censor | nonce=NONCE | signature=SIGNATURE | text=hello",
            "nonce=NONCE&text=hello",
            Guarded: false
        ),
        // Preferences
        new(
            () => Api.GetUserPreferenceByCategory("USER_DATA", null, null),
            "GET /v1/game/preference/%7B%22cate%22%3A%22USER_DATA%22%7D/NONCE/SIGNATURE",
            """jStr={"cate":"USER_DATA"}&nonce=NONCE"""
        ),
        new(
            () => Api.GetUserPreferenceByKeys(["A", "b/安"], null, null),
            "GET /v1/game/preference/%7B%22keys%22%3A%5B%22A%22%2C%22b%2F%E5%AE%89%22%5D%7D/NONCE/SIGNATURE",
            """jStr={"keys":["A","b/安"]}&nonce=NONCE"""
        ),
        new(
            () => Api.GetUserPreferenceByCategoryNKeys("C", ["A"], null, null),
            "GET /v1/game/preference/%7B%22cate%22%3A%22C%22%2C%22keys%22%3A%5B%22A%22%5D%7D/NONCE/SIGNATURE",
            """jStr={"cate":"C","keys":["A"]}&nonce=NONCE"""
        ),
        new(
            () => Api.GetUserPreferenceByUserName("../member?x#y", "USER_DATA", null, null),
            "GET /v1/game/preference/user/..%2Fmember%3Fx%23y/USER_DATA"
        ),
        new(
            () => Api.GetUserPreferenceByUserName("%2e%2e", "a\\b", null, null),
            "GET /v1/game/preference/user/%252e%252e/a%5Cb"
        ),
        new(
            () =>
                Api.InsertOrUpdatePreference(
                    [new("C", "K", "\"v\""), new(EnumUserPreference.Category.PLAYER, EnumUserPreference.Key.NAME, "")],
                    null,
                    null
                ),
            """POST /v1/game/preference | jStr={"list":[{"cate":"C","key":"K","value":"\"v\""},{"cate":"PLAYER","key":"NAME","value":""}]} | nonce=NONCE | signature=SIGNATURE""",
            """jStr={"list":[{"cate":"C","key":"K","value":"\"v\""},{"cate":"PLAYER","key":"NAME","value":""}]}&nonce=NONCE"""
        ),
        new(
            () => Api.UpdateOnlineStatus(),
            """POST /v1/game/preference | jStr={"list":[{"cate":"USER_INFO","key":"ONLINE_STATUS","value":"ONLINE"}]} | nonce=NONCE | signature=SIGNATURE""",
            """jStr={"list":[{"cate":"USER_INFO","key":"ONLINE_STATUS","value":"ONLINE"}]}&nonce=NONCE"""
        ),
        new(
            () => Api.ResetMarzipoUserPreference(null, null),
            "POST /v1/game/preference/marzipoEvent/NONCE/SIGNATURE | nonce=NONCE | signature=SIGNATURE",
            "nonce=NONCE"
        ),
        new(() => Api.GetSystemPreferene("C", null, null), "GET /v1/system/preference/C"),
        new(() => Api.GetSystemPreferene("C", "K", null, null), "GET /v1/system/preference/C/K"),
        new(() => Api.PassCyber(null, null), "POST /v1/system/preference/cyber"),
        new(
            () => Api.HasUpdatedNews(true, null, null),
            "GET /v1/system/preference/news/hasupdate?forceUntickViewedCheckbox=True"
        ),
        new(() => Api.GetPlayerRemainingPlayQuota("G", null, null), "GET /v1/system/preference/remaining/G"),
        new(
            () => Api.systemPrefereneApiCoroutine.InsertOrUpdateSystemPreferene("C", "K", "V", new()),
            "POST /v1/system/preference | cate=C | key=K | value=V",
            Guarded: false
        ),
        // Scenes and rankings
        new(
            () => Api.CheckGameVenueAccessRight("Art Hall", EnumSceneType.VENUE, null, null),
            "GET /v1/game/scene/permission_check/nft/Art%20Hall/VENUE/NONCE/SIGNATURE",
            "sceneName=Art Hall&sceneType=VENUE&nonce=NONCE"
        ),
        new(
            () => Api.InsertkGameVenueAccessLog("Hall", EnumSceneType.VENUE, EnumActionType.ENTER, null, null),
            "POST /v1/game/scene/user/log | nonce=NONCE | signature=SIGNATURE | sceneName=Hall | sceneType=2 | actionType=1",
            "sceneName=Hall&sceneType=VENUE&nonce=NONCE"
        ),
        new(
            () => Api.GetAllUserGameRanking("G", 10, null, null),
            "GET /v1/game/ranking/all/G/10/NONCE/SIGNATURE",
            "gameId=G&nonce=NONCE&num=10"
        ),
        new(
            () => Api.GetAllUserGameMonthRanking("G", 10, null, null),
            "GET /v1/game/ranking/month/current/G/10",
            Guarded: false
        ),
        new(
            () => Api.GetAllUserGameLastMonthRanking("G", 10, null, null),
            "GET /v1/game/ranking/month/last/G/10",
            Guarded: false
        ),
        new(() => Api.GetUserHigestGameRanking("G", null, null), "GET /v1/game/ranking/user/current/G", Guarded: false),
        new(
            () => Api.GetUserHigestLastMonthGameRanking("G", null, null),
            "GET /v1/game/ranking/user/last/G",
            Guarded: false
        ),
        new(
            () => Api.InsertGameRankingLog("G", "Start", ["a", "b"], [], null, null),
            "POST /v1/game/ranking | gameId=G | logDescription=Start | nonce=NONCE | signature=SIGNATURE | avatarList=[\n  \"a\",\n  \"b\"\n]",
            "gameId=G&logDescription=Start&nonce=NONCE",
            Guarded: false
        ),
        new(
            () => Api.InsertGameRankingLog("G", null, null, ["t"], null, null),
            "POST /v1/game/ranking | gameId=G | logDescription=INPUT_EMPTY | nonce=NONCE | signature=SIGNATURE | toolList=[\n  \"t\"\n]",
            "gameId=G&logDescription=&nonce=NONCE",
            Guarded: false
        ),
        new(
            () =>
            {
                // The upload takes the play's id from this map, under the game's id, and p1 then
                // shows up in both the form and the signed text. Setting it here frees the row
                // from whatever the earlier InsertGameRankingLog rows got as replies. It has to
                // happen inside the call, because an accepted upload empties the map and the next
                // test runs the row again.
                Session.GameInfo.gameRankingIdMap["G"] = "p1";
                // The score is passed as text and must reach the form and the signed text
                // unchanged, as 12.5 in both.
                Api.UpdateGameRankingByGameRankingId("G", "End", "12.5", null, null);
            },
            "PUT /v1/game/ranking | gameId=G | logDescription=End | gameRankingId=p1 | scoreValue=12.5 | nonce=NONCE | signature=SIGNATURE",
            "gameId=G&gameRankingId=p1&logDescription=End&nonce=NONCE&scoreValue=12.5",
            Guarded: false
        ),
        // Inventory and shops
        new(
            () =>
                Api.GetGameInventory(
                    "M",
                    2,
                    "unsent",
                    ["a", "b&c"],
                    true,
                    "T",
                    "O",
                    [],
                    "TRUE",
                    "C",
                    ["i", "j"],
                    null,
                    null
                ),
            "GET /v1/game/inventory/item?page=2&tags=a&tags=b%26c&exactMatch=True&type=T&orderMethod=O&gender=M&consumable=TRUE&category=C&filter=i%2Cj"
        ),
        new(
            () => Api.GetGameToolsList([_100101, _200203], null, null),
            "GET /v1/game/inventory/item?page=1&tags=&exactMatch=False&type=NORMAL_GAME_ITEM&orderMethod=&gender=N&vantraGameItemIds=100101%3B200203&consumable=&category=&filter="
        ),
        new(
            () => Api.GetGameAllToolsList(null, null),
            "GET /v1/game/inventory/item?page=1&tags=&exactMatch=False&type=NORMAL_GAME_ITEM&orderMethod=&gender=N&vantraGameItemIds=&consumable=TRUE&category=&filter="
        ),
        new(
            () => Api.UseGameTool(_110104, 2, null, null),
            "PUT /v1/game/inventory/useItem | vantraGameItemId=_110104 | qty=2"
        ),
        new(() => Api.CheckGameInventory(null, null), "GET /v1/game/inventory/item/nft/check"),
        new(() => Api.GetAvatarNftGameItemInventory("G", null, null), "GET /v1/game/inventory/avatar/G"),
        new(() => Api.GetToolNftGameItemInventory("G", null, null), "GET /v1/game/inventory/tool/G"),
        new(
            () =>
                Api.gameInventoryApiCoroutine.GetUserGameItemByGameIdAndTags(
                    "G",
                    EnumGameItem.Tag.AVATAR.ToEnumString(),
                    new()
                ),
            "GET /v1/game/inventory/G/Avatar",
            Guarded: false
        ),
        new(() => Api.DrawCyberPrize(null, null), "POST /v1/cyber/draw"),
        new(() => Api.UpgradeGameItem("V", null, null), "PUT /v1/game/inventory/V/upgrade | vantraGameItemId=V"),
        new(() => Api.GetGameItemDetail("I", null, null), "GET /v1/game/item/detail/I"),
        new(() => Api.GetGameRedeemItemList(null, null), "GET /v1/game/redeem/item/get/redeemlist"),
        new(
            () => Api.GetGameRedeemItemListByStore("S", "ITEM", true, "9", "F", null, null),
            "GET /v1/game/redeem/item/get/redeembystore/S/ITEM?exactMatch=true&filters=F&_end=9"
        ),
        new(
            () => Api.GetGameRedeemItemListByStore("S", "ITEM", false, "", "", null, null),
            "GET /v1/game/redeem/item/get/redeembystore/S/ITEM?exactMatch=false&filters="
        ),
        new(() => Api.GetRedeemQty("R", null, null), "GET /v1/game/redeem/item/check/itemqty/R"),
        new(
            () => Api.RedeemGameItem("R", 2, null, null),
            "POST /v1/game/redeem/item/redeem/gameitem | gameRedeemItemId=R | numberOfRedeem=2"
        ),
        // Friends
        new(() => Api.InsertFriendRequest("bo", null, null), "POST /v1/friend/request | targetUserId=bo"),
        new(() => Api.CancelFriendRequest("bo", null, null), "DELETE /v1/friend/request | targetUserId=bo"),
        new(() => Api.DeclineFriendRequest("bo", null, null), "PUT /v1/friend/request | inviterUserId=bo"),
        new(() => Api.GetFriendRequestList("sent", null, null), "GET /v1/friend/request?type=sent"),
        new(() => Api.AcceptFriendRequest("bo", null, null), "POST /v1/friend | inviterUserId=bo"),
        new(() => Api.EditFriendInfo("bo", "Bobo", null, null), "PUT /v1/friend | friendUserId=bo | nickname=Bobo"),
        new(() => Api.DeleteFriend("bo", null, null), "DELETE /v1/friend | friendUserId=bo"),
        new(() => Api.GetFriendList(null, null), "GET /v1/friend"),
        // Trade
        new(() => Api.GetActivityLogByUserId("U", null, null), "GET /v1/home/log?userId=U"),
        new(() => Api.GetExchangeHistoryByUserId("U", null, null), "GET /v1/home/history?userId=U"),
        new(
            () => Api.CreateExchangeHistory(new() { itemListingId = 4, sellerId = "S" }, null, null),
            "POST /v1/home/history | form={\n  \"itemListingId\": 4,\n  \"sellerId\": \"S\",\n  \"buyerId\": null\n}"
        ),
        new(() => Api.GetItemListingByUserId("U", null, null), "GET /v1/home/listings?userId=U"),
        new(
            () =>
                Api.CreateItemListing(
                    new()
                    {
                        userId = "U",
                        gameItemId = "I",
                        amount = 1.5,
                        price = 2.25,
                    },
                    null,
                    null
                ),
            "POST /v1/home/listings | form={\n  \"userId\": \"U\",\n  \"gameItemId\": \"I\",\n  \"amount\": 1.5,\n  \"price\": 2.25\n}"
        ),
        new(() => Api.DeleteItemListingById(4, null, null), "DELETE /v1/home/listings/4"),
        // Furniture, lands, houses and facilities
        new(
            () => Api.GetFurnitureByUserId(["A", "B"], null, null, null, null),
            "GET /v1/home/furnitures?tags=A&tags=B&&page=&page_size="
        ),
        new(() => Api.GetFurnitureByUserId([], 1, 0, null, null), "GET /v1/home/furnitures?&page=1&page_size=0"),
        new(
            () => Api.GetPlacedFurnitureByLandId(7, 1, 50, null, null),
            "GET /v1/home/furnitures/land/7?page=1&page_size=50"
        ),
        new(
            () =>
                Api.CreateOrUpdateFurniture(
                    7,
                    new()
                    {
                        furnitureList =
                        [
                            new("", "I", 8, 0.1 + 0.2, -0.25, 3, 4, 5, 6, "{}"),
                            new("12", "J", 8, 0, 0, 0, 0, 90, 0, "x"),
                        ],
                    },
                    null,
                    null
                ),
            "POST /v1/home/furnitures/land/7 | FurnitureList[0].GameItemId=I | FurnitureList[0].landId=8"
                + " | FurnitureList[0].transformX=0.3 | FurnitureList[0].transformY=-0.25 | FurnitureList[0].transformZ=3"
                + " | FurnitureList[0].directionX=4 | FurnitureList[0].directionY=5 | FurnitureList[0].directionZ=6"
                + " | FurnitureList[0].customAttributes={}"
                + " | FurnitureList[1].PlacedId=12 | FurnitureList[1].GameItemId=J | FurnitureList[1].landId=8"
                + " | FurnitureList[1].transformX=0 | FurnitureList[1].transformY=0 | FurnitureList[1].transformZ=0"
                + " | FurnitureList[1].directionX=0 | FurnitureList[1].directionY=90 | FurnitureList[1].directionZ=0"
                + " | FurnitureList[1].customAttributes=x"
        ),
        new(() => Api.GetLand(7, null, null), "GET /v1/home/lands/7"),
        new(
            () => Api.GetLands("ann", null, null, null, null, null, null),
            "GET /v1/home/lands?userName=ann&homePlanetId=&regionName=&page=&pageSize="
        ),
        new(
            () => Api.GetLands(null, 1, "R", 2, 3, null, null),
            "GET /v1/home/lands?userName=&homePlanetId=1&regionName=R&page=2&pageSize=3"
        ),
        new(() => Api.AddLandRegion(7, "U", 2, null, null), "POST /v1/home/lands/7/region | ownerId=U | regionId=2"),
        new(() => Api.GetHouses("ann", null, null, null), "GET /v1/home/houses?ownerName=ann&landId="),
        new(
            () => Api.AddHouseLocation(5, "U", 7, 1, -2, null, null),
            "POST /v1/home/houses/5/location | ownerId=U | landId=7 | xAxis=1 | yAxis=-2"
        ),
        new(
            () => Api.UpdateHouseLocation(5, "U", 7, 1, 2, null, null),
            "PUT /v1/home/houses/5/location | ownerId=U | landId=7 | xAxis=1 | yAxis=2"
        ),
        new(() => Api.DeleteHouseLocation(5, "U", null, null), "DELETE /v1/home/houses/5/location | ownerId=U"),
        new(
            () => Api.UpdateHouseRarity(5, "U", "SR", null, null),
            "PUT /v1/home/houses/5/rarity | ownerId=U | newRarity=SR"
        ),
        new(
            () => Api.AddOrCreateHouseCustomAttributes(5, "red", null, null),
            "POST /v1/home/houses/5/customAttributes | attribute=red"
        ),
        new(() => Api.AddOrCreateHouseCustomAttributes(5, "", null, null), "POST /v1/home/houses/5/customAttributes"),
        new(() => Api.GetFacility(3, null, null), "GET /v1/home/facilities/3"),
        new(() => Api.GetFacilities("U", 7, null, null), "GET /v1/home/facilities?ownerId=U&landId=7"),
        new(
            () => Api.AddFacilityLocation(3, "U", 7, 1, 2, null, null),
            "POST /v1/home/facilities/3/location | ownerId=U | landId=7 | xAxis=1 | yAxis=2"
        ),
        new(
            () => Api.UpdateFacilityLocation(3, "U", 7, 1, 2, null, null),
            "PUT /v1/home/facilities/3/location | ownerId=U | landId=7 | xAxis=1 | yAxis=2"
        ),
        new(() => Api.DeleteFacilityLocation(3, "U", null, null), "DELETE /v1/home/facilities/3/location | ownerId=U"),
        // Missions, planets and regions
        new(() => Api.GetHomeMissionListByUser(7, null, null), "GET /v1/home/mission?landId=7"),
        new(() => Api.GetHomeMissionListByMissionId(9, null, null), "GET /v1/home/mission/9"),
        new(
            () => Api.CreateHomeMission(new(7, "WOOD"), null, null),
            "POST /v1/home/mission | landId=7 | activityType=WOOD"
        ),
        new(
            () => Api.CreateHomeMissionBatch(new() { missionList = [new(7, "A"), new(8, "B")] }, null, null),
            "POST /v1/home/mission/batch | MissionList[0].LandId=7 | MissionList[0].ActivityType=A | MissionList[1].LandId=8 | MissionList[1].ActivityType=B"
        ),
        new(() => Api.CompleteMissionByMissionId(new(9, "CLAIM"), null, null), "PUT /v1/home/mission/9/action/CLAIM"),
        new(
            () => Api.CompleteMissionBatch(new() { missionList = [new(9, "CANCEL")] }, null, null),
            "PUT /v1/home/mission/batch | MissionList[0].HomeMissionId=9 | MissionList[0].ActionName=CANCEL"
        ),
        new(() => Api.GetHomePlanet(1, null, null), "GET /v1/home/planets/1"),
        new(() => Api.GetHomePlanetsByLandOwnerId("U", null, null), "GET /v1/home/planets?landOwnerId=U"),
        new(() => Api.GetHomeRegionsByLandOwnerId("U", null, null), "GET /v1/home/regions?landOwnerId=U"),
        new(() => Api.GetActivityTypeByRegionName("R", null, null), "GET /v1/home/regions/activitytype/R"),
        // Visits
        new(
            () => Api.GetUserPublicOptionsListByType(7, "U", null, null),
            "GET /v1/home/publicoptions?landId=7&userId=U"
        ),
        new(() => Api.GetHomePublicOptionByOptionId(2, null, null), "GET /v1/home/publicoptions/2"),
        new(
            () => Api.AddHomePublicOptionsToTheUser("U", true, "pw", 7, null, null),
            "POST /v1/home/publicoptions | UserId=U | IsPublic=True | Password=pw | LandId=7"
        ),
        new(
            () => Api.UpdateHomePublicOptionByOptionId(2, false, "a&b", null, null),
            "PUT /v1/home/publicoptions/2?isPublic=False&password=a%26b | homePublicOptionId=2 | IsPublic=False | Password=a&b"
        ),
        new(
            () => Api.DeleteHomePublicOptionByOptionId(2, null, null),
            "DELETE /v1/home/publicoptions/2 | homePublicOptionId=2"
        ),
        new(() => Api.GetInvitedListByUserId("U", null, null), "GET /v1/home/visit/invitations/inviter/U"),
        new(() => Api.GetRevicedInviteListByUserId("U", null, null), "GET /v1/home/visit/invitations/invitee/U"),
        new(
            () =>
                Api.BatchProgressInvitations(
                    [new("Create", "U", null, 7), new("update", 3, "OK"), new("delete", 4)],
                    null,
                    null
                ),
            "POST /v1/home/visit/invitations/batch | invitations[0].method=Create | invitations[0].userId=U | invitations[0].landId=7"
                + " | invitations[1].method=update | invitations[1].homeVisitInvitationId=3 | invitations[1].status=OK"
                + " | invitations[2].method=delete | invitations[2].homeVisitInvitationId=4"
        ),
        new(
            () => Api.AddVisitHistory("A", "B", 7, null, null),
            "POST /v1/home/visit/history | VisiteeUserId=A | VisitorUserId=B | LandId=7"
        ),
    ];

    /// <summary>
    /// The strictest of the three tests: with a token in the session, every row must send exactly
    /// one request, and its line and both recorded headers must match. An operation that changes
    /// its path, its field order or its escaping fails here.
    /// </summary>
    [Fact]
    public void Every_operation_sends_its_request()
    {
        // Shared by all rows, so a nonce that turns up again anywhere in the table is caught, not
        // just one repeated within a single operation.
        HashSet<string> nonces = [];
        // Assert.All goes on after a row fails and reports the failures together with their
        // positions, so one changed operation does not hide the others.
        Assert.All(
            Cases,
            row =>
            {
                // Set again for each row because rows can change the session they share.
                // DeleteAccount, for one, clears the user once it succeeds, and the rows after it
                // still need this token.
                Session.SetToken(Token);
                // Assert.Single fails on no request as well as on two, so an operation that sends
                // something extra is caught along with one that sends nothing.
                var sent = Assert.Single(Send(row));
                var expected = row.Request;
                // Unsigned rows are compared as written. A row whose line contains NONCE or
                // SIGNATURE therefore needs a SignedText as well, or the placeholders stay in the
                // expected line and can't match.
                if (row.SignedText != null)
                {
                    // The nonce is 32 uppercase hex digits, and so is the signature, so the first
                    // match is the nonce only because it comes first in the line. The signed rows
                    // all have that order; a request with the signature in front would need
                    // another way to find it. If nothing matches, Value is empty and the
                    // comparison of the lines fails, since the expected line still contains a
                    // digest.
                    var nonce = Regex.Match(sent.Line, "[0-9A-F]{32}").Value;
                    // Add returns false when the value is already in the set, so the check and the
                    // recording are one step.
                    Assert.True(nonces.Add(nonce), "A nonce was used twice.");
                    // The signature is the MD5 of the signed text's UTF-8 bytes, with the real
                    // nonce put in and the key added at the end. For GetAllUserGameRanking("G",
                    // 10) that is gameId=G&nonce=, the nonce, then &num=10&signKey=TestKey. The
                    // text is signed unescaped: the Art Hall row signs a space where the path has
                    // %20, and the jStr rows sign plain JSON where a GET path has %7B and %22. The
                    // key must equal the one the client under test is set up with.
                    var digest = MD5.HashData(
                        Encoding.UTF8.GetBytes(row.SignedText.Replace("NONCE", nonce) + "&signKey=TestKey")
                    );
                    // Replace changes every occurrence, which the marzipoEvent row needs: it
                    // carries both values in the path and again in the form. ToHexString writes
                    // uppercase digits, so a client that sent the same digest in lowercase would
                    // fail.
                    expected = expected.Replace("NONCE", nonce).Replace("SIGNATURE", Convert.ToHexString(digest));
                }
                // The comparison is exact, including case, spaces and line breaks. It also covers
                // the type of each form part, since the endpoint adds any type other than plain
                // UTF-8 text in brackets after the part's name.
                Assert.Equal(expected, sent.Line);
                // The token is expected on unguarded rows too, the sign-in included. Being guarded
                // makes no difference while the session has a token; the next test shows where it
                // does.
                Assert.Equal((Token, "EN"), (sent.Token, sent.Language));
            }
        );
    }

    /// <summary>
    /// Here the save has a token and the session does not. Guarded operations must pick up the
    /// stored one, while the others must still go out, but without it. This is the test that checks
    /// the Guarded flag of each row, so a wrong flag shows up here and not in the other two.
    /// </summary>
    [Fact]
    public void Only_guarded_operations_adopt_the_stored_token()
    {
        // Written once for the whole table, so no operation may remove it: if Logout or
        // DeleteAccount did, the guarded rows after them would fail.
        GameSaveManager.instance.SetUserToken("stored");
        Assert.All(
            Cases,
            row =>
            {
                // A guarded row may leave the stored token in the session. Without this reset, an
                // unguarded row after it, such as GetUserGameItemByGameIdAndTags, could send that
                // token and fail for a reason that is not its own.
                Session.SetToken("");
                // Token is null when the request had no Qel-Auth header, so the unguarded rows are
                // checked for a missing header. Assert.Single also demands that the request was
                // sent at all.
                Assert.Equal(row.Guarded ? "stored" : null, Assert.Single(Send(row)).Token);
            }
        );
    }

    /// <summary>
    /// With no user and nothing put in the save, calls have to stop before they reach the network.
    /// This holds for unguarded operations as well: Logout and the monthly rankings send nothing
    /// here, although they need no stored token in the test above.
    /// </summary>
    [Fact]
    public void Without_any_token_only_the_sign_in_is_sent() =>
        Assert.All(
            Cases,
            row =>
            {
                // The whole user record is removed, not just its token, and that is what separates
                // this test from the one above, where unguarded calls were still sent. It is
                // repeated for each row because a successful sign-in creates a user, which would
                // let the rows after Login through.
                Session.UserInfo = null;
                // Only the Login row has /login/ in its path, so it expects 1 and every other row
                // 0. The length is compared because Assert.Single could not accept an empty
                // result.
                Assert.Equal(row.Request.Contains("/login/") ? 1 : 0, Send(row).Length);
            }
        );

    /// <summary>
    /// Isolates one row: what it returns are the requests that this row's call caused, in the order
    /// they arrived. The caller sets the token state first, since the call reads it.
    /// </summary>
    private RecordingEndpoint.Received[] Send(Case row)
    {
        // The endpoint keeps one queue for all calls, so the requests of the row before would be
        // counted again if they were not removed.
        Endpoint.Requests.Clear();
        // The call gives back nothing to wait for, and the rows pass null or throwaway callbacks,
        // so its end can't be seen from here.
        row.Call();
        // This has to stand between the call and the copy. Without it the queue could be read
        // before the request has arrived, and that request would then be counted for the next row.
        // It also gives the 0 in the test without a token its meaning: nothing was sent, not
        // merely nothing yet.
        Settle();
        // Copied to an array because the next row clears the queue, which must not change a result
        // that a test still holds.
        return [.. Endpoint.Requests];
    }

    /// <summary>
    /// One operation and what it should send. SignedText is the text the signature covers, without
    /// the key, and stays null for requests that carry no signature. It has to be written out by
    /// hand because it can't be derived from Request: the ranking upload sends logDescription
    /// before gameRankingId but signs them the other way round, and the scene log sends sceneType
    /// as 2 but signs VENUE and leaves actionType out. Guarded is true unless a row says otherwise,
    /// and means that the operation takes the stored token when the session has none.
    /// </summary>
    internal sealed record Case(Action Call, string Request, string? SignedText = null, bool Guarded = true);
}
