using static Qelvora.Home.HomeManager;

namespace Qelvora.Home;

/// <summary>Turns a press or a drag on the house into the editor's next action.</summary>
internal static class HomeTouch
{
    extension(HomeManager editor)
    {
        public void HandleTouch()
        {
            if (
                Input.Touches is not [{ Phase: TouchPhase.Began or TouchPhase.Moved, StartedOverUi: false } touch, ..]
                || touch.Id == editor.spentTouch
                || UiEvents.IsOverUi(touch.Position)
                || Camera.Main is not { } camera
                || !Physics.Raycast(camera.ScreenToRay(touch.Position), out var hit, triggers: editor.Aims)
            )
                return;

            if (editor.UIMode == ColorMode)
                editor.TouchPaintwork(hit.Object.Get<MeshRenderer>());
            else if (hit.Object.Get<HomeItem>() is { } item)
                editor.PickUp(item);
            else if (hit.Object.Parent?.Get<HomeGrid>() is { } cell)
            {
                if (!editor.inPlaceMode)
                {
                    editor.spentTouch = touch.Id;
                    editor.StartFurnishing(cell.Self.Parent!);
                }
                else if (editor.pickedItemID != null)
                    editor.PutOn(cell, hit.Object);
            }
        }

        /// <summary>
        /// The pieces on the side being furnished keep catching rays while they are hidden for painting; only the house's
        /// solid parts take paint, and in the editor the pieces have nothing but triggers.
        /// </summary>
        private Triggers Aims => editor.UIMode == ColorMode ? Triggers.Ignore : Triggers.Hit;

        private void TouchPaintwork(MeshRenderer? touched)
        {
            // A miss keeps the selection: the open palette belongs to it.
            var isWall = editor.homeModel.colorableWalls.Contains(touched!);
            if (!isWall && !editor.homeModel.strips.Contains(touched!))
                return;
            editor.selectedRenderer = isWall ? touched : null;
            editor.SwitchViewModeToPlaceOrPaintMode(Mode.PaletteOpen, isWall);
        }

        private void StartFurnishing(SceneObject cells)
        {
            (editor.pickedCategoryIndex, editor.inPlaceMode) = (0, true);
            editor.SwitchViewModeToPlaceOrPaintMode(Mode.Furnishing);
            editor.pickedSideIndex = int.Parse(cells.Parent!.Name);
            editor.ShowHideGridsModelWallsItemsAtCurrentViewpoint(editor.pickedSideIndex);
            editor.StartRoutine(editor.SetItemInventoryUI());
            editor.UpdateFloorItemsRaycastLayer(Layers.Default, editor.pickedSideIndex);
            editor.SetOrResetCameraAndParentPositionAndRotation(cells);
        }
    }
}
