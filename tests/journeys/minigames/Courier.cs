/*
 * Gives a Guest the steps of a delivery round, from fixing its missions to serving the last client
 * or running out of time. A round goes StackMissions, StartRound, AcceptMission, CompleteMission,
 * and the last two repeat for each further mission. Each step reads the game's own state (arrow
 * target, item list, counts, mission flag) to decide where to walk next. FollowArrow and
 * SceneWithItems do that choosing, and GoTo makes the trips between scenes.
 */
using Qelvora.Minigames;
using Qelvora.World;

namespace Qelvora.Harness;

/// <summary>Plays the delivery on foot, going wherever its arrow and its list point.</summary>
public static class Courier
{
    public const string Square = DeliveryTables.MainScene;

    /// <summary>
    /// Looked up anew on each use and null where no manager is found, so steps after a change of
    /// scene wait for it first.
    /// </summary>
    private static DeliverGameManager? Game => DeliverGameManager.Find();

    extension(Guest guest)
    {
        public float DeliveryClock => guest.Read(() => DeliverGameController.instance.timeLeft);

        /// <summary>Leaves one mission on each level, so that the round is known.</summary>
        public void StackMissions(params int[] missions)
        {
            guest.Until("the delivery", () => Game != null);
            // Levels count from 1: missions 5 and 2 give level 1 the list [5] and level 2 the list
            // [2], leaving one choice for each.
            guest.Do(() =>
                Game!.controller.missionLevelDict = missions
                    .Index()
                    .ToDictionary(pick => pick.Index + 1, pick => (List<int>)[pick.Item])
            );
        }

        public void StartRound()
        {
            guest.Click("Dovra/Title");
            guest.Click("Game/Start");
            guest.Click("Team/Confirm");
            guest.Sees("Dovra/NewMission");
        }

        /// <summary>Follows the arrow to the mission's giver and opens their offer.</summary>
        public void MeetGiver()
        {
            // FollowArrow runs first, travelling if needed, so the giver is in the current scene
            // when the tap looks for them.
            guest.Tap("Mission of " + FollowArrow(guest), within: 1.7f);
            guest.Sees("Dovra/Accept");
        }

        public void AcceptMission()
        {
            guest.MeetGiver();
            guest.Click("Dovra/Accept");
        }

        public void CollectItemsHere()
        {
            guest.Wait(0.3f);
            while (guest.Read(() => Game!.itemObjectList.Count) is > 0 and var left)
            {
                var nearest = guest.Read(() =>
                    Game!
                        .itemObjectList.Select(item => item.Position)
                        .MinBy(at => Vector3.Distance(at, Game.playerTrans!.Position))
                );
                // The walk aims at where the nearest item was, and stops early once the count
                // drops, since an item may be picked up on the way.
                guest.WalkTo(nearest, within: 1f, until: () => guest.Read(() => Game!.itemObjectList.Count) < left);
                // Without a drop in the count within a second the journey fails here rather than
                // looping on an item that cannot be taken.
                guest.Until("one item fewer", () => Game!.itemObjectList.Count < left, 1f);
            }
        }

        /// <summary>Follows the arrow to the next client, and hands over.</summary>
        public void ServeClient()
        {
            var name = FollowArrow(guest);
            // The client's isCorrect turns false once they are served, which ends the loop. Each
            // of the twelve tries walks up anew, because the client may have moved, and taps only
            // if their delivery spot exists.
            for (
                var attempt = 0;
                guest.Read(() => SceneObject.FindByName(name)!.GetInChildren<DeliverClient>()!.isCorrect);
                attempt++
            )
            {
                if (attempt == 12)
                    throw guest.Failure("could not catch " + name);
                guest.WalkTo(name, within: 1.2f);
                if (guest.Read(() => SceneObject.FindByName("Deliver to " + name) != null))
                    guest.TapAt(guest.PositionOf(name) + Vector3.UnitY * 1.2f);
            }
        }

        public void CompleteMission()
        {
            guest.CollectItemsHere();
            // Asked again after each scene, as collecting changes the counts; null means that no
            // entry is short of its total.
            while (guest.Read(() => SceneWithItems()) is { } scene)
            {
                guest.GoTo(scene);
                guest.CollectItemsHere();
            }
            while (guest.Read(() => Game!.isInMission))
                guest.ServeClient();
            guest.Sees("Dovra/Completed");
        }

        public void GoTo(string scene)
        {
            // The Square is the hub: a trip between two other scenes goes through it, and a trip
            // to the Square itself ends after this step.
            if (guest.Scene != Square)
                guest.TravelTo(Square);
            if (scene != Square)
                guest.TravelTo(scene);
            guest.Until("the delivery", () => Game is { playerReady: true });
        }

        /// <summary>Winds the mission's clock down to its last moment and waits for the end.</summary>
        public void RunOutOfTime()
        {
            guest.Do(() => Game!.timeLeft = 0.3f);
            guest.Sees("Dovra/TimeOver");
        }
    }

    /// <summary>
    /// The scene of the first entry still short of its total: with 3 of 3 collected in one entry
    /// and 0 of 1 in the next, it is the next one's scene.
    /// </summary>
    private static string? SceneWithItems() =>
        Game is { isInMission: true } game
            ? game
                .controller.missionDatas[game.currentMissionNo]
                .missionItemData.FirstOrDefault(entry => game.itemCountDict[entry.itemKey] < entry.itemTotalCount)
                ?.posSceneName
            : null;

    /// <summary>Goes through the portals that the arrow points at, and returns the name of the person it ends at.</summary>
    private static string FollowArrow(Guest guest)
    {
        // A person must be reached within three looks at the arrow, so at most two portals may lie
        // on the way.
        for (var trips = 0; trips < 3; trips++)
        {
            guest.Until("the arrow", () => Game?.playerMarker is { isTarget: true });
            // A target inside a portal gives the scene to travel to; any other target belongs to a
            // person, whose name is that of its parent.
            if (guest.Read(() => Game!.playerMarker!.targetPos!.GetInParents<Portal>()?.scene) is not { } scene)
                return guest.Read(() => Game!.playerMarker!.targetPos!.Parent!.Name);
            guest.TravelTo(scene);
        }
        throw guest.Failure("is led in circles by the arrow");
    }
}
