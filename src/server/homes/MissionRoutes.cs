/*
 * Starts, lists and ends the gathering missions on a player's lands. Nothing runs in the
 * background: a mission is a row with its times fixed at the start, and its status is worked out
 * by comparing them with the time of the call. Starting takes a batch of lands and activities;
 * finishing takes a batch of claims and cancellations, deletes those rows and pays out the claims
 * still in time.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class MissionRoutes(Estates estates, Catalogue catalogue, ServerCalendar calendar) : IRoutes
{
    public void Map(ApiRoutes api)
    {
        api.Get("/home/mission", List);
        api.Post("/home/mission/batch", Start);
        api.Put("/home/mission/batch", Finish);
    }

    private object List(ApiCall call)
    {
        var missions = call.Db.Missions.Where(mission => mission.AccountId == call.Me.Id);
        if (call.Query.OptionalInteger("landId") is { } landId)
        {
            // Called only for its refusal: asking about a land that is not the caller's is an
            // error, not an empty list.
            Estates.Own(call, landId);
            missions = missions.Where(mission => mission.LandId == landId);
        }
        var listed = missions.OrderBy(mission => mission.Id).AsEnumerable();
        // The explicit return type makes the sequence one of list items, although Describe returns
        // a HomeMissionViewModel.
        return new GetHomeMissionListItemReturn().Page(
            listed.Select(GetHomeMissionListItemViewModel (mission) => Describe(call, mission))
        );
    }

    private object Start(ApiCall call)
    {
        var started = new List<HomeMissionViewModel>();
        foreach (var row in call.FormRows("MissionList"))
        {
            var land = Estates.Own(call, row.Integer("LandId"));
            var activity = row.Text("ActivityType");
            var yields = estates.RegionOf(land).Gathers;
            // The keys of Gathers are good ids, and each implies an activity. The first key that
            // matches the requested activity becomes the resource, and its value the amount.
            var resource =
                yields.Keys.FirstOrDefault(key => Region.ActivityFor(key) == activity)
                ?? throw new Refusal("NO_SUCH_ACTIVITY");
            // Looks at no times, so a finished or expired mission also blocks its activity until
            // it is claimed or cancelled.
            if (call.Db.Missions.Any(running => running.LandId == land.Id && running.Activity == activity))
                throw new Refusal("MISSION_RUNNING");

            // With a length of 600 seconds and 24 hours of keeping, a start at 10:00 completes at
            // 10:10 and expires at 10:10 the next day.
            var mission = new Mission
            {
                AccountId = call.Me.Id,
                LandId = land.Id,
                Activity = activity,
                GoodId = resource,
                Amount = (int)yields[resource],
                Started = call.Now,
                Completes = call.Now + estates.MissionLength,
                Expires = call.Now + estates.MissionLength + estates.MissionKeeps,
            };
            call.Db.Missions.Add(mission);
            // Saved inside the loop so that the mission has its database id before it is
            // described, and so that a later row with the same land and activity meets the check
            // above.
            call.Db.SaveChanges();
            started.Add(Describe(call, mission));
        }
        return new BatchCreateMissionReturn { progressSuccess = true, missionList = started };
    }

    private object Finish(ApiCall call)
    {
        var missions = call
            .Db.Missions.Where(mission => mission.AccountId == call.Me.Id)
            .ToDictionary(mission => mission.Id);
        var gathered = new Amounts();
        foreach (var row in call.FormRows("MissionList"))
        {
            // Only the caller's missions are in the dictionary, and taking each one out means that
            // an id given twice is refused the second time.
            if (!missions.Remove(row.Integer("HomeMissionId"), out var mission))
                throw new Refusal("NO_SUCH_MISSION");
            // CANCEL pays nothing, even for a finished mission. CLAIM pays from Completes up to,
            // but not including, Expires; after that it only removes the row.
            var pays = row.Text("ActionName") switch
            {
                "CANCEL" => false,
                "CLAIM" when call.Now < mission.Completes => throw new Refusal("MISSION_NOT_DONE"),
                // The client claims an expired mission too, and has no other way to be rid of it.
                "CLAIM" => call.Now < mission.Expires,
                _ => throw Refusal.BadValue("ActionName"),
            };
            if (pays)
                gathered = gathered.Plus(new() { [mission.GoodId] = mission.Amount });
            call.Db.Missions.Remove(mission);
        }
        // Granted once, after the loop, so a refusal in any row comes before the inventory is
        // touched.
        new Inventory(catalogue, call).Grant(gathered);
        return new CompleteMissionListReturn
        {
            progressSuccess = true,
            awards = [.. gathered.Select(line => Award(catalogue[line.Key], line.Value))],
        };
    }

    private static ItemAndQtyKeyValueModel Award(Good good, long quantity) =>
        new()
        {
            gameItemId = good.ItemId,
            vantraGameItemId = good.Key,
            gameItemCategoryId = good.Tags[0],
            itemType = good.Type,
            tags = [.. good.Tags],
            qty = quantity,
        };

    /// <summary>
    /// Uses the caller's name, so it must only be given the caller's own missions. The status
    /// changes at the same moments that Finish tests: COMPLETED is just the span in which a claim
    /// pays.
    /// </summary>
    private HomeMissionViewModel Describe(ApiCall call, Mission mission) =>
        new()
        {
            homeMissionId = mission.Id,
            userName = call.Me.Name,
            landId = mission.LandId,
            activityType = mission.Activity,
            startDateTime = calendar.Format(mission.Started),
            completeDateTime = calendar.Format(mission.Completes),
            expireDateTime = calendar.Format(mission.Expires),
            gameItemId = catalogue[mission.GoodId].ItemId,
            amount = mission.Amount,
            status =
                call.Now < mission.Completes ? "RUNNING"
                : call.Now < mission.Expires ? "COMPLETED"
                : "EXPIRED",
        };
}
