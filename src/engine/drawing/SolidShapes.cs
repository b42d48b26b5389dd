namespace Qelvora.Engine;

/// <summary>The shapes with flat sides that a <see cref="MeshBuilder"/> draws.</summary>
public static class SolidShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box round its centre: 12 triangles, or 44 with a bevel.</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f)
        {
            var half = Vector3.Abs(size) / 2f;
            bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            var core = half - new Vector3(bevel);
            Vector3 Corner(Vector3 signs, Vector3 side) => center + signs * core + side * bevel;
            Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
            for (var axis = 0; axis < 3; axis++)
            for (var sign = -1; sign < 2; sign += 2)
            {
                var (n, u, v) = (axes[axis] * sign, axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
                mesh.Facing(n, Corner(n - u - v, n), Corner(n - u + v, n), Corner(n + u + v, n), Corner(n + u - v, n));
                if (bevel <= 0f)
                    continue;
                foreach (var e in (ReadOnlySpan<Vector3>)[u, -u])
                {
                    mesh.Facing(
                        n + e,
                        Corner(n + e - v, n),
                        Corner(n + e + v, n),
                        Corner(n + e + v, e),
                        Corner(n + e - v, e)
                    );
                    if (axis == 0)
                        foreach (var f in (ReadOnlySpan<Vector3>)[v, -v])
                            mesh.Facing(n + e + f, Corner(n + e + f, n), Corner(n + e + f, e), Corner(n + e + f, f));
                }
            }
            return mesh;
        }

        /// <summary>A box that stands on <paramref name="foot"/>, without an underside: 10 triangles, or 18 with a bevelled top.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0f) =>
            bevel <= 0f
                ? mesh.Taper(foot, size, size.XZ)
                : mesh.Stack(
                    foot,
                    (size.XZ, 0f),
                    (size.XZ, size.Y - bevel),
                    (size.XZ - new Vector2(bevel * 2f), size.Y)
                );

        /// <summary>A standing box whose top has another size: a pyramid at zero, a roof when one side is zero.</summary>
        public MeshBuilder Taper(Vector3 foot, Vector3 size, Vector2 top) =>
            mesh.Stack(foot, (size.XZ, 0f), (top, size.Y));

        /// <summary>Joins level rectangles from the lowest up, and closes the top.</summary>
        public MeshBuilder Stack(Vector3 foot, params (Vector2 Size, float Y)[] levels)
        {
            Vector3 Corner(int i, int level) =>
                foot
                + new Vector3(
                    levels[level].Size.X * (i % 4 is 1 or 2 ? 0.5f : -0.5f),
                    levels[level].Y,
                    levels[level].Size.Y * (i % 4 > 1 ? 0.5f : -0.5f)
                );
            var (smooth, top) = (mesh.IsSmooth, levels.Length - 1);
            mesh.Flat().Surface(4, top, Corner).Smooth(smooth);
            return mesh.Polygon(Corner(3, top), Corner(2, top), Corner(1, top), Corner(0, top));
        }

        /// <summary>An upright rectangle that faces -z, with a picture's coordinates: 2 triangles.</summary>
        public MeshBuilder Panel(Vector3 center, float width, float height)
        {
            int Corner(float u, float v) =>
                mesh.Vertex(center + new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0f), Vector3.Back, new(u, v));
            var (a, b, c, d) = (Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            return mesh.Triangle(a, b, c).Triangle(a, c, d);
        }

        /// <summary>An upright flat outline that faces -z.</summary>
        public MeshBuilder Panel(Vector3 at, Vector2[] outline) =>
            mesh.Facing(Vector3.Back, [.. outline.Select(point => at + point.WithZ(0f))]);

        /// <summary>A level rectangle that faces up.</summary>
        public MeshBuilder Tile(Vector3 center, float width, float depth) =>
            mesh.Tile(center, Outlines.Rectangle(width, depth));

        /// <summary>A level outline (x, z) that faces up.</summary>
        public MeshBuilder Tile(Vector3 at, Vector2[] outline) =>
            mesh.Facing(Vector3.Up, [.. outline.Select(point => at + new Vector3(point.X, 0f, point.Y))]);

        /// <summary>An outline (x, y), given thickness along z on both sides of <paramref name="at"/>.</summary>
        public MeshBuilder Extrude(Vector3 at, float depth, params Vector2[] outline)
        {
            Vector3[] front = [.. outline.Select(point => at + point.WithZ(-depth / 2f))];
            if (Polygons.Normal(front).Z > 0f)
                Array.Reverse(front);
            var back = new Vector3(0f, 0f, depth);
            return mesh.Polygon(front)
                .Facing(Vector3.Forward, [.. front.Select(point => point + back)])
                .Surface(front.Length, 1, (i, row) => front[i % front.Length] + back * row);
        }

        /// <summary>An outline (x, z) on the ground, raised to a height.</summary>
        public MeshBuilder Prism(Vector3 foot, float height, params Vector2[] outline) =>
            mesh.Push(foot, new Vector3(90, 0, 0)).Extrude(new(0, 0, -height / 2f), height, outline).Pop();

        /// <summary>A bar of rectangular section between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null) =>
            mesh.Push(
                    Matrix4x4.CreateFromQuaternion(Quaternion.Look(to - from))
                        * Matrix4x4.CreateTranslation((from + to) / 2f)
                )
                .Box(default, new(width, height ?? width, Vector3.Distance(from, to)))
                .Pop();
    }
}
