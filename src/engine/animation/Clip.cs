namespace Qelvora.Engine;

public delegate void PoseAt(float phase, Span<BonePose> pose);

/// <summary>Calls the public method of that name, with or without an int, on the components beside the animator.</summary>
public readonly record struct ClipEvent(float Phase, string Name, int Argument = 0);

/// <summary>A motion of fixed length, computed by a function or read from keyed tracks.</summary>
public sealed class Clip(float seconds, PoseAt? poseAt = null) : Motion
{
    /// <summary>In order of phase.</summary>
    public ClipEvent[] Events { get; init; } = [];
    public Track[] Tracks { get; init; } = [];

    public override float Length(Animator animator) => seconds;

    public override void Sample(Animator animator, float phase, Span<BonePose> pose)
    {
        poseAt?.Invoke(phase, pose);
        foreach (var track in Tracks)
            track.Sample(phase, pose);
    }

    internal override Clip Leading(Animator animator) => this;
}
