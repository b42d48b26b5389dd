/*
 * Keeps the gallery's sound names in fields and plays them through Play, which comes from the
 * StudioSound base.
 */
using Qelvora.Studio;

namespace TessraGames.PropsShooting;

/// <summary>The gallery's music and effects.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? winItem = "propsHit";
    public string? wrongItem = "propsWrong";
    public string? hurt = "propsHurt";
    public string? shoot = "propsShoot";
    public string? powerUp;

    /// <summary>
    /// Both fields are inherited, so they get their values here and not from an initialiser.
    /// </summary>
    public SoundController() => (addScore, levelClear) = (null, "propsClear");

    public void PlayWinItem() => Play(winItem);

    public void PlayWrongItem() => Play(wrongItem);

    public void PlayHurt() => Play(hurt);

    public void PlayShoot() => Play(shoot);
}
