namespace Qelvora.Shell;

/// <summary>Where a character's picture sits in an icon.</summary>
public sealed record OffsetData(Vector3 offsets, float scale);
