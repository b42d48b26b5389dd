namespace Qelvora.Engine;

/// <summary>A change over time. It starts by itself and ends with its owner; a routine can wait for it.</summary>
public class Tween : IWaitable
{
    private readonly Action<float>? apply;
    private Action? begin;
    private Action? completed;
    private Ease ease;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private float elapsed;
    private bool killed;

    protected Tween(Entity owner, float seconds, Ease ease, Action<float>? apply)
    {
        (Owner, Duration, this.ease, this.apply) = (owner, seconds, ease, apply);
        Tweens.Add(this);
    }

    public bool IsDone => killed || Owner.IsDestroyed;
    public bool Paused { get; set; }

    internal Entity Owner { get; }
    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;
    protected float Duration { get; set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(Entity owner, float seconds, Action<float> apply) =>
        new(owner, seconds, Ease.OutQuad, apply);

    /// <summary>Blends a value to a target. The start value is read when the tween begins, after its delay.</summary>
    public static Tween To<T>(
        Entity owner,
        Func<T> get,
        Action<T> set,
        T target,
        float seconds,
        Func<T, T, float, T> blend
    )
    {
        T from = default!;
        var tween = Run(owner, seconds, t => set(t == 1f ? target : blend(from, target, t)));
        tween.begin = () => from = get();
        return tween;
    }

    public static Tween To(Entity owner, Func<float> get, Action<float> set, float target, float seconds) =>
        To(owner, get, set, target, seconds, float.Lerp);

    public Tween SetEase(Ease value) => With(() => ease = value);

    public Tween SetDelay(float seconds) => With(() => delay = seconds);

    /// <summary>Plays that many times, for ever with -1; a yoyo plays every other turn backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false) => With(() => (loops, this.yoyo) = (count, yoyo));

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween InRealTime() => With(() => realTime = true);

    public Tween OnComplete(Action action) => With(() => completed += action);

    /// <summary>Stops where it is, without the completion action.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete()
    {
        if (!IsDone && loops >= 0)
            Seek(TotalDuration);
        killed = true;
    }

    internal void Advance()
    {
        if (!IsDone && !Paused)
            Seek(elapsed += realTime ? Time.RealDelta : Time.Delta);
    }

    internal void Seek(float time)
    {
        if (time < delay)
            return;
        begin?.Invoke();
        begin = null;
        var ended = time >= TotalDuration - 1e-6f;
        var turns =
            ended ? loops
            : Duration > 0f ? (time - delay) / Duration
            : 0f;
        var turn = ended ? loops - 1 : (int)turns;
        var progress = turns - turn;
        Show(ease.Apply(yoyo && turn % 2 == 1 ? 1f - progress : progress), turn);
        if (!ended || killed)
            return;
        killed = true;
        completed?.Invoke();
    }

    internal void Rewind() => killed = false;

    protected virtual void Show(float progress, int turn) => apply?.Invoke(progress);

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
