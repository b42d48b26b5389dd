namespace Qelvora.Events;

/// <summary>A partner's picture gallery. Only one of its popups is open at a time.</summary>
public sealed class SeravelView : Singleton<SeravelView>
{
    public required Picture[] pictures;

    private SceneObject? popup;

    protected override bool SurvivesSceneChanges => false;

    /// <summary>The template shows the picture in its image named "Picture".</summary>
    public void CreatePopup(string pictureNumber, SceneObject? parent, Template template)
    {
        if (
            popup != null
            || !int.TryParse(pictureNumber, out var index)
            || pictures.ElementAtOrDefault(index) is not { } picture
        )
            return;
        popup = template.Create(parent);
        popup.GetAllInChildren<Image>().First(image => image.Self.Name == "Picture").Picture = picture;
    }
}
