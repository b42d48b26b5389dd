namespace Qelvora.Engine;

/// <summary>The turned and swept shapes that a <see cref="MeshBuilder"/> draws. Fewer sides are cheaper and chunkier.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Turns a profile of (radius, height), listed from the bottom up, about y. A radius of zero closes an end.
        /// </summary>
        public MeshBuilder Lathe(Vector3 at, int sides, params (float Radius, float Y)[] profile) =>
            mesh.Sweep(at, sides, 0f, 360f, profile);

        /// <summary>Part of a lathe, between two headings (0 is +z, 90 is +x).</summary>
        public MeshBuilder Sweep(
            Vector3 at,
            int sides,
            float fromYaw,
            float toYaw,
            params (float Radius, float Y)[] profile
        ) =>
            mesh.Surface(
                sides,
                profile.Length - 1,
                (side, row) =>
                {
                    var yaw = (toYaw + (fromYaw - toYaw) * side / sides) % 360f;
                    var (radius, y) = profile[row];
                    return at + new Vector3(Maths.Sin(yaw) * radius, y, Maths.Cos(yaw) * radius);
                }
            );

        /// <summary>A closed cylinder standing on <paramref name="foot"/>; <paramref name="top"/> is its upper radius.</summary>
        public MeshBuilder Cylinder(Vector3 foot, float radius, float height, float? top = null, int sides = 8) =>
            mesh.Lathe(foot, sides, (radius, 0f), (top ?? radius, height))
                .Disc(foot + Vector3.Up * height, top ?? radius, sides)
                .Push(foot, scale: new(1, -1, 1))
                .Disc(default, radius, sides)
                .Pop();

        public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) =>
            mesh.Cylinder(foot, radius, height, 0f, sides);

        /// <summary>A level circle that faces up.</summary>
        public MeshBuilder Disc(Vector3 center, float radius, int sides = 12) =>
            mesh.Tile(center, Outlines.Circle(radius, sides));

        /// <summary>A cylinder between two points: a limb, an axle, a wheel.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
            mesh.Along(from, to).Cylinder(default, radius, Vector3.Distance(from, to), endRadius, sides).Pop();

        /// <summary>A rod with round ends, which reach past the two points by their radii.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
        {
            var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
            return mesh.Along(from, to)
                .Lathe(
                    default,
                    sides,
                    (0f, -radius),
                    (radius * 0.7f, -radius * 0.7f),
                    (radius, 0f),
                    (end, length),
                    (end * 0.7f, length + end * 0.7f),
                    (0f, length + end)
                )
                .Pop();
        }

        public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8) =>
            mesh.Ellipsoid(center, new(radius), sides);

        /// <summary>
        /// An ellipsoid, or its band between two latitudes (-90 is the bottom). A whole one has 48 triangles at 8 sides
        /// and 120 at 12.
        /// </summary>
        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 8, float from = -90f, float to = 90f)
        {
            var rings = Math.Max(2, (int)MathF.Ceiling(sides * (to - from) / 360f));
            var latitudes = Enumerable.Range(0, rings + 1).Select(ring => from + (to - from) * ring / rings);
            return mesh.Push(center, scale: radii)
                .Lathe(
                    default,
                    sides,
                    [.. latitudes.Select(angle => (MathF.Max(0f, Maths.Cos(angle)), Maths.Sin(angle)))]
                )
                .Pop();
        }

        /// <summary>The upper half of an ellipsoid, open below.</summary>
        public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8) => mesh.Ellipsoid(foot, radii, sides, 0f);

        /// <summary>A level ring, or an arc of one; <paramref name="thickness"/> is the radius of its section.</summary>
        public MeshBuilder Torus(
            Vector3 center,
            float radius,
            float thickness,
            int sides = 12,
            int section = 5,
            float fromYaw = 0f,
            float toYaw = 360f
        )
        {
            var angles = Enumerable.Range(0, section + 1).Select(i => 360f * (i % section) / section);
            return mesh.Sweep(
                center,
                sides,
                fromYaw,
                toYaw,
                [.. angles.Select(angle => (radius + Maths.Cos(angle) * thickness, Maths.Sin(angle) * thickness))]
            );
        }

        /// <summary>A pipe through points, with closed ends, that narrows evenly to <paramref name="endRadius"/>.</summary>
        public MeshBuilder Tube(Vector3[] points, float radius, float? endRadius = null, int sides = 5)
        {
            var last = points.Length - 1;
            var turns = new Quaternion[points.Length];
            var turn = Quaternion.Identity;
            for (var i = 0; i <= last; i++)
                turns[i] = turn =
                    Quaternion.FromTo(turn * Vector3.Up, points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)])
                    * turn;
            Vector3 Rim(int side, int row)
            {
                var yaw = -360f * (side % sides) / sides;
                var reach = Maths.Lerp(radius, endRadius ?? radius, (float)row / last);
                return points[row] + turns[row] * new Vector3(Maths.Sin(yaw), 0f, Maths.Cos(yaw)) * reach;
            }
            return mesh.Surface(sides, last, Rim)
                .Facing(turns[0] * Vector3.Down, [.. Enumerable.Range(0, sides).Select(side => Rim(side, 0))])
                .Facing(turns[last] * Vector3.Up, [.. Enumerable.Range(0, sides).Select(side => Rim(side, last))]);
        }

        /// <summary>Pushes a transform whose origin is <paramref name="from"/> and whose y points to <paramref name="to"/>.</summary>
        public MeshBuilder Along(Vector3 from, Vector3 to) =>
            mesh.Push(
                Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, to - from))
                    * Matrix4x4.CreateTranslation(from)
            );
    }
}
