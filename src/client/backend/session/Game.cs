using QelGameSignature;

namespace Qel.Api;

/// <summary>The state of the ranked plays in progress.</summary>
public sealed class Game
{
    public string? name;

    /// <summary>The id of each game's started play, kept until its score is uploaded.</summary>
    public Dictionary<string, string> gameRankingIdMap = [];
    public string? gameId;
    public string? sceneName;
    public EnumSceneType sceneType;

    /// <summary>The avatars and tools that the user owns for the game being started, by item id.</summary>
    public Dictionary<string, GetUserGameInventoryReturnObject>? GameItemListTemp;
}
