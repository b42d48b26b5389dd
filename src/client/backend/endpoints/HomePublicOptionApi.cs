using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Whether a land is open to visitors, and the password that guards it.</summary>
public sealed class HomePublicOptionApi : IApiCoroutine
{
    public void GetUserPublicOptionsListByType(int landId, string? userId, ICallback callback) =>
        HandleCoroutine<GetHomePublicOptionListResponse, HomePublicOptionListReturn>(
            ApiConfig.API_GET_HOME_PUBLIC_OPTION_LIST(landId, userId),
            null,
            GET,
            callback
        );

    public void GetHomePublicOptionByOptionId(int homePublicOptionId, ICallback callback) =>
        HandleCoroutine<GetHomePublicOptionResponse, HomePublicOptionReturn>(
            ApiConfig.API_GET_HOME_PUBLIC_OPTION_BY_ID(homePublicOptionId),
            null,
            GET,
            callback
        );

    public void AddHomePublicOptionsToTheUser(
        string? userId,
        bool isPublic,
        string? password,
        int landId,
        ICallback callback
    ) =>
        HandleCoroutine<GetHomePublicOptionResponse, HomePublicOptionReturn>(
            ApiConfig.API_ADD_HOME_PUBLIC_OPTION(),
            new
            {
                UserId = userId,
                IsPublic = isPublic,
                Password = password,
                LandId = landId,
            },
            POST,
            callback
        );

    public void UpdateHomePublicOptionByOptionId(
        int homePublicOptionId,
        bool isPublic,
        string? password,
        ICallback callback
    ) =>
        HandleCoroutine<UpdateHomePublicOptionResponse, HomePublicOptionReturn>(
            ApiConfig.API_UPDATE_HOME_PUBLIC_OPTION_BY_ID(homePublicOptionId, isPublic, password),
            new
            {
                homePublicOptionId,
                IsPublic = isPublic,
                Password = password,
            },
            PUT,
            callback
        );

    public void DeleteHomePublicOptionByOptionId(int homePublicOptionId, ICallback callback) =>
        HandleCoroutine<DeleteHomePublicOptionResponse, ProgressReturn>(
            ApiConfig.API_DELETE_HOME_PUBLIC_OPTION_BY_ID(homePublicOptionId),
            new { homePublicOptionId },
            DELETE,
            callback
        );

    public sealed class GetHomePublicOptionResponse : IBasicRes<HomePublicOptionReturn>;

    public sealed class UpdateHomePublicOptionResponse : IBasicRes<HomePublicOptionReturn>;

    public sealed class GetHomePublicOptionListResponse : IBasicRes<HomePublicOptionListReturn>;

    public sealed class DeleteHomePublicOptionResponse : IBasicRes<ProgressReturn>;
}
