using QelGameSignature;
using QelGameSignature.Helper;

namespace Qel.Api;

/// <summary>Who is signed in, the ranked play in progress, and the language that requests ask for.</summary>
public sealed class ApiGlobalSession
{
    private static readonly Lock picklock = new();
    private static ApiGlobalSession? instance;

    static ApiGlobalSession() => Runtime.Resetting += () => instance = null;

    public static ApiGlobalSession Instance
    {
        get
        {
            if (instance != null)
                return instance;
            lock (picklock)
                return instance ??= new();
        }
    }

    /// <summary>A record without a token at the start; null after sign-out.</summary>
    public Member? UserInfo { get; set; } = new();
    public Game GameInfo { get; set; } = new();
    public string? CurrentLanguage { get; set; } = EnumLanguage.EN;

    public void SetUserInfo(Member? userInfo) => UserInfo = userInfo;

    public void SetToken(string? token) => (UserInfo ??= new()).token = token;

    /// <summary>The first item with an id stays; items without one are skipped.</summary>
    public void AddToTempGameItemList(IReadOnlyList<GetUserGameInventoryReturnObject>? List)
    {
        if (List is not { Count: > 0 })
            return;
        var items = GameInfo.GameItemListTemp ??= [];
        foreach (var item in List)
        {
            if (item.gameItemId != null)
                items.TryAdd(item.gameItemId, item);
        }
    }

    public T? GetApiCoroutineComponent<T>(string ApiHelperTag)
        where T : Component => SceneObject.FindByTag(ApiHelperTag)?.Get<T>();

    public bool VerifySignature(string? signature, object data, string enumGame) =>
        GameUtils.ValidateMD5Sign(signature, GameUtils.GetGameSceneReturnSignStr(data, enumGame));
}
