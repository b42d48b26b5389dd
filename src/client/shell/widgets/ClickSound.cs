namespace Qelvora.Shell;

/// <summary>Gives every button of the application its click.</summary>
public sealed class ClickSound : Component
{
    protected override void OnEnable() => Button.AnyClicked += Play;

    protected override void OnDisable() => Button.AnyClicked -= Play;

    private static void Play(Button button) => SoundManager.instance.PlaySFX("click");
}
