/*
 * Blends along one parameter: Neighbours picks the two stops around its value, and length, pose
 * and events all follow from that choice.
 */
namespace Qelvora.Engine;

/// <summary>Mixes the two clips nearest to a float parameter's value, in step with each other.</summary>
public sealed class BlendTree(string parameter, params (float At, Clip Clip)[] stops) : Motion
{
    private readonly int id = Animator.Id(parameter);

    public override float Length(Animator animator)
    {
        var (from, to, share) = Neighbours(animator);
        // Averages speeds, not seconds: clips of 1 s and 2 s at share 0.5 give 1 / 0.75, about
        // 1.33 s.
        return 1f / Maths.Lerp(1f / from.Length(animator), 1f / to.Length(animator), share);
    }

    public override void Sample(Animator animator, float phase, Span<BonePose> pose)
    {
        var (from, to, share) = Neighbours(animator);
        (share < 1f ? from : to).Sample(animator, phase, pose);
        if (share is <= 0f or >= 1f)
            return;
        Span<BonePose> other = stackalloc BonePose[pose.Length];
        // A clip may leave bones unwritten, so the buffer has to start at rest.
        other.Fill(BonePose.Rest);
        to.Sample(animator, phase, other);
        BonePose.Blend(pose, other, share);
    }

    internal override Clip Leading(Animator animator)
    {
        var (from, to, share) = Neighbours(animator);
        return share < 0.5f ? from : to;
    }

    /// <summary>
    /// Stops must ascend. With stops at 0, 2 and 6, a value of 3 gives the last two and share 0.25.
    /// </summary>
    private (Clip From, Clip To, float Share) Neighbours(Animator animator)
    {
        var value = animator.GetFloat(id);
        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < value)
            next++;
        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[next]);
        return (from.Clip, to.Clip, Maths.InverseLerp(from.At, to.At, value));
    }
}
