namespace Qelvora.Engine;

/// <summary>Anything that a routine can yield to pause until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to pause. A wait can be kept and yielded again.</summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };
    public static readonly Wait FixedStep = new() { Phase = RoutinePhase.FixedStep };

    private Wait() { }

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool Real { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Real = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
