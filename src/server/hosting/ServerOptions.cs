using Qelvora.Protocol;

namespace Qelvora.Server;

public sealed record ServerOptions
{
    public const string DefaultDemoPassword = "qelvora-demo";

    /// <summary>Where the database and the log are written.</summary>
    public required string Home { get; init; }

    /// <summary>0 picks a free port.</summary>
    public int Port { get; init; }

    public string BindAddress { get; init; } = "127.0.0.1";
    public string DemoPassword { get; init; } = DefaultDemoPassword;
    public string SignKey { get; init; } = SignDigest.DefaultKey;
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long a room or chat link may stay silent before the server drops it.</summary>
    public TimeSpan LinkTimeout { get; init; } = HubWire.Timeout;

    /// <summary>The project's data folder, which holds the seed, the pages and the content.</summary>
    public string DataFolder { get; init; } = FindDataFolder();

    /// <summary>Whether warnings and errors also go to the terminal.</summary>
    public bool LogToConsole { get; init; }

    /// <summary>Stands before every route, for a host that watches requests or answers some itself.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }

    public string DatabasePath => Path.Combine(Home, "server.db");
    public string LogPath => Path.Combine(Home, "server.log");

    /// <summary>Reads settings.json in the home folder; a QELVORA_* variable wins over the key of the same name.</summary>
    public static ServerOptions FromSettings()
    {
        var home = Path.GetFullPath(
            Environment.GetEnvironmentVariable("QELVORA_HOME") is { Length: > 0 } chosen
                ? chosen
                : Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.Create
                    ),
                    "qelvora"
                )
        );
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(home, "settings.json"), optional: true)
            .AddEnvironmentVariables("QELVORA_")
            .Build();
        var defaults = new ServerOptions { Home = home };
        return defaults with
        {
            Port = settings.GetValue("PORT", 65481),
            BindAddress = Text("BIND", defaults.BindAddress),
            DemoPassword = Text("DEMO_PASSWORD", defaults.DemoPassword),
            SignKey = Text("SIGN_KEY", defaults.SignKey),
            LogToConsole = true,
        };

        string Text(string key, string fallback) => settings[key] is { Length: > 0 } value ? value : fallback;
    }

    // The generated text would print the password and the key.
    public override string ToString() => $"{BindAddress}:{Port} in {Home}";

    private static string FindDataFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var data = Path.Combine(folder.FullName, "data");
            if (Directory.Exists(Path.Combine(data, "seed")))
                return data;
        }
        return Path.Combine(AppContext.BaseDirectory, "data");
    }
}
