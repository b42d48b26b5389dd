/*
 * Peoples the city through the StageBuilder that CityScene.Build hands over once streets, square,
 * park, fair and harbour are laid. Standing figures get a spot and a yaw, while walkers get a
 * route of ground points. Positions are plain numbers matched to that layout, so moving a street
 * or a bench means checking them here too.
 */
using Qelvora.Art;
using Qelvora.Presence;

namespace Qelvora.World.City;

/// <summary>Those who live in the city.</summary>
internal static class CityPeople
{
    public static void Place(StageBuilder city)
    {
        city.Storyteller("Mayor", new(-2.6f, 0, -6.4f), -30, male: false);
        city.TipGiver("Guide", TipTopic.GettingAbout, new(-13.4f, 0, 5.6f), -60, male: true);
        city.Talker("Baker", new(-4.2f, 0, 26.8f), 0, male: true);
        city.Talker("Boatkeeper", new(-20.4f, 0, -37.2f), 150, male: false);
        city.Talker("Sailor", new(2.6f, 0, -56.4f), 170, male: true);
        city.Talker("Barker", new(15, 0, -37.4f), 60, male: true);

        // At 9.6 from the centre the route runs between the fountain's flower beds at 7.4 and the
        // benches at 11.4. The circle has 20 points, so the resting places must stay below 20.
        city.Walker(
            "Stroller",
            [.. Outlines.Circle(9.6f, 20).Select(point => point.OnGround())],
            restAt: [3, 12],
            male: false
        );
        // 4.3 outside the road's centre line is 1.3 beyond the kerb, since the road is 6 wide, and
        // also clears the street lamps standing at 3.6.
        city.Walker(
            "Postman",
            [.. CityStreets.Round(4.3f).Select(point => point.OnGround())],
            restAt: [1, 15],
            speed: 1.6f,
            male: true
        );
        city.Walker(
            "Jogger",
            [
                new(-1.4f, 0, -29),
                new(-1.4f, 0, -53.2f),
                new(14, 0, -53.2f),
                new(14, 0, -54.2f),
                new(1.4f, 0, -54.2f),
                new(1.4f, 0, -29),
            ],
            male: false
        );
        Performer(city, new(20, 0.88f, -50.2f));
    }

    private static void Performer(StageBuilder city, Vector3 at)
    {
        // The spot is the parent of the body, and the body must exist before NPCController.AddTo
        // can take it.
        var puppet = city.Spot("Performer", at);
        var body = Resources.Load<Template>("FemaleNPC")!.Create(puppet);
        puppet.Add(new StreetPerformer { input = NPCController.AddTo(puppet, body), stride = Vector3.Right * 1.3f });
    }
}
