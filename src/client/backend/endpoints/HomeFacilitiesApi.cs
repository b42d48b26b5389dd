using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Facilities and where they stand on a land.</summary>
public sealed class HomeFacilitiesApi : IApiCoroutine
{
    public void GetFacility(int facilityId, ICallback callback) =>
        HandleCoroutine<GetFacilityResponse, GetFacilityReturn>(
            ApiConfig.API_GET_FACILITY(facilityId),
            null,
            GET,
            callback
        );

    public void GetFacilities(string? ownerId, int landId, ICallback callback) =>
        HandleCoroutine<FacilityListResponse, FacilityListReturn>(
            ApiConfig.API_GET_FACILITIES(ownerId, landId),
            null,
            GET,
            callback
        );

    public void AddFacilityLocation(
        int facilityId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        ICallback callback
    ) =>
        HandleCoroutine<FacilityResponse, IProgress>(
            ApiConfig.API_POST_ADD_FACILITY_LOCATION(facilityId),
            LandSpot.Of(ownerId, landId, xAxis, yAxis),
            POST,
            callback
        );

    public void UpdateFacilityLocation(
        int facilityId,
        string? ownerId,
        int landId,
        int xAxis,
        int yAxis,
        ICallback callback
    ) =>
        HandleCoroutine<FacilityResponse, IProgress>(
            ApiConfig.API_PUT_UPDATE_FACILITY_LOCATION(facilityId),
            LandSpot.Of(ownerId, landId, xAxis, yAxis),
            PUT,
            callback
        );

    public void DeleteFacilityLocation(int facilityId, string? ownerId, ICallback callback) =>
        HandleCoroutine<FacilityResponse, IProgress>(
            ApiConfig.API_DELETE_FACILITY_LOCATION(facilityId),
            new { ownerId },
            DELETE,
            callback
        );

    public sealed class GetFacilityResponse : IBasicRes<GetFacilityReturn>;

    public sealed class FacilityListResponse : IBasicRes<FacilityListReturn>;

    public sealed class FacilityResponse : IBasicRes<IProgress>;
}
