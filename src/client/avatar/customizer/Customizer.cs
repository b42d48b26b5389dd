/*
 * Runs the avatar editor, from loading the owned parts to storing the result. OnStart hides the
 * previews behind a loading layer and asks for the inventories of both genders; when both requests
 * have ended, SetUp puts the stored look or the defaults on the preview and shows it. From then on
 * the buttons change the shown kit directly, and Sync copies its state back into the controls
 * after larger changes. Saving stores the nickname first and the look only once that has worked.
 * State held in pairs is indexed by gender, and popups share one list of callbacks.
 */
using System.Collections;
using Qel.Api;
using QelGameSignature;
using Qelvora.Presence;
using Qelvora.Shell;
using static Qelvora.Shell.SceneLoadingManager;

namespace Qelvora.Avatar;

/// <summary>The avatar editor: tries parts, colours and shapes on a preview, and stores the look and the nickname.</summary>
public sealed class Customizer : Component
{
    public const int HeadTab = 0,
        FaceTab = 1,
        BodyTab = 2,
        ClothesTab = 3;
    public const int WholeZoom = 0,
        FaceZoom = 1,
        BodyZoom = 2;
    public const float FaceDistance = 2.5f;
    private const int Male = 0,
        Female = 1,
        Both = 2;

    /// <summary>The inventory's gender filters. This and every other pair goes male, female.</summary>
    public string[] marker = ["M", "F"];
    public AvatarKitSettings[] db = [AvatarKitSettings.Male, AvatarKitSettings.Female];
    public required CustomizerItems[] own;
    public required AvatarKit[] model;
    public Color defaultSkin = RandomLook.SkinColors[1],
        defaultHair = RandomLook.HairColors[1];

    /// <summary>The camera that the zoom levels place, and its values at each level.</summary>
    public required Camera view;
    public required float[] fov,
        X,
        Y;
    public required float heightToCamY;

    /// <summary>The walk preview's top speed, and how fast it gets there.</summary>
    public float max = 1.6f,
        diff = 4f;

    public readonly ShapeSliders sliders = new();
    public Mid[] mids = [];
    public TextField input = null!;
    public Graphic skinButton = null!,
        hairButton = null!;

    /// <summary>The pad behind the open tab's button.</summary>
    public SceneObject main = null!;

    /// <summary>The colour panels, and the overlay that closes the open one.</summary>
    public SceneObject skinColor = null!,
        hairColor = null!,
        quit = null!;
    public SceneObject male = null!,
        female = null!,
        quitBtn = null!;

    /// <summary>Offered only until the user has an avatar.</summary>
    public readonly List<SceneObject> optional = [];
    public readonly List<SceneObject> maleOption = [],
        femaleOption = [];

    /// <summary>The frame of a collectable part, and the shine on the button that saves.</summary>
    public required Picture special,
        glow;

    public readonly List<string> OK = [],
        YN = [],
        nft = [];
    /// <summary>
    /// The callbacks by button index. OnStart adds two entries, and Ask replaces the first, so Ask
    /// must not run before OnStart; the second keeps closing the popup.
    /// </summary>
    public readonly List<PopupWindows.PopUpButtonDelegate?> option = [];
    public readonly List<int> exclude = [];
    public readonly List<Color> hairs = [];

    /// <summary>A hat is worn, so the hair list shows hair that fits under one.</summary>
    public readonly bool[] hat = new bool[2];
    /// <summary>
    /// The category last opened in each tab, indexed by tab, so that a reopened tab returns to it;
    /// null until one was opened.
    /// </summary>
    public readonly Graphic?[] last = new Graphic?[4];
    public PopupWindows? popup;
    public SceneObject? load,
        spawn,
        atm;
    public Color gen,
        skin;
    public int id,
        gender,
        rand;
    public bool doing;

    public AvatarKit Shown => model[gender];

    private static PopupManager Popups => PopupManager.instance;
    private static SceneLoadingManager Loader => SceneLoadingManager.instance;
    private static string Nickname => ApiGlobalSession.Instance.UserInfo?.nickname ?? "";
    private static bool CameFromSignIn => Loader.prevScene == TitleScene;
    /// <summary>
    /// The panel's last child is the marker of the chosen colour and not a swatch, so it is left
    /// out.
    /// </summary>
    private IEnumerable<Graphic> Swatches => hairColor.Children.SkipLast(1).Select(swatch => swatch.Require<Graphic>());

    /// <summary>Opens or closes the tab that the button is named after.</summary>
    public void Left(Graphic button)
    {
        // The button's name must be the tab's number. It is stored first because ZoomToTab and Mid
        // work on the current tab.
        id = int.Parse(button.Self.Name);
        var tab = mids[id];
        var opening = !tab.rect.ActiveSelf;
        foreach (var other in mids)
            other.rect.SetActive(opening && other == tab);
        main.SetActive(opening);
        main.Rect.AnchoredPosition = main.Rect.AnchoredPosition with { Y = (int)button.Self.Rect.AnchoredPosition.Y };
        ZoomToTab();
        // The body tab has sliders in place of part categories, so there is nothing to select.
        if (!opening || id == BodyTab)
            return;
        Mid(last[id] ?? tab.categories[0]);
        tab.ran = true;
    }

    /// <summary>Opens a category of the open tab.</summary>
    public void Mid(Graphic category)
    {
        var tab = mids[id];
        last[id] = category;
        tab.highlight!.Rect.AnchoredPosition = category.Self.Rect.AnchoredPosition;
        // Face categories each have their own list, numbered by the category's name, and are
        // switched by visibility. Other tabs refill one list with the parts of the tag that the
        // name gives.
        if (id != FaceTab)
        {
            Get(category.Self.Name, tab.lists[0]);
            return;
        }
        atm?.SetActive(false);
        atm = tab.lists[int.Parse(category.Self.Name)].Self;
        atm.SetActive(true);
    }

    public void Gender()
    {
        ShowGender(1 - gender);
        var head = mids[HeadTab].categories;
        // The third head category is not kept when switching to female; the second is opened in
        // its place.
        if (gender == Female && last[HeadTab]?.Self.Name == head[2].Self.Name)
            last[HeadTab] = head[1];
        // Comes before Mid, because Sync updates the hat flag that decides which hair Mid lists.
        Sync();
        if (id is not (FaceTab or BodyTab) && last[id] is { } category)
            Mid(category);
        Wave();
    }

    public void Randomize() =>
        Ask(
            "Customization/P4",
            () =>
            {
                Shown.Randomize();
                RandomParts();
                hairs.Clear();
                hairs.AddRange(Swatches.Select(swatch => swatch.Color));
                Shown.SetColor(BodyColorPart.Hair, Rng.Pick(hairs));
                Color(gender, reset: false);
                Sync();
                ClosePopup();
                Sparkle(1f);
            }
        );

    public void Reset() =>
        Ask(
            "Customization/P5",
            () =>
            {
                // Sync can only raise this flag, never lower it, so it has to be cleared here.
                hat[gender] = false;
                Replace(Resources.Load<Template>(gender == Female ? "FemaleNPC" : "MaleNPC")!);
                Color(gender, reset: true);
                Sync();
                ClosePopup();
            }
        );

    public void Save()
    {
        if (string.IsNullOrWhiteSpace(input.Text))
        {
            popup = InventoryRequests.ShowMessage(Localization.Get("Customization/P2"));
            return;
        }
        Ask("Customization/P6", SaveNickname);
        // Ask has just stored the new popup, and button 0 is the one that confirms.
        var shine = popup!.optionButton[0].GetInChildren<Image>(includeInactive: true)!;
        shine.At(Anchor.Center).Sized(glow.Size.X, glow.Size.Y).Picture = glow;
    }

    public void Quit() => Ask("Customization/P1", Leave);

    /// <summary>Gives one avatar, or with 2 both, the default colours; without a reset it only makes the hair opaque.</summary>
    public void Color(int gender, bool reset)
    {
        // Both gives the defaults even without a reset, since this shortcut handles a single
        // avatar.
        if (gender != Both && !reset)
        {
            gen = model[gender].GetColor(BodyColorPart.Hair);
            model[gender].SetColor(BodyColorPart.Hair, gen.WithAlpha(1f));
            return;
        }
        foreach (var kit in gender == Both ? model : [model[gender]])
        {
            kit.SetColor(BodyColorPart.Skin, defaultSkin);
            kit.SetColor(BodyColorPart.Hair, defaultHair);
        }
    }

    /// <summary>Opens or closes a colour panel. Closing the skin panel this way takes back what was only tried on.</summary>
    public void Pick(Graphic button)
    {
        var isSkin = button.Self.Name == "Skin";
        var panel = isSkin ? skinColor : hairColor;
        var opening = !panel.ActiveSelf;
        // Opening remembers the current skin, and closing puts it back on avatar and sample. A
        // colour tried in between is therefore lost unless the panel is closed by another way.
        if (isSkin)
        {
            if (opening)
                skin = Shown.GetColor(BodyColorPart.Skin);
            Shown.SetColor(BodyColorPart.Skin, skinColor.Children[0].Require<Graphic>().Color = skin);
        }
        panel.SetActive(opening);
        // The overlay takes the panel's name, so passing it to Pick closes the panel that is open.
        quit.Named(isSkin ? "Skin" : "Hair").SetActive(opening);
    }

    public void Apply(Graphic swatch)
    {
        var panel = swatch.Self.Parent!;
        quit.SetActive(false);
        // The panel's name must be the number of a body colour part.
        Shown.SetColor((BodyColorPart)int.Parse(panel.Name), hairButton.Color = swatch.Color);
        panel.Children[^1].LocalPosition = swatch.Self.LocalPosition;
        panel.SetActive(false);
    }

    public void Blend(Slider slider) => ShapeSliders.Blend(Shown, slider);

    public void Set(Slider slider) => ShapeSliders.Set(Shown, slider);

    public void Zoom(int level)
    {
        var at = view.Self.Position with { X = X[level] };
        // The height is set anew only when the zoom level changes, told by the field of view. Face
        // zoom then sets it in any case, adding a share of the avatar's height so that tall and
        // short faces are both in view.
        if (view.FieldOfView != fov[level])
            at.Y = Y[level];
        if (level == FaceZoom)
        {
            at = at with { Y = Y[level] + Shown.Height * heightToCamY, Z = FaceDistance };
            view.Self.LocalAngles = view.Self.LocalAngles with { X = 0 };
        }
        (view.Self.Position, view.FieldOfView) = (at, fov[level]);
    }

    /// <summary>Eases the avatar into a walk, or out of it.</summary>
    public void Walk()
    {
        // A second ramp would work on the same speed, so calls are ignored until the first one
        // ends.
        if (!doing)
            StartRoutine(Ramp(Shown.animator));
    }

    internal void PutOnHatHair()
    {
        hat[gender] = true;
        // Takes the first hair that fits under a hat; if none is owned or its id is not a number,
        // the hair stays as it is.
        if (own[gender].hatHair is [var first, ..] && int.TryParse(first, out var hair))
            Shown.SetPart(AvatarPartType.Hair, hair);
    }

    internal void Sparkle(float height)
    {
        var stars = ParticleEffects.Sparkles();
        (stars.Size, stars.Speed, stars.Gravity) = (0.08f, 1.5f, -0.3f);
        stars.BurstAt(Shown.Self.ToWorld(new(0, height, 0)), 24);
    }

    protected override void OnStart()
    {
        Popups.ShowLoadingLayer();
        OK.Add(Localization.Get("General/O2"));
        YN.AddRange([Localization.Get("General/O0"), Localization.Get("General/O1")]);
        option.AddRange([ClosePopup, ClosePopup]);
        quitBtn.SetActive(!CameFromSignIn);
        input.Text = Nickname;
        // The previews stay hidden from the character camera until SetUp has put the right look on
        // them.
        SetPreviewLayer(Layers.HideFromCharCam);
        this.CheckHoldings(ReadOwnedParts, dismissed: Leave);
    }

    protected override void OnEnable() => input.Validate = MenuManager.OnValidateInput;

    protected override void OnDisable() => input.Validate = null;

    private static void Leave() => Loader.LoadPrevScene(LoadingSceneMode.ImageLoad, Loader.GetLoadSceneData());

    // The stored look must be on the preview whatever became of the requests, or Save would overwrite it.
    private void ReadOwnedParts()
    {
        // Set before the first request, so that a quick answer cannot finish the count early. Each
        // request ends once, with or without an error, and the first error is kept to be shown
        // after SetUp.
        var pending = marker.Length;
        Error? failure = null;
        foreach (var (index, filter) in marker.Index())
            this.GetInventory(
                filter,
                items =>
                {
                    items.ForEach(item => Own(item, own[index]));
                    Ended(null);
                },
                Ended
            );

        void Ended(Error? error)
        {
            failure ??= error;
            if (--pending > 0)
                return;
            SetUp();
            if (failure != null)
                InventoryRequests.ShowError(failure);
        }
    }

    private void Own(GetUserGameInventoryReturnObject item, CustomizerItems parts)
    {
        if (item is not { tag: not ("Avatar" or "Currency"), vantraGameItemId: { } part })
            return;
        // Collectables are noted here even when their tag has no slot; the list only decides which
        // items get the special frame.
        if (item.itemType == InventoryRequests.Collectable)
            nft.Add(part);
        if (AvatarKitSettings.SlotOf(item.tag) != null)
            parts.Get(item.tag!).Add(part);
    }

    private void SetUp()
    {
        Popups.HideLoadingLayer();
        var save = GameSaveManager.instance;
        if (save.avatarJson != "")
        {
            optional.ForEach(control => control.SetActive(false));
            // Must come before Replace and Apply, which both work on the kit of the current
            // gender.
            ShowGender(save.GetAvatarIsMale() ? Male : Female);
            Replace(save.GetAvatarModel("NPC")!);
            Shown.Apply(save.AvatarSetup);
            Wave();
        }
        else
        {
            option[0] = ClosePopup;
            // The welcome popup has a single button, which closes it and then lets the avatar
            // wave.
            option[0] += Wave;
            Show("Customization/P0", OK);
            Color(Both, reset: true);
            sliders.ApplyTo(model[Male], model[Female]);
        }
        Sync();
        SetPreviewLayer(Layers.Default);
    }

    private void SetPreviewLayer(int layer) => Array.ForEach(model, kit => kit.Self.SetLayerOfTree(layer));

    private void Wave() => Shown.animator.SetInt("Action", 0);

    private void ShowGender(int shown)
    {
        gender = shown;
        foreach (var piece in maleOption.Append(male).Append(model[Male].Self))
            piece.SetActive(gender == Male);
        foreach (var piece in femaleOption.Append(female).Append(model[Female].Self))
            piece.SetActive(gender == Female);
    }

    private void Replace(Template body)
    {
        // The new body takes the old one's parent and place. The kit and its animator are new
        // objects afterwards, so they must be read through Shown again.
        var old = Shown.Self.Hidden();
        load = body.Create(old.Parent);
        (load.LocalPosition, load.LocalRotation) = (old.LocalPosition, old.LocalRotation);
        model[gender] = load.Require<AvatarKit>();
        old.Destroy();
    }

    private void Get(string tag, ScrollView list)
    {
        list.Content.Clear();
        list.Offset = 0f;
        // With a hat on, the ids come from the hat hair list, but the presets are still looked up
        // under Hair.
        var underHat = tag == "Hair" && hat[gender];
        foreach (var part in own[gender].Get(underHat ? "HatHair" : tag))
        foreach (var preset in db[gender].GetPresets(tag).Where(preset => $"{preset.id}" == part))
        {
            spawn = Resources.Load<Template>("CustomizerItem")!.Create(list.Content);
            spawn.Name = $"{tag}_{preset.id}";
            spawn.Children[0].Named(spawn.Name).Require<Image>().Picture =
                preset.id == 0 ? Pictures.Get("avatar/none") : preset.icon;
            if (!underHat && nft.Contains(part))
                spawn.Require<Image>().Picture = special;
        }
    }

    private void RandomParts()
    {
        if (gender == Female)
            exclude.Add((int)AvatarPartType.Beard);
        foreach (var slot in AvatarKitSettings.Slots)
        {
            var owned = own[gender].Get((int)slot);
            if (owned.Count == 0)
                continue;
            // The last owned part of a slot is not drawn.
            rand = Rng.Range(0, owned.Count - 1);
            // A draw of 0 counts as no hat. Any other hat brings its own hair, and Hair is
            // excluded so that a later draw cannot replace it.
            if (slot == AvatarPartType.Hat && rand == 0)
                hat[gender] = false;
            else if (slot == AvatarPartType.Hat)
            {
                exclude.Add((int)AvatarPartType.Hair);
                PutOnHatHair();
            }
            if (!exclude.Contains((int)slot) && int.TryParse(owned[rand], out var part))
                Shown.SetPart(slot, part);
        }
        // The list is a field, so what is left in it would also limit the next draw.
        exclude.Clear();
    }

    /// <summary>Reads the shown avatar back into every control.</summary>
    private void Sync()
    {
        skinColor.Children[0].Require<Graphic>().Color = skinButton.Color = Shown.GetColor(BodyColorPart.Skin);
        var hair = hairButton.Color = Shown.GetColor(BodyColorPart.Hair);
        hat[gender] |= Shown.GetPart(AvatarPartType.Hat) > 0;
        // The marker moves only to a swatch that equals the hair colour but for rounding; with no
        // match it stays where it was.
        foreach (var swatch in Swatches.Where(swatch => Channels(swatch.Color, hair) < 1e-10f))
            hairColor.Children[^1].LocalPosition = swatch.Self.LocalPosition;
        if (id == HeadTab && last[HeadTab] == mids[HeadTab].categories[0])
            Get("Hair", mids[HeadTab].lists[0]);
        ZoomToTab();
        sliders.ReadFrom(Shown);

        static float Channels(Color a, Color b) =>
            new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared();
    }

    private void ZoomToTab() =>
        Zoom(
            !mids[id].rect.ActiveSelf ? WholeZoom
            : id <= FaceTab ? FaceZoom
            : BodyZoom
        );

    private IEnumerator Ramp(Animator animator)
    {
        doing = true;
        // The loop can overshoot by one step, so a finished walk-out may leave the speed a little
        // below 0, which still counts as standing. From 0 to 1.6 at 4 per second takes about 0.4
        // seconds.
        var rising = animator.GetFloat("Speed") <= 0f;
        // The null check ends the ramp when Replace destroys the body during it, so that doing is
        // still cleared.
        while (animator != null && animator.GetFloat("Speed") is var speed && (rising ? speed < max : speed > 0f))
        {
            animator.SetFloat("Speed", speed + Time.Delta * (rising ? diff : -diff));
            yield return null;
        }
        doing = false;
    }

    private void SaveNickname()
    {
        ClosePopup();
        Popups.ShowLoadingLayer();
        ApiManager.instance.EditNickname(input.Text.Trim(), this.WhileAlive<string>(_ => SaveLook()), SaveFailed);
    }

    private void SaveLook()
    {
        var save = GameSaveManager.instance;
        Log.Info("New Nickname" + Nickname);
        // Read once before the request, so the copy kept locally on success is exactly what was
        // sent.
        var json = Shown.GetSetup().ToJson();
        ApiManager.instance.InsertOrUpdatePreference(
            [
                new("USER_DATA", "AVATARJSON", json),
                new("USER_DATA", "CURRENT_CHAR", $"Avatar_{(gender == Female ? "Female" : "Male")}_None"),
            ],
            _ =>
            {
                save.avatarJson = json;
                save.SetAvatarAsCharacter();
                if (CameFromSignIn)
                    Loader.LoadScene("CityScene", LoadingSceneMode.ImageLoad);
                else
                    Leave();
                Popups.HideLoadingLayer();
            },
            SaveFailed
        );
    }

    private void SaveFailed(Error error)
    {
        // The answer may come after the editor is gone, when there is no object left to show the
        // error on.
        if (!IsDestroyed)
            InventoryRequests.ShowError(error, Self);
    }

    private void Ask(string term, PopupWindows.PopUpButtonDelegate yes)
    {
        option[0] = yes;
        Show(term, YN);
        popup!.EscapeDeclines();
    }

    private void Show(string term, List<string> buttons)
    {
        popup = Popups.CreateGeneralPopup(Localization.Get(term), buttons.Count, buttons, crossButtonIsOn: false);
        popup.SetBtnCallbacks(option);
        popup.ShowPopup();
    }

    private void ClosePopup() => popup!.ClosePopup();
}
