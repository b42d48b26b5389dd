/*
 * Takes a picture of the screen when the input manager raises SelfieRequested. TakeScreenShot
 * hides the tagged world objects and the enabled canvases, puts up a caption and starts
 * CaptureScreen, which waits for a drawn frame, captures it, saves it on a worker task and reports
 * the outcome. Restore undoes the hiding. The caption object also marks a picture in progress: it
 * is set from the hiding until Restore.
 */
using System.Collections;
using Qelvora.Art;
using Qelvora.Shell;
using SkiaSharp;

namespace Qelvora.Presence;

/// <summary>Saves a picture of the view, without any of the interface, to the album.</summary>
public sealed class SelfieManager : Component
{
    /// <summary>Objects in the world that carry this tag stay out of the picture.</summary>
    public const string WorldUITag = "WorldUI";

    private const string Product = "Qelvora";

    public required InputManager _input;
    public Template copyrightCanvasPrefab = new("CopyrightCanvas", BuildCaption);

    private readonly List<SceneObject> hideObjs = [];
    private readonly List<Canvas> uiCanvasList = [];
    private SceneObject? copyrightCanvasObj;

    /// <summary>
    /// The flag is turned round on its way: true here calls SelfieInput with false.
    /// </summary>
    public void ReturnInput(bool virtualReturnState) => _input.SelfieInput(!virtualReturnState);

    public void TakeScreenShot()
    {
        // The two lists and the caption serve one picture at a time, so a request during a capture
        // is dropped.
        if (copyrightCanvasObj != null)
            return;
        hideObjs.AddRange(SceneObject.FindAllByTag(WorldUITag));
        hideObjs.ForEach(piece => piece.SetActive(false));
        // Only canvases that are enabled now are noted, so that Restore does not switch on one
        // that was off before.
        uiCanvasList.AddRange(SceneObject.FindAll<Canvas>().Where(canvas => canvas.Enabled));
        uiCanvasList.ForEach(canvas => canvas.Enabled = false);
        // Created after the canvases were gathered, so the caption's own canvas stays enabled and
        // gets into the picture.
        copyrightCanvasObj = copyrightCanvasPrefab.Create();
        copyrightCanvasObj.GetInChildren<Label>()!.Text = GameConstant.GetCopyRightTextByScene(Scenes.Active.Name);
        StartRoutine(CaptureScreen());
    }

    /// <summary>The whole screen, whichever camera is named.</summary>
    public static SKImage CaptureScreenByRT(Camera? camera) => Graphics.CaptureScreen();

    public IEnumerator CaptureScreen()
    {
        // The caption is laid out in the next frame at the latest.
        yield return null;
        yield return Wait.EndOfFrame;
        var picture = CaptureScreenByRT(Camera.Main);
        // The quoted marks are taken literally, which keeps a culture's own time separator out of
        // the name.
        var name = $"{Product}_{Time.LocalNow:yyyy'-'MM'-'dd'_'HH':'mm':'ss}.png";
        // Saving runs off the main thread while the routine waits, so frames go on being drawn.
        // Save takes over the picture and disposes it, even if saving throws.
        var saving = Task.Run(() => Save(picture, name));
        yield return saving;

        var saved = saving.Result;
        Log.Info("permission " + (saved.Denied ? "Denied" : "Granted"));
        if (!saved.Denied)
            Log.Info($"mediaSaveCallback {saved.Path != null} {saved.Path}");
        // Comes before the messages below, so that they appear with the interface visible again.
        Restore();
        if (saved.Path is { } path)
            ShowSaved(path);
        else
            PopupManager.instance.ShowNotice(
                Localization.Get(saved.Denied ? "Menu/SaveImage_permission" : "Menu/SaveImage_failed")
            );
    }

    /// <summary>Says where the picture went, with a button that opens its folder.</summary>
    private static void ShowSaved(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var text = Localization.Get("Selfie/Saved").Replace("{0}", Path.GetFileName(path)).Replace("{1}", folder);
        var window = PopupManager.instance.CreateGeneralPopup(
            text,
            2,
            [Localization.Get("Selfie/OpenFolder"), Localization.Get("General/O2")],
            crossButtonIsOn: true
        );
        window.SetBtnCallbacks([() => window.ClosePopup(() => Platform.OpenFolder(folder)), () => window.ClosePopup()]);
        window.ShowPopup();
    }

    protected override void OnEnable() => _input.SelfieRequested += TakeScreenShot;

    protected override void OnDisable()
    {
        _input.SelfieRequested -= TakeScreenShot;
        // Brings the interface back if the component is disabled in the middle of a capture.
        Restore();
    }

    private static Album.Outcome Save(SKImage picture, string name)
    {
        using (picture)
            return Album.SavePicture(Product, name, picture);
    }

    private static void BuildCaption(SceneObject root)
    {
        root.Add(new Canvas { Order = 1000 });
        root.Text("", Theme.Small, Color.White).Outlined().At(Anchor.BottomRight, 32, 24);
    }

    /// <summary>
    /// May run twice, or with nothing hidden: the lists are then empty and the caption is null, so
    /// nothing happens.
    /// </summary>
    private void Restore()
    {
        hideObjs.ForEach(piece => piece.SetActive(true));
        uiCanvasList.ForEach(canvas => canvas.Enabled = true);
        hideObjs.Clear();
        uiCanvasList.Clear();
        copyrightCanvasObj?.Destroy();
        copyrightCanvasObj = null;
    }
}
