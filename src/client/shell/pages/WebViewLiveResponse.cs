namespace Qelvora.Shell;

/// <summary>The banner endpoint's reply.</summary>
public sealed record WebViewLiveResponse(bool result, WebViewLiveResponseData? data);
