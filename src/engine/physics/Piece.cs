using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qelvora.Engine;

/// <summary>A convex part of a collider as it stands in the world: the whole of it, or one triangle of a mesh.</summary>
internal sealed class Piece(Collider owner) : IDynamicTreeProxy
{
    public readonly Collider Owner = owner;
    public Convex Shape;

    /// <summary>Its double in the simulation, made when a body first comes near.</summary>
    public SimulatedShape? Simulated;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }
}
