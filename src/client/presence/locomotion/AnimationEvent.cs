/*
 * Receives animation events and passes them on to the avatar's controller, the NPC's controller or
 * the animator beside it. Either controller may be missing, and its part of an event is then
 * skipped. The take-off of a jump comes through here: Locomotion only sets the Jump parameter, and
 * the clip's event calls back.
 */
namespace Qelvora.Presence;

/// <summary>Beside a body's animator: takes the events that its clips raise by name.</summary>
public sealed class AnimationEvent : Component
{
    public ThirdPersonController? thirdPersonController;
    public NPCController? nPCController;

    private const float RunningSpeed = 0.5f;

    private Animator Animator => field ??= Self.Require<Animator>();

    public void SetController(ThirdPersonController controller) => thirdPersonController = controller;

    public void Jump()
    {
        if (thirdPersonController != null)
            thirdPersonController.Jump();
    }

    public void RunJump()
    {
        // RunJump and DelayJump split one take-off by speed: above 0.5 only this one jumps, below
        // it only the other, and at exactly 0.5 neither does.
        if (Animator.GetFloat(AvatarParameters.Speed) > RunningSpeed)
            Jump();
    }

    public void DelayJump()
    {
        if (Animator.GetFloat(AvatarParameters.Speed) < RunningSpeed)
            Jump();
    }

    public void LeftStep(int left)
    {
        // Other numbers leave the parameter as it was.
        if (left is 0 or 1)
            Animator.SetBool(AvatarParameters.LeftStep, left == 1);
    }

    /// <summary>0 holds the avatar in place and 1 lets it go.</summary>
    public void StopMoving(int move)
    {
        if (move is not (0 or 1))
            return;
        if (thirdPersonController != null)
        {
            thirdPersonController.canMove = move == 1;
            // Clears the blend at once when the avatar is held; letting go leaves Speed alone. The
            // NPC branch sets only canMove.
            if (move == 0)
                Animator.SetFloat(AvatarParameters.Speed, 0f);
            Log.Info(move == 1 ? "canMove" : "canNotMove");
        }
        if (nPCController != null)
            nPCController.canMove = move == 1;
    }

    public void SetAction(int actionNum) => Animator.SetInt(AvatarParameters.Action, actionNum);
}
