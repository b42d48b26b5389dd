using Microsoft.Extensions.Configuration;

namespace Qelvora.Engine;

/// <summary>
/// Settings from "settings.json" in the home folder and from variables: QELVORA_PORT sets the key "PORT".
/// </summary>
public static class Settings
{
    private const string Prefix = "QELVORA_";

    private static IConfiguration? values;

    /// <summary>Everything written at run time lies under this folder.</summary>
    public static string Home => Get("HOME") ?? DefaultHome;

    /// <summary>The stores, cache and log of this device; each profile is a device of its own.</summary>
    public static string DeviceFolder => Path.Combine(Home, "devices", Get("PROFILE", "default"));

    /// <summary>The local server's address, without a trailing slash.</summary>
    public static string ServerUrl => $"http://{Get("HOST", "127.0.0.1")}:{Get("PORT", "65481")}";

    private static string DefaultHome =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "qelvora"
        );

    public static string? Get(string key)
    {
        if (values == null)
            Load();
        return values![key] is { Length: > 0 } value ? value : null;
    }

    public static string Get(string key, string fallback) => Get(key) ?? fallback;

    /// <exception cref="InvalidDataException">The file cannot be read or a value is unusable.</exception>
    public static void Load(IReadOnlyDictionary<string, string?>? overrides = null)
    {
        var home = overrides?.GetValueOrDefault("HOME") ?? Environment.GetEnvironmentVariable(Prefix + "HOME");
        var file = Path.GetFullPath(Path.Combine(string.IsNullOrEmpty(home) ? DefaultHome : home, "settings.json"));
        try
        {
            var builder = new ConfigurationBuilder();
            if (File.Exists(file))
                builder.AddJsonFile(file);
            values = builder.AddEnvironmentVariables(Prefix).AddInMemoryCollection(overrides).Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(
                $"The settings in {file} cannot be read: {error.GetBaseException().Message}"
            );
        }
        if (!ushort.TryParse(Get("PORT", "1"), out _))
            throw new InvalidDataException($"The setting PORT must be a port number, not \"{Get("PORT")}\".");
        if (!Get("PROFILE", "default").All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_'))
            throw new InvalidDataException("A profile's name may hold only letters, digits, \"-\" and \"_\".");
        Stores.Close();
    }
}
