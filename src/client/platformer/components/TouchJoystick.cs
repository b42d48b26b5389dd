/// <summary>A stick on the screen: dragging its knob gives a value per axis from -1 to 1, raised every frame.</summary>
public sealed class TouchJoystick : Control, IDragHandler
{
    public bool HorizontalAxisEnabled = true;
    public bool VerticalAxisEnabled = true;

    /// <summary>How far the knob travels, in the screen's layout units. The knob is the stick's own object.</summary>
    public float MaxRange = 90f;
    public SceneObject? RotatingIndicator;
    public float RotatingIndicatorThreshold = 0.1f;
    public float PressedOpacity = 0.5f;
    public bool InterpolateOpacity = true;
    public float InterpolateOpacitySpeed = 1f;

    public Vector2 RawValue;
    public Vector2 NormalizedValue;
    public float Magnitude;

    public event Action<Vector2>? JoystickValue;
    public event Action<Vector2>? JoystickNormalizedValue;
    public event Action<float>? JoystickMagnitudeValue;
    public event Action? OnPointerDownEvent;
    public event Action? OnDragEvent;
    public event Action? OnPointerUpEvent;

    private Vector2 neutral;
    private float initialOpacity = 1f;
    private float targetOpacity = 1f;
    private UiGroup group = null!;

    void IDragHandler.OnDrag(Touch touch) => Drag(touch.Position - touch.StartPosition);

    /// <summary>Moves the knob by an offset from where the press began, in screen pixels.</summary>
    public void Drag(Vector2 pixels)
    {
        // Raised before RawValue is recomputed, so a handler that reads RawValue here gets the
        // value of the previous drag step.
        OnDragEvent?.Invoke();
        // Dividing by the canvas scale turns pixels into layout units: at scale 2, a drag of 90
        // pixels moves the knob 45 units, half of the default range.
        var scale = Self.GetInParents<Canvas>()?.ScaleFactor ?? 1f;
        var offset = pixels / MathF.Max(scale, 1e-4f);
        if (!HorizontalAxisEnabled)
            offset.X = 0f;
        if (!VerticalAxisEnabled)
            offset.Y = 0f;
        // Limits the length, not each axis, so the knob stays in a circle: (90, 90) becomes about
        // (63.6, 63.6), which gives 0.707 per axis. Disabled axes are zeroed first so they take no
        // share of the range.
        if (offset.Length() > MaxRange)
            offset = offset.Normalized * MaxRange;
        // A zero range would otherwise divide zero by zero and send NaN to the listeners.
        RawValue =
            MaxRange == 0f
                ? Vector2.Zero
                : new(
                    MathF.Sign(offset.X) * MathF.Min(MathF.Abs(offset.X) / MaxRange, 1f),
                    MathF.Sign(offset.Y) * MathF.Min(MathF.Abs(offset.Y) / MaxRange, 1f)
                );
        Self.Rect.AnchoredPosition = neutral + offset;
    }

    protected override void OnCreate()
    {
        group = Self.Get<UiGroup>() ?? Self.Add(new UiGroup());
        // The resting place is read once, at creation; drags are measured from it and a release
        // returns to it.
        neutral = Self.Rect.AnchoredPosition;
        initialOpacity = targetOpacity = group.Alpha;
    }

    protected override void OnEnable()
    {
        // The null test lets this run before OnCreate has set the group. Enabling also drops a
        // half-finished fade.
        if (group != null)
            group.Alpha = targetOpacity = initialOpacity;
    }

    protected override void OnPress(Touch touch)
    {
        targetOpacity = PressedOpacity;
        OnPointerDownEvent?.Invoke();
    }

    protected override void OnRelease()
    {
        Self.Rect.AnchoredPosition = neutral;
        RawValue = Vector2.Zero;
        targetOpacity = initialOpacity;
        OnPointerUpEvent?.Invoke();
    }

    protected override void OnUpdate()
    {
        Magnitude = RawValue.Length();
        // The small threshold avoids dividing by zero, so a stick at rest reports a zero
        // direction.
        NormalizedValue = Magnitude > 0.00001f ? RawValue / Magnitude : Vector2.Zero;
        if (HorizontalAxisEnabled || VerticalAxisEnabled)
        {
            JoystickValue?.Invoke(RawValue);
            JoystickNormalizedValue?.Invoke(NormalizedValue);
            JoystickMagnitudeValue?.Invoke(Magnitude);
        }
        if (RotatingIndicator != null)
        {
            RotatingIndicator.SetActive(Magnitude > RotatingIndicatorThreshold);
            RotatingIndicator.LocalAngles = new(0, 0, MathF.Atan2(RawValue.Y, RawValue.X) * Maths.RadToDeg);
        }
        // Each frame closes a share of the remaining gap: speed 1 and a 0.02 s frame close 2% of
        // it. The clamp keeps a long frame from overshooting.
        group.Alpha = InterpolateOpacity
            ? Maths.Lerp(group.Alpha, targetOpacity, Math.Clamp(InterpolateOpacitySpeed * Time.RealDelta, 0f, 1f))
            : targetOpacity;
    }
}
