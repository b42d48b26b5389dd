/*
 * Shows on a portal's screen what lies beyond the linked portal. Before the main camera draws,
 * UpdateCamera checks that the screen can be seen; RenderCamera then poses this object's own
 * camera at the linked portal as the player's eye is posed at this one, and renders into
 * tempTexture, which the screen's material shows. OnStart finds the portals and the camera, and
 * until then a null inPortal makes UpdateCamera return at once.
 */
namespace Qelvora.Minigames;

/// <summary>On a child of a portal: draws what lies beyond the linked portal onto the portal's screen, while that is in view.</summary>
public sealed class PortalCamera : Component
{
    public const string Tag = "Portal Camera";

    public NewPortal inPortal = null!;
    public NewPortal outPortal = null!;
    public Camera portalCamera = null!;
    public RenderTexture tempTexture = new(Screen.Width, Screen.Height);

    public void UpdateCamera(Camera camera)
    {
        if (inPortal == null || camera.Self.Tag == Tag || camera != Camera.Main || !IsInViewOf(camera))
            return;
        // The screen looks its picture up by screen position, so a resized window needs one of its own shape.
        if (tempTexture.Size != Screen.Size)
            inPortal.screen.Material.Picture = tempTexture = new(Screen.Width, Screen.Height);
        portalCamera.Target = tempTexture;
        RenderCamera(inPortal.Self, outPortal.Self);
    }

    public void RenderCamera(SceneObject inTransform, SceneObject outTransform)
    {
        var eye = inPortal.playerCam;
        // An eye at local (1, 2, -3) of the in portal puts this camera at local (1, 2, -3) of the
        // out portal.
        Self.Position = outTransform.ToWorld(inTransform.ToLocal(eye.Self.Position));
        Self.Rotation = outTransform.Rotation * Quaternion.Inverse(inTransform.Rotation) * eye.Self.Rotation;
        outPortal.ClipAtPlane(portalCamera, 0f);
        var seen = CameraUtility.GetScreenRectFromBounds(inPortal.screen, eye);
        // Limits drawing to the rectangle the screen covers. When the bounds reach the eye's depth
        // or lie behind it (zMin of 0 or less), no rectangle is used.
        portalCamera.Region =
            seen.zMin > 0f ? new(seen.xMin, seen.yMin, seen.xMax - seen.xMin, seen.yMax - seen.yMin) : null;
        portalCamera.Render();
    }

    protected override void OnEnable() => Camera.BeforeRender += UpdateCamera;

    protected override void OnStart()
    {
        (portalCamera, inPortal) = (Self.Require<Camera>(), Self.Parent!.Require<NewPortal>());
        outPortal = inPortal.linkedPortal;
        inPortal.screen.Material.Picture = tempTexture;
    }

    protected override void OnDisable() => Camera.BeforeRender -= UpdateCamera;

    /// <summary>
    /// A one-sided screen counts only from the portal's negative side, a two-sided one from both.
    /// </summary>
    private bool IsInViewOf(Camera camera) =>
        inPortal.screen.IsRunning
        && Vector3.Distance(camera.Self.Position, inPortal.screen.Bounds.Center) <= inPortal.screen.MaxDistance
        && (inPortal.screen.Material.TwoSided || inPortal.SideOfPortal(camera.Self.Position) < 0)
        && CameraUtility.VisibleFromCamera(inPortal.screen, camera);
}
