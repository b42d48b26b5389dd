using QelGameSignature;

namespace Qel.Api;

/// <summary>The facade for other products built on this client: they say where the token is kept, and run no timers.</summary>
public abstract class IApiManager : ApiFacade<IApiManager>
{
    public ApiGlobalSession session { get; set; } = ApiGlobalSession.Instance;

    /// <summary>The token kept between runs, or an empty text.</summary>
    public abstract string GetUserToken();

    public T? TryGetComponent<T>()
        where T : Component => Get<T>();

    public override bool SynchronizeSessionToken(Action<Error>? failCallback) =>
        TokenGuard.Check(
            () =>
            {
                var stored = GetUserToken();
                return session.UserInfo?.token is { Length: > 0 } token ? token : stored;
            },
            message => Log.Error(message),
            failCallback
        );

    public void WithSynchronizeSessionToken(Action work, Action<Error>? failCallback)
    {
        if (SynchronizeSessionToken(failCallback))
            work();
    }

    public void GetUserGameItemByGameIdAndTags(
        string? gameId,
        string? tag,
        Action<GameItemWithAchievementReturn>? success,
        Action<Error>? fail
    )
    {
        if (Signed(success, fail) is { } callback)
            gameInventoryApiCoroutine.GetUserGameItemByGameIdAndTags(gameId, tag, callback);
    }

    protected override void OnCreateInstance() => InitApi();
}
