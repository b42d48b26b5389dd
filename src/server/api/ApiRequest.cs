using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing.Patterns;
using Microsoft.Extensions.Primitives;
using QelGameSignature.Helper;
using Qelvora.Protocol;

namespace Qelvora.Server;

public class ApiRequest(HttpContext http, IFormCollection form, string signKey)
{
    private readonly HttpContext http = http;
    private readonly IFormCollection form = form;
    private readonly string signKey = signKey;

    protected ApiRequest(ApiRequest other)
        : this(other.http, other.form, other.signKey) { }

    public Fields Path => new(PathValue);
    public Fields Query => new(name => http.Request.Query[name]);
    public Fields Form => new(name => form[name]);
    public string Token => http.Request.Headers[Wire.AuthHeader].ToString();
    public string Language => LanguageOf(http);

    /// <summary>The address that the request came from.</summary>
    public string Address => http.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>The entries of a list that was sent as "Name[0].Field", "Name[1].Field" and so on.</summary>
    public List<Fields> FormRows(string name)
    {
        var prefixes = form.Keys.Select(key => key.Split('.')[0]).ToHashSet(StringComparer.OrdinalIgnoreCase);
        return
        [
            .. Enumerable
                .Range(0, prefixes.Count)
                .Select(index => $"{name}[{index}]")
                .Select(row =>
                    prefixes.Contains(row) ? new Fields(field => form[$"{row}.{field}"]) : throw Refusal.BadValue(name)
                ),
        ];
    }

    /// <summary>Refuses the request unless its "signature" is that of <paramref name="record"/>.</summary>
    public void CheckSignature(Fields carrier, string kind, object record)
    {
        if (
            !SignDigest.Matches(
                carrier.Optional("signature"),
                GameUtils.GetGameSceneReturnSignStr(record, kind),
                signKey
            )
        )
            throw new Refusal("BAD_SIGNATURE");
    }

    internal static string LanguageOf(HttpContext http) =>
        http.Request.Headers[Wire.LanguageHeader].ToString().ToLowerInvariant();

    // The router leaves "%2F" undecoded, which a value that really holds those characters cannot be told from.
    // Signatures cover the exact text, so the segment is taken from the address as it was sent.
    private StringValues PathValue(string name)
    {
        var pattern = ((RouteEndpoint)http.GetEndpoint()!).RoutePattern.PathSegments;
        var sent = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0].Trim('/').Split('/');
        if (sent.Length != pattern.Count)
            throw new Refusal("NO_SUCH_ROUTE");
        for (var index = 0; index < sent.Length; index++)
            if (pattern[index].Parts[0] is RoutePatternParameterPart part && part.Name == name)
                return Uri.UnescapeDataString(sent[index]);
        return StringValues.Empty;
    }
}
