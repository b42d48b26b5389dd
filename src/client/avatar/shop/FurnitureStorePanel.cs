using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>The furniture store's front: a button for each category, which opens the shop narrowed to it.</summary>
public sealed class FurnitureStorePanel : Component
{
    public required Template<ShopUI> shopUI;
    public required string shopID;

    /// <summary>The upright buttons, and the wide ones below them.</summary>
    public required SceneObject buttonList_V,
        buttonList_H;
    public required Template<Button> button_V,
        button_H;
    public required List<SpriteData> spriteDatas_V,
        spriteDatas_H;

    public void GenerateShopUI(string id)
    {
        shopUI
            .Create(ViewController.instance.popupViewLayer_T)
            .Boot(shopID, "black", Caption(id), false, "tags=" + id, ShopUI.FurnitureIcons, () => Self.SetActive(true));
        Self.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (var category in spriteDatas_V)
            AddButton(button_V, buttonList_V, category);
        foreach (var category in spriteDatas_H)
            AddButton(button_H, buttonList_H, category).Sized(category.sprite.Size.X, category.sprite.Size.Y);
    }

    private static string Caption(string id) => Localization.Find("FurnitureStore/" + id) ?? id.ToUpperInvariant();

    private Image AddButton(Template<Button> template, SceneObject list, SpriteData category)
    {
        var button = template.Create(list).Named(category.id);
        button.Clicked += () => GenerateShopUI(category.id);
        button.Self.GetInChildren<Label>()!.Term = "FurnitureStore/" + category.id;
        var image = button.Self.GetInChildren<Image>()!;
        image.Picture = category.sprite;
        return image;
    }

    /// <param name="id">The category's name, which is also its tag.</param>
    public sealed record SpriteData(string id, Picture sprite);
}
