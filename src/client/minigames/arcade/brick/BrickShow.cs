/*
 * Adds the effects that accompany the brick breaker's play without changing its rules. It
 * subscribes to three events of the Brick when created, and each handler throws particles and,
 * where the moment deserves it, makes the onlookers act. Particles, flashes and shakes are set to
 * real time, so they don't depend on the game's own time scale.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What makes the brick breaker lively: chips, splashes, confetti, and onlookers who take it all to heart.</summary>
public sealed class BrickShow : Component
{
    public required Brick game;
    public required Onlooker[] crowd;
    public required Label resultTitle;

    protected override void OnCreate()
    {
        game.Struck += OnStruck;
        game.Dropped += OnDropped;
        game.Cleared += OnCleared;
    }

    /// <summary>
    /// Every burst passes through here, so all share the real-time setting and sorting order 5, and
    /// start one unit Back from the spot.
    /// </summary>
    private static void Throw(Particles particles, Vector3 at, int count)
    {
        (particles.RealTime, particles.SortingOrder) = (true, 5);
        particles.BurstAt(at + Vector3.Back, count);
    }

    private void OnStruck(SceneObject brick)
    {
        var color = BrickArt.ColorOf(brick.Require<SpriteRenderer>().Picture);
        var chips = new Particles
        {
            Picture = null,
            Colors = [color, color.Lighter(0.5f)],
            Life = 0.7f,
            Speed = 4f,
            Gravity = 12f,
            Size = 0.17f,
            Spin = 400f,
            EndScale = 0.4f,
        };
        // A brick that is still active after the hit sheds 5 chips, one already switched off sheds
        // 14. The game must therefore update the brick before it raises Struck.
        Throw(chips, brick.Position, brick.ActiveSelf ? 5 : 14);
        game.meter.Self.Punch(0.12f).InRealTime();

        var flash = new SceneObject("Flash") { Position = brick.Position };
        var light = flash.Add(
            new SpriteRenderer
            {
                Picture = ParticleEffects.Glow,
                Size = new(2.6f, 1.7f),
                Additive = true,
                SortingOrder = 5,
            }
        );
        // The glow fades in step with the tween, so a quarter of the way through its alpha is
        // 0.75. Destroying it at the end keeps flashes from piling up.
        Tween
            .Run(flash, 0.22f, t => light.Color = Color.White.WithAlpha(1f - t))
            .InRealTime()
            .OnComplete(flash.Destroy);
        // Bricks are told apart by object name: only those called something other than "Brick"
        // earn sparkles and a cheer.
        if (brick.Name == "Brick")
            return;
        Throw(ParticleEffects.Sparkles(), brick.Position, 22);
        Array.ForEach(crowd, fan => fan.Act("Cheer"));
    }

    private void OnDropped(Vector3 at, bool wasLast)
    {
        // A rate of 0 turns off the steady spray, which leaves the single burst of 40.
        var splash = ParticleEffects.Spray(1.8f);
        (splash.Rate, splash.Spread, splash.Size) = (0f, 24f, 0.2f);
        Throw(splash, at, 40);
        if (!wasLast)
            return;
        game.Self.Shake(0.25f, 0.45f).InRealTime();
        Array.ForEach(crowd, fan => fan.Act("Cry"));
    }

    private void OnCleared(bool wasLast)
    {
        // The title's term is replaced only after the last level, while the dance and the confetti
        // follow each cleared one.
        if (wasLast)
            resultTitle.Term = "Brick/AllClear";
        foreach (var fan in crowd)
        {
            fan.Act("Dance");
            Throw(ParticleEffects.Confetti(), fan.Self.Position with { Z = -2 }, 70);
        }
    }
}
