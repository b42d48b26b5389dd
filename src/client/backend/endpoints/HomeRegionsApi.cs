using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The regions of the land map and the resources they offer.</summary>
public sealed class HomeRegionsApi : IApiCoroutine
{
    public void GetHomeRegionsByLandOwnerId(string? landOwnerId, ICallback callback) =>
        HandleCoroutine<GetHomeRegionsResponse, GetHomeRegionsReturn>(
            ApiConfig.API_GET_HOME_REGIONS_BY_LAND_OWNER_ID(landOwnerId),
            null,
            GET,
            callback
        );

    public void GetActivityTypeByRegionName(string? regionName, ICallback callback) =>
        HandleCoroutine<GetActivityTypeByRegionNameResponse, GetRegionActivityTypeReturn>(
            ApiConfig.API_GET_HOME_REGIONS_ACTIVITY_BY_REGION_NAME(regionName),
            null,
            GET,
            callback
        );

    public sealed class GetHomeRegionsResponse : IBasicRes<GetHomeRegionsReturn>;

    public sealed class GetActivityTypeByRegionNameResponse : IBasicRes<GetRegionActivityTypeReturn>;
}
