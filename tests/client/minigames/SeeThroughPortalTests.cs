/*
 * Checks linked portals: what the portal's camera draws, how travellers are tracked and sent
 * through, and how bodies and their clones are cut at the surface. The constructor sets up a near
 * portal at z = 5 with no turn and a far one at x = 100 turned by 90 degrees, which makes errors
 * in position and rotation show up separately. The eye starts at the origin, in front of the near
 * portal. Tests of triggers step two frames after each move so that the contact is noticed.
 */
using Qelvora.Events;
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
        // Off the axis on purpose: from straight ahead, a mirrored or wrongly turned view could
        // still pass.
        eye.Self.Position = new(1, 0.5f, 0);
        eye.Self.LookAt(near.Self.Position);
        near.portalCam.Self.Require<PortalCamera>().UpdateCamera(eye);

        // One local point is placed behind each portal. The portal's camera looking at the far one
        // and the eye looking through the near one must put it at the same spot on the screen.
        var beyond = new Vector3(0.3f, 0.2f, 4);
        var (seen, expected) = (
            near.portalCam.WorldToScreen(far.Self.ToWorld(beyond)),
            eye.WorldToScreen(near.Self.ToWorld(beyond))
        );
        Assert.True(Vector3.Distance(seen, expected) < 0.1f);
        // The two probes lie 0.3 to either side of the far portal's plane, and only the one beyond
        // it may be drawn.
        Assert.True(near.portalCam.Sees(Bounds.Around(far.Self.ToWorld(new(0, 0, 0.3f)), new(0.1f))));
        Assert.False(near.portalCam.Sees(Bounds.Around(far.Self.ToWorld(new(0, 0, -0.3f)), new(0.1f))));
        // The eye looks straight at the portal, so the drawn region must hold the picture's centre
        // and yet be narrow, covering little more than the portal itself.
        Assert.True(near.portalCam.Region!.Value is { Width: < 0.2f } region && region.Contains(new Vector2(0.5f)));
    }

    /// <summary>
    /// Yaw 180 looks towards -Z. From z = 0 the portal at z = 5 is then behind the eye, and from z
    /// = 10 the eye faces its back. Neither is drawn, but only the first has an empty screen
    /// rectangle, which is what z &lt; 5 expresses.
    /// </summary>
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
        // Steps once clear of the portal before subscribing, so that the move into the trigger is
        // the one entry counted.
        Step(2);
        near.OnEnterPortal += () => entries++;
        traveller.Self.Position = near.Self.Position;
        Step(2);
        Assert.Equal((1, traveller, far), (entries, near.traveller, traveller.outPortal));

        traveller.Teleport(near, far, far.Self.Position, Quaternion.Identity);
        Step(2);
        // Going from yaw 0 to yaw 90 turns the traveller by 90. It now stands in the far portal's
        // trigger yet still names near as its way in; only leaving that trigger clears the pair.
        Assert.Equal((90f, near), (traveller.Self.Angles.Y, traveller.inPortal));
        traveller.Self.Position = Vector3.Zero;
        Step(2);
        Assert.Null(traveller.inPortal);
    }

    [Fact]
    public void A_traveller_sent_to_a_dark_web_portal_takes_only_its_yaw()
    {
        var (traveller, from, to) = (
            Make(new PortalTraveller()),
            Make(new DarkWebNewPortal()),
            Make(new DarkWebNewPortal())
        );
        to.Self.Angles = new(30, 120, 10);
        traveller.SetIsInDWPortal(from, to);
        // The position is taken as given, but of the target's angles only the yaw of 120 is used:
        // pitch, roll and the passed 45 degrees leave no trace. The dark web pair has its own
        // fields, so inPortal stays null.
        traveller.DWTeleport(from, to, new(7, 0, 8), Quaternion.Euler(0, 45, 0));
        Assert.Equal(
            (new Vector3(7, 0, 8), from, to),
            (traveller.Self.Position, traveller.DWinPortal, traveller.DWoutPortal)
        );
        Assert.True(Vector3.Distance(new(0, 120, 0), traveller.Self.Angles) < 0.01f);
        Assert.Null(traveller.inPortal);
    }

    [Fact]
    public void Body_and_clone_are_cut_on_opposite_sides_until_the_threshold_is_left()
    {
        var traveller = Sliceable(new(0, 0, 4.9f));
        var (body, clone) = (traveller.originalMaterials[0], traveller.cloneMaterials[0]);
        // The screen is pushed away from the eye by half its thickness, which here means towards
        // +Z.
        var thickness = near.ProtectScreenFromClipping(eye.Self.Position);
        Assert.Equal(thickness / 2, near.screen.Self.LocalPosition.Z);

        near.UpdateSliceParams(traveller);
        // The traveller stands just before the near portal, so its body is cut with a normal
        // pointing away from it, through the portal. The clone is cut at the far portal with that
        // portal's reversed forward, shifted by the thickness.
        Assert.Equal((new Vector4(0, 0, 5, 0), Vector4.UnitZ, 0f), Cut(body));
        Assert.Equal((new Vector4(100, 0, 0, 0), new Vector4(-far.Self.Forward, 0), -thickness), Cut(clone));

        traveller.graphicsClone = new("Clone");
        // Leaving must remove the clone and zero the normal, or the body would keep its cut away
        // from the portal.
        traveller.ExitPortalThreshold();
        Step();
        Assert.Equal((true, Vector4.Zero), (traveller.graphicsClone == null, Cut(body).Normal));
    }

    /// <summary>
    /// At z = 4 the traveller is on the camera's side and at z = 6 it has passed, which flips every
    /// sign. One of each pair gets an offset of 1000, the other one of a single screen thickness,
    /// and the far portal's traveller gets the opposite signs with body and clone swapped.
    /// </summary>
    [Theory]
    [InlineData(4f, -1000f, -1f, 1000f, 1f)]
    [InlineData(6f, 1000f, 1f, -1000f, -1f)]
    public void The_cuts_follow_the_side_of_the_portals_camera(
        float z,
        float ownBody,
        float ownClone,
        float otherClone,
        float otherBody
    )
    {
        // The camera stands before both portals; the other traveller does too, or has passed, as the own one has.
        near.portalCam.Self.Position = Vector3.Zero;
        // z - 5 turns the world depth into a distance from the portal's plane, so 4 becomes 1
        // before the far portal and 6 becomes 1 beyond it.
        var (own, other) = (Sliceable(new(0, 0, z)), Sliceable(far.Self.ToWorld(new(0, 0, z - 5))));
        (near.traveller, far.traveller) = (own, other);
        near.HandleClipping();
        var thickness = far.screen.Self.LocalScale.Z;
        Assert.Equal(
            [ownBody, ownClone * thickness, otherClone, otherBody * thickness],
            new[] { own.originalMaterials, own.cloneMaterials, other.cloneMaterials, other.originalMaterials }.Select(
                materials => Cut(materials[0]).Offset
            )
        );
    }

    [Fact]
    public void The_portals_own_view_goes_to_the_linked_screen_and_is_cut_unless_the_camera_is_too_close()
    {
        near.CreateViewTexture();
        var texture = near.viewTexture;
        // The second call must reuse the texture, which is at once this camera's target and the
        // picture on the linked portal's screen.
        near.CreateViewTexture();
        Assert.Same(texture, near.portalCam.Target);
        Assert.Same(texture, far.screen.Material.Picture);

        near.portalCam.Self.Position = Vector3.Zero;
        near.SetNearClipPlane();
        Assert.False(near.portalCam.Sees(Bounds.Around(new(0, 0, 4.5f), new(0.1f))));
        Assert.True(near.portalCam.Sees(Bounds.Around(new(0, 0, 5.5f), new(0.1f))));
        // Only 0.1 from the surface the plane can no longer be moved onto the portal, so the
        // ordinary projection has to come back.
        near.portalCam.Self.Position = new(0, 0, 4.9f);
        near.SetNearClipPlane();
        Assert.Null(near.portalCam.ProjectionOverride);
    }

    /// <summary>
    /// The screen is at depth 5. An object at depth 9 straight behind it can be hidden, one 3 to
    /// the side does not overlap it, and one at depth 2 stands in front.
    /// </summary>
    [Theory]
    [InlineData(0, 9, true)]
    [InlineData(3, 9, false)]
    [InlineData(0, 2, false)]
    public void A_screen_may_hide_only_what_lies_behind_it_in_the_picture(float x, float z, bool hides)
    {
        var other = Make(new MeshRenderer { Mesh = Mesh.Quad });
        other.Self.Position = new(x, 0, z);
        Assert.Equal(hides, CameraUtility.BoundsOverlap(near.screen, other, eye));
    }

    [Fact]
    public void The_small_triggers_report_who_enters_and_act_when_the_avatar_leaves()
    {
        var (start, end, walker) = (new SceneObject("Start").Hidden(), far.Self, new SceneObject("Walker"));
        var entered = new List<SceneObject>();
        near.Self.Add(new MazeRetry { start = start, end = end });
        near.Self.Add(new TriggerEventRouter { callback = (_, other) => entered.Add(other) });
        walker.Add(new SphereCollider { Radius = 0.2f });
        // Each layer walks out, in and out again. The router reports both entries, but MazeRetry
        // shows the start and moves it to the end only when the Player layer leaves.
        foreach (var layer in (int[])[Layers.Default, Layers.Player])
        {
            walker.Layer = layer;
            foreach (var place in (Vector3[])[Vector3.Zero, near.Self.Position, Vector3.Zero])
            {
                walker.Position = place;
                Step(2);
            }
            Assert.Equal(layer == Layers.Player, start.ActiveSelf);
        }
        Assert.Equal([walker, walker], entered);
        Assert.Equal(end.Position, start.Position);
    }

    private static (Vector4 Center, Vector4 Normal, float Offset) Cut(Material material) =>
        (
            material.GetVector(PortalTraveller.SliceCentre),
            material.GetVector(PortalTraveller.SliceNormal),
            material[PortalTraveller.SliceOffset]
        );

    private static PortalTraveller Sliceable(Vector3 at)
    {
        var traveller = Make(new PortalTraveller { originalMaterials = [new()], cloneMaterials = [new()] });
        traveller.Self.Position = at;
        return traveller;
    }

    private static NewPortal Portal(Vector3 at, float yaw)
    {
        var portal = new SceneObject("Portal") { Position = at, Angles = new(0, yaw, 0) };
        portal.Add(new BoxCollider { IsTrigger = true });
        var camera = portal.AddChild("Camera");
        camera.Add(new Camera());
        camera.Add(new PortalCamera());
        // Added last, when the trigger, camera and screen are in place. portalCam is not set here,
        // so the portal has to find its camera itself.
        return portal.Add(
            new NewPortal { screen = portal.AddChild("Screen").Add(new MeshRenderer { Mesh = Mesh.Quad }) }
        );
    }
}
