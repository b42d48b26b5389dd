/*
 * Keeps the list of running tweens and advances it once per call of Run. The Tween constructor
 * adds each new tween, and Sequence.Insert removes those that a sequence will drive. Killing only
 * marks a tween; Run drops the marked ones at its end. The extension methods build tweens owned by
 * the object they change.
 */
namespace Qelvora.Engine;

/// <summary>The running tweens, and the common ones for objects.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];
    /// <summary>
    /// A copy to loop over, since a tween's actions may start or remove tweens and so change the
    /// running list. Tweens started during a pass first advance in the next one.
    /// </summary>
    private static readonly List<Tween> advancing = [];

    public static Tween TweenPosition(this SceneObject self, Vector3 to, float seconds) =>
        Tween.To(self, () => self.Position, value => self.Position = value, to, seconds, Vector3.Lerp);

    public static Tween TweenLocalPosition(this SceneObject self, Vector3 to, float seconds) =>
        Tween.To(self, () => self.LocalPosition, value => self.LocalPosition = value, to, seconds, Vector3.Lerp);

    public static Tween TweenScale(this SceneObject self, Vector3 to, float seconds) =>
        Tween.To(self, () => self.LocalScale, value => self.LocalScale = value, to, seconds, Vector3.Lerp);

    /// <summary>
    /// Scales evenly, with the same target on all three axes.
    /// </summary>
    public static Tween TweenScale(this SceneObject self, float to, float seconds) =>
        self.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the short way to the given local angles.</summary>
    public static Tween TweenLocalAngles(this SceneObject self, Vector3 to, float seconds) =>
        Tween.To(
            self,
            () => self.LocalRotation,
            value => self.LocalRotation = value,
            Quaternion.Euler(to),
            seconds,
            Quaternion.Slerp
        );

    /// <summary>Swells by <paramref name="amount"/> and settles back at scale 1.</summary>
    public static Tween Punch(this SceneObject self, float amount = 0.2f, float seconds = 0.25f) =>
        Tween.Run(self, seconds, t => self.LocalScale = new(t >= 1f ? 1f : 1f + amount * Maths.Sin(t * 180f)));

    /// <summary>Rattles in its x-y plane and ends where it would have been.</summary>
    public static Tween Shake(this SceneObject self, float strength, float seconds = 0.35f)
    {
        // The offset now contained in the position. Adding only the difference lets other movement
        // carry on: going from an offset of 3 to 1 moves the object by -2. At t = 1 the offset is
        // zero, which takes the last one back out.
        var applied = Vector3.Zero;
        return Tween
            .Run(
                self,
                seconds,
                t =>
                {
                    var offset =
                        self.LocalRotation
                        * new Vector3(Maths.Sin(t * 2200f), Maths.Sin(t * 1500f), 0f)
                        * strength
                        * (1f - t);
                    self.LocalPosition += offset - applied;
                    applied = offset;
                }
            )
            .SetEase(Ease.Linear);
    }

    /// <summary>Stops the tweens of an object, and those of its components.</summary>
    public static void KillTweens(this Entity owner)
    {
        // Matches the owner itself or the object that an owning component sits on. A tween inside
        // a sequence is not in this list, so it is the sequence's owner that counts.
        foreach (var tween in running)
            if (ReferenceEquals(tween.Owner, owner) || ReferenceEquals((tween.Owner as Component)?.Self, owner))
                tween.Kill();
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Remove(Tween tween) => running.Remove(tween);

    internal static void Run()
    {
        advancing.AddRange(running);
        foreach (var tween in advancing)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is ended and logged, so it neither stops the others nor
                // throws again next frame.
                tween.Kill();
                Log.Error($"{tween.Owner}: {exception}");
            }
        }
        advancing.Clear();
        running.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>
    /// Forgets the tweens without running their completion actions.
    /// </summary>
    internal static void Reset() => running.Clear();
}
