namespace Qelvora.Engine;

internal sealed record Transition(AnimatorState Target, float FadeSeconds, float FromPhase, When[] Conditions);

/// <summary>A motion and the ways out of it, of which the first that is open is taken.</summary>
public sealed class AnimatorState(string name, Motion motion)
{
    internal readonly List<Transition> transitions = [];

    public string Name => name;
    public Motion Motion => motion;

    /// <summary>Leaves as soon as all conditions hold.</summary>
    public AnimatorState To(AnimatorState target, float fadeSeconds, params When[] conditions) =>
        After(0f, target, fadeSeconds, conditions);

    /// <summary>Leaves once the motion has reached a phase (1 is its end) and all conditions hold.</summary>
    public AnimatorState After(float phase, AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        transitions.Add(new(target, fadeSeconds, phase, conditions));
        return this;
    }
}
