using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The dark web's panels: the way into the maze, the goal, the closed wall, and the firewall computer.</summary>
public sealed class DarkWebPanelManager : CyberPanels
{
    public const string ObjectName = "DarkWebPanel";
    public const int StartPanel = 0;
    public const int GoalPanel = 2;
    public const int WallClosedPanel = 3;
    public const int FirewallPanel = 4;
    public const int WallFallenPanel = 5;

    public required DarkWebMazeController controller;
    public DarkWebEntranceMazeGate entranceMazeGate = null!;
    public DarkWebExitMazeGate exitMazeGate = null!;

    /// <summary>The time of the run, on the goal's panel.</summary>
    public required Label goalTime;

    /// <summary>The share of passes, on the panels of the wall and of the computer.</summary>
    public required Label[] percentLabels;

    public override void OpenPanel(int index)
    {
        // The way-out terminal asks for presses only while the wall still stands.
        if (index == WallClosedPanel && controller.WallOpen)
            index = WallFallenPanel;
        base.OpenPanel(index);
        ShowShare();
    }

    public void StartMazeGame()
    {
        CloseAllPanel();
        entranceMazeGate.OnEnterGate();
    }

    public void GoToCrackFirewall()
    {
        CloseAllPanel();
        exitMazeGate.CreatePopup();
    }

    public void LeaveDarkWeb()
    {
        CloseAllPanel();
        SceneLoadingManager.instance.LoadScene("City_MediaZone", SceneLoadingManager.LoadingSceneMode.ImageLoad);
    }

    public void EndMazeGame() => OpenPanel(GoalPanel);

    protected override void OnStart() => CloseAllPanel();

    // A press's answer comes while its panel is open.
    protected override void OnUpdate()
    {
        if (backdrop.ActiveSelf)
            ShowShare();
    }

    private void ShowShare()
    {
        var share = controller.KnowsTotal ? Numbers.Text((int)MathF.Floor(controller.percent_num)) + "%" : "";
        foreach (var label in percentLabels)
            if (label.Text != share)
                label.Text = share;
    }
}
