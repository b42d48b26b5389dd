namespace Qelvora.World;

/// <summary>Makes costly scenery only while the local avatar is near.</summary>
public sealed class instantiateCityObject : Component
{
    public bool isShop;
    public bool isTNF;
    public Template? cityShop;
    public Template? treeNflower;
    public SceneObject? spawnedObject;

    // With both kinds set the plants are not the spawned object, and would pile up with each visit.
    private SceneObject? plants;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("Name" + other.Self.Name);
        if (!other.IsLocalAvatar || spawnedObject != null)
            return;
        if (isTNF)
            spawnedObject = plants = treeNflower?.Create(Self);
        if (isShop)
            spawnedObject = cityShop?.Create(Self);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsLocalAvatar)
            return;
        spawnedObject?.Destroy();
        plants?.Destroy();
        spawnedObject = plants = null;
    }
}
