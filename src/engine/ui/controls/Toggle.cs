namespace Qelvora.Engine;

/// <summary>On or off. Of toggles that share a <see cref="Group"/>, switching one on switches the others off.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised when the state changes by a click or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public List<Toggle>? Group
    {
        get;
        init => (field = value)?.Add(this);
    }

    /// <summary>Shows a state; called for every change, also a silent one, and once at the start.</summary>
    public Action<bool>? Look { get; init; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnCreate() => Look?.Invoke(isOn);

    protected override void OnClick() => IsOn = Group != null || !IsOn;

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        if (on)
            foreach (var other in Group ?? [])
                if (other != this)
                    other.Set(false, notify);
        Look?.Invoke(on);
        if (notify)
            Changed?.Invoke(on);
    }
}
