/*
 * Tests lands, furniture layouts and timed missions through the HTTP interface. Layouts and
 * missions are sent as indexed form fields, such as FurnitureList[0].landId, which Piece, Gather
 * and Act build. Tests save or start something as its owner, try the same as another player, and
 * then read back layouts and item counts to see what changed. Mission tests move the server's
 * clock instead of waiting.
 */
using Form = (string Key, string Value)[];

namespace Qelvora.Tests.Server;

public sealed class HomeTests : ServerTest
{
    private const string Layout = "/home/furnitures/land/101";
    private const string Missions = "/home/mission/batch";

    [Fact]
    public async Task Lands_are_listed_by_owner_and_region_at_any_page_size()
    {
        // Filters and paging values that are sent empty count as not given, so both of Ann's lands
        // come back.
        Assert.Equal(
            ["101", "212"],
            (await Bo.Get("/home/lands?userName=ann&homePlanetId=&regionName=&page=&pageSize=")).Column("landId")
        );
        Assert.Equal(["212"], (await Bo.Get("/home/lands?userName=ann&page=2&pageSize=1")).Column("landId"));
        Assert.Empty((await Cy.Get("/home/lands?userName=cy&page=1&pageSize=0")).Rows());
        // The region filter alone lists lands with and without an owner.
        Assert.Equal(
            ["false", "true"],
            (await Cy.Get("/home/lands?regionName=Desert")).Column("hasOwner").Distinct().Order()
        );
        Assert.Equal(["101"], (await Ann.Get("/home/houses?ownerName=ann&landId=")).Column("landId"));
    }

    [Fact]
    public async Task A_save_replaces_the_layout_and_survives_a_restart()
    {
        // Taken before any save, as the full stock against which placed chairs are counted.
        var chairs = await Ann.Owns("Chair");
        (await Ann.Post(Layout, [.. Piece(0, "Chair"), .. Piece(1, "Chair"), .. Piece(2, "Bed")])).Succeeded();
        Assert.Equal(chairs - 2, await ChairsLeft());
        // The second chair's id is kept to show that a piece sent with its placedId stays the same
        // piece across saves.
        var kept = (await Ann.Get(Layout)).Column("placedId")[1];

        (await Ann.Post(Layout, [.. Piece(0, "Chair", kept, x: "-0.25"), .. Piece(1, "Sofa", "999999")])).Succeeded();
        (await Ann.Post("/home/houses/101/customAttributes", ("attribute", "teal"))).Succeeded();
        await Restart();
        // The layout is read by Cy, so looking at another player's land is allowed while writing
        // to it is not. The restart before it proves that the values come from storage.
        var seen = await Cy.Get(Layout + "?page=1&page_size=2");
        Assert.Equal(["Chair", "Sofa"], seen.Column("vantraGameItemId"));
        Assert.Equal(-0.25, (double)seen.Row("placedId", kept)["transformX"]!);
        Assert.Equal("teal", (string?)(await Cy.Get("/home/lands/101")).Data["house"]!["customAttributes"]);

        (await Ann.Post(Layout)).Succeeded();
        Assert.Empty((await Ann.Get(Layout + "?page=1&page_size=0")).Rows());
        Assert.Equal(chairs, await ChairsLeft());

        // placementLimit is what is owned minus what stands on the land: with two chairs placed it
        // is two below the count at the start, and an empty save brings it back to the full
        // number.
        async Task<int> ChairsLeft() =>
            (int)
                (await Ann.Get("/home/furnitures?tags=Furniture&&page=&page_size=")).Row("vantraGameItemId", "Chair")[
                    "placementLimit"
                ]!;
    }

    [Fact]
    public async Task Only_the_owner_writes_and_only_furniture_that_is_owned()
    {
        // The bed is the state that has to survive all the refused saves below; the last assertion
        // compares against it.
        await Ann.Post(Layout, Piece(0, "Bed"));
        var bed = (await Ann.Get(Layout)).Column("placedId").Single();

        (await Bo.Post(Layout)).RefusedWith("NOT_YOUR_LAND");
        (await Bo.Post("/home/houses/101/customAttributes", ("attribute", "x"))).RefusedWith("NOT_YOUR_LAND");
        (await Bo.Post(Missions, Gather("WOOD"))).RefusedWith("NOT_YOUR_LAND");
        (await Bo.Post("/home/furnitures/land/201", Piece(0, "Sofa", bed, land: "201"))).Succeeded();

        // One chair more than Ann owns, with indexes running from 0 without a gap, so that the
        // number is the only thing to refuse.
        var tooMany = Enumerable.Range(0, await Ann.Owns("Chair") + 1).SelectMany(index => Piece(index, "Chair"));
        (await Ann.Post(Layout, [.. tooMany])).RefusedWith("NOT_ENOUGH_ITEMS");
        (await Ann.Post(Layout, Piece(0, "VIZIDOR"))).RefusedWith("NOT_OWNED");
        (await Ann.Post(Layout, Piece(0, "Chair", x: "NaN"))).RefusedWith("BAD_VALUE");
        (await Ann.Post(Layout, Piece(3, "Chair"))).RefusedWith("BAD_VALUE");
        (await Ann.Post("/home/furnitures/land/212")).RefusedWith("NO_HOUSE");
        // This also covers Bo's accepted save on land 201, which named the id of Ann's bed: an id
        // from someone else's land must not move or remove the piece there.
        Assert.Equal(["Bed"], (await Ann.Get(Layout)).Column("vantraGameItemId"));
    }

    [Fact]
    public async Task A_mission_runs_by_local_time_and_pays_its_owner_once()
    {
        var wood = await Ann.Owns("WOOD");
        (await Ann.Post(Missions, Gather("CRYSTAL"))).RefusedWith("NO_SUCH_ACTIVITY");
        // Exactly one mission is created, and its completion time is written as local time with
        // milliseconds.
        var mission = Assert.Single((await Ann.Post(Missions, Gather("WOOD"))).Rows("missionList"));
        Assert.Equal("2026-03-10 12:01:00.000", (string?)mission["completeDateTime"]);
        (await Ann.Post(Missions, Gather("WOOD"))).RefusedWith("MISSION_RUNNING");
        var claim = Act($"{mission["homeMissionId"]}", "CLAIM");
        (await Ann.Put(Missions, claim)).RefusedWith("MISSION_NOT_DONE");

        // One minute brings the clock to the completion time, so Bo is now refused for not owning
        // the mission and not for being early.
        Clock.Now += TimeSpan.FromMinutes(1);
        (await Bo.Put(Missions, claim)).RefusedWith("NO_SUCH_MISSION");
        // Both claims are sent at once to test that the award is paid once; either of the two may
        // win, but exactly one may succeed.
        var claims = await Task.WhenAll(Ann.Put(Missions, claim), Ann.Put(Missions, claim));
        Assert.Equal(["WOOD"], Assert.Single(claims, reply => reply.Ok).Column("vantraGameItemId", "awards"));
        Assert.Equal(wood + (int)mission["amount"]!, await Ann.Owns("WOOD"));
    }

    /// <summary>
    /// Cancelling at once and claiming 25 hours later both end the mission. The reply has an empty
    /// award list, the land has no mission left and the wood count is unchanged.
    /// </summary>
    [Theory]
    [InlineData("CANCEL", 0)]
    [InlineData("CLAIM", 25)]
    public async Task A_cancelled_or_expired_mission_ends_without_pay(string action, int hoursLater)
    {
        var wood = await Ann.Owns("WOOD");
        var id = (await Ann.Post(Missions, Gather("WOOD"))).Column("homeMissionId", "missionList").Single();
        Clock.Now += TimeSpan.FromHours(hoursLater);
        Assert.Empty((await Ann.Put(Missions, Act(id, action))).Rows("awards"));
        Assert.Empty((await Ann.Get("/home/mission?landId=101")).Rows());
        Assert.Equal(wood, await Ann.Owns("WOOD"));
    }

    /// <summary>
    /// Builds the fields that start one mission on Ann's land 101; "WOOD" becomes the activity
    /// GATHER_WOOD.
    /// </summary>
    private static Form Gather(string resource) =>
        [("MissionList[0].LandId", "101"), ("MissionList[0].ActivityType", $"GATHER_{resource}")];

    private static Form Act(string id, string action) =>
        [("MissionList[0].HomeMissionId", id), ("MissionList[0].ActionName", action)];

    /// <summary>
    /// Builds the fields of one piece. The index must continue from 0 across the pieces of a form,
    /// since a list that starts at 3 is refused with BAD_VALUE.
    /// </summary>
    private static Form Piece(int index, string good, string placedId = "", string x = "1.5", string land = "101")
    {
        Form fields =
        [
            ("PlacedId", placedId),
            ("GameItemId", $"item-{good}"),
            ("landId", land),
            ("transformX", x),
            ("transformY", "0"),
            ("transformZ", "2"),
            ("directionX", "0"),
            ("directionY", "90"),
            ("directionZ", "0"),
            ("customAttributes", """{"wallIndex":0,"floorIndex":1}"""),
        ];
        // Empty values are left out altogether, so a piece without a placedId is sent as a new
        // one. With index 1, transformX becomes FurnitureList[1].transformX.
        return
        [
            .. fields
                .Where(field => field.Value != "")
                .Select(field => ($"FurnitureList[{index}].{field.Key}", field.Value)),
        ];
    }
}
