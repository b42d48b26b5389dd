/// <summary>
/// Loaded into the application by the runtime when DOTNET_STARTUP_HOOKS names this assembly: once the application's log
/// holds a given line, a fault that nobody catches strikes on a thread of its own.
/// </summary>
internal static class StartupHook
{
    public const string FaultAfter = "QELVORA_TEST_FAULT_AFTER";
    public const string Fault = "A fault that nobody catches";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(FaultAfter) is not { } line)
            return;
        var log = Path.Combine(Environment.GetEnvironmentVariable("QELVORA_HOME")!, "devices/default/client.log");
        new Thread(() =>
        {
            while (!File.Exists(log) || !Read(log).Contains(line))
                Thread.Sleep(100);
            throw new InvalidOperationException(Fault);
        })
        {
            IsBackground = true,
        }.Start();
    }

    private static string Read(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
