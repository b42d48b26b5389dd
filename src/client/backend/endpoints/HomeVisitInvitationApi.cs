using ApiLib.Api;
using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Invitations to visit a land, and the record of a visit.</summary>
public sealed class HomeVisitInvitationApi : IApiCoroutine
{
    public void GetInvitedListByUserId(string? userId, ICallback callback) =>
        HandleCoroutine<GetInviteListResponse, GetHomeVisitViationListReturn>(
            ApiConfig.API_GET_INVITED_LIST_BY_INVITER_ID(userId),
            null,
            GET,
            callback
        );

    public void GetRevicedInviteListByUserId(string? userId, ICallback callback) =>
        HandleCoroutine<GetInviteListResponse, GetHomeVisitViationListReturn>(
            ApiConfig.API_GET_RECIVED_INVITE_LIST_BY_INVITEE_ID(userId),
            null,
            GET,
            callback
        );

    /// <summary>One unknown method fails the whole batch with "-1", and nothing is sent.</summary>
    public void BatchProgressInvitations(BatchHomeVisitInvitationList invitationList, ICallback callback)
    {
        OrderedDictionary<string, string?> body;
        try
        {
            body = IndexedForm.Of("invitations", invitationList.invitations, FieldsOf);
        }
        catch (ArgumentException refusal)
        {
            ErrorCallbackHandler.Handle(refusal, callback.FailCallback);
            return;
        }
        HandleCoroutine<BatchProgressResponse, BatchProgressReturn>(
            ApiConfig.API_BATCH_PROGRESS_INVITATIONS(),
            body,
            POST,
            callback
        );
    }

    public void AddVisitHistory(string? visiteeUserId, string? visitorUserId, int landId, ICallback callback) =>
        HandleCoroutine<AddRecordResponse, ProgressReturn>(
            ApiConfig.API_ADD_VISIT_HISTORY(),
            new
            {
                VisiteeUserId = visiteeUserId,
                VisitorUserId = visitorUserId,
                LandId = landId,
            },
            POST,
            callback
        );

    private static (string, object?)[] FieldsOf(BatchHomeVisitInvitation change) =>
        change.method?.ToLowerInvariant() switch
        {
            "create" =>
            [
                ("method", change.method),
                ("userId", change.userId),
                ("inviteeUserId", change.inviteeUserId),
                ("landId", change.landId),
            ],
            "update" =>
            [
                ("method", change.method),
                ("homeVisitInvitationId", change.homeVisitInvitationId),
                ("status", change.status),
            ],
            "delete" => [("method", change.method), ("homeVisitInvitationId", change.homeVisitInvitationId)],
            _ => throw new ArgumentException($"Unknown invitation method \"{change.method}\"."),
        };

    public sealed class GetInviteListResponse : IBasicRes<GetHomeVisitViationListReturn>;

    public sealed class BatchProgressResponse : IBasicRes<BatchProgressReturn>;

    public sealed class AddRecordResponse : IBasicRes<ProgressReturn>;
}
