/*
 * Sorts the owned furniture and shows it in the inventory bar, as extensions of HomeManager, which
 * holds the state. IndexInventory fills two lists of categories, one for the floor and one shared
 * by the walls. SetItemInventoryUI then draws the list of the picked side, one tab and one page
 * per category, and PickCategoryOrItem answers clicks on both. The bar is reached by child
 * position, so its layout in HomeEditScreen must stay in step.
 */
using System.Collections;
using QelGameSignature;
using static Qelvora.Home.HomeManager;

namespace Qelvora.Home;

/// <summary>The owned furniture, and the bar that offers it.</summary>
public static class HomeInventory
{
    /// <summary>
    /// The slots index pickedCategoryOrItemSelector, which remembers one framed tab and one framed
    /// item.
    /// </summary>
    private const int TabSlot = 0;
    private const int ItemSlot = 1;

    extension(HomeManager editor)
    {
        private SceneObject Tabs => editor.InventoryBar.Children[0].Children[0];

        private SceneObject Pages => editor.InventoryBar.Children[1];

        public IEnumerator SetItemInventoryUI()
        {
            // Waits a frame and checks the mode again, as it may have been left meanwhile. The
            // rest runs without a pause, so of two routines started together the second empties
            // the bar and draws it anew.
            yield return null;
            if (!editor.inPlaceMode)
                yield break;
            editor.EmptyBar();
            var categories = editor.InventoryFor(editor.pickedSideIndex);
            // Emptying leaves one page, so three categories add two, and none leaves a single
            // blank page.
            while (editor.Pages.Children.Count < categories.Count)
                editor.inventoryPage.Create(editor.Pages);
            foreach (var (index, category) in categories.Index())
            {
                var picture = editor.homeItemData.categories.Find(entry => entry.tag == category.ID)?.icon;
                var tab = editor.tabIcon.Create(editor.Tabs).Named(category.ID);
                // The tab's ID is its index as text, which PickCategoryOrItem parses back into a
                // number.
                tab.Boot(editor, $"{index}", picture, null, -1);
                foreach (var owned in category.itemList)
                {
                    var key = owned.vantraGameItemId ?? "";
                    var icon = editor.itemIcon.Create(editor.Pages.Children[index]).Named(key + " icon");
                    // A limit of 0 leaves the icon visible but not clickable, and -1 hides its
                    // badge.
                    icon.Boot(editor, key, editor.itemUIData.IconOf(key), owned.gameItemId, owned.placementLimit);
                }
            }
            if (categories.Count > 0)
                editor.PickCategoryOrItem($"{editor.pickedCategoryIndex}", null, null);
        }

        public void ClearItemInventoryUI()
        {
            editor.InventoryBar.SetActive(false);
            editor.EmptyBar();
        }

        /// <param name="id">A tab's number, or the key of a piece of furniture.</param>
        public void PickCategoryOrItem(string id, Graphic? selector, string? uid)
        {
            // A whole number means a tab and any other text a piece of furniture, so a furniture
            // key like 12 would open a tab instead.
            if (!int.TryParse(id, out var tab))
            {
                editor.UpdateFloorItemsRaycastLayer(Layers.IgnoreRaycast, NoSide);
                (editor.pickedItemID, editor.pickedItemUID) = (id, uid);
                editor.Frame(ItemSlot, selector);
                return;
            }
            editor.pickedCategoryIndex = tab;
            editor.Pages.Require<ScrollView>().Content = editor.Pages.Children[tab];
            foreach (var page in editor.Pages.Children)
                page.SetActive(page.SiblingIndex == tab);
            // When the bar is rebuilt there is no clicked frame to pass, so the tab's own is
            // looked up.
            editor.Frame(TabSlot, selector ?? editor.Tabs.Children[tab].Require<HomeIcon>().selector);
            HomeEditScreen.FitInventoryBar(
                editor.InventoryBar,
                editor.Tabs.Children.Count,
                editor.Pages.Children[tab].Children.Count
            );
        }

        /// <summary>Sorts the owned furniture into the categories whose tags it carries.</summary>
        public void IndexInventory(IEnumerable<GetFurniture> owned)
        {
            // Adds to the lists without emptying them, so a second call with the same pieces would
            // list them twice.
            foreach (var piece in owned)
            {
                var tags = piece.tags ?? [];
                // The tag Wall only chooses the list. A piece appears under each category whose
                // tag it carries, and nowhere if it has none of them.
                var list = editor.inventory[tags.Contains("Wall") ? 1 : 0];
                foreach (
                    var tag in editor.homeItemData.categories.Select(category => category.tag).Where(tags.Contains)
                )
                {
                    if (list.Find(category => category.ID == tag) is not { } category)
                        list.Add(category = new(tag));
                    // Categories share the same object, so ChangeCount needs to change only the
                    // first match for all of them to show it.
                    category.itemList.Add(piece);
                }
            }
            // Moving each known category to the end in turn leaves them in priority order: Beds,
            // Seating becomes Seating, Beds. Categories without a priority stay in front.
            foreach (var list in editor.inventory)
            foreach (var tag in editor.topDownCategorySortPriorityIfExist)
                if (list.Find(category => category.ID == tag) is { } last && list.Remove(last))
                    list.Add(last);
        }

        internal List<Category> InventoryFor(int side) => editor.inventory[side == 0 ? 0 : 1];

        /// <summary>Changes how many more copies of a placed item's furniture may be placed, unless they are unlimited.</summary>
        internal void ChangeCount(PlacedItem placement, int change) =>
            editor
                .InventoryFor(placement.Place.WallIndex)
                .SelectMany(category => category.itemList)
                .FirstOrDefault(owned => owned.gameItemId == placement.model.UID && owned.placementLimit >= 0)
                ?.placementLimit += change;

        internal void RebuildInventoryBar()
        {
            editor.ClearItemInventoryUI();
            editor.StartRoutine(editor.SetItemInventoryUI());
        }

        internal void DropPick()
        {
            editor.pickedItemID = null;
            editor.Frame(ItemSlot, null);
        }

        private void Frame(int slot, Graphic? selector)
        {
            // Switched off before the new one goes on, so picking the same icon again leaves it
            // framed.
            editor.pickedCategoryOrItemSelector[slot]?.Enabled = false;
            editor.pickedCategoryOrItemSelector[slot] = selector;
            selector?.Enabled = true;
        }

        private void EmptyBar()
        {
            // The framed icons are about to be removed, so they are forgotten first; otherwise the
            // next Frame call would reach for them.
            Array.Clear(editor.pickedCategoryOrItemSelector);
            editor.Tabs.Clear();
            var first = editor.Pages.Children[0];
            // Set before the other pages go, because one of them may be the content now.
            editor.Pages.Require<ScrollView>().Content = first;
            // Copied to a list because destroying a page changes the children being walked.
            foreach (var page in editor.Pages.Children.Skip(1).ToList())
                page.DestroyNow();
            first.Clear();
            // Picking another tab may have hidden the page that is kept.
            first.SetActive(true);
        }
    }
}
