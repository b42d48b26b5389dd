namespace Qelvora.Events;

/// <summary>A portal of the dark-web maze. A traveller sent to it takes its yaw.</summary>
public sealed class DarkWebNewPortal : Component;
