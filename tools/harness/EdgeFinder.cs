using Qelvora.Art;

namespace Qelvora.Harness;

/// <summary>Floods the loaded stage as far as an avatar can walk and jump, looking for a way out of it.</summary>
public static class EdgeFinder
{
    private const float Cell = 0.5f;
    private const float BodyRadius = 0.28f;
    private const float DeepestFall = 40f;

    // Farther from every arrival than any place reaches: out on the endless ground.
    private const float Wilderness = 110f;

    private static readonly float[] StepAndJump = [0.3f, 1.3f];

    // What only the camera bumps into stands in nobody's way.
    private static readonly int Scenery = ~Layers.Mask(Layers.Player, Layers.Avatar, Layers.CameraOnly);

    /// <summary>A point outside the world that can be reached from a spawn point or a teleport's arrival; none if the edges hold.</summary>
    public static Vector3? FindLeak()
    {
        Vector3[] arrivals =
        [
            .. SceneObject.FindAll<SpawnPoint>().Select(point => point.Self.Position),
            .. SceneObject.FindAll<World.Teleport>().Select(pad => pad.Self.Position),
            .. SceneObject.FindAll<World.teleportPlayer>().Select(pad => pad.Self.Position),
        ];
        var open = new Stack<Vector3>(arrivals);
        HashSet<(int, int, int)> seen = [];
        while (open.TryPop(out var at))
        {
            if (arrivals.All(arrival => Vector3.Distance(arrival, at) > Wilderness))
                return at;
            foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            {
                var next = at + way * Cell;
                if (
                    !seen.Add(
                        (Maths.RoundToInt(next.X / Cell), Maths.RoundToInt(next.Y), Maths.RoundToInt(next.Z / Cell))
                    )
                )
                    continue;
                foreach (var lift in StepAndJump)
                {
                    var knee = next + Vector3.Up * (lift + BodyRadius);
                    if (Physics.CheckCapsule(knee, knee + Vector3.Up * 0.7f, BodyRadius, Scenery, Triggers.Ignore))
                        continue;
                    if (
                        !Physics.Raycast(new(knee, Vector3.Down), out var ground, DeepestFall, Scenery, Triggers.Ignore)
                    )
                        return next;
                    open.Push(ground.Point);
                    break;
                }
            }
        }
        return null;
    }
}
