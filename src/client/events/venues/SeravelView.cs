using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>
/// A partner's picture gallery. Each work has two pages: its own picture and the one after it, such as the front and
/// the back of a postcard. Only one of its popups is open at a time.
/// </summary>
public sealed class SeravelView : Singleton<SeravelView>
{
    public required Picture[] popupPic;

    /// <summary>The open popup, and the number of the work it shows.</summary>
    public SceneObject? popupUI;
    public string num = "";

    private Image? picture;

    protected override bool SurvivesSceneChanges => false;

    /// <summary>A popup for this gallery: the picture in an image named "Picture", turned over by two buttons.</summary>
    public static Template Popup(string titleTerm, Color accent) =>
        new(
            "SeravelPopup",
            root =>
            {
                var body = root.Fill()
                    .Dialog(titleTerm, 1000, 820, () => Use(view => view.ClosePopup()), accent, "mail")
                    .Body;
                var page = body.Column(24).Fill();
                page.Tile(accent.Lighter(0.85f)).Tall(540).Image(null).Fill(24).Named("Picture");
                var foot = page.Row(32);
                foot.Spacer();
                foot.IconButton("left", () => Use(view => view.PrePic()), Theme.Mist, 80)
                    .Tip("Icon/previous")
                    .Named("Front")
                    .OnKey(Key.Left);
                foot.IconButton("right", () => Use(view => view.NextPic()), accent, 80)
                    .Tip("Icon/next")
                    .Named("Back")
                    .OnKey(Key.Right);
                foot.Spacer();
                root.Add(new Shell.HoldsAvatarStill());
            }
        );

    /// <summary>Opens a work. While a popup is open, or for a number with no picture, nothing changes.</summary>
    public void CreatePopup(string artNum, SceneObject? targetT, Template template)
    {
        if (popupUI != null || !int.TryParse(artNum, out var index) || index < 0 || index >= popupPic.Length)
            return;
        num = artNum;
        popupUI = template.Create(targetT);
        picture = popupUI.GetAllInChildren<Image>().First(image => image.Self.Name == "Picture");
        PrePic();
    }

    /// <summary>The work's own picture.</summary>
    public void PrePic() => ShowPage(0);

    /// <summary>The picture after it.</summary>
    public void NextPic() => ShowPage(1);

    public void ClosePopup()
    {
        popupUI?.Destroy();
        (popupUI, picture) = (null, null);
    }

    // A destroyed instance equals null, which ?. does not see.
    private static void Use(Action<SeravelView> act)
    {
        if (instance != null)
            act(instance);
    }

    private void ShowPage(int page)
    {
        if (picture != null && int.TryParse(num, out var index))
            picture.Picture = popupPic.ElementAtOrDefault(index + page);
    }
}
