using Qelvora.Shell;

namespace Qelvora.Tests;

/// <summary>A test that starts in an empty scene with a UI root and the managers, signed out.</summary>
public abstract class ShellTest : EngineTest
{
    protected ShellTest()
    {
        Make(new StageSceneManager { isTestingMode = true });
        Enter("BareScene");
    }

    protected static PopupManager Popups => PopupManager.instance;

    protected static void Enter(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    [Scene("BareScene")]
    [Scene("OtherBareScene")]
    private sealed class BareScene : AppScene
    {
        protected override void Build() { }
    }
}
