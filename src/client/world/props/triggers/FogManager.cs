namespace Qelvora.World;

/// <summary>One side of a threshold: it raises the fog for the local avatar, or on the upper side clears it.</summary>
public sealed class FogManager : Component
{
    public required SceneObject Fog;
    public bool UpSide;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(other.Self.Name);
        if (other.IsLocalAvatar)
            Fog.SetActive(!UpSide);
    }
}
