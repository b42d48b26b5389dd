/*
 * Adds one facial extra to a finished skull, chosen by the style of the preset. Draw sets a hair
 * paint first, then either builds raised hair through Moustache and Jawline or repaints and lays
 * flat decals on the skull's face. Only the full beard is still drawn at far distance, without its
 * moustache.
 */
namespace Qelvora.Avatar;

/// <summary>What the beard slot wears: hair on men, small decorations on women.</summary>
public sealed class Beards(Sculptor sculptor, Skull skull)
{
    public void Draw(AvatarPreset beard)
    {
        // The hair styles below rely on this paint; the decorations replace it with their own.
        sculptor.Paint(skull.Look.Hair.Darker(0.08f));
        // An unknown style seen from afar leaves here quietly and throws only when it is nearer.
        if (beard.style == AvatarPreset.NoStyle || (sculptor.IsFar && beard.style != "Full"))
            return;
        var face = skull.Face;
        switch (beard.style)
        {
            case "Moustache":
                Moustache();
                break;
            case "Goatee":
                sculptor.Strand(
                    skull.At(0f, -41f, -0.015f),
                    skull.At(0f, -47f, 0.04f),
                    skull.At(0f, -54f, 0.09f),
                    0.05f,
                    0.9f
                );
                break;
            case "Full":
                Jawline(-84f, 84f);
                Moustache();
                break;
            case "Sideburns":
                sculptor.BothSides(() => Jawline(42f, 84f));
                break;
            case "Freckles":
                sculptor.Paint(Color.Lerp(skull.Look.Skin, 0x8A4526, 0.55f));
                sculptor.BothSides(() =>
                {
                    foreach (
                        var at in (Vector2[])
                            [new(0.125f, -0.114f), new(0.155f, -0.128f), new(0.178f, -0.106f), new(0.2f, -0.128f)]
                    )
                        face.Oval(at, new(0.0065f), sides: 5);
                });
                break;
            case "Whiskers":
                sculptor
                    .Paint(0x6B4550)
                    .BothSides(() =>
                    {
                        // The three whiskers fan out: they start 0.015 apart and end 0.031 apart,
                        // so the top one rises from -0.107 to -0.091.
                        for (var i = -1; i <= 1; i++)
                            face.Stroke(t => new(0.16f + t * 0.085f, -0.122f + i * (0.015f + t * 0.016f)), 0.007f, 3);
                    });
                break;
            case "Sticker":
                sculptor.Paint(0xFFC247, 0.6f);
                // Drawn outside BothSides, so the star sits on one cheek only.
                face.Shape(new(-0.18f, -0.122f), Outlines.Star(0.036f, 0.018f));
                break;
            case "Plaster":
                sculptor.Paint(0x8FD9F0);
                face.Stroke(t => new(0.135f + t * 0.09f, -0.138f + t * 0.036f), 0.034f, 4, 1, 0.3f);
                sculptor.Paint(Color.White);
                // The pad shares its middle, (0.18, -0.12), with the strip beneath it; move both
                // together.
                face.Line(new(0.168f, -0.125f), new(0.192f, -0.115f), 0.026f, 2);
                break;
            default:
                throw AvatarMesh.Unknown(beard);
        }
    }

    private void Moustache()
    {
        // The full beard calls this at far distance too, so the check is needed here as well as in
        // Draw.
        if (!sculptor.IsFar)
            sculptor.BothSides(() =>
                sculptor.Strand(
                    skull.OnFace(new(0f, -0.113f), 0.006f),
                    skull.OnFace(new(0.06f, -0.14f), 0.018f),
                    skull.OnFace(new(0.105f, -0.108f), 0.012f),
                    0.021f
                )
            );
    }

    private void Jawline(float fromYaw, float toYaw)
    {
        (float Up, float Lift)[] profile = [(0f, -0.01f), (0.35f, 0.045f), (0.85f, 0.03f), (1f, -0.012f)];
        // The divisor is degrees per column, so a full beard of 168 degrees gets 12, 8 or 4
        // columns, and a sideburn of 42 gets 3 or 2 with the same density.
        sculptor.Around(
            (int)(toYaw - fromYaw) / sculptor.Detail(14, 21, 42),
            profile.Length - 1,
            (yaw, row) =>
            {
                // The upper edge climbs from -39 at the chin to 4 by the ear, and the hair reaches
                // 45 degrees below it.
                var top = Sculptor.Curve(MathF.Abs(yaw), (0, -39f), (28, -37f), (56, -27f), (70, -6f), (84, 4f));
                // The end columns sink under the skin, as the first and last rows do, so the beard
                // has no open rim.
                var edge = yaw <= fromYaw + 1f || yaw >= toYaw - 1f;
                return skull.At(yaw, Maths.Lerp(top - 45f, top, profile[row].Up), edge ? -0.01f : profile[row].Lift);
            },
            fromYaw,
            toYaw
        );
    }
}
