/*
 * Supplies the pose functions that AvatarGraph's clips call for standing, walking, jumping,
 * resting and riding. Each writes through a Poser, which replaces a bone's turn and does not add
 * to it, so a pose can start from another one and override parts of it, as Glide does with Ride.
 * Multiplying a wave by the side sets left and right half a cycle apart. The waves run whole
 * cycles per pass, so that phase 1 meets phase 0 when a clip loops.
 */
using static Qelvora.Avatar.Poser;

namespace Qelvora.Avatar;

/// <summary>The poses of getting about and of resting.</summary>
public static class Moves
{
    public static void Idle(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var (breath, sway) = (Wave(phase, 2f), Wave(phase));
        body.Hips(new(sway * 0.008f, 0f, 0f));
        body.Chest(breath * -1f, roll: sway * 1.2f);
        body.Breathe(breath);
        body.Head(Wave(phase, 2f, -0.1f) * 1.2f - 2f, Wave(phase, 1f, 0.2f) * 5f, sway * -2.5f);
        body.Trail(breath * 1.5f, sway * 2f);
        foreach (var side in Sides)
        {
            body.Arm(side, 2f, -3f + breath * 1.5f, 14f + breath * 2f);
            // Tilts both legs by up to 1.1 degrees against the sway. Over a leg of 0.4 that moves
            // the foot by about 0.008, as far as the hips shift the other way, so the feet stay
            // put.
            body.Leg(side, spread: 1.5f - side * sway * 1.1f);
        }
    }

    public static void Walk(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var stride = Wave(phase);
        // The body bobs once for each step: up to 0.002 at phase 0, as the legs pass each other,
        // and down to -0.03 at 0.25, when they are furthest apart.
        body.Hips(new(0f, Wave(phase, 2f, 0.25f) * 0.016f - 0.014f, 0f), 2f, stride * -6f, Wave(phase, 1f, 0.25f) * 2f);
        body.Chest(2f, stride * 11f);
        // Undoes the turns of its parents: hips -6, chest 11 and head -5 add up to 0, so the face
        // keeps looking ahead.
        body.Head(-4f, stride * -5f, Wave(phase, 1f, 0.25f) * -3f);
        body.Trail(7f + Wave(phase, 2f) * 4f, stride * 5f);
        foreach (var side in Sides)
        {
            // For the right leg, lifted is above 0 from phase 0.7 round to 0.2, roughly while the
            // leg swings forwards, so the knee bends and the foot clears the ground.
            var (swing, lifted) = (stride * side, MathF.Max(0f, Wave(phase, 1f, 0.3f) * side));
            body.Leg(side, swing * 33f + lifted * 12f + 2f, 5f + lifted * 50f, swing * 10f - 4f);
            body.Arm(side, swing * -32f, -3f, 22f - swing * 10f);
        }
    }

    public static void Run(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var stride = Wave(phase);
        body.Hips(new(0f, Wave(phase, 2f, -0.2f) * 0.035f + 0.012f, 0f), 9f, stride * -9f);
        body.Chest(6f, stride * 20f);
        body.Head(-11f + Wave(phase, 2f) * 2f, stride * -10f);
        body.Trail(30f + Wave(phase, 2f, 0.1f) * 10f, stride * 9f);
        foreach (var side in Sides)
        {
            // Unlike in Walk, lifted is not cut off at 0 but moves smoothly between 0 and 1, so
            // the knee bend runs from 12 to 97 and the leg is never quite straight.
            var (swing, lifted) = (stride * side, 0.5f + 0.5f * Wave(phase, 1f, 0.36f) * side);
            body.Leg(side, swing * 50f + 20f, 12f + lifted * 85f, 8f - swing * 14f);
            body.Arm(side, swing * -55f - 4f, 2f, 72f - swing * 16f);
        }
    }

    /// <summary>The dip before a jump.</summary>
    public static void TakeOff(float phase, Span<BonePose> pose) => Dip(pose, 34f, -35f);

    /// <summary>
    /// Straightens up from a bend of 40. AvatarGraph starts to leave the clip at phase 0.8, when
    /// only about 4 degrees are left.
    /// </summary>
    public static void Land(float phase, Span<BonePose> pose) => Dip(pose, 40f * (1f - Maths.SmoothStep(phase)), 20f);

    public static void Rise(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        body.Chest(-5f);
        body.Head(-8f);
        body.Trail(-2f);
        body.Leg(1, 55f, 80f, 15f);
        body.Leg(-1, -12f, 22f, 30f);
        body.Arm(1, -35f, 25f, 30f);
        body.Arm(-1, 0f, 72f, 0f, 30f, 15f);
    }

    public static void Fall(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        body.Chest(5f);
        body.Head(6f);
        body.Trail(55f + Wave(phase, 2f) * 6f);
        foreach (var side in Sides)
        {
            body.Leg(side, 18f + Wave(phase) * side * 14f, 32f, 15f, 7f);
            body.Arm(side, 0f, 60f + Wave(phase, 2f) * 10f, 10f, 20f);
        }
    }

    /// <summary>On a seat 0.45 high, from a root that is lifted by 0.09, with the feet dangling.</summary>
    public static void Sit(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        body.Hips(new(0f, -0.05f, 0.1f), -3f);
        body.Chest(4f);
        body.FlattenSkirt();
        body.Breathe(Wave(phase));
        body.Head(-2f, 0f, Wave(phase) * 4f);
        foreach (var side in Sides)
        {
            body.Leg(side, 82f, 62f + Wave(phase, 2f) * side * 16f, 8f, 3f);
            body.Arm(side, 18f, -8f, 32f);
        }
    }

    /// <summary>On the back, on a mattress 0.47 high, with the head towards -z.</summary>
    public static void Sleep(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        body.Hips(new(0f, 0.08f, 0f), -88f);
        body.Chest(6f);
        body.Breathe(Wave(phase) * 2f);
        body.Head(16f, 12f, 4f);
        body.Face(Bone.ShutEyes);
        body.FlattenSkirt();
        foreach (var side in Sides)
        {
            body.Leg(side, -2f, 4f, 25f, 4f);
            body.Arm(side, 0f, 2f, 20f);
        }
    }

    public static void Ride(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        body.Chest(6f);
        body.Breathe(Wave(phase));
        body.Head(-8f, 0f, Wave(phase) * 2f);
        body.Trail(8f + Wave(phase, 2f) * 3f);
        // The standing leg: 20 forwards at the thigh and 20 back at the knee cancel out, which
        // leaves the sole level.
        body.Leg(1, 20f, 20f, 0f, -4f);
        body.Leg(-1, -8f, 14f, -6f, -4f);
        foreach (var side in Sides)
            body.Arm(side, 40f, -10f, 40f);
    }

    /// <summary>Under way: leaning into the wind with one foot kicked up behind.</summary>
    public static void Glide(float phase, Span<BonePose> pose)
    {
        // Has to come first, as the calls below replace its chest, head, trail and left leg. The
        // arms, the right leg and the breathing stay as in Ride, so they hardly change when the
        // two are blended by speed.
        Ride(phase, pose);
        var body = new Poser(pose);
        body.Chest(12f);
        body.Head(-14f, 0f, Wave(phase) * 3f);
        body.Trail(42f + Wave(phase, 4f) * 7f, Wave(phase, 3f) * 5f);
        body.Leg(-1, -32f + Wave(phase) * 9f, 42f + Wave(phase, 1f, 0.2f) * 14f, 20f, 6f);
    }

    public static void RideSeated(float phase, Span<BonePose> pose)
    {
        // Gives the upper body. Each Poser below wraps the same span, so its legs replace the
        // standing ones set here.
        Ride(phase, pose);
        new Poser(pose).FlattenSkirt();
        foreach (var side in Sides)
            new Poser(pose).Leg(side, 66f, 58f, 6f, 6f);
    }

    private static void Dip(Span<BonePose> pose, float bend, float armSwing)
    {
        var body = new Poser(pose);
        body.Crouch(bend);
        body.Chest(bend * 0.45f);
        body.Head(bend * -0.25f);
        // The arms scale with the bend: take-off swings them by -35 * 34 / 40, about 30 degrees
        // back, while landing begins at 20 forwards and fades to 0 as the knees straighten.
        foreach (var side in Sides)
            body.Arm(side, armSwing * bend / 40f, bend * 0.4f, 20f);
    }
}
