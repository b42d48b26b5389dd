using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>On the own avatar in a scene with see-through portals: carries it over, and keeps what is cut at a portal's plane.</summary>
public class PortalTraveller : Component
{
    public const string SliceOffset = "sliceOffsetDst";
    public const string SliceCentre = "sliceCentre";
    public const string SliceNormal = "sliceNormal";

    public SceneObject? graphicsObject;
    public FollowCamera? _virtualCamera;
    public SceneObject? cameraRoot;
    public ThirdPersonController? controller;
    public NewPortal? inPortal,
        outPortal;

    /// <summary>The dark web's portals, which are the event's own: the maze knows only where they stand.</summary>
    public Component? DWinPortal,
        DWoutPortal;

    /// <summary>A copy of the body that stands at the other portal during a crossing.</summary>
    public SceneObject? graphicsClone { get; set; }
    public Vector3 previousOffsetFromPortal { get; set; }
    public Material[] originalMaterials { get; set; } = [];

    /// <summary>Index for index with <see cref="originalMaterials"/>.</summary>
    public Material[] cloneMaterials { get; set; } = [];

    /// <summary>The own avatar crosses the maze's portals with one of these.</summary>
    [OwnAvatarPart("MazeScene")]
    private static void Carry(SceneObject avatar)
    {
        if (avatar.Get<PortalTraveller>() == null)
            avatar.Add(new PortalTraveller());
    }

    public static Material[] GetMaterials(SceneObject body) =>
        [.. body.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials)];

    /// <summary>Leaves the avatar stopped, facing the way the target portal does, with the camera behind it.</summary>
    public void Teleport(NewPortal fromPortal, NewPortal toPortal, Vector3 position, Quaternion rotation) =>
        Arrive(toPortal.Self, position);

    public void DWTeleport(Component fromPortal, Component toPortal, Vector3 position, Quaternion rotation) =>
        Arrive(toPortal.Self, position);

    /// <summary>Stands the avatar on the ground in the portal that another is linked to.</summary>
    public void PassThrough(NewPortal portal)
    {
        var target = portal.linkedPortal;
        portal.traveller = this;
        SetIsInPortal(portal, target);
        Teleport(portal, target, target.Self.Position with { Y = 0f }, target.Self.Rotation);
    }

    public virtual void ExitPortalThreshold()
    {
        if (graphicsClone != null)
            graphicsClone.Destroy();
        foreach (var material in originalMaterials)
            material.SetVector(SliceNormal, Vector4.Zero);
    }

    public void SetSliceOffsetDst(float dst, bool clone)
    {
        for (var i = 0; i < originalMaterials.Length; i++)
            (clone ? cloneMaterials : originalMaterials)[i][SliceOffset] = dst;
    }

    public void SetIsInPortal(NewPortal? from, NewPortal? to) => (inPortal, outPortal) = (from, to);

    public void SetIsInDWPortal(Component? from, Component? to) => (DWinPortal, DWoutPortal) = (from, to);

    protected override void OnEnable()
    {
        controller = Get<ThirdPersonController>();
        (graphicsObject, _virtualCamera) = (controller?._character, controller?._cameraController);
        cameraRoot = Self.Children.FirstOrDefault();
    }

    private void Arrive(SceneObject portal, Vector3 position)
    {
        controller?.StopMove();
        controller?.PlaceAt(portal);
        (Self.Position, Self.Angles) = (position, new(0, portal.Angles.Y, 0));
        Log.Info("Teleport");
    }
}
