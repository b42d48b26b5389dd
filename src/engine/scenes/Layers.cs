namespace Qelvora.Engine;

/// <summary>Layer numbers. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int DetectItem = 6;
    public const int Player = 8;
    public const int Avatar = 9;

    /// <summary>Things staged for a camera of their own, such as a preview; other cameras leave it out.</summary>
    public const int Preview = 10;

    /// <summary>Other users' players.</summary>
    public const int NonControlPlayer = 11;

    /// <summary>A body that is still being dressed; cameras leave it out.</summary>
    public const int HideFromCharCam = 12;

    /// <summary>Shapes that only keep the camera out of things, such as a canopy that walkers pass under. Nothing else meets them.</summary>
    public const int CameraOnly = 13;

    /// <summary>Creatures of a side-scrolling game, which blocks and shots look for.</summary>
    public const int Enemies = 14;

    public const int All = -1;

    private static readonly Dictionary<string, int> names = new()
    {
        ["Default"] = Default,
        ["Ignore Raycast"] = IgnoreRaycast,
        ["UI"] = UI,
        ["DetectItem"] = DetectItem,
        ["Player"] = Player,
        ["Avatar"] = Avatar,
        ["Preview"] = Preview,
        ["NonControlPlayer"] = NonControlPlayer,
        ["HideFromCharCam"] = HideFromCharCam,
        ["CameraOnly"] = CameraOnly,
        ["Enemies"] = Enemies,
    };

    /// <summary>The number of a layer by its name, or -1 for a name that is none.</summary>
    public static int NameToLayer(string name) => names.GetValueOrDefault(name, -1);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
