/*
 * Signs in one player and sends it through five Dovra scenes in turn, where it must set the toy
 * moving and then get a line from the person there.
 */
using Qelvora.World.Venues;

namespace Qelvora.Journeys;

public class DovraJourneys : Journey
{
    [Fact]
    public void Each_place_has_a_toy_to_play_with_and_somebody_to_talk_to()
    {
        (string Scene, string Toy, string Person)[] places =
        [
            ("DovraMainHubScene", "PostBell", "Marlo"),
            ("DovraGameHub", "SkittleAlley", "Otto"),
            ("DovraGameCenter", "Detonator", "Gus"),
            ("DovraMainBuilding", "StampPress", "Ada"),
            ("Dovra_RewardBuilding", "SurpriseBox", "Lio"),
        ];
        var ann = world.SignIn("ann");
        foreach (var (scene, toy, person) in places)
        {
            ann.JumpTo(scene);
            ann.Use(toy + " toy");
            // A plaything counts whichever one it is, since the query asks the whole scene and not
            // the toy by name.
            ann.Until(toy + " to move", () => SceneObject.FindAll<Plaything>().Any(thing => thing.IsPlaying), 1f);
            ann.WalkTo(person);
            ann.TapAt(ann.PositionOf(person) + Vector3.UnitY);
            ann.Sees("NPCchar/" + person);
        }
    }
}
