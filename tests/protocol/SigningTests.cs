/*
 * Pins the signing rules as literal values, so that a change to the digest or to the text being
 * signed shows up here. One test checks a known digest against altered case, key and null. The
 * other feeds reply records through GameUtils.GetGameSceneReturnSignStr together with their kind
 * and compares the whole string.
 */
using QelGameSignature;
using QelGameSignature.Helper;
using Qelvora.Protocol;

namespace Qelvora.Tests.Protocol;

public sealed class SigningTests
{
    [Fact]
    public void A_signature_must_match_exactly()
    {
        const string digest = "953DBCBA0DF889F097B0D295540A747F";
        Assert.True(SignDigest.Matches(digest, "text=安", "K"));
        // The same digits in lower case are refused, so the comparison is case-sensitive and
        // digests have to be sent in upper case.
        Assert.False(SignDigest.Matches(digest.ToLowerInvariant(), "text=安", "K"));
        Assert.False(SignDigest.Matches(digest, "text=安", "other"));
        Assert.False(SignDigest.Matches(null, "text=安", "K"));
    }

    [Fact]
    public void Replies_have_canonical_texts()
    {
        // Shared by two cases on purpose: inside rankingList the name is written "nickname:Ann",
        // but as a single ranking it is "nickname=Ann". Both spellings are part of the expected
        // text, so they must not be made alike.
        var entry = new GameRanking
        {
            gameId = "G",
            nickname = "Ann",
            ranking = 1,
            score = 2.5,
        };
        (object Record, string Kind, string Text)[] cases =
        [
            (
                new GetGameRankingReturn { nonce = "N", rankingList = [entry, new()] },
                "GET_GAME_RANKING_RES",
                "nonce=N&rankingList=[{gameId:G,nickname:Ann,ranking:1,score:2.5},{gameId:,nickname:,ranking:0,score:0}]"
            ),
            (
                new GetUserGameRankingReturn { nonce = "N", ranking = entry },
                "GET_GAME_USER_RANKING_RES",
                "nonce=N&ranking={gameId:G,nickname=Ann,ranking:1,score:2.5}"
            ),
            (
                new UpdateUserGameRankingReturn { nonce = "N", isUpdated = true },
                "UPDATE_GAME_USER_RANKING_RES",
                "isUpdated=True&nonce=N"
            ),
            (
                new GetMarzipoEventPreferenceReturn { nonce = "N", preference = [] },
                "GET_PREFERENCE_RES",
                "nonce=N&preference=[]"
            ),
            (
                new GetUserGameInventoryReturn
                {
                    list = [new() { gameItemId = "I", attributeItemList = [new()] }],
                    total = 1,
                },
                "GET_USER_GAME_INVENTORY_RES",
                "nonce=&list=[{attributeList:1,gameItemCategoryId:,gameItemId:I,gameItemImageList:0,itemName:,itemType:,nftId:,nftMetadata:}]&maxPage=0&total=1"
            ),
            (new GamePreference { jStr = "{}" }, "INSERT_GAME_PREFERENCE", ""),
        ];
        // The kind is passed beside the record and picks the layout. INSERT_GAME_PREFERENCE yields
        // an empty text even though jStr is filled.
        Assert.All(cases, row => Assert.Equal(row.Text, GameUtils.GetGameSceneReturnSignStr(row.Record, row.Kind)));
    }
}
