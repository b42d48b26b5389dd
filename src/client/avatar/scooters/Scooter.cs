/*
 * Describes the rideable scooters and builds them in two forms. Build fills a scene object for the
 * Template with a frame, separate wheels, hand and body targets and a drive component that gets
 * the numbers for the ride. Parked merges the same frame and wheel meshes into one, which also
 * serves the Icon.
 */
namespace Qelvora.Avatar;

/// <summary>One of the five scooters; a car id is an index into <see cref="All"/>.</summary>
public sealed class Scooter
{
    /// <summary>The car id of the one that is ridden sitting down.</summary>
    public const int Seated = 4;

    /// <summary>
    /// The position is the car id, and Seated points at the last entry. These are constructed
    /// before Axles is set, so the constructor may only store functions that draw later; calling
    /// Parked there would meet a null Axles.
    /// </summary>
    public static readonly Scooter[] All =
    [
        new("Scooter_1", ScooterShapes.MintKick, speed: 7.5f, wheelRadius: 0.115f, hub: 0xFFFDF8),
        new("Scooter_2", ScooterShapes.CoralCruiser, speed: 8f, wheelRadius: 0.15f, hub: 0xFFF3DC),
        new("Scooter_3", ScooterShapes.Sunbeam, speed: 8.5f, wheelRadius: 0.14f, hub: 0xFF8A4C),
        new("Scooter_4", ScooterShapes.NightComet, speed: 9.5f, wheelRadius: 0.14f, hub: 0x6FF5E0, glow: 1f),
        new("Scooter_5", ScooterShapes.StarGlider, speed: 10f, wheelRadius: 0.155f, hub: 0xFFC247),
    ];

    private static readonly float[] Axles = [0.5f, -0.45f];

    /// <summary>
    /// Drawn at first use and then shared by the ridden copies and Parked.
    /// </summary>
    private readonly Lazy<Mesh> frame;
    private readonly Lazy<Mesh> wheel;
    private readonly float speed;
    private readonly float wheelRadius;

    private Scooter(string id, Action<MeshBuilder> shape, float speed, float wheelRadius, Color hub, float glow = 0f)
    {
        (this.speed, this.wheelRadius) = (speed, wheelRadius);
        frame = new(() => Drawn(shape));
        wheel = new(() => ScooterShapes.Wheel(wheelRadius, hub, glow));
        Template = new(id, Build);
        Icon = new MeshPicture(Parked, 256) { Yaw = 238f, Pitch = 14f };
    }

    /// <summary>The inventory's item id.</summary>
    public string Id => Template.Name;

    /// <summary>To be copied under an avatar body, which then rides it.</summary>
    public Template Template { get; }
    public Picture Icon { get; }

    /// <summary>The whole scooter as one mesh, for a display.</summary>
    public Mesh Parked()
    {
        // Each wheel's centre sits one wheel radius up, so the wheel touches y = 0: for Scooter_1
        // the height is 0.115. Pop keeps the second wheel from being placed relative to the first.
        var mesh = new MeshBuilder().Add(frame.Value);
        foreach (var axle in Axles)
            mesh.Push(new Vector3(0f, wheelRadius, axle)).Add(wheel.Value).Pop();
        return mesh.Build();
    }

    private static Mesh Drawn(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build();
    }

    private void Build(SceneObject root)
    {
        root.Add(new MeshRenderer { Mesh = frame.Value });
        // ToList matters: without it each pass over the query would run AddChild again, and drive
        // would get other wheels than the ones given a renderer.
        var wheels = Axles.Select(axle => root.AddChild("Wheel", new(0f, wheelRadius, axle))).ToList();
        foreach (var spinning in wheels)
            spinning.Add(new MeshRenderer { Mesh = wheel.Value });
        // The targets are for the wrists, which lie just behind the grips.
        var right = ScooterShapes.Grip + new Vector3(0f, 0.02f, -0.04f);
        var left = right with { X = -right.X };
        var seated = this == All[Seated];
        // Hip height and its reach either way: seated 0.65 to 0.67, standing 0.05 around the deck
        // plus 0.505.
        var (hips, growth) = seated ? (0.66f, 0.01f) : (ScooterShapes.Deck + 0.505f, 0.05f);
        // The low, default and high hand targets are equal, so only the body values differ between
        // the three.
        root.Add(
            new drive
            {
                lHandObj = Hand(root, "LeftHand"),
                rHandObj = Hand(root, "RightHand"),
                body = root.AddChild("Body"),
                lDefualtPosition = left,
                lLowPosition = left,
                lHighPosition = left,
                rDefualtPosition = right,
                rLowPosition = right,
                rHighPosition = right,
                defualtBodyPositionY = hips,
                lowBodyPositionY = hips - growth,
                highBodyPositionY = hips + growth,
                defualtBodyPositionZ = seated ? -0.06f : -0.01f,
                defualtBodyRotation = 2f,
                lowBodyRotation = 4f,
                highBodyRotation = 3f,
                Speed = speed,
                wheel = wheels,
            }
        );
    }

    private static SceneObject Hand(SceneObject root, string name) =>
        new(name, root) { LocalAngles = new(-65f, 0f, 0f) };
}
