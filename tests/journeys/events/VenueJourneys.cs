/*
 * Two journeys test what venues do at their limits: the pier's films, a gate that is not open yet
 * and a venue closed on the server, then the postcard view when it is asked for a second or an
 * unknown card. Films and Shown read the scene at the moment of the call, so the tests run them
 * inside the guest's Read or Until.
 */
using Qelvora.Events;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class PartnerVenueJourneys : Journey
{
    [Fact]
    public void The_pier_plays_its_films_a_coming_soon_gate_says_so_and_a_closed_venue_refuses()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("City_TravelZone");
        ann.StepInto("Varnholm portal");
        ann.Arrive(VarnholmScene.SceneName);
        ann.AwaitAvatar();
        ann.Until("the four films", () => Films.All(player => player.IsPrepared));
        ann.Until("the dancers", () => SceneObject.FindByName("Dancer 0-0")!.Children.All(part => part.ActiveSelf));

        // The map's guide turns the view to the gate; straight ahead leads there, round nothing.
        ann.Click("MapMini(Clone)");
        ann.Click("Map/DeepDive");
        ann.Click("World/Guide");
        // W stays down until the KeyUp below, so the guest keeps walking straight ahead until the
        // notice appears.
        ann.Send(new(InputKind.KeyDown, Key: Key.W));
        ann.Sees("General/ComingSoon2", 20f);
        ann.Send(new(InputKind.KeyUp, Key: Key.W));
        // With the notice up, all four players have let go of their clips, though the guest is
        // still in the pier's scene.
        Assert.True(ann.Read(() => Films.All(player => player.Clip == null)));
        Assert.Equal(VarnholmScene.SceneName, ann.Scene);
        ann.Click("General/O2");
        ann.Expect("the avatar free again", () => ann.CanMove);

        ann.TravelTo("City_TravelZone");
        // The state is set on the server while the guest is in the city, so the refusal must come
        // from the next step into the portal.
        world.Service<Server.SystemPreferences>().Set("VENUE_STATE", VarnholmScene.SceneName, "CLOSED");
        ann.WalkTo(ann.Position + new Vector3(0, 0, -3), within: 1f);
        ann.StepInto("Varnholm portal");
        ann.Sees("Menu/NoAccess_text");
        Assert.Equal("City_TravelZone", ann.Scene);
        ann.Click("General/O2");
        ann.Expect("the avatar free again", () => ann.CanMove);
    }

    [Fact]
    public void A_second_card_or_a_bad_number_leaves_the_open_postcard_as_it_is()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("City_TravelZone");
        ann.Use("Postcard 2");
        // Card 2 is still open when card 4 is asked for, and num must stay at 2.
        ann.Do(() =>
            SeravelView.instance.CreatePopup(
                "4",
                ViewController.instance.popupViewLayer_T,
                SeravelView.Popup("x", default)
            )
        );
        Assert.Equal("2", ann.Read(() => SeravelView.instance.num));
        ann.Click("Back");
        // Back still works on the open card: index 3 is the fourth entry of popupPic.
        Assert.Equal(3, ann.Read(Shown));
        ann.Click("close");
        ann.Do(() =>
        {
            // Not a number, below the range and above it. No card is open now, so popupUI would
            // show it if one of them opened a page.
            foreach (var bad in new[] { "x", "-1", "99" })
                SeravelView.instance.CreatePopup(
                    bad,
                    ViewController.instance.popupViewLayer_T,
                    SeravelView.Popup("x", default)
                );
        });
        Assert.True(ann.Read(() => SeravelView.instance.popupUI == null));
    }

    private static VideoPlayer[] Films
    {
        get
        {
            var set = SceneObject.FindFirst<SeravelOcean_Videos>()!;
            return [set.videoplayer01, set.videoplayer02, set.videoplayer03, set.videoplayer04];
        }
    }

    /// <summary>
    /// Gives the shown picture's index in popupPic, counted from zero. A picture that is not in the
    /// array gives -1.
    /// </summary>
    private static int Shown() =>
        Array.IndexOf(SeravelView.instance.popupPic, SceneObject.FindByName("Picture")?.Get<Image>()?.Picture);
}
