namespace Qel.Api;

/// <summary>The preferences of one write; its JSON text is what is signed and sent.</summary>
public sealed class PreferencePayloadList(PreferencePayload[] list)
{
    public PreferencePayload[] list { get; set; } = list;
}
