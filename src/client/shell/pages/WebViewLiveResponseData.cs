/*
 * Nullable strings from the banner endpoint's reply, of which the live screen reads only url.
 */
namespace Qelvora.Shell;

public sealed record WebViewLiveResponseData(string? position, string? url, string? startDateTime, string? endDateTime);
