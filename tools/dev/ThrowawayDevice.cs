namespace Qelvora.Dev;

/// <summary>A home folder that lasts for one command, with the log's warnings and errors on the console.</summary>
internal sealed class ThrowawayDevice : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("qelvora-dev-").FullName;

    public ThrowawayDevice(string language)
    {
        Settings.Load(new Dictionary<string, string?> { ["HOME"] = home, ["LANGUAGE"] = language });
        Log.Written += Print;
    }

    public int Errors { get; private set; }

    public void Dispose()
    {
        Log.Written -= Print;
        Directory.Delete(home, recursive: true);
    }

    private void Print(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
    }
}
