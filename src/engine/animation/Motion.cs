namespace Qelvora.Engine;

/// <summary>What a state plays. A phase runs from 0 to 1 over one pass.</summary>
public abstract class Motion
{
    public bool Loops { get; init; }

    /// <summary>The seconds that one pass takes.</summary>
    public abstract float Length(Animator animator);

    /// <summary>Writes into a pose that is at rest.</summary>
    public abstract void Sample(Animator animator, float phase, Span<BonePose> pose);

    /// <summary>The clip whose events are raised.</summary>
    internal abstract Clip Leading(Animator animator);
}
