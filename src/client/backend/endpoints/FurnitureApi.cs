using ApiLib.Api;
using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The furniture a user owns, and where it stands on a land.</summary>
public sealed class FurnitureApi : IApiCoroutine
{
    public void GetFurnitureByUserId(IReadOnlyList<string>? tags, int? page, int? page_size, ICallback callback) =>
        HandleCoroutine<GetFurnitureResponse, GetFurnitureReturn>(
            ApiConfig.API_GET_FURNITURE_BY_USER_ID(tags, page, page_size),
            null,
            GET,
            callback
        );

    public void GetPlacedFurnitureByLandId(int landId, int? page, int? page_size, ICallback callback) =>
        HandleCoroutine<GetCreatedFurnitureListItemResponse, GetPlacedFurnitureListItemReturn>(
            ApiConfig.API_GET_PLACED_FURNITURE_BY_LAND_ID(landId, page, page_size),
            null,
            GET,
            callback
        );

    public void CreateOrUpdateFurniture(int landId, PlaceFurnitureInputList input, ICallback callback) =>
        HandleCoroutine<FurnitureResponse, IProgress>(
            ApiConfig.API_POST_CREATE_OR_UPDATE_PLACED_FURNITURE(landId),
            IndexedForm.Of("FurnitureList", input.furnitureList, FieldsOf),
            POST,
            callback
        );

    private static (string, object?)[] FieldsOf(PlaceFurniture placement) =>
        [
            ("PlacedId", string.IsNullOrEmpty(placement.placedId) ? null : placement.placedId),
            // Empty rather than absent, so that a placement without these fails the save instead of being stored in part.
            ("GameItemId", placement.gameItemId ?? ""),
            ("landId", placement.landId),
            ("transformX", placement.transformX),
            ("transformY", placement.transformY),
            ("transformZ", placement.transformZ),
            ("directionX", placement.directionX),
            ("directionY", placement.directionY),
            ("directionZ", placement.directionZ),
            ("customAttributes", placement.customAttributes ?? ""),
        ];

    public sealed class GetFurnitureResponse : IBasicRes<GetFurnitureReturn>;

    public sealed class GetCreatedFurnitureListItemResponse : IBasicRes<GetPlacedFurnitureListItemReturn>;

    public sealed class FurnitureResponse : IBasicRes<IProgress>;
}
