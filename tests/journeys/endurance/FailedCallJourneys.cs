/*
 * Lists the journeys that FailedCalls plays, one nested class for each. Begin brings a guest to
 * the starting point, Steps holds the actions under test in the order they are played, and Matters
 * narrows down the server calls that count, by how often they came before or by their route. Work
 * done in Begin stays out of Steps, so what a journey is meant to test has to stand in Steps. At
 * is the shared way to a starting point in a given scene, beside a given thing.
 */
namespace Qelvora.Journeys;

/// <summary>The main journeys, for <see cref="FailedCalls"/>.</summary>
public static class FailedCallJourneys
{
    /// <summary>
    /// Begin only launches the application, so that signing in is itself a step.
    /// </summary>
    public class FirstRun : FailedCalls
    {
        protected override Guest Begin(Playground world) => world.Launch("ann");

        /// <summary>
        /// A call counts while its Earlier is 0 or 1; from 2 on, repeats are left out.
        /// </summary>
        protected override bool Matters(WireTap.Call call) => call.Earlier < 2;

        protected override Action<Guest>[] Steps =>
            [
                ann => ann.SignIn("ann"),
                // Whoever lands in the editor instead of the city will save what it shows.
                ann =>
                {
                    // In the usual case Ann is in the city already and there is nothing to do.
                    if (ann.Scene != "CustomizerScene")
                        return;
                    ann.GetFree();
                    ann.Fill("Customization/Nickname", "Ann");
                    ann.Click("Customization/Save");
                    ann.Click("General/O0");
                },
            ];
    }

    /// <summary>
    /// The guest has signed in and been restarted before the first step, so Start has to lead to
    /// the city without a new sign-in. The calls that matter are those with "renew" in their route,
    /// in upper or lower case.
    /// </summary>
    public class SecondRun : FailedCalls
    {
        protected override Guest Begin(Playground world) => world.SignIn("ann").Restart();

        protected override bool Matters(WireTap.Call call) =>
            call.Route.Contains("renew", StringComparison.OrdinalIgnoreCase);

        protected override Action<Guest>[] Steps => [Click("Start"), ann => ann.Arrive("CityScene")];
    }

    /// <summary>
    /// This account lands in the editor after sign-in, so the first click closes the opening notice
    /// and the journey ends with the first arrival in the city.
    /// </summary>
    public class NewAvatar : FailedCalls
    {
        protected override Guest Begin(Playground world) => world.SignIn("cy");

        protected override Action<Guest>[] Steps =>
            [
                Click("General/O2"),
                cy => cy.Fill("Customization/Nickname", "Cyra"),
                Click("Customization/Save"),
                Click("General/O0"),
                cy => cy.Arrive("CityScene"),
            ];
    }

    /// <summary>
    /// Unlike a newcomer, this player reaches the editor through the menu, changes nothing and
    /// saves the look as it is. The editor must still lead back to the city.
    /// </summary>
    public class ChangedAvatar : FailedCalls
    {
        protected override Action<Guest>[] Steps =>
            [
                Click("MenuButton"),
                Click("Switch/Tab"),
                Click("Customise"),
                ann => ann.Arrive("CustomizerScene"),
                Click("Customization/Save"),
                Click("General/O0"),
                ann => ann.Arrive("CityScene"),
            ];
    }

    public class Venue : FailedCalls
    {
        protected override Guest Begin(Playground world) => At(world, "HallScene");

        /// <summary>
        /// With Earlier at 0, repeated calls do not count.
        /// </summary>
        protected override bool Matters(WireTap.Call call) => call.Earlier == 0;

        protected override Action<Guest>[] Steps =>
            [
                ann => ann.StepInto("Portal to BrasslanceScene"),
                Click("General/O0"),
                ann => ann.Arrive("BrasslanceScene"),
            ];
    }

    /// <summary>
    /// Name and text are saved one after the other through buttons of the same name, so the first
    /// dialog has to be done before the second is opened.
    /// </summary>
    public class Profile : FailedCalls
    {
        protected override Action<Guest>[] Steps =>
            [
                Click("MenuButton"),
                Click("EditName"),
                ann => ann.Fill("Menu/NameHint", "Annie"),
                Click("Menu/Save"),
                Click("EditBio"),
                ann => ann.Fill("Menu/BioHint", "Hello"),
                Click("Menu/Save"),
            ];
    }

    public class Friends : FailedCalls
    {
        /// <summary>
        /// Bo's request is sent and confirmed as waiting before Ann is returned, so her steps find
        /// something to accept. Bo stays in the world, as her later steps need him there.
        /// </summary>
        protected override Guest Begin(Playground world)
        {
            var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
            bo.Press(Key.D, 0.4f);
            bo.TapOver(ann, "add");
            bo.Click("General/O0");
            bo.Sees("Friends/Waiting");
            return ann;
        }

        /// <summary>
        /// Goes once round a friendship: Ann accepts Bo, looks at his profile, deletes him, asks
        /// him herself and takes the request back. The lists can hold similar buttons, so "beside"
        /// picks the one in Bo's row.
        /// </summary>
        protected override Action<Guest>[] Steps =>
            [
                Click("MenuButton"),
                Click("Menu/Friends"),
                Click("Friends/Received"),
                Click("Friends/Accept", beside: "Bo"),
                Click("Friends/Friends"),
                Click("FriendIcon", beside: "Bo"),
                See("Always moving the furniture around."),
                Click("close"),
                Click("FriendDelete", beside: "Bo"),
                Click("General/O0"),
                Click("close"),
                ann => ann.TapAt(ann.Read(() => Meeting.PlayerNamed("bo")!.btnBox.Find("add")!.Position)),
                Click("General/O0"),
                Click("Friends/Cancel", beside: "Bo"),
                Click("General/O0"),
            ];
    }

    /// <summary>
    /// Begin stops beside the machine, and the steps open it, choose a loadout and start. Nobody
    /// steers during the two waits, then the ranking is opened and closed, and the goal text after
    /// Retry shows that a new round has begun.
    /// </summary>
    public class RankedGame : FailedCalls
    {
        protected override Guest Begin(Playground world) => At(world, "QPlazaScene", "SnakeScene");

        protected override Action<Guest>[] Steps =>
            [
                ann => ann.Tap("SnakeScene"),
                Click("Clover_SR"),
                ann => ann.ConfirmLoadout("SnakeScene"),
                Click("Game/Start"),
                ann => ann.Wait(1.5f),
                ann => ann.Wait(1.5f),
                Click("Game/Ranking"),
                Click("close"),
                Click("Game/Retry"),
                See("Snake/Goal"),
            ];
    }

    /// <summary>
    /// Played as Bo, who is already beside the station, so the steps are just opening it and
    /// choosing the avatar.
    /// </summary>
    public class AvatarSwitch : FailedCalls
    {
        protected override Guest Begin(Playground world) => At(world, "CityScene", "Switch station", "bo");

        protected override Action<Guest>[] Steps => [bo => bo.Tap("Switch station"), Click("SkarowN")];
    }

    /// <summary>
    /// The success message must be seen before the last click, which closes it.
    /// </summary>
    public class Purchase : FailedCalls
    {
        protected override Guest Begin(Playground world) => At(world, "CoinShopScene", "CoinShop", "bo");

        protected override Action<Guest>[] Steps =>
            [bo => bo.Tap("CoinShop"), Click("Bellomy_N"), Click("Buy"), See("Shop/PurchasingSuccess"), Click("close")];
    }

    public class Inventory : FailedCalls
    {
        protected override Guest Begin(Playground world) => At(world, "CityScene", "Lockers");

        protected override Action<Guest>[] Steps =>
            [ann => ann.Tap("Lockers"), Click("Inventory/Tools"), Click("Inventory/Others")];
    }

    public class House : FailedCalls
    {
        /// <summary>
        /// The click on the house and the sofa use the same spot, so the sofa lands where the floor
        /// was clicked.
        /// </summary>
        private static readonly Vector3 FreeFloor = new(0.4f, 0.25f, -0.6f);

        protected override Guest Begin(Playground world) => At(world, "HomeStarRing", "HouseList");

        protected override Action<Guest>[] Steps =>
            [
                ann => ann.Tap("HouseList", 2.8f),
                Click("Land 101"),
                Click("HomeSystem/Edit"),
                Click("General/O0"),
                ann => ann.Arrive("HomeEdit"),
                ann => ann.Wait(1f),
                ann => ann.ClickHouse(FreeFloor),
                ann =>
                {
                    // Putting the sofa down and confirming it make up one step, so the journey has
                    // no stop with the piece still unconfirmed.
                    ann.PutDown("Seating", "Sofa", FreeFloor);
                    ann.Click("HomeSystem/Confirm");
                },
                ann => ann.ClickAndGlide("back"),
                Click("HomeSystem/Save"),
            ];
    }

    public class Missions : FailedCalls
    {
        protected override Action<Guest>[] Steps =>
            [
                ann => ann.JumpToLand("HomePlay"),
                Click("HomeSystem/StartMissions"),
                ann => ann.World.Clock.Advance(TimeSpan.FromMinutes(1)),
                See("HomeSystem/Completed"),
                Click("HomeSystem/Collect"),
                See("HomeSystem/Collected"),
            ];
    }

    public class Maze : FailedCalls
    {
        protected override Guest Begin(Playground world)
        {
            var ann = At(world, "MazeScene");
            // Stops a little before the gate, so that stepping into the entrance is left for the
            // first step.
            ann.WalkTo(Minigames.HoneycombCourt.Gate + Vector3.Back * 2.2f, within: 0.4f);
            return ann;
        }

        /// <summary>
        /// The maze is not walked: once its clock is running, Ann is put two units from the goal
        /// gate and steps in from there. Waiting for the clock first matters, as the result belongs
        /// to a round that has started.
        /// </summary>
        protected override Action<Guest>[] Steps =>
            [
                ann => ann.StepIntoEntrance(),
                Click("General/O0"),
                Click("Team/Confirm"),
                ann => ann.Wait(1f),
                ann => ann.AwaitMazeClock(),
                ann => ann.PutAt(Minigames.HedgeGarden.GoalGate + Vector3.Back * 2f),
                ann => ann.StepIntoGoal(),
                Click("Game/Pollenbay_Exit"),
                ann => ann.Wait(1f),
                See("Team/Result"),
                Click("General/O2"),
            ];
    }

    public class Delivery : FailedCalls
    {
        protected override Guest Begin(Playground world) => At(world, Courier.Square);

        /// <summary>
        /// The number of missions is set to 1 before the first is accepted, which keeps the round
        /// short. Time then runs out on that mission, and Finish leads to the result.
        /// </summary>
        protected override Action<Guest>[] Steps =>
            [
                Click("Dovra/Title"),
                Click("Game/Start"),
                Click("Team/Confirm"),
                Click("Dovra/NewMission"),
                ann => ann.Do(() => Minigames.DeliverGameManager.Find()!.totalMissionCount = 1),
                ann => ann.AcceptMission(),
                ann => ann.RunOutOfTime(),
                Click("Dovra/Finish"),
                See("Dovra/Result"),
            ];
    }

    /// <summary>
    /// Signs the account in, jumps to the scene and, if a thing is named, walks to within 2.8 of
    /// it, so that the first step can tap it. Without a thing the guest stays where the jump put
    /// her.
    /// </summary>
    private static Guest At(Playground world, string scene, string? thing = null, string account = "ann")
    {
        var guest = world.SignIn(account);
        guest.JumpTo(scene);
        if (thing != null)
            guest.WalkTo(thing, 2.8f);
        return guest;
    }
}
