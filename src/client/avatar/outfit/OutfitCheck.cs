/*
 * Compares what the user wears with the inventory on the server and stores a replacement where
 * something is not owned. Start asks for an inventory check, Read collects the pages, and Judge
 * picks CheckParts for a customised avatar or CheckCollectable for a collectable one. A run ends
 * by calling done, either directly, after a successful Write, or in Fail. The replies come later,
 * so Judge first makes sure that the choice under test is still the current one.
 */
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>One run of <see cref="OutfitManager.Sync"/>. Each has its own state, so runs may overlap.</summary>
internal sealed class OutfitCheck(OutfitManager manager, GameSaveManager save, bool customised, Action<bool> done)
{
    private readonly List<GetUserGameInventoryReturnObject> owned = [];
    /// <summary>
    /// Taken at the start, so that Judge can tell whether the user changed the outfit while the
    /// requests ran.
    /// </summary>
    private readonly (string Json, string Character) checking = (save.avatarJson, save.currentCharacter);
    private readonly AvatarSetupRecord copy = save.AvatarSetup;
    private float since;

    public void Start()
    {
        // The assignment inside the log text starts the clock that the later log line subtracts.
        Log.Info($"InitCheck:{since = Time.RealNow}");
        ApiManager.instance.CheckGameInventory(
            _ =>
            {
                Log.Info($"CheckTaken:{Time.RealNow - since}");
                Log.Info($"InitGet:{since = Time.RealNow}");
                Read(page: 1);
            },
            Fail
        );
    }

    /// <summary>
    /// Asks for one page and, from its reply, for the next: a maxPage of 3 gives pages 1, 2 and 3
    /// before Judge. At 0 or 1 one request is enough.
    /// </summary>
    private void Read(int page) =>
        ApiManager.instance.GetGameInventory(
            gender: !customised ? "N"
                : copy.IsMale ? "M"
                : "F",
            page,
            tag: customised ? null : "Avatar",
            tags: null,
            exactMatch: false,
            type: "NFT_ITEM",
            orderMethod: "",
            vantraGameItemIds: null,
            consumable: "",
            category: "",
            gameItemIdList: null,
            reply =>
            {
                owned.AddRange(reply.list ?? []);
                if (page < reply.maxPage)
                    Read(page + 1);
                else
                    Judge();
            },
            Fail
        );

    private void Judge()
    {
        Log.Info($"GetTaken:{Time.RealNow - since}");
        // A look chosen meanwhile must not be overwritten with a mended copy of the old one.
        if (customised ? checking.Json != save.avatarJson : checking.Character != save.currentCharacter)
            done(false);
        else if (customised)
            CheckParts();
        else
            CheckCollectable();
    }

    private void CheckParts()
    {
        var (closet, settings, worn) = (manager.closet, manager.db[copy.IsMale ? 0 : 1], copy.selectedElements);
        // A copy by value, because worn is changed in place below and then compared with it.
        var before = worn with { };
        closet.Clear();
        foreach (var item in owned)
            if (AvatarKitSettings.SlotOf(item.tag) is { } slot && item.vantraGameItemId is { } id)
                closet.Get((int)slot).Add(id);
        foreach (var slot in AvatarKitSettings.Slots)
        {
            // A part stays if the settings know it and it is either not an NFT or in the closet:
            // NFT preset 12 needs the text 12 in its slot's list.
            if (
                settings.Find(slot, worn[slot]) is { } preset
                && (preset.ownership != PresetOwnership.NFT || closet.Get((int)slot).Contains($"{preset.id}"))
            )
                continue;
            worn[slot] = settings.DefaultSelectedElements[slot];
            if (slot == AvatarPartType.Hat)
                worn.Hair = settings.DefaultSelectedElements.Hair;
        }
        // Without a readable record there is nothing to mend, and a made-up one would replace the stored text.
        if (worn == before || copy.settingsName == "")
            done(false);
        else
            Write("AVATARJSON", copy.ToJson(), json => save.avatarJson = json, replaced: false);
    }

    private void CheckCollectable()
    {
        if (owned.Exists(item => item.vantraGameItemId == checking.Character))
            done(false);
        else
            Write(
                "CURRENT_CHAR",
                save.GetAvatarCharacterString(),
                text => save.currentCharacter = text,
                replaced: true
            );
    }

    /// <summary>
    /// The local save changes only once the server has accepted the value, and before done, so the
    /// callback already sees it.
    /// </summary>
    private void Write(string key, string value, Action<string> keep, bool replaced) =>
        ApiManager.instance.InsertOrUpdatePreference(
            [new("USER_DATA", key, value)],
            _ =>
            {
                keep(value);
                done(replaced);
            },
            Fail
        );

    /// <summary>
    /// To the caller, done(false) here looks the same as an outfit that needed no change.
    /// </summary>
    private void Fail(Error error)
    {
        Log.Warning($"The outfit could not be checked: {error.code} {error.message}");
        if (PopupManager.instance != null)
            PopupManager.instance.ShowNotice(Localization.Get("Avatar/Check_Fail"));
        done(false);
    }
}
