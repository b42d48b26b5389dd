/*
 * Sculpts a scarecrow from stick limbs, straw, a ribbed pumpkin head, a ragged coat and a hat. The
 * head is built here and not by the shared helper, but on the same centre and radii that the face
 * drawings use, so the face fits it. Wavy outlines come from a cosine of the yaw, whose wave count
 * is matched to the number of columns at the near level.
 */
namespace Qelvora.Avatar;

/// <summary>A pumpkin-headed scarecrow in a pointed hat.</summary>
public sealed class Skarow : Collectable
{
    private static readonly Color Straw = 0xF5D37A;

    protected override (Color Coat, Color Dress)[] Dyes =>
        [(0xFF9A3D, 0x5B4AA8), (0x9AD96B, 0x8A5A44), (0xEAF0FF, 0x2F6FC9), (0xFFD34D, 0xB8324F)];
    protected override Vector3 HeadRadii => new(0.35f, 0.26f, 0.3f);

    protected override void Features(Sculptor sculptor)
    {
        var face = FaceOf(sculptor);
        Eyes(sculptor, face, new(0.125f, -0.005f), new(0.048f, 0.058f), 0x4A2418);
        // Eyes leaves the paint white, so the mouth needs its colour set again.
        sculptor.Paint(0x4A2418);
        face.Stroke(
            t => new(t * 0.3f - 0.15f, -0.09f - Maths.Sin(t * 180f) * 0.055f),
            0.016f,
            sculptor.Detail(10, 5, 3)
        );
        // The stitches follow the mouth by a parabola: the middle one runs from -0.124 to -0.166
        // round the mouth's -0.145, and those at the ends sit 0.024 higher.
        for (var i = -2; i <= 2 && sculptor.IsNear; i++)
            face.Line(new(i * 0.048f, -0.124f + i * i * 0.006f), new(i * 0.052f, -0.166f + i * i * 0.006f), 0.009f, 2);
        Arms(sculptor.Paint(0x9A6238), (0.4f, 0.028f), (1.05f, 0.026f));
        Legs(sculptor, (0f, 0.034f), (0.5f, 0.032f), (1f, 0.03f));
        Feet(sculptor.Paint(0x5A3A2A));
        Hands(sculptor.Paint(0xFFF3DC), 0.066f);
        // The last point goes back from 0.92 to 0.86 with radius 0, which closes the straw cuff
        // with a hollow end. The sleeves in Dress end the same way.
        Arms(sculptor.Paint(Straw), (0.6f, 0.05f), (0.92f, 0.074f), (0.86f, 0f));
        Legs(sculptor, (0.66f, 0.03f), (0.7f, 0.08f), (1f, 0.05f));
        // A ruff of nine points: at 18 columns, 20 degrees apart, the rim radius alternates
        // between 0.25 and 0.17.
        sculptor
            .On(Bone.Chest)
            .Around(
                sculptor.Detail(18, 10, 6),
                1,
                (yaw, row) =>
                    Sculptor.Ray(yaw) * (row == 0 ? 0.21f + Maths.Cos(yaw * 9f) * 0.04f : 0.05f)
                    + Vector3.Up * (0.9f + row * 0.12f)
            );
        sculptor
            .On(Bone.Hips, Bone.Chest, 0.52f, 0.8f)
            .Paint(Gold)
            .Ball(new(0f, 0.79f, 0.165f), 0.026f)
            .Ball(new(0f, 0.69f, 0.188f), 0.026f);
        sculptor
            .Paint(0x3CC2A0)
            .Mesh.Push(new(0.1f, 0.54f, 0.195f), new Vector3(-12f, 26f, 12f))
            .Box(default, new(0.085f, 0.085f, 0.016f))
            .Pop();
    }

    protected override void Coat(Sculptor sculptor)
    {
        var rows = sculptor.Detail(8, 5, 4);
        sculptor
            .On(Bone.Head)
            .Shade(
                point =>
                    Color.White.Darker(
                        sculptor.IsNear ? 0.07f - Maths.Cos((point - HeadCenter).Yaw * 10f) * 0.07f : 0.05f
                    ),
                0.3f
            );
        sculptor.Around(
            sculptor.Detail(20, 10, 7),
            rows,
            (yaw, row) =>
            {
                // Ten ribs: the radius goes from 1 on a rib to 0.95 in a groove, never above 1, so
                // the face stays in front. With 20 columns they alternate; with 10 each column
                // falls on a rib, which is why the grooves are shaded at the near level alone.
                var (latitude, rib) = (180f * row / rows - 90f, 0.975f + Maths.Cos(yaw * 10f) * 0.025f);
                return HeadCenter
                    + (Sculptor.Ray(yaw) * MathF.Max(Maths.Cos(latitude), 0f) * rib + Vector3.Up * Maths.Sin(latitude))
                        * HeadRadii;
            }
        );
    }

    protected override void Dress(Sculptor sculptor)
    {
        (float Radius, float Y)[] coat = [(0f, 0.46f), (0.25f, 0.37f), (0.2f, 0.62f), (0.155f, 0.86f), (0.05f, 0.98f)];
        // Row 0 has radius 0 and lies above the hem, so it closes the coat from inside. Row 1 is
        // the hem, waving between 0.335 and 0.405.
        sculptor
            .On(Bone.Hips, Bone.Chest, 0.52f, 0.8f)
            .Around(
                sculptor.Detail(14, 8, 5),
                coat.Length - 1,
                (yaw, row) =>
                    Sculptor.Ray(yaw) * coat[row].Radius
                    + Vector3.Up * (coat[row].Y + (row == 1 ? Maths.Cos(yaw * 7f) * 0.035f : 0f))
            );
        Arms(sculptor, (-0.18f, 0f), (0f, 0.06f), (0.5f, 0.07f), (0.75f, 0.082f), (0.7f, 0f));
        sculptor
            .On(Bone.Head)
            .Placed(
                HeadCenter + Vector3.Up * 0.03f,
                new(0f, 0f, 8f),
                () => new Hats(sculptor).Draw("Wizard", Color.White, 0x8C8C8C),
                new(0.92f)
            );
    }
}
