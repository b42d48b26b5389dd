namespace Qelvora.Minigames;

/// <summary>Lays a list out at once in every frame, so that resized entries leave no gaps.</summary>
public sealed class TeamScrollFix : Component
{
    protected override void OnUpdate() => Self.Rect.LayOut();
}
