/*
 * Checks when a tap on an item in the world counts and what a closed venue answers. HoldUp hangs
 * an item straight in front of the camera, so a tap at Middle hits it without any aiming. The
 * journeys then change one condition at a time, such as reach, a covering layer or the server's
 * answer, and tap the same spot again.
 */
using Qelvora.Server;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Journeys;

public class TapJourneys : Journey
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void An_item_answers_only_in_reach_and_never_through_a_panel()
    {
        var ann = world.SignIn("ann");
        ann.Do(() => HoldUp().DetectClick += () => Log.Info("Rang"));
        // This tap comes before isDetecting is set, so the item is out of reach. The next is in
        // reach but under the loading layer. Neither may ring.
        ann.ClickAt(Middle);
        ann.Do(() => SceneObject.FindByName("Bell")!.Require<DetectedItem>().isDetecting = 1);
        ann.Do(() => PopupManager.instance.ShowLoadingLayer());
        ann.ClickAt(Middle);
        Assert.DoesNotContain("Rang", ann.Logged);

        ann.Do(() => PopupManager.instance.HideLoadingLayer());
        ann.ClickAt(Middle);
        // Exactly one ring also shows that the two earlier taps were not stored up and delivered
        // later.
        Assert.Single(ann.Logged, "Rang");
    }

    [Fact]
    public void A_guarded_item_names_the_collection_that_opens_it_and_leads_to_its_shop_page()
    {
        // The venue is closed on the server before Bo signs in. His tap must then name the
        // collection, open its page and leave him in the city.
        world.Service<SystemPreferences>().Set("VENUE_STATE", "BrasslanceScene", "NON_PUBLIC");
        var bo = world.SignIn("bo");
        bo.Do(() =>
        {
            var item = HoldUp();
            (item.itemType, item.infoString, item.isDetecting) = (Enums.EventItemType.AR, "BrasslanceScene", 1);
        });
        bo.ClickAt(Middle);
        bo.Sees("Menu/NoAccess_wrenlow_001");
        bo.Click("General/O2");
        bo.Expect("the shop page", () => bo.Logged.Any(line => line.EndsWith("/en/mystery-box/details/wrenlow_001/")));
        bo.Click("close");
        Assert.Equal("CityScene", bo.Scene);

        // A check that gets no answer says so in the user's words.
        var check = world.Tap.Calls.Last(call => call.Route.Contains("permission_check"));
        // The permission check recorded at the first tap serves as the pattern for the call that
        // is to go unanswered. The complaints this causes are tolerated beforehand, so that they
        // do not count as errors of the journey.
        world.Tap.Start((check with { Earlier = 0 }, Fault.NoAnswer));
        Array.ForEach(WireTap.Complaints, bo.Tolerate);
        bo.ClickAt(Middle);
        world.Tap.HangUp();
        bo.Sees("Login/Renew_Fail_Text");
        bo.Click("General/O2");
        Assert.Equal("CityScene", bo.Scene);
    }

    /// <summary>
    /// Needs a main camera and has to run inside the guest's Do. The layer and the trigger collider
    /// let a tap find the item, and isDetecting is left unset, so it starts out of reach.
    /// </summary>
    private static DetectedItem HoldUp()
    {
        var bell = Camera.Main!.Self.AddChild("Bell", new(0, 0, 1));
        bell.Layer = Layers.DetectItem;
        bell.Add(new BoxCollider { Size = new(0.3f), IsTrigger = true });
        return bell.Add(new DetectedItem());
    }
}
