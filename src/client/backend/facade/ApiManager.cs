using ApiModel.Model;
using Qel.Api;
using QelGameSignature;

/// <summary>The application's one door to the backend. In the world it also keeps the session checked and online.</summary>
public sealed class ApiManager : ApiFacade<ApiManager>
{
    private const float ValidationSeconds = 5;
    private const float OnlineStatusSeconds = 60;

    private Action? OnRenewTokenFailed;

    public RealTimeCalculater RealTimeCalculater { get; private set; } = new();
    public bool isRepeatingRenew { get; private set; }

    private static string? SessionToken => ApiGlobalSession.Instance.UserInfo?.token;

    /// <summary>The token that the device keeps between runs, for a session that has none yet.</summary>
    public static Func<string> StoredToken { get; set; } = () => "";

    /// <summary>The facade's object, with the endpoint components on it.</summary>
    public static Template<ApiManager> Template { get; } =
        new(nameof(ApiManager), root => root.AddApiEndpoints().Add(new ApiManager()));

    public void SetEnv(string env) => ApiConfig.SetEnv(env);

    public bool isAvaliable() => !string.IsNullOrEmpty(SessionToken);

    public override bool SynchronizeSessionToken(Action<Error>? failCallback) =>
        TokenGuard.Check(
            () => isAvaliable() ? SessionToken : StoredToken(),
            message => Log.Info(message),
            failCallback
        );

    /// <summary>Starts the two timers, unless they run. The action runs once, when the token turns out to be invalid.</summary>
    public void StartRenewTokenRepeat(Action? OnRenewTokenFailed)
    {
        if (isRepeatingRenew)
            return;
        isRepeatingRenew = true;
        this.OnRenewTokenFailed = OnRenewTokenFailed;

        // Real time, so that a player who pauses a game stays signed in.
        Every(ValidationSeconds, RenewToken, firstAfter: 0, realTime: true);
        Every(OnlineStatusSeconds, UpdateOnlineStatus, firstAfter: 0, realTime: true);
    }

    public void StopRenewRepeat()
    {
        isRepeatingRenew = false;
        OnRenewTokenFailed = null;
        CancelTimers();
    }

    /// <summary>The validation timer's step.</summary>
    public void RenewToken()
    {
        var askedWith = SessionToken;
        ValidateToken(
            _ => Log.Info("ValidateToken"),
            error =>
            {
                Log.Info($"ValidateToken Failed {error.code} {error.message}");

                // The refusal of an earlier token says nothing about the one that has replaced it.
                var stale = !string.IsNullOrEmpty(askedWith) && askedWith != SessionToken;
                if (error.code == ErrorCodes.Unauthorized && !stale && OnRenewTokenFailed is { } failed)
                {
                    OnRenewTokenFailed = null;
                    failed();
                }
            }
        );
    }

    /// <summary>The online-status timer's step.</summary>
    public void UpdateOnlineStatus() =>
        InsertOrUpdatePreference(
            [UserPreferenceApi.OnlineMarker],
            _ => Log.Info("Update ONLINE"),
            _ => Log.Info("Update online status failed")
        );

    /// <summary>The first value under a key, or an empty text.</summary>
    public string GetPrefValueByKey(IEnumerable<UserGamePreference>? prefs, string key) =>
        prefs?.FirstOrDefault(pref => pref.preferenceKey == key)?.preferenceValue ?? "";

    /// <summary>The first value under a key, or an empty text.</summary>
    public string GetSystemPrefValueByKey(IEnumerable<SystemPreferenceApi.SystemPreferene>? prefs, string key) =>
        prefs?.FirstOrDefault(pref => pref.preferenceKey == key)?.preferenceValue ?? "";

    public double GetBonusRate(int N, int R, int SR, int ssr) => RealTimeCalculater.GetBonusRate(N, R, SR, ssr);

    public string GetBonusRateString(int N, int R, int SR, int ssr) =>
        RealTimeCalculater.GetBonusRateString(N, R, SR, ssr);

    protected override void OnCreateInstance() => InitApi();
}
