namespace Qelvora.Shell;

/// <summary>Marks the start-up object of the first scene.</summary>
public sealed class BootLoader : Component;
