/*
 * Fills one cell of the house list from a land's data and reports clicks to
 * HomeStarRingPanel.SetHomeObjStatus. The panel reads landUID and landName back to mark the
 * selected cell and to filter the list.
 */
namespace Qelvora.Home;

/// <summary>One land in the house list.</summary>
public sealed class HomeStarRingHomeObj : Component
{
    public required Button button;
    public required Image homeImg;
    public required SceneObject userNameBG;
    public required Label userNameText;
    public required Label homeNameText;
    public required Label landSizeText;
    public required SceneObject houseMark;
    public required SceneObject selectedImg;
    public int landUID;
    public string landName = "";

    /// <param name="userID">The owner; none for one of the user's own lands.</param>
    public void SetData(
        HomeStarRingPanel panel,
        int landUID,
        string landName,
        int size,
        string houseUID,
        int houseID,
        string? userID
    )
    {
        var isOwn = string.IsNullOrEmpty(userID);
        (this.landUID, this.landName) = (landUID, HomeKeys.NameOf(landName));
        homeImg.Picture = panel.spriteData.landSpriteData.GetValueOrDefault(this.landName);
        (userNameText.Text, homeNameText.Text, landSizeText.Text) = (
            userID ?? "",
            HomeKeys.Translate(landName),
            $"{size} x {size}"
        );
        userNameBG.SetActive(!isOwn);
        selectedImg.SetActive(false);
        // A house id of -1 stands for a land without a house, the same value as None in
        // HomeStarRingPanel.
        houseMark.SetActive(isOwn && houseID != -1);
        // Each call adds a handler, so SetData may run only once per cell: with two handlers, one
        // click would select the land and at once deselect it.
        button.Clicked += () => panel.SetHomeObjStatus(landUID, size, houseUID, houseID, userID);
    }
}
