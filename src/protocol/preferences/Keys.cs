namespace Qel.Api;

/// <summary>Selects preferences by key, in any category.</summary>
public sealed class Keys
{
    public string[]? keys { get; set; }
}
