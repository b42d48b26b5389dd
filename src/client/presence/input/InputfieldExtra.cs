namespace Qelvora.Presence;

/// <summary>On a text field: hides its placeholder and holds the avatar's input back while the user types.</summary>
public sealed class InputfieldExtra : Component
{
    private TextField field = null!;
    private string? placeholder;

    // Only what this switched off is switched on again: a menu around the field may want it to stay off.
    private InputManager? held;

    public void OnSelect()
    {
        field.PlaceholderTerm = null;
        var local = SceneObject.FindAll<ThirdPersonController>().FirstOrDefault(avatar => avatar.isControlPlayer);
        if (local?._input is { Enabled: true } input)
            (held = input).Enabled = false;
    }

    public void OnDeselect()
    {
        if (field.Text == "")
            field.PlaceholderTerm = placeholder;
        if (held != null)
            held.Enabled = true;
        held = null;
    }

    protected override void OnCreate()
    {
        field = Self.Require<TextField>();
        placeholder = field.PlaceholderTerm;
        field.FocusChanged += focused =>
        {
            if (focused)
                OnSelect();
            else
                OnDeselect();
        };
    }
}
