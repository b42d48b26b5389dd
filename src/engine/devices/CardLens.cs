using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// How a virtual camera sees a held card: a pinhole lens with a fixed upright field of view. The same sums place a card
/// in a frame and in the AR view.
/// </summary>
internal static class CardLens
{
    public const float FieldOfView = 52f;

    /// <summary>The tangent of half the upright field of view.</summary>
    public static readonly float HalfHeight = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);

    /// <summary>The card's centre and turn in the camera's own space: x right, y up, z ahead, metres.</summary>
    public static (Vector3 Centre, Quaternion Turn) Pose(HeldCard card, float aspect) =>
        (
            new(
                card.Offset.X * HalfHeight * aspect * card.Distance,
                card.Offset.Y * HalfHeight * card.Distance,
                card.Distance
            ),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -card.Roll * MathF.PI / 180f)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitX, card.Pitch * MathF.PI / 180f)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitY, card.Yaw * MathF.PI / 180f)
        );

    /// <summary>The card's corners in camera space: top left, top right, bottom right, bottom left.</summary>
    public static Vector3[] Corners(HeldCard card, float aspect)
    {
        var (centre, turn) = Pose(card, aspect);
        var (w, h) = (card.Card.Width / 2f, card.Card.Height / 2f);
        return
        [
            centre + Vector3.Transform(new(-w, h, 0), turn),
            centre + Vector3.Transform(new(w, h, 0), turn),
            centre + Vector3.Transform(new(w, -h, 0), turn),
            centre + Vector3.Transform(new(-w, -h, 0), turn),
        ];
    }

    /// <summary>A camera-space point in the pixels of a frame, top left origin; false behind the lens.</summary>
    public static bool Project(Vector3 point, int width, int height, out SKPoint pixel)
    {
        var focal = height / 2f / HalfHeight;
        pixel = new(
            width / 2f + focal * point.X / MathF.Max(point.Z, 1e-3f),
            height / 2f - focal * point.Y / MathF.Max(point.Z, 1e-3f)
        );
        return point.Z > 0.01f;
    }

    /// <summary>
    /// The perspective matrix that takes a picture of that size onto four points, corner to corner (top left first),
    /// or none when the points make no quadrilateral.
    /// </summary>
    public static SKMatrix? Homography(float width, float height, ReadOnlySpan<SKPoint> to)
    {
        // Solve for h with h33 = 1 so that each source corner maps onto its target.
        Span<double> a = stackalloc double[8 * 9];
        ReadOnlySpan<(double X, double Y)> from = [(0, 0), (width, 0), (width, height), (0, height)];
        for (var i = 0; i < 4; i++)
        {
            var (x, y, u, v) = (from[i].X, from[i].Y, (double)to[i].X, (double)to[i].Y);
            Row(a, 2 * i, [x, y, 1, 0, 0, 0, -u * x, -u * y, u]);
            Row(a, 2 * i + 1, [0, 0, 0, x, y, 1, -v * x, -v * y, v]);
        }
        for (var column = 0; column < 8; column++)
        {
            var pivot = column;
            for (var row = column + 1; row < 8; row++)
                if (Math.Abs(a[row * 9 + column]) > Math.Abs(a[pivot * 9 + column]))
                    pivot = row;
            if (Math.Abs(a[pivot * 9 + column]) < 1e-9)
                return null;
            for (var k = 0; k < 9; k++)
                (a[column * 9 + k], a[pivot * 9 + k]) = (a[pivot * 9 + k], a[column * 9 + k]);
            for (var row = 0; row < 8; row++)
            {
                if (row == column)
                    continue;
                var factor = a[row * 9 + column] / a[column * 9 + column];
                for (var k = column; k < 9; k++)
                    a[row * 9 + k] -= factor * a[column * 9 + k];
            }
        }
        Span<float> h = stackalloc float[8];
        for (var i = 0; i < 8; i++)
            h[i] = (float)(a[i * 9 + 8] / a[i * 9 + i]);
        return new SKMatrix(h[0], h[1], h[2], h[3], h[4], h[5], h[6], h[7], 1f);
    }

    private static void Row(Span<double> a, int row, ReadOnlySpan<double> values) => values.CopyTo(a[(row * 9)..]);
}
