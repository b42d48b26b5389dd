using Qelvora.Art;
using Qelvora.Shell;
using static Qelvora.World.Enums;

namespace Qelvora.World;

/// <summary>Objects that lead to games, rankings, shops and pages.</summary>
public static class Attractions
{
    private const float DeckSpacing = 5f;

    /// <summary>How far before a cabinet's screen a player stands on coming back from its game.</summary>
    public const float CabinetStandOff = 1.8f;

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
            // Back from the game, the player stands where they played, facing the cabinet, and not at the entrance.
            stage.Spawn(at + Shapes.Polar(yaw + 180f, CabinetStandOff), yaw, from: game);
            return stage.Usable(Props.ArcadeCabinet(color), item, at, yaw, "gamepad", term);
        }

        /// <summary>
        /// A place that the venue keeps for games that bring their own cabinet: each game whose entry names this venue and
        /// deck gets its cabinet, leaderboard and map place here, side by side. With none, <paramref name="vacant"/> dresses it.
        /// A venue with a way of its own to stand a game, such as a booth round each cabinet, gives it as <paramref name="stand"/>.
        /// </summary>
        public void GameDeck(
            string deck,
            Vector3 at,
            float yaw,
            Action? vacant = null,
            Action<GameEntry, Vector3>? stand = null
        )
        {
            var games = Entries
                .Games.Where(game => game.Cabinet is { } cabinet && cabinet.Venue == stage.Name && cabinet.Deck == deck)
                .Where(game => game.PlayScene != null)
                .ToList();
            if (games.Count == 0)
                vacant?.Invoke();
            var across = Shapes.Polar(yaw + 90f, DeckSpacing, 0f);
            foreach (var (i, game) in games.Index())
            {
                var (cabinet, scene) = (game.Cabinet!, game.PlayScene!);
                var spot = at + across * (i - (games.Count - 1) / 2f);
                if (stand != null)
                {
                    stand(game, spot);
                    cabinet.Dress?.Invoke(stage, spot, yaw);
                    continue;
                }
                stage.GameCabinet(
                    scene,
                    cabinet.Caption ?? game.Title!,
                    spot,
                    yaw,
                    cabinet.Color ?? game.Accent,
                    game.Plaza,
                    cabinet.Access
                );
                stage.Leaderboard(scene, spot + Shapes.Polar(yaw + 90f, 2.2f, 0f), yaw, game.Accent);
                stage.MapPlace(scene, spot, "gamepad", game.Accent, game.Title);
                cabinet.Dress?.Invoke(stage, spot, yaw);
            }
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
