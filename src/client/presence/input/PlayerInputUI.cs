namespace Qelvora.Presence;

/// <summary>Switches the heads-up display between the normal controls and those for taking a selfie.</summary>
public sealed class PlayerInputUI : Component
{
    public required SceneObject controlInputUI;
    public required SceneObject selfieUI;

    public void SelfieMode(bool selfie)
    {
        selfieUI.SetActive(selfie);
        controlInputUI.SetActive(!selfie);
        var playerInput = Self.Require<PlayerInput>();
        playerInput.SwitchMap(selfie ? PlayerInput.SelfieMap : PlayerInput.PlayerMap);
        Log.Info(playerInput.CurrentMap);
    }
}
