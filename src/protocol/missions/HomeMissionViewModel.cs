namespace QelGameSignature;

/// <summary>One created mission.</summary>
public class HomeMissionViewModel : GetHomeMissionListItemViewModel;
