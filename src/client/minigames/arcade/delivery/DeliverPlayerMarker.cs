namespace Qelvora.Minigames;

/// <summary>The arrow that the courier carries.</summary>
public sealed class DeliverPlayerMarker : Component
{
    /// <summary>Turns towards the target. Its first child is what shows.</summary>
    public required SceneObject marker;
    public bool isTarget;
    public SceneObject? targetPos;

    public void ShowMarker(bool isShow)
    {
        marker.Children[0].SetActive(isShow);
        isTarget = isShow;
    }

    public void SetTarget(SceneObject target)
    {
        targetPos = target;
        ShowMarker(true);
    }

    protected override void OnCreate() => ShowMarker(false);

    protected override void OnLateUpdate()
    {
        if (isTarget && targetPos != null)
            marker.Angles = new(0, (targetPos.Position - marker.Position).Yaw, 0);
    }
}
