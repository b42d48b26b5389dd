using System.Collections;
using Qel.Api;

namespace ApiLib.Api.Interface;

/// <summary>The routine that every backend call goes through.</summary>
public class IApi : Component
{
    /// <summary>
    /// Creates the routine of one request; nothing is sent until it is started. A request that cannot be built throws
    /// here, where the caller can still report it.
    /// </summary>
    public static IEnumerator Request<T, O>(string Url, object? FormData, EnumRequestMethod Method, Action<T>? Callback)
        where T : IBasicRes<O>, new()
    {
        if (Url != ApiConfig.API_LOGIN_NORMAL() && ApiGlobalSession.Instance.UserInfo?.token == null)
            return Refuse(new T { error = new() { message = ApiConfig.ERROR_USER_TOKEN_EMPTY } }, Callback);

        var req = new HttpRequestMessage(new HttpMethod(Method.ToString()), URIBuilder.Parse(Url));
        if (Method != EnumRequestMethod.GET)
            req.Content = new WrappedIMultipartFormSection(FormData).ToContent();
        return Send<T, O>(req.WithAuthHeader().WithLanguageHeader(), Callback);
    }

    public static bool GetResult<O>(IBasicRes<O> res) => res._result;

    public static O? GetData<O>(IBasicRes<O> res) => res._data;

    public static Error? GetError<O>(IBasicRes<O> res) => res._error;

    public static string? GetMessage<O>(IBasicRes<O> res) => res._message;

    public static void SetResult<O>(IBasicRes<O> res, bool result) => res._result = result;

    public static void SetError<O>(IBasicRes<O> res, Error? error) => res._error = error;

    /// <summary>Reads "result", "data", "error" or "message" of an envelope by name.</summary>
    public static object? GetProperty(object res, string name) => res.GetType().GetProperty("_" + name)?.GetValue(res);

    public static void SetProperty(object res, string name, object? value) =>
        res.GetType().GetProperty("_" + name)?.SetValue(res, value);

    private static IEnumerator Refuse<T>(T res, Action<T>? callback)
    {
        callback?.Invoke(res);
        yield break;
    }

    private static IEnumerator Send<T, O>(HttpRequestMessage req, Action<T>? callback)
        where T : IBasicRes<O>, new()
    {
        Log.Info($"----------Request : {ApiTransport.LoggedUrl(req)}, Method : {req.Method}---------------");
        var (timeout, told) = (ApiConfig.RequestTimeout, FailureTexts.InTheChosenLanguage());
        var exchange = Task.Run(() => ApiTransport.Exchange<T, O>(req, timeout, told));
        yield return exchange;

        var (res, logLine) = exchange.Result;
        Log.Info(logLine);
        callback?.Invoke(res);
    }
}
