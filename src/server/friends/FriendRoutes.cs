/*
 * Lists, makes and ends friendships and friend requests, which are the same FriendLink row before
 * and after Accepted turns true. An invitation adds the row, accepting flips the flag, and
 * declining, withdrawing and unfriending all delete it. Requests are looked up in one direction,
 * because inviter and invitee have different rights; friendships are looked up in both. The
 * handlers change tracked entities and do not call SaveChanges themselves.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class FriendRoutes : IRoutes
{
    public void Map(ApiRoutes api)
    {
        api.Get("/friend", Friends);
        // Only the invitee can accept: Received looks for a row with the caller in second place,
        // so an inviter finds nothing to accept.
        api.Post("/friend", call => Received(call).Accepted = true);
        api.Delete("/friend", call => Remove(call, Friendship(call)));
        api.Get("/friend/request", Requests);
        api.Post("/friend/request", call => Invite(call));
        // The invitee declines. The row is gone afterwards, so either of the two may invite again.
        api.Put("/friend/request", call => Remove(call, Received(call)));
        // The inviter withdraws: the same lookup as for declining, with the caller in first place.
        api.Delete("/friend/request", call => Remove(call, Pending(call, call.Me.Id, call.Form.Text("targetUserId"))));
    }

    private static bool Invite(ApiCall call)
    {
        var target = call.Db.Accounts.Find(call.Form.Text("targetUserId")) ?? throw new Refusal("NO_SUCH_USER");
        if (target.Id == call.Me.Id)
            throw new Refusal("FRIEND_IS_SELF");
        // The primary key bars a second row only in the same direction. If A has invited B, B
        // inviting A is caught here and gets REQUEST_ALREADY_SENT.
        if (LinkWith(call, target.Id) is { } link)
            throw new Refusal(link.Accepted ? "ALREADY_FRIENDS" : "REQUEST_ALREADY_SENT");
        call.Db.FriendLinks.Add(new FriendLink { InviterId = call.Me.Id, InviteeId = target.Id });
        return true;
    }

    private static bool Remove(ApiCall call, FriendLink link)
    {
        call.Db.FriendLinks.Remove(link);
        return true;
    }

    /// <summary>
    /// Find takes the key values in the order of the PrimaryKey attribute, inviter first, hence the
    /// second try with the ids swapped.
    /// </summary>
    private static FriendLink? LinkWith(ApiCall call, string otherId) =>
        call.Db.FriendLinks.Find(call.Me.Id, otherId) ?? call.Db.FriendLinks.Find(otherId, call.Me.Id);

    private static FriendLink Friendship(ApiCall call) =>
        LinkWith(call, call.Form.Text("friendUserId")) is { Accepted: true } link
            ? link
            : throw new Refusal("NOT_FRIENDS");

    private static FriendLink Received(ApiCall call) => Pending(call, call.Form.Text("inviterUserId"), call.Me.Id);

    /// <summary>
    /// An accepted link counts as no request, so the request routes cannot end a friendship.
    /// </summary>
    private static FriendLink Pending(ApiCall call, string inviterId, string inviteeId) =>
        call.Db.FriendLinks.Find(inviterId, inviteeId) is { Accepted: false } link
            ? link
            : throw new Refusal("NO_SUCH_REQUEST");

    /// <summary>
    /// A friend stands in just one of the two lists, depending on who invited whom, so joining them
    /// repeats nobody.
    /// </summary>
    private static object Friends(ApiCall call) =>
        new GetFriendReturn().Page(
            Invitees(call, accepted: true)
                .Concat(Inviters(call, accepted: true))
                .OrderBy(friend => friend.Name)
                .Select(friend => new Friend
                {
                    friendUserId = friend.Id,
                    friendNickname = friend.Nickname,
                    nickname = friend.Nickname,
                    userName = friend.Name,
                    bio = friend.Bio,
                    onlineStatus = OnlineStatus.Of(call.Db, friend.Id, call.Now),
                    avatar = CharacterOf(call, friend),
                })
        );

    private static object Requests(ApiCall call)
    {
        // Without a type both directions are listed together, and the reply does not tell them
        // apart.
        List<Account> others = call.Query.Optional("type") switch
        {
            "sent" => Invitees(call, accepted: false),
            "received" => Inviters(call, accepted: false),
            null => [.. Invitees(call, accepted: false), .. Inviters(call, accepted: false)],
            _ => throw Refusal.BadValue("type"),
        };
        return new GetFriendRequestReturn().Page(
            others
                .OrderBy(other => other.Name)
                .Select(other => new FriendRequest
                {
                    userId = other.Id,
                    status = "PENDING",
                    userName = other.Name,
                    nickname = other.Nickname,
                    bio = other.Bio,
                    avatar = CharacterOf(call, other),
                })
        );
    }

    private static List<Account> Invitees(ApiCall call, bool accepted) =>
        [.. call.Db.FriendLinks.Where(l => l.InviterId == call.Me.Id && l.Accepted == accepted).Select(l => l.Invitee)];

    private static List<Account> Inviters(ApiCall call, bool accepted) =>
        [.. call.Db.FriendLinks.Where(l => l.InviteeId == call.Me.Id && l.Accepted == accepted).Select(l => l.Inviter)];

    /// <summary>
    /// An account with no stored character, or an empty one, is shown as Avatar_Male_None.
    /// </summary>
    private static string CharacterOf(ApiCall call, Account account) =>
        call.Db.Preferences.Find(account.Id, UserPreferences.PublicCategory, UserPreferences.CurrentCharacterKey)
            is { Value: { Length: > 0 } character }
            ? character
            : "Avatar_Male_None";
}
