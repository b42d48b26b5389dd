namespace Qelvora.Events;

/// <summary>The panels of the office's firewall game.</summary>
public sealed class FirewallXGameManager : CyberPanels
{
    public required SceneObject timerText;

    /// <summary>The object that was tapped to start the game.</summary>
    public SceneObject? startGameObj;

    public override void OpenPanel(int index)
    {
        base.OpenPanel(index);
        timerText.SetActive(false);
    }
}
