/*
 * Builds the skin of the head and the features that belong to it, shaped by the sliders and moods
 * in the skull's look. Draw makes the head at any distance, then adds ears, mouth and the hidden
 * laugh when not far, and nose and blush only up close. Solid parts are placed on the skull, while
 * mouth and cheeks are strips and spots laid on its face in numbered layers. Each part sets its
 * own paint before its shapes.
 */
using static Qelvora.Avatar.BlendShapeKind;

namespace Qelvora.Avatar;

/// <summary>The bare head with its ears, nose, cheeks and mouth.</summary>
public sealed class Face(Sculptor sculptor, Skull skull)
{
    private const float SkinGlow = 0.3f;
    private static readonly Color Rose = 0xFF6F7D;

    private readonly Look look = skull.Look;

    public void Draw()
    {
        // The crown is always under hair, so the rings are spent on the face.
        float[] rings =
            sculptor.IsNear ? [-90, -68, -52, -38, -24, -10, 6, 24, 46]
            : sculptor.IsFar ? [-90, -56, -22, 12, 46]
            : [-90, -58, -32, -6, 20, 46];
        // Subtracting 20 times the sine draws columns towards the front: the one at 90 degrees
        // moves to 70, while 0 and 180 stay. From afar the upper rings sink, by up to 0.04 at the
        // back, which leaves room for the thin hair cap.
        sculptor
            .Paint(look.Skin, SkinGlow)
            .Around(
                sculptor.Detail(16, 10, 8),
                rings.Length - 1,
                (yaw, row) =>
                    skull.At(
                        yaw - 20f * Maths.Sin(yaw),
                        rings[row],
                        sculptor.IsFar && rings[row] > -30f ? -0.01f - MathF.Abs(yaw) / 6000f : 0f
                    )
            );
        if (sculptor.IsFar)
            return;
        if (!Hairdos.CoversEars(look[AvatarPartType.Hair]))
            sculptor.BothSides(Ear);
        Mouth();
        // The laugh is part of the mesh from the start, tied to a hidden bone, so joy needs no
        // rebuild.
        sculptor.Hidden(Bone.Joy, Laugh);
        if (!sculptor.IsNear)
            return;
        Nose();
        sculptor.BothSides(Blush);
    }

    private void Ear()
    {
        var size = 1f + look[Ear_Size] * 0.45f;
        // Inside the callback the coordinates are the ear's own, scaled by its size. A full
        // Ear_Angle takes the sideways turn from 28 degrees to 0.
        sculptor.Placed(
            skull.At(88f, -14f, 0.004f),
            new(0f, 28f - look[Ear_Angle] * 28f, -10f - look[Ear_Angle] * 16f),
            () =>
            {
                sculptor.Paint(look.Skin, SkinGlow).Ball(new(0.012f, 0f, 0f), new Vector3(0.044f, 0.051f, 0.026f));
                if (sculptor.IsNear)
                    sculptor
                        .Paint(Color.Lerp(look.Skin, Rose, 0.28f).Darker(0.06f))
                        .Mesh.Facing(
                            Vector3.Forward,
                            [
                                .. Outlines
                                    .Ellipse(0.017f, 0.025f, 7)
                                    .Select(point => point.WithZ(0.025f) + new Vector3(0.022f, 0f, 0f)),
                            ]
                        );
            },
            new(size)
        );
    }

    private void Nose()
    {
        var size = 1f + look[Nose_Size] * 0.6f;
        var at = new Vector2(0f, -0.085f + look[Nose_Offset] * 0.022f);
        // The slider is stronger upwards than downwards: 1 gives 0.054 and -1 gives 0.016, so the
        // length stays positive.
        var length = 0.024f + look[Nose_Length] * (look[Nose_Length] > 0f ? 0.03f : 0.008f);
        sculptor.Paint(Color.Lerp(look.Skin, Rose, 0.2f).Darker(0.04f));
        sculptor
            .Mesh.Push(skull.OnFace(at), new Vector3(8f - look[Nose_Angle] * 35f, 0f, 0f))
            .Ellipsoid(Vector3.Forward * length * 0.25f, new Vector3(0.026f, 0.019f, length) * size, 7)
            .Pop();
        if (look[Nose_Bridge] == 0f && look[Nose_Hump] == 0f)
            return;
        // At rest the bridge lies just under the skin; either slider brings it out.
        var (bridge, hump) = (look[Nose_Bridge], look[Nose_Hump]);
        var rise = MathF.Max(MathF.Abs(bridge), MathF.Abs(hump));
        // The lift is -0.016 at rest and 0.003 with the bridge slider at either end, because rise
        // takes absolute values. A full positive hump reaches 0.011.
        sculptor
            .Paint(Color.Lerp(look.Skin, Rose, 0.12f))
            .Mesh.Push(
                skull.OnFace(at + new Vector2(0f, 0.026f), rise * 0.019f - 0.016f + MathF.Max(hump, 0f) * 0.008f),
                new Vector3(hump * 16f - 6f, 0f, 0f)
            )
            .Ellipsoid(default, new(0.016f + bridge * 0.007f, 0.04f, 0.016f), 6)
            .Pop();
    }

    private void Blush()
    {
        var at = new Vector2(0.182f, -0.112f);
        sculptor.Paint(Color.Lerp(look.Skin, Rose, look.IsMale ? 0.4f : 0.62f), SkinGlow);
        // The last argument switches back to the skin's paint, so the blush can blend into the
        // cheek at its rim.
        skull.Face.Spot(
            at,
            angle => at + Decals.Ray(angle) * new Vector2(0.062f, 0.042f),
            8,
            -1,
            () => sculptor.Paint(look.Skin, SkinGlow)
        );
    }

    // Wide enough to cover the everyday mouth, which stays where it is.
    private void Laugh()
    {
        // Both edges of the laugh are drawn with At. The sine is 0 at t = 0 and 1, so they meet in
        // the corners; in the middle they lie at -0.12 and -0.194.
        var top = new Vector2(0f, -0.122f + look[Mouth_Offset] * 0.018f);
        Vector2 At(float t, float depth) =>
            top + new Vector2(-Maths.Cos(t * 180f) * 0.07f, 0.008f - Maths.Sin(t * 180f) * depth);
        sculptor.Paint(look[BodyColorPart.OralCavity], 0.35f);
        skull.Face.Strip(t => (At(t, 0.006f), At(t, 0.08f)), sculptor.Detail(8, 3, 0), 4);
        sculptor.Paint(Rose.Lighter(0.15f), 0.35f);
        if (sculptor.IsNear)
            skull.Face.Oval(At(0.5f, 0.058f), new(0.032f, 0.017f), 5, 7);
    }

    private void Mouth()
    {
        var size = 1.15f + look[Mouth_Size] * 0.35f;
        var half =
            0.046f
            * size
            * (1f + look[Mouth_Width] * 0.45f + look[Smile] * 0.35f - look[Surprise] * 0.45f - look[Thoughtful] * 0.3f);
        // Taking the larger mood keeps a face that is both sad and angry from sulking twice as
        // much.
        var sulk = MathF.Max(look[Sadness], look[Angry]);
        // Above 0 the corners sit higher than the middle. At rest it is 0.013, and full sadness
        // turns it to -0.019, a frown.
        var corners =
            0.013f + look[LipsCorners_Offset] * 0.016f + look[Smile] * 0.012f - sulk * 0.032f - look[Surprise] * 0.03f;
        // At rest the mouth opens 1.15 * 0.026, about 0.03; a full sulk leaves 30 percent of that.
        var open =
            size
            * (
                0.026f * (1f - 0.7f * MathF.Max(sulk, look[Thoughtful]))
                + look[Mouth_Open] * 0.034f
                + look[Smile] * 0.012f
                + look[Surprise] * 0.03f
            );
        var center = new Vector2(look[Thoughtful] * 0.025f, -0.138f + look[Mouth_Offset] * 0.018f);
        // A place in the mouth: across from 0 to 1, and down from the upper lip (0) to the lower (1).
        Vector2 At(float across, float down)
        {
            // The squared x bends the whole mouth by its corners, and the sine closes the gap
            // there, so both lips end in the same points whatever the opening.
            var x = -Maths.Cos(across * 180f);
            return center + new Vector2(x * half, corners * x * x - open * down * Maths.Sin(across * 180f));
        }
        // Fills a part of the mouth between two depths. The top function gets its t along the
        // band, not across the whole mouth.
        void Band(Color color, float from, float to, Func<float, float> top, float bottom, int layer)
        {
            sculptor.Paint(color, 0.35f);
            skull.Face.Strip(
                t => (At(from + (to - from) * t, top(t)), At(from + (to - from) * t, bottom)),
                sculptor.Detail(layer == 1 ? 8 : 4, 3, 2),
                layer
            );
        }
        Band(look[BodyColorPart.OralCavity], 0f, 1f, _ => 0f, 1f, 1);
        if (!sculptor.IsNear)
            return;
        // The tongue's upper edge is at 0.92 on the sides, equal to its lower edge, and at 0.54 in
        // the middle, which gives a rounded hump.
        Band(Rose.Lighter(0.15f), 0.3f, 0.7f, t => 0.92f - 0.38f * Maths.Sin(t * 180f), 0.92f, 2);
        Band(look[BodyColorPart.Teeth], 0.2f, 0.8f, _ => 0.04f, 0.3f, 2);
        var lips = 0.005f + look[Mouth_Bulging] * (look[Mouth_Bulging] > 0f ? 0.014f : 0.005f);
        sculptor.Paint(Color.Lerp(look.Skin, Rose, 0.5f).Darker(0.08f), SkinGlow);
        // The lips are one patch, a little larger than the opening, on layer 0. The cavity on
        // layer 1 covers its middle and leaves just the rim. With Mouth_Bulging at -1 the rim has
        // no width.
        skull.Face.Strip(
            t =>
                (
                    At(t, 0f) + Decals.Ray(180f - t * 180f) * lips * 0.7f,
                    At(t, 1f) + Decals.Ray(180f + t * 180f) * lips * 0.8f
                ),
            8,
            0
        );
    }
}
