/*
 * Describes one awarded item by its ids, category, type and tags, with a quantity that may be
 * fractional; CompleteMissionListViewModel lists these as awards.
 */
namespace QelGameSignature;

/// <summary>One awarded item and its quantity.</summary>
public class ItemAndQtyKeyValueModel
{
    public string? gameItemId { get; set; }
    public string? vantraGameItemId { get; set; }
    public string? gameItemCategoryId { get; set; }
    public string? itemType { get; set; }
    public List<string>? tags { get; set; }
    public double qty { get; set; }
}
