/*
 * Adds particles and movement to the events that GameController raises, without changing the
 * game's state. It subscribes when created, so game must be set by then, and it reads the run's
 * length from the game's rules.
 */
using Qelvora.Art;

namespace BruvelGames.CardMatching;

/// <summary>What makes the stall lively: sparkles on a pair, a shiver on a miss and confetti over a cleared table.</summary>
public sealed class CardShow : Component
{
    public required GameController game;
    public required Label combo;

    /// <summary>Shown under the run while the run is.</summary>
    public required SceneObject comboPlate;

    protected override void OnCreate()
    {
        game.PairMatched += OnMatched;
        game.PairMissed += OnMissed;
        game.LevelCleared += OnCleared;
    }

    protected override void OnLateUpdate() => comboPlate.SetActive(combo.Self.ActiveSelf);

    /// <summary>
    /// Cards lie on the screen's canvas while particles live in the world, so the position is
    /// converted; without a main camera it falls back to the origin.
    /// </summary>
    private static Vector3 WorldOf(SceneObject card) =>
        Camera.Main is { } camera ? camera.ScreenToWorld(card.Position.XY.WithZ(2f)) : default;

    private void OnMatched(Card first, Card second)
    {
        foreach (var card in (Card[])[first, second])
        {
            var stars = ParticleEffects.Sparkles(Theme.Sun);
            (stars.Speed, stars.Life, stars.Size, stars.SortingOrder) = (3.5f, 0.8f, 0.35f, 5);
            stars.BurstAt(WorldOf(card.Self), 18);
        }
        // Check has already counted this pair, so the first of a run gives 1 and no punch, and the
        // second gives 2.
        if (game.rules.matchComboCount > 1)
            combo.Self.Punch(0.35f, 0.35f);
    }

    private static void OnMissed(Card first, Card second)
    {
        first.Self.Shake(10f, 0.3f);
        second.Self.Shake(10f, 0.3f);
    }

    private void OnCleared(int level)
    {
        // Three bursts of 60 pieces, spread across the table.
        foreach (var x in (float[])[-6f, 0f, 6f])
        {
            var confetti = ParticleEffects.Confetti();
            confetti.SortingOrder = 5;
            confetti.BurstAt(new(x, 3.5f, -2f), 60);
        }
    }
}
