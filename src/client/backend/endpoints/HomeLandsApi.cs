using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Plots of land.</summary>
public sealed class HomeLandsApi : IApiCoroutine
{
    public void GetLand(int landId, ICallback callback) =>
        HandleCoroutine<GetHomeLandsResponse, GetHomeLandsReturn>(ApiConfig.API_GET_LAND(landId), null, GET, callback);

    public void GetLands(
        string? userName,
        int? homePlanetId,
        string? regionName,
        int? page,
        int? pageSize,
        ICallback callback
    ) =>
        HandleCoroutine<GetHomeLandsListResponse, GetHomeLandsListReturn>(
            ApiConfig.API_GET_LANDS(userName, homePlanetId, regionName, page, pageSize),
            null,
            GET,
            callback
        );

    public void AddLandRegion(int landId, string? ownerId, int regionId, ICallback callback) =>
        HandleCoroutine<HomeLandsResponse, IProgress>(
            ApiConfig.API_POST_ADD_LAND_REGION(landId),
            new { ownerId, regionId },
            POST,
            callback
        );

    public sealed class GetHomeLandsResponse : IBasicRes<GetHomeLandsReturn>;

    public sealed class GetHomeLandsListResponse : IBasicRes<GetHomeLandsListReturn>;

    public sealed class HomeLandsResponse : IBasicRes<IProgress>;
}
