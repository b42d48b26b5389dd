/*
 * Handles signing in and out, session renewal, profile edits and account deletion. SignIn and
 * DeleteAccount are open routes that receive a bare request, so they check the password themselves
 * and only then start their own write. The other handlers get a call with the member and session
 * already found, and change those entities directly. Describe builds the member reply that most of
 * them share.
 */
using System.Globalization;
using Microsoft.EntityFrameworkCore;
using Qel.Api;

namespace Qelvora.Server;

internal sealed class MemberRoutes(
    Database database,
    PasswordChecks passwords,
    Sessions sessions,
    WordFilter filter,
    Messages messages,
    TimeProvider time
) : IRoutes
{
    private const int MaxBioLength = 500;

    public void Map(ApiRoutes api)
    {
        api.Open(HttpMethods.Post, "/member/login/normal", SignIn);
        api.Post("/member/token/renew", Renew);
        api.Read(HttpMethods.Post, "/member/token/validate", call => Describe(call.Me, call.Session));
        api.Get("/member/info", call => Describe(call.Me, call.Session));
        api.Post("/member/logout", SignOut);
        api.Put("/member/info/nickname", EditNickname);
        // A missing bio becomes empty and so clears the old one. The reply is the masked text,
        // which is what gets stored.
        api.Put("/member/info/bio", call => call.Me.Bio = filter.Mask(call.Form.Optional("bio", MaxBioLength) ?? ""));
        api.Open(HttpMethods.Put, "/member", DeleteAccount);
    }

    private async Task<object?> SignIn(ApiRequest request)
    {
        var email = Accounts.Normalise(request.Form.Text("email"));
        // Filled by the lookup handed to Matches, so it stays null when that finds nobody.
        Account? account = null;
        // Hashing is slow on purpose, so it happens before the turn to write.
        var matches = await passwords.Matches(
            email,
            request.Address,
            request.Form.Text("password"),
            () => account = database.Read(db => db.Accounts.SingleOrDefault(account => account.Email == email))
        );
        // An unknown address and a wrong password get the same refusal, so the reply does not tell
        // them apart.
        if (!matches || account is null)
            throw new Refusal("BAD_SIGN_IN") { Code = Refusal.Unauthorised };

        return await database.WriteAsync(db =>
        {
            var (token, session) = sessions.Issue(db, account);
            OnlineStatus.Mark(db, account.Id, time.GetUtcNow().UtcDateTime);
            return Describe(account, session, token);
        });
    }

    // The token stays the same: were it replaced, a lost reply or a request in flight would sign the device out.
    private static Member Renew(ApiCall call)
    {
        // Counted from now rather than added to the old expiry, so repeated renewals do not pile
        // up.
        call.Session.Expires = call.Now + Sessions.Lifetime;
        OnlineStatus.Mark(call.Db, call.Me.Id, call.Now);
        return Describe(call.Me, call.Session, call.Token);
    }

    private string SignOut(ApiCall call)
    {
        // Only this call's session goes; the user's other sessions stay valid.
        call.Db.Sessions.Remove(call.Session);
        OnlineStatus.Clear(call.Db, call.Me.Id);
        return messages.Text("SIGNED_OUT", call.Language);
    }

    private string EditNickname(ApiCall call)
    {
        var nickname = call.Form.Optional("nickname")?.Trim() ?? "";
        // Trimming came first, so a nickname of spaces alone has length 0 and is refused. The
        // length limit applies to the text before masking.
        if (nickname.Length is 0 or > Member.MaxNicknameLength || nickname.Any(IsHidden))
            throw new Refusal("BAD_NICKNAME", Member.MaxNicknameLength);
        return call.Me.Nickname = filter.Mask(nickname);
    }

    // Chat puts a NUL between the nickname and the text. Invisible characters, and those that turn the direction of
    // what follows, would let one nickname pass for another.
    private static bool IsHidden(char c) =>
        char.GetUnicodeCategory(c)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
        || c is '\u115F' or '\u1160' or '\u3164' or '\uFFA0' or '\u2800';

    // The password is checked before the turn to write, since a check may take a while or be held back.
    private async Task<object?> DeleteAccount(ApiRequest request)
    {
        // As an open route, this must find the member from the token itself. The two typed
        // passwords are compared next, so a typing slip never reaches the password check.
        var me = sessions.FindMember(request.Token) ?? throw new Refusal("BAD_TOKEN") { Code = Refusal.Unauthorised };
        var password = request.Form.Text("password");
        if (password != request.Form.Text("confirmPassword"))
            throw new Refusal("PASSWORDS_DIFFER");
        if (!await passwords.Matches(me.Email, request.Address, password, () => me))
            throw new Refusal("WRONG_PASSWORD");

        return await database.WriteAsync(db =>
        {
            // ExecuteDelete runs at once in the database without loading the account, so rows that
            // depend on it go only by the database's own cascade rules.
            db.Accounts.Where(account => account.Id == me.Id).ExecuteDelete();
            return new { message = messages.Text("ACCOUNT_DELETED", request.Language) };
        });
    }

    /// <summary>
    /// The token is null unless passed in, which only SignIn and Renew do. Expires must not be of
    /// local kind, since DateTimeOffset throws when a local time's offset is not the zero given
    /// here.
    /// </summary>
    private static Member Describe(Account account, Session session, string? token = null) =>
        new()
        {
            token = token,
            id = account.Id,
            name = account.Name,
            nickname = account.Nickname,
            bio = account.Bio,
            icon = "",
            state = "Active",
            stateCode = "ACTIVE",
            group = "Member",
            groupCode = "MEMBER",
            email = account.Email,
            expiry = new DateTimeOffset(session.Expires, TimeSpan.Zero).ToUnixTimeSeconds(),
            walletConnected = "FALSE",
            walletAddress = "",
        };
}
