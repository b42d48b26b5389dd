/*
 * Lists tool icons, each stored beside the id it belongs to.
 */
namespace Qelvora.Shell;

public sealed class ToolUIData
{
    public List<ToolSpriteList> toolSpriteList = [];

    public sealed record ToolSpriteList(string ID, Picture icon);
}
