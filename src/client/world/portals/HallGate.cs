namespace Qelvora.World;

/// <summary>The lit frame round a portal, which shuts as soon as any portal trip begins.</summary>
public sealed class HallGate : Component
{
    public Material? gateMaterial;
    public required Picture gateOpenTexture;
    public required Picture gateCloseTexture;
    public required SceneObject gateCloseObj;

    public void OnEnterGate() => Show(closed: true);

    /// <summary>A gate stays shut until its scene is left.</summary>
    public void OnLeaveGate() { }

    protected override void OnStart()
    {
        var mesh = Self.Require<MeshRenderer>();
        mesh.Material = gateMaterial = mesh.Material.Copy();
        Show(closed: false);
    }

    protected override void OnEnable()
    {
        Portal.OnEnterPortal += OnEnterGate;
        Portal.OnLeavePortal += OnLeaveGate;
    }

    protected override void OnDisable()
    {
        Portal.OnEnterPortal -= OnEnterGate;
        Portal.OnLeavePortal -= OnLeaveGate;
    }

    private void Show(bool closed)
    {
        gateMaterial?.Unlit = true;
        gateMaterial?.Picture = closed ? gateCloseTexture : gateOpenTexture;
        gateCloseObj.SetActive(closed);
    }
}
