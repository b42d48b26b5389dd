/*
 * Lays out the furniture store's window and hands its parts to FurnitureStorePanel, which makes
 * the category buttons when it starts. Upright and Wide are the templates for those buttons and
 * share Face for their background and click area. The panel looks for a Label and an Image below
 * each button, so both templates must contain one of each.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>How the furniture store's front looks.</summary>
public static class FurnitureStoreLayout
{
    public static Template Window { get; } = new("FurnitureStorePanel", Build);

    private static void Build(SceneObject root)
    {
        root.Fill().Add(new HoldsAvatarStill());
        var panel = root.Veil().Image(ShopLayout.Art("panel-black")).Sized(1520, 960).At(Anchor.Center).Self;
        ShopLayout.Sign(panel, "FurnitureStore/Title");
        // Closing only hides the window, and the Escape key does the same.
        ShopLayout
            .PictureButton(panel, "close-black", "close", () => root.SetActive(false))
            .OnKey(Key.Escape)
            .At(Anchor.TopRight, 28, 28);
        panel.Label("FurnitureStore/Hint", color: Color.White).AlongBottom(64, 28);
        var icons = Resources.Load<ItemUIData>("ItemUIAsset_Furniture")!;
        // The id also becomes the button's name, the end of its translation key and the shop's tag
        // filter, while the sample only picks the icon. That icon must exist, since a wide button
        // takes its size from it.
        FurnitureStorePanel.SpriteData Category(string id, string sample) => new(id, icons.IconOf(sample)!);
        root.Add(
            new FurnitureStorePanel
            {
                shopUI = ShopLayout.Panel,
                shopID = "FurnitureStore",
                buttonList_V = panel.Row(24).AlongTop(384, 192, 40),
                buttonList_H = panel.Row(24).AlongTop(232, 600, 40),
                button_V = new("Category", Upright),
                button_H = new("Category", Wide),
                spriteDatas_V =
                [
                    Category("Seating", "Armchair"),
                    Category("Tables", "Desk"),
                    Category("Beds", "Bed"),
                    Category("Storage", "Bookshelf"),
                ],
                spriteDatas_H = [Category("Decor", "Plant"), Category("Wall", "Painting")],
            }
        );
    }

    private static void Upright(SceneObject root)
    {
        Face(root, 384).Text("", Theme.Heading).AlongBottom(72, 20, 16);
        root.Image(null).Sized(256).At(Anchor.Top, 0, 24);
    }

    private static void Wide(SceneObject root)
    {
        Face(root, 232).Image(null).At(Anchor.Left, 72, 4);
        root.Text("", Theme.Heading).Fill(280, 16, 32, 24);
    }

    private static SceneObject Face(SceneObject root, float height)
    {
        root.Tall(height)
            .Grow()
            .Add(
                new Box
                {
                    Color = 0xFFF3DC,
                    Radius = 28,
                    Lip = 8,
                }
            );
        // No action is given here, because the panel adds its own to each button it makes.
        return root.Clickable(null).Self;
    }
}
