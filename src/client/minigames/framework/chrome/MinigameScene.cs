using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>
/// The base of a scene that is one game. It has the shared pages in the game's colour, opens the tutorial on the first
/// visit, and gives back the time scale and the orientation when it goes.
/// </summary>
public abstract class MinigameScene : SceneryBuilder
{
    /// <summary>Builds on the view layer. A page made later lies over one made earlier, so make the heads-up display first.</summary>
    protected GameChrome Chrome { get; private set; } = null!;

    protected abstract Color Accent { get; }
    protected virtual bool IsPortrait => false;

    /// <summary>False for a game that opens its tutorial itself. A <see cref="MinigameManager"/> is noticed anyway.</summary>
    protected virtual bool ShowsTutorial => true;

    protected override void Prepare()
    {
        base.Prepare();
        Chrome = new(Ui.viewLayer_T, Accent, IsPortrait);
    }

    protected override void Finish()
    {
        base.Finish();
        var hasFrame = Ui.UIRoot.GetInChildren<MinigameManager>(includeInactive: true) != null;
        Ui.UIRoot.Add(new GameVisit { isPortrait = IsPortrait, showsTutorial = ShowsTutorial && !hasFrame });
    }
}
