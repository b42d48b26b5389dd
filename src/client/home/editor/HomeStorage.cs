/*
 * Loads the house through a chain of callbacks and writes it back in two requests. Loading runs
 * from the land to the house and its colours, then the owned furniture, then the placed furniture,
 * and only the last step sets IsLoaded. A failed request is logged and ends the chain, which
 * leaves the editor locked except for quitting. The placed records and the id groups gathered on
 * the way in are what CollectLayout later turns into the layout to save.
 */
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;
using static Qelvora.Home.HomeManager;

namespace Qelvora.Home;

/// <summary>Fetches the house that is to be edited, one request after the other, and saves it.</summary>
public static class HomeStorage
{
    private static readonly string[] FurnitureTag = ["Furniture"];

    private static ApiManager Api => ApiManager.instance;

    extension(HomeManager editor)
    {
        /// <summary>The whole layout. Each kind of furniture reuses the placement ids that it had at the load, in order.</summary>
        public PlaceFurnitureInputList CollectLayout(int landId)
        {
            // Entries start with no placement id; the loop over the groups below fills in those
            // that can be reused.
            var layout = new PlaceFurnitureInputList();
            foreach (var item in editor.placedItemList.Select(placement => placement.localData))
                layout.furnitureList.Add(
                    new(
                        null,
                        item.gameItemId,
                        landId,
                        item.transformX,
                        item.transformY,
                        item.transformZ,
                        item.directionX,
                        item.directionY,
                        item.directionZ,
                        item.customAttributes
                    )
                );
            // Zip stops at the shorter list. With ids 7 and 9 and three entries of that kind, the
            // first two get "7" and "9" and the third keeps null; with one entry, 9 goes unused.
            foreach (var group in editor.itemGroupList)
            foreach (
                var (entry, id) in layout.furnitureList.Where(entry => entry.gameItemId == group.UID).Zip(group.PIDList)
            )
                entry.placedId = $"{id}";
            return layout;
        }

        internal void Load() =>
            Api.GetLand(
                HomeKeys.LandUID,
                editor.WhileAlive<GetHomeLandsReturn>(editor.BuildHouse),
                Logged("GetLoadSceneData")
            );

        internal void Save(Action saved)
        {
            // The second request goes out even if the editor has been left, when the scene data is another scene's.
            var landId = HomeKeys.LandUID;
            // The furniture is sent only once the colours have been accepted, and saved runs only
            // after both, so a failure of either leaves the caller's follow-up, such as quitting,
            // undone.
            Api.AddOrCreateHouseCustomAttributes(
                landId,
                new HouseAttributes(editor.stripColor, editor.wallColorList).ToJson(),
                _ =>
                    Api.CreateOrUpdateFurniture(
                        landId,
                        editor.CollectLayout(landId),
                        editor.WhileAlive<IProgress>(_ => saved()),
                        Logged("CreateOrUpdateFurniture")
                    ),
                Logged("AddOrCreateHouseCustomAttributes")
            );
        }

        private void BuildHouse(GetHomeLandsReturn land)
        {
            // Leaving here requests no furniture, so IsLoaded stays false and nothing can be saved
            // over a house that could not be built.
            if (
                !editor.homeLandData.Create(land.vantraKey)
                || land.house == null
                || editor.homeModelData.Find(land.house.vantraKey) is not { } home
            )
                return;
            (editor.homeData, editor.homeModel) = (home, home.model.Create());
            var colors = HouseAttributes.Read(land.house.customAttributes, home);
            // No wall is selected yet, so a single colour goes to the strips and is kept in
            // stripColor, which Save reads.
            editor.ApplyColorToWallOrHomeStrips([colors.StripColor], close: false);
            editor.wallColorList.AddRange(colors.WallColors);
            editor.ApplyColorToWallOrHomeStrips(editor.wallColorList, close: true);
            // The first call, without a page, is used only for its total; the second asks for page
            // 1 at that size, so the whole list comes in one answer.
            editor.GetOwned(null, null, count => editor.GetOwned(1, count.total, editor.TakeOwned));
        }

        private void TakeOwned(GetFurnitureReturn owned)
        {
            editor.IndexInventory(owned.list ?? []);
            editor.GetPlaced(
                null,
                null,
                count =>
                {
                    // An empty layout skips the second request but must still pass through
                    // TakePlaced, which lays the grid and unlocks the editor.
                    if (count.total == 0)
                        editor.TakePlaced([]);
                    else
                        editor.GetPlaced(1, count.total, placed => editor.TakePlaced(placed.list ?? []));
                }
            );
        }

        private void TakePlaced(GetPlacedFurnitureListItem[] records)
        {
            foreach (var record in records)
            {
                // One piece that cannot be created abandons the load before IsLoaded is set;
                // otherwise the next save would send a layout without it.
                if (
                    editor.homeItemData.Create(record.vantraGameItemId, record.Position, record.Rotation)
                    is not { } item
                )
                    return;
                // Placing makes the item record its own materials for later resets, while
                // confirmed keeps it from being tinted.
                item.Boot(
                    editor,
                    record.vantraGameItemId,
                    record.gameItemId,
                    placing: true,
                    destroy: false,
                    confirmed: true
                );
                editor.placedItemList.Add(new(record, item));
                // Groups are keyed by gameItemId, the same key that CollectLayout matches on, and
                // their ids keep the order of the records.
                if (editor.itemGroupList.Find(group => group.UID == record.gameItemId) is not { } group)
                    editor.itemGroupList.Add(group = new ItemGroup(record.gameItemId));
                group.PIDList.Add(record.placedId);
            }
            editor.InstantiateFloorGridLayout();
            // Set last, because touches, arrows and saving are open from here on.
            editor.IsLoaded = true;
        }

        private void GetOwned(int? page, int? size, Action<GetFurnitureReturn> then) =>
            Api.GetFurnitureByUserId(FurnitureTag, page, size, editor.WhileAlive(then), Logged("GetFurnitureByUserId"));

        private void GetPlaced(int? page, int? size, Action<GetPlacedFurnitureListItemReturn> then) =>
            Api.GetPlacedFurnitureByLandId(
                HomeKeys.LandUID,
                page,
                size,
                editor.WhileAlive(then),
                Logged("GetPlacedFurnitureByLandId")
            );
    }

    private static Action<Error> Logged(string request) => error => Log.Error($"{request} {error.message}");
}
