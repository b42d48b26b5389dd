namespace Qelvora.Engine;

/// <summary>Turns that go the long way: through the angles as written, so that 720 about an axis is two whole turns.</summary>
public static class Spins
{
    /// <summary>
    /// Blends each local angle on its own, from where it is when the tween begins (read between -180 and 180) to the
    /// target as written, however many turns that makes.
    /// </summary>
    public static Tween TweenLocalEuler(this SceneObject self, Vector3 to, float seconds) =>
        Tween.To(
            self,
            () => Unwound(self.LocalAngles),
            angles => self.LocalRotation = Quaternion.Euler(angles),
            to,
            seconds,
            Vector3.Lerp
        );

    private static Vector3 Unwound(Vector3 angles) =>
        new(Maths.DeltaAngle(0f, angles.X), Maths.DeltaAngle(0f, angles.Y), Maths.DeltaAngle(0f, angles.Z));
}
