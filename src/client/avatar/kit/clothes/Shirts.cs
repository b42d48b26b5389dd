/*
 * Draws the top and, with it, the trunk, neck, arms and hands, since the body has no separate skin
 * layer. Draw stores the colours, runs the cut for the style, then adds neck and hands. A cut lays
 * down trunk stretches and sleeves first and puts prints over them. Pieces that meet overlap
 * slightly, with the outer one standing further off the skin, so no gap opens between them.
 */
namespace Qelvora.Avatar;

/// <summary>Tops, with the neck, arms and hands that come out of them.</summary>
public sealed class Shirts(Sculptor sculptor, Figure figure)
{
    /// <summary>
    /// Distances of the cloth from the skin. A print takes the ease of the cloth it lies on, or a
    /// little more, or it would sink in.
    /// </summary>
    private const float Snug = 0.012f;
    private const float Loose = 0.026f;

    /// <summary>
    /// Set at the start of Draw and read by the cuts.
    /// </summary>
    private Color main;
    private Color trim;

    public void Draw(AvatarPreset shirt)
    {
        (main, trim) = (shirt.main, shirt.trim);
        // There is no case for an empty slot: without a cut the trunk and arms would be missing.
        Action cut = shirt.style switch
        {
            "Tee" => Tee,
            "Tank" => Tank,
            "Hoodie" => Hoodie,
            "Jacket" => Jacket,
            "Jumper" => Jumper,
            "Dungarees" => Dungarees,
            "Suit" => Suit,
            "Space" => SpaceSuit,
            "Blouse" => Blouse,
            "Sailor" => Sailor,
            _ => throw AvatarMesh.Unknown(shirt),
        };
        cut();
        figure.Neck();
        // The space suit's gloves take the trim colour; other styles show bare hands.
        sculptor.BothSides(() => figure.Hand(shirt.style == "Space" ? trim : figure.Look.Skin));
    }

    private void Tee()
    {
        figure.Trunk(main, Figure.Hem, Figure.Collar, Snug, hemmed: true);
        ShortSleeves(main);
        NeckBand(trim, 0.013f);
        Print(
            trim,
            Snug,
            front =>
                front.Shape(
                    new(0f, 0.76f),
                    figure.Look.IsMale ? Outlines.Star(0.066f, 0.033f) : Outlines.Heart(0.056f, 14),
                    2
                )
        );
    }

    private void Tank()
    {
        // Cloth ends at 0.85 and skin starts at 0.84. The skin stands off 0.004 against 0.012, so
        // it stays under the cloth where they overlap.
        figure.Trunk(main, Figure.Hem, 0.85f, Snug, hemmed: true);
        figure.Trunk(figure.Look.Skin, 0.84f, Figure.Collar, 0.004f);
        Straps(main, 0.82f, Snug);
        // The stripe reaches x 0.2 on both sides, which wraps it about 69 degrees round from the
        // middle.
        Print(trim, Snug, front => front.Line(new(-0.2f, 0.72f), new(0.2f, 0.72f), 0.05f, 1, 8));
        // The shoulders are uncovered, so the arms start with their closed cap.
        sculptor.BothSides(() => figure.BareArm(0f));
    }

    private void Hoodie()
    {
        Ribbed(main.Darker(0.14f));
        LongSleeves(main, main.Darker(0.14f));
        // The lowered hood: a tilted ball behind the neck.
        sculptor
            .On(Bone.Chest)
            .Paint(main.Darker(0.08f))
            .Ball(new(0f, 0.925f, -0.115f), new Vector3(0.155f, 0.085f, 0.1f), new(-25f, 0f, 0f));
        NeckBand(main.Darker(0.08f), 0.034f);
        // The pocket, 0.22 wide at the bottom and 0.15 at the top.
        Print(
            main.Lighter(0.18f),
            Loose,
            front => front.Strip(t => (new(t * 0.22f - 0.11f, 0.59f), new(t * 0.15f - 0.075f, 0.69f)), 4)
        );
        Print(
            trim,
            Loose,
            front => sculptor.BothSides(() => front.Line(new(0.04f, 0.92f), new(0.036f, 0.79f), 0.013f, 3, 3))
        );
    }

    private void Jacket()
    {
        Ribbed(trim);
        LongSleeves(trim, main);
        NeckBand(trim, 0.022f);
        Print(0x3B3F63, Loose, front => front.Line(new(0f, 0.57f), new(0f, 0.95f), 0.06f, 1, 7));
        Print(0xFFC247, Loose, front => front.Shape(new(-0.092f, 0.8f), Outlines.Star(0.036f, 0.018f)));
        // A yaw of 180 turns the same flat drawing onto the back.
        Print(trim, Loose, back => back.Shape(new(0f, 0.76f), Outlines.Star(0.08f, 0.04f), 3), 180f);
    }

    private void Jumper()
    {
        // An odd count starts and ends the stripes on trim, so the top one contrasts with the
        // plain main stretch from 0.86. Five stripes are 0.068 high each; the lowest alone is
        // hemmed.
        var stripes = sculptor.Detail(5, 5, 3);
        for (var i = 0; i < stripes; i++)
            figure.Trunk(
                i % 2 == 0 ? trim : main,
                0.52f + 0.34f * i / stripes,
                0.52f + 0.34f * (i + 1) / stripes,
                0.02f,
                hemmed: i == 0
            );
        figure.Trunk(main, 0.86f, Figure.Collar, 0.02f);
        LongSleeves(main, trim);
        NeckBand(trim, 0.028f);
    }

    private void Dungarees()
    {
        // The trousers' top stands 0.02 off the skin and covers the shirt's lower edge, which
        // starts at 0.65 with 0.012.
        figure.Trunk(trim, 0.52f, 0.66f, 0.02f, hemmed: true);
        figure.Trunk(main, 0.65f, Figure.Collar, Snug);
        ShortSleeves(main);
        Straps(trim, 0.65f, Snug);
        Print(trim, 0.018f, front => Patch(front, 0.1f, 0.65f, 0.82f, 1));
        // The pocket uses layer 3 so that it lies over the bib on layer 1.
        Print(trim.Lighter(0.25f), 0.018f, front => Patch(front, 0.045f, 0.69f, 0.76f, 3));
        Print(0xFFC247, 0.018f, front => sculptor.BothSides(() => front.Oval(new(0.074f, 0.8f), new(0.015f), 4, 6)));
    }

    private void Suit()
    {
        figure.Trunk(main, 0.49f, Figure.Collar, 0.022f, hemmed: true);
        LongSleeves(main, Color.White);
        NeckBand(Color.White, 0.018f);
        // Lapels, shirt front and tie stack by layer, 1, 3 and 5. The tie runs from 0.94 down to
        // 0.73.
        Print(main.Lighter(0.2f), 0.022f, front => Vee(front, 0.17f, 0.64f, 1));
        Print(Color.White, 0.022f, front => Vee(front, 0.11f, 0.7f, 3));
        Print(trim, 0.022f, front => front.Stroke(t => new(0f, 0.94f - t * 0.21f), 0.04f, 5, 5));
        Print(0xFFC247, 0.022f, front => front.Oval(new(0f, 0.61f), new(0.013f), 2, 6));
    }

    private void SpaceSuit()
    {
        Ribbed(trim);
        LongSleeves(main, 0x8E97B8);
        NeckBand(0x8E97B8, 0.038f);
        // Drawn directly and not through Print, so the chest box and its lamps still show from
        // afar.
        figure
            .OnTrunk()
            .Paint(0x3B3F63)
            .Mesh.Box(figure.At(0f, 0.75f, Loose), new(0.16f, 0.11f, 0.05f), sculptor.IsNear ? 0.012f : 0f);
        Color[] lamps = [0x2ED3A7, 0xFFC247, 0xFF6B6B];
        for (var i = 0; i < lamps.Length; i++)
            sculptor
                .Paint(lamps[i], 1f)
                .Ball(figure.At(0f, 0.75f, Loose) + new Vector3(i * 0.045f - 0.045f, 0f, 0.024f), 0.016f);
    }

    private void Blouse()
    {
        figure.Trunk(main, Figure.Hem, Figure.Collar, Snug, hemmed: true);
        sculptor.BothSides(() =>
        {
            // The puffed sleeve narrows to 0.044 at 0.36, and the bare arm begins inside it at
            // 0.3.
            figure.Arm(main, (-0.2f, 0f), (-0.1f, 0.058f), (0.1f, 0.082f), (0.28f, 0.072f), (0.36f, 0.044f));
            figure.BareArm(0.3f);
        });
        Print(
            trim,
            Snug,
            front =>
            {
                // Buttons at 0.8, 0.73 and 0.66.
                for (var i = 0; i < 3; i++)
                    front.Oval(new(0f, 0.8f - i * 0.07f), new(0.012f), 1, 6);
            }
        );
        Bow(trim, 0.895f);
    }

    private void Sailor()
    {
        figure.Trunk(main, Figure.Hem, Figure.Collar, Snug, hemmed: true);
        LongSleeves(main, trim);
        // The collar is a second, looser layer over the top. It is hemmed for its turned-in edge;
        // at 0.885 it is too high for HemLift to move.
        figure.Trunk(trim, 0.885f, Figure.Collar, 0.024f, hemmed: true);
        Print(trim, 0.018f, front => Vee(front, 0.26f, 0.79f, 1));
        Print(trim, 0.018f, back => Patch(back, 0.12f, 0.78f, 0.89f, 1), 180f);
        Bow(0xFF6B6B, 0.8f);
    }

    /// <summary>
    /// The body stops at 0.56 and the tighter band reaches up to 0.565 inside it, so the cloth
    /// bulges over the band. From afar one stretch down to 0.52 replaces both.
    /// </summary>
    private void Ribbed(Color band)
    {
        figure.Trunk(main, sculptor.IsFar ? 0.52f : 0.56f, Figure.Collar, Loose, hemmed: true);
        if (!sculptor.IsFar)
            figure.Trunk(band, 0.515f, 0.565f, 0.017f);
    }

    private void ShortSleeves(Color color) =>
        sculptor.BothSides(() =>
        {
            // The two rings at 0.4 fold the sleeve's end inwards, from 0.068 to 0.04, and the bare
            // arm starts inside at 0.35.
            figure.Arm(color, (-0.18f, 0f), (-0.1f, 0.046f), (0.06f, 0.064f), (0.4f, 0.068f), (0.4f, 0.04f));
            figure.BareArm(0.35f);
        });

    private void LongSleeves(Color color, Color cuff) =>
        sculptor.BothSides(() =>
        {
            figure.Arm(
                color,
                (-0.19f, 0f),
                (-0.1f, 0.05f),
                (0.08f, 0.066f),
                (0.5f, 0.064f),
                (0.82f, 0.062f),
                (0.9f, 0.046f)
            );
            // The cuff begins at 0.86, inside the sleeve that ends at 0.9.
            if (!sculptor.IsFar)
                figure.Arm(cuff, (0.86f, 0.052f), (1f, 0.05f), (1.01f, 0.02f));
        });

    /// <summary>
    /// Thickness is added to the ring's radius as well, so the inner edge stays at 0.064 and a
    /// thicker band grows outwards.
    /// </summary>
    private void NeckBand(Color color, float thickness)
    {
        if (sculptor.IsNear)
            sculptor.On(Bone.Chest).Paint(color).Mesh.Torus(new(0f, 0.962f, 0f), 0.064f + thickness, thickness, 10, 3);
    }

    private void Bow(Color color, float y)
    {
        figure.OnTrunk().Paint(color);
        Accessories.Bow(sculptor, figure.At(0f, y, 0.032f));
    }

    private void Straps(Color color, float from, float ease)
    {
        // Front and back straps run from x 0.074 to 0.244 at the shoulder, about 85 degrees round,
        // where the two nearly meet. The eighth power keeps them straight until close to the top,
        // and the clamp keeps them straight for t below 0.
        foreach (var yaw in (float[])[0f, 180f])
            Print(
                color,
                ease,
                side =>
                    sculptor.BothSides(() =>
                        side.Stroke(
                            t =>
                                new(
                                    0.074f + MathF.Pow(MathF.Max(t, 0f), 8f) * 0.17f,
                                    from + (0.945f - from) * Maths.Sin(t * 90f)
                                ),
                            0.042f,
                            6,
                            3,
                            0f
                        )
                    ),
                yaw
            );
    }

    /// <summary>
    /// Split at half height: the extra row of points lets the patch follow the body's curve.
    /// </summary>
    private static void Patch(Decals side, float half, float from, float to, int layer)
    {
        var middle = (from + to) / 2f;
        side.Strip(t => (new((2f * t - 1f) * half, from), new((2f * t - 1f) * half, middle)), 4, layer);
        side.Strip(t => (new((2f * t - 1f) * half, middle), new((2f * t - 1f) * half, to)), 4, layer);
    }

    /// <summary>
    /// Half of a V that opens upwards from the point. Its edge curves: halfway up it has reached
    /// 0.275 of the full half width.
    /// </summary>
    private void Vee(Decals front, float half, float point, int layer) =>
        sculptor.BothSides(() =>
            front.Strip(
                t =>
                    (
                        new(0f, Maths.Lerp(point, 0.955f, t)),
                        new(half * t * (0.4f + 0.6f * t * t), Maths.Lerp(point, 0.955f, t))
                    ),
                5,
                layer + 1
            )
        );

    /// <summary>
    /// Prints are left out from afar. The colour must be set before draw runs, because the decals
    /// use the current paint.
    /// </summary>
    private void Print(Color color, float ease, Action<Decals> draw, float yaw = 0f)
    {
        if (sculptor.IsFar)
            return;
        sculptor.Paint(color);
        draw(figure.Front(ease, yaw));
    }
}
