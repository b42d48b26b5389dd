/*
 * Joins a spawned body to the player with the same input authority and dresses it while its layer
 * keeps it hidden. Spawned starts SetupCoroutine, which waits for the player and picks one of
 * three ways to dress: a loaded asset set, the own saved look, or a look fetched by user name.
 * Each ends in SetController, which wires up the controller and shows the body. Despawned detaches
 * the player and releases the set. Dressing callbacks can arrive after that, so they test IsGone.
 */
using System.Collections;
using Qelvora.Avatar;
using Qelvora.Services;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>A user's visible body. It finds its player, dresses itself unseen, and then takes the player's controls.</summary>
public sealed class CharacterObj : NetworkComponent
{
    /// <summary>The content group of all characters.</summary>
    public const string Key = "Avatar";

    public List<SkinnedMeshRenderer> mesh = [];

    /// <summary>Runs once when the body is despawned.</summary>
    public Action? OnCharacterDespawned;

    private bool despawned;

    public Player? playerParent { get; private set; }
    public AvatarScriptableObject? avatarScriptableObject { get; private set; }

    private bool IsGone => despawned || IsDestroyed;

    public void HideFromCam() => Self.SetLayerOfTree(Layers.HideFromCharCam);

    public void ReShowFromCam() => Self.SetLayerOfTree(Layers.Avatar);

    public IEnumerator SetupCoroutine()
    {
        Player? player;
        while (!RelayaController.instance.playerList.TryGetValue(Network!.InputAuthority, out player))
            yield return null;
        (playerParent, player.playerBody) = (player, Self);
        // Needs playerParent, so it comes after the assignment above; without a player it returns
        // at once.
        Loadavatarsmesh();
        Self.SetParent(player.Self);
        (Self.LocalPosition, Self.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (!CharacterSets.IsCustomisable(Network.TemplateKey))
            DressCollectable(Network.TemplateKey);
        else if (player.isSelf)
            Dress(GameSaveManager.instance.avatarJson);
        else
            DressAs(player.playerID);
    }

    public void Loadavatarsmesh()
    {
        if (playerParent is not { one_use: false } player)
            return;
        Log.Info("Loadavatarsmesh");
        mesh = [.. Self.GetAllInChildren<SkinnedMeshRenderer>()];
        // Only success sets one_use, so after a failed load the player's next body tries again.
        Catalogue.LoadAll<AvatarScriptableObject>(Key).Completed += group =>
        {
            player.one_use = group.Succeeded;
            group.Release();
        };
    }

    public void SetController()
    {
        var player = playerParent!;
        var controller = player.Controller;
        Get<AnimationEvent>()?.SetController(controller);
        controller._character = Self;
        controller.Init(player.isSelf, player.lastVistrelTargetYaw);
        controller.AvatarSetting();
        Get<InstantiateCar>()?.Init(player.isSelf);
        player.AfterCharSpawn();
        // Must follow AfterCharSpawn: the player's info box hangs under the body by then, so its
        // buttons get the Avatar layer too, which is the one PlayerTaps casts its ray against.
        ReShowFromCam();
        if (player.isSelf)
            player.spawnFXPrefab?.Create(player.Self.Position, parent: Self);
    }

    protected internal override void Spawned()
    {
        // Outside single mode, a body without state authority is switched off before the setup
        // starts. It has no playerParent, so Despawned leaves the players alone.
        if (Network!.Runner.Mode != GameMode.Single && !Network.HasStateAuthority)
        {
            Log.Info("Accident character made by " + Network.InputAuthority);
            Self.SetActive(false);
            return;
        }
        HideFromCam();
        StartRoutine(SetupCoroutine());
    }

    protected internal override void Despawned()
    {
        despawned = true;
        // Another body may have taken this one's place in playerBody; the player is then not
        // reset.
        if (playerParent != null && playerParent.playerBody == Self)
        {
            playerParent.ResetObjParent();
            if (playerParent.Controller.isInit)
                playerParent.lastVistrelTargetYaw = playerParent.Controller._vistrelTargetYaw;
        }
        Hold(null);
        // Runs last, because Player's callback may spawn the next body and the player must have
        // let go of this one first. Clearing the field before the call keeps a repeated despawn
        // from running it again.
        var next = OnCharacterDespawned;
        OnCharacterDespawned = null;
        next?.Invoke();
    }

    private void Hold(AvatarScriptableObject? set)
    {
        Catalogue.Release(avatarScriptableObject);
        avatarScriptableObject = set;
    }

    private void DressCollectable(string id)
    {
        mesh = [.. Self.GetAllInChildren<SkinnedMeshRenderer>()];
        Catalogue.Load<AvatarScriptableObject>(CharacterSets.KeyOf(id)).Completed += loaded =>
        {
            if (IsGone || loaded.Result is not { } set)
            {
                loaded.Release();
                return;
            }
            // The handle is not released here, since the renderers use the set's materials.
            // Hold(null) releases the set at despawn.
            Hold(set);
            // Pairs by position, so the entry's materials must be in the order of the renderers
            // found. Zip stops at the shorter list: with three renderers and two entries, the
            // third renderer keeps what it had.
            foreach (var (renderer, materials) in mesh.Zip(CharacterSets.EntryOf(set, id)!.materials))
                renderer.Materials = materials.material;
            SetController();
        };
    }

    private void DressAs(string userName) =>
        ApiManager.instance.GetUserPreferenceByUserName(
            userName,
            "USER_DATA",
            reply =>
            {
                var json = ApiManager.instance.GetPrefValueByKey(reply.preference, "AVATARJSON");
                Log.Info($"Get AVATARJSON ByUserName {userName}\n{json}");
                if (!IsGone)
                    Dress(json);
            },
            error => Log.Info(error.message ?? "")
        );

    private void Dress(string json)
    {
        Self.Require<AvatarKit>().Apply(AvatarSetupRecord.FromJson(json));
        SetController();
    }
}
