/*
 * Opens the wardrobe screens from two places. The stage methods mark a spot on the map and pass a
 * prop and a window template to Opens, which returns a usable item whose click shows the window.
 * AddWardrobeTabs instead builds the switch and inventory layouts straight into menu panels,
 * without going through Opens.
 */
using Qelvora.Art;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Avatar;

/// <summary>The ways to the avatar switch, the inventory and the furniture store: objects in a stage, and tabs of the menu.</summary>
public static class WardrobeStands
{
    extension(StageBuilder stage)
    {
        public DetectedItem SwitchStation(Vector3 at, float yaw = 0f)
        {
            stage.MapPlace("SwitchStation", at, "swap", Hues.Violet);
            return Opens(
                stage,
                WardrobeProps.DressingBooth(),
                AvatarSwitchLayout.Window,
                at,
                yaw,
                "swap",
                "Switch station"
            );
        }

        public DetectedItem Lockers(Vector3 at, float yaw = 0f)
        {
            stage.MapPlace("Lockers", at, "bag", Hues.Mint);
            return Opens(stage, WardrobeProps.Lockers(), InventoryLayout.Window, at, yaw, "bag", "Lockers");
        }

        public DetectedItem FurnitureStore(Vector3 at, float yaw = 0f, Prop? prop = null)
        {
            // The map mark stays the same whichever prop is passed in; only a null prop brings the
            // kiosk.
            stage.MapPlace("FurnitureStore", at, "shop", Hues.Autumn);
            return Opens(
                stage,
                prop ?? Props.Kiosk("Map/FurnitureStore", Hues.Autumn),
                FurnitureStoreLayout.Window,
                at,
                yaw,
                "shop",
                "FurnitureStore"
            );
        }
    }

    public static void AddWardrobeTabs(this MenuManager menu)
    {
        // Only the avatar switch is also given the menu's windows; the inventory layout needs just
        // its area.
        AvatarSwitchLayout.Build(menu.AddPanel("Switch/Tab", "shirt", place: 1).Area("Avatars").Grow(), menu.windows);
        InventoryLayout.Build(menu.AddPanel("Inventory/Title", "bag", place: 2).Area("Belongings").Grow());
    }

    // These windows close by hiding, so one copy serves every visit.
    private static DetectedItem Opens(
        StageBuilder stage,
        Prop prop,
        Template window,
        Vector3 at,
        float yaw,
        string icon,
        string name
    )
    {
        // Captured by the click handler, so each stand keeps a window of its own, made at the
        // first click.
        SceneObject? copy = null;
        var item = new DetectedItem { itemType = Enums.EventItemType.Event };
        item.DetectClick += () =>
        {
            // The operator tests only the reference, so a destroyed window would not be made anew.
            // Whatever closes this window must hide it and leave it alive.
            copy ??= window.Create(PopupManager.instance.GetParentTransform());
            copy.BringToFront();
            copy.SetActive(true);
        };
        return stage.Usable(prop, item, at, yaw, icon, name: name);
    }
}
