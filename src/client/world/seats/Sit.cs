/*
 * Puts an avatar on a seat or a bed and gets it up again. Sitdown and Sleep are both toggles: Meet
 * first looks up the player's controller and body, then MustStay decides between getting on and
 * getting up. Getting on ends in Occupy, which keeps the avatar's position, camera height and IK
 * targets before it replaces them. Getting up ends in Vacate, which puts them back and has the
 * controller's Remove called after a short wait. OnUpdate ends the stay by itself once the seated
 * body is gone.
 */
using System.Collections;
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A seat or a bed. One tap puts the avatar on it, the next gets it up again.</summary>
public sealed class Sit : Component
{
    private const float ShortBody = 1.8f;
    private const float ShortBodyLift = 0.09f;
    private const float SeatedCamera = 1.2f;
    private const float LyingCamera = 1f;

    public required CheckSit checkSit;

    /// <summary>Shown while the avatar is near.</summary>
    public required SceneObject sitBtn;

    /// <summary>Shown unless the local avatar is on the seat.</summary>
    public required SceneObject sitBtnSprite;

    /// <summary>Shown while it is.</summary>
    public SceneObject? getUpHint;
    public float charHeight;
    public required SceneObject bodyPos;
    public required SceneObject lHand;
    public required SceneObject rHand;

    /// <summary>The avatar's own targets and position, kept while it is on the seat.</summary>
    public SceneObject? deBodyPos;
    public SceneObject? deLHand;
    public SceneObject? deRHand;
    public Vector3 dePos;
    public bool sitting;
    public bool sleeping;

    private float standingCamera;
    private (float Left, float Right) authoredHandHeights;
    private ThirdPersonController controller = null!;
    private IKController? ikCon;
    private SceneObject? sitter;
    private SceneObject? curAvatar;
    private SceneObject camRoot = null!;

    /// <summary>
    /// Reads controller, which is unset until the first Meet, so Meet has to run before it. While
    /// this is true nobody gets on, and a tap only has an effect if this seat's own flag is set, as
    /// getting up.
    /// </summary>
    private bool MustStay => checkSit.sitting || !controller.canMove;

    public void Sitdown(SceneObject player, SceneObject pose)
    {
        if (!Meet(player))
            return;
        if (!MustStay)
        {
            controller.Sitting();
            sitting = true;
            SeatedClothes.Sit(curAvatar, true);
            // Only a negative charHeight moves the body target out, while the hands move for
            // either sign. At -0.4 reach is 0.2, so the body's Z is 0.3 and the hands' 0.27; at
            // 0.4 the body stays at 0.1 and the hands are at 0.27 again.
            var reach = 0.5f * MathF.Abs(charHeight);
            bodyPos.LocalPosition = bodyPos.LocalPosition with { Z = charHeight < 0f ? 0.1f + reach : 0.1f };
            foreach (var hand in new[] { lHand, rHand })
                hand.LocalPosition = hand.LocalPosition with { Z = 0.07f + reach };
            Occupy(pose, controller._controller.Height <= ShortBody ? ShortBodyLift : 0f, SeatedCamera);
        }
        else if (sitting)
        {
            controller.StandUp();
            sitting = false;
            SeatedClothes.Sit(curAvatar, false);
            Vacate();
        }
    }

    public void Sleep(SceneObject player, SceneObject pose)
    {
        // Only the customised bodies can lie down.
        if (
            GameSaveManager.instance.currentCharacter is not ("Avatar_Male_None" or "Avatar_Female_None")
            || !Meet(player)
        )
            return;
        if (!MustStay)
        {
            controller.Sleeping();
            sleeping = true;
            SeatedClothes.Lie(curAvatar, true);
            // The heights start from fixed values, not from the current ones, so lying down
            // repeatedly does not add up. With a charHeight of 0.2 the body target goes to 0.5,
            // each hand 0.1 below its authored height and the avatar 0.1 below the pose.
            var sink = 0.5f * charHeight;
            bodyPos.LocalPosition = bodyPos.LocalPosition with { Y = 0.6f - sink };
            lHand.LocalPosition = lHand.LocalPosition with { Y = authoredHandHeights.Left - sink };
            rHand.LocalPosition = rHand.LocalPosition with { Y = authoredHandHeights.Right - sink };
            Occupy(pose, -sink, LyingCamera);
        }
        else if (sleeping)
        {
            controller.SleepEnd();
            sleeping = false;
            SeatedClothes.Lie(curAvatar, false);
            Vacate();
        }
    }

    public IEnumerator Remove()
    {
        yield return Wait.Seconds(0.1f);
        // The controller may have gone during the wait.
        if (controller != null)
            controller.Remove();
    }

    protected override void OnCreate() => authoredHandHeights = (lHand.LocalPosition.Y, rHand.LocalPosition.Y);

    // The sitter may change character or lose the room. The new body is not seated, and must not stay frozen.
    protected override void OnUpdate()
    {
        // Getting up leaves sitter set, so it is the flags that limit this check to an occupied
        // seat.
        if (!(sitting || sleeping) || sitter != null)
            return;
        (sitting, sleeping, ikCon) = (false, false, null);
        sitBtnSprite.SetActive(true);
        getUpHint?.SetActive(false);
        if (controller == null)
            return;
        controller.Self.Position = dePos;
        StartRoutine(Remove());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Detecter.Is(other) && !sitting && !sleeping)
            sitBtn.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Detecter.Is(other))
            sitBtn.SetActive(false);
    }

    /// <summary>False for an avatar on a scooter.</summary>
    private bool Meet(SceneObject player)
    {
        controller = player.Require<ThirdPersonController>();
        (curAvatar, camRoot) = (controller._character, controller.VistrelCameraTarget);
        ikCon = curAvatar?.Get<IKController>();
        // With any other setup charHeight keeps the value it had.
        if (GameSaveManager.instance.AvatarSetup is { settingsName: "FemaleSettings" or "MaleSettings" } setup)
            charHeight = setup.Height;
        // A body without an IKController passes too. It is placed on the seat, but gets no IK
        // targets.
        return ikCon is not { isScooter: true };
    }

    /// <summary>
    /// Whatever Vacate puts back is read here before it is overwritten: dePos before the move to
    /// the pose, standingCamera before Show. The other way round, getting up would leave the avatar
    /// at the pose with the lowered camera.
    /// </summary>
    private void Occupy(SceneObject pose, float lift, float cameraHeight)
    {
        controller.StopMove();
        (dePos, sitter) = (controller.Self.Position, controller._character ?? controller.Self);
        standingCamera = camRoot.LocalPosition.Y;
        (controller.Self.Position, controller.Self.Rotation) = (pose.Position + Vector3.Up * lift, pose.Rotation);
        Show(occupied: true, cameraHeight);
        if (ikCon == null)
            return;
        (deBodyPos, deLHand, deRHand) = (ikCon.bodyObj, ikCon.leftHandObj, ikCon.rightHandObj);
        (ikCon.bodyObj, ikCon.leftHandObj, ikCon.rightHandObj) = (bodyPos, lHand, rHand);
        ikCon.isSit = ikCon.ikActive = true;
    }

    private void Vacate()
    {
        controller.Self.Position = dePos;
        StartRoutine(Remove());
        Show(occupied: false, standingCamera);
        if (ikCon == null)
            return;
        (ikCon.bodyObj, ikCon.leftHandObj, ikCon.rightHandObj) = (deBodyPos, deLHand, deRHand);
        ikCon.isSit = ikCon.ikActive = false;
    }

    private void Show(bool occupied, float cameraHeight)
    {
        sitBtnSprite.SetActive(!occupied);
        getUpHint?.SetActive(occupied);
        // X and Z become 0 both ways; the callers only choose the height.
        camRoot.LocalPosition = new(0, cameraHeight, 0);
    }
}
