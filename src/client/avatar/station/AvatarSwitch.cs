using System.Collections;
using QelGameSignature;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Avatar;

/// <summary>Lists the avatars that the user can walk with, and changes into the chosen one.</summary>
public sealed class AvatarSwitch : Component
{
    private const float Headroom = 2.5f;

    public required Template<AvatarButton> buttonPrefab;
    public required SceneObject buttonScroll;

    /// <summary>Hidden once the new body has appeared.</summary>
    public required SceneObject menuPanel;
    public required SceneObject ContentPage;

    /// <summary>Says what to do, or why nothing can be done here.</summary>
    public required Label hint;

    /// <summary>What counts as being in the way overhead.</summary>
    public int layerMaskInt = Layers.Mask(0, 4, 7, 10);

    public readonly List<string> avatars = [];
    public readonly List<AvatarScriptableObject> AvatarList = [];
    public SceneObject? player;
    public string avatarPrefabName = "";
    public bool canSwitch = true;
    public bool isChanging,
        isCurrentChar;

    private bool listing;

    /// <summary>Raised when the user's choice has been stored as the current character.</summary>
    public static event Action? Chosen;

    private static string Worn => Player.Local?.characterID ?? "";

    /// <summary>Changes into the avatar of that current character text.</summary>
    public void AvatarButton(string avatarId)
    {
        if (isChanging)
            return;
        isChanging = true;
        ApiManager.instance.InsertOrUpdatePreference(
            [new("USER_DATA", "CURRENT_CHAR", avatarId)],
            _ =>
            {
                isChanging = false;
                GameSaveManager.instance.currentCharacter = avatarId;
                Chosen?.Invoke();
                if (Player.Local is not { } local)
                    return;
                local.ChangeCharacter();
                RelayaController.instance.OnSelfPlayerSpawned = () =>
                {
                    if (menuPanel != null)
                        menuPanel.SetActive(false);
                };
            },
            _ =>
            {
                isChanging = false;
                PopupManager.instance.ShowNotice(Localization.Get("Menu/Get_Inventory_Fail"));
            }
        );
    }

    protected override void OnEnable()
    {
        ContentPage.SetActive(false);
        listing = true;
        PopupManager.instance.ShowLoadingLayer();
        this.CheckHoldings(() =>
            this.GetInventory(
                InventoryRequests.AnyGender,
                List,
                error => InventoryRequests.ShowError(error),
                InventoryRequests.Collectable,
                tags: ["Avatar"]
            )
        );
        player = Player.Local?.Self;
        // A seat holds on to the body that sat down, and would not let a new one get up.
        var seated = SceneObject.FindAll<Sit>().Any(seat => seat.sitting || seat.sleeping);
        canSwitch =
            player != null
            && !seated
            && !Physics.Raycast(
                new(player.Position + Vector3.Up, Self.Up),
                out _,
                Headroom,
                layerMaskInt,
                Triggers.Ignore
            );
        hint.Term =
            canSwitch ? "Switch/Hint"
            : seated ? "Switch/Seated"
            : "Switch/NoRoom";
        buttonScroll.Clear();
    }

    protected override void OnDisable()
    {
        // Hiding the panel ends the routine that would have taken the layer down.
        if (listing && PopupManager.instance != null)
            PopupManager.instance.HideLoadingLayer();
        listing = false;
        foreach (var button in buttonScroll.Children)
            button.Destroy();
        AvatarList.ForEach(Catalogue.Release);
        AvatarList.Clear();
    }

    private void List(List<GetUserGameInventoryReturnObject> items)
    {
        // The answer to an earlier showing must not add a second set of buttons.
        if (!IsRunning || buttonScroll.Children.Count > 0)
            return;
        avatars.Clear();
        avatars.AddRange(items.Select(item => item.vantraGameItemId).OfType<string>().Distinct());
        AddCustomised();
        PopupManager.instance.ShowLoadingLayer();
        StartRoutine(AddCollectables());
    }

    private void AddCustomised()
    {
        var save = GameSaveManager.instance;
        avatarPrefabName = save.GetAvatarIsMale() ? "Avatar_Male" : "Avatar_Female";
        isCurrentChar = Worn.Contains("Avatar");
        var table = Resources.Load<AvatarScriptableObject>($"AvatarSettings/{avatarPrefabName}_None");
        var picture =
            save.avatarJson == "" ? table?.assets[0].profileSprite : AvatarPictures.Portrait(save.AvatarSetup);
        var button = Offer(avatarPrefabName + "_None");
        button.Setup(picture, isCurrentChar, 0, 0, 0.5f);
        button.caption.Term = "Switch/Own";
        button.gotoCustomBtn.SetActive(canSwitch);
    }

    private IEnumerator AddCollectables()
    {
        var shown = 0;
        foreach (var id in avatars)
        {
            if (id.Split('_', 2) is not [var key, var variant])
                continue;
            var load = Catalogue.Load<AvatarScriptableObject>(key);
            yield return load;
            if (load.Result is not { } table)
                continue;
            AvatarList.Add(table);
            if (
                table.assets.Find(entry => entry.id == variant) is not { } character
                || table.offsetDatas is not [var place, ..]
            )
                continue;
            var button = Offer(id).Named(key + character.id);
            button.Setup(character.profileSprite, Worn == id, place.offsets.X, place.offsets.Y, place.scale);
            button.caption.Text = Goods.Words(id).Name;
            button.gotoCustomBtn.SetActive(false);
            shown++;
        }
        // A newcomer sees one button, and should learn where the others come from.
        if (canSwitch && shown == 0)
            hint.Term = "Switch/Alone";
        ContentPage.SetActive(true);
        listing = false;
        PopupManager.instance.HideLoadingLayer();
    }

    private AvatarButton Offer(string avatarId)
    {
        var entry = buttonPrefab.Create(buttonScroll);
        if (canSwitch)
            entry.button.Clicked += () => AvatarButton(avatarId);
        else
            entry.DisableButton();
        return entry;
    }
}
