namespace Qel.Api;

/// <summary>Selects preferences by key within one category.</summary>
public sealed class CategoryNKeys
{
    public string? cate { get; set; }
    public string[]? keys { get; set; }
}
