namespace Qelvora.Avatar;

/// <summary>Bends a body to the scooter, seat or bed that it is on. Whatever it is on sets the targets.</summary>
public sealed class IKController : Component
{
    /// <summary>Where the hips go. Unturned, it leaves the body upright or lying just as the clip has it.</summary>
    public SceneObject? bodyObj;
    public SceneObject? leftFootObj;
    public SceneObject? rightFootObj;
    public SceneObject? leftHandObj;
    public SceneObject? rightHandObj;
    public SceneObject? lookAtObj;
    public SceneObject? leftElbowObj;
    public SceneObject? rightElbowObj;
    public SceneObject? leftKneeObj;
    public SceneObject? rightKneeObj;
    public bool isScooter;
    public bool isSit;
    public Animator? avatar;

    /// <summary>True exactly while the avatar rides, sits or lies.</summary>
    public bool ikActive;

    protected override void OnStart()
    {
        avatar = Get<Animator>();
        avatar?.SolvingIK += SetGoals;
    }

    protected override void OnDestroy() => avatar?.SolvingIK -= SetGoals;

    private void SetGoals()
    {
        if (avatar?.IK is not { } ik)
            return;
        var hands =
            !ikActive ? 0f
            : isScooter ? 1f
            : isSit ? 0.5f
            : 0f;
        Aim(ik.LeftHand, leftHandObj, leftElbowObj, hands);
        Aim(ik.RightHand, rightHandObj, rightElbowObj, hands);
        Aim(ik.LeftFoot, leftFootObj, leftKneeObj, 0f);
        Aim(ik.RightFoot, rightFootObj, rightKneeObj, 0f);
        ik.LookWeight = 0f;
        if (hands == 0f)
            return;
        if (bodyObj != null)
            ik.PlaceBody(bodyObj.Position, bodyObj.Rotation);
        if (lookAtObj != null)
            ik.LookAt = lookAtObj.Position;
    }

    private static void Aim(LimbIK limb, SceneObject? goal, SceneObject? hint, float weight)
    {
        limb.PositionWeight = limb.RotationWeight = goal != null ? weight : 0f;
        limb.HintWeight = 0f;
        if (weight > 0f && goal != null)
            (limb.Position, limb.Rotation) = (goal.Position, goal.Rotation);
        if (weight > 0f && hint != null)
            limb.Hint = hint.Position;
    }
}
