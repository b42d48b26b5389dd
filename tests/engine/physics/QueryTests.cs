/*
 * Checks rays, sweeps and overlap tests against shapes placed along one shared ray, which runs
 * from the origin along z. Tests set up shapes with the base class helpers and then query Physics,
 * in places without a step in between. The expected distances follow from the positions, sizes and
 * scales of the shapes.
 */
namespace Qelvora.Tests;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(default, Vector3.UnitZ);

    [Theory]
    [InlineData("box", 9f)]
    [InlineData("sphere", 9f)]
    [InlineData("capsule", 9f)]
    [InlineData("mesh", 10f)]
    [InlineData("hull", 10f)]
    public void Rays_and_sweeps_meet_each_shape_where_it_was_just_moved(string kind, float distance)
    {
        Collider shape = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Mesh.Quad, Convex = kind == "hull" },
        };
        var parent = new SceneObject("parent") { Position = new(50, 0, 0) };
        Make(shape, parent);
        Assert.False(Physics.Raycast(Ahead, out _));
        (parent.Position, parent.LocalScale) = (new(0, 0, 10), new(2));

        // No step has run since the parent moved, so the query itself must take in the new pose.
        // At scale 2 the solid shapes reach 1 towards the ray, to 10 - 1 = 9, while the flat quad
        // stays at 10.
        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Near(Vector3.Back, hit.Normal);
        Assert.False(Physics.Raycast(Ahead, out _, distance - 0.1f));
        Assert.True(Physics.SphereCast(Ahead, 0.5f, out hit));
        Assert.Equal(distance - 0.5f, hit.Distance, 0.01f);
        // Here the sphere reaches 0.1 past the surface; on the next line it falls 0.1 short.
        Assert.True(Physics.CheckSphere(new(0, 0, distance - 0.4f), 0.5f));
        Assert.False(Physics.CheckSphere(new(0, 0, distance - 0.6f), 0.5f));
    }

    [Fact]
    public void Masks_and_the_trigger_choice_pick_what_is_hit()
    {
        // The ray starts inside this box, so the box must be missing from the results below.
        Box(default, new(1), "around the origin");
        Box(new(0, 0, 2), new(1), "ignored").Self.Layer = Layers.IgnoreRaycast;
        Box(new(0, 0, 4), new(1), "trigger").IsTrigger = true;
        Box(new(0, 0, 6), new(1), "wall");
        Box(new(0, 0, 8), new(1), "item").Self.Layer = Layers.DetectItem;
        string First(int mask, Triggers triggers) =>
            Physics.Raycast(Ahead, out var hit, 100, mask, triggers) ? hit.Object.Name : "";

        Assert.Equal("trigger", First(Physics.DefaultMask, Triggers.Hit));
        Assert.Equal("wall", First(Physics.DefaultMask, Triggers.Ignore));
        Assert.Equal("item", First(Layers.Mask(Layers.DetectItem), Triggers.Hit));
        Assert.Equal(["trigger", "wall", "item"], Physics.RaycastAll(Ahead).Select(hit => hit.Object.Name));
    }

    [Fact]
    public void A_scale_of_zero_or_a_pose_that_is_no_number_spoils_nothing()
    {
        // With no depth left, the box is met at its centre, 3, and not at 2.5.
        Box(new(0, 0, 3), new(1)).Self.LocalScale = new(1, 1, 0);
        Box(new(float.NaN), new(1));
        Put(new SphereCollider(), new(5)).Self.LocalScale = default;
        Step();
        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal(3f, hit.Distance, 0.01f);
    }
}
