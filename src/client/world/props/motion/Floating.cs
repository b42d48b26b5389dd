/*
 * Starts one position tween when the object starts, and leaves all further movement to it.
 */
namespace Qelvora.World;

/// <summary>Drifts along a direction of its own.</summary>
public sealed class Floating : Component
{
    /// <summary>
    /// Turned by the object's rotation at the start; its length is the distance covered.
    /// </summary>
    public Vector3 direction;
    public float duration;

    /// <summary>-1 for ever.</summary>
    public int loopTimes;
    public LoopType loopType = LoopType.Yoyo;
    public Ease easeType = Ease.InOutQuad;

    protected override void OnStart() =>
        Self.TweenPosition(Self.Position + Self.Rotation * direction, duration)
            .SetLoops(loopTimes == 0 ? 1 : loopTimes, loopType == LoopType.Yoyo)
            .SetEase(easeType);
}
