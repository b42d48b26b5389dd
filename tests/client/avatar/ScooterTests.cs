/*
 * Checks that an avatar's pose, speed and animation follow a scooter while it rides and return to
 * normal once it gets off. The constructor builds a female avatar under a player and keeps its kit
 * and IK controller; each test creates a scooter under the avatar, lets time pass and calls
 * DownCar.
 */
using Qelvora.Avatar;
using Qelvora.Presence;

namespace Qelvora.Tests.Avatar;

public sealed class ScooterTests : EngineTest
{
    private readonly ThirdPersonController controller;
    private readonly AvatarKit kit;
    private readonly IKController ik;

    public ScooterTests()
    {
        // The player stands turned and away from the origin, so a grip target mixed up between
        // local and world space would miss by more than the 0.01 allowed below.
        var player = new SceneObject("Player") { Position = new(4, 0, 9), Angles = new(0, 70, 0) };
        controller = ThirdPersonController.AddTo(player, player.AddChild("CameraRoot"));
        var body = controller._character = Resources.Load<Template>("Female")!.Create(player);
        (kit, ik) = (body.Require<AvatarKit>(), body.Require<IKController>());
        controller.Init(isControlPlayer: false);
        controller.AvatarSetting();
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.1f)]
    [InlineData(3, -0.1f)]
    [InlineData(4, -0.05f)]
    public void A_rider_of_any_height_holds_the_grips_and_is_herself_again_afterwards(int carId, float height)
    {
        kit.Height = height;
        var scooter = Scooter.All[carId].Template.Create(kit.Self).Require<drive>();
        kit.animator.SetBool("Scooter", true);
        kit.animator.SetBool("Scooter5", carId == Scooter.Seated);
        StepSeconds(0.5f);

        Assert.Equal((height, scooter.Speed), (scooter.charHeight, controller.MoveSpeed));
        Assert.InRange(Vector3.Distance(kit.skeleton[Bone.LeftHand].Position, scooter.lHandObj.Position), 0f, 0.01f);
        Assert.InRange(Vector3.Distance(kit.skeleton[Bone.RightHand].Position, scooter.rHandObj.Position), 0f, 0.01f);
        if (carId != Scooter.Seated)
            Assert.Equal(0.26f, kit.skeleton[Bone.RightFoot].Position.Y, 0.025f);

        scooter.DownCar();
        StepSeconds(0.5f);
        Assert.Equal(
            (false, null, 5f, "Move"),
            (ik.ikActive, ik.bodyObj, controller.MoveSpeed, kit.animator.State.Name)
        );
        // The variable still holds its reference, so this passes only through an == operator that
        // counts a removed object as null; Assert.Null would compare the reference and fail.
        Assert.True(scooter == null);
    }

    [Fact]
    public void A_scooter_leaves_a_seated_avatar_alone()
    {
        var seat = new SceneObject("Seat");
        (ik.bodyObj, ik.isSit, ik.ikActive) = (seat, true, true);
        // The seat is taken first, and bodyObj and ikActive must outlast both the mounting and
        // DownCar, which clears them for a rider.
        var scooter = Scooter.All[0].Template.Create(kit.Self).Require<drive>();
        Step();
        scooter.DownCar();
        Assert.Equal((seat, true, false), (ik.bodyObj, ik.ikActive, ik.isScooter));
    }
}
