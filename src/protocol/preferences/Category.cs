namespace Qel.Api;

/// <summary>Selects every preference of a category.</summary>
public sealed class Category
{
    public string? cate { get; set; }
}
