/*
 * Finds points along a ray and its distance to a plane, counted in lengths of Direction.
 */
namespace Qelvora.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var slope = Vector3.Dot(Direction, normal);
        // A ray parallel to the plane gets -1 and so counts as a miss.
        distance = MathF.Abs(slope) < 1e-8f ? -1f : Vector3.Dot(point - Origin, normal) / slope;
        return distance >= 0f;
    }
}
