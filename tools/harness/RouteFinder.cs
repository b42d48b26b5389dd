/*
 * Searches a grid around the start, best estimate first, and probes the colliders for footing only
 * as cells are reached. Each node keeps its predecessor, so the route is read back from the goal
 * and reversed. It queries the loaded scene, so Walking calls it inside the guest's client.
 */
using Qelvora.World;

namespace Qelvora.Harness;

/// <summary>Finds a way on foot through the colliders of the loaded scene, as a player's eye would.</summary>
internal static class RouteFinder
{
    private const float Cell = 0.5f;
    private const float HighestStep = 0.4f;
    private const float DeepestDrop = 2f;
    private const float BodyRadius = 0.42f;
    private const int MostCells = 150_000;

    // Portals and teleports are triggers: going round one is worth a long detour.
    private const float TriggerCost = 25f;

    // What only the camera bumps into stands in nobody's way.
    private static readonly int Scenery = ~Layers.Mask(Layers.Player, Layers.Avatar, Layers.CameraOnly);

    /// <summary>The points to walk through to get within reach of a goal; none if there is no way.</summary>
    public static Vector3[]? Find(Vector3 start, Vector3 goal, float within)
    {
        var open = new PriorityQueue<Node, float>([(new(start, null, 0f), 0f)]);
        HashSet<(int, int, int)> seen = [];
        while (open.TryDequeue(out var node, out _) && seen.Count < MostCells)
        {
            // A cell can be queued from several neighbours; the first copy taken out wins.
            if (!seen.Add(KeyOf(node.At, start)))
                continue;
            if (HasArrived(node.At, goal, within))
                return [.. node.Trail().Reverse()];
            for (var turn = 0; turn < 8; turn++)
            {
                // Rounding turns 0.707 into 1, so a diagonal step is (0.5, 0, 0.5) and stays on
                // the grid.
                var step =
                    new Vector3(MathF.Round(Maths.Sin(turn * 45f)), 0, MathF.Round(Maths.Cos(turn * 45f))) * Cell;
                // Only the start has no predecessor; its first step may squeeze, since the avatar
                // can already stand close to a wall.
                if (
                    seen.Contains(KeyOf(node.At + step, start))
                    || Footing(node.At + step, node.From == null) is not { } next
                )
                    continue;
                // Within 3 units of the goal triggers cost nothing extra, so a portal can itself
                // be the goal.
                var inTrigger =
                    Vector3.Distance(next, goal) > 3f
                    && Physics.OverlapSphere(next + Vector3.Up * 1.1f, 0.8f, Scenery, Triggers.Hit).Exists(CarriesOff);
                var cost = node.Cost + step.Length() * (inTrigger ? TriggerCost : 1f);
                // The factor 1.5 favours cells near the goal: fewer are searched, but the route
                // may not be the shortest.
                open.Enqueue(new(next, node, cost), cost + Vector3.Distance(next, goal) * 1.5f);
            }
        }
        return null;
    }

    public static bool HasArrived(Vector3 at, Vector3 goal, float within) =>
        Vector2.Distance(at.XZ, goal.XZ) <= within && goal.Y - at.Y is > -1f and < 3f;

    private static bool CarriesOff(Collider collider) =>
        collider.Self.Components.Any(part => part is Portal or Teleport or TeleportPortal or teleportPlayer);

    /// <summary>
    /// Height counts in bands of 2, so floors at 0 and 4 get separate cells at the same spot.
    /// </summary>
    private static (int, int, int) KeyOf(Vector3 at, Vector3 start) =>
        (
            Maths.RoundToInt((at.X - start.X) / Cell),
            Maths.RoundToInt(at.Y / 2f),
            Maths.RoundToInt((at.Z - start.Z) / Cell)
        );

    /// <summary>
    /// Gives the ground point, from 0.4 above to 2 below the given height, or null where there is
    /// none, it slopes more than about 45 degrees, or the body does not fit.
    /// </summary>
    private static Vector3? Footing(Vector3 near, bool squeeze)
    {
        var ray = new Ray(near + Vector3.Up * HighestStep, Vector3.Down);
        if (
            !Physics.Raycast(ray, out var ground, HighestStep + DeepestDrop, Scenery, Triggers.Ignore)
            || ground.Normal.Y < 0.7f
        )
            return null;
        // Lifts the capsule's underside 0.33 off the ground at full radius, so kerbs and steps do
        // not block.
        var knee = ground.Point + Vector3.Up * (0.33f + BodyRadius);
        return Physics.CheckCapsule(
            knee,
            knee + Vector3.Up * 0.4f,
            squeeze ? 0.2f : BodyRadius,
            Scenery,
            Triggers.Ignore
        )
            ? null
            : ground.Point;
    }

    private sealed class Node(Vector3 at, Node? from, float cost)
    {
        public Vector3 At => at;
        public Node? From => from;
        public float Cost => cost;

        public IEnumerable<Vector3> Trail()
        {
            for (var node = this; node != null; node = node.From)
                yield return node.At;
        }
    }
}
