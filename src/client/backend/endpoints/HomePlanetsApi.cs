using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Planets, which group lands.</summary>
public sealed class HomePlanetsApi : IApiCoroutine
{
    public void GetHomePlanet(int homePlanetId, ICallback callback) =>
        HandleCoroutine<GetHomePlanetsResponse, GetHomePlanetsReturn>(
            ApiConfig.API_GET_HOME_PLANET(homePlanetId),
            null,
            GET,
            callback
        );

    public void GetHomePlanetsByLandOwnerId(string? landOwnerId, ICallback callback) =>
        HandleCoroutine<GetHomePlanetsListResponse, GetHomePlanetsListReturn>(
            ApiConfig.API_GET_HOME_PLANET_BY_LAND_OWNER_ID(landOwnerId),
            null,
            GET,
            callback
        );

    public sealed class GetHomePlanetsResponse : IBasicRes<GetHomePlanetsReturn>;

    public sealed class GetHomePlanetsListResponse : IBasicRes<GetHomePlanetsListReturn>;
}
