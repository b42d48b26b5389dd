namespace Qelvora.Avatar;

/// <summary>The bones of every avatar, parents first. Each left bone comes three after its right one.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,

    /// <summary>The three faces: one shows while the others wait inside the head.</summary>
    Eyes,
    ShutEyes,
    Joy,

    /// <summary>What hangs from the head and swings: a ponytail, long ears.</summary>
    Hair,

    /// <summary>What hangs from the back and swings: a cape, a tail.</summary>
    Back,
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,

    /// <summary>A skirt's hem follows these, so that it can lie flat on a lap.</summary>
    RightHem,
    LeftHem,
}
