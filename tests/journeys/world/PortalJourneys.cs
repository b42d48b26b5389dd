/*
 * Plays out what happens at a portal when entry is barred, refused, declined, unknown or failed,
 * and when the portal is disarmed or gated. Most tests start in the city at one fixed gate, which
 * AtGateTo points at the venue under test before the player steps in. Results are read from the
 * notice shown, from the avatar being free again and from the player's log.
 */
using Qelvora.Server;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Journeys;

public class PortalJourneys : Journey
{
    /// <summary>
    /// AtGateTo changes where this gate leads but not its object name, so the name still finds it
    /// afterwards.
    /// </summary>
    private const string Gate = "Portal to HomeStarRing";

    [Theory]
    [InlineData("CLOSED", "Menu/EventEnd_Text")]
    [InlineData("NON_PUBLIC", "General/ComingSoon")]
    public void A_venue_that_is_not_open_says_so_and_lets_one_go(string state, string notice)
    {
        // The state is stored before the player signs in and reaches the gate, so the check on
        // entry meets it.
        world.Service<SystemPreferences>().Set("VENUE_STATE", "HallScene", state);
        var ann = AtGateTo("ann", "HallScene");
        ann.Sees(notice);
        ann.Click("General/O2");
        ann.Expect("a free avatar", () => ann.CanMove);
        Assert.Equal("CityScene", ann.Scene);
    }

    [Fact]
    public void A_refused_visitor_learns_why_and_is_offered_the_shop()
    {
        var cy = SignInDressedNewcomer();
        cy.JumpTo("HallScene");
        cy.StepInto("Portal to BrasslanceScene");
        cy.Sees("Menu/NoAccess_wrenlow_001");
        cy.Click("General/O2");
        // The shop page is recognised by the end of a log line, so the test depends on that page
        // being logged when opened.
        cy.Expect("the shop page", () => cy.Logged.Any(line => line.EndsWith("/mystery-box/details/wrenlow_001/")));
    }

    [Fact]
    public void A_declined_download_leaves_the_portal_ready_for_another_try()
    {
        var ann = AtGateTo("ann", "BrasslanceScene");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            ann.Sees(" MB");
            ann.Click("General/O3");
            ann.Expect("a free avatar", () => ann.CanMove && ann.CanClick("MapMini(Clone)"));
            // Steps 3 units off before entering again, so that the second round is a fresh entry
            // and not a continued stay in the gate.
            ann.WalkTo(ann.Position + new Vector3(0, 0, 3), within: 0.5f);
            ann.StepInto(Gate);
        }
    }

    [Fact]
    public void A_scene_of_no_known_kind_is_asked_for_as_such_and_entered()
    {
        var ann = world.SignIn("ann");
        // With its entry gone from the dictionary the scene has no known type, which is why the
        // request must be logged with NONE.
        ann.Do(() => StageSceneManager.instance.sceneTypeDict.Remove("HomeStarRing"));
        ann.TravelTo("HomeStarRing");
        Assert.Contains(
            ann.Logged,
            line => line.Contains("Request") && line.Contains("HomeStarRing") && line.Contains("NONE")
        );
    }

    [Fact]
    public void A_failed_check_is_explained_and_lets_one_go()
    {
        // A venue name of 2000 characters matches no real venue and serves to make the check fail.
        var ann = AtGateTo("ann", new string('x', 2000));
        ann.Click("General/O2");
        ann.Expect("a free avatar", () => ann.CanMove && ann.CanClick("MapMini(Clone)"));
        Assert.DoesNotContain(ann.Logged, line => line.StartsWith("0AAAA"));
    }

    [Fact]
    public void A_disarmed_portal_fires_only_after_one_has_walked_out_through_its_border()
    {
        var ann = world.SignIn("ann");
        var (gate, arrival) = (
            ann.PositionOf(Gate),
            ann.Read(() => SceneObject.FindByName(Gate)!.ToWorld(Vector3.Back * Gateways.ArrivalDistance))
        );
        ann.WalkTo(arrival, within: 0.5f);
        ann.WalkTo(gate, within: 1.5f);
        // Disarms the portal while the player is already close, within 1.5, so the next steps
        // inwards do not cross its border from outside.
        ann.Do(() => SceneObject.FindByName(Gate)!.Require<Portal>().canTransfer = false);
        ann.WalkTo(gate, within: 0.4f);
        ann.Wait(1f);
        Assert.DoesNotContain(ann.Logged, line => line.StartsWith("scene access"));

        // Walking back out to the arrival point is what arms the portal again; only then can the
        // same gate be travelled through.
        ann.WalkTo(arrival, within: 0.5f);
        ann.TravelTo("HomeStarRing");
    }

    [Fact]
    public void A_hall_gate_stays_open_while_one_thinks_it_over_and_shuts_on_departure()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("HallScene");
        ann.StepInto("Portal to CrumbitScene");
        ann.Click("General/O0");
        ann.Sees(" MB");
        Assert.False(ann.Read(() => SceneObject.FindAll<HallGate>().Any(gate => gate.gateCloseObj.ActiveSelf)));
        ann.Do(() =>
        {
            // The bars are looked up now, while the hall is still loaded, but their state is read
            // only when the handler runs on departure.
            var bars = SceneObject.FindFirst<HallGate>()!.gateCloseObj;
            Portal.OnEnterPortal += () => Log.Info($"Barred {bars.ActiveSelf}");
        });
        ann.Click("General/O2");
        ann.Arrive("CrumbitScene");
        Assert.Contains("Barred True", ann.Logged);
    }

    /// <summary>Steps into the gate nearest to the square, after pointing it at the venue in question.</summary>
    private Guest AtGateTo(string account, string venue)
    {
        var guest = world.SignIn(account);

        guest.Do(() =>
        {
            // Clears the coming-soon flag together with the new target, so that the gate leads on
            // whatever it was set to before.
            var portal = SceneObject.FindByName(Gate)!.Require<Portal>();
            (portal.scene, portal.isComingSoon) = (venue, false);
        });
        guest.StepInto(Gate);
        return guest;
    }
}
