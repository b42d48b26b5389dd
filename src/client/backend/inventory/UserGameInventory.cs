namespace Qel.Api;

/// <summary>The query of an inventory read. <see cref="tag"/> and <see cref="vantraGameItemId"/> are not sent.</summary>
public sealed class UserGameInventory
{
    public string? type;
    public string? tag;
    public IReadOnlyList<string>? tags;
    public bool exactMatch;
    public string? gender;
    public int page = 1;
    public string? orderMethod;
    public string? vantraGameItemId;
    public IReadOnlyList<string>? vantraGameItemIds;
    public string? consumable;
    public string? category;
}
