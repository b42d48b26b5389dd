namespace Qelvora.Engine;

/// <summary>Something to operate. All that is drawn on and below it shows whether it is hovered, pressed or disabled.</summary>
public abstract class Control : Component, IPressHandler
{
    private bool hovered;

    /// <summary>False greys it out. Clearing <see cref="Component.Enabled"/> instead mutes it without a change of look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False for an area, such as a veil that closes a panel, that should not light up.</summary>
    public bool ShowsState { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Whether the pointer rests on it.</summary>
    public bool IsHovered => hovered;

    public bool Responds
    {
        get
        {
            for (var above = Self; above is not null; above = above.Parent)
                if (above.Get<UiGroup>() is { Interactable: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    internal virtual float Sink => IsPressed && ShowsState ? 3f : 0f;

    void IPressHandler.OnPress(Touch touch)
    {
        IsPressed = Responds;
        if (IsPressed)
            OnPress(touch);
    }

    void IPressHandler.OnRelease(Touch touch) => LetGo();

    void IPressHandler.OnClick(Touch touch)
    {
        if (Responds)
            OnClick();
    }

    void IPressHandler.OnHover(bool inside) => hovered = inside;

    internal Shading Shade(Shading above) =>
        !ShowsState ? above
        : !Interactable ? above with { Grey = true }
        : above with
        {
            Brightness =
                IsPressed ? 0.9f
                : hovered ? 1.12f
                : 1f,
        };

    protected virtual void OnPress(Touch touch) { }

    protected virtual void OnRelease() { }

    protected virtual void OnClick() { }

    protected override void OnDisable()
    {
        hovered = false;
        LetGo();
    }

    private void LetGo()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnRelease();
    }
}
