using System.Diagnostics.CodeAnalysis;

namespace Qelvora.Engine;

/// <summary>
/// An object or a component. Once destroyed it reads as absent: <c>== null</c> is true for it. The patterns
/// <c>is null</c>, <c>?.</c> and <c>??</c> do not see that.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==([NotNullWhen(false)] Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (a is null && b!.IsDestroyed) || (b is null && a!.IsDestroyed);

    public static bool operator !=([NotNullWhen(true)] Entity? a, Entity? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Life.Doom(this);

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void Destroy(float delay) => Timers.Add(this, Destroy, delay, 0f, real: false);

    /// <summary>Destroys this inside the call, for a list that is refilled in the same frame.</summary>
    public abstract void DestroyNow();

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => base.GetHashCode();
}
