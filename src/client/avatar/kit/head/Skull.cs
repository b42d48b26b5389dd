using static Qelvora.Avatar.BlendShapeKind;
using static Qelvora.Avatar.Sculptor;

namespace Qelvora.Avatar;

/// <summary>The head's surface, round its own centre. Face, hair and beards are laid on it and follow its shape.</summary>
public sealed class Skull(Sculptor sculptor, Look look)
{
    public static readonly Vector3 Radii = new(0.31f, 0.285f, 0.285f);

    // The drawing on the face is measured in units along the surface.
    private const float DegreesPerUnit = Maths.RadToDeg / 0.3f;

    public Look Look => look;
    public Vector3 Center => new(0f, 1.265f + look[Head_Offset] * 0.03f, 0.01f);
    public Decals Face => field ??= new(sculptor, OnFace);

    /// <summary>Draws something round the head's centre that moves with the head.</summary>
    public void Draw(Action draw) => sculptor.On(Bone.Head).Placed(Center, default, draw);

    /// <summary>(0, 0) is the middle of the face.</summary>
    public Vector3 OnFace(Vector2 at, float lift = 0f) => At(at.X * DegreesPerUnit, at.Y * DegreesPerUnit, lift);

    /// <summary>A latitude of 90 is the crown.</summary>
    public Vector3 At(float yaw, float latitude, float lift = 0f)
    {
        var ring = MathF.Pow(MathF.Max(Maths.Cos(latitude), 0f), 0.86f);
        var (ray, low) = (Ray(yaw), Maths.SmoothStep(-latitude / 60f));
        var front = Maths.SmoothStep(ray.Z * 0.7f + 0.5f);
        var chin = Bump(latitude, -58f, 20f) * front;
        var width =
            1f
            + Bump(latitude, -24f, 20f) * (0.045f + look[Cheek_Size] * 0.085f)
            + Bump(latitude, -44f, 18f) * (look[Jaw_Width] * 0.15f + (look.IsMale ? 0.03f : 0f))
            + Bump(latitude, -66f, 16f) * look[Chin_Width] * 0.3f
            + low * (look[Face_Form] * -0.14f + look[Fat] * 0.08f);
        var point = new Vector3(ray.X * ring * width, Maths.Sin(latitude), ray.Z * ring) * Radii;
        point.Y -=
            low * (look[Face_Form] * 0.025f + look[Jaw_Offset] * 0.022f * front - 0.012f)
            + chin * Bump(ray.X * ring, 0f, 0.3f) * look[Chin_Form] * 0.028f;
        point.Z += chin * ring * (0.02f + look[Chin_Offset] * 0.05f);
        point.X += low * front * look[Jaw_Shift] * 0.03f;
        return point + point.Normalized * lift;
    }
}
