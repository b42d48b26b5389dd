/*
 * Builds and runs one row of a station's list. The template's Build lays out the row, and SetData
 * then ties it to its panel, number and scene. A click marks the row and reports it to the panel,
 * which in turn unmarks the row selected before.
 */
using Qelvora.Art;

namespace Qelvora.World;

/// <summary>One destination in a station's list.</summary>
public sealed class TeleportObj : Component
{
    public required SceneObject selectedImg;
    public required Label planetNameText;
    public required Image iconImg;
    public TeleportPanel? teleportPanel;
    public string transferScene = "";
    public int teleportID;

    public static Template<TeleportObj> Template { get; } = new("TeleportObj", Build);

    public void SetData(TeleportPanel panel, int number, string key, string nameKey, Picture? icon)
    {
        (teleportPanel, teleportID, transferScene) = (panel, number, key);
        planetNameText.Term = "IP/" + nameKey;
        iconImg.Picture = icon;
        // A destination without an icon hides the image instead of showing an empty one.
        iconImg.Self.SetActive(icon != null);
        selectedImg.SetActive(false);
    }

    /// <summary>
    /// Only a selection is reported. The panel calls this with false on the old row, and that call
    /// must not come back to the panel as a new choice.
    /// </summary>
    public void UpdateSelectedStatus(bool selected)
    {
        selectedImg.SetActive(selected);
        if (selected)
            teleportPanel?.TeleportSelected(teleportID, transferScene);
    }

    private static void Build(SceneObject root)
    {
        root.Tall(104).Add(new Box { Color = Theme.Mist, Radius = Theme.TileRadius });
        var marker = root.Box(Theme.Violet.Lighter(0.8f), Theme.TileRadius).Fill();
        (marker.BorderWidth, marker.BorderColor) = (5, Theme.Violet);
        marker.Self.Icon("check", 48, Theme.Violet).At(Anchor.Right, 28);
        var row = root.Add(
            new TeleportObj
            {
                selectedImg = marker.Self,
                iconImg = root.Image(null).Sized(76).At(Anchor.Left, 20),
                planetNameText = root.Label(null, align: Anchor.Left).Strong().Fill(116, 8, 88, 8),
            }
        );
        root.Clickable(() => row.UpdateSelectedStatus(true));
    }
}
