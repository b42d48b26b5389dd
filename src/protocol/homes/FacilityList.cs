/*
 * Describes a single facility, not a list; FacilityListReturn carries the page of them, keyed by
 * these property names under Wire.Json.
 */
namespace QelGameSignature;

/// <summary>One facility in a list.</summary>
public class FacilityList
{
    public int facilityId { get; set; }
    public int length { get; set; }
    public int width { get; set; }
    public string? metadata { get; set; }
    public string? status { get; set; }
    public string? ownerId { get; set; }
    public int landId { get; set; }
    public int xAxis { get; set; }
    public int yAxis { get; set; }
}
