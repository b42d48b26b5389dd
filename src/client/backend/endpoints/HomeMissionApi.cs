using ApiLib.Api;
using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Resource missions on a land.</summary>
public sealed class HomeMissionApi : IApiCoroutine
{
    public void GetHomeMissionListByUser(int landId, ICallback callback) =>
        HandleCoroutine<GetHomeMissionListItemResponse, GetHomeMissionListItemReturn>(
            ApiConfig.API_GET_HOME_MISSION_LIST_BY_USER(landId),
            null,
            GET,
            callback
        );

    public void GetHomeMissionListByMissionId(int homeMissionId, ICallback callback) =>
        HandleCoroutine<GetHomeMissionResponse, GetHomeMissionReturn>(
            ApiConfig.API_GET_HOME_MISSION_LIST_BY_MISSION_ID(homeMissionId),
            null,
            GET,
            callback
        );

    public void CreateHomeMission(CreateHomeMissionInput form, ICallback callback) =>
        HandleCoroutine<GetHomeMissionResponse, GetHomeMissionReturn>(
            ApiConfig.API_POST_CREATE_HOME_MISSION(),
            form,
            POST,
            callback
        );

    public void CreateHomeMissionBatch(BatchCreateMissionInput input, ICallback callback) =>
        HandleCoroutine<BatchCreateHomeMissionResponse, BatchCreateMissionReturn>(
            ApiConfig.API_CREATE_HOME_MISSION_BATCH(),
            IndexedForm.Of(
                "MissionList",
                input.missionList,
                mission => [("LandId", mission.landId), ("ActivityType", mission.activityType)]
            ),
            POST,
            callback
        );

    public void CompleteMissionByMissionId(CompleteHomeMissionInput input, ICallback callback) =>
        HandleCoroutine<CompleteMissionResponse, CompleteMissionListReturn>(
            ApiConfig.API_COMPLETE_HOME_MISSION_BY_MISSION_ID(input.homeMissionId, input.actionName),
            null,
            PUT,
            callback
        );

    public void CompleteMissionBatch(CompleteHomeMissionBatchInput input, ICallback callback) =>
        HandleCoroutine<CompleteMissionResponse, CompleteMissionListReturn>(
            ApiConfig.API_COMPLETE_HOME_MISSION_BATCH(),
            IndexedForm.Of(
                "MissionList",
                input.missionList,
                mission => [("HomeMissionId", mission.homeMissionId), ("ActionName", mission.actionName)]
            ),
            PUT,
            callback
        );

    public sealed class GetHomeMissionListItemResponse : IBasicRes<GetHomeMissionListItemReturn>;

    public sealed class GetHomeMissionResponse : IBasicRes<GetHomeMissionReturn>;

    public sealed class BatchCreateHomeMissionResponse : IBasicRes<BatchCreateMissionReturn>;

    public sealed class CompleteMissionResponse : IBasicRes<CompleteMissionListReturn>;
}
