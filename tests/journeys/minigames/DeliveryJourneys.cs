/*
 * Checks the delivery game from end to end, with a guest who walks the round and a server whose
 * coins and plays can be read directly. Most journeys begin with InSquare, which signs ann in,
 * moves her to the Square and fixes the missions, and then use the steps of Courier. They cover
 * full rounds and their pay, state carried between scenes and users, the daily quota, wrong or
 * repeated deliveries, a lost server, and whether the item spots can be reached. Where a journey
 * shortens a round, it sets the game's mission total before the last mission ends.
 */
using Qelvora.Minigames;
using Qelvora.Presence;
using Qelvora.Server;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class DeliveryJourneys : Journey
{
    private const string Square = Courier.Square;

    /// <summary>
    /// Read from the server's belongings rather than the screen, so a reward that is only displayed
    /// does not count.
    /// </summary>
    private long Coins => world.Service<Belongings>().Count("ann@example.com", "VIZIDOR");

    [Theory]
    [InlineData(0, 2, 4, 6, 8)]
    [InlineData(1, 3, 5, 7, 9)]
    public void Every_mission_can_be_done_on_foot_and_a_full_round_pays(params int[] missions)
    {
        var ann = InSquare(missions);
        // Taken before the round, so that the pay is measured as a difference and ann's earlier
        // coins do not matter.
        var before = Coins;
        ann.Use("Delivery desk");
        ann.Click("Dovra/Go");
        ann.Click("Team/Confirm");
        for (var number = 1; number <= missions.Length; number++)
        {
            ann.Click("Dovra/NewMission");
            ann.Sees($"MISSION {number}");
            ann.AcceptMission();
            ann.CompleteMission();
            // Five missions are given, so the first four end with Next and the fifth with Finish.
            ann.Click(number < missions.Length ? "Dovra/Next" : "Dovra/Finish");
        }
        ann.Sees("5 / 5");
        Assert.Equal(("200", 200), (ann.TextOf("VIZIDOR"), Coins - before));
        ann.StopsSeeing("Dovra/No_Rewards");
        ann.Click("General/O2");

        ann.GoTo("Dovra_RewardBuilding");
        ann.Use("Ranking of DovraDeliver");
        Assert.Equal("1", ann.OwnBoardScore());
    }

    [Fact]
    public void Items_and_the_clock_carry_over_from_scene_to_scene_and_wait_outside_Dovra()
    {
        var ann = InSquare(5, 2);
        ann.StartRound();
        ann.AcceptMission();
        ann.Click("Dovra/Objectives");
        ann.Sees("0 / 4");
        ann.Click("Objective(Clone)", beside: "0 / 4");
        // The two places add up to the 4 of the objective: collecting the park's 3 leaves the
        // Square's 1, hence the 3 / 4 further down.
        Assert.Equal("Dovra Game Park: 3\nDovra Square: 1", ann.TextOf("Hint"));
        ann.CollectItemsHere();
        var inPark = ann.DeliveryClock;
        ann.GoTo(Square);
        // The clock must keep running through the trip: a loss under 1 second would mean it stood
        // still or was reset, one over 30 that it jumped.
        Assert.InRange(ann.DeliveryClock, inPark - 30f, inPark - 1f);
        Assert.True(inPark < 119f);

        // The desk's panel and back builds the mission's page a second time.
        ann.Do(() => DeliverGameManager.Find()!.OpenPanel(DeliverGameManager.InfoPanel));
        ann.Press(Key.Escape);
        ann.Click("Dovra/Objectives");
        ann.Sees("3 / 4");
        // The rebuilt page must not double its entries, and the Square must hold just the one item
        // not yet collected.
        Assert.Equal(
            (2, 1),
            ann.Read(() =>
                (SceneObject.FindAll<DeliverMissionObject>().Count(), SceneObject.FindAll<DeliverItem>().Count())
            )
        );

        ann.TravelTo("City_MediaZone");
        var outside = ann.DeliveryClock;
        ann.TravelTo(Square);
        ann.Click("Dovra/Title");
        ann.Sees("Dovra/ContinueGame");
        // Exact equality holds only if the clock stood still from the reading outside until
        // Continue is clicked.
        Assert.Equal(outside, ann.DeliveryClock);
        ann.Click("Dovra/Continue");
        ann.CompleteMission();
    }

    [Fact]
    public void The_last_play_of_the_day_survives_time_outs_and_a_walk_and_then_the_quota_is_used_up()
    {
        var ann = InSquare(2, 0);
        // Two starts are logged directly and the round below is the third, after which no play is
        // left.
        for (var play = 0; play < 2; play++)
        {
            ann.Do(() => ApiManager.instance.InsertGameRankingLog("DovraDeliver", "Start", [], [], null, null));
            ann.Wait(1f);
        }
        var before = Coins;
        ann.StartRound();
        ann.AcceptMission();
        ann.GoTo("DovraGameHub");
        ann.RunOutOfTime();
        ann.Click("Dovra/Next");
        ann.AcceptMission();

        // Otto and Juno, left waiting by the first mission, must not draw the arrow.
        ann.GoTo("DovraGameHub");
        ann.Until("the arrow", () => DeliverGameManager.Find()!.playerMarker!.isTarget);
        // The next target lies in the Square, so from the hub the arrow must point at the way
        // there.
        Assert.Equal("Way to " + Square, ann.Read(() => DeliverGameManager.Find()!.playerMarker!.targetPos!.Name));
        // A total of 2 makes the running mission the last, so its time-out offers no Next and the
        // result reads 0 / 2. The manager and the controller each hold the total, so both are set.
        ann.Do(() =>
            DeliverGameController.instance.totalMissionCount = DeliverGameManager.Find()!.totalMissionCount = 2
        );
        ann.RunOutOfTime();
        Assert.False(ann.CanClick("Dovra/Next"));

        // Leaving without confirming, as when time runs out in a portal, ends the play in the next scene.
        ann.JumpTo(Square);
        ann.Sees("0 / 2");
        Assert.Equal(before, Coins);
        ann.Sees("Dovra/No_Rewards");
        // The play must be closed on the server with a score of 0 although nobody confirmed the
        // time-out.
        Assert.True(
            world
                .Service<Database>()
                .Read(db =>
                    db.Plays.Any(play =>
                        play.AccountId == "u-ann"
                        && play.GameId == "DovraDeliver"
                        && play.Finished != null
                        && play.Score == 0
                    )
                )
        );
        ann.Click("General/O2");
        ann.Click("Dovra/Title");
        ann.Sees("Dovra/NoPlaysLeft");
        ann.Click("Game/Start");
        ann.Click("Team/Confirm");
        ann.Sees("no plays of this game left");
        // The refused start must not leave the game marked as running.
        Assert.False(ann.Read(() => DeliverGameController.instance.isGaming));
    }

    [Fact]
    public void A_wrong_client_changes_nothing_and_a_failed_upload_leads_back_to_the_start()
    {
        var ann = InSquare(0);
        ann.StartRound();
        ann.AcceptMission();
        // Marlo is not the client of this mission, so the tap gets a line of talk and must not
        // complete it.
        ann.Tap("Deliver to Marlo");
        ann.Sees("I only send things.");
        Assert.False(ann.Shows("Dovra/Completed"));
        ann.Do(() => DeliverGameManager.Find()!.totalMissionCount = 1);
        ann.CompleteMission();
        // Stopped only after the mission is complete, so that it is the upload made by Confirm
        // that fails.
        world.StopServer();
        ann.Do(() => DeliverGameManager.Find()!.Confirm());
        ann.Until("the start panel", () => DeliverGameManager.Find()!.panels[DeliverGameManager.StartPanel].ActiveSelf);
        // A second Confirm, with the server still down, must not mark the missions as set.
        ann.Do(() => DeliverGameManager.Find()!.Confirm());
        Assert.False(ann.Read(() => DeliverGameController.instance.isFinishSetMission));
    }

    [Fact]
    public void Every_item_spot_can_be_reached_and_there_are_enough_for_any_mission()
    {
        var ann = InSquare(0);
        foreach (var scene in DeliveryTables.Clients.Select(client => client.Scene).Distinct())
        {
            ann.JumpTo(scene);
            ann.Until("the delivery", () => DeliverGameManager.Find() is { playerReady: true });
            // The need is the largest sum for one mission in this scene, not the sum over
            // missions: one with 3 items here and 1 elsewhere counts as 3.
            var (spots, needed) = ann.Read(() =>
            {
                var game = DeliverGameManager.Find()!;
                return (
                    game.spawnPointGroupDict.Values.Select(spot => spot.Position).ToArray(),
                    game.controller.missionDatas.Max(mission =>
                        mission
                            .missionItemData.Where(entry => entry.posSceneName == scene)
                            .Sum(entry => entry.itemTotalCount)
                    )
                );
            });
            Assert.True(spots.Length >= needed, scene);
            foreach (var spot in spots)
                ann.WalkTo(spot, within: 0.6f);
            // Walking to the spots must not have led through a portal into another scene.
            Assert.Equal(scene, ann.Scene);
        }
    }

    [Fact]
    public void A_served_client_changes_their_line_and_counts_only_once()
    {
        var ann = InSquare(3);
        ann.StartRound();
        ann.AcceptMission();
        ann.ServeClient();
        ann.Sees("Received in good order.");
        ann.Wait(2.2f);
        // The client just served can still be tapped, but a second delivery must get another
        // answer and leave the mission open.
        ann.Tap("Deliver to Ada");
        ann.Sees("I have mine, thanks.");
        Assert.False(ann.Shows("Dovra/Completed"));
        ann.CompleteMission();
    }

    [Fact]
    public void A_round_and_its_arrow_belong_to_one_user()
    {
        // Another player stands in the Square first, so the arrow could be attached to the wrong
        // one; it must sit within the device's own player.
        world.SignIn("bo").JumpTo(Square);
        var device = InSquare(0);
        device.StartRound();
        Assert.True(device.Read(() => DeliverGameManager.Find()!.playerMarker!.Self.IsWithin(Player.Local!.Self)));
        device.AcceptMission();

        // The same device is used in turn: ann finds her mission still running, while bo, signing
        // in after her, must not inherit it.
        foreach (var (account, resumes) in new[] { ("ann", true), ("bo", false) })
        {
            device.Do(() =>
            {
                StageSceneManager.instance.ResetAll(resetToken: true);
                SceneLoadingManager.instance.BackToTitle();
            });
            device.SignIn(account);
            device.JumpTo(Square);
            device.Until("the delivery", () => DeliverGameManager.Find() != null);
            Assert.Equal(resumes, device.Read(() => DeliverGameManager.Find()!.isInMission));
        }
    }

    private Guest InSquare(params int[] missions)
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Square);
        // Comes after the jump, because the missions are written into the delivery found in the
        // Square, and before any round starts.
        ann.StackMissions(missions);
        return ann;
    }
}
