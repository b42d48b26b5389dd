namespace Qelvora.Engine;

/// <summary>A value in a range, shown from left to right. One that does not show state serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    /// <summary>Raised when the value changes by the pointer or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;
    public event Action? Released;

    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>Spans its parent from the left edge to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Anchored at the value in its parent.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    internal override float Sink => 0f;

    public void SetSilently(float to) => value = Math.Clamp(WholeNumbers ? MathF.Round(to) : to, Min, Max);

    void IDragHandler.OnDrag(Touch touch)
    {
        if (IsPressed)
            OnPress(touch);
    }

    protected override void OnPress(Touch touch)
    {
        var track = (Handle?.Parent ?? Self).Rect;
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(track.Area.X, track.Area.Max.X, track.FromScreen(touch.Position).X)
        );
    }

    protected override void OnRelease() => Released?.Invoke();

    protected override void OnLateUpdate()
    {
        var share = Maths.InverseLerp(Min, Max, value);
        Fill?.Rect.Span(Vector2.Zero, new(share, 1f));
        if (Handle != null)
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new(share, 0.5f);
    }
}
