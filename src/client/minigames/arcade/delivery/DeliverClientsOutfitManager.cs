namespace Qelvora.Minigames;

/// <summary>The clients' looks: one avatar record a line, in the order of their numbers.</summary>
public sealed class DeliverClientsOutfitManager : Component
{
    public const string Resource = "Delivery/DeliverClientsOutfitData";

    private const string SourcePath = $"data/resources/{Resource}.txt";

    public required string textFile;
    public string[] lines = [];

    /// <summary>For dressing a new client while working in the source tree: appends a record to the file.</summary>
    public static void WriteString(string str)
    {
        File.AppendAllText(SourcePath, str + "\n");
        ReadString();
    }

    public static void ReadString() => Log.Info(File.ReadAllText(SourcePath));

    public void ReadAllLine() => lines = textFile.Split('\n');

    public string ReadLine(int line) => lines[line];

    protected override void OnCreate() => ReadAllLine();
}
