namespace Qelvora.Tests;

/// <summary>Shapes to build a test's world from.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static T Put<T>(T component, Vector3 at, string name = "thing")
        where T : Component => new SceneObject(name) { Position = at }.Add(component);

    protected static BoxCollider Box(Vector3 at, Vector3 size, string name = "box") =>
        Put(new BoxCollider { Size = size }, at, name);

    /// <summary>A floor as wide as a city, with its top at 0.</summary>
    protected static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(600, 1, 600), "floor");

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");
}
