using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>
/// The house editor: its state, its modes and its buttons. It sits on the camera, whose parent is the pivot. The work is
/// in <see cref="HomeViews"/>, <see cref="HomeTouch"/>, <see cref="HomePlacement"/>, <see cref="HomeInventory"/> and
/// <see cref="HomeStorage"/>.
/// </summary>
public sealed class HomeManager : Component
{
    public const int FurnishingMode = -1;
    public const int ColorMode = -2;
    public const int NoSide = -1;

    /// <summary>Entries of <see cref="highlightColorSet"/>.</summary>
    public const int Conflict = 0,
        Selected = 1,
        Idle = 2;

    /// <summary>One side is being furnished.</summary>
    public bool inPlaceMode;

    /// <summary>The furniture picked in the bar; empty while a placed item is being moved.</summary>
    public string? pickedItemID;
    public string? pickedItemUID;
    public int floorIndex;
    public int pickedCategoryIndex;

    /// <summary>The side that the house is viewed from.</summary>
    public int viewIndex;
    public int pickedSideIndex = NoSide;
    public int UIMode = FurnishingMode;
    public Color stripColor = Color.Clear;
    public Quaternion rotationToRestoreIfUndo;

    /// <summary>The wall picked for painting; none means the strips.</summary>
    public MeshRenderer? selectedRenderer;
    public SceneObject? editingTransform;
    public Vector3 positionToRestoreIfUndo;
    public HomeModel homeModel = null!;
    public HomeModelData.Home homeData = null!;

    /// <summary>The frames of the picked tab and of the picked item.</summary>
    public readonly Graphic?[] pickedCategoryOrItemSelector = new Graphic?[2];
    public List<HomeModelData.Side> sideList = [];
    public readonly List<Color> wallColorList = [];
    public readonly List<ItemGroup> itemGroupList = [];
    public readonly List<PlacedItem> placedItemList = [];

    /// <summary>Floor furniture, then wall furniture.</summary>
    public readonly List<Category>[] inventory =
    [
        [],
        [],
    ];
    public required Color[] highlightColorSet;

    /// <summary>Released, then pressed.</summary>
    public required Color[] arrowColorSet;

    /// <summary>For walls, then for strips.</summary>
    public required Palette[] wallAndStripColorSetList;
    public required SceneObject[] UIList;
    public required HomeItemData homeItemData;
    public required HomeLandData homeLandData;
    public required HomeModelData homeModelData;
    public required ItemUIData itemUIData;
    public required Material itemHighlighter;
    public required Template<HomeGrid> placeModeGrid;
    public required Template<HomeIcon> itemIcon;
    public required Template<HomeIcon> tabIcon;
    public required Template inventoryPage;
    public required SceneObject floorParent;

    /// <summary>For viewing, then for placing.</summary>
    public required Atlas[] arrowSpriteAtlas;

    /// <summary>Each is shown after the action that it is named for.</summary>
    public required SceneObject[] switchButtonList;

    /// <summary>Up, down, left and right.</summary>
    public required Image[] arrowList;
    public int placeModeDistanceFromSide = 6;
    public int viewModeDistanceFromSide = 9;
    public string[] topDownCategorySortPriorityIfExist = [];

    /// <summary>The press that opened a side. The view moves under it, so it must not go on to pick something up.</summary>
    internal int spentTouch = -1;

    public event Action? Saved;

    public enum Mode
    {
        ItemEdited,
        Furnishing,
        PaletteClosed,
        PaletteOpen,
    }

    /// <summary>Until everything has arrived nothing can be changed or saved, or a save would wipe what is missing.</summary>
    public bool IsLoaded { get; internal set; }

    public bool IsPaletteOpen => !UIList[1].ActiveSelf;

    internal SceneObject InventoryBar => UIList[3];

    internal Button UndoButton => UIList[4].Children[2].Require<Button>();

    public void SwitchViewModeToPlaceOrPaintMode(Mode mode, bool isWall = false)
    {
        if (mode is Mode.ItemEdited or Mode.Furnishing)
        {
            foreach (var group in new[] { 0, 2, 3 })
                UIList[group].SetActive(mode == Mode.Furnishing);
            UIList[4].SetActive(mode == Mode.ItemEdited);
            UIList[4].Children[0].SetActive(!isWall);
            UIList[4].Children[1].SetActive(!isWall);
            return;
        }
        var open = mode == Mode.PaletteOpen;
        UIList[1].SetActive(!open);
        UIList[2].Children[0].SetActive(!open);
        UIList[2].Children[1].SetActive(open);
        if (open)
            FillPalette(isWall);
        else
            selectedRenderer = null;
    }

    public void OnActionButtonClicked(string action)
    {
        if (!IsLoaded)
        {
            if (action == "Quit")
                OnQuit();
            return;
        }
        switch (action)
        {
            case "Edit" or "Color" or "Back":
                FlipColorMode(action);
                break;
            case "Yes":
                this.ConfirmItem();
                break;
            case "No":
                this.RemoveItem();
                break;
            case "Undo":
                this.PutItemBack();
                break;
            case "Left" or "Right":
                editingTransform?.Rotate(0, 0, action == "Left" ? 90 : -90);
                break;
            case "Bin":
                PopupManager.instance.ShowPrompt(
                    Localization.Get("HomeSystem/WipeWarning"),
                    this.RemoveAllItems,
                    yesNo: true
                );
                break;
            default:
                this.Save(() => (action == "Quit" ? OnQuit : Saved)?.Invoke());
                break;
        }
    }

    public void OnBackButtonClicked()
    {
        if (IsPaletteOpen)
            SwitchViewModeToPlaceOrPaintMode(Mode.PaletteClosed);
        else if (inPlaceMode)
            LeavePlaceMode();
        else
            OfferToQuit();
    }

    public void OnArrowKeyClicked(string arrow)
    {
        if (!IsLoaded)
            return;
        if (inPlaceMode)
            this.StepCamera(arrow);
        else if (arrow is "Up" or "Down")
            this.ChangeFloor(arrow == "Up" ? 1 : -1);
        else
            this.TurnView(arrow == "Left" ? 1 : -1);
    }

    public void OnArrowKeyDown(Image arrow) => arrow.Color = arrowColorSet[1];

    public void OnArrowKeyUp(Image arrow) => arrow.Color = arrowColorSet[0];

    public void OnColorPalettePicked(Graphic cell) => ApplyColorToWallOrHomeStrips([cell.Color], close: true);

    /// <summary>One colour paints the selected wall, or else the strips. Any other number paints the walls in order.</summary>
    public void ApplyColorToWallOrHomeStrips(IReadOnlyList<Color> colors, bool close)
    {
        if (colors is not [var color])
        {
            homeModel.PaintWalls(colors);
            return;
        }
        if (selectedRenderer != null)
            selectedRenderer.Material.Color = wallColorList[homeModel.colorableWalls.IndexOf(selectedRenderer)] = color;
        else
            homeModel.PaintStrips(stripColor = color);
        if (close)
            OnBackButtonClicked();
    }

    public void OnQuit() =>
        SceneLoadingManager.instance.LoadPrevScene(
            SceneLoadingManager.LoadingSceneMode.ImageLoad,
            HomeKeys.SceneData(HomeKeys.LandUID, HomeKeys.LandSize)
        );

    protected override void OnCreate() => this.Load();

    protected override void OnUpdate()
    {
        if (IsLoaded)
            this.HandleTouch();
    }

    private void FillPalette(bool isWall)
    {
        var cells = UIList[2].Children[1].Find("Cells")!.Children.Select(cell => cell.Require<Graphic>()).ToList();
        if (!isWall)
            cells[^1].Color = homeData.defaultStripColor;
        foreach (var (cell, color) in cells.Zip(wallAndStripColorSetList[isWall ? 0 : 1].colorSet))
            cell.Color = color;
    }

    private void FlipColorMode(string action)
    {
        UIMode = UIMode == FurnishingMode ? ColorMode : FurnishingMode;
        this.ShowHideGridsModelWallsItemsAtCurrentViewpoint(UIMode == ColorMode ? ColorMode : pickedSideIndex);
        if (inPlaceMode)
            InventoryBar.SetActive(UIMode == FurnishingMode);
        if (action != "Back")
            foreach (var button in switchButtonList)
                button.SetActive(button.Name == action);
    }

    private void LeavePlaceMode()
    {
        inPlaceMode = false;
        this.PutItemBack();
        this.ClearItemInventoryUI();
        (pickedSideIndex, UIMode) = (NoSide, FurnishingMode);
        this.ShowHideGridsModelWallsItemsAtCurrentViewpoint(FurnishingMode);
        this.UpdateFloorItemsRaycastLayer(Layers.IgnoreRaycast, NoSide);
        this.SetOrResetCameraAndParentPositionAndRotation();
        if (switchButtonList[1].ActiveSelf)
            FlipColorMode("Back");
    }

    private void OfferToQuit()
    {
        string[] options = [Localization.Get("HomeSystem/QuitSave"), Localization.Get("HomeSystem/Quit")];
        var window = PopupManager.instance.CreateGeneralPopup(
            Localization.Get("HomeSystem/QuitWarning"),
            2,
            options,
            true,
            popupPrefabNum: 0
        );
        window.SetBtnCallbacks([
            () => window.ClosePopup(() => OnActionButtonClicked("Quit")),
            () => window.ClosePopup(OnQuit),
        ]);
        window.ShowPopup();
    }

    public sealed record Palette(Color[] colorSet);

    public sealed record Atlas(Picture[] spriteSet);

    public sealed record Category(string ID)
    {
        public readonly List<GetFurniture> itemList = [];
    }

    /// <summary>The placement ids that one kind of furniture had at the load.</summary>
    public sealed record ItemGroup(string? UID)
    {
        public readonly List<int> PIDList = [];
    }

    public sealed record PlacedItem(GetPlacedFurnitureListItem localData, HomeItem model)
    {
        public PlacementAttributes Place { get; } = PlacementAttributes.Read(localData.customAttributes);
    }
}
