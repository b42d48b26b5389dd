/*
 * Draws the back item by style. Draw stores the two colours, picks a shape method and runs it
 * inside a frame placed behind the back, so the shapes use small local coordinates. The frame
 * moves with the figure's build through BackDepth. The binding starts at the chest, and Tail and
 * Cape replace it with their own.
 */
namespace Qelvora.Avatar;

/// <summary>What is carried on the back, drawn round the middle of the back with -z pointing away from it.</summary>
public sealed class BackItems(Sculptor sculptor, Figure figure)
{
    /// <summary>
    /// Draw sets both colours before a shape runs; the shape methods and their shading callbacks
    /// read them from here.
    /// </summary>
    private Color main;
    private Color trim;

    /// <summary>
    /// Edges are rounded close up alone, which saves faces at the other distances.
    /// </summary>
    private float Bevel => sculptor.IsNear ? 0.04f : 0f;

    public void Draw(AvatarPreset item)
    {
        (main, trim) = (item.main, item.trim);
        // An unknown style throws here, before anything is drawn, while an empty slot gives null
        // and is skipped below.
        Action? shape = item.style switch
        {
            AvatarPreset.NoStyle => null,
            "Backpack" => Backpack,
            "Guitar" => Guitar,
            "Tail" => Tail,
            "Cape" => Cape,
            "JetPack" => JetPack,
            "Wings" => () => sculptor.BothSides(Wing),
            _ => throw AvatarMesh.Unknown(item),
        };
        // Leaves a gap of 0.015 behind the back, and a BackpackOffset of 1 adds another 0.08.
        if (shape != null)
            sculptor
                .On(Bone.Chest)
                .Paint(main)
                .Placed(
                    new(0f, 0.74f, -figure.BackDepth - 0.015f - figure.Look[BlendShapeKind.BackpackOffset] * 0.08f),
                    default,
                    shape
                );
    }

    private void Backpack()
    {
        sculptor.Mesh.Box(new(0f, -0.01f, -0.075f), new(0.28f, 0.31f, 0.16f), Bevel);
        // The flap is wider and deeper than the bag (0.295 against 0.28, 0.18 against 0.16), so
        // their faces never coincide. The button below sits at -0.172, just on the flap's outer
        // face at -0.17.
        sculptor.Paint(trim).Mesh.Box(new(0f, 0.105f, -0.08f), new(0.295f, 0.11f, 0.18f), Bevel);
        if (!sculptor.IsFar)
            sculptor.Mesh.Box(new(0f, -0.075f, -0.16f), new(0.18f, 0.11f, 0.05f), Bevel / 2f);
        sculptor.Paint(Color.White).Ball(new(0f, 0.06f, -0.172f), 0.02f);
    }

    private void Guitar() =>
        sculptor.Placed(
            new(0f, -0.03f, -0.05f),
            new(0f, 0f, -48f),
            () =>
            {
                sculptor
                    .Ball(new(0f, -0.11f, 0f), new Vector3(0.15f, 0.135f, 0.05f))
                    .Ball(new(0f, 0.03f, 0f), new Vector3(0.112f, 0.1f, 0.046f));
                // Neck and head overlap: the neck ends at 0.24 + 0.18 = 0.42 and the head begins
                // at 0.405.
                sculptor
                    .Paint(trim)
                    .Mesh.Box(new(0f, 0.24f, -0.025f), new(0.044f, 0.36f, 0.03f))
                    .Box(new(0f, 0.45f, -0.025f), new(0.07f, 0.09f, 0.034f))
                    .Panel(new(0f, -0.04f, -0.05f), Outlines.Circle(0.042f, 8));
            }
        );

    private void Tail()
    {
        // Hangs from the hips, unlike the other items, so it moves with them. Colour passes from
        // main to trim between -0.04 and 0.02, with an even mix at -0.01.
        sculptor.On(Bone.Hips).Shade(point => Color.Lerp(main, trim, Maths.InverseLerp(-0.04f, 0.02f, point.Y)));
        sculptor.Strand(new(0f, -0.22f, 0.03f), new(0f, -0.3f, -0.3f), new(0.05f, 0.12f, -0.34f), 0.11f, 0.25f);
    }

    private void Cape()
    {
        (float Y, float Half, float Back)[] rows =
        [
            (-0.44f, 0.3f, 0.13f),
            (-0.4f, 0.295f, 0.125f),
            (-0.39f, 0.29f, 0.12f),
            (0.1f, 0.2f, 0.035f),
            (0.23f, 0.1f, -0.05f),
        ];
        // Keep these counts even. The two passes below number their columns from opposite edges,
        // and an even count gives a point the same fold in both, so cloth and lining coincide.
        var columns = sculptor.Detail(6, 4, 2);
        sculptor.On(Bone.Chest, Bone.Back, 0.92f, 0.8f);
        // Draws the cape twice, with the columns running in opposite directions so that the faces
        // turn opposite ways: main colour on one, a darker lining on the other.
        foreach (var side in Poser.Sides)
            sculptor.Grid(
                columns,
                rows.Length - 1,
                (column, row) =>
                {
                    // Runs from -1 to 1 over the width; with four columns it steps by 0.5.
                    var across = (2f * column / columns - 1f) * side;
                    // The squared term brings the edges forward round the body. Odd columns lie
                    // 0.03 further back in the three lowest rows, which makes folds that vanish
                    // towards the shoulders.
                    return new(
                        across * rows[row].Half,
                        rows[row].Y,
                        across * across * 0.09f - rows[row].Back - (row < 3 ? column % 2 * 0.03f : 0f)
                    );
                },
                row =>
                    sculptor.Paint(
                        row < 2 ? trim
                        : side > 0 ? main
                        : main.Darker(0.25f)
                    )
            );
    }

    private void JetPack() =>
        sculptor.BothSides(() =>
        {
            // Body, nose and flame share this axis. The nose starts at 0.72 with the body's own
            // radius, and the flame's negative positions reach below the low end, to about y
            // -0.29.
            var (low, high) = (new Vector3(0.08f, -0.16f, -0.075f), new Vector3(0.08f, 0.2f, -0.075f));
            sculptor.Paint(main).Turned(low, high, (0f, 0.045f), (0.12f, 0.078f), (0.72f, 0.078f));
            sculptor.Paint(trim).Turned(low, high, (0.72f, 0.078f), (0.9f, 0.05f), (1f, 0f));
            sculptor.Paint(0xFFC247, 1f).Turned(low, high, (-0.36f, 0f), (-0.1f, 0.044f), (0f, 0.04f));
        });

    private void Wing()
    {
        sculptor.Shade(point => Color.Lerp(main, trim, point.X * 2f), 0.45f);
        // Never below two, since the fan divides by feathers - 1.
        var feathers = sculptor.Detail(4, 3, 2);
        sculptor.Placed(
            new(0.03f, 0.04f, -0.03f),
            new(0f, 22f, 0f),
            () =>
            {
                for (var i = 0; i < feathers; i++)
                {
                    // Four feathers fan from 26 down to -44 degrees while their length shrinks
                    // from 0.56 to 0.32.
                    var tip =
                        Decals.Ray(26f - 70f * i / (feathers - 1)).WithZ(0f) * (0.56f - 0.24f * i / (feathers - 1));
                    sculptor.Strand(default, tip * 0.55f + Vector3.Down * 0.04f, tip, 0.07f, 0.3f);
                }
            },
            new(1f, 1f, 0.4f)
        );
    }
}
