using Qelvora.Shell;

namespace Qelvora.Tests;

/// <summary>A test that starts in an empty scene with a UI root and the managers, signed out.</summary>
public abstract class ShellTest : EngineTest
{
    protected ShellTest()
    {
        Runtime.Register(typeof(AppScene).Assembly);
        Runtime.Register(typeof(ShellTest).Assembly);
        Enter("BareScene");
        ApiManager.instance.StopRenewRepeat();
        StageSceneManager.instance.isTestingMode = true;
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
