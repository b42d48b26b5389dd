using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Exhibition;

/// <summary>The station games' sounds by their place in the list: fish hits, ship hits, a mirror's knock, the end, the beeps.</summary>
public static class AudioControl
{
    private static readonly string[] Items =
    [
        "KioskFishHit1",
        "KioskFishHit2",
        "KioskFishHit3",
        "KioskFishHit4",
        "KioskFishHit5",
        "KioskShipHit1",
        "KioskShipHit2",
        "KioskShipHit3",
        "KioskMirrorKnock",
        "KioskGameOver",
        "KioskBeep3",
        "KioskBeep2",
        "KioskBeep1",
    ];

    public static void PlaySFX(int id) => SoundManager.instance.PlaySFX(Items[id]);

    public static void Play(string name) => SoundManager.instance.PlaySFX(name);
}

/// <summary>The 3-2-1 before a play, whose animation calls these by name as its numbers come.</summary>
public sealed class StartGameCounter : Component
{
    public required Label number;

    public void StartCount() => GameLogic.startCounting = true;

    public void Play3SFX() => Show("3", 10);

    public void Play2SFX() => Show("2", 11);

    public void Play1SFX() => Show("1", 12);

    public void EndCount()
    {
        GameLogic.startCounting = false;
        number.Self.Parent!.SetActive(false);
    }

    private void Show(string text, int sound)
    {
        number.Self.Parent!.SetActive(true);
        number.Text = text;
        AudioControl.PlaySFX(sound);
    }

    /// <summary>The count-down's animator: waiting, then three beats with a number each and the release.</summary>
    public static Animator Make(SceneObject holder, SceneObject face)
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", new Clip(1f));
        var count = graph.State(
            "Count",
            new Clip(3.2f)
            {
                Events =
                [
                    new(0f, nameof(StartCount)),
                    new(0.02f, nameof(Play3SFX)),
                    new(0.33f, nameof(Play2SFX)),
                    new(0.64f, nameof(Play1SFX)),
                    new(0.97f, nameof(EndCount)),
                ],
                Tracks =
                [
                    new(
                        0,
                        Channel.Scale,
                        (0f, new(1.6f)),
                        (0.1f, Vector3.One),
                        (0.31f, new(0.8f)),
                        (0.33f, new(1.6f)),
                        (0.43f, Vector3.One),
                        (0.62f, new(0.8f)),
                        (0.64f, new(1.6f)),
                        (0.74f, Vector3.One),
                        (1f, new(0.8f))
                    ),
                ],
            }
        );
        var done = graph.State("Done", new Clip(1f));
        _ = idle;
        count.After(1f, done, 0f);
        return holder.Add(new Animator { Graph = graph, Bones = [face] });
    }
}

/// <summary>On a power move's or a finale's animation: its end calls back the game, and it sounds as it starts.</summary>
public sealed class UltraPower : Component
{
    public Action? callback;

    public void AnimationEnd() => callback?.Invoke();

    public void PlaySFX() => AudioControl.Play("KioskPower");

    /// <summary>A burst of light over the view: a flash that swells and fades, and calls back at its end.</summary>
    public static Animator Make(SceneObject holder, SceneObject flash, float seconds)
    {
        var graph = new AnimatorGraph();
        var idle = graph.State(
            "Idle",
            new Clip(1f) { Tracks = [new(0, Channel.Scale, (0f, Vector3.Zero), (1f, Vector3.Zero))] }
        );
        var play = graph.State(
            "Play",
            new Clip(seconds)
            {
                Events = [new(0f, nameof(PlaySFX)), new(0.98f, nameof(AnimationEnd))],
                Tracks =
                [
                    new(
                        0,
                        Channel.Scale,
                        (0f, Vector3.Zero),
                        (0.35f, new(1.15f)),
                        (0.8f, Vector3.One),
                        (1f, Vector3.Zero)
                    ),
                ],
            }
        );
        play.After(1f, idle, 0f);
        return holder.Add(new Animator { Graph = graph, Bones = [flash] });
    }
}

/// <summary>The power gauge: it fills with taps, and a full one may be spent.</summary>
public sealed class PowerBar : Component
{
    public required Image bar;
    public required SceneObject activeSfx;
    public int maxCount = 20;
    public int currentCount { get; private set; }

    public void Reset() => SetCount(0);

    public void SetCount(int count)
    {
        currentCount = Math.Clamp(count, 0, maxCount);
        Redraw();
    }

    public void IncreaseCount() => SetCount(currentCount + 1);

    public void DecreaseCount() => SetCount(currentCount - 1);

    public void SetMaxCount(int count) => (maxCount, currentCount) = (count, Math.Min(currentCount, count));

    public bool IsFull() => currentCount == maxCount;

    public int GetCurrent() => currentCount;

    public float GetCurrentPercent() => (float)currentCount / maxCount;

    /// <summary>Spends the gauge with a burst at its button.</summary>
    public void Click()
    {
        Reset();
        activeSfx.Parent!.Punch(0.3f);
    }

    private void Redraw()
    {
        bar.FillAmount = GetCurrentPercent();
        activeSfx.SetActive(IsFull());
    }
}

/// <summary>The pop-up where a tap hit: a ring, and the points when they count.</summary>
public sealed class HitEffect : Component
{
    public required Label tmp;
    public bool animControlEnd = true;

    public void SetPosition(Vector2 layoutPoint) => Self.Rect.AnchoredPosition = layoutPoint;

    public void SetScore(string text) => tmp.Text = text;

    public void ShowScore() => tmp.Self.SetActive(true);

    public void End()
    {
        if (animControlEnd)
            Self.Destroy();
    }

    protected override void OnStart()
    {
        Self.LocalScale = new(0.4f);
        Self.TweenScale(1.15f, 0.18f);
        Self.TweenAnchoredPosition(Self.Rect.AnchoredPosition + new Vector2(0, 90), 0.7f);
        StartRoutine(Later());
    }

    private System.Collections.IEnumerator Later()
    {
        yield return Wait.Seconds(0.75f);
        End();
    }

    /// <summary>A pop-up under a layer whose lower left is the layout's, at a point of the window.</summary>
    public static HitEffect At(SceneObject layer, Vector2 screenPoint, string? score)
    {
        var holder = layer.Area("HitEffect").Sized(220, 140).At(Anchor.BottomLeft);
        holder.Rect.Pivot = Anchor.Center;
        holder.Icon("star", 72, KioskScreens.Accent).At(Anchor.Center, 0, -20);
        var text = holder
            .Text("", Theme.Heading, Color.White)
            .Outlined()
            .Strong()
            .Sized(220, 60)
            .At(Anchor.Top)
            .Hidden();
        var effect = holder.Add(new HitEffect { tmp = text });
        effect.SetPosition(GameLogic.CalcalateTouchOffset(screenPoint.X, screenPoint.Y));
        if (score != null)
        {
            effect.SetScore(score);
            effect.ShowScore();
        }
        return effect;
    }
}
