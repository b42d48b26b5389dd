namespace Qelvora.Services;

public enum GameMode
{
    Shared,

    /// <summary>One player and no network; the runner is its own server.</summary>
    Single,
}
