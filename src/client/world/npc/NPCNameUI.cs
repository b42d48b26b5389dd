namespace Qelvora.World;

/// <summary>Keeps a name label turned the way that the camera looks.</summary>
public sealed class NPCNameUI : Component
{
    public SceneObject? nameText;
    public SceneObject? CamDirection;

    protected override void OnStart() => CamDirection ??= Camera.Main?.Self;

    protected override void OnUpdate()
    {
        if (nameText != null && CamDirection != null)
            nameText.Rotation = Quaternion.Look(CamDirection.Forward);
    }
}
