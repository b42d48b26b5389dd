using Qelvora.Minigames;

namespace Qelvora.Tests;

public class SeeThroughPortalTests : EngineTest
{
    private readonly Camera eye;
    private readonly NewPortal near;
    private readonly NewPortal far;

    public SeeThroughPortalTests()
    {
        (eye, near, far) = (Make(new Camera()), Portal(new(0, 0, 5), 0), Portal(new(100, 0, 0), 90));
        near.linkedPortal = far;
        Step();
    }

    [Fact]
    public void The_view_lines_up_with_the_far_side_and_leaves_out_what_is_before_it()
    {
        eye.Self.Position = new(1, 0.5f, 0);
        eye.Self.LookAt(near.Self.Position);
        near.portalCam.Self.Require<PortalCamera>().UpdateCamera(eye);

        var beyond = new Vector3(0.3f, 0.2f, 4);
        var (seen, expected) = (
            near.portalCam.WorldToScreen(far.Self.ToWorld(beyond)),
            eye.WorldToScreen(near.Self.ToWorld(beyond))
        );
        Assert.True(Vector3.Distance(seen, expected) < 0.1f);
        Assert.True(near.portalCam.Sees(Bounds.Around(far.Self.ToWorld(new(0, 0, 0.3f)), new(0.1f))));
        Assert.False(near.portalCam.Sees(Bounds.Around(far.Self.ToWorld(new(0, 0, -0.3f)), new(0.1f))));
        Assert.True(near.portalCam.Region!.Value is { Width: < 0.2f } region && region.Contains(new Vector2(0.5f)));
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(10, 180)]
    public void A_portal_behind_the_camera_or_seen_from_its_back_is_not_drawn(float z, float yaw)
    {
        (eye.Self.Position, eye.Self.Angles) = (new(0, 0, z), new(0, yaw, 0));
        near.portalCam.Self.Require<PortalCamera>().UpdateCamera(eye);
        Assert.Null(near.portalCam.Target);
        Assert.Equal(
            z < 5,
            CameraUtility.GetScreenRectFromBounds(near.screen, eye).Equals(default(CameraUtility.MinMax3D))
        );
    }

    [Fact]
    public void A_traveller_keeps_its_pair_until_it_leaves_the_far_portal()
    {
        var (traveller, entries) = (Make(new PortalTraveller()), 0);
        traveller.Self.Layer = Layers.Player;
        traveller.Self.Add(new SphereCollider { Radius = 0.2f });
        Step(2);
        near.OnEnterPortal += () => entries++;
        traveller.Self.Position = near.Self.Position;
        Step(2);
        Assert.Equal((1, traveller, far), (entries, near.traveller, traveller.outPortal));

        traveller.Teleport(near, far, far.Self.Position, Quaternion.Identity);
        Step(2);
        Assert.Equal((90f, near), (traveller.Self.Angles.Y, traveller.inPortal));
        traveller.Self.Position = Vector3.Zero;
        Step(2);
        Assert.Null(traveller.inPortal);
    }

    private static NewPortal Portal(Vector3 at, float yaw)
    {
        var portal = new SceneObject("Portal") { Position = at, Angles = new(0, yaw, 0) };
        portal.Add(new BoxCollider { IsTrigger = true });
        var camera = portal.AddChild("Camera");
        camera.Add(new Camera());
        camera.Add(new PortalCamera());
        return portal.Add(
            new NewPortal { screen = portal.AddChild("Screen").Add(new MeshRenderer { Mesh = Mesh.Quad }) }
        );
    }
}
