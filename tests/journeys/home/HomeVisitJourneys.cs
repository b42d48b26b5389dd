/*
 * Drives signed-in guests through the HomePlay house: running missions, visiting another land,
 * climbing the stairs and changing avatar. Each test moves a guest with jumps, clicks and
 * steering, then checks what the screen shows against scene objects, saved state or the server's
 * own count. The tests that walk out of the gate finish in HomeStarRing and read the saved
 * character there, because the house may show a different avatar from the saved one. Steer is the
 * shared walking helper and blocks until a point is reached.
 */
using Qelvora.Presence;
using Qelvora.Server;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class HomeVisitJourneys : Journey
{
    [Fact]
    public void The_owner_cancels_missions_for_nothing_and_collects_finished_ones_once()
    {
        var ann = world.SignIn("ann");
        ann.JumpToLand("HomePlay");
        ann.Click("HomeSystem/StartMissions");
        // Collecting while the missions still run cancels them, so the popup reports no return.
        // The same two buttons are then used again for a full run.
        ann.Click("HomeSystem/Collect");
        ann.Sees("HomeSystem/NoResourceReturn");
        ann.Click("General/O2");

        ann.Click("HomeSystem/StartMissions");
        ann.Sees("00:00:58");
        // Entering the land again shows that the running missions survive a reload: the start
        // button must still be refused.
        ann.JumpToLand("HomePlay");
        Assert.False(ann.CanClick("HomeSystem/StartMissions"));
        // Moves the world's clock past the 58 seconds just read from the countdown, so the
        // missions complete without a real minute of waiting.
        world.Clock.Advance(TimeSpan.FromMinutes(1));
        ann.Sees("HomeSystem/Completed");

        // As for a resource that was never owned: the balance has no row yet.
        ann.Do(() =>
        {
            // Takes the FIBER entry out of the panel's dictionary and destroys its row on screen.
            // Both must go, or collecting would find a leftover of one of them; the later "5"
            // proves that the row is built again.
            SceneObject.FindFirst<Qelvora.Home.HomePlayPanel>()!.resourceItemDict.Remove("FIBER", out var amount);
            amount!.Self.Parent!.Destroy();
        });
        ann.Click("HomeSystem/Collect");
        ann.Sees("HomeSystem/Collected");
        ann.Click("General/O2");
        ann.Wait(0.5f);
        Assert.Equal(("14", "5"), (ann.TextOf("WOOD"), ann.TextOf("FIBER")));
        // The label could be right while the store is wrong, so the server's count is compared as
        // well.
        Assert.Equal(14, world.Service<Belongings>().Count("ann@example.com", "WOOD"));
        Assert.False(ann.CanClick("HomeSystem/Collect"));
    }

    [Fact]
    public void A_visitor_meets_the_owner_in_the_same_house_and_has_no_controls()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.JumpToLand("HomePlay", land: 201);
        ann.JumpToLand("HomePlay", land: 201);
        ann.Sees("bo's home");
        ann.Until("the owner to appear", () => SceneObject.FindAll<Player>().Any(player => player.playerID == "bo"));
        // Two empty layouts would also be equal, so the comparison below means something only once
        // this one is known to hold furniture.
        Assert.NotEmpty(HomeEditJourneys.Layout(ann));
        Assert.Equal(HomeEditJourneys.Layout(bo), HomeEditJourneys.Layout(ann));
        Assert.Equal(HomeEditJourneys.Colors(bo), HomeEditJourneys.Colors(ann));
        Assert.True(bo.CanClick("edit"));
        Assert.False(ann.CanClick("edit") || ann.CanClick("HomeSystem/StartMissions"));
        Assert.Null(ann.TextOf("WOOD"));

        ann.JumpToLand("HomePlay", land: 212, size: 4);
        Assert.NotNull(ann.Read(() => SceneObject.FindByName("Desert(Clone)")?.Name));
        // The previous land had both guests in view; here a count of one shows that bo's avatar
        // did not come along.
        Assert.Equal(1, ann.Read(() => SceneObject.FindAll<Player>().Count()));
        Assert.Equal(-15.75f, ann.Position.Z, 0.01f);
        Assert.True(ann.CanClick("HomeSystem/StartMissions"));
        Assert.False(ann.CanClick("edit"));
    }

    [Fact]
    public void One_walks_upstairs_and_out_again_as_the_plain_avatar()
    {
        var ann = world.SignIn("ann");
        string Character() => ann.Read(() => GameSaveManager.instance.currentCharacter);
        ann.Do(() => GameSaveManager.instance.currentCharacter = "Bellomy_R");
        ann.JumpToLand("HomePlay");
        // The house shows the plain avatar although Bellomy_R was saved just before. The saved
        // value is read again in HomeEdit and after leaving, to show that it was only covered and
        // not overwritten.
        Assert.Equal("Avatar_Female_None", ann.Read(() => Player.Local!.characterID));
        ann.Click("edit");
        ann.ArriveOnLand("HomeEdit");
        Assert.Equal("Bellomy_R", Character());
        ann.Click("back");
        ann.Click("HomeSystem/Quit");
        ann.ArriveOnLand("HomePlay");

        // The points are goals on the floor plan. Their heights stay 0 even upstairs, because
        // Steer ignores Y.
        Vector3[] way =
        [
            new(0, 0, -12),
            new(0, 0, -2.6f),
            new(2.3f, 0, -2.9f),
            new(3.25f, 0, -3.2f),
            new(3.25f, 0, 3.3f),
            new(1.5f, 0, 3.2f),
            new(0, 0, 0),
        ];
        foreach (var point in way)
        {
            Steer(ann, point);
            var eye = ann.Read(() => Camera.Main!.Self.Position);
            // Leaves out the first two points, which lie on the approach with X = 0 and Z below 0.
            // From (2.3, 0, -2.9) on, the camera has to stay between the walls and under the roof.
            if (point.X > 2 || point.Z >= 0)
                Assert.True(MathF.Abs(eye.X) < 4 && eye.Y < 7, $"The camera left the house, at {eye}.");
        }
        // The last point is (0, 0, 0) on the plan, so only the height shows that the stairs were
        // climbed and not passed by.
        Assert.Equal(3.75f, ann.Position.Y, 0.1f);
        foreach (var point in way.Reverse())
            Steer(ann, point);
        // There is no goal point beyond the gate: the heading is simply held until the scene
        // changes.
        ann.Steer(Vector3.Back);
        ann.Arrive("HomeStarRing");
        Assert.Equal("Bellomy_R", Character());
    }

    [Fact]
    public void The_avatar_editor_leads_back_to_the_same_land_and_only_a_choice_replaces_the_character()
    {
        var ann = world.SignIn("ann");
        string Character() => ann.Read(() => GameSaveManager.instance.currentCharacter);
        void Choose(string button)
        {
            ann.Click("MenuButton");
            ann.Click("Switch/Tab");
            ann.Click(button);
        }
        ann.Do(() => GameSaveManager.instance.currentCharacter = "Bellomy_R");
        ann.JumpToLand("HomePlay", land: 201);

        Choose("Customise");
        ann.Arrive("CustomizerScene");
        // Opening the editor must not change the character by itself; only the choice made further
        // down may.
        Assert.Equal("Bellomy_R", Character());
        ann.Click("back");
        ann.Click("General/O0");
        ann.ArriveOnLand("HomePlay");
        ann.Sees("bo's home");

        // Neither visit may write the character that it remembers when the gate is passed.
        Choose("SkarowR");
        ann.StopsSeeing("Switch/Hint");
        ann.Steer(Vector3.Back);
        ann.Arrive("HomeStarRing");
        Assert.Equal("Skarow_R", Character());
    }

    private static void Steer(Guest guest, Vector3 goal)
    {
        guest.Expect(
            $"to reach {goal}",
            () =>
            {
                // Flattened, because a goal has Y = 0 while the upper floor is at about 3.75: with
                // the height counted, the distance could never fall below 0.3 there. The direction
                // is worked out anew at each check, so drifting along a wall corrects itself.
                var way = (goal - guest.Position) with { Y = 0 };
                guest.Steer(way);
                return way.Length() < 0.3f;
            }
        );
        // The last check still steered towards the goal, so without this the avatar would walk on
        // past it.
        guest.Steer(Vector3.Zero);
    }
}
