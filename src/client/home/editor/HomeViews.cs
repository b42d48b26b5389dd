/*
 * Builds the placement grids of the current floor, hides what stands between the viewer and the
 * room, and places the camera, all on the state held by HomeManager. InstantiateFloorGridLayout
 * must run first for a floor: it sets sideList and viewIndex, which the visibility, camera and
 * turning code read, and then makes the visibility and camera calls itself. TurnView repeats those
 * two calls for another viewing side. Side 0 is the floor and the walls follow from 1; a side's
 * object has its index as its name, which is parsed to find the side again.
 */
using Qelvora.Shell;
using static Qelvora.Home.HomeManager;
using static Qelvora.Home.HomeModelData;

namespace Qelvora.Home;

/// <summary>The editor's grids, what is shown from each viewpoint, and where the camera stands.</summary>
public static class HomeViews
{
    private const float Pitch = 22.5f;
    private const float CameraClearance = 0.375f;

    extension(HomeManager editor)
    {
        public void InstantiateFloorGridLayout()
        {
            // Both are set before the calls at the end, which look up sideList[viewIndex]; so a
            // rebuilt floor is first seen from side 1, a wall.
            var (grids, floor) = (editor.floorParent, editor.homeData.floors[editor.floorIndex]);
            (editor.viewIndex, editor.sideList) = (1, floor.sides);
            grids.Clear();

            // Scaled before the cells are made: cells that have moved would be checked against each other.
            grids.LocalScale = new(CellSize);
            grids.SetWorldY(floor.startAxisY);
            foreach (var (index, side) in floor.sides.Index())
            {
                var offsets = editor.homeModelData.gridTransformOffsetByFacing[(int)side.facing];
                var (start, turn) = (side.topDownGridXYStartPosition, offsets.sideRotationForFacingOutwards);
                var sideObject = grids.AddChild($"{index}", new(start.X, 0, start.Y));
                sideObject.Angles = new(turn.X, turn.Y, 0);
                var inner = sideObject.AddChild("Cells", offsets.sideChildPositionOffsetForAlignment);
                sideObject.SetActive(false);
                foreach (var (x, y) in side.Cells)
                    editor.placeModeGrid.Create(inner).Boot(editor, x, y, offsets.itemPositionOffsetToSpawnOnGrid);
            }

            editor.ShowHideGridsModelWallsItemsAtCurrentViewpoint(editor.UIMode);
            editor.SetOrResetCameraAndParentPositionAndRotation();
        }

        /// <param name="sideIndexToKeep">A side that is being furnished, or one of the two values of the UI mode.</param>
        public void ShowHideGridsModelWallsItemsAtCurrentViewpoint(int sideIndexToKeep)
        {
            var near = editor.sideList[editor.viewIndex].modelHideObjectListThisFloorBySideListHideIndexList;
            // In furnishing mode a grid shows unless the current view lists its side as near.
            // Otherwise the argument is compared as a side number: 2 shows side 2 alone, and a
            // value that matches no side shows no grid.
            bool Shows(int side) => sideIndexToKeep == FurnishingMode ? !near.Contains(side) : side == sideIndexToKeep;

            var bySide = editor.homeModel.hideObjectListByFloorList[editor.floorIndex].hideObjectListBySideList;
            // Furnishing hides what blocks the current view, and keeping side 0 uses the floor's
            // own list. With a wall nothing is hidden, so the loop over the house's children
            // switches all of them on again.
            var hidden = sideIndexToKeep switch
            {
                FurnishingMode => bySide[editor.viewIndex].hideObjectList,
                0 => bySide[0].hideObjectList,
                _ => [],
            };
            foreach (var side in editor.floorParent.Children)
                side.SetActive(Shows(int.Parse(side.Name)));
            foreach (var part in editor.homeModel.Self.Children)
                part.SetActive(!hidden.Contains(part));
            foreach (var item in editor.placedItemList)
                item.model.Show(item.Place.FloorIndex == editor.floorIndex && Shows(item.Place.WallIndex));
        }

        /// <summary>Frames the side that some cells belong to, or without them the house from the viewing side.</summary>
        public void SetOrResetCameraAndParentPositionAndRotation(SceneObject? cells = null)
        {
            var (camera, pivot) = (editor.Self, editor.Self.Parent!);
            if (cells?.Parent is { } sideObject)
            {
                var index = int.Parse(sideObject.Name);
                var size = editor.sideList[index].gridLengthHeightSize;
                (pivot.Position, pivot.Rotation) = (
                    sideObject.Position - new Vector3(CellSize / 2),
                    sideObject.Rotation
                );
                // Relative to the pivot, which is therefore placed first. The floor is seen from
                // twice the distance of a wall.
                camera.LocalPosition = new(
                    size.X / 8,
                    size.Y / 8,
                    -editor.placeModeDistanceFromSide * (index == 0 ? 2 : 1)
                );
                camera.Rotation = cells.Rotation;
                if (index != 0)
                    camera.Rotate(Pitch, 0, 0);
            }
            else
            {
                var side = editor.sideList[editor.viewIndex];
                var start = side.topDownGridXYStartPosition * CellSize;
                (pivot.Position, pivot.Rotation) = (new(start.X, 0, start.Y), Quaternion.Identity);
                camera.LocalPosition = new(
                    -0.5f,
                    editor.floorParent.Position.Y + side.gridLengthHeightSize.Y / 4,
                    -0.5f
                );
                // Looks across a corner: a facing with the value 1 gives a yaw of 45 degrees, 2
                // gives 135. The next line draws back along Forward, so the angles must be set
                // before it.
                camera.Angles = new(Pitch, (int)side.facing * 90 - 45, 0);
                camera.Position -= camera.Forward * editor.viewModeDistanceFromSide;
            }
            editor.DressArrows(placing: cells != null);
        }

        /// <summary>Sets the layer of the furniture on one side of this floor, or with no side of all furniture.</summary>
        public void UpdateFloorItemsRaycastLayer(int layer, int side)
        {
            foreach (var item in editor.placedItemList)
                if (side == NoSide || item.Place == new PlacementAttributes(side, editor.floorIndex))
                    item.model.Self.Layer = layer;
        }

        internal void StepCamera(string arrow)
        {
            var camera = editor.Self;
            var direction = arrow switch
            {
                "Up" => camera.Up,
                "Down" => -camera.Up,
                "Left" => -camera.Right,
                _ => camera.Right,
            };
            if (!Physics.Raycast(new(camera.Position, direction), out _, CameraClearance))
                camera.Position += direction * CellSize;
        }

        internal void ChangeFloor(int step)
        {
            // On the last floor the clamp gives back the same index, and nothing is rebuilt or
            // turned: with two floors, 1 + 1 becomes 1.
            var floor = Math.Clamp(editor.floorIndex + step, 0, editor.homeData.floors.Length - 1);
            if (floor == editor.floorIndex)
                return;
            editor.floorIndex = floor;
            editor.InstantiateFloorGridLayout();
        }

        internal void TurnView(int step)
        {
            var walls = editor.sideList.Count - 1;
            // Cycles through the walls and skips side 0. With four walls, view 1 and step -1 give
            // (0 - 1 + 4) % 4 + 1 = 4; without the added walls the remainder would be negative.
            editor.viewIndex = (editor.viewIndex - 1 + step + walls) % walls + 1;
            editor.ShowHideGridsModelWallsItemsAtCurrentViewpoint(editor.UIMode);
            editor.SetOrResetCameraAndParentPositionAndRotation();
        }

        private void DressArrows(bool placing)
        {
            foreach (var (index, arrow) in editor.arrowList.Index())
            {
                // While viewing, arrows from the third on take the second sprite and are turned.
                // The angle is written in both modes, so that going back to placing undoes the
                // turn.
                var turns = !placing && index >= 2;
                arrow.Self.SetLocalEulerAngleZ(
                    !turns ? 0
                    : index == 2 ? 270
                    : 90
                );
                arrow.Picture = editor.arrowSpriteAtlas[placing ? 1 : 0].spriteSet[turns ? 1 : 0];
                arrow.Sized(arrow.Picture.Size.X, arrow.Picture.Size.Y);
            }
        }
    }
}
