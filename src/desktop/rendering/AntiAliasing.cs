namespace Qelvora.Desktop;

/// <summary>How edges on the screen are smoothed. The setting ANTIALIASING takes these names.</summary>
public enum AntiAliasing
{
    Off,

    /// <summary>Blurs the finished picture along its edges; cheap enough for a software renderer.</summary>
    Filter,
    Multisample,
}
