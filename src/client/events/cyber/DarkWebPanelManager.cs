namespace Qelvora.Events;

/// <summary>The panels of the dark-web maze.</summary>
public sealed class DarkWebPanelManager : CyberPanels
{
    public required DarkWebMazeController controller;
}
