namespace LLK;

/// <summary>Tile-link's list.</summary>
public sealed class ListViewComponent : Qelvora.Scripting.ListViewComponent;

/// <summary>Tile-link's pager.</summary>
public sealed class PageViewComponent : Qelvora.Scripting.PageViewComponent;

/// <summary>Tile-link's page marks.</summary>
public sealed class PageViewMarkComponent : Qelvora.Scripting.PageViewMarkComponent;

/// <summary>Tile-link's launcher, with a kept launcher of its own.</summary>
public sealed class LaunchMainScene : Qelvora.Scripting.LaunchMainScene
{
    protected override string GameScene => "LianLianKanScene";
}
