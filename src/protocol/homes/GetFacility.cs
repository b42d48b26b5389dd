namespace QelGameSignature;

/// <summary>One facility with its size and its place on a land.</summary>
public class GetFacility : IProgress
{
    public int facilityId { get; set; }
    public int length { get; set; }
    public int width { get; set; }
    public string? metadata { get; set; }
    public string? status { get; set; }
    public string? gameItemId { get; set; }
    public string? vantraKey { get; set; }
    public string? ownerId { get; set; }
    public int landId { get; set; }
    public int xAxis { get; set; }
    public int yAxis { get; set; }
}
