using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>The pages of one of the cyber event's games, shown one at a time over a backdrop.</summary>
public abstract class CyberPanels : Component
{
    // The player may not walk away from this page.
    private const int PanelWithoutExit = 2;

    public required SceneObject[] panels;
    public required SceneObject closeButton;
    public required SceneObject backdrop;

    public virtual void OpenPanel(int index)
    {
        foreach (var (at, panel) in panels.Index())
            panel.SetActive(at == index);
        closeButton.SetActive(index != PanelWithoutExit);
        backdrop.SetActive(true);
    }

    public virtual void CloseAllPanel()
    {
        foreach (var panel in panels)
            panel.SetActive(false);
        closeButton.SetActive(false);
        backdrop.SetActive(false);
    }

    public void PlaySFX() => SoundManager.instance.PlaySFX("clickCyberUI");
}
