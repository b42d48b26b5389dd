/*
 * Gather keeps the lights that a camera can see, sorted by distance, and Reaching then picks from
 * them for each run of draws. Gather must run first for every view. The span returned by Reaching
 * points into a shared array that the next call overwrites.
 */
using System.Runtime.InteropServices;

namespace Qelvora.Desktop;

/// <summary>The point lights of a view. Each draw gets the few that reach it, those nearest the camera first.</summary>
internal sealed class Lamps
{
    private const float FadeStart = 45f;
    private const float FadeEnd = 70f;

    private readonly List<(float Distance, Vector3 Place, float Range, Vector3 Color)> seen = [];
    private readonly Vector4[] chosen = new Vector4[SurfaceShader.ManyLamps * 2];

    public void Gather(Camera camera, in Frustum frustum)
    {
        seen.Clear();
        foreach (var light in Light.running)
        {
            var place = light.Self.Position;
            // Measured to the edge of the light's range, so it is negative inside. A light 60 away
            // with range 10 counts as 50 and keeps (70 - 50) / 25 = 0.8 of its strength.
            var distance = Vector3.Distance(place, camera.Self.Position) - light.Range;
            var strength =
                light.Intensity * (camera.Orthographic ? 1f : Maths.InverseLerp(FadeEnd, FadeStart, distance));
            if (
                strength > 0.01f
                && light.Range > 0f
                && (camera.CullingMask >> light.Self.Layer & 1) != 0
                && frustum.Touches(Bounds.Around(place, new(light.Range * 2f)))
            )
                seen.Add((distance, place, light.Range, light.Color.Rgb * strength));
        }
        CollectionsMarshal.AsSpan(seen).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Two vectors a lamp, padded with dark ones to what a shader takes; empty when none reaches.</summary>
    public ReadOnlySpan<Vector4> Reaching(in Bounds bounds)
    {
        var count = 0;
        foreach (var (_, place, range, color) in seen)
        {
            // Clamping gives the point of the box nearest the lamp.
            if (Vector3.DistanceSquared(place, Vector3.Clamp(place, bounds.Min, bounds.Max)) >= range * range)
                continue;
            chosen[count++] = new(place, 1f / (range * range));
            chosen[count++] = new(color, 0f);
            if (count == chosen.Length)
                break;
        }
        if (count == 0)
            return [];
        // Clears lamps left over from an earlier, longer answer.
        chosen.AsSpan(count).Clear();
        return chosen.AsSpan(0, count > SurfaceShader.FewLamps * 2 ? chosen.Length : SurfaceShader.FewLamps * 2);
    }
}
