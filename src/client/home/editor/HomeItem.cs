namespace Qelvora.Home;

/// <summary>A piece of furniture in the editor. Its object is named after the furniture's key.</summary>
public sealed class HomeItem : Component
{
    private const int Capture = -1;
    private const float Shine = 0.4f;

    /// <summary>It rests in the layout. Only an item that does not is tinted.</summary>
    public bool placementConfirmed;
    public string? UID;

    /// <summary>The furniture and the parts of the house that it overlaps.</summary>
    public readonly List<Collider> collidingItemList = [];
    public bool awaitDestruction;
    public HomeManager? parent;
    public MeshRenderer[] allRendererList = [];
    public readonly List<Material[]> defaultRendererMaterialListList = [];

    private bool isInView = true;

    public void Boot(HomeManager? editor, string? key, string? uid, bool placing, bool destroy, bool confirmed)
    {
        (awaitDestruction, placementConfirmed) = (destroy, confirmed || !placing);
        if (key != null)
            (Self.Name, UID) = (key, uid);

        // What was hidden or removed while it overlapped never reported leaving.
        collidingItemList.RemoveAll(other => other == null || !other.IsRunning);
        if (placing && editor != null)
        {
            (parent, allRendererList) = (editor, [.. Self.GetAllInChildren<MeshRenderer>(includeInactive: true)]);
            SetUpSetOrResetHighlightData(reset: false, Capture);
        }
        else
            SetUpSetOrResetHighlightData(
                reset: !placing,
                collidingItemList.Count > 0 ? HomeManager.Conflict : HomeManager.Selected
            );
    }

    /// <summary>Gives the item its own materials back, or tints it with a highlight colour; index -1 first records them.</summary>
    public void SetUpSetOrResetHighlightData(bool reset, int index = HomeManager.Selected)
    {
        if (reset)
        {
            foreach (var (renderer, materials) in allRendererList.Zip(defaultRendererMaterialListList))
                renderer.Materials = materials;
            return;
        }
        if (index == Capture)
            defaultRendererMaterialListList.AddRange(allRendererList.Select(renderer => renderer.Materials));
        if (placementConfirmed || parent == null)
            return;
        var (tint, color) = (
            parent.itemHighlighter.Copy(),
            parent.highlightColorSet[index == Capture ? HomeManager.Selected : index].WithAlpha(1)
        );
        (tint.Color, tint.Emission) = (color.Lighter(0.35f).Darker(0.15f), color.Darker(1 - Shine));
        foreach (var renderer in allRendererList)
            renderer.Materials = [tint];
    }

    public void Show(bool inView)
    {
        isInView = inView;
        Self.Children[0].SetActive(inView);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCell(other))
            return;
        collidingItemList.Add(other);
        SetUpSetOrResetHighlightData(reset: false, HomeManager.Conflict);

        // A picture that is hidden while the floor is furnished shows itself when a wardrobe runs into it.
        if (other.Get<HomeItem>() is { placementConfirmed: false })
            Self.Children[0].SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (awaitDestruction)
        {
            Self.Destroy();
            return;
        }
        if (!collidingItemList.Remove(other) || collidingItemList.Count > 0)
            return;
        SetUpSetOrResetHighlightData(reset: placementConfirmed);
        Show(isInView);
    }

    private static bool IsCell(Collider other) => other.Self.GetInParents<HomeGrid>() != null;
}
