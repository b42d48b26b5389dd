/*
 * Opens what greets an avatar on arrival: the news, if the backend reports something unread, and
 * the stage's guide on the first visit. Open is the entry point; without a ControlInputUI it skips
 * the news and the guide button, while the guide itself can still open. The news depends on one or
 * two replies from the backend, so it can appear after Open has returned.
 */
using Qelvora.World;

namespace Qelvora.Shell;

/// <summary>The pages that greet an arrival on a stage.</summary>
internal static class ArrivalPages
{
    public static void Open(StageObj stage, string scene)
    {
        if (ControlInputUI.Current is { } controls)
        {
            OpenNewsIfUnread(controls);
            controls.QButton.SetActive(!string.IsNullOrWhiteSpace(stage.tutorialURL));
        }
        OpenGuideOnce(stage, scene);
    }

    private static void OpenNewsIfUnread(ControlInputUI controls)
    {
        var api = ApiManager.instance;
        api.GetUserPreferenceByCategoryNKeys(
            "NEWS_DATA",
            ["READ_CHECKBOX"],
            reply =>
            {
                var hasRead = api.GetPrefValueByKey(reply.preference, "READ_CHECKBOX");
                Log.Info("hasRead " + hasRead);
                // Only the exact text TRUE counts as read, and even then a second request asks
                // whether there is an update.
                if (hasRead != "TRUE")
                    OpenNews();
                else
                    api.HasUpdatedNews(
                        false,
                        news =>
                        {
                            Log.Info("HasUpdatedNews " + news.hasUpdate);
                            if (news.hasUpdate)
                                OpenNews();
                        },
                        error => Log.Info("HasUpdatedNews " + error.message)
                    );
            },
            error => Log.Info(error.message ?? "")
        );

        void OpenNews()
        {
            // A reply may come when the controls no longer exist.
            if (controls != null)
                controls.OnNoticeBtnClick();
        }
    }

    private static void OpenGuideOnce(StageObj stage, string scene)
    {
        if (string.IsNullOrWhiteSpace(stage.tutorialURL))
            return;
        // Counted per scene: the first arrival reads 0, opens the guide and saves 1. A stage
        // without a guide returns before the count.
        var key = $"ENTER_{scene}_COUNT";
        var arrivals = GameSaveManager.instance.LoadKey(key, 0);
        if (arrivals == 0)
            PopupManager.instance.CreateWebviewUI(Helper.URLFormatter(stage.tutorialURL));
        GameSaveManager.instance.SaveKey(key, arrivals + 1);
    }
}
