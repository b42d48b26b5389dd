namespace Qelvora.Art;

/// <summary>Where an avatar appears, looking along the object's +z.</summary>
public sealed class SpawnPoint : Component
{
    /// <summary>The scene whose visitors arrive here; none for the place's main entrance.</summary>
    public string? from;
}
