namespace Qelvora.Engine;

/// <summary>How far a bone has left its rest pose, in its parent's space.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Quaternion.Lerp(from.Turn, to.Turn, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );

    /// <summary>Moves every bone of a pose part of the way to another pose.</summary>
    public static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> other, float share)
    {
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone] = Lerp(pose[bone], other[bone], share);
    }
}
