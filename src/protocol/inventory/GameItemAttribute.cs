/*
 * Holds one attribute as nullable text, tying a key and its value to an item, an item category and
 * a language code.
 */
namespace QelGameSignature;

/// <summary>One attribute of an item.</summary>
public class GameItemAttribute
{
    public string? gameItemAttributeId { get; set; }
    public string? gameItemId { get; set; }
    public string? gameItemCategoryId { get; set; }
    public string? languageCode { get; set; }
    public string? attributeKeyName { get; set; }
    public string? attributeKey { get; set; }
    public string? attributeValue { get; set; }
}
