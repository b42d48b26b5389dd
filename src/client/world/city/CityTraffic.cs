/*
 * Sets the ring road's vehicles and the airship going when Start is called. Each lane is a closed
 * loop of ground points: Lane measures how far along it the crossings lie, spreads its vehicles
 * evenly by distance, then gives each one a manager that knows the halts and the whole lane. The
 * airship is independent of the lanes and gets a ring of trigger spheres as its markers.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The cars on the ring road and the airship overhead.</summary>
internal static class CityTraffic
{
    private const float LaneOffset = 1.4f;
    private const float HaltBeforeCrossing = 4.6f;

    public static void Start(StageBuilder city)
    {
        Lane(
            [.. CityStreets.Round(-LaneOffset).Select(point => point.OnGround())],
            Props.Car(Hues.Coral),
            Props.Car(Hues.Blue),
            Props.Van()
        );
        // Reversing the points makes this lane run the opposite way round, and the opposite sign
        // of the offset moves it to the other side.
        Lane(
            [.. Enumerable.Reverse(CityStreets.Round(LaneOffset)).Select(point => point.OnGround())],
            Props.Bus(),
            Props.Car(Hues.Pink)
        );
        Airship(city, height: 21f);
    }

    private static void Lane(Vector3[] path, params Prop[] vehicles)
    {
        // The first point is appended so that the samples cover the closing stretch too. They lie
        // 0.5 apart, so an index times 0.5 is a distance along the lane; DistanceOf and the
        // starting distances rely on the same 0.5.
        var steps = Shapes.Steps([.. path, path[0]], 0.5f).Select(step => step.At).ToArray();
        float DistanceOf(Vector3 point) => steps.Index().MinBy(step => Vector3.Distance(step.Item, point)).Index * 0.5f;
        float[] halts =
        [
            .. CityStreets.Crossings.Select(crossing => DistanceOf(crossing) - HaltBeforeCrossing).Order(),
        ];
        // With 240 samples the loop is 120 long, and three vehicles start at 0, 40 and 80. ToArray
        // matters: a lazy query would create the vehicles again on each enumeration.
        var cars = vehicles
            .Select(
                (vehicle, i) =>
                    vehicle
                        .Create()
                        .Add(
                            new PathFollower
                            {
                                path = path,
                                speed = 4.5f,
                                distanceTravelled = steps.Length * 0.5f * i / vehicles.Length,
                            }
                        )
            )
            .ToArray();
        // This needs a second pass because each manager receives the finished array. stopCount is
        // the number of halts already behind the car: starting at 40 with halts at 10, 30 and 70
        // gives 2.
        foreach (var car in cars)
            car.Self.Add(
                new CityCarMoveManager
                {
                    stopMoveLength = halts,
                    stopCount = halts.Count(halt => halt < car.distanceTravelled),
                    lane = cars,
                }
            );
    }

    private static void Airship(StageBuilder city, float height)
    {
        SceneObject Marker(string name, float x, float z, float radius) =>
            city.Spot(name, new(x, height, z)).Add(new SphereCollider { Radius = radius, IsTrigger = true }).Self;
        var ship = Props.Blimp().Create(null, new(-20, height, 44), 90, 0.9f);
        ship.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        // The markers share the ship's height, and the first lies on its starting z of 44, so the
        // leg to it runs straight along x.
        SceneObject[] markers =
        [
            Marker("Waypoint", 26, 44, 6),
            Marker("Waypoint", 24, -60, 6),
            Marker("Waypoint", -24, -60, 6),
            Marker("Waypoint", -24, 48, 6),
        ];
        ship.Add(
            new Airship
            {
                speed = 0.07f,
                rotation = 18f,
                markers = markers,
                index = 0,
            }
        );
    }
}
