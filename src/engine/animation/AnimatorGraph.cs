namespace Qelvora.Engine;

/// <summary>A state machine that any number of animators share. It starts in its first state.</summary>
public sealed class AnimatorGraph(params AnimatorParameter[] parameters)
{
    internal readonly List<AnimatorState> states = [];
    internal readonly List<Transition> fromAnyState = [];

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public AnimatorState State(string name, Motion motion)
    {
        states.Add(new(name, motion));
        return states[^1];
    }

    /// <summary>A way into a state from every other. These are tried before a state's own.</summary>
    public void FromAny(AnimatorState target, float fadeSeconds, params When[] conditions) =>
        fromAnyState.Add(new(target, fadeSeconds, 0f, conditions));

    internal int IndexOf(int id)
    {
        for (var i = 0; i < parameters.Length; i++)
            if (parameters[i].Id == id)
                return i;
        return -1;
    }
}
