namespace Qelvora.Engine;

/// <summary>Bends an arm or a leg so that its end reaches for a goal in the world.</summary>
/// <param name="bend">Where the middle joint points when the limb is straight, in the upper bone's space.</param>
public sealed class LimbIK(SceneObject upper, SceneObject lower, SceneObject end, Vector3 bend)
{
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>A point that the elbow or knee leans towards.</summary>
    public Vector3 Hint { get; set; }
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }
    public float HintWeight { get; set; }
    public SceneObject End => end;

    internal void Solve()
    {
        if (PositionWeight > 0f)
            Reach(Vector3.Lerp(end.Position, Position, Maths.Clamp01(PositionWeight)));
        if (RotationWeight > 0f)
            end.Rotation = Quaternion.Slerp(end.Rotation, Rotation, Maths.Clamp01(RotationWeight));
    }

    private void Reach(Vector3 goal)
    {
        var (root, joint) = (upper.Position, lower.Position);
        var (first, second) = (Vector3.Distance(root, joint), Vector3.Distance(joint, end.Position));
        var along = (goal - root).Normalized;
        if (along == Vector3.Zero || first * second < 1e-8f)
            return;
        var span = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + 1e-5f, first + second);
        var lean = Vector3.Lerp(upper.Rotation * bend, (Hint - root).Normalized, Maths.Clamp01(HintWeight));
        var side = Vector3.ProjectOnPlane(lean, along).Normalized;
        var forward = (first * first - second * second + span * span) / (2f * span);
        var bent = along * forward + side * MathF.Sqrt(MathF.Max(first * first - forward * forward, 0f));
        upper.Rotation = Quaternion.FromTo(joint - root, bent) * upper.Rotation;
        lower.Rotation =
            Quaternion.FromTo(end.Position - lower.Position, root + along * span - lower.Position) * lower.Rotation;
    }
}
