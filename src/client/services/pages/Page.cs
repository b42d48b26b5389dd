using AngleSharp.Dom;

namespace Qelvora.Services;

/// <summary>A parsed page, and its pictures, videos and music by the "src" that names them.</summary>
public sealed record Page(Uri Address, IDocument Document, IReadOnlyDictionary<string, object> Media)
{
    public IEnumerable<string> Meta(string name) =>
        Document.QuerySelectorAll($"meta[name={name}]").Select(meta => meta.GetAttribute("content") ?? "");

    public object? MediaOf(IElement? element) => Media.GetValueOrDefault(element?.GetAttribute("src") ?? "");
}
