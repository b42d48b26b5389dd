using QelGameSignature;
using Qelvora.Shell;
using static Qelvora.Home.HomeManager;

namespace Qelvora.Home;

/// <summary>Putting furniture down, picking it up, and the ways in which that ends.</summary>
public static class HomePlacement
{
    /// <summary>Removed furniture is moved here first, so that the cells under it see it leave.</summary>
    private static readonly Vector3 Parking = new(255, 255, 0);

    extension(HomeManager editor)
    {
        private PlacedItem? EditedPlacement =>
            editor.placedItemList.Find(item => item.model.Self == editor.editingTransform);

        /// <summary>Ends the editing of an item.</summary>
        public void OnConfirmItemAction(bool destroy, bool dropPick)
        {
            editor.SwitchViewModeToPlaceOrPaintMode(Mode.Furnishing);
            editor.UndoButton.Interactable = true;
            if (dropPick)
                editor.DropPick();
            if (editor.editingTransform is { } edited)
            {
                if (destroy)
                {
                    editor.placedItemList.RemoveAll(item => item.model.Self == edited);
                    Park(edited.Require<HomeItem>());
                }
                else
                    edited.Require<HomeItem>().Boot(null, null, null, placing: false, destroy: false, confirmed: true);
                editor.editingTransform = null;
            }
            editor.UpdateFloorItemsRaycastLayer(Layers.Default, editor.pickedSideIndex);
        }

        /// <summary>From now on rays pass through all furniture, so the rest of the drag finds the cells under it.</summary>
        internal void PickUp(HomeItem item)
        {
            editor.UpdateFloorItemsRaycastLayer(Layers.IgnoreRaycast, NoSide);
            editor.DropPick();
            (editor.pickedItemID, editor.inPlaceMode, editor.editingTransform) = ("", true, item.Self);
            (editor.positionToRestoreIfUndo, editor.rotationToRestoreIfUndo) = (item.Self.Position, item.Self.Rotation);
            item.Boot(null, null, null, placing: true, destroy: false, confirmed: false);

            // A mouse can click without moving, and must still be offered the item's actions.
            editor.SwitchViewModeToPlaceOrPaintMode(Mode.ItemEdited, editor.pickedSideIndex != 0);
        }

        internal void PutOn(HomeGrid cell, SceneObject surface)
        {
            var position = surface.Position + cell.itemPositionOffsetToApply;
            if (editor.editingTransform != null)
                editor.editingTransform.Position = position;
            else if (editor.homeItemData.Create(editor.pickedItemID, position, surface.Rotation) is { } item)
            {
                editor.UpdateFloorItemsRaycastLayer(Layers.IgnoreRaycast, NoSide);
                editor.editingTransform = item.Self;
                item.Boot(
                    editor,
                    editor.pickedItemID,
                    editor.pickedItemUID,
                    placing: true,
                    destroy: false,
                    confirmed: false
                );
                editor.UndoButton.Interactable = false;
            }
            else
                return;
            editor.SwitchViewModeToPlaceOrPaintMode(Mode.ItemEdited, editor.pickedSideIndex != 0);
        }

        internal void ConfirmItem()
        {
            if (editor.editingTransform?.Get<HomeItem>() is not { collidingItemList: [] } item)
                return;
            if (editor.EditedPlacement is not { } placement)
            {
                var record = new GetPlacedFurnitureListItem
                {
                    vantraGameItemId = item.Self.Name,
                    gameItemId = item.UID,
                    customAttributes = new PlacementAttributes(editor.pickedSideIndex, editor.floorIndex).ToJson(),
                };
                editor.placedItemList.Add(placement = new(record, item));
                editor.ChangeCount(placement, -1);
                editor.RebuildInventoryBar();
            }
            placement.localData.StorePose(item.Self.Position, item.Self.Angles);
            editor.OnConfirmItemAction(destroy: false, dropPick: true);
            SoundManager.instance.PlaySFX("HomePlace");
        }

        /// <summary>A placed item goes back into the bar. A new one is discarded, and stays picked for another try.</summary>
        internal void RemoveItem()
        {
            var placement = editor.EditedPlacement;
            if (placement != null)
            {
                editor.ChangeCount(placement, 1);
                editor.RebuildInventoryBar();
            }
            editor.OnConfirmItemAction(destroy: true, dropPick: placement != null);
        }

        /// <summary>A placed item returns to where it was picked up; a new one has no such place, and is discarded.</summary>
        internal void PutItemBack()
        {
            var model = editor.EditedPlacement?.model.Self;
            if (model != null)
                (model.Position, model.Rotation) = (editor.positionToRestoreIfUndo, editor.rotationToRestoreIfUndo);
            editor.OnConfirmItemAction(destroy: model == null, dropPick: true);
        }

        internal void RemoveAllItems()
        {
            editor.ClearItemInventoryUI();
            editor.DropPick();
            foreach (var placement in editor.placedItemList)
            {
                editor.ChangeCount(placement, 1);
                Park(placement.model);
            }
            editor.placedItemList.Clear();
            if (!editor.inPlaceMode)
                return;
            editor.RebuildInventoryBar();
            editor.InventoryBar.SetActive(editor.UIMode == FurnishingMode);
        }
    }

    private static void Park(HomeItem item)
    {
        item.Boot(null, null, null, placing: false, destroy: true, confirmed: true);
        item.Self.Position = Parking;

        // One on another floor stands on no cell, so no overlap will ever end for it.
        item.Self.Destroy(0.5f);
    }
}
