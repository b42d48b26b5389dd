namespace QelGameSignature;

/// <summary>One house in a list: the house's own record, and who has it on which land.</summary>
public class HomeHousesList : HouseDataModel
{
    public string? ownerName { get; set; }
    public int landId { get; set; }
    public int xAxis { get; set; }
    public int yAxis { get; set; }
}
