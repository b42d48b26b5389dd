/*
 * Pairs each manager's static `instance` with a template that can build it, and on creation builds
 * those that are missing. `AppScene.Prepare` adds this component to each scene it prepares, so the
 * check runs again per scene and must leave existing managers alone. The order of the calls in
 * `OnCreate` is the order in which the managers come into being.
 */
using Qelvora.Avatar;
using Qelvora.Presence;

namespace Qelvora.Shell;

/// <summary>Makes each process-wide manager that does not exist yet. A later one may rely on the earlier ones.</summary>
public sealed class ManagersLoader : Component
{
    public Template loadManager = Carrying<SceneLoadingManager>();
    public Template stageManager = Carrying<StageSceneManager>();
    public Template lumexController = RelayaController.Template;
    /// <summary>
    /// `ClickSound` is added to the same object as the `SoundManager`, so the two are created
    /// together.
    /// </summary>
    public Template soundManager = new(
        nameof(SoundManager),
        root => root.Add(new SoundManager()).Self.Add(new ClickSound())
    );
    public Template cameraController = ThirdPersonCamera.Template;
    public Template popupManager = Carrying<PopupManager>();
    public Template gameSaveManager = GameSaveManager.Template;
    public Template apiManager = ApiManager.Template;
    public Template kindlorManager = Carrying<KindlorController>();
    public Template outfitManager = OutfitManager.Template;
    public Template addressable_Handle = Carrying<Addressable_Handle>();
    public Template itemUIManager = Carrying<ItemUIManager>();
    public Template deviceOverlay = DeviceOverlay.Template;

    /// <summary>
    /// `GameSaveManager` comes before `ApiManager` because its creation hands over
    /// `ApiManager.StoredToken`; `PopupManager` comes before `DeviceOverlay`, whose event handlers
    /// open popups through it.
    /// </summary>
    protected override void OnCreate()
    {
        Ensure(SceneLoadingManager.instance, loadManager);
        Ensure(StageSceneManager.instance, stageManager);
        Ensure(RelayaController.instance, lumexController);
        Ensure(SoundManager.instance, soundManager);
        Ensure(ThirdPersonCamera.instance, cameraController);
        Ensure(PopupManager.instance, popupManager);
        Ensure(GameSaveManager.instance, gameSaveManager);
        Ensure(ApiManager.instance, apiManager);
        Ensure(KindlorController.instance, kindlorManager);
        Ensure(OutfitManager.instance, outfitManager);
        Ensure(Addressable_Handle.instance, addressable_Handle);
        Ensure(ItemUIManager.instance, itemUIManager);
        Ensure(DeviceOverlay.instance, deviceOverlay);
    }

    /// <summary>
    /// The lambda puts off `new T()` until the template is used, so filling the fields constructs
    /// no manager.
    /// </summary>
    private static Template Carrying<T>()
        where T : Component, new() => new(typeof(T).Name, root => root.Add(new T()));

    private static void Ensure(Component instance, Template template)
    {
        if (instance == null)
            template.Create();
    }
}
