/*
 * Draws each eye as flat layers on the face, with its lashes, glints and brow, and adds two closed
 * versions on hidden bones for blinking and joy. Draw first turns the style and the face sliders
 * into radii, tilt and lid. Bent reads those fields to carry points from the unit circle to the
 * face, so nothing may call it before Draw has set them. The drawing runs once per side, under a
 * matrix that tells the sides apart.
 */
using static Qelvora.Avatar.BlendShapeKind;

namespace Qelvora.Avatar;

/// <summary>Eyes and brows. An eye is drawn in a unit circle whose +x points to the temple, then bent into shape.</summary>
public sealed class Eyes(Sculptor sculptor, Skull skull)
{
    private static readonly Color Ink = 0x2B1F33;

    private readonly Look look = skull.Look;
    private Vector2 radii;
    private float tilt;
    /// <summary>
    /// Height in the unit circle where the upper lid cuts the eye: 1 is wide open, and at 0 or
    /// below the glints vanish.
    /// </summary>
    private float lid;

    public void Draw(string style)
    {
        (radii, tilt, lid) = style switch
        {
            "Round" or "Lashes" => (new Vector2(0.055f, 0.064f), 0f, 1f),
            "Starry" => (new(0.06f, 0.069f), 0f, 1f),
            "Button" => (new(0.033f, 0.05f), 0f, 1f),
            "Calm" => (new(0.057f, 0.06f), -4f, 0.5f),
            "Cat" => (new(0.06f, 0.054f), 13f, 0.8f),
            _ => throw new InvalidDataException($"avatar-parts.json: {style} is no style of eyes."),
        };
        radii *=
            new Vector2(1f + look[Eye_ScaleX] * 0.25f, 1f + look[Eye_ScaleY] * 0.25f)
            * (1f + look[Eye_Size] * 0.24f + look[Surprise] * 0.12f);
        tilt += look[Eye_Rotation] * 20f;
        // Closing moves the lid towards -0.7, so an open eye half closed ends at 1 - 0.85 = 0.15.
        // Anger and sadness narrow it a little in the same way.
        lid = Maths.Lerp(lid, -0.7f, look[Eye_Close] + look[Angry] * 0.2f + look[Sadness] * 0.12f);
        sculptor.BothSides(() =>
        {
            sculptor.On(sculptor.IsFar ? Bone.Head : Bone.Eyes);
            Eye(style);
            // The sign of the arch sets the look: -0.02 dips in the middle like a sleeping eye,
            // while 0.032 below curves up like a laughing one.
            sculptor.Hidden(Bone.ShutEyes, () => Shut(-0.02f));
            sculptor.Hidden(Bone.Joy, () => Shut(0.032f));
            if (!sculptor.IsFar)
                Brow();
        });
    }

    private static Vector2 Center(Look look) =>
        new(0.118f + look[Eye_OffsetH] * 0.022f, -0.03f + look[Eye_Offset] * 0.022f);

    private void Eye(string style)
    {
        var iris = look[BodyColorPart.Eye];
        if (style == "Button" || sculptor.IsFar)
            Disc(
                Color.Lerp(iris, Ink, 0.75f),
                default,
                style == "Button" ? Vector2.One : new(0.72f, 0.9f),
                1,
                sculptor.Detail(12, 7, 6)
            );
        else
        {
            Disc(Color.White, default, Vector2.One, 1, sculptor.Detail(14, 7, 0));
            // The gradient is evaluated at points of the mesh, so the eye's middle has to be found
            // on the skull's surface first. The iris is light at the bottom and dark towards the
            // lid.
            var (middle, height) = (skull.OnFace(Center(look)).Y, radii.Y);
            sculptor.Shade(
                point =>
                    Color.Lerp(
                        iris.Lighter(0.22f),
                        Color.Lerp(iris, Ink, 0.8f),
                        Maths.InverseLerp(middle - height, middle + height * 0.4f, point.Y)
                    ),
                0.5f
            );
            // No colour is passed, because painting here would replace the gradient just set.
            Disc(null, new(-0.1f, 0.02f), new(0.76f, 0.9f), 2, sculptor.Detail(14, 7, 0));
            if (sculptor.IsNear)
                Disc(Ink, new(-0.1f, 0.08f), style == "Cat" ? new(0.2f, 0.62f) : new(0.42f, 0.52f), 3, 10);
            sculptor.Paint(Ink);
            // The line runs just outside the rim at 1.03, and since Bent clips it too, it comes
            // down with the lid.
            skull.Face.Stroke(
                t => Bent(Decals.Ray(-8f + t * 178f) * 1.03f),
                look.IsMale ? 0.012f : 0.016f,
                sculptor.Detail(8, 4, 0),
                5
            );
        }
        // The distance check holds for all three styles, as && binds more loosely than the
        // pattern.
        if (style is "Lashes" or "Cat" or "Starry" && !sculptor.IsFar)
            foreach (var angle in style == "Cat" || !sculptor.IsNear ? [18f] : (float[])[14f, 42f])
            {
                var (root, other) = (Bent(Decals.Ray(angle - 11f)), Bent(Decals.Ray(angle + 13f)));
                // Bent has already returned face units, so the lash length of 0.029 doesn't grow
                // with the eye.
                var tip = (root + other) / 2f + Decals.Ray(angle + 14f) * 0.029f;
                skull.Face.Strip(t => (Vector2.Lerp(root, tip, t), Vector2.Lerp(other, tip, t)), 1, 5);
            }
        if (!sculptor.IsFar && lid > 0f)
            Glints(style == "Starry");
    }

    private void Shut(float arch)
    {
        sculptor.Paint(Ink);
        skull.Face.Stroke(
            t => Center(look) + new Vector2((2f * t - 1f) * 0.05f, arch * (4f * t * (1f - t) - 0.5f) - 0.006f),
            0.015f,
            sculptor.Detail(6, 2, 0)
        );
    }

    private void Glints(bool starry)
    {
        // Both eyes catch the light from the same side, though one is the other's mirror image.
        var side = sculptor.Mesh.Matrix.M11;
        // The glint stays below the lid: at 1 it sits at 0.38, at 0.5 it drops to 0.14.
        var at = new Vector2(-0.1f + 0.27f * side, MathF.Min(0.38f, lid - 0.36f));
        sculptor.Paint(Color.White, 1f);
        if (starry)
            skull.Face.Shape(Bent(at), Outlines.Star(0.026f, 0.009f, 4), 4);
        else
            skull.Face.Oval(Bent(at), new(radii.Y * 0.23f), 4, sculptor.Detail(8, 4, 0));
        if (sculptor.IsNear)
            skull.Face.Oval(Bent(new(-0.1f - 0.28f * side, -0.42f)), new(radii.Y * 0.1f), 4, 5);
    }

    private void Disc(Color? color, Vector2 center, Vector2 size, int layer, int sides)
    {
        if (color is { } paint)
            sculptor.Paint(paint, 0.55f);
        skull.Face.Spot(Bent(center), angle => Bent(center + Decals.Ray(angle) * size), sides, layer);
    }

    private Vector2 Bent(Vector2 point)
    {
        var (outer, inner) = (MathF.Max(point.X, 0f), MathF.Max(-point.X, 0f));
        // The lid clips first, while the point is still in the unit circle. A lowered lid is
        // bowed: at 0.5 it cuts at 0.6 in the middle and 0.5 at the corners. Anger lifts it at the
        // temple and drops it at the nose; sadness does the reverse.
        var y = MathF.Min(
            point.Y,
            lid + point.X * (look[Angry] - look[Sadness]) * 0.3f + (lid < 1f ? 0.1f * (1f - point.X * point.X) : 0.1f)
        );
        y *= 1f - look[Eye_Form] * 0.45f * point.X * point.X;
        // Only the lower half answers to a smile, which pushes it up from 0.94 to 0.64 of its
        // depth.
        y *= y > 0f ? 1f + look[Eye_Height] * 0.3f : 0.94f - look[Smile] * 0.3f;
        // Squared distances leave the middle of the eye in place and move just its corners.
        y += (outer * outer * look[Eye_Corner] + inner * inner * look[Eye_InnerCorner]) * 0.4f;
        var x = point.X + outer * look[Eye_Width] * 0.4f;
        return Center(look)
            + Vector2.Transform(new Vector2(x, y) * radii, Matrix3x2.CreateRotation(tilt * Maths.DegToRad));
    }

    private void Brow()
    {
        // A thoughtful look raises one brow only, picked by the sign of the mirroring matrix.
        var raised = sculptor.Mesh.Matrix.M11 > 0f ? look[Thoughtful] : 0f;
        var at =
            Center(look)
            + new Vector2(
                0.004f,
                0.096f + look[Brow_Height] * 0.02f + (look[Surprise] + raised) * 0.02f - look[Angry] * 0.016f
            );
        var half = 0.04f * (1f + look[Brow_Length] * 0.45f);
        var (arch, slope) = (0.009f + look[Brow_Shape] * 0.013f, -0.004f + (look[Angry] - look[Sadness]) * 0.02f);
        sculptor.Paint(Color.Lerp(look.Hair, Ink, 0.35f));
        // The parabola is 0 at both ends and peaks at the middle, while the slope tips the ends in
        // opposite directions. Full anger gives 0.016, so the inner end drops and the outer one
        // rises.
        skull.Face.Stroke(
            t => at + new Vector2((2f * t - 1f) * half, (2f * t - 1f) * slope + arch * 4f * t * (1f - t)),
            (look.IsMale ? 0.018f : 0.012f) * (1f + look[Brow_Thickness] * 0.65f),
            sculptor.Detail(5, 2, 0),
            taper: 0.45f
        );
    }
}
