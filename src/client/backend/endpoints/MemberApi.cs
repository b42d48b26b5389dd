using ApiLib.Api.Interface;
using QelGameSignature;
using static ApiLib.Api.Interface.EnumRequestMethod;

namespace Qel.Api;

/// <summary>The user's own account and the word filter. It keeps the session's user record current.</summary>
public sealed class MemberApi : IApiCoroutine
{
    private static ApiGlobalSession Session => ApiGlobalSession.Instance;

    public void Login(string? account, string? password, ICallback callback) =>
        HandleCoroutine<LoginResponse, Member>(
            ApiConfig.API_LOGIN_NORMAL(),
            new { email = account, password },
            POST,
            callback,
            BeforeSuccessCallback: member => Session.UserInfo = member,
            AfterFailCallback: ForgetRefusedToken
        );

    public void RenewToken(ICallback callback) =>
        HandleCoroutine<LoginResponse, Member>(
            ApiConfig.API_RENEW_JWT(),
            null,
            POST,
            callback,
            ReplaceUser(keepToken: false)
        );

    public void ValidateToken(ICallback callback) =>
        HandleCoroutine<LoginResponse, Member>(
            ApiConfig.API_VALIDATE_JWT(),
            null,
            POST,
            callback,
            ReplaceUser(keepToken: true)
        );

    public void GetUserInfo(ICallback callback) =>
        HandleCoroutine<LoginResponse, Member>(
            ApiConfig.API_GET_USER_INFO(),
            null,
            GET,
            callback,
            ReplaceUser(keepToken: true)
        );

    public void Logout(ICallback callback) =>
        HandleCoroutine<LogoutResponse, string>(ApiConfig.API_CHANGE_LOGOUT(), null, POST, callback, DropUser);

    public void EditNickname(string? nickname, ICallback callback) =>
        HandleCoroutine<EditNicknameResponse, string>(
            ApiConfig.API_EDIT_NICKNAME(),
            new { nickname },
            PUT,
            callback,
            PatchUser((user, text) => user.nickname = text)
        );

    /// <summary>A form section cannot be empty, so a bio is cleared by sending no section at all.</summary>
    public void EditBio(string? bio, ICallback callback) =>
        HandleCoroutine<EditNicknameResponse, string>(
            ApiConfig.API_EDIT_BIO(),
            string.IsNullOrEmpty(bio) ? null : new { bio },
            PUT,
            callback,
            PatchUser((user, text) => user.bio = text)
        );

    public void DeleteAccount(string? password, string? confirmPassword, ICallback callback) =>
        HandleCoroutine<DeleteAccountResponse, DeleteAccountPayload>(
            ApiConfig.API_DELETE_ACCOUNT(),
            new { password, confirmPassword },
            PUT,
            callback,
            DropUser
        );

    public void CheckText(string? text, ICallback callback)
    {
        var nonce = ApiConfig.GetRandomNonce();
        var signature = Sign(new CensorCheckData { text = text, nonce = nonce }, ApiContentType.CENSOR_CHECK);
        HandleCoroutine<CensorCheckDataResponse, CensorCheckDataReturn>(
            ApiConfig.API_CHECK_TEXT(),
            new
            {
                nonce,
                signature,
                text,
            },
            POST,
            callback
        );
    }

    public void ReplaceText(string? text, ICallback callback) =>
        HandleCoroutine<CensorReplaceDataResponse, CensorReplaceDataReturn>(
            ApiConfig.API_CHECK_TEXT(),
            new { text },
            PUT,
            callback
        );

    /// <summary>A reply counts only for the token it was asked with: by the time it arrives, another user may be signed in.</summary>
    private static Func<Member?, Member?> ReplaceUser(bool keepToken)
    {
        var askedWith = Session.UserInfo?.token;
        return member =>
        {
            if (member != null && Session.UserInfo is { } user && user.token == askedWith)
            {
                if (keepToken)
                    member.token = askedWith;
                Session.UserInfo = member;
            }
            return member;
        };
    }

    private static Func<string?, string?> PatchUser(Action<Member, string> patch)
    {
        var askedWith = Session.UserInfo?.token;
        return text =>
        {
            if (text != null && Session.UserInfo is { } user && user.token == askedWith)
                patch(user, text);
            return text;
        };
    }

    private static T DropUser<T>(T data)
    {
        Session.UserInfo = null;
        return data;
    }

    private static Error ForgetRefusedToken(Error error)
    {
        if (error.code == ErrorCodes.Unauthorized)
            Session.UserInfo?.token = "";
        return error;
    }

    public sealed class DeleteAccountPayload
    {
        public string? message { get; set; }
    }

    public sealed class LoginResponse : IBasicRes<Member>;

    public sealed class LogoutResponse : IBasicRes<string>;

    public sealed class EditNicknameResponse : IBasicRes<string>;

    public sealed class DeleteAccountResponse : IBasicRes<DeleteAccountPayload>;

    public sealed class CensorCheckDataResponse : IBasicRes<CensorCheckDataReturn>;

    public sealed class CensorReplaceDataResponse : IBasicRes<CensorReplaceDataReturn>;
}
