namespace Qelvora.Engine;

public enum Channel
{
    Offset,
    Angles,
    Scale,
}

/// <summary>Keys of one channel of one bone, in order of phase. Between keys the value eases in and out.</summary>
public sealed class Track(int bone, Channel channel, params (float Phase, Vector3 Value)[] keys)
{
    public bool Linear { get; init; }

    internal void Sample(float phase, Span<BonePose> pose)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Phase < phase)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var t = Maths.InverseLerp(from.Phase, to.Phase, phase);
        var value = Vector3.Lerp(from.Value, to.Value, Linear ? t : Maths.SmoothStep(t));
        if (channel == Channel.Offset)
            pose[bone].Offset = value;
        else if (channel == Channel.Angles)
            pose[bone].Turn = Quaternion.Euler(value);
        else
            pose[bone].Scale = value;
    }
}
