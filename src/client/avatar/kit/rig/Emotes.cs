/*
 * Works out the pose of each gesture from the phase alone, which runs from 0 to 1 over a clip.
 * AvatarGraph makes a state of every entry in All, and the entry's pose function then fills the
 * span through a Poser. Poser sets a bone's turn outright instead of adding to it, so the last
 * call for a bone wins. Repeated motion comes from Wave, whose second argument is the number of
 * cycles in a clip.
 */
using static Qelvora.Avatar.Poser;

namespace Qelvora.Avatar;

/// <summary>The gestures of the action menu; the animator's "Action" is an index into <see cref="All"/>.</summary>
public static class Emotes
{
    /// <summary>
    /// The order matters: an entry's position is its value of Action, and one more than that its
    /// value of Action1. Moving or inserting an entry changes what the numbers play.
    /// </summary>
    public static readonly Emote[] All =
    [
        new("Wave", 2f, Hello, 0.3f),
        new("Cheer", 2f, Cheer, 0.17f),
        new("Clap", 2f, Clap, 0.11f),
        new("Dance", 3.6f, Dance, 0.0625f),
        new("Bow", 1.8f, Bow, 0.3f),
        new("Laugh", 2f, Laugh, 0.3f),
        new("Cry", 2.4f, Cry, 0.3f),
        new("Twirl", 1.6f, Twirl, 0.405f),
    ];

    private static void Hello(float phase, Span<BonePose> pose)
    {
        // Has to come first, since the calls below overwrite parts of it. The left arm, the legs
        // and the breathing stay as Idle set them.
        Moves.Idle(phase, pose);
        var body = new Poser(pose);
        body.Chest(roll: 7f);
        body.Head(-4f, 0f, 8f + Wave(phase, 4f) * 2f);
        body.Arm(1, -12f, 72f + Wave(phase, 4f) * 7f, 0f, 44f + Wave(phase, 4f, -0.1f) * 26f, 22f);
    }

    private static void Cheer(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        // Below 0 the body crouches and above 0 it hops, never both at once. The shift of -0.25
        // starts the clip at -1, the deepest crouch.
        var bounce = Wave(phase, 3f, -0.25f);
        body.Crouch(MathF.Max(0f, -bounce) * 32f, MathF.Max(0f, bounce) * 0.17f);
        body.Head(-5f - bounce * 3f);
        body.Face(Bone.Joy);
        body.Trail(14f - bounce * 12f);
        foreach (var side in Sides)
            body.Arm(side, 0f, 66f + bounce * 22f, 0f, 36f - bounce * 20f, 22f);
    }

    private static void Clap(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var apart = 0.5f + 0.5f * Wave(phase, 6f);
        body.Crouch(6f + apart * 6f);
        body.Head(-4f, 0f, Wave(phase, 1.5f) * 7f);
        foreach (var side in Sides)
            body.Arm(side, 50f, -22f, 48f, -20f, 34f - apart * 36f);
    }

    private static void Dance(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var (beat, sway) = (MathF.Abs(Wave(phase, 4f)), Wave(phase, 4f));
        body.Hips(new(sway * 0.05f, beat * 0.03f - 0.03f, 0f), 0f, Wave(phase, 2f) * 22f, sway * 5f);
        body.Chest(roll: sway * 6f);
        body.Head(4f - beat * 9f, 0f, sway * -4f);
        body.Trail(12f, sway * -14f);
        foreach (var side in Sides)
        {
            // The sides take turns: at sway 1 this is 1 for the right and 0 for the left, so the
            // right knee bends by 50 and the left is straight. Between beats, at sway 0, both bend
            // by 36.
            var up = 0.5f + 0.5f * sway * side;
            body.Arm(side, 10f, 15f + up * 66f, 75f * (1f - up), up * 30f, up * 20f);
            body.Leg(
                side,
                18f * (1f - beat) + up * beat * 30f,
                36f * (1f - beat) + up * beat * 50f,
                -18f * (1f - beat),
                4f - side * sway * 9f
            );
        }
    }

    private static void Bow(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        // Fully down at phase 0.3125 (1 / 3.2), held there, and coming up again from 0.6875.
        var depth = Maths.SmoothStep(MathF.Min(phase, 1f - phase) * 3.2f);
        body.Hips(Vector3.Back * 0.06f * depth, 20f * depth);
        body.Chest(18f * depth);
        body.Head(8f * depth);
        body.Face(Bone.ShutEyes);
        foreach (var side in Sides)
        {
            // Keeps the soles level: the turns of hips, thigh and foot, 20 - 28 + 8, cancel out at
            // any depth.
            body.Leg(side, 28f * depth, 0f, 8f * depth);
            body.Arm(side, 30f * depth, -14f * depth, 25f);
        }
    }

    private static void Laugh(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var shake = Wave(phase, 9f);
        body.Crouch(9f + shake * 5f);
        body.Chest(-8f + shake * 2.5f + Wave(phase, 1f, 0.5f) * 6f);
        body.Head(-5f + shake * 3f, 0f, 6f);
        body.Face(Bone.Joy);
        foreach (var side in Sides)
            body.Arm(side, 12f, 8f, 55f, -55f, 15f);
    }

    private static void Cry(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        var sob = Wave(phase, 6f);
        body.Crouch(10f + sob * 3f);
        body.Chest(8f + sob * 2f, Wave(phase, 2f) * 8f);
        body.Head(17f, Wave(phase, 2f) * 7f);
        body.Face(Bone.ShutEyes);
        foreach (var side in Sides)
            body.Arm(side, 88f + sob * side * 4f, -22f, 42f, -10f, 2f);
    }

    private static void Twirl(float phase, Span<BonePose> pose)
    {
        var body = new Poser(pose);
        // The spin ends at phase 0.833 (1 / 1.2) after two whole turns, so the body faces front
        // again. Without the clamp the sine would then go negative and sink the body.
        var height = Maths.Sin(180f * Maths.Clamp01(phase * 1.2f));
        body.Hips(Vector3.Up * 0.05f * height, turn: 720f * Maths.SmoothStep(phase * 1.2f));
        body.Head(-8f, 0f, 8f);
        body.Face(Bone.Joy);
        body.Trail(50f * height);
        body.Leg(1, toe: 22f * height);
        body.Leg(-1, -10f, 75f, 25f);
        foreach (var side in Sides)
            body.Arm(side, 0f, 58f, 0f, 14f);
    }
}
