namespace LLK;

/// <summary>Tile-link's bridge: the same code with maps of its own.</summary>
public sealed class SDKAdapter : Qelvora.Scripting.SdkBridge<SDKAdapter>;
