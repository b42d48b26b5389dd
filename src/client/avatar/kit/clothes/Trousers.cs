/*
 * Builds the mesh of the lower body's clothing in one pass, at a level of detail that depends on
 * how far away the viewer is. Draw picks a trunk or a skirt by style and has the legs made on both
 * sides. Leg chooses the outline for one leg, with Cuff adding a band over it. Skirt wraps a shell
 * round the hips and binds its rows to different bones, so that it can follow the legs. Paint and
 * bone are set on the sculptor before the shape they apply to.
 */
namespace Qelvora.Avatar;

/// <summary>Trousers and skirts, with the legs that come out of them.</summary>
public sealed class Trousers(Sculptor sculptor, Figure figure)
{
    /// <summary>
    /// Skirt rows below this height follow the shins instead of the hem bones. A hem below it also
    /// gets an extra ring at 0.3, just above the joint.
    /// </summary>
    private const float Knee = 0.27f;

    public void Draw(AvatarPreset pants)
    {
        // Skirts skip the trunk because their own shell covers the hips to about the same height.
        if (pants.style is not ("Skirt" or "LongSkirt" or "Tutu"))
            figure.Trunk(pants.main, Figure.Crotch, 0.58f, 0.002f);
        sculptor.BothSides(() => Leg(pants));
        if (pants.style == "Skirt")
            Skirt(pants, 0.3f, 0.095f);
        else if (pants.style == "LongSkirt")
            Skirt(pants, 0.17f, 0.11f);
        else if (pants.style == "Tutu")
            Skirt(pants, 0.34f, 0.16f);
    }

    private void Leg(AvatarPreset pants)
    {
        var (main, trim) = (pants.main, pants.trim);
        switch (pants.style)
        {
            case "Jeans":
                figure.Leg(main, (-0.14f, 0.07f), (0.06f, 0.086f), (0.4f, 0.076f), (0.6f, 0.072f), (0.9f, 0.068f));
                Cuff(trim, 0.78f, 0.077f);
                break;
            case "Shorts":
                figure.Leg(main, (-0.14f, 0.07f), (0.06f, 0.088f), (0.4f, 0.088f));
                Cuff(trim, 0.32f, 0.094f);
                // The skin starts at 0.35 while the shorts end at 0.4, so the overlap leaves no
                // gap at the opening.
                figure.BareLeg(0.35f);
                break;
            case "Joggers":
                figure.Leg(main, (-0.14f, 0.07f), (0.06f, 0.09f), (0.4f, 0.088f), (0.7f, 0.084f), (0.84f, 0.055f));
                Cuff(trim, 0.82f, 0.06f);
                break;
            case "Cargo":
                figure.Leg(
                    main,
                    (-0.14f, 0.07f),
                    (0.06f, 0.09f),
                    (0.4f, 0.085f),
                    (0.6f, 0.084f),
                    (0.92f, 0.084f),
                    (0.92f, 0.03f)
                );
                if (!sculptor.IsFar)
                    sculptor
                        .On(Bone.RightThigh)
                        .Paint(trim)
                        .Mesh.Box(new(0.175f, 0.355f, 0f), new(0.04f, 0.1f, 0.095f), sculptor.IsNear ? 0.012f : 0f);
                break;
            case "Flares":
                figure.Leg(main, (-0.14f, 0.07f), (0.06f, 0.084f), (0.4f, 0.068f), (0.6f, 0.068f), (0.88f, 0.094f));
                Cuff(trim, 0.85f, 0.099f);
                break;
            case "Skirt" or "LongSkirt" or "Tutu":
                // A long skirt hides more of the leg, so its skin starts further down, at 0.52
                // instead of 0.3.
                figure.BareLeg(pants.style == "LongSkirt" ? 0.52f : 0.3f);
                Cuff(figure.Look[BodyColorPart.Underpants], 0.8f, 0.058f);
                break;
            default:
                throw AvatarMesh.Unknown(pants);
        }
    }

    /// <summary>
    /// Up close the band starts 0.014 narrower, inside the cloth, and turns in again at its end.
    /// Jeans, for instance, begin at 0.063 beneath a leg of about 0.07. At middle distance it is a
    /// plain tube.
    /// </summary>
    private void Cuff(Color color, float at, float radius)
    {
        if (!sculptor.IsFar)
            figure.Leg(
                color,
                sculptor.IsNear
                    ? [(at, radius - 0.014f), (at + 0.01f, radius), (at + 0.12f, radius), (at + 0.125f, 0.04f)]
                    : [(at, radius), (at + 0.13f, radius)]
            );
    }

    private void Skirt(AvatarPreset skirt, float hem, float flare)
    {
        var sides = sculptor.Detail(16, 10, 6);
        // From the lining up the outside: the height, and the share of the flare. The waist stays under any top.
        (float Y, float Out)[] knees = hem < Knee ? [(0.3f, 0.8f)] : [];
        (float Y, float Out)[] profile = sculptor.IsFar
            ? [(hem, 1f), (0.56f, 0f)]
            :
            [
                (hem + 0.05f, -0.125f / flare),
                (hem, 1f),
                (hem + 0.002f, 1f),
                (hem + 0.026f, 0.96f),
                (hem + 0.028f, 0.95f),
                .. knees,
                (0.51f, 0.06f),
                (0.58f, -0.1f),
            ];
        sculptor.Around(
            sides,
            profile.Length - 1,
            (yaw, row) =>
            {
                var (y, outward) = profile[row];
                var pleat = sculptor.IsNear
                    ? Math.Abs(Maths.RoundToInt(yaw / 360f * sides)) % 2 * 0.02f * Maths.Clamp01(outward)
                    : 0f;
                // The back is gathered in, or it would hang through the seat.
                var behind = outward > 0f ? MathF.Max(-Sculptor.Ray(yaw).Z, 0f) : 0f;
                // Straight behind, with a full tuck, only 0.3 of the flare is left: 0.095 becomes
                // 0.0285.
                var spread = flare * (1f - 0.7f * behind * figure.Look.SkirtTuck);
                // The rings share the body's outline at 0.55, and only their height is replaced,
                // so the skirt doesn't follow the narrowing legs.
                return figure.At(yaw, 0.55f, spread * outward - pleat) with { Y = y };
            },
            styleRow: row =>
            {
                sculptor.Paint(
                    sculptor.IsFar || row > 3 ? skirt.main
                    : row < 2 ? skirt.main.Darker(0.25f)
                    : skirt.trim
                );
                // The hem rides on both legs, so it swings with a stride and lies on the lap of a sitter.
                var (left, right) =
                    profile[row].Y < Knee ? (Bone.LeftShin, Bone.RightShin) : (Bone.LeftHem, Bone.RightHem);
                // The weight runs with X from 0 at -0.14 through a half in the middle to 1 at
                // 0.14, so the cloth between the legs moves with both. Rows from 0.5 up stay with
                // the hips.
                if (profile[row].Y < 0.5f)
                    sculptor.Mesh.Bones((int)left, (int)right, point => Maths.InverseLerp(-0.14f, 0.14f, point.X));
                else
                    sculptor.On(Bone.Hips);
            }
        );
    }
}
