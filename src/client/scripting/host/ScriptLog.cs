namespace Qelvora.Scripting;

/// <summary>What scripts write to the log. Their debug switch silences only this, never the application's log.</summary>
public static class ScriptLog
{
    static ScriptLog() => Runtime.Resetting += () => Enabled = true;

    public static bool Enabled { get; set; } = true;

    public static void Write(string folder, string message)
    {
        if (Enabled)
            Log.Info($"[{folder}] {message}");
    }
}
