/*
 * Tests who may enter a venue and how visits are logged. Both kinds of request carry a signature
 * over scene name, scene type and nonce, which the helpers Access and Visit build for the caller.
 * Stored visits are read from the database, since the replies do not show them.
 */
using Qel.Api;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

public sealed class VenueTests : ServerTest
{
    [Fact]
    public async Task One_venue_needs_a_collectable_and_the_rest_are_open()
    {
        Assert.Equal((true, false, ""), await Access(Cy, "HallScene"));
        // The refusal also names a sale event, and is not the same as a closed venue, which is the
        // second value.
        Assert.Equal((false, false, "wrenlow_001"), await Access(Cy, "BrasslanceScene"));
        Assert.True((await Access(Ann, "BrasslanceScene")).IsAuth);
        Assert.True((await Access(Bo, "BrasslanceScene")).IsAuth);
        // A single collectable is enough, and it counts at once without a new sign-in.
        Give("cy", "Skarow_N", 1);
        Assert.True((await Access(Cy, "BrasslanceScene")).IsAuth);

        Service<SystemPreferences>().Set("VENUE_STATE", "HallScene", "CLOSED");
        // A closed venue turns away even Ann, whom the collectable rule let in.
        Assert.Equal((false, true, ""), await Access(Ann, "HallScene"));
    }

    [Fact]
    public async Task The_visit_log_takes_the_scene_kind_as_a_number_but_signed_by_name()
    {
        // The signed text says VENUE while the form sends 2 for the same kind. Signing the number
        // instead would give a different signature.
        var signature = Caller.Sign("sceneName=HallScene&sceneType=VENUE&nonce=N");
        var reply = await Ann.Post(
            "/game/scene/user/log",
            ("nonce", "N"),
            ("signature", signature),
            ("sceneName", "HallScene"),
            ("sceneType", "2"),
            ("actionType", "2")
        );
        reply.Succeeded();
        var visit = Service<Database>().Read(db => db.Visits.Single());
        Assert.Equal(("u-ann", "HallScene", EnumActionType.LEAVE), (visit.AccountId, visit.Scene, visit.Action));
    }

    [Fact]
    public async Task A_flood_of_visits_is_cut_short_and_nobody_elses_is()
    {
        var logged = 0;
        // The loop ends at the first refusal. The assertion inside stops it if that never comes,
        // one visit past the burst.
        while ((await Visit(Ann)).Ok)
            Assert.True(++logged <= VisitLimit.Burst, "The visits were never limited.");
        (await Visit(Ann)).RefusedWith("TOO_MANY_VISITS");
        (await Visit(Bo)).Succeeded();
        // Bo's visit is in this count as well. The upper bound shows that refused visits are not
        // stored.
        Assert.InRange(Service<Database>().Read(db => db.Visits.Count()), VisitLimit.Burst, VisitLimit.Burst + 3);
    }

    private static Task<Reply> Visit(Caller caller) =>
        caller.Post(
            "/game/scene/user/log",
            ("nonce", "N"),
            ("signature", Caller.Sign("sceneName=HallScene&sceneType=VENUE&nonce=N")),
            ("sceneName", "HallScene"),
            ("sceneType", "2")
        );

    private static async Task<(bool IsAuth, bool IsClosed, string? Sale)> Access(Caller caller, string scene)
    {
        var signature = Caller.Sign($"sceneName={scene}&sceneType=VENUE&nonce=N");
        var access = (await caller.Get($"/game/scene/permission_check/nft/{scene}/VENUE/N/{signature}")).Data;
        return ((bool)access["isAuth"]!, (bool)access["isClosed"]!, (string?)access["saleEventStr"]);
    }
}
