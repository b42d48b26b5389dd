namespace Qelvora.Avatar;

/// <summary>The bones of every avatar, parents first. Each left bone comes three after its right one.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Eyes,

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
}
