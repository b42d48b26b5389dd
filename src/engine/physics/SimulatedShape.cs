using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Qelvora.Engine;

/// <summary>A piece as the solver sees it: in the frame of the rigid body that holds it.</summary>
internal sealed class SimulatedShape(Collider owner, Convex shape) : RigidBodyShape
{
    public readonly Collider Owner = owner;
    public readonly Convex Shape = shape;

    public override void SupportMap(in JVector direction, out JVector result) => result = Shape.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Shape.Center;
}
