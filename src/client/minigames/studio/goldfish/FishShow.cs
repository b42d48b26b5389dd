/*
 * Adds effects to the goldfish game by watching it, without changing its rules. Each frame it
 * compares the scoop's state with the one it saw last and bursts particles on a change, while two
 * events from the game controller drive the effects for banked fish and new stages. The controller
 * must be set before creation, because the handlers are attached then.
 */
using Qelvora.Art;

namespace BruvelGames.GoldfishScooping;

/// <summary>What makes the tub lively: a splash at each dip, bubbles for a banked fish, shreds for a torn paper.</summary>
public sealed class FishShow : Component
{
    public required GameController game;
    public required SceneObject bowl;

    private ScoopState last;

    protected override void OnCreate()
    {
        game.Banked += OnBanked;
        game.StageBegan += OnStage;
    }

    protected override void OnUpdate()
    {
        var state = game.scoop.state;
        if (state == last)
            return;
        var at = game.scoop.GetCenter() with { Y = 0.3f };
        if (state == ScoopState.Dipping)
        {
            var splash = ParticleEffects.Spray(0.4f);
            (splash.Rate, splash.Spread, splash.Size, splash.Speed, splash.Gravity) = (0f, 60f, 0.08f, 1.6f, 4f);
            splash.BurstAt(at, 24);
        }
        else if (state == ScoopState.Unavailable && last == ScoopState.Dipping)
        {
            // A paper torn during a lift also lands here, as the whole lift runs within one frame
            // and this poll sees Dipping turn straight into Unavailable.
            var shreds = ParticleEffects.Puff(Color.White);
            (shreds.Size, shreds.Speed) = (0.15f, 1.2f);
            shreds.BurstAt(at, 18);
            game.scoop.Self.Shake(0.08f, 0.3f);
        }
        last = state;
    }

    private void OnBanked(Scoopable fish)
    {
        var bubbles = ParticleEffects.Sparkles(fish.refIndex == 2 ? Hues.Gold : Theme.Mint);
        (bubbles.Speed, bubbles.Life, bubbles.Size) = (1.4f, 0.7f, 0.16f);
        bubbles.BurstAt(bowl.Position + Vector3.Up * 0.3f, fish.refIndex == 2 ? 30 : 14);
        bowl.Punch(0.12f);
    }

    private void OnStage(float multiplier)
    {
        var label = game.scoreControl.bonusMultiplierText;
        label?.Self.Punch(0.4f, 0.5f);
    }
}
