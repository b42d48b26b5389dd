namespace Qelvora.Shell;

/// <summary>The pages that greet an arrival on a stage.</summary>
internal static class ArrivalPages
{
    public static void Open(StageObj stage, string scene) => OpenGuideOnce(stage, scene);

    private static void OpenGuideOnce(StageObj stage, string scene)
    {
        if (string.IsNullOrWhiteSpace(stage.tutorialURL))
            return;
        var key = $"ENTER_{scene}_COUNT";
        var arrivals = GameSaveManager.instance.LoadKey(key, 0);
        if (arrivals == 0)
            PopupManager.instance.CreateWebviewUI(Helper.URLFormatter(stage.tutorialURL));
        GameSaveManager.instance.SaveKey(key, arrivals + 1);
    }
}
