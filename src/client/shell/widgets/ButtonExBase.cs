namespace Qelvora.Shell;

/// <summary>A button that bounces when clicked and then ignores clicks for a moment.</summary>
public class ButtonExBase : Button
{
    public bool animate_Scale = true;

    /// <summary>The object that bounces in place of the button.</summary>
    public SceneObject? alterTarget;
    public float blockTime = 0.3f;
    public Label? label;

    private Vector3 _originScale;
    private Tween? bounce;

    // Here and not in the creation step, so that it precedes the actions that a template adds while it is built.
    public ButtonExBase() => ResetDefaultClickEvent();

    public Label? Label => label ??= Self.GetInChildren<Label>(includeInactive: true);

    public virtual void DefaultEvents()
    {
        if (animate_Scale)
            ScaleAnimation();
        BlockInputByTime();
    }

    public virtual void Setup(string text, Action? action)
    {
        Label?.Text = text;
        Setup(action);
    }

    /// <summary>Makes this the button's only action.</summary>
    public virtual void Setup(Action? action)
    {
        ResetAllClickEvent(true);
        Clicked += action;
    }

    public void ScaleAnimation()
    {
        var target = alterTarget != null ? alterTarget : Self;
        if (_originScale.SamePlace(Vector3.Zero))
            _originScale = target.LocalScale;
        bounce?.Kill();
        target.LocalScale = _originScale * 0.9f;
        bounce = target.TweenScale(_originScale, 0.4f).SetEase(Ease.OutElastic).SetDelay(0.1f).InRealTime();
    }

    public void BlockInputByTime()
    {
        Enabled = false;
        // Real time: a button that pauses a game must be able to resume it.
        After(blockTime, _EnableInput, realTime: true);
    }

    public void _EnableInput() => Enabled = true;

    public void ResetDefaultClickEvent()
    {
        Clicked -= DefaultEvents;
        Clicked += DefaultEvents;
    }

    public void ResetAllClickEvent(bool keepDefaultEvent)
    {
        RemoveClickActions();
        if (keepDefaultEvent)
            ResetDefaultClickEvent();
    }

    /// <summary>The theme has no ghost look, so this changes nothing.</summary>
    public void ShowGhost() { }
}
