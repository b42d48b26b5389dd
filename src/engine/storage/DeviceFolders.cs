namespace Qelvora.Engine;

/// <summary>The folders of this device where the application writes files of its own.</summary>
public static class DeviceFolders
{
    /// <summary>For files that may be thrown away, such as what is shared.</summary>
    public static string Cache => Path.Combine(Settings.DeviceFolder, "cache");

    /// <summary>For files that the application keeps between runs, such as a frozen camera picture.</summary>
    public static string Persistent => Path.Combine(Settings.DeviceFolder, "files");
}
