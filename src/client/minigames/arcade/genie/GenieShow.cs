using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What makes the reaction game lively: the combo, the moment running out, and Bellomy's sympathy.</summary>
public sealed class GenieShow : Component
{
    public required Zadir game;
    public required Onlooker bellomy;
    public required Label combo;

    /// <summary>Empties while a gesture waits for its answer.</summary>
    public required Slider window;

    /// <summary>The point of the world behind the genie.</summary>
    public required Vector3 halo;

    private Picture? pose;
    private float posedAt;

    protected override void OnCreate()
    {
        game.Judged += OnJudged;
        pose = game.boy.Picture;
    }

    protected override void OnLateUpdate()
    {
        if (game.boy.Picture != pose)
        {
            (pose, posedAt) = (game.boy.Picture, Time.Now);
            if (game.input[0].Interactable)
                ParticleEffects.Puff(0xD8C8FF).BurstAt(halo, 16);
        }
        window.Self.SetActive(game.input[0].Interactable);
        window.Value = 1f - (Time.Now - posedAt) / game.current;
        game.timer.Color = game.time < 10f ? Theme.Coral.Lighter(0.2f) : Color.White;
    }

    private void OnJudged(bool right)
    {
        combo.Text = Numbers.Text(game.combo);
        if (right)
        {
            combo.Self.Punch(0.3f);
            var sparkles = ParticleEffects.Sparkles();
            sparkles.Speed = 9f;
            sparkles.BurstAt(halo, 16 + 3 * Math.Min(game.combo, 12));
            bellomy.Act(game.combo % 5 == 0 ? "Twirl" : "Cheer");
            return;
        }
        game.boy.Self.Shake(20f);
        Camera.Main?.Self.Shake(0.12f);
        bellomy.Act("Cry");
    }
}
