namespace Qelvora.Shell;

/// <summary>The materials of one body mesh.</summary>
public sealed record Materials(Material[] material);
