using Qelvora.Art;
using Qelvora.Shell;
using static Qelvora.World.Enums;

namespace Qelvora.World;

/// <summary>Objects that lead to games, rankings, shops and pages.</summary>
public static class Attractions
{
    extension(StageBuilder stage)
    {
        /// <summary>Stands any prop, and makes it tappable all over.</summary>
        public DetectedItem Usable(
            Prop prop,
            DetectedItem item,
            Vector3 at,
            float yaw = 0f,
            string icon = "star",
            string? term = null,
            string? name = null
        )
        {
            var (placed, bounds) = (stage.Place(prop, at, yaw), prop.Mesh.Bounds);
            var caption = term == null ? null : placed.Caption(term, bounds.Max.Y + 0.25f, Theme.Glass, 0.2f);
            var size = new Vector3(
                bounds.Size.X + 0.2f,
                bounds.Max.Y + (term == null ? 0f : 0.45f),
                bounds.Size.Z + 0.2f
            );
            var tappable = placed.Tappable(item, size, icon: null, bounds.Center with { Y = 0f }, name);
            // Over something tall the pin would be out of view for whoever stands in front of it.
            var pin = tappable.Self.Pin(icon, size.Y > 2.8f ? 1.9f : size.Y);
            (pin.item, pin.caption) = (item, caption);
            return tappable;
        }

        /// <summary>A cabinet, captioned with a term, that opens the loadout of a ranked game.</summary>
        public DetectedItem GameCabinet(
            string game,
            string term,
            Vector3 at,
            float yaw = 0f,
            Color? color = null,
            bool plaza = false,
            string access = ""
        )
        {
            var item = new DetectedItem
            {
                itemType = EventItemType.Game,
                itemID = game,
                boolCase = plaza,
                infoString = access,
            };
            return stage.Usable(Props.ArcadeCabinet(color), item, at, yaw, "gamepad", term);
        }

        /// <summary>Opens the ranking of a game's scene, or of a board's id.</summary>
        public DetectedItem Leaderboard(
            string id,
            Vector3 at,
            float yaw = 0f,
            Color? color = null,
            bool isBoardId = false,
            string term = "World/Ranking"
        )
        {
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.Leaderboard,
                // Without a board's id the popup would read the board of the scene that it stands in.
                itemID = GameConstant.Name.Get(id) ?? id,
                boolCase = isBoardId || GameConstant.Name.Get(id) != null,
            };
            return stage.Usable(
                DisplayProps.RankBoard(term, color ?? Hues.Violet),
                item,
                at,
                yaw,
                "trophy",
                name: "Ranking of " + id
            );
        }

        /// <summary>A kiosk, or another prop, that opens a shop. It is listed on the map.</summary>
        public DetectedItem ShopStand(string shop, Vector3 at, float yaw = 0f, Color? color = null, Prop? prop = null)
        {
            stage.MapPlace("Shop", at, "shop", Hues.Autumn);
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.Shop,
                itemID = shop,
            };
            return stage.Usable(prop ?? Props.Kiosk("Map/Shop", color), item, at, yaw, "shop");
        }

        /// <summary>A terminal, captioned with a term, that opens a web page.</summary>
        public DetectedItem PageTerminal(string url, string term, Vector3 at, float yaw = 0f, Color? color = null)
        {
            var item = new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.WebView,
                itemID = url,
            };
            return stage.Usable(Props.Terminal(color), item, at, yaw, "globe", term, term);
        }
    }
}
