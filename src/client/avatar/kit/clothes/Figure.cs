/*
 * Works out the surface of the body from the look and draws stretches of it for the garments. At
 * is the heart: it turns an angle, a height and a distance off the skin into a point, and Trunk,
 * Front and the clothes classes build on it, so cloth follows the build. Arms, hands and legs are
 * made for the right side, and callers mirror them with BothSides. Each drawing method sets bone
 * and colour on the shared sculptor, and that state stays in force afterwards.
 */
using static Qelvora.Avatar.BlendShapeKind;
using static Qelvora.Avatar.Sculptor;

namespace Qelvora.Avatar;

/// <summary>
/// The body's build. Each garment draws its stretch of the body itself, skin included, so nothing lies hidden under
/// cloth and nothing can poke through it.
/// </summary>
public sealed class Figure(Sculptor sculptor, Look look)
{
    public const float Crotch = 0.415f;
    public const float Hem = 0.54f;
    public const float Collar = 0.968f;

    /// <summary>
    /// Rings from bottom to top, read as a curve by At. Trunk picks rings by index, so adding or
    /// moving one changes which survive at a distance.
    /// </summary>
    private static readonly (float Y, float Radius)[] Outline =
    [
        (Crotch, 0.03f),
        (0.46f, 0.135f),
        (Hem, 0.17f),
        (0.66f, 0.162f),
        (0.79f, 0.164f),
        (0.875f, 0.155f),
        (0.935f, 0.115f),
        (Collar, 0.055f),
    ];

    public Look Look => look;

    /// <summary>How far the back lies behind the spine.</summary>
    public float BackDepth => -At(180f, 0.76f).Z;

    /// <summary>
    /// Fat of 1 gives 1.3. Arms take the factor whole, while legs fade it on the way down, so
    /// without muscle 1.3 becomes 1.09 at the ankle.
    /// </summary>
    private float LimbGirth => 1f + look[Fat] * 0.3f - look[Thin] * 0.24f - look[Slimness] * 0.06f;

    /// <summary>
    /// Yaw 0 faces forward and 180 back. Ease is the distance off the skin.
    /// </summary>
    public Vector3 At(float yaw, float y, float ease = 0f)
    {
        var ray = Ray(yaw);
        // Belly, chest and waist change round their own heights (0.62, 0.84 and 0.66), while Thin
        // narrows the whole trunk.
        var girth =
            1f
            + Bump(y, 0.62f, 0.2f) * look[Fat] * 0.42f
            + Bump(y, 0.84f, 0.13f) * (look[Muscles] * 0.24f + (look.IsMale ? 0.04f : -0.04f))
            - Bump(y, 0.66f, 0.12f) * (look[Slimness] * 0.24f + (look.IsMale ? 0f : 0.08f))
            - look[Thin] * 0.17f;
        var radius = Curve(y, Outline) * girth;
        // The clamp leaves the back half flat, so bust and belly swell forwards alone.
        var forward =
            MathF.Max(ray.Z, 0f)
            * (
                Bump(y, 0.79f, 0.07f) * (look[BreastSize] * 0.05f + (look.IsMale ? 0f : 0.008f))
                + Bump(y, 0.63f, 0.13f) * look[Fat] * 0.04f
            );
        // Depth is 0.8 of the width, but ease is added in full to both, which keeps cloth clear at
        // the front too. Ease also lifts cloth near the neck: 0.02 raises it by 0.012 at the
        // collar and by nothing at 0.86.
        return new(
            ray.X * (radius + ease),
            y + ease * Maths.InverseLerp(0.86f, Collar, y) * 0.6f,
            ray.Z * (radius * 0.8f + ease) + forward
        );
    }

    /// <summary>For drawings on cloth that stands off the body by <paramref name="ease"/>: x from the middle, y from the ground.</summary>
    public Decals Front(float ease, float yaw = 0f)
    {
        // Sets the binding when the decals are made, so they bend with the trunk cloth under them.
        // The colour is left to the caller.
        OnTrunk();
        // Wraps the flat drawing round the body: an x of 0.165 is one radian, about 57 degrees.
        // The extra lift towards the chest adds 0.007 at height 0.9.
        return new(
            sculptor,
            (at, lift) =>
                At(
                    yaw + at.X / 0.165f * Maths.RadToDeg,
                    at.Y,
                    ease + lift + 0.002f + Maths.InverseLerp(0.8f, 0.9f, at.Y) * 0.007f
                )
        );
    }

    /// <summary>
    /// Weight passes from hips to chest between these heights. Cloth and prints share it so that
    /// they bend alike.
    /// </summary>
    public Sculptor OnTrunk() => sculptor.On(Bone.Hips, Bone.Chest, 0.56f, 0.76f);

    /// <summary>A stretch of the trunk. A hemmed one turns in at the bottom, so that it has thickness.</summary>
    public void Trunk(Color color, float from, float to, float ease = 0f, bool hemmed = false)
    {
        // Only edges at or below Hem ride up on the lap; a full HemLift takes 0.54 to 0.56. Hemmed
        // edges higher up stay put.
        if (hemmed && from <= Hem)
            from += 0.02f * look.HemLift;
        // Drops rings within 0.01 of either end, which would make slivers, and thins the rest by
        // distance. From Hem to Collar, near keeps four, the middle distance 0.66 and 0.875, and
        // far 0.875 alone.
        var between = Outline.Where(
            (ring, i) =>
                ring.Y > from + 0.01f
                && ring.Y < to - 0.01f
                && (sculptor.IsNear || i is 1 or 5 || (i == 3 && !sculptor.IsFar))
        );
        // A hemmed stretch lists its bottom height twice; the first copy becomes the inner edge.
        float[] rows =
        [
            .. hemmed && !sculptor.IsFar ? [from] : Array.Empty<float>(),
            from,
            .. between.Select(ring => ring.Y),
            to,
        ];
        // The doubled row is recognised by its equal heights and drawn 0.02 inside the skin, which
        // folds the cloth inwards.
        OnTrunk()
            .Paint(color)
            .Around(
                sculptor.Detail(12, 8, 5),
                rows.Length - 1,
                (yaw, row) => At(yaw, rows[row], row == 0 && rows[1] == from ? -0.02f : ease)
            );
    }

    public void Neck()
    {
        var radius = 0.056f * (1f + look[Neck_Width] * 0.45f);
        // Starts at 0.93, below the collar, so its lower end is sunk in the trunk.
        if (!sculptor.IsFar)
            sculptor
                .On(Bone.Chest, Bone.Head, 0.96f, 1.04f)
                .Paint(look.Skin.Darker(0.07f))
                .Turned(new(0f, 0.93f, 0f), new(0f, 1.07f, 0f), (0f, radius * 1.1f), (1f, radius));
    }

    /// <summary>A stretch of the right arm, from the shoulder (0) to the wrist (1).</summary>
    public void Arm(Color color, params (float At, float Radius)[] profile) =>
        sculptor
            .On(Bone.RightArm, Bone.RightForearm, 0.77f, 0.68f)
            .Paint(color)
            .Turned(
                Skeleton.Joint(Bone.RightArm),
                Skeleton.Joint(Bone.RightHand),
                [
                    .. profile.Select(ring =>
                        (ring.At, ring.Radius * (LimbGirth + look[Muscles] * 0.4f * Bump(ring.At, 0.2f, 0.45f)))
                    ),
                ]
            );

    /// <summary>
    /// From 0 or less the arm includes a closed shoulder cap. A larger value starts it as an open
    /// tube, which must begin inside a sleeve. It ends at 1.05, past the wrist, so the hand covers
    /// the end.
    /// </summary>
    public void BareArm(float from) =>
        Arm(
            look.Skin,
            from <= 0f
                ? [(-0.17f, 0f), (-0.09f, 0.042f), (0.08f, 0.054f), (0.5f, 0.048f), (1.05f, 0.04f)]
                : [(from, 0.05f), (0.55f, 0.047f), (1.05f, 0.04f)]
        );

    /// <summary>
    /// Two balls placed from the wrist joint, the smaller one forward of the palm.
    /// </summary>
    public void Hand(Color color)
    {
        var palm = Skeleton.Joint(Bone.RightHand) + new Vector3(0.014f, -0.036f, 0f);
        sculptor.On(Bone.RightHand).Paint(color).Ball(palm, new Vector3(0.05f, 0.062f, 0.056f), new(0f, 0f, 20f));
        sculptor.Ball(palm + new Vector3(-0.022f, 0.004f, 0.046f), new Vector3(0.021f, 0.021f, 0.032f));
    }

    /// <summary>A stretch of the right leg, from the hip (0) to the ankle (1).</summary>
    public void Leg(Color color, params (float At, float Radius)[] profile) =>
        sculptor
            .On(Bone.RightThigh, Bone.RightShin, 0.345f, 0.235f)
            .Paint(color)
            .Turned(
                Skeleton.Joint(Bone.RightThigh),
                Skeleton.Joint(Bone.RightFoot),
                [
                    .. profile.Select(ring =>
                        (ring.At, ring.Radius * Maths.Lerp(LimbGirth + look[Muscles] * 0.12f, 1f, ring.At * 0.7f))
                    ),
                ]
            );

    /// <summary>
    /// The start is open and has to lie under cloth; the end at 1.05 runs past the ankle.
    /// </summary>
    public void BareLeg(float from) =>
        Leg(
            look.Skin,
            sculptor.IsFar ? [(from, 0.068f), (1.05f, 0.05f)] : [(from, 0.068f), (0.55f, 0.06f), (1.05f, 0.048f)]
        );
}
