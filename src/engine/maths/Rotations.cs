/*
 * Builds quaternions from angles in degrees, axes or directions, and reads angles back from them.
 * Look falls back on FromTo when its up vector gives no sideways axis, and FromTo on AngleAxis
 * when its directions are opposite. Angles undoes Euler, passing each result through Degrees.
 */
namespace Qelvora.Engine;

/// <summary>Rotations in degrees, applied about z, then x, then y. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation that points +z along <paramref name="forward"/>.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            // Zero when up is parallel to z; FromTo then still aims forward, with whatever roll
            // the shortest turn gives.
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            // Each row is where a unit axis ends up, since System.Numerics multiplies row vectors.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized,
                b = to.Normalized;
            var dot = Vector3.Dot(a, b);
            // For an angle t these parts are sin t and 1 + cos t, which normalize to the
            // half-angle sine and cosine: 90 degrees gives 1 and 1, so 0.707 each. Near 180 both
            // vanish.
            if (dot > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + dot));
            // Crossing with a unit axis not nearly parallel to a keeps the turning axis from being
            // zero.
            return Quaternion.AngleAxis(180f, Vector3.Cross(MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, a));
        }

        // q and -q are the same turn, hence Abs; Min stops rounding above 1 from yielding NaN.
        public static float AngleBetween(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.AngleBetween(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        /// <summary>The angles in 0..360. At a pitch of 90 the whole turn is read as yaw.</summary>
        public Vector3 Angles
        {
            get
            {
                double x = rotation.X,
                    y = rotation.Y,
                    z = rotation.Z,
                    w = rotation.W;
                var norm = x * x + y * y + z * z + w * w;
                var sinPitch = 2 * (w * x - y * z) / norm;
                // Here yaw and roll share an axis, and the general formulas would take Atan2 of
                // two near-zero terms.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new(sinPitch > 0 ? 90f : 270f, Degrees(2 * Math.Atan2(y, w)), 0f);
                return new(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y))),
                    Degrees(Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z)))
                );
            }
        }
    }

    // Rounding noise is snapped away, because callers truncate angles and 89.99999 must not be stored as 89.
    private static float Degrees(double radians)
    {
        var degrees = radians * 180 / Math.PI;
        if (Math.Abs(degrees - Math.Round(degrees)) < 1e-3)
            degrees = Math.Round(degrees);
        // The second remainder lifts negatives, so -90 becomes 270, while 360 becomes 0.
        return (float)((degrees % 360 + 360) % 360);
    }
}
