using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>An item's view that only holds data: a click on it does nothing.</summary>
public sealed class TeamItemObj : Component
{
    public ClickHold? clickHold;
    public SceneObject? itemsPanelObj;
    public Image? itemImg;
    public SceneObject? selectedMask;
    public int itemID;
    public long itemUID;
    public int indexNum;
    public float value;
    public TeamUIManager? teamPanelManager;
    public bool isSelected;
    public bool isQPlaza;

    public void OnClickItemObj() { }
}
