namespace QelGameSignature;

/// <summary>The awards of the applied actions.</summary>
public class CompleteMissionListViewModel : IProgress
{
    public List<ItemAndQtyKeyValueModel>? awards { get; set; }
}
