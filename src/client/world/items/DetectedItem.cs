namespace Qelvora.World;

/// <summary>What a tap on an object of the world does. It can be tapped only while an avatar is near.</summary>
public class DetectedItem : Component
{
    public delegate void DetectItemDelegate();

    public Enums.EventItemType itemType;
    public Enums.EventPopupType popupType;
    public Enums.EventInfoPopupPanel infoPopupPanel;

    /// <summary>The main argument: a scene, an address, a shop, a board, a resource path or an art number.</summary>
    public string itemID = "";
    public bool boolCase;

    /// <summary>A venue access key, a sound effect or a sub-command, by the item's type.</summary>
    public string infoString = "";

    /// <summary>The popup or panel to copy.</summary>
    public Template? popupObj;

    /// <summary>The object that an <c>ActiveObj</c> item without <see cref="boolCase"/> switches on in place.</summary>
    public SceneObject? popupSceneObj;
    public List<string> args = [];
    public int intCase;
    public SceneObject? transformCase;
    public Action? onEnaleAction;
    public Action? onDisaleAction;
    public Action? onDestroyAction;

    public event DetectItemDelegate? DetectClick;
    public event DetectItemDelegate? DetectedCollision;

    /// <summary>How many detectors are near.</summary>
    public int isDetecting
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            if (value == 2)
                OnDetectedCollision();
        }
    }

    public virtual void OnDetectedClick() => DetectClick?.Invoke();

    public virtual void OnDetectedCollision() => DetectedCollision?.Invoke();
}
