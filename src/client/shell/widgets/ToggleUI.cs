namespace Qelvora.Shell;

/// <summary>The look of an on/off switch: a picture for each state and a knob that slides.</summary>
public sealed class ToggleUI : Component
{
    public required Picture on;
    public required Picture off;
    public required Image bg;
    public required SceneObject indicator;
    public float onX;
    public float offX;
    public bool buttonState = true;

    private float KnobX
    {
        get => indicator.Rect.AnchoredPosition.X;
        set => indicator.SetAnchoredLocalX(value);
    }

    public void OnOff(bool state) => Tween.To(this, () => KnobX, x => KnobX = x, Show(state), 0.2f).InRealTime();

    public void OnOffSudden(bool state) => KnobX = Show(state);

    private float Show(bool state)
    {
        this.KillTweens();
        buttonState = state;
        bg.Picture = state ? on : off;
        return state ? onX : offX;
    }
}
