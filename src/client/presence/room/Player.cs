/*
 * Holds a user's shared identity in the fields of a NetworkObject and runs the life of the body
 * that shows it. For the own user, Spawned leads through BecomeLocal and InitPlayer to
 * ChangeCharacter, which syncs outfits and then calls Rebuild. An old body is despawned first;
 * CreateCharacter and SpawnBody make the next, and its CharacterObj calls AfterCharSpawn, which
 * sets ready. Players of other users build no body here but offer greeting buttons. IsSpawned and
 * the rebuilds counter tell late callbacks that they are out of date.
 */
using Qel.Api;
using Qelvora.Avatar;
using Qelvora.Protocol;
using Qelvora.Services;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Presence;

/// <summary>One user in a room: the identity and choice of character that all see, and the body that shows them.</summary>
public sealed class Player : NetworkComponent
{
    public const int NoCar = -1;

    private const int CharacterField = 2,
        NameField = 3,
        CarField = 4;
    private const int CharacterLength = 32,
        NameLength = 16;
    private const float GreetingDistance = 1.4f;

    public required SceneObject cameraRoot;
    public required WorldText playerNameText;
    public required SceneObject playerInfoBox;
    public required SceneObject btnBox;
    public required SceneObject addBtn;
    public required SceneObject friendBtn;
    public Template? spawnFXPrefab;
    public SceneObject? playerBody;
    public MenuManager? menu;
    public string avatarJson = "";
    /// <summary>
    /// Outlives the body: CharacterObj saves the controller's yaw here on despawn and passes it to
    /// Init for the next body.
    /// </summary>
    public float lastVistrelTargetYaw = ThirdPersonController.OwnYaw;

    /// <summary>The shared avatar content has been loaded for this player.</summary>
    public bool one_use;

    private ContentHandle<AvatarScriptableObject>? _handle;
    /// <summary>
    /// Number of the latest rebuild. ChangeCharacter raises it, and a callback that remembers a
    /// lower number drops out through IsCurrent.
    /// </summary>
    private int rebuilds;
    /// <summary>
    /// True from ChangeCharacter to AfterCharSpawn, while the loading layer waits for a body. If
    /// the player despawns in between, Despawned has to hide the layer.
    /// </summary>
    private bool awaitsBody;
    /// <summary>
    /// The time up to which the greeting buttons stay visible without a new contact.
    /// </summary>
    private float nearUntil;

    /// <summary>The own user's player; null while there is none.</summary>
    public static Player? Local
    {
        // Testing IsSpawned makes a player that has left read as null, so Leave need not clear
        // this.
        get => field != null && field.IsSpawned ? field : null;
        private set;
    }

    /// <summary>The body stands. Portals and teleports move only a player that is ready.</summary>
    public bool ready { get; private set; }
    public bool isSelf { get; private set; }
    public bool isChangingChar { get; private set; }
    public bool IsSpawned { get; private set; }
    public ThirdPersonController Controller => field ??= Self.Require<ThirdPersonController>();

    public string characterID
    {
        // Cut on reading as well as on writing, so callers get at most 32 characters whatever the
        // slot holds.
        get => Cut(State()[CharacterField], CharacterLength);
        set => State()[CharacterField] = Cut(value, CharacterLength);
    }

    /// <summary>The nickname.</summary>
    public string playerName
    {
        get => Cut(State()[NameField], NameLength);
        set => State()[NameField] = Cut(value, NameLength);
    }

    /// <summary>The user name, which chat addresses. The room vouches for it and for <see cref="playerUID"/>.</summary>
    public string playerID
    {
        get => State()[RoomWire.UserNameField];
        private set => State()[RoomWire.UserNameField] = value;
    }

    public string playerUID
    {
        get => State()[RoomWire.UserIdField];
        private set => State()[RoomWire.UserIdField] = value;
    }

    /// <summary>The scooter ridden, or <see cref="NoCar"/>.</summary>
    public int carID
    {
        // Text that is no number, such as an empty slot, reads as NoCar.
        get => int.TryParse(State()[CarField], out var id) ? id : NoCar;
        set => State()[CarField] = value.ToString();
    }

    public static void OnCharacterChanged(Player changed) =>
        Log.Info($"OnCharacterChanged {changed == Local} {changed.characterID}");

    public static void OnCarChanged(Player changed)
    {
        Log.Info($"OnCarChanged {changed == Local} {changed.carID}");
        if (changed.playerBody != null)
            changed.playerBody.Get<InstantiateCar>()?.insCar(changed.isSelf, changed.carID);
    }

    public static void OnBeforeCharacterSpawn(RoomRunner runner, NetworkObject spawned) { }

    public void InitPlayer()
    {
        var user = ApiGlobalSession.Instance.UserInfo;
        (playerName, playerID, playerUID) = (user?.nickname ?? "", user?.name ?? "", user?.id ?? "");
        ChangeCharacter();
        if (!StageSceneManager.instance.disableMap)
            StageSceneManager.instance.InstantiateMiniMap();
    }

    /// <summary>Rebuilds the own body from the saved current character.</summary>
    public void ChangeCharacter()
    {
        (ready, awaitsBody) = (false, true);
        PopupManager.instance.ShowLoadingLayer();
        var rebuild = ++rebuilds;
        // The reply may come after another change. If rebuild 1 is still waiting when 2 starts,
        // the reply to 1 finds the counter at 2 and does nothing, so only the latest change goes
        // on to Rebuild.
        OutfitManager.instance.Sync(
            CharacterSets.IsCustomisable(GameSaveManager.instance.currentCharacter),
            recheck =>
            {
                if (IsCurrent(rebuild))
                    Rebuild(recheck);
            }
        );
    }

    public void CreateCharacter()
    {
        carID = NoCar;
        // A character that this version does not know must not leave the user without a body.
        if (CharacterSets.BodyOf(characterID) == null)
            characterID = GameSaveManager.instance.GetAvatarCharacterString();
        // A customisable character's set comes straight from Resources, so its body can be spawned
        // at once. Other sets are loaded through the Catalogue and spawn when that completes.
        if (CharacterSets.IsCustomisable(characterID))
        {
            SpawnBody(CharacterSets.Find(characterID)!);
            return;
        }
        // Copies the counter without raising it, as this load belongs to the rebuild under way. A
        // later ChangeCharacter makes its result stale.
        var rebuild = rebuilds;
        _handle?.Release();
        _handle = Catalogue.Load<AvatarScriptableObject>(CharacterSets.KeyOf(characterID));
        _handle.Completed += loaded =>
        {
            if (IsCurrent(rebuild))
                SpawnBody(loaded.Result!);
        };
    }

    /// <summary>Shows the friend target in place of the add target once a friendship or a request turns up.</summary>
    public void CheckFriend()
    {
        // Friends, sent requests and received requests are three separate queries, and a match in
        // one is enough. Their replies may come in any order, because a list without this user
        // changes nothing.
        var api = ApiManager.instance;
        api.GetFriendList(
            reply => Scan("GetFriendList Success", reply.list?.Select(friend => friend.friendUserId)),
            Failed
        );
        foreach (var (type, word) in new[] { ("sent", "Sent"), ("received", "received") })
            api.GetFriendRequestList(
                type,
                reply => Scan($"GetFriendRequestList {word} Success", reply.list?.Select(request => request.userId)),
                Failed
            );

        void Scan(string line, IEnumerable<string?>? ids)
        {
            Log.Info(line);
            // A reply can arrive after the player has left. A missing list gives null here, which
            // does not count as a match.
            if (IsSpawned && ids?.Contains(playerUID) == true)
                ShowAsFriend(true);
        }

        static void Failed(Error error) => Log.Info(error.message ?? "");
    }

    public void ShowAsFriend(bool linked)
    {
        addBtn.SetActive(!linked);
        friendBtn.SetActive(linked);
    }

    /// <summary>
    /// Called by CharacterObj once the body is dressed and the controller set up. It needs
    /// playerBody, which SetupCoroutine has set by then.
    /// </summary>
    public void AfterCharSpawn()
    {
        playerNameText.Text = playerName;
        cameraRoot.SetParent(playerBody);
        playerInfoBox.LocalPosition = new(0, Controller._controller.Height + 0.2f, 0);
        playerInfoBox.SetParent(playerBody);
        playerInfoBox.SetActive(!isSelf);
        if (isSelf)
        {
            // The traveller sits on the player and outlasts its bodies, so a change of character
            // must not add a second one.
            if (Get<TeleportTraveller>() == null)
                Self.Add(new TeleportTraveller());
            // Called again for each new body with the same player object, so a marked method must
            // expect to meet what it added before.
            OwnAvatarPartAttribute.Fit(Self, Scenes.Active.Name);
            ThirdPersonCamera.instance.brain.Enabled = true;
            // Taken out and cleared before they run, so the handlers serve one spawn, and one
            // registered while they run is kept for the next.
            var spawned = RelayaController.instance.OnSelfPlayerSpawned;
            RelayaController.instance.OnSelfPlayerSpawned = null;
            Log.Guard(spawned);
            PopupManager.instance.HideLoadingLayer();
        }
        (ready, awaitsBody) = (true, false);
    }

    /// <summary>
    /// Moves the camera root and the info box back to the player, so that they do not go with the
    /// body they hang under.
    /// </summary>
    public void ResetObjParent()
    {
        cameraRoot.SetParent(Self);
        playerInfoBox.SetParent(Self);
        (playerBody, ready) = (null, false);
    }

    /// <summary>
    /// One text for each slot, 0 to 4. The last is CarField, which starts as "-1".
    /// </summary>
    internal static string[] InitialFields() => ["", "", "", "", NoCar.ToString()];

    protected internal override void Spawned()
    {
        (IsSpawned, isSelf) = (true, Network!.HasInputAuthority);
        // CharacterObj.SetupCoroutine waits for this entry before it attaches a body.
        RelayaController.instance.playerList[Network.InputAuthority] = this;
        Self.SetLayerOfTree(isSelf ? Layers.Player : Layers.NonControlPlayer);
        playerInfoBox.SetActive(!isSelf);
        btnBox.SetActive(false);
        if (isSelf)
            BecomeLocal();
        else
        {
            Self.Name = "Player " + playerID;
            Self.Add(new SphereCollider { Radius = GreetingDistance, IsTrigger = true });
            ShowAsFriend(false);
            CheckFriend();
        }
    }

    protected internal override void Despawned()
    {
        Leave();
        if (!isSelf)
            return;
        // Keeps the last pose of the own player for a respawn.
        var hub = StageSceneManager.instance;
        (hub.isRespawn, hub.lastSpawnPos, hub.lastSpawnRot) = (true, Self.Position, Self.Rotation);
        ThirdPersonCamera.instance.brain.Enabled = false;
        if (awaitsBody)
            PopupManager.instance.HideLoadingLayer();
    }

    /// <summary>
    /// A new name is shown at once only when the body stands; before that, AfterCharSpawn will
    /// write the current one.
    /// </summary>
    protected internal override void FieldChanged(int slot)
    {
        if (slot == CharacterField)
            OnCharacterChanged(this);
        else if (slot == CarField)
            OnCarChanged(this);
        else if (slot == NameField && ready)
            playerNameText.Text = playerName;
    }

    protected override void OnUpdate()
    {
        if (btnBox.ActiveSelf && Time.Now > nearUntil)
            btnBox.SetActive(false);
    }

    // Both the capsule and the greeting sphere report contacts, so one's exit says nothing: a stay that stops does.
    protected override void OnTriggerStay(Collider other)
    {
        // Reacts only on other users' players, and only to a collider whose parent is on the
        // Player layer, such as the reach that AddReach hangs under the own player. Spheres of 1.4
        // and 1.5 touch when their centres are 2.9 apart.
        if (isSelf || other.Self.Parent?.Layer != Layers.Player)
            return;
        // Each contact renews the 0.1 s; once contacts stop, OnUpdate hides the buttons.
        nearUntil = Time.Now + 0.1f;
        btnBox.SetActive(true);
    }

    protected override void OnDestroy() => Leave();

    /// <summary>
    /// Shortens by one more when the cut would split a surrogate pair. At length 16, an emoji in
    /// positions 15 and 16 is dropped whole and 15 characters remain.
    /// </summary>
    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    /// <summary>
    /// The compiler passes the name of the calling property, so the error can say which one was
    /// used too early.
    /// </summary>
    private NetworkObject State([System.Runtime.CompilerServices.CallerMemberName] string property = "") =>
        Network
        ?? throw new InvalidOperationException(
            $"Error when accessing Player.{property}. Networked properties can only be accessed when Spawned() has been called."
        );

    private bool IsCurrent(int rebuild) => IsSpawned && rebuild == rebuilds;

    private void BecomeLocal()
    {
        Local = this;
        // Hearing moves from the main listener to the own player; Leave switches the main one on
        // again.
        Self.Add(new AudioListener());
        SoundManager.instance.mainListener.Enabled = false;
        // The user name is still empty here, and the world's triggers know the own avatar by exactly this name.
        Self.Name = "Self Player " + playerID;
        PlayerTemplate.AddReach(Self);
        Self.Add(new PlayerTaps());
        menu = MenuManager.Current;
        InitPlayer();
    }

    private void Leave()
    {
        // Both Despawned and OnDestroy come here, and this test makes the second call do nothing.
        if (!IsSpawned)
            return;
        IsSpawned = false;
        _handle?.Release();
        if (RelayaController.instance != null)
        {
            var players = RelayaController.instance.playerList;
            // A newer player may already be listed under the same authority, and its entry must
            // stay.
            if (ReferenceEquals(players.GetValueOrDefault(Network!.InputAuthority), this))
                players.Remove(Network.InputAuthority);
        }
        if (isSelf && SoundManager.instance != null)
            SoundManager.instance.mainListener.Enabled = true;
    }

    private void Rebuild(bool recheck)
    {
        (characterID, avatarJson) = (GameSaveManager.instance.currentCharacter, GameSaveManager.instance.avatarJson);
        // Starts another round with a new number, after taking over the saved character and look.
        if (recheck)
        {
            ChangeCharacter();
            return;
        }
        ControlInputUI.Current?.UpdateScooterButton(CharacterSets.IsCustomisable(characterID));
        if (playerBody == null)
        {
            CreateCharacter();
            return;
        }
        // Tells the callback below that this despawn is a swap, so a new body is due. SpawnBody
        // resets it.
        isChangingChar = true;
        _handle?.Release();
        _handle = null;
        var body = playerBody.Require<CharacterObj>();
        // Set before Despawn, which triggers it. The next body is created only when the old one
        // has gone.
        body.OnCharacterDespawned = () =>
        {
            playerInfoBox.SetActive(false);
            if (isChangingChar)
                CreateCharacter();
        };
        Network!.Runner.Despawn(body.Network!);
    }

    private void SpawnBody(AvatarScriptableObject set)
    {
        if (!CharacterSets.IsCustomisable(characterID))
            Log.Info("Networkobj ----->" + CharacterSets.BodyOf(characterID)?.Name);
        // The character id serves as the template key, from which CharacterObj later chooses how
        // to dress the body.
        Network!.Runner.Spawn(characterID, Self.Position, Self.Rotation, OnBeforeCharacterSpawn);
        isChangingChar = false;
        var picture = CharacterSets.EntryOf(set, characterID)!.profileSprite;
        var isAvatar = CharacterSets.IsCustomisable(characterID);
        // Customisable avatars are drawn centred at half size; others use the placement stored in
        // their set.
        var (offsets, scale) = isAvatar ? new(Vector3.Zero, 0.5f) : CharacterSets.ProfilePlacement(set);
        menu?.SetIcon(picture, isAvatar, offsets.X, offsets.Y, scale);
        // Without a HUD the menu icon is already set, and only the HUD's icon and emotes are
        // skipped.
        if (ControlInputUI.Current is not { } hud)
            return;
        hud.SetIcon(picture, isAvatar, offsets.X, offsets.Y, scale);
        // A customised avatar's emotes are shown as its own look makes them.
        var gestures =
            isAvatar && GameSaveManager.instance.avatarJson is { Length: > 0 } look
                ? AvatarPictures.Gestures(AvatarSetupRecord.FromJson(look))
                : set.actionSprites;
        hud.Self.GetInChildren<ActionMenu>(includeInactive: true)?.SetActionBtnsImgs(gestures);
    }
}
