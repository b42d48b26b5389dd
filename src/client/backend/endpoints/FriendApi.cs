using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>Friends and friend requests. The other user is the "target" of a sender and the "inviter" of a receiver.</summary>
public sealed class FriendApi : IApiCoroutine
{
    public void InsertFriendRequest(string? targetUserId, ICallback callback) =>
        HandleCoroutine<InsertFriendResponse, bool>(
            ApiConfig.API_FRIEND_REQUEST(),
            new { targetUserId },
            POST,
            callback
        );

    public void CancelFriendRequest(string? targetUserId, ICallback callback) =>
        HandleCoroutine<CancelFriendResponse, bool>(
            ApiConfig.API_FRIEND_REQUEST(),
            new { targetUserId },
            DELETE,
            callback
        );

    public void DeclineFriendRequest(string? inviterUserId, ICallback callback) =>
        HandleCoroutine<DeclineFriendResponse, bool>(
            ApiConfig.API_FRIEND_REQUEST(),
            new { inviterUserId },
            PUT,
            callback
        );

    public void GetFriendRequestList(string? type, ICallback callback) =>
        HandleCoroutine<GetFriendRequestListResponse, GetFriendRequestReturn>(
            ApiConfig.API_FRIEND_REQUEST() + "?type=" + URIBuilder.Escape(type),
            null,
            GET,
            callback
        );

    public void AcceptFriendRequest(string? inviterUserId, ICallback callback) =>
        HandleCoroutine<AcceptFriendResponse, bool>(ApiConfig.API_FRIEND(), new { inviterUserId }, POST, callback);

    public void EditFriendInfo(string? friendUserId, string? nickname, ICallback callback) =>
        HandleCoroutine<EditFriendInfoResponse, string>(
            ApiConfig.API_FRIEND(),
            new { friendUserId, nickname },
            PUT,
            callback
        );

    public void DeleteFriend(string? friendUserId, ICallback callback) =>
        HandleCoroutine<DeleteFriendResponse, bool>(ApiConfig.API_FRIEND(), new { friendUserId }, DELETE, callback);

    public void GetFriendList(ICallback callback) =>
        HandleCoroutine<GetFriendListResponse, GetFriendReturn>(ApiConfig.API_FRIEND(), null, GET, callback);

    public sealed class InsertFriendResponse : IBasicRes<bool>;

    public sealed class CancelFriendResponse : IBasicRes<bool>;

    public sealed class DeclineFriendResponse : IBasicRes<bool>;

    public sealed class AcceptFriendResponse : IBasicRes<bool>;

    public sealed class DeleteFriendResponse : IBasicRes<bool>;

    public sealed class EditFriendInfoResponse : IBasicRes<string>;

    public sealed class GetFriendRequestListResponse : IBasicRes<GetFriendRequestReturn>;

    public sealed class GetFriendListResponse : IBasicRes<GetFriendReturn>;
}
