using Qelvora.Presence;

namespace Qelvora.Avatar;

// The name is part of the game's vocabulary, lower case and all.
#pragma warning disable CS8981

/// <summary>On a scooter under an avatar body: poses the rider, spins the wheels and lets the rider off.</summary>
public sealed class drive : Component
{
    private const float WheelDegreesPerUnit = 30f;
    private const float WalkingStepOffset = 0.3f;

    public required SceneObject lHandObj,
        rHandObj,
        body;

    /// <summary>The hand targets' places for a height of 0, for the lowest and for the tallest avatar.</summary>
    public required Vector3 lDefualtPosition,
        rDefualtPosition,
        lLowPosition,
        rLowPosition,
        lHighPosition,
        rHighPosition;
    public required float defualtBodyPositionY,
        lowBodyPositionY,
        highBodyPositionY,
        defualtBodyPositionZ;
    public float defualtBodyRotation,
        lowBodyRotation,
        highBodyRotation;
    public float charHeight;

    /// <summary>How far the rider's shoes lift her.</summary>
    public float offset;
    public required float Speed;
    public required List<SceneObject> wheel;

    private (SceneObject? LeftHand, SceneObject? RightHand, SceneObject? Body)? earlierTargets;
    private ThirdPersonController thridPersonController = null!;
    private IKController iKCon = null!;

    public void InCar()
    {
        if (iKCon.isSit)
            return;
        MeasureRider();
        earlierTargets = (iKCon.leftHandObj, iKCon.rightHandObj, iKCon.bodyObj);
        (iKCon.leftHandObj, iKCon.rightHandObj, iKCon.bodyObj) = (lHandObj, rHandObj, body);
        lHandObj.LocalPosition = Grip(lDefualtPosition, lLowPosition, lHighPosition);
        rHandObj.LocalPosition = Grip(rDefualtPosition, rLowPosition, rHighPosition);
        body.LocalPosition = new(
            0f,
            ForHeight(defualtBodyPositionY, lowBodyPositionY, highBodyPositionY),
            defualtBodyPositionZ
        );
        body.LocalAngles = new(ForHeight(defualtBodyRotation, lowBodyRotation, highBodyRotation), 0f, 0f);
        iKCon.ikActive = iKCon.isScooter = true;
        thridPersonController.MoveSpeed = Speed;
    }

    public void DownCar()
    {
        // A scooter that never got its rider must leave a seat's targets alone.
        if (earlierTargets is { } earlier)
        {
            (iKCon.leftHandObj, iKCon.rightHandObj, iKCon.bodyObj) = earlier;
            iKCon.ikActive = iKCon.isScooter = false;
        }
        thridPersonController.MoveSpeed = iKCon.Self.Require<AvatarSetting>().runSpeed;
        thridPersonController.ExitScooter();
        iKCon.Self.LocalPosition = Vector3.Zero;
        thridPersonController.Self.Require<CharacterController>().StepOffset = WalkingStepOffset;
        Enabled = false;
        Self.Destroy();
    }

    protected override void OnCreate()
    {
        iKCon = Self.Parent!.Require<IKController>();
        thridPersonController = Self.Parent.Parent!.Require<ThirdPersonController>();
    }

    protected override void OnStart() => InCar();

    protected override void OnUpdate()
    {
        foreach (var spinning in wheel)
            spinning.Rotate(Time.Delta * thridPersonController.ScooterAnimation() * WheelDegreesPerUnit, 0f, 0f);
    }

    // The body's own kit, not this device's saved setup: the rider may be another player.
    private void MeasureRider()
    {
        if (iKCon.Get<AvatarKit>() is not { } kit)
            return;
        charHeight = kit.Height;
        if (!kit.Settings.IsMale)
            offset =
                kit.Settings.GetPresets(AvatarPartType.Shoes)
                    .LastOrDefault(shoes => shoes.id == kit.GetPart(AvatarPartType.Shoes))
                    ?.yOffset
                ?? offset;
    }

    private Vector3 Grip(Vector3 usual, Vector3 low, Vector3 high) =>
        new(
            usual.X,
            ForHeight(usual.Y, low.Y, high.Y) - MathF.Max(offset, 0f) * 100f,
            ForHeight(usual.Z, low.Z, high.Z)
        );

    private float ForHeight(float usual, float low, float high) =>
        usual + 10f * MathF.Abs(charHeight) * ((charHeight > 0f ? high : low) - usual);
}
