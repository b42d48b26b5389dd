/*
 * Turns request and reply records into the exact text that is signed, and signs or checks that
 * text with MD5 under a shared key. A caller first gets the text from GetGameSceneReturnSignStr,
 * which picks a layout by kind and uses the list helpers for nested lists, then passes it to
 * GetMD5Value or ValidateMD5Sign. Signer and checker must build the same text to the character, so
 * numbers and dates are formatted without regard to the machine's culture. SignKey is static and
 * shared by the whole process.
 */
using System.Globalization;
using Qelvora.Protocol;
using static QelGameSignature.ApiContentType;

namespace QelGameSignature.Helper;

/// <summary>The canonical text of each sign kind, and its digest under the client's key.</summary>
public static class GameUtils
{
    /// <summary>The client's key. A server passes its own to <see cref="SignDigest"/>.</summary>
    public static string SignKey { private get; set; } = SignDigest.DefaultKey;

    /// <summary>
    /// Reads SignKey at the time of the call, so the key must be set before the first text is
    /// signed.
    /// </summary>
    public static string GetMD5Value(string signStr) => SignDigest.Of(signStr, SignKey);

    /// <summary>
    /// False for a missing signature. The digest is written in upper-case hex and compared exactly,
    /// so the same digits in lower case do not match.
    /// </summary>
    public static bool ValidateMD5Sign(string? targetStr, string signStr) =>
        SignDigest.Matches(targetStr, signStr, SignKey);

    /// <summary>The text to sign; empty for a kind that has none.</summary>
    /// <exception cref="InvalidCastException">The record does not belong to the kind.</exception>
    public static string GetGameSceneReturnSignStr(object data, string contentType)
    {
        // Casts the record to the type its kind expects, which is where a mismatch throws, and
        // formats it invariantly: 1.5 stays "1.5" where the culture would write "1,5". A null
        // member leaves nothing after its equals sign.
        string Text<T>(Func<T, FormattableString> format) => FormattableString.Invariant(format((T)data));

        // Pair order, names and separators differ between the arms, and each enters the digest, so
        // changing one breaks signatures made by the other side. A scene check for "Plaza",
        // "SCENE" and nonce "n1" gives "sceneName=Plaza&sceneType=SCENE&nonce=n1". Item details
        // enter their attribute and image lists as counts, with 0 for a null list. Both censor
        // kinds accept either censor record: the guarded arm takes CensorReplaceData, and the one
        // after it casts to CensorCheckData.
        return contentType switch
        {
            INSERT_GAME_USER_RANKING => Text<InsertUserGameRanking>(r =>
                $"gameId={r.gameId}&logDescription={r.logDescription}&nonce={r.nonce}"
            ),
            UPDATE_GAME_USER_RANKING => Text<UpdateUserGameRanking>(r =>
                $"gameId={r.gameId}&gameRankingId={r.gameRankingId}&logDescription={r.logDescription}&nonce={r.nonce}&scoreValue={r.scoreValue}"
            ),
            GET_GAME_RANKING => Text<GetGameRanking>(r => $"gameId={r.gameId}&nonce={r.nonce}&num={r.num}"),
            GET_GAME_USER_RANKING => Text<GetUserGameRanking>(r => $"gameId={r.gameId}&nonce={r.nonce}"),
            GET_GAME_ITEM_DETAIL => Text<GetGameItemDetail>(r => $"gameItemId={r.gameItemId}&nonce={r.nonce}"),
            GET_USER_GAME_INVENTORY => Text<GetUserGameInventory>(r =>
                $"nonce={r.nonce}&orderMethod={r.orderMethod}&page={r.page}&tag={r.tag}&type={r.type}"
            ),
            CHECK_GAME_ACCESS_RIGHT_NFT => Text<GameSceneAccessCheck>(r =>
                $"sceneName={r.sceneName}&sceneType={r.sceneType}&nonce={r.nonce}"
            ),
            GAME_SCENE_LOG_INSERT => Text<GameSceneAccessLog>(r =>
                $"sceneName={r.sceneName}&sceneType={r.sceneType}&nonce={r.nonce}"
            ),
            CENSOR_CHECK or CENSOR_REPLACE when data is CensorReplaceData r => $"nonce={r.nonce}&text={r.text}",
            CENSOR_CHECK or CENSOR_REPLACE => Text<CensorCheckData>(r => $"nonce={r.nonce}&text={r.text}"),
            GET_PREFERENCE => Text<GamePreference>(r => $"jStr={r.jStr}&nonce={r.nonce}"),
            GET_MARZIPO_PREFERENCE => Text<MarzipoEventPreference>(r => $"nonce={r.nonce}"),

            INSERT_GAME_USER_RANKING_RES => Text<InsertUserGameRankingReturn>(r =>
                $"nonce={r.nonce}&gameRankingId={r.gameRankingId}"
            ),
            UPDATE_GAME_USER_RANKING_RES => Text<UpdateUserGameRankingReturn>(r =>
                $"isUpdated={r.isUpdated}&nonce={r.nonce}"
            ),
            GET_GAME_RANKING_RES => Text<GetGameRankingReturn>(r =>
                $"nonce={r.nonce}&rankingList={GameRankingListToStr(r.rankingList)}"
            ),
            GET_GAME_USER_RANKING_RES => Text<GetUserGameRankingReturn>(r =>
                $"nonce={r.nonce}&ranking={{gameId:{r.ranking?.gameId},nickname={r.ranking?.nickname},ranking:{r.ranking?.ranking},score:{r.ranking?.score}}}"
            ),
            GET_GAME_ITEM_DETAIL_RES => Text<GetGameItemDetailRetuen>(r =>
                $"attributeList={r.attributeList?.Count ?? 0}&gameItemCategoryId={r.gameItemCategoryId}&gameItemId={r.gameItemId}&gameItemImageList={r.gameItemImageList?.Count ?? 0}&itemName={r.itemName}&itemType={r.itemType}&nftId={r.nftId}&nftMetadata={r.nftMetadata}&nonce={r.nonce}"
            ),
            GET_USER_GAME_INVENTORY_RES => Text<GetUserGameInventoryReturn>(r =>
                $"nonce={r.nonce}&list={GetUserGameInventoryListToStr(r.list)}&maxPage={r.maxPage}&total={r.total}"
            ),
            CHECK_GAME_ACCESS_RIGHT_NFT_RES => Text<CheckGameScenePermissionReturn>(r =>
                $"isAuth={r.isAuth}&nonce={r.nonce}"
            ),
            GAME_SCENE_LOG_INSERT_RES => Text<GameSceneAccessLogReturn>(r => $"isLogged={r.isLogged}&nonce={r.nonce}"),
            INSERT_PREFERENCE_RES => Text<InsertGamePreferenceReturn>(r =>
                $"isInserted={r.isInserted}&nonce={r.nonce}"
            ),
            GET_PREFERENCE_RES or GET_MARZIPO_PREFERENCE_RES => Text<GetMarzipoEventPreferenceReturn>(r =>
                $"nonce={r.nonce}&preference={PreferenceListToStr(r.preference)}"
            ),
            RESET_MARZIPO_PREFERENCE_RES => Text<ResetMarzipoEventPreferenceReturn>(r =>
                $"nonce={r.nonce}&resetPreferences={r.resetPreferences}"
            ),
            CENSOR_CHECK_RETURN => Text<CensorCheckDataReturn>(r => $"nonce={r.nonce}&censored={r.censored}"),
            CENSOR_REPLACE_RETURN => Text<CensorReplaceDataReturn>(r => $"nonce={r.nonce}&text={r.text}"),
            _ => "",
        };
    }

    public static string GetGameSceneReturnSignStrN(object data) => "";

    /// <summary>
    /// The labels are literals with their own capitals, so they do not follow a renamed property. A
    /// null list gives "[]".
    /// </summary>
    public static string PreferenceListToStr(IEnumerable<UserGamePreference>? list) =>
        ListText(
            list,
            p =>
                $"{{PreferenceKey:{p.preferenceKey},PreferenceValue:{p.preferenceValue},CategoryName:{p.categoryName}}}"
        );

    public static string GameRankingListToStr(IEnumerable<GameRanking>? list) =>
        ListText(list, r => $"{{gameId:{r.gameId},nickname:{r.nickname},ranking:{r.ranking},score:{r.score}}}");

    /// <summary>
    /// Attributes and images enter as counts only. A null image list counts as 0, while
    /// attributeItemList must not be null.
    /// </summary>
    public static string GetUserGameInventoryListToStr(IEnumerable<GetUserGameInventoryReturnObject>? list) =>
        ListText(
            list,
            i =>
                $"{{attributeList:{i.attributeItemList.Count},gameItemCategoryId:{i.gameItemCategoryId},gameItemId:{i.gameItemId},gameItemImageList:{i.gameItemImageList?.Count ?? 0},itemName:{i.itemName},itemType:{i.itemType},nftId:{i.nftId},nftMetadata:{i.nftMetadata}}}"
        );

    /// <summary>
    /// Writes the public properties of T, found by reflection, so renaming a property changes the
    /// text. T is the declared type: members that only a derived item has are left out. Unlike the
    /// other list texts this one has no square brackets, and the list must not be null.
    /// </summary>
    public static string ObjectListToStr<T>(IEnumerable<T> list)
    {
        // A null value becomes empty text after the colon.
        IEnumerable<string> Members(T item) =>
            typeof(T)
                .GetProperties()
                .Select(p => $"{p.Name}:{Convert.ToString(p.GetValue(item), CultureInfo.InvariantCulture)}");

        // One item with A = 1 and B = 1.5 gives "{A:1,B:1.5}"; an empty list gives an empty
        // string.
        return string.Join(',', list.Select(item => $"{{{string.Join(',', Members(item))}}}"));
    }

    /// <summary>
    /// The items stay FormattableString until the last step, because a plain interpolated string
    /// would already have used the current culture. Null is treated as an empty list.
    /// </summary>
    private static string ListText<T>(IEnumerable<T>? list, Func<T, FormattableString> format) =>
        $"[{string.Join(',', (list ?? []).Select(format).Select(FormattableString.Invariant))}]";
}
