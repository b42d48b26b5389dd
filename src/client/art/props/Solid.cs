/*
 * Turns a foot, size and shape into a collider: a plain box by default, or a convex mesh built on
 * each call for a cylinder or ramp.
 */
namespace Qelvora.Art;

/// <summary>A simple shape that stops walkers, standing on <paramref name="Foot"/>.</summary>
public readonly record struct Solid(Vector3 Foot, Vector3 Size, SolidShape Shape = SolidShape.Box)
{
    /// <summary>
    /// Foot is the bottom centre, so a box 1.9 high is centred 0.95 above it. A round shape takes
    /// its diameter from Size.X and ignores Size.Z.
    /// </summary>
    public Collider ToCollider() =>
        Shape switch
        {
            SolidShape.Round => Hull(
                new MeshBuilder().Smooth().Cylinder(Foot, Size.X / 2f, Size.Y, sides: Size.X > 2f ? 16 : 8)
            ),
            SolidShape.Ramp => Hull(
                new MeshBuilder()
                    .Push(Foot, -90f)
                    .Extrude(default, Size.X, new(-Size.Z / 2f, 0f), new(Size.Z / 2f, Size.Y), new(Size.Z / 2f, 0f))
            ),
            _ => new BoxCollider { Center = Foot + Vector3.Up * Size.Y / 2f, Size = Size },
        };

    private static MeshCollider Hull(MeshBuilder shape) => new() { Mesh = shape.Build(), Convex = true };
}
