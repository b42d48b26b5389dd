namespace Qelvora.Harness;

/// <summary>A guest could not do or see what the journey asked for.</summary>
public sealed class JourneyException(string message) : Exception(message);
