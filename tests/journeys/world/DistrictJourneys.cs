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
            Assert.NotEmpty(toys);
            foreach (var toy in toys)
            {
                ann.Tap(toy, within: toy == "GreatGlobe toy" ? 3f : 2f);
                ann.Until($"{toy} plays", () => SceneObject.FindByName(toy)!.Require<Plaything>().IsPlaying, 1f);
                ann.Until($"{toy} rests", () => !SceneObject.FindByName(toy)!.Require<Plaything>().IsPlaying);
            }
        }
    }

    [Fact]
    public void The_gallery_opens_each_of_its_sets_and_its_films()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("MirvellVanIntScene");
        foreach (var (thing, pictures) in new[] { ("Characters 1", 5), ("Sketches 2", 5), ("Artwork 3", 9) })
        {
            ann.Use(thing);
            ann.Click("right");
            Assert.Equal(pictures, ann.Read(() => SceneObject.FindFirst<ChangeSketchView>()!.SketchIcon.Count()));
            ann.Click("close");
        }
        var screen = ann.PositionOf("Cinema");
        ann.WalkTo(screen + Vector3.Back * 5, within: 0.5f);
        ann.Face(screen);
        ann.WalkTo(screen + Vector3.Back * 1.5f, within: 0.5f);
        ann.TapAt(screen + Vector3.Up * 2);
        ann.Click("play");
        ann.Until("a film", () => SceneObject.FindFirst<ChangeSketchView>()!.VideoPanel.IsPlaying);
    }
}
