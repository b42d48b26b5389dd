namespace Qelvora.Minigames;

/// <summary>
/// One of a pair of see-through portals, which is walked into along its +z. It only reports who comes and goes; a gate
/// decides when to carry them over, and <see cref="PortalCamera"/> draws the view.
/// </summary>
public sealed class NewPortal : Component
{
    public required MeshRenderer screen;
    public float nearClipOffset = 0.05f;

    /// <summary>Closer to the plane than this, an oblique projection loses too much depth precision.</summary>
    public float nearClipLimit = 0.2f;
    public RenderTexture? viewTexture;
    public Camera portalCam = null!;

    /// <summary>Who last entered or left.</summary>
    public PortalTraveller? traveller;

    // An offset that puts the cut so far away that all of a body, or none of it, is shown.
    private const float FarCut = 1000f;

    public delegate void PortalEnterDelegate();
    public delegate void PortalLeaveDelegate();

    public event PortalEnterDelegate? OnEnterPortal;
    public event PortalLeaveDelegate? OnLeavePortal;

    /// <summary>Setting it links the other portal back to this one.</summary>
    public NewPortal linkedPortal
    {
        get;
        set
        {
            field = value;
            if (value.linkedPortal != this)
                value.linkedPortal = this;
        }
    } = null!;

    // Looked up when needed: the camera that lasts across scenes may be made after a scene's portals.
    public Camera playerCam => Camera.Main!;
    public MeshRenderer screenMeshFilter => screen;
    public Vector3 portalCamPos => portalCam.Self.Position;

    public int SideOfPortal(Vector3 pos) => MathF.Sign(Vector3.Dot(pos - Self.Position, Self.Forward));

    public bool SameSideOfPortal(Vector3 posA, Vector3 posB) => SideOfPortal(posA) == SideOfPortal(posB);

    public void OnTravellerEnterPortal(PortalTraveller entering) =>
        entering.previousOffsetFromPortal = entering.Self.Position - Self.Position;

    /// <summary>Portals stay open; their gates hide them.</summary>
    public void ClosePortal() { }

    public void CreateViewTexture()
    {
        if (viewTexture?.Size == Screen.Size)
            return;
        linkedPortal.screen.Material.Picture = portalCam.Target = viewTexture = new(Screen.Width, Screen.Height);
    }

    /// <summary>Thickens the screen away from a viewer, so that the near plane cannot cut through it. Gives the thickness.</summary>
    public float ProtectScreenFromClipping(Vector3 viewPoint)
    {
        var halfHeight = playerCam.Near * MathF.Tan(playerCam.FieldOfView * Maths.DegToRad / 2f);
        var thickness = new Vector3(halfHeight * playerCam.Aspect, halfHeight, playerCam.Near).Length();
        screen.Self.LocalScale = screen.Self.LocalScale with { Z = thickness };
        screen.Self.LocalPosition = Vector3.Forward * thickness * (SideOfPortal(viewPoint) < 0 ? 0.5f : -0.5f);
        return thickness;
    }

    /// <summary>Moves the cuts of both portals' travellers to where this portal's camera needs them.</summary>
    public void HandleClipping()
    {
        var thickness = linkedPortal.ProtectScreenFromClipping(portalCamPos);
        var cameraSide = SideOfPortal(portalCamPos);
        if (traveller != null)
        {
            var side = SideOfPortal(traveller.Self.Position);
            traveller.SetSliceOffsetDst(side == cameraSide ? -FarCut : FarCut, clone: false);
            traveller.SetSliceOffsetDst(
                side + linkedPortal.SideOfPortal(portalCamPos) == 0 ? thickness : -thickness,
                clone: true
            );
        }
        var other = linkedPortal.traveller;
        if (other == null)
            return;
        var body = other.graphicsObject != null ? other.graphicsObject : other.Self;
        other.SetSliceOffsetDst(linkedPortal.SideOfPortal(body.Position) == cameraSide ? FarCut : -FarCut, clone: true);
        other.SetSliceOffsetDst(
            linkedPortal.SameSideOfPortal(other.Self.Position, portalCamPos) ? thickness : -thickness,
            clone: false
        );
    }

    public void UpdateSliceParams(PortalTraveller sliced)
    {
        var (side, thickness, eye) = (
            SideOfPortal(sliced.Self.Position),
            screen.Self.LocalScale.Z,
            playerCam.Self.Position
        );
        foreach (var (body, clone) in sliced.originalMaterials.Zip(sliced.cloneMaterials))
        {
            Slice(body, Self, -side, SideOfPortal(eye) == side ? 0f : -thickness);
            Slice(clone, linkedPortal.Self, side, linkedPortal.SideOfPortal(eye) == side ? -thickness : 0f);
        }

        static void Slice(Material material, SceneObject portal, int direction, float offset)
        {
            material.SetVector(PortalTraveller.SliceCentre, new(portal.Position, 0f));
            material.SetVector(PortalTraveller.SliceNormal, new(portal.Forward * direction, 0f));
            material[PortalTraveller.SliceOffset] = offset;
        }
    }

    /// <summary>Keeps what stands between this portal's camera and its plane out of the picture.</summary>
    public void SetNearClipPlane() => ClipAtPlane(portalCam, nearClipOffset);

    /// <summary>Gives a camera the player's lens, cut off at this portal's plane or a little before it.</summary>
    internal void ClipAtPlane(Camera camera, float offset)
    {
        (camera.FieldOfView, camera.Near, camera.Far) = (playerCam.FieldOfView, playerCam.Near, playerCam.Far);
        var away = Self.Forward * -SideOfPortal(camera.Self.Position);
        var point = Self.Position - away * offset;
        camera.ProjectionOverride =
            Vector3.Dot(point - camera.Self.Position, away) > nearClipLimit
                ? camera.ObliqueProjection(point, away)
                : null;
    }

    protected override void OnCreate()
    {
        portalCam = Self.GetInChildren<Camera>(includeInactive: true)!;
        portalCam.Enabled = false;
        screen.Material = screen.Material.Copy();
        screen.Material["displayMask"] = 1f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TakeTraveller(other) is not { } entering)
            return;
        OnTravellerEnterPortal(entering);
        if (entering.inPortal == null)
            entering.SetIsInPortal(this, linkedPortal);
        OnEnterPortal?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (TakeTraveller(other) is not { } leaving)
            return;
        leaving.ExitPortalThreshold();
        if (leaving.outPortal == this)
            leaving.SetIsInPortal(null, null);
        OnLeavePortal?.Invoke();
    }

    private PortalTraveller? TakeTraveller(Collider other) =>
        other.Self.Layer == Layers.Player ? traveller = other.Get<PortalTraveller>() : null;
}
