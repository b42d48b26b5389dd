namespace Qelvora.Avatar;

/// <param name="Highlight">The phase that its button shows.</param>
public sealed record Emote(string Name, float Seconds, PoseAt Pose, float Highlight);
