/*
 * Pictures the city from the arrival point by day and by night, then flies the camera to each
 * entry of Views. The loop presses O at the start of every round, because Above and Fair leave the
 * city in the night that P brings.
 */
using Qelvora.Presence;

namespace Qelvora.Harness;

/// <summary>The city from where one arrives and from a few corners, by day and by night.</summary>
[Tour("CityScene")]
public sealed class CityTour : Tour
{
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("Above", new(22, 34, -88), new(0, 0, -16)),
        ("Shops", new(3, 2.8f, 23.4f), new(-13, 3, 28)),
        ("Park", new(-13, 3.4f, -46), new(-25, 1.2f, -40)),
        ("Fair", new(8, 3.2f, -39), new(24, 2, -42)),
        ("Harbour", new(2, 2.8f, -43), new(-1, 2, -62)),
        ("CoinShop", new(19, 2.8f, -2), new(31, 3.6f, 8)),
    ];

    protected override void Show()
    {
        Guest.Press(Key.O);
        Shot();
        Guest.Press(Key.P);
        Shot("Night");
        foreach (var (name, from, at) in Views)
        {
            Guest.Press(Key.O);
            Guest.Do(() => Fly(from, at));
            Shot(name);
            if (name is not ("Above" or "Fair"))
                continue;
            Guest.Press(Key.P);
            Shot(name + "Night");
        }
    }

    private static void Fly(Vector3 from, Vector3 at)
    {
        // The brain is disabled before it is moved, so that its own following does not undo the
        // placing.
        var brain = ThirdPersonCamera.instance.brain;
        (brain.Enabled, brain.Self.Position) = (false, from);
        brain.Self.LookAt(at);
    }
}
