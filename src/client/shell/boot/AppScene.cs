namespace Qelvora.Shell;

/// <summary>The base of the application's scenes: each gets the managers and a UI root.</summary>
public abstract class AppScene : SceneBuilder
{
    /// <summary>This scene's UI root. <see cref="ViewController.instance"/> points at it only once the build is over.</summary>
    public ViewController Ui { get; private set; } = null!;

    /// <summary>The resource that adds the cover to a UI root.</summary>
    public const string ScreenCover = nameof(ScreenCover);

    /// <summary>False for a scene that is loaded beside another and must not take over its UI root.</summary>
    protected virtual bool HasUiRoot => true;

    protected override void Prepare()
    {
        new SceneObject(nameof(ManagersLoader)).Add(new ManagersLoader());
        if (!HasUiRoot)
            return;
        Ui = ViewController.Build();
        // The black cover that games fade scenes with, given by the game framework.
        Ui.gameBase = Resources.Load<Func<SceneObject, Component>>(ScreenCover)?.Invoke(Ui.UIRoot);
    }
}
