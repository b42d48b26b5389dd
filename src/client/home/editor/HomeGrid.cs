namespace Qelvora.Home;

/// <summary>One cell of a grid. Its colour tells whether it is free, taken, or under the item that is being edited.</summary>
public sealed class HomeGrid : Component
{
    public Vector3 itemPositionOffsetToApply;
    public HomeManager? parent;
    public readonly List<Collider> collidingItemList = [];

    /// <summary>Coloured by its tint, so that all cells share a material and are drawn together.</summary>
    public required MeshRenderer gridRenderer;

    public void Boot(HomeManager editor, int x, int y, Vector3 offset)
    {
        (parent, itemPositionOffsetToApply, Self.LocalPosition) = (editor, offset, new(x, y, 0));
        Paint(HomeManager.Idle);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<HomeItem>() != null && !collidingItemList.Contains(other))
            collidingItemList.Add(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Get<HomeItem>() is { } item)
            Paint(collidingItemList.Count > 1 || item.placementConfirmed ? HomeManager.Conflict : HomeManager.Selected);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (collidingItemList.Remove(other) && collidingItemList.Count == 0)
            Paint(HomeManager.Idle);
    }

    protected override void OnDisable()
    {
        collidingItemList.Clear();
        Paint(HomeManager.Idle);
    }

    private void Paint(int state)
    {
        if (parent != null)
            gridRenderer.Tint = parent.highlightColorSet[state];
    }
}
