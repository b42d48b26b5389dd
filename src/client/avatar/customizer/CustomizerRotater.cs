namespace Qelvora.Avatar;

/// <summary>Dragging turns the avatar and tilts the camera.</summary>
public sealed class CustomizerRotater : Component, IDragHandler
{
    private const float UnitsPerPixel = 0.1f;

    public required Customizer main;

    /// <summary>Degrees for each unit of pointer movement.</summary>
    public int speed = 4;

    /// <summary>How far the camera may look down, and how far up, as a pitch in 0..360.</summary>
    public float[] minMax = [22f, 354f];

    public void OnDrag(Touch touch)
    {
        var turn = touch.Delta * UnitsPerPixel * speed;
        main.Shown.Self.Rotate(0, -turn.X, 0);
        if (main.view.FieldOfView == main.fov[Customizer.FaceZoom])
            return;
        // Signed, so that one fast drag cannot leap across the level and past the other limit.
        var pitch = Signed(main.view.Self.Angles.X);
        var next = Math.Clamp(pitch - turn.Y, Signed(minMax[1]), minMax[0]);
        main.view.Self.RotateAround(default, Vector3.Right, pitch - next);
    }

    private static float Signed(float angle) => angle < 180f ? angle : angle - 360f;
}
