/*
 * Exercises the two kiosks of the HomeStarRing scene, the house list and the land map, through
 * selection, filtering, paging and a lost server. Most tests reach a kiosk through AtKiosk; the
 * others prepare data or scene catalogues first, since that has to be in place before the scene is
 * entered. Panels are checked by their visible texts, by which buttons can be clicked and, for the
 * map, by where the covers lie.
 */
using Qelvora.Home;

namespace Qelvora.Journeys;

public class StarRingJourneys : Journey
{
    [Fact]
    public void The_house_list_filters_selects_and_leads_to_a_land()
    {
        var ann = AtKiosk("ann", "HouseList");
        ann.Click("Land 212");
        // Land 212 can be visited but not edited. The second click on the same entry deselects it,
        // which takes the visit button away again.
        Assert.Equal((false, true), (ann.CanClick("HomeSystem/Edit"), ann.CanClick("HomeSystem/Visit")));
        ann.Click("Land 212");
        Assert.False(ann.CanClick("HomeSystem/Visit"));
        ann.Click("Land filter");
        ann.Click("Option 1");
        ann.StopsSeeing("4 x 4");

        ann.Click("HomeTab/Houses");
        ann.Click("Land 101");
        ann.Click("HomeSystem/UpgradeButton");
        ann.Click("General/O0");
        ann.Sees("HomeSystem/UpgradeFail_L");
        ann.Click("General/O2");
        ann.Click("HomeTab/Friends");
        ann.Sees("General/Empty");

        ann.Click("HomeTab/Lands");
        ann.Click("Land 212");
        ann.Click("HomeSystem/Visit");
        ann.Click("General/O0");
        ann.ArriveOnLand("HomePlay");
        ann.Sees("ID: 212");
    }

    [Fact]
    public void Listing_a_new_house_gives_it_its_default_colours()
    {
        var ann = world.SignIn("ann");
        ann.Do(() => ApiManager.instance.AddOrCreateHouseCustomAttributes(101, "", null, null));
        ann.JumpTo("HomeStarRing");
        ann.Tap("HouseList", 2.8f);
        ann.Sees("3 x 3");
        ann.Wait(0.5f);
        // The land arrives through a callback, so its attributes are written to the log and picked
        // up from there by the polling check below.
        ann.Do(() => ApiManager.instance.GetLand(101, land => Log.Info(land.house!.customAttributes!), null));
        // The quotes on both sides pin the value to exactly eight repeats of the seven-character
        // colour, 56 characters in all; a ninth or a missing one would not match.
        ann.Expect(
            "eight walls in the default colour",
            () => ann.Logged.Any(line => line.Contains($"\"{string.Concat(Enumerable.Repeat("#FFF3DE", 8))}\""))
        );
    }

    [Fact]
    public void The_land_map_steps_through_its_regions_and_covers_the_owned_plots()
    {
        // The rows depend on their order: the map opens on Desert 1, one step left gives Meadow 1,
        // and two steps right pass Desert 1 again to reach Dovra 1.
        var ann = AtKiosk("ann", "LandMap");
        (string Step, string Region, string Plots, bool Shop)[] pages =
        [
            ("left", "Meadow 1", "0,0 3,1 4,1 2,3 5,4", true),
            ("right", "Desert 1", "0,0 3,1 5,2 2,4", false),
            ("right", "Dovra 1", "2,1 3,2 4,3", false),
        ];
        ann.Sees("Desert 1");
        foreach (var (step, region, plots, shop) in pages)
        {
            ann.Click(step);
            ann.Sees(region);
            Assert.Equal(shop, ann.CanClick("HomeSystem/Shop"));
            // Dividing a cover's position by its size turns it into grid steps: a cover three
            // widths across and one height up reads "3,1". The text also fixes the order of the
            // covers.
            Assert.Equal(
                plots,
                ann.Read(() =>
                    string.Join(
                        ' ',
                        SceneObject
                            .FindByName("Covers")!
                            .Children.Select(cover => cover.Rect.AnchoredPosition / cover.Rect.Size)
                            .Select(plot => $"{plot.X},{plot.Y}")
                    )
                )
            );
        }
    }

    [Fact]
    public void A_region_without_lands_hides_no_other_and_a_dead_server_leaves_the_panels_closable()
    {
        var ann = world.SignIn("ann");
        // Adds a region that has a picture but no lands. It goes in before the scene is entered,
        // and the map must then show it and still step on to Desert 1.
        ann.Do(() =>
            (HomeCatalogues.Sprites.mapSpriteData["Atoll"], HomeCatalogues.Sprites.commingSoonDict["Atoll"]) = (
                Pictures.Get("home/map-desert"),
                0
            )
        );
        ann.JumpTo("HomeStarRing");
        ann.Tap("LandMap", 2.8f);
        ann.Sees("Atoll 1");
        ann.Click("right");
        ann.Sees("Desert 1");
        ann.Click("close");
        ann.Tap("HouseList", 2.8f);
        ann.Sees("3 x 3");

        // The list has already loaded once, so switching the panel now forces a request that must
        // fail. The empty message has to appear and the loading layer has to go, or it would cover
        // the panel for good.
        world.StopServer();
        ann.Do(() => SceneObject.FindFirst<HomeStarRingPanel>()!.SwitchPanel(1));
        ann.Sees("HomeSystem/NoHouse");
        ann.Until(
            "the loading layer to go",
            () => SceneObject.FindFirst<HomeStarRingPanel>() is { isLoadingPageReady: true, showingLoadingPage: false }
        );
    }

    private Guest AtKiosk(string account, string kiosk)
    {
        var guest = world.SignIn(account);
        guest.JumpTo("HomeStarRing");
        guest.Tap(kiosk, 2.8f);
        return guest;
    }
}
