namespace Qelvora.World;

/// <summary>A station of a teleport line, named by the term "IP/" + <paramref name="Name"/>. One steps out at its front.</summary>
public sealed record TeleportStop(string Name, Vector3 At, float Yaw = 0f, string Icon = "teleport");
