/*
 * Names the sound for each of the gallery's events and plays it on request; callers reach the one
 * in the scene through Instance and stay silent when that is null.
 */
using Qelvora.Studio;

namespace BruvelGames.PrizeShooting;

/// <summary>The gallery's music and effects.</summary>
public sealed class SoundController : StudioSound<SoundController>
{
    public string? shoot = "galleryShoot";
    public string? hitItem = "galleryHit";
    public string? winItem = "galleryWin";
    public string? hitBoss = "galleryOuch";

    public SoundController() => addScore = "galleryScore";

    public void PlayShoot() => Play(shoot);

    public void PlayHitItem() => Play(hitItem);

    public void PlayWinItem() => Play(winItem);

    public void PlayHitBoss() => Play(hitBoss);
}
