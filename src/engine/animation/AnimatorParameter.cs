namespace Qelvora.Engine;

public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that the transition which it allows clears again.</summary>
    Trigger,
}

public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0f)
{
    public int Id { get; } = Animator.Id(Name);
}
