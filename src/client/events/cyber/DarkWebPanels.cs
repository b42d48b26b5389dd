/*
 * Builds the pages on the static view layer and hands them to one DarkWebPanelManager, which shows
 * them by index. The buttons go through Do, which plays the sound and then calls the manager. The
 * manager is made last, as it takes the finished pages, labels, backdrop and close button, so the
 * buttons reach it through a captured variable that is filled after them.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>Lays out the dark web's panels.</summary>
public static class DarkWebPanels
{
    public static DarkWebPanelManager Build(StageBuilder stage, DarkWebMazeController controller)
    {
        // Null while the pages are built; the lambdas read it only on a click. Passing
        // panels.CloseAllPanel outside a lambda would bind it here and throw.
        DarkWebPanelManager panels = null!;
        void Do(Action act)
        {
            panels.PlaySFX();
            act();
        }

        var root = stage.Ui.staticViewLayer_T.Area(DarkWebPanelManager.ObjectName).Fill();
        var backdrop = root.Veil();
        backdrop.Add(new HoldsAvatarStill());
        var chrome = new GameChrome(root, CyberProps.Cyan.Darker(0.35f));

        var start = chrome.Page("MazeStart", "Cyber/MazeTitle", "gamepad", 900);
        var intro = start.Column.Row(24).Tall(200);
        intro.Image(CyberProps.GateCore().Picture).Sized(200);
        intro.Label("Cyber/MazeGoal", align: Anchor.Left).Sized(100, 200).Grow();
        start.MainButton("Game/Start", () => Do(() => panels.StartMazeGame()), "play");
        start.SideButtons(("Cyber/Leave", () => Do(() => panels.LeaveDarkWeb()), "exit"));

        // Holds index 1, for which no page is laid out, so that the goal stays at GoalPanel, 2.
        var spare = root.Area("MazeSpare").Fill().Hidden();

        var goal = chrome.Page("MazeGoal", "Cyber/MazeDone", "trophy", 860);
        var time = goal.Column.Text("", 96, CyberProps.Cyan.Darker(0.4f)).Strong().Tall(130).Named("GoalTime");
        goal.Column.Label("Cyber/MazeDoneText").Tall(110);
        goal.MainButton("Cyber/ToFirewall", () => Do(() => panels.GoToCrackFirewall()), "right");

        // Empty until the manager writes the share, rounded down: 299 of 300 passes read 99%, and
        // an unknown total leaves it blank.
        Label Share(GamePage page) => page.Column.Text("", 110, CyberProps.Alarm).Strong().Tall(140).Named("Share");

        var closed = chrome.Page("WallClosed", "Cyber/WallClosed", "lock", 860);
        var closedShare = Share(closed);
        closed.Column.Label("Cyber/WallClosedText").Tall(130);
        closed.MainButton("General/O2", () => Do(panels.CloseAllPanel), "check");
        closed.SideButtons(("Cyber/Leave", () => Do(() => panels.LeaveDarkWeb()), "exit"));

        var pressed = chrome.Page("FirewallPressed", "Cyber/FirewallPressed", "shield", 860);
        var pressedShare = Share(pressed);
        pressed.Column.Label("Cyber/FirewallPressedText").Tall(130);
        pressed.MainButton("General/O2", () => Do(panels.CloseAllPanel), "check");
        pressed.SideButtons(("Cyber/Leave", () => Do(() => panels.LeaveDarkWeb()), "exit"));

        // What the way-out terminal shows once the wall is down.
        var fallen = chrome.Page("WallFallen", "Cyber/WallFallen", "shield", 860);
        fallen.Column.Label("Cyber/WallFallenText").Tall(170);
        fallen.MainButton("General/O2", () => Do(panels.CloseAllPanel), "check");
        fallen.SideButtons(("Cyber/Leave", () => Do(() => panels.LeaveDarkWeb()), "exit"));

        var close = root.CloseButton(() => Do(panels.CloseAllPanel)).At(Anchor.TopRight, 40, 40).Self;
        // The order of panels must match the manager's constants, from StartPanel 0 to
        // WallFallenPanel 5. The two gates are not set here and must be assigned before the start
        // and firewall buttons are used.
        panels = root.Add(
            new DarkWebPanelManager
            {
                panels = [start.Root, spare, goal.Root, closed.Root, pressed.Root, fallen.Root],
                closeButton = close,
                backdrop = backdrop,
                controller = controller,
                goalTime = time,
                percentLabels = [closedShare, pressedShare],
            }
        );
        return panels;
    }
}
