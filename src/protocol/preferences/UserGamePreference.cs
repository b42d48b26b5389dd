/*
 * Holds one stored preference as category, key and value, each nullable text.
 */
namespace QelGameSignature;

/// <summary>One stored user preference.</summary>
public class UserGamePreference
{
    public string? categoryName { get; set; }
    public string? preferenceKey { get; set; }
    public string? preferenceValue { get; set; }
}
