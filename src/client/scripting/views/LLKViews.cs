namespace LLK;

/// <summary>Tile-link's list.</summary>
public sealed class ListViewComponent : Qelvora.Scripting.ListViewComponent;

/// <summary>Tile-link's pager.</summary>
public sealed class PageViewComponent : Qelvora.Scripting.PageViewComponent;

/// <summary>Tile-link's page marks.</summary>
public sealed class PageViewMarkComponent : Qelvora.Scripting.PageViewMarkComponent;
