using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>The pictures of the house list, the land map and the missions.</summary>
public sealed class HomeStarRingSpriteData
{
    public StringSpriteDictionary mapSpriteData = [];

    /// <summary>By the resource's key in lower case.</summary>
    public StringSpriteDictionary resourceSpriteData = [];
    public StringSpriteDictionary landSpriteData = [];

    /// <summary>By rarity.</summary>
    public StringSpriteDictionary houseSpriteData = [];

    /// <summary>Anything but 0 hides a region, a land type or a resource.</summary>
    public StringIntDictionary commingSoonDict = [];

    public bool IsReleased(string key) => commingSoonDict.TryGetValue(key, out var mark) && mark == 0;
}
