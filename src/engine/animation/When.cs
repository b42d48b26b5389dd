/*
 * Tests one animator parameter against a fixed operand. The factory methods turn bools, triggers
 * and ints into float comparisons, because the animator keeps its values as floats and hands them
 * to Holds.
 */
namespace Qelvora.Engine;

/// <summary>A transition's condition on one parameter.</summary>
public readonly struct When
{
    private readonly Comparison comparison;
    private readonly float operand;

    private When(string parameter, Comparison comparison, float operand) =>
        (Id, this.comparison, this.operand) = (Animator.Id(parameter), comparison, operand);

    private enum Comparison
    {
        Equal,
        Unequal,
        Above,
        Below,
    }

    internal int Id { get; }

    /// <summary>A bool is true or a trigger is set.</summary>
    public static When On(string parameter) => new(parameter, Comparison.Unequal, 0f);

    /// <summary>
    /// Also holds on a graph that lacks the parameter, since the animator then reads 0.
    /// </summary>
    public static When Off(string parameter) => new(parameter, Comparison.Equal, 0f);

    /// <summary>
    /// Exact equality works for ints up to 2^24, which a float stores without rounding.
    /// </summary>
    public static When Is(string parameter, int value) => new(parameter, Comparison.Equal, value);

    public static When IsNot(string parameter, int value) => new(parameter, Comparison.Unequal, value);

    public static When Above(string parameter, float value) => new(parameter, Comparison.Above, value);

    public static When Below(string parameter, float value) => new(parameter, Comparison.Below, value);

    /// <summary>
    /// Above and Below are strict: at 0.5, neither Above 0.5 nor Below 0.5 holds.
    /// </summary>
    internal bool Holds(float value) =>
        comparison switch
        {
            Comparison.Equal => value == operand,
            Comparison.Unequal => value != operand,
            Comparison.Above => value > operand,
            _ => value < operand,
        };
}
