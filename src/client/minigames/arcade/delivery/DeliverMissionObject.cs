/*
 * Keeps one objective's counts and draws them as a label, a tick and a colour. SetObjectData fills
 * the row and comes first; UpdateTotalCount then widens it for another scene and
 * UpdateObjectStatus counts one more step. All three end in SetText, which redraws from the two
 * counts.
 */
using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Minigames;

/// <summary>One row of the list of objectives: a kind of item, or a client.</summary>
public sealed class DeliverMissionObject : Component
{
    private static readonly Color Done = 0x00FF00;

    public required Image icon;
    public required SceneObject check;
    public required Label countText;
    public int currentCount;
    public int totalCount;
    public MissionType objType;
    public DeliverGameManager? deliverGameManager;
    public string hintContent = "";
    public string objName = "";

    private bool IsItem => objType == MissionType.item;

    public void SetObjectData(
        DeliverGameManager manager,
        Picture picture,
        int total,
        int current,
        MissionType type,
        string sceneName,
        string name
    )
    {
        (deliverGameManager, icon.Picture, objName) = (manager, picture, name);
        (currentCount, totalCount, objType) = (current, total, type);
        hintContent = IsItem ? Localization.Get("Dovra/Where", sceneName, Numbers.Text(total)) : sceneName;
        SetText();
    }

    /// <summary>
    /// Adds to both counts, so pass one scene's share and not the sum: a row at 1 / 2 given a total
    /// of 3 and a current of 0 becomes 1 / 5. A client's row keeps the hint of its first scene.
    /// </summary>
    public void UpdateTotalCount(int total, int current, string sceneName)
    {
        currentCount += current;
        totalCount += total;
        if (IsItem)
            hintContent += "\n" + Localization.Get("Dovra/Where", sceneName, Numbers.Text(total));
        SetText();
    }

    public void UpdateObjectStatus()
    {
        currentCount++;
        SetText();
    }

    public void SetText()
    {
        countText.Text = IsItem ? $"{Numbers.Text(currentCount)} / {Numbers.Text(totalCount)}" : objName;
        check.SetActive(currentCount >= totalCount);
        countText.Color = currentCount >= totalCount ? Done : Color.White;
    }

    public void ClickHint() => deliverGameManager?.ShowHint(objName, hintContent);
}
