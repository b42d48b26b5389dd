namespace Qelvora.Art;

/// <summary>Where an avatar appears, looking along the object's +z.</summary>
public sealed class SpawnPoint : Component
{
    /// <summary>The scene whose visitors arrive here; none for the place's main entrance.</summary>
    public string? from;

    /// <summary>Follows the scene's name to choose the mini map for this arrival.</summary>
    public string? mapSuffix;

    /// <summary>The portal that this point lies in, which is disarmed on arrival.</summary>
    public SceneObject? portal;
}
