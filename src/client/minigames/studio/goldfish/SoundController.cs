/*
 * Keeps the clip name of each pond effect in a field and hands it to the inherited Play, while the
 * constructor sets the inherited addScore name.
 */
using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

/// <summary>The pond's music and effects.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? scoopBroken = "fishTear";
    public string? scoop = "fishDip";
    public string? collect = "fishBowl";

    public SoundController() => addScore = "fishScore";

    public void PlayScoopDown() => Play(scoop);

    public void PlayScoopBroken() => Play(scoopBroken);

    public void PlayCollectFish() => Play(collect);
}
