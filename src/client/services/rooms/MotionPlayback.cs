using Qelvora.Protocol;

namespace Qelvora.Services;

/// <summary>
/// Plays another player's reports back a little late and at the pace they were made, so that uneven arrival does not
/// show. When the two clocks part, after a stall or a pause, it picks up the sender's anew.
/// </summary>
public sealed class MotionPlayback(NetworkObject target)
{
    private const float Delay = 0.18f;
    private const float LongestDelay = 0.45f;
    private const float Drift = 0.05f;
    private const float TeleportDistance = 8f;

    private readonly Report[] queue = new Report[16];
    private int first;
    private int count;
    private double now;
    private double lastDue = double.NegativeInfinity;
    private ushort lastStamp;

    public void Add(in ObjectMotion motion)
    {
        if (count == queue.Length)
            Pop();
        var gap = (ushort)(motion.Stamp - lastStamp) / 1000f;
        var lead = lastDue + gap - now;
        var due = now + (lead is > 0 and < LongestDelay ? lead + (Delay - lead) * Drift : Delay);
        for (var i = 0; i < count; i++)
            At(i).Due = Math.Min(At(i).Due, due);
        // After standing still, a move began only one interval before its first report.
        At(count++) = new(motion, due, MathF.Min(gap, RoomWire.SendInterval * 1.5f));
        (lastDue, lastStamp) = (due, motion.Stamp);
    }

    public void Advance(float seconds)
    {
        var from = now;
        now += seconds;
        while (count > 0 && At(0).Due <= now)
        {
            from = Math.Max(from, At(0).Due);
            // The animator must see each position of a switch for a frame, however briefly it was held, unless
            // frames are so slow that waiting would leave it ever further behind.
            if (Pop() && now - from < Delay)
                return;
        }
        if (count == 0)
            return;
        ref var next = ref At(0);
        from = Math.Max(from, next.Due - next.Span);
        if (now > from)
            Apply(next.Motion, (float)((now - from) / (next.Due - from)));
    }

    /// <summary>Moves a share of the way to a report. Returns whether a switch changed, which only a whole one does.</summary>
    public bool Apply(in ObjectMotion motion, float share)
    {
        var self = target.Self;
        if (target.SharesPose && motion.Position is { } to)
        {
            if (share >= 1f)
                self.Position = to;
            else if (Vector3.Distance(self.Position, to) < TeleportDistance)
                self.Position = Vector3.Lerp(self.Position, to, share);
        }
        if (target.SharesPose && motion.Rotation is { } turn)
            self.Rotation = Quaternion.Slerp(self.Rotation, turn, share);
        if (motion.NumberMask == 0 || target.Animator is not { } animator)
            return false;

        var switched = false;
        var values = animator.Values;
        for (var slot = 0; slot < Math.Min(values.Length, RoomWire.MaxNumbers); slot++)
        {
            if (!motion.HasNumber(slot))
                continue;
            if (animator.Parameters[slot].Kind == ParameterKind.Float)
                values[slot] = Maths.Lerp(values[slot], (float)motion.Numbers[slot], share);
            else if (share >= 1f)
                (values[slot], switched) = ((float)motion.Numbers[slot], true);
        }
        return switched;
    }

    private ref Report At(int index) => ref queue[(first + index) % queue.Length];

    private bool Pop()
    {
        var switched = Apply(At(0).Motion, 1f);
        (first, count) = ((first + 1) % queue.Length, count - 1);
        return switched;
    }

    private record struct Report(ObjectMotion Motion, double Due, float Span);
}
