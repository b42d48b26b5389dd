using Qel.Api;
using Qelvora.Avatar;
using Qelvora.World;

namespace Qelvora.Shell;

/// <summary>What the device keeps between runs, and the signed-in user's state that many features read.</summary>
public sealed class GameSaveManager : Singleton<GameSaveManager>
{
    private const string TokenKey = "USERTOKEN";

    public string userToken = "";
    public Member? userInfo;

    /// <summary>"Avatar_Male_None" or "Avatar_Female_None" for the user's own avatar, else a character's id, "_" and its rarity.</summary>
    public string currentCharacter = "";

    /// <summary>The avatar setup, as the server keeps it under "USER_DATA" and "AVATARJSON".</summary>
    public string avatarJson = "";

    /// <summary>The team picks of the mini-game loadout. A reset keeps them.</summary>
    public Dictionary<string, string> picked = [];

    public static Template<GameSaveManager> Template { get; } =
        new(nameof(GameSaveManager), root => root.Add(new GameSaveManager()));

    /// <summary>A fresh record on every read, so a caller may change it.</summary>
    public AvatarSetupRecord AvatarSetup => AvatarSetupRecord.FromJson(avatarJson);

    /// <summary>An encoded value says so itself, so it reads whatever <paramref name="encode"/> is.</summary>
    public T LoadKey<T>(string key, T defaultValue, bool encode = true) => Stores.Keys.Get(key, defaultValue);

    public void SaveKey<T>(string key, T value, bool encode = true) => Stores.Keys.Set(key, value, encode);

    public void DeleteKey(string key) => Stores.Keys.Delete(key);

    public string GetUserToken() => LoadKey(TokenKey, "");

    public void SetUserToken(string token)
    {
        SaveKey(TokenKey, token);
        userToken = token;
    }

    public bool GetAvatarIsMale() => AvatarSetup.IsMale;

    public string GetAvatarCharacterString() => $"Avatar_{Gender()}_None";

    public void SetAvatarAsCharacter() => currentCharacter = GetAvatarCharacterString();

    public Template? GetAvatarModel(string npc) => Resources.Load<Template>(Gender() + npc);

    /// <summary>The current character without its rarity, such as "Avatar_Male_".</summary>
    public string GetCharacterID() => currentCharacter[..(currentCharacter.LastIndexOf('_') + 1)];

    /// <summary>None also when the character's name ends in no rarity.</summary>
    public Enums.AvatarRarity GetCharacterRarity() =>
        Enum.TryParse(currentCharacter[GetCharacterID().Length..], out Enums.AvatarRarity rarity)
        && Enum.IsDefined(rarity)
            ? rarity
            : Enums.AvatarRarity.None;

    /// <summary>Signs the device out: the token, the sound settings and every counter go.</summary>
    public void Reset()
    {
        Stores.Preferences.Delete("Profile");
        Stores.Keys.DeleteAll();
        (userToken, userInfo, currentCharacter, avatarJson) = ("", null, "", "");
    }

    // The backend asks for the stored token when the session has none; it knows no key store of its own.
    protected override void OnCreateInstance() => ApiManager.StoredToken = GetUserToken;

    protected override void OnStart() => userToken = GetUserToken();

    private string Gender() => GetAvatarIsMale() ? "Male" : "Female";
}
