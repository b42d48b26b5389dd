/*
 * Wraps the mission list, which is null until set; BatchCreateMissionReturn adds a nonce and a
 * signature.
 */
namespace QelGameSignature;

/// <summary>The created missions.</summary>
public class BatchCreateMissionViewModel : IProgress
{
    public List<HomeMissionViewModel>? missionList { get; set; }
}
