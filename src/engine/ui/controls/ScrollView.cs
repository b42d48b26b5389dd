namespace Qelvora.Engine;

/// <summary>Moves its content, which is pinned to the upper left, by drag and wheel. Put a <see cref="UiClip"/> beside it.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 110f;
    private const float Friction = 5f;

    private float velocity;
    private float? grabbedAt;
    private int stickToEndUntilFrame = -1;

    public required SceneObject Content { get; set; }
    public bool Horizontal { get; init; }

    /// <summary>Spans the visible share of its parent; hidden while everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>Shown while the content has no active child.</summary>
    public SceneObject? EmptyState { get; set; }

    /// <summary>The entries are still on their way, so it is too early to say that there are none.</summary>
    public bool Waiting { get; set; }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.Rect.AnchoredPosition.X : Content.Rect.AnchoredPosition.Y;
        set
        {
            var offset = Math.Clamp(value, 0f, MaxOffset);
            Content.Rect.AnchoredPosition = Horizontal ? new(-offset, 0f) : new(0f, offset);
        }
    }

    /// <summary>How far it is scrolled, as a share of the way from the start (0) to the end (1); 0 when all fits.</summary>
    public float Normalized
    {
        get => MaxOffset > 0f ? Offset / MaxOffset : 0f;
        set => Offset = Math.Clamp(value, 0f, 1f) * MaxOffset;
    }

    /// <summary>Drops what is left of a flick, for a caller that moves the content itself.</summary>
    public void Stop() => velocity = 0f;

    public float MaxOffset => MathF.Max(Length(Content.Rect.Size) - Length(Self.Rect.Size), 0f);

    /// <summary>Scrolls to the end, counting rows that were added in this frame.</summary>
    public void ScrollToEnd() => (stickToEndUntilFrame, velocity) = (Time.Frame + 1, 0f);

    void IDragHandler.OnBeginDrag(Touch touch) => grabbedAt = Along(touch.StartPosition) - Offset;

    void IDragHandler.OnDrag(Touch touch)
    {
        var before = Offset;
        Offset = Along(touch.Position) - grabbedAt ?? before;
        velocity = (Offset - before) / MathF.Max(Time.RealDelta, 0.001f);
    }

    void IDragHandler.OnEndDrag(Touch touch) => grabbedAt = null;

    void IWheelHandler.OnWheel(float notches) => (Offset, velocity) = (Offset - notches * WheelStep, 0f);

    protected override void OnDisable() => (grabbedAt, velocity) = (null, 0f);

    protected override void OnLateUpdate()
    {
        if (Time.Frame <= stickToEndUntilFrame)
        {
            Content.Rect.LayOut();
            Offset = MaxOffset;
        }
        Offset += grabbedAt == null ? velocity * Time.RealDelta : 0f;
        // A hand that rests before it lets go leaves no momentum.
        velocity *= MathF.Exp(-Time.RealDelta * (grabbedAt == null ? Friction : Friction * 4f));
        if (MathF.Abs(velocity) < 10f)
            velocity = 0f;

        EmptyState?.SetActive(!Waiting && !Content.children.Exists(static child => child.ActiveSelf));
        Thumb?.SetActive(MaxOffset > 1f);
        var total = MathF.Max(Length(Content.Rect.Size), 1f);
        float from = Offset / total,
            to = (Offset + Length(Self.Rect.Size)) / total;
        Thumb?.Rect.Span(Horizontal ? new(from, 0f) : new(0f, 1f - to), Horizontal ? new(to, 1f) : new(1f, 1f - from));
    }

    private float Length(Vector2 size) => Horizontal ? size.X : size.Y;

    private float Along(Vector2 screenPoint) =>
        Horizontal ? -Self.Rect.FromScreen(screenPoint).X : Self.Rect.FromScreen(screenPoint).Y;
}
