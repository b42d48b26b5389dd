/*
 * Adds particle effects to the gallery by listening to the shooting camera's shots and to the game
 * controller's hit and win events, which are hooked up once on creation.
 */
using Qelvora.Art;

namespace BruvelGames.PrizeShooting;

/// <summary>What makes the gallery lively: a puff at the muzzle, splinters at a hit and confetti for a prize won.</summary>
public sealed class GalleryShow : Component
{
    public required GameController game;
    public required SceneObject muzzle;

    protected override void OnCreate()
    {
        game.shootingCam.shotCallback += _ => Puff();
        // The controller raises this for the golden beetle as well as for prizes, so both throw
        // splinters.
        game.PrizeHit += OnHit;
        game.PrizeWon += OnWon;
    }

    private void Puff()
    {
        var smoke = ParticleEffects.Puff(Hues.Cream);
        (smoke.Size, smoke.Speed, smoke.Life) = (0.08f, 0.6f, 0.5f);
        smoke.BurstAt(muzzle.Position, 8);
        game.shootingCam.gun?.Punch(0.08f, 0.15f);
    }

    private static void OnHit(Vector3 at)
    {
        var chips = ParticleEffects.Sparkles(Theme.Sun);
        (chips.Size, chips.Speed, chips.Life) = (0.12f, 2f, 0.5f);
        chips.BurstAt(at, 12);
    }

    private void OnWon(Prize prize)
    {
        var confetti = ParticleEffects.Confetti();
        (confetti.Size, confetti.Speed) = (0.08f, 3f);
        // The win is announced before the prize flies off, so the confetti bursts at the
        // collecting place ahead of its arrival.
        confetti.BurstAt(game.collectPoint.Position + Vector3.Up * 0.4f, 50);
    }
}
