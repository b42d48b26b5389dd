/*
 * Drives its entries itself: Insert takes each tween off the global list, and Show turns the
 * sequence's progress into a time that PlayTo passes on to them.
 */
namespace Qelvora.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It can loop, but always plays forwards.</summary>
public sealed class Sequence(Entity owner) : Tween(owner, 0f, Ease.Linear, null)
{
    private readonly List<(float At, Tween Tween)> entries = [];
    private float lastStart;
    private int currentTurn;

    /// <summary>
    /// The argument stores the old end in lastStart before Insert extends Duration, so a following
    /// Join starts level with this tween.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendCallback(Action action) => Append(Run(Owner, 0f, _ => { }).OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        Tweens.Remove(tween);
        entries.Add((at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    protected override void Show(float progress, int turn)
    {
        if (turn != currentTurn)
        {
            // Finishes what the last frame of the old turn left undone, completion actions
            // included, before the entries are rewound.
            PlayTo(float.MaxValue);
            currentTurn = turn;
            foreach (var entry in entries)
                entry.Tween.Rewind();
        }
        PlayTo(progress >= 1f ? float.MaxValue : progress * Duration);
    }

    private void PlayTo(float time)
    {
        // IsDone is read again for each entry, because a callback may kill the sequence midway.
        foreach (var (at, tween) in entries)
            if (time >= at && !tween.IsDone && !IsDone)
                tween.Seek(time - at);
    }
}
