using Jitter2.Dynamics;

namespace Qelvora.Engine;

/// <summary>Stands in the simulation for a collider that physics does not move, and follows where code puts it.</summary>
internal sealed class Obstacle
{
    // Anything faster has been put somewhere else, and must not bat away what lay between.
    private const float LongestMove = 1f;

    private readonly Collider collider;
    private readonly RigidBody rigid;
    private int poseVersion;
    private bool moving;

    public Obstacle(Collider collider)
    {
        this.collider = collider;
        rigid = Simulation.World.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        (rigid.Friction, rigid.Restitution) = (collider.Friction, collider.Bounciness);
        rigid.Damping = (0f, 0f);
        Snap();
        Simulation.obstacles.Add(this);
    }

    public void Add(Piece piece) => Simulation.AddShape(rigid, piece, collider.Self.Position, collider.Self.Rotation);

    /// <summary>Gives it the speed that reaches the collider's pose in this step, so that it pushes and carries.</summary>
    public void Follow()
    {
        var self = collider.Self;
        if (self.PoseVersion == poseVersion && !moving)
            return;
        var move = self.Position - (Vector3)rigid.Position;
        rigid.MotionType = MotionType.Kinematic;
        moving = self.PoseVersion != poseVersion && move.Length() < LongestMove;
        if (!moving)
        {
            (rigid.Velocity, rigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            if (move.Length() > Geometry.Clearance || self.PoseVersion != poseVersion)
                Snap();
            return;
        }
        poseVersion = self.PoseVersion;
        var turn = self.Rotation * Quaternion.Conjugate(rigid.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1f, turn.W);
        rigid.Velocity = move / Time.FixedDelta;
        rigid.AngularVelocity =
            axis.Normalized * (2f * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / Time.FixedDelta);
    }

    public void Remove()
    {
        Simulation.Remove(rigid);
        Simulation.obstacles.Remove(this);
        collider.obstacle = null;
        foreach (var piece in collider.pieces)
            piece.Simulated = null;
    }

    private void Snap() =>
        (rigid.Position, rigid.Orientation, poseVersion) = (
            collider.Self.Position,
            collider.Self.Rotation,
            collider.Self.PoseVersion
        );
}
