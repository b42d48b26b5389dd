/*
 * Visits the districts and venues and uses what stands in them: toys, galleries, a show car,
 * postcards, characters with tips and a revolving stage. A journey jumps to a scene, uses a thing
 * by its name, then reads the view or component that should have reacted. Where a view holds the
 * avatar, it is closed again and her freedom checked, since the next jump or walk depends on it.
 */
using Qelvora.Events;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Journeys;

public class DistrictJourneys : Journey
{
    [Fact]
    public void Each_district_has_toys_that_play_when_tapped()
    {
        var ann = world.SignIn("ann");
        foreach (var district in (string[])["ACG", "Education", "Media", "Travel", "QPlaza"])
        {
            ann.JumpTo($"City_{district}Zone");
            var toys = ann.Read(() => SceneObject.FindAll<Plaything>().Select(toy => toy.Self.Name).ToArray());
            // Without this, a district with no toys would pass, because the loop below would have
            // nothing to do.
            Assert.NotEmpty(toys);
            foreach (var toy in toys)
            {
                ann.Tap(toy, within: toy == "GreatGlobe toy" ? 3f : 2f);
                ann.Until($"{toy} plays", () => SceneObject.FindByName(toy)!.Require<Plaything>().IsPlaying, 1f);
                // A toy must also stop by itself. It is looked up by name at each check and not
                // kept from an earlier one.
                ann.Until($"{toy} rests", () => !SceneObject.FindByName(toy)!.Require<Plaything>().IsPlaying);
            }
        }
    }

    [Fact]
    public void The_gallery_opens_each_of_its_sets_and_its_films()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("MirvellVanIntScene");
        // Each pair is a thing to use and the number of pictures its view must hold. The view is
        // closed after each, so that the next count is not taken from the one before.
        foreach (
            var (thing, pictures) in new[]
            {
                ("Characters 1", 5),
                ("Sketches 2", 5),
                ("Artwork 3", 9),
                ("Sketchbook", 5),
            }
        )
        {
            ann.Use(thing);
            ann.Click("right");
            Assert.Equal(pictures, ann.Read(() => SceneObject.FindFirst<ChangeSketchView>()!.SketchIcon.Count()));
            ann.Click("close");
        }
        ann.Use("Projector");
        ann.Sees("World/Films");
        ann.Click("close");

        var screen = ann.PositionOf("Cinema");
        // She first stops 5 in front of the screen and turns to it, then goes up to 1.5, so that
        // the screen is in view when the point 2 above its base is tapped.
        ann.WalkTo(screen + Vector3.Back * 5, within: 0.5f);
        ann.Face(screen);
        ann.WalkTo(screen + Vector3.Back * 1.5f, within: 0.5f);
        ann.TapAt(screen + Vector3.Up * 2);
        ann.Click("play");
        ann.Until("a film", () => SceneObject.FindFirst<ChangeSketchView>()!.VideoPanel.IsPlaying);
    }

    [Fact]
    public void A_show_car_tells_its_story_and_a_postcard_turns_over()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("City_MediaZone");
        ann.Use("Sunday Van");
        ann.Sees("Sunday Van");
        ann.Sees("CarShow/Sunday Van");
        Assert.False(ann.CanMove);
        ann.Click("close");
        ann.Expect("the avatar free again", () => ann.CanMove);

        ann.JumpTo("City_TravelZone");
        // Gives the place of the picture on show within popupPic, or -1 if it is not among them.
        // The back of a card is the entry after its front, so card 4 goes from 4 to 5.
        int Shown() =>
            Array.IndexOf(SeravelView.instance.popupPic, SceneObject.FindByName("Picture")?.Get<Image>()?.Picture);
        ann.Use("Postcard 4");
        Assert.Equal(4, ann.Read(Shown));
        ann.Click("Back");
        Assert.Equal(5, ann.Read(Shown));
        ann.Click("close");
        ann.Use("Postcard 0");
        Assert.Equal(0, ann.Read(Shown));
        Assert.False(ann.CanMove);
        ann.Click("close");
        Assert.True(ann.Read(() => SeravelView.instance.popupUI == null));
        ann.Expect("the avatar free again", () => ann.CanMove);
    }

    [Theory]
    [InlineData("City_ACGZone", "Stylist", 10)]
    [InlineData("City_QPlazaZone", "GameCoach", 20)]
    [InlineData("City_EducationZone", "Prefect", 30)]
    [InlineData("City_TravelZone", "Globetrotter", 40)]
    public void A_districts_tips_are_on_its_own_topic(string district, string giver, int first)
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(district);
        ann.Use(giver);
        ann.Until(
            "a tip",
            () =>
                SceneObject.FindByName(giver)!.GetInChildren<CharDialogue>() is { charDialogue.ActiveSelf: true } talker
                && Enumerable
                    .Range(first, 10)
                    .Any(tip => Localization.Find($"Tips/{tip}") == talker.text.Text.Replace('\n', '&'))
        );
    }

    [Fact]
    public void The_revolving_stage_carries_a_visitor_round_and_lets_her_go_on_as_before()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("City_MediaZone");
        var middle = ann.PositionOf("Revolving stage");
        ann.WalkTo(middle + Vector3.Right * 1.2f, within: 0.5f);
        // Only the angle around the middle is kept. DeltaAngle copes with the step past 360, so
        // going from 300 to 30 counts as 90, the quarter turn expected in 3.5 seconds.
        var before = (ann.Position - middle).Yaw;
        ann.Wait(3.5f);
        Assert.Equal(90f, Maths.DeltaAngle(before, (ann.Position - middle).Yaw), 10f);

        ann.Use("Golden reel");
        ann.Sees("World/ExhibitHint");
        // Riding must not leave her attached to the stage, or it would go on turning her after she
        // has stepped off.
        Assert.True(ann.Read(() => LocalAvatar.Controller!.Self.Parent == null));
    }

    [Fact]
    public void A_venue_is_lit_by_its_own_scenario_and_the_city_by_its_own_again()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("SkarowScene");
        // Light reads whichever scene is active at the time, so the same call gives the venue's
        // pair of sun and stars here and the city's after the jump back.
        Assert.Equal((1.1f, 0.4f), Light());
        ann.JumpTo("CityScene");
        ann.Press(Key.P);
        Assert.Equal((0.5f, 1f), Light());

        (float, float) Light() =>
            ann.Read(() => (Scenes.Active.Atmosphere.SunIntensity, Scenes.Active.Atmosphere.Stars));
    }
}
