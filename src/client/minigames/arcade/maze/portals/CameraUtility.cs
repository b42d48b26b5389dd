namespace Qelvora.Minigames;

/// <summary>Where things lie in a camera's view, whose corners are (0, 0) and (1, 1).</summary>
public static class CameraUtility
{
    public static bool VisibleFromCamera(Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);

    /// <summary>Whether the near one may hide some of the far one.</summary>
    public static bool BoundsOverlap(MeshRenderer nearObject, MeshRenderer farObject, Camera camera)
    {
        var (near, far) = (GetScreenRectFromBounds(nearObject, camera), GetScreenRectFromBounds(farObject, camera));
        return near.xMax >= far.xMin
            && far.xMax >= near.xMin
            && near.yMax >= far.yMin
            && far.yMax >= near.yMin
            && near.zMin < far.zMax;
    }

    /// <summary>All zeros for something wholly behind the camera.</summary>
    public static MinMax3D GetScreenRectFromBounds(MeshRenderer meshFilter, Camera camera)
    {
        var (rect, bounds) = (new MinMax3D(float.MaxValue, float.MinValue), meshFilter.Mesh.Bounds);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var point = camera.WorldToScreen(meshFilter.Self.ToWorld(local)) / camera.PixelSize.WithZ(1f);
            // A corner behind the camera is projected to the wrong side, and really lies beyond the opposite edge.
            rect.AddPoint(point.Z > 0f ? point : new(point.X <= 0.5f ? 1f : 0f, point.Y <= 0.5f ? 1f : 0f, point.Z));
        }
        return rect.zMax > 0f ? rect : default;
    }

    public struct MinMax3D(float min, float max)
    {
        public float xMin = min,
            xMax = max,
            yMin = min,
            yMax = max,
            zMin = min,
            zMax = max;

        public void AddPoint(Vector3 point)
        {
            (xMin, xMax) = (MathF.Min(xMin, point.X), MathF.Max(xMax, point.X));
            (yMin, yMax) = (MathF.Min(yMin, point.Y), MathF.Max(yMax, point.Y));
            (zMin, zMax) = (MathF.Min(zMin, point.Z), MathF.Max(zMax, point.Z));
        }
    }
}
