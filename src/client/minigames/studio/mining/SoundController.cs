/*
 * Names the mine's sound clips and plays them through the inherited Play.
 */
using Qelvora.Studio;

namespace DovraGames.GoldMining;

/// <summary>The mine's music and effects.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? shoot = "mineShoot";
    public string? winItem = "mineGrab";
    public string? wrongItem = "mineRubbish";
    public string? powerUp = "minePowerUp";

    /// <summary>
    /// The clips for scoring and for a cleared level are inherited fields, so they are set here
    /// instead of being declared again.
    /// </summary>
    public SoundController() => (addScore, levelClear) = ("mineGold", "mineClear");

    public void PlayShoot() => Play(shoot);

    public void PlayWinItem() => Play(winItem);

    public void PlayWrongItem() => Play(wrongItem);

    public void PlayPowerUp() => Play(powerUp);
}
