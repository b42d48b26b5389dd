namespace Qelvora.Events;

/// <summary>
/// A platform that turns about its own axis each physics step and turns what stands in its trigger with it: bodies,
/// and players without one. Its parent, its own parts and thrown things ("Generated") are never carried.
/// </summary>
public sealed class RotatePlatform : Component
{
    public Vector3 rotationDir = Vector3.Up;
    public float rotateSpeed = 16f;

    public Body? rb { get; private set; }
    public List<SceneObject> onPlatform { get; } = [];

    protected override void OnStart() => rb = Self.Get<Body>();

    protected override void OnFixedUpdate()
    {
        var axis = rotationDir.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(rotationDir);
        if (axis == Vector3.Zero)
            return;
        var degrees = rotateSpeed * Time.FixedDelta;
        Self.Rotation *= Quaternion.Euler(axis * degrees);
        onPlatform.RemoveAll(rider => rider.IsDestroyed || !rider.ActiveInHierarchy);
        foreach (var rider in onPlatform)
            rider.RotateAround(Self.Position, axis, degrees);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Carries(other.Self) && !onPlatform.Contains(other.Self))
            onPlatform.Add(other.Self);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Carries(other.Self))
            onPlatform.Remove(other.Self);
    }

    private bool Carries(SceneObject thing)
    {
        if (thing == Self.Parent || thing.Tag == "Generated")
            return false;
        for (var up = thing; up != null; up = up.Parent)
            if (up == Self)
                return false;
        return thing.Get<Body>() != null || thing.Layer == Layers.Player;
    }
}
