namespace Qelvora.Engine;

/// <summary>The two stores of this device.</summary>
public static class Stores
{
    private static KeyStore? keys;
    private static KeyStore? preferences;

    /// <summary>The save-game store. Its encoding secret is the setting STORE_KEY.</summary>
    public static KeyStore Keys => keys ??= Open("keys.json");

    /// <summary>Small choices that outlive a sign-out, such as the language.</summary>
    public static KeyStore Preferences => preferences ??= Open("preferences.json");

    internal static void Close()
    {
        (keys, preferences) = (null, null);
        Localization.Forget();
    }

    private static KeyStore Open(string file) =>
        new(Path.Combine(Settings.DeviceFolder, file), Settings.Get("STORE_KEY", "qelvora-device-store"));
}
