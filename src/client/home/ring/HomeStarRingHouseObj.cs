/*
 * Fills one cell of the house list from a house's data and reports clicks to
 * HomeStarRingPanel.SetHouseObjStatus. The panel reads houseUID back to mark the selected cell and
 * houseRarity to filter the list.
 */
namespace Qelvora.Home;

/// <summary>One house in the house list.</summary>
public sealed class HomeStarRingHouseObj : Component
{
    public required Button button;
    public required Image houseImg;
    public required Label houseNameText;
    public required Label houseSizeText;
    public required SceneObject selectedImg;
    public string houseUID = "";
    public int houseID;
    public int landUID;
    public string houseRarity = "";

    public void SetData(
        HomeStarRingPanel panel,
        string houseUID,
        int houseID,
        string houseName,
        int size,
        string rarity,
        int landUID
    )
    {
        (this.houseUID, this.houseID, houseRarity, this.landUID) = (houseUID, houseID, rarity, landUID);
        houseImg.Picture = panel.spriteData.houseSpriteData.GetValueOrDefault(rarity);
        (houseNameText.Text, houseSizeText.Text) = ($"{HomeKeys.Translate(houseName)} - {rarity}", $"{size} x {size}");
        selectedImg.SetActive(false);
        // This landUID is the land the house stands on; the panel compares it with the selected
        // land to decide on the Place button.
        button.Clicked += () => panel.SetHouseObjStatus(houseUID, landUID);
    }
}
