using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Settings that are the same for every user, play quotas and the news check.</summary>
public sealed class SystemPreferenceApi : IApiCoroutine
{
    public void GetSystemPreferene(string? cate, ICallback callback) =>
        HandleCoroutine<GetSystemPrefereneResponse, SystemPrefereneList>(
            ApiConfig.API_GET_SYSTEM_PREFERENCE(cate),
            null,
            GET,
            callback
        );

    public void GetSystemPreferene(string? cate, string? key, ICallback callback) =>
        HandleCoroutine<GetSystemPrefereneResponse, SystemPrefereneList>(
            ApiConfig.API_GET_SYSTEM_PREFERENCE(cate, key),
            null,
            GET,
            callback
        );

    public void GetPlayerRemainingPlayQuota(string? gameId, ICallback callback) =>
        HandleCoroutine<GetPlayerRemainingPlayTimesResponse, GetPlayerRemainingPlayTimesReturn>(
            ApiConfig.API_GET_PLAYER_REMAINING_QUOTA(gameId),
            null,
            GET,
            callback
        );

    public void HasUpdateNews(bool forceUntickViewedCheckbox, ICallback callback) =>
        HandleCoroutine<GetNewsHasUpdateResponse, GetNewsHasUpdateReturn>(
            ApiConfig.API_GET_NEWS_HAS_UPDATE(forceUntickViewedCheckbox),
            null,
            GET,
            callback
        );

    /// <summary>Redeems the stamp rally's prize for the signed-in user.</summary>
    public void RedeemMarzipo(ICallback callback) =>
        HandleCoroutine<MarzipoRedeemResponse, bool>(ApiConfig.API_POST_MARZIPO_REDEEM(), null, POST, callback);

    public void PassCyber(ICallback callback) =>
        HandleCoroutine<PassCyberResponse, int>(ApiConfig.API_POST_PASSCYBER(), null, POST, callback);

    public void InsertOrUpdateSystemPreferene(string? cate, string? key, string? value, ICallback callback) =>
        HandleCoroutine<InsertOrUpdateSystemPrefereneResponse, int>(
            ApiConfig.API_POST_SYSTEM_PREFERENCE(),
            new
            {
                cate,
                key,
                value,
            },
            POST,
            callback
        );

    /// <summary>One system setting.</summary>
    public sealed class SystemPreferene
    {
        public string? preferenceCategoryId { get; set; }
        public string? preferenceKey { get; set; }
        public string? preferenceValue { get; set; }
    }

    public sealed class SystemPrefereneList
    {
        public List<SystemPreferene>? list { get; set; }
    }

    public sealed class InsertOrUpdateSystemPrefereneRes
    {
        public int data { get; set; }
    }

    public sealed class GetSystemPrefereneResponse : IBasicRes<SystemPrefereneList>;

    public sealed class GetPlayerRemainingPlayTimesResponse : IBasicRes<GetPlayerRemainingPlayTimesReturn>;

    public sealed class GetNewsHasUpdateResponse : IBasicRes<GetNewsHasUpdateReturn>;

    public sealed class PassCyberResponse : IBasicRes<int>;

    public sealed class MarzipoRedeemResponse : IBasicRes<bool>;

    public sealed class InsertOrUpdateSystemPrefereneResponse : IBasicRes<int>;
}
