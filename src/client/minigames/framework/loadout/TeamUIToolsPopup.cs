/*
 * Walks the icons already built for the owned tools and adds an entry for each toolDB record that
 * names the tool's ID, so a tool without a record is left out.
 */
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Describes every owned tool.</summary>
public sealed class TeamUIToolsPopup : Component
{
    public required Template<TeamEntry> itemEntryPrefab;
    public required SceneObject target;

    public void Boot(SceneObject ownedToolList, List<ItemUIData.ItemSpriteList> toolDB)
    {
        foreach (var tool in ownedToolList.GetAllInChildren<TeamIcon>())
        foreach (var _ in toolDB.Where(entry => entry.IDs.Contains(tool.ID)))
            itemEntryPrefab.Create(target).SetData(tool.fullBody, tool.picked, tool.rarity, tool.ID, tool.power);
    }

    public void OnClose() => Self.Destroy();
}
