/*
 * Answers two events of the game controller with particle bursts. A delivered item gets grit or
 * dust where it is, along with a shake of the robot or a punch of the score text, and a cleared
 * level gets three bursts of confetti across the field.
 */
using Qelvora.Art;

namespace DovraGames.GoldMining;

/// <summary>What makes the mine lively: gold dust on a catch, a puff of grit for rubbish, fireworks for a cleared level.</summary>
public sealed class MiningShow : Component
{
    public required GameController game;

    protected override void OnCreate()
    {
        game.Delivered += OnDelivered;
        game.LevelCleared += OnCleared;
    }

    private void OnDelivered(Treasure item)
    {
        var at = item.Self.Position with { Z = -10 };
        // Rubbish returns early, so it never reaches the dust or the score text's punch.
        if (item.isUndesired)
        {
            var grit = ParticleEffects.Puff(Hues.Sand);
            grit.SortingOrder = 5;
            grit.BurstAt(at, 20);
            game.robot.Self.Shake(0.25f, 0.3f);
            return;
        }
        var dust = ParticleEffects.Sparkles(item is TimeRecharge ? Theme.Mint : Hues.Gold);
        (dust.Speed, dust.Life, dust.Size, dust.SortingOrder) = (6f, 0.9f, 0.6f, 5);
        // The richer burst starts at exactly 200: an item worth 199 throws 20 grains, one worth
        // 200 throws 40.
        dust.BurstAt(at, item.actualValue >= 200 ? 40 : 20);
        game.scoreControl.scoreText.Self.Punch(0.15f);
    }

    private static void OnCleared(int level)
    {
        foreach (var x in (float[])[-12f, 0f, 12f])
        {
            var confetti = ParticleEffects.Confetti();
            confetti.SortingOrder = 5;
            confetti.BurstAt(new(x, 6f, -12f), 60);
        }
    }
}
