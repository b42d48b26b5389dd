using Qel.Api;

namespace Qelvora.Server;

/// <summary>One line of the log of entering and leaving scenes.</summary>
public sealed class Visit
{
    public long Id { get; init; }
    public required string AccountId { get; init; }
    public Account Account { get; init; } = null!;
    public required string Scene { get; init; }
    public EnumSceneType SceneType { get; init; }
    public EnumActionType Action { get; init; }
    public DateTime At { get; init; }
}
