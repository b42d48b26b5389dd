namespace Qelvora.Avatar;

/// <summary>Poses an avatar in plain words. Angles are in degrees; a side is 1 for the right and -1 for the left.</summary>
public readonly ref struct Poser(Span<BonePose> pose)
{
    public static readonly int[] Sides = [1, -1];

    private readonly Span<BonePose> pose = pose;

    /// <summary>A sine wave of some cycles a pass.</summary>
    public static float Wave(float phase, float cycles = 1f, float shift = 0f) =>
        Maths.Sin((phase * cycles + shift) * 360f);

    public void Hips(Vector3 offset, float lean = 0f, float turn = 0f, float roll = 0f)
    {
        pose[(int)Bone.Hips].Offset = offset;
        Turn(Bone.Hips, lean, turn, roll);
    }

    public void Chest(float lean = 0f, float turn = 0f, float roll = 0f) => Turn(Bone.Chest, lean, turn, roll);

    public void Head(float nod = 0f, float turn = 0f, float tilt = 0f) => Turn(Bone.Head, nod, turn, tilt);

    /// <summary>Swings hair and whatever hangs from the back outwards and sideways.</summary>
    public void Trail(float back, float sideways = 0f)
    {
        Turn(Bone.Hair, back * 0.5f, 0f, sideways);
        Turn(Bone.Back, back, 0f, sideways * 0.6f);
    }

    public void Breathe(float depth)
    {
        pose[(int)Bone.Chest].Offset = Vector3.Up * 0.006f * depth;
        pose[(int)Bone.Chest].Scale = new(1f + 0.006f * depth);
    }

    /// <summary>Shows <see cref="Bone.ShutEyes"/> or <see cref="Bone.Joy"/> in place of the open eyes.</summary>
    public void Face(Bone face)
    {
        pose[(int)Bone.Eyes].Offset = Vector3.Back * Skeleton.FaceDepth;
        pose[(int)face].Offset = Vector3.Forward * Skeleton.FaceDepth;
    }

    public void FlattenSkirt()
    {
        foreach (var hem in (ReadOnlySpan<Bone>)[Bone.RightHem, Bone.LeftHem])
            pose[(int)hem] = new(Vector3.Zero, Quaternion.Euler(2f, 0f, 0f), new(0.92f, 1.15f, 0.52f));
    }

    /// <param name="fold">Bends the forearm sideways, as a wave does.</param>
    /// <param name="inward">Turns the whole arm towards the middle of the chest.</param>
    public void Arm(int side, float swing = 0f, float spread = 0f, float elbow = 0f, float fold = 0f, float inward = 0f)
    {
        var arm = side > 0 ? Bone.RightArm : Bone.LeftArm;
        Turn(arm, -swing, -side * inward, side * spread);
        Turn(arm + 1, -elbow, 0f, side * fold);
    }

    /// <param name="toe">Points the foot down.</param>
    public void Leg(int side, float swing = 0f, float knee = 0f, float toe = 0f, float spread = 0f)
    {
        var thigh = side > 0 ? Bone.RightThigh : Bone.LeftThigh;
        Turn(thigh, -swing, 0f, side * spread);
        Turn(thigh + 1, knee, 0f, 0f);
        Turn(thigh + 2, toe, 0f, -side * spread);
    }

    /// <summary>Bends both knees with the feet flat where they stood, and lifts the whole body by a hop.</summary>
    public void Crouch(float bend, float hop = 0f, float turn = 0f)
    {
        const float LegLength = 0.4f;
        Hips(Vector3.Up * (hop - LegLength * (1f - Maths.Cos(bend))), turn: turn);
        foreach (var side in Sides)
            Leg(side, bend, bend * 2f, -bend, 2f);
    }

    private void Turn(Bone bone, float x, float y, float z) => pose[(int)bone].Turn = Quaternion.Euler(x, y, z);
}
