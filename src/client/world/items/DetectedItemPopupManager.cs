/*
 * Shows one page of a popup at a time and runs the callbacks that came with the tapped item. Boot
 * stores everything it is given, then opens the first page to be seen; later calls turn pages,
 * hide them all or destroy the popup.
 */
namespace Qelvora.World;

/// <summary>A popup with pages, which remembers what the tapped item handed to it.</summary>
public sealed class DetectedItemPopupManager : Component
{
    public List<SceneObject> pages = [];
    public SceneObject? detectedObj;
    public string itemID = "";
    public string infoString = "";
    public bool boolCase;
    public int intCase;
    public SceneObject? transformCase;
    public List<string>? args;
    public Action? onEnaleAction;
    public Action? onDisaleAction;
    public Action? onDestroyAction;

    public void Boot(
        SceneObject? detectedObj,
        string itemID = "",
        string infoString = "",
        bool boolCase = false,
        int intCase = 0,
        SceneObject? transformCase = null,
        List<string>? args = null,
        Action? onEnaleAction = null,
        Action? onDisaleAction = null,
        Action? onDestroyAction = null
    )
    {
        this.detectedObj = detectedObj;
        this.itemID = itemID;
        this.infoString = infoString;
        this.boolCase = boolCase;
        this.intCase = intCase;
        this.transformCase = transformCase;
        this.args = args;
        this.onEnaleAction = onEnaleAction;
        this.onDisaleAction = onDisaleAction;
        this.onDestroyAction = onDestroyAction;
        // Comes last because OpenPage runs onEnaleAction, which must be stored by then. intCase
        // doubles as the starting page; a popup without pages skips this, and the callback with
        // it.
        if (pages.Count > 0)
            OpenPage(intCase);
    }

    public void OpenPage(int index)
    {
        Show(index);
        // Runs on every page turn, not just on the first opening.
        onEnaleAction?.Invoke();
    }

    public void CloseAllPage()
    {
        Show(-1);
        onDisaleAction?.Invoke();
    }

    public void DestroyMyself()
    {
        // Runs before Destroy, so the callback still finds the popup in place.
        onDestroyAction?.Invoke();
        Self.Destroy();
    }

    private void Show(int index)
    {
        // An index outside the list matches no page and hides them all, which is how CloseAllPage
        // uses -1.
        for (var i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == index);
    }
}
