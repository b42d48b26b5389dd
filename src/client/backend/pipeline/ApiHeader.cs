namespace Qel.Api;

/// <summary>Adds the session's token and language to a request. A value that is no valid header is left out.</summary>
public static class ApiHeader
{
    public static HttpRequestMessage WithAuthHeader(this HttpRequestMessage request) =>
        With(request, ApiConfig.AUTH_HEADER, ApiGlobalSession.Instance.UserInfo?.token);

    public static HttpRequestMessage WithLanguageHeader(this HttpRequestMessage request) =>
        With(request, ApiConfig.LANGUAGE_HEADER, ApiGlobalSession.Instance.CurrentLanguage);

    private static HttpRequestMessage With(HttpRequestMessage request, string name, string? value)
    {
        if (!string.IsNullOrEmpty(value) && value.All(c => c is >= ' ' and <= '~'))
            request.Headers.Add(name, value);
        return request;
    }
}
