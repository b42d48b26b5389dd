namespace Qelvora.Server;

/// <summary>Writes the server's log to a file in the home folder.</summary>
internal sealed class ServerLog(ServerOptions options) : ILoggerProvider, ILogger
{
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private StreamWriter? file = Open(options.LogPath);

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var line = $"{options.Time.GetUtcNow():yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)}";
        if (exception is not null)
            line += Environment.NewLine + exception;
        lock (gate)
        {
            if (file?.BaseStream.Position > MaxBytes)
            {
                file.Dispose();
                File.Move(options.LogPath, options.LogPath + ".old", overwrite: true);
                file = Open(options.LogPath);
            }
            file?.WriteLine(line);
        }
        // A failed start, such as on a port in use, is also thrown, and the caller says it in one line.
        if (options.LogToConsole && logLevel >= LogLevel.Warning && eventId.Name != "HostedServiceStartupFaulted")
            Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // Names, addresses and refusals are nobody else's business, so the file is its owner's alone.
    private static StreamWriter Open(string path)
    {
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return new(file) { AutoFlush = true };
    }
}
