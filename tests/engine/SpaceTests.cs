/*
 * Checks the geometry of scene objects and cameras: angles to rotations and back, the order of
 * turns, places under a parent, and the mapping between world and screen. Expected values are
 * exact where angles must read back whole; elsewhere Near allows for rounding.
 */
namespace Qelvora.Tests;

public class SpaceTests : EngineTest
{
    /// <summary>
    /// Angles come back from 0 up to 360: -30 reads as 330 and 400 as 40. At an X of 90 the Y and Z
    /// turns share an axis, so 50 and 20 read as 30 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 400, 10, 330, 40, 10)]
    [InlineData(90, 135, 0, 90, 135, 0)]
    [InlineData(270, 20, 0, 270, 20, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Angles_read_back_whole_and_in_range(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new(readX, readY, readZ), Quaternion.Euler(x, y, z).Angles);

    [Fact]
    public void Turns_apply_about_z_then_x_then_y_and_quarter_turns_stay_whole()
    {
        // About Z, X goes to Y; about X, Y goes to Z; about Y, Z goes back to X.
        Near(Vector3.UnitX, Quaternion.Euler(90, 90, 90) * Vector3.UnitX);
        Near(-Vector3.UnitY, Quaternion.Euler(90, 90, 0) * Vector3.UnitZ);
        var chair = new SceneObject("Chair");
        for (var turn = 1; turn <= 41; turn++)
        {
            chair.Rotate(0, 90, 0);
            Assert.Equal(new(0, turn * 90 % 360, 0), chair.Angles);
        }
    }

    [Fact]
    public void A_child_keeps_its_place_under_a_new_parent_and_a_flat_parent_is_safe()
    {
        var parent = new SceneObject("Parent")
        {
            Position = new(1, 2, 3),
            Angles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = new SceneObject("Child") { Position = new(5, 2, 3) };
        child.SetParent(parent);
        Near(new(0, 0, 2), child.LocalPosition);

        parent.LocalScale = new(1, 0, 1);
        child.Position = new(4, 9, 3);
        // A Y scale of 0 cannot be undone, so the child stays at the parent's height of 2, not 9.
        Near(new(4, 2, 3), child.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_maps_between_world_and_screen(bool orthographic)
    {
        var camera = Make(new Camera { Orthographic = orthographic });
        var point = new Vector3(2, 1, 10);
        var pixel = camera.WorldToScreen(point);
        Assert.True(pixel is { X: > 640, Y: > 360, Z: 10 });
        Near(point, camera.ScreenToWorld(pixel));
        Assert.True(camera.Sees(Bounds.Around(point, Vector3.One)));
        Assert.False(camera.Sees(Bounds.Around(-point, Vector3.One)));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
