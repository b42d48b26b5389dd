/*
 * Serves two routes about scenes: one tells a player whether a scene may be entered, the other
 * records a visit. Both rebuild the signed message from the fields of the request and check its
 * signature before they go on to the database. The access check joins three sources: the seed's
 * list of needed collections, the scene's state in the preferences and the player's inventory. The
 * visit log passes through the limiter before a row is added.
 */
using Qel.Api;
using QelGameSignature;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>Who may enter which scene, and the log of who did. A scene that the seed does not list is open to all.</summary>
internal sealed class VenueRoutes(SeedFiles files, Catalogue catalogue, SystemPreferences preferences, VisitLimit limit)
    : IRoutes
{
    /// <summary>
    /// Keyed by scene name; a scene listed twice in the seed makes ToDictionary throw during
    /// construction.
    /// </summary>
    private readonly Dictionary<string, Venue> venues = files
        .Read<Venue[]>("venues.json")
        .ToDictionary(venue => venue.Scene);

    public void Map(ApiRoutes api)
    {
        api.Get("/game/scene/permission_check/nft/{sceneName}/{sceneType}/{nonce}/{signature}", CheckAccess);
        api.Post("/game/scene/user/log", Log);
    }

    private object CheckAccess(ApiCall call)
    {
        var scene = call.Path.Text("sceneName");
        var signed = new GameSceneAccessCheck
        {
            sceneName = scene,
            sceneType = call.Path.Text("sceneType"),
            nonce = call.Path.Text("nonce"),
        };
        call.CheckSignature(call.Path, ApiContentType.CHECK_GAME_ACCESS_RIGHT_NFT, signed);

        // Null for an unlisted scene, which makes hasKey true below without building an inventory.
        var needs = venues.GetValueOrDefault(scene)?.Needs;
        var state = preferences.In(call.Db, "VENUE_STATE").GetValueOrDefault(scene);
        // Closing overrides ownership: an unlisted scene in state CLOSED gives isAuth false and
        // isClosed true. A missing or different state leaves both flags false.
        var (closed, nonPublic) = (state == "CLOSED", state == "NON_PUBLIC");
        var hasKey = needs is null || new Inventory(catalogue, call).Items().Any(item => item.Good.Collection == needs);
        return new CheckGameScenePermissionReturn
        {
            isAuth = hasKey && !closed && !nonPublic,
            isClosed = closed,
            nonPublic = nonPublic,
            saleEventStr = needs ?? "",
        };
    }

    private object Log(ApiCall call)
    {
        // The empty marker becomes "" before signing, so the signature must have been made over
        // the empty string.
        var scene = call.Form.Text("sceneName") is not Wire.InputEmpty and var name ? name : "";
        var type = Named<EnumSceneType>(call.Form.Integer("sceneType"), "sceneType");
        var action = Named<EnumActionType>(call.Form.OptionalInteger("actionType") ?? 0, "actionType");
        var signed = new GameSceneAccessLog
        {
            sceneName = scene,
            sceneType = type.ToString(),
            nonce = call.Form.Text("nonce"),
        };
        call.CheckSignature(call.Form, ApiContentType.GAME_SCENE_LOG_INSERT, signed);
        // Comes after the signature check, so a request refused there uses up none of the
        // account's tokens.
        if (!limit.Take(call.Me.Id))
            throw new Refusal("TOO_MANY_VISITS");

        call.Db.Visits.Add(
            new Visit
            {
                AccountId = call.Me.Id,
                Scene = scene,
                SceneType = type,
                Action = action,
                At = call.Now,
            }
        );
        return new GameSceneAccessLogReturn { isLogged = true };
    }

    /// <summary>
    /// T must have int as its underlying type, since both IsDefined and the unboxing cast throw for
    /// another one.
    /// </summary>
    private static T Named<T>(int number, string field)
        where T : struct, Enum => Enum.IsDefined(typeof(T), number) ? (T)(object)number : throw Refusal.BadValue(field);

    /// <param name="Needs">The collection of which a visitor must own an avatar.</param>
    private sealed record Venue(string Scene, string Needs);
}
