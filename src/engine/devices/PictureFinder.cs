using System.Buffers;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A reference picture as the finder knows it: its print's layout and a small grey patch of what it shows.</summary>
internal sealed class PictureReference
{
    public required string Name { get; init; }

    /// <summary>Metres across and up of the black frame's outer edge.</summary>
    public required Vector2 FrameSize { get; init; }

    /// <summary>Where the picture lies inside the frame's outer edge, in shares of it from the top left.</summary>
    public required SKRect Inner { get; init; }

    public required float[] Patch { get; init; }
}

/// <summary>Where a reference picture was seen in a frame: the frame's outer corners, top left first, clockwise.</summary>
internal readonly record struct PictureSighting(string Name, SKPoint[] Corners, float Likeness);

/// <summary>
/// Finds printed pictures in a camera frame. A tracked picture is printed inside a black frame on a white margin; the
/// finder looks for dark rings whose outline is a quadrilateral, reads a small grey patch of the picture inside and
/// compares it with each reference at each of the four turns. A picture that is covered, tiny, blurred or turned far
/// away breaks the ring or the likeness and is not found, as with a phone.
/// </summary>
internal static class PictureFinder
{
    // Shares of the picture's width: the white margin, the black frame and the white gap inside it.
    private const float Margin = 0.04f;
    private const float Band = 0.08f;
    private const float Gap = 0.03f;

    private const int PatchSide = 16;
    private const int Dark = 90;

    /// <summary>A frame's outline must be at least this many pixels on each side.</summary>
    public const float SmallestSide = 24f;

    /// <summary>How alike, from -1 to 1, a patch must be to its reference.</summary>
    public const float LeastLikeness = 0.6f;

    /// <summary>The picture as it is printed for tracking: inside a black frame on a white margin.</summary>
    public static SKImage Print(SKImage picture)
    {
        var (width, height) = ((float)picture.Width, (float)picture.Height);
        var (margin, band, gap) = (Margin * width, Band * width, Gap * width);
        var edge = margin + band + gap;
        var info = new SKImageInfo(
            (int)MathF.Round(width + 2f * edge),
            (int)MathF.Round(height + 2f * edge),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFB, 0xFA, 0xF6));
        using (var ink = new SKPaint { Color = new SKColor(0x16, 0x17, 0x1C), IsAntialias = true })
            canvas.DrawRect(SKRect.Create(margin, margin, info.Width - 2f * margin, info.Height - 2f * margin), ink);
        using (var paper = new SKPaint { Color = new SKColor(0xFB, 0xFA, 0xF6), IsAntialias = true })
            canvas.DrawRect(SKRect.Create(margin + band, margin + band, width + 2f * gap, height + 2f * gap), paper);
        canvas.DrawImage(
            picture,
            SKRect.Create(edge, edge, width, height),
            new SKSamplingOptions(SKCubicResampler.Mitchell)
        );
        return surface.Snapshot();
    }

    /// <summary>Learns a picture printed by <see cref="Print"/>, printed <paramref name="metres"/> across.</summary>
    public static PictureReference Learn(string name, SKImage print, float metres)
    {
        // The print is the picture and its edges, all in shares of the picture's width.
        var picture = print.Width / (1f + 2f * (Margin + Band + Gap));
        var margin = Margin * picture;
        var frame = new Vector2(print.Width - 2f * margin, print.Height - 2f * margin);
        var inset = (Band + Gap) * picture;
        var inner = new SKRect(inset / frame.X, inset / frame.Y, 1f - inset / frame.X, 1f - inset / frame.Y);

        // Read from a small copy, so that each sample stands for the patch's cell around it.
        const int Small = 192;
        var scale = Small / (float)print.Width;
        var (width, height) = (Small, Math.Max(8, (int)MathF.Round(print.Height * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawImage(
            print,
            SKRect.Create(width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        using var small = surface.Snapshot();
        var grey = Grey(small);
        var (x0, y0) = (margin * width / print.Width, margin * height / print.Height);
        var (x1, y1) = (width - x0, height - y0);
        SKPoint[] corners = [new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1)];
        return new()
        {
            Name = name,
            FrameSize = frame * (metres / print.Width),
            Inner = inner,
            Patch = Sample(grey, width, height, corners, inner),
        };
    }

    /// <summary>The references seen in a frame, each once, at its likest place.</summary>
    public static List<PictureSighting> Find(SKImage frame, IReadOnlyList<PictureReference> references)
    {
        var found = new List<PictureSighting>();
        if (references.Count == 0 || frame.Width < 16 || frame.Height < 16)
            return found;
        var (width, height) = (frame.Width, frame.Height);
        var grey = Grey(frame);
        var labels = ArrayPool<int>.Shared.Rent(width * height);
        var stack = ArrayPool<int>.Shared.Rent(width * height);
        try
        {
            Array.Clear(labels, 0, width * height);
            var label = 0;
            for (var start = 0; start < width * height; start++)
            {
                if (labels[start] != 0 || grey[start] >= Dark)
                    continue;
                label++;
                var ring = Flood(grey, labels, stack, width, height, start, label);
                if (ring is not { } box)
                    continue;
                if (Outline(labels, width, box, label) is not { } corners)
                    continue;
                if (Likest(grey, width, height, corners, references) is { } sighting)
                {
                    var same = found.FindIndex(seen => seen.Name == sighting.Name);
                    if (same < 0)
                        found.Add(sighting);
                    else if (found[same].Likeness < sighting.Likeness)
                        found[same] = sighting;
                }
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(labels);
            ArrayPool<int>.Shared.Return(stack);
        }
        return found;
    }

    /// <summary>
    /// The frame's centre and turn in the camera's own space (x right, y up, z ahead, metres) from its corners in a
    /// frame of that size, seen through <see cref="CardLens"/>; none when the corners make no picture in front of it.
    /// </summary>
    public static (Vector3 Centre, Quaternion Turn)? Pose(
        ReadOnlySpan<SKPoint> corners,
        int width,
        int height,
        Vector2 size
    )
    {
        var focal = height / 2f / CardLens.HalfHeight;
        Span<SKPoint> seen = stackalloc SKPoint[4];
        for (var i = 0; i < 4; i++)
            seen[i] = new((corners[i].X - width / 2f) / focal, (height / 2f - corners[i].Y) / focal);
        if (SquareTo(seen) is not { } square)
            return null;
        // The frame's own plane, x right and y up about its centre, onto the unit square from its top left.
        var (a, b, c, d, e, f, g, h) = square;
        var (sx, sy) = (1f / size.X, -1f / size.Y);
        var h1 = new Vector3(a * sx, d * sx, g * sx);
        var h2 = new Vector3(b * sy, e * sy, h * sy);
        var h3 = new Vector3(0.5f * a + 0.5f * b + c, 0.5f * d + 0.5f * e + f, 0.5f * g + 0.5f * h + 1f);
        var scale = 2f / (h1.Length() + h2.Length());
        if (!float.IsFinite(scale))
            return null;
        if (h3.Z < 0f)
            scale = -scale;
        var (x, centre) = (Vector3.Normalize(h1 * scale), h3 * scale);
        var y = Vector3.Normalize(h2 * scale - Vector3.Dot(h2 * scale, x) * x);
        var z = Vector3.Cross(x, y);
        var turn = Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
        return centre.Z > 0.01f ? (centre, Quaternion.Normalize(turn)) : null;
    }

    private static byte[] Grey(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var rgba = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* pixels = rgba)
                if (!image.ReadPixels(info, (nint)pixels, width * 4, 0, 0))
                    throw new InvalidOperationException("The frame's pixels cannot be read.");
        }
        var grey = new byte[width * height];
        for (int i = 0, j = 0; i < grey.Length; i++, j += 4)
            grey[i] = (byte)((rgba[j] * 77 + rgba[j + 1] * 150 + rgba[j + 2] * 29) >> 8);
        return grey;
    }

    // Labels the dark pixels joined to the start; answers their box when they could be a ring round a picture.
    private static SKRectI? Flood(byte[] grey, int[] labels, int[] stack, int width, int height, int start, int label)
    {
        var (count, top) = (0, 0);
        var (left, right, up, down) = (int.MaxValue, -1, int.MaxValue, -1);
        stack[top++] = start;
        labels[start] = label;
        while (top > 0)
        {
            var at = stack[--top];
            var (x, y) = (at % width, at / width);
            count++;
            (left, right, up, down) = (Math.Min(left, x), Math.Max(right, x), Math.Min(up, y), Math.Max(down, y));
            if (x > 0)
                Push(at - 1);
            if (x < width - 1)
                Push(at + 1);
            if (y > 0)
                Push(at - width);
            if (y < height - 1)
                Push(at + width);
        }
        var box = new SKRectI(left, up, right + 1, down + 1);
        // A ring leaves its middle light: a solid dark shape fills most of its box.
        if (box.Width < SmallestSide || box.Height < SmallestSide || count > 0.6f * box.Width * box.Height)
            return null;
        return box;

        void Push(int next)
        {
            if (labels[next] != 0 || grey[next] >= Dark)
                return;
            labels[next] = label;
            stack[top++] = next;
        }
    }

    // The four corners of a ring's outline, top left first and clockwise, when its outline is a quadrilateral.
    private static SKPoint[]? Outline(int[] labels, int width, SKRectI box, int label)
    {
        var edge = new List<Vector2>(box.Height * 2);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var row = y * width;
            int first = -1,
                last = -1;
            for (var x = box.Left; x < box.Right; x++)
                if (labels[row + x] == label)
                {
                    if (first < 0)
                        first = x;
                    last = x;
                }
            if (first < 0)
                continue;
            edge.Add(new(first, y));
            if (last != first)
                edge.Add(new(last, y));
        }
        var hull = Hull(edge);
        if (hull.Count < 4)
            return null;

        // The two hull points farthest apart are opposite corners; the farthest from their line on each side the others.
        var (one, other, most) = (0, 0, -1f);
        for (var i = 0; i < hull.Count; i++)
        for (var j = i + 1; j < hull.Count; j++)
            if (Vector2.DistanceSquared(hull[i], hull[j]) is var apart && apart > most)
                (one, other, most) = (i, j, apart);
        var (a, b) = (hull[one], hull[other]);
        var (left, right, leftMost, rightMost) = (a, a, 0f, 0f);
        foreach (var point in hull)
        {
            var side = Cross(b - a, point - a);
            if (side > leftMost)
                (left, leftMost) = (point, side);
            if (side < rightMost)
                (right, rightMost) = (point, side);
        }
        Vector2[] quad = [a, left, b, right];
        var quadArea = Area(quad);
        if (MathF.Abs(quadArea) < 0.9f * MathF.Abs(Area(hull)))
            return null;
        if (quadArea < 0f)
            (quad[1], quad[3]) = (quad[3], quad[1]);
        for (var i = 0; i < 4; i++)
            if (Vector2.Distance(quad[i], quad[(i + 1) % 4]) < SmallestSide)
                return null;

        // Pixel centres lie half a pixel inside the outline; the top left is the corner nearest the frame's top left.
        var middle = (quad[0] + quad[1] + quad[2] + quad[3]) / 4f;
        var first0 = 0;
        for (var i = 1; i < 4; i++)
            if (quad[i].X + quad[i].Y < quad[first0].X + quad[first0].Y)
                first0 = i;
        var corners = new SKPoint[4];
        for (var i = 0; i < 4; i++)
        {
            var point = quad[(first0 + i) % 4];
            var outward = point + Vector2.Normalize(point - middle) * 0.7f + new Vector2(0.5f);
            corners[i] = new(outward.X, outward.Y);
        }
        return corners;
    }

    // The reference likest the picture inside the corners, at its likest turn, when it is alike enough.
    private static PictureSighting? Likest(
        byte[] grey,
        int width,
        int height,
        SKPoint[] corners,
        IReadOnlyList<PictureReference> references
    )
    {
        PictureSighting? best = null;
        var turned = new SKPoint[4];
        foreach (var reference in references)
            for (var turn = 0; turn < 4; turn++)
            {
                for (var i = 0; i < 4; i++)
                    turned[i] = corners[(i + turn) % 4];
                var patch = Sample(grey, width, height, turned, reference.Inner);
                var likeness = 0f;
                for (var i = 0; i < patch.Length; i++)
                    likeness += patch[i] * reference.Patch[i];
                if (likeness >= LeastLikeness && (best == null || likeness > best.Value.Likeness))
                    best = new(reference.Name, [.. turned], likeness);
            }
        return best;
    }

    // A patch of the picture inside the corners: each cell the mean of nine samples, then made zero-mean and unit-length.
    private static float[] Sample(byte[] grey, int width, int height, ReadOnlySpan<SKPoint> corners, SKRect inner)
    {
        var patch = new float[PatchSide * PatchSide];
        if (SquareTo(corners) is not { } square)
            return patch;
        var (a, b, c, d, e, f, g, h) = square;
        for (var row = 0; row < PatchSide; row++)
        for (var column = 0; column < PatchSide; column++)
        {
            var sum = 0f;
            for (var sy = 0; sy < 3; sy++)
            for (var sx = 0; sx < 3; sx++)
            {
                var u = inner.Left + inner.Width * (column + (sx + 0.5f) / 3f) / PatchSide;
                var v = inner.Top + inner.Height * (row + (sy + 0.5f) / 3f) / PatchSide;
                var w = g * u + h * v + 1f;
                sum += Bilinear(grey, width, height, (a * u + b * v + c) / w, (d * u + e * v + f) / w);
            }
            patch[row * PatchSide + column] = sum / 9f;
        }
        var mean = patch.Average();
        var length = 0f;
        for (var i = 0; i < patch.Length; i++)
        {
            patch[i] -= mean;
            length += patch[i] * patch[i];
        }
        length = MathF.Sqrt(length);
        if (length > 1e-3f)
            for (var i = 0; i < patch.Length; i++)
                patch[i] /= length;
        return patch;
    }

    private static float Bilinear(byte[] grey, int width, int height, float x, float y)
    {
        x = Math.Clamp(x - 0.5f, 0f, width - 1.001f);
        y = Math.Clamp(y - 0.5f, 0f, height - 1.001f);
        var (ix, iy) = ((int)x, (int)y);
        var (fx, fy) = (x - ix, y - iy);
        var at = iy * width + ix;
        var top = grey[at] + (grey[at + 1] - grey[at]) * fx;
        var bottom = grey[at + width] + (grey[at + width + 1] - grey[at + width]) * fx;
        return top + (bottom - top) * fy;
    }

    // The projective map from the unit square (top left, top right, bottom right, bottom left) onto the corners.
    private static (float, float, float, float, float, float, float, float)? SquareTo(ReadOnlySpan<SKPoint> p)
    {
        var (dx1, dx2, dx3) = (p[1].X - p[2].X, p[3].X - p[2].X, p[0].X - p[1].X + p[2].X - p[3].X);
        var (dy1, dy2, dy3) = (p[1].Y - p[2].Y, p[3].Y - p[2].Y, p[0].Y - p[1].Y + p[2].Y - p[3].Y);
        var den = dx1 * dy2 - dx2 * dy1;
        if (MathF.Abs(den) < 1e-12f)
            return null;
        var g = (dx3 * dy2 - dx2 * dy3) / den;
        var h = (dx1 * dy3 - dx3 * dy1) / den;
        return (
            p[1].X - p[0].X + g * p[1].X,
            p[3].X - p[0].X + h * p[3].X,
            p[0].X,
            p[1].Y - p[0].Y + g * p[1].Y,
            p[3].Y - p[0].Y + h * p[3].Y,
            p[0].Y,
            g,
            h
        );
    }

    private static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort(static (p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Y.CompareTo(q.Y));
        var hull = new List<Vector2>(points.Count + 1);
        for (var pass = 0; pass < 2; pass++)
        {
            var floor = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = pass == 0 ? points[i] : points[points.Count - 1 - i];
                while (hull.Count >= floor + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    private static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;

    // Positive for corners that run clockwise in a picture whose rows go down.
    private static float Area(IReadOnlyList<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Count; i++)
            sum += Cross(polygon[i], polygon[(i + 1) % polygon.Count]);
        return sum / 2f;
    }
}
