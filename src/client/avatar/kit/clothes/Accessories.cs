/*
 * Draws the accessory slot by style. Draw binds to the chest and sets the main colour, then scarf
 * and bow tie are placed by heights on the Figure, while glasses, headphones and halo run inside
 * skull.Draw. Paired shapes are modelled for one side and repeated by BothSides. Bow is static
 * because Shirts ties bows with it too.
 */
namespace Qelvora.Avatar;

/// <summary>What is worn on the face, round the neck or over the head.</summary>
public sealed class Accessories(Sculptor sculptor, Figure figure, Skull skull)
{
    /// <summary>
    /// Uses whatever colour and bone the caller has set. The loop widens from 0.008 at the knot to
    /// 0.04 at 80% of its length, then closes, and the 0.5 scale flattens it.
    /// </summary>
    public static void Bow(Sculptor sculptor, Vector3 at)
    {
        if (sculptor.IsFar)
            return;
        sculptor.BothSides(() =>
            sculptor.Placed(
                at,
                default,
                () => sculptor.Turned(default, new(0.078f, 0f, -0.01f), (0f, 0.008f), (0.8f, 0.04f), (1f, 0f)),
                new(1f, 1f, 0.5f)
            )
        );
        sculptor.Ball(at, 0.019f);
    }

    public void Draw(AvatarPreset accessory)
    {
        var (main, trim) = (accessory.main, accessory.trim);
        sculptor.On(Bone.Chest).Paint(main);
        switch (accessory.style)
        {
            case AvatarPreset.NoStyle:
                break;
            case "Glasses":
                skull.Draw(() => sculptor.BothSides(() => Glasses(main, null)));
                break;
            case "Shades":
                skull.Draw(() => sculptor.BothSides(() => Glasses(main, trim)));
                break;
            case "Scarf":
                sculptor.Mesh.Torus(
                    new(0f, 0.95f, 0.005f),
                    0.115f,
                    0.052f,
                    sculptor.Detail(10, 7, 5),
                    sculptor.Detail(5, 4, 3)
                );
                // The hanging end follows the body's surface. The trim piece below starts at the
                // very point where this one stops, so the two join.
                sculptor.Mesh.Beam(figure.At(24f, 0.92f, 0.05f), figure.At(28f, 0.74f, 0.046f), 0.08f, 0.028f);
                sculptor
                    .Paint(trim)
                    .Mesh.Beam(figure.At(28f, 0.74f, 0.046f), figure.At(28.5f, 0.705f, 0.046f), 0.08f, 0.028f);
                break;
            case "BowTie":
                sculptor.Placed(figure.At(0f, 0.905f, 0.045f), default, () => Bow(sculptor, default), new(1.25f));
                break;
            case "Headphones":
                skull.Draw(() => Headphones(main, trim));
                break;
            case "Halo":
                skull.Draw(() =>
                    sculptor
                        .Paint(main, 1f)
                        .Mesh.Push(new(0f, 0.47f, -0.04f), new Vector3(-14f, 0f, 0f))
                        .Torus(default, 0.18f, 0.024f, sculptor.Detail(16, 10, 6), sculptor.Detail(5, 3, 3))
                        .Pop()
                );
                break;
            default:
                throw AvatarMesh.Unknown(accessory);
        }
    }

    private void Glasses(Color frame, Color? lens)
    {
        // The lenses follow the eyes: a sideways offset of 1 moves the centre from 0.118 to 0.13.
        var center = new Vector2(
            0.118f + skull.Look[BlendShapeKind.Eye_OffsetH] * 0.012f,
            -0.026f + skull.Look[BlendShapeKind.Eye_Offset] * 0.022f
        );
        var glass = new Decals(sculptor, (at, lift) => skull.OnFace(at, 0.024f + lift));
        // A null lens means clear glasses, which get the taller rim.
        Vector2 Rim(float angle) => center + Decals.Ray(angle) * new Vector2(0.088f, lens == null ? 0.084f : 0.072f);
        if (lens is { } dark)
        {
            sculptor.Paint(dark.Lighter(0.2f));
            glass.Spot(center, Rim, sculptor.Detail(14, 8, 5), 0, () => sculptor.Paint(dark));
        }
        // From afar the dark lens is all that remains, so clear glasses draw nothing there.
        if (sculptor.IsFar)
            return;
        sculptor.Paint(frame);
        glass.Stroke(t => Rim(t * 360f), 0.014f, sculptor.Detail(14, 8, 0), 1, 0f);
        // Half the bridge, from the middle of the face to the inner rim; the mirrored side
        // supplies the rest.
        glass.Line(new(0f, center.Y + 0.018f), Rim(172f), 0.013f);
        // The arm stops at 0.33 when the hair covers the ears, and otherwise runs on to 0.44.
        glass.Line(
            Rim(10f),
            new(Hairdos.CoversEars(skull.Look[AvatarPartType.Hair]) ? 0.33f : 0.44f, center.Y + 0.01f),
            0.013f,
            1,
            4
        );
    }

    private void Headphones(Color main, Color trim)
    {
        // Half a ring, from -90 to 90 degrees, makes the band over the head.
        sculptor
            .Paint(trim)
            .Mesh.Push(new(0f, -0.01f, 0f), new Vector3(-90f, 0f, 0f))
            .Torus(default, 0.372f, 0.024f, sculptor.Detail(10, 6, 4), sculptor.Detail(4, 3, 3), -90f, 90f)
            .Pop();
        sculptor.BothSides(() =>
            sculptor
                .Paint(main)
                .Turned(
                    new(0.3f, -0.05f, 0f),
                    new(0.42f, -0.05f, 0f),
                    (0f, 0.085f),
                    (0.35f, 0.108f),
                    (0.8f, 0.092f),
                    (1f, 0f)
                )
        );
    }
}
