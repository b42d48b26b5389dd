namespace Qelvora.App;

/// <summary>Writes the log to "client.log" in a folder. The previous run's log is kept beside it.</summary>
internal sealed class LogFile
{
    // A fault that repeats each frame must not fill the disk.
    private const long LargestSize = 16 << 20;

    private readonly Lock writing = new();
    private StreamWriter writer;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        Path = System.IO.Path.Combine(folder, "client.log");
        writer = Begin();
        Log.Written += Write;
    }

    public string Path { get; }

    private StreamWriter Begin()
    {
        if (File.Exists(Path))
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
        return new(Path) { AutoFlush = true };
    }

    private void Write(LogLevel level, string text)
    {
        lock (writing)
        {
            try
            {
                if (writer.BaseStream.Position > LargestSize)
                {
                    writer.Dispose();
                    writer = Begin();
                }
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}");
            }
            catch (IOException error)
            {
                Log.Written -= Write;
                Console.Error.WriteLine($"The log {Path} can no longer be written: {error.Message}");
            }
        }
    }
}
