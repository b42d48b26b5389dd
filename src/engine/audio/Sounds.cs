namespace Qelvora.Engine;

/// <summary>The built-in effects by name: one line each in the files of data/sounds.</summary>
public static class Sounds
{
    private static readonly Lazy<Dictionary<string, AudioClip>> clips = new(Read);

    public static IEnumerable<string> Names => clips.Value.Keys;

    /// <summary>A missing effect is a defect and is logged; ask <see cref="Find"/> for one that may be absent.</summary>
    public static AudioClip Get(string name)
    {
        if (Find(name) is { } clip)
            return clip;
        Log.Error($"The sound {name} is missing.");
        return new(name, new([], 0.1f, 0f, 0f, Loops: false));
    }

    public static AudioClip? Find(string name) => clips.Value.GetValueOrDefault(name);

    private static Dictionary<string, AudioClip> Read()
    {
        var all = new Dictionary<string, AudioClip>();
        foreach (var file in Directory.GetFiles(DataFolder.PathOf("sounds"), "*.sounds").Order())
        {
            foreach (var line in File.ReadLines(file).Where(line => line.Length > 0 && line[0] != '#'))
            {
                try
                {
                    var clip = EffectReader.Read(line);
                    if (!all.TryAdd(clip.Name, clip))
                        Log.Warning($"{Path.GetFileName(file)}: {clip.Name} is defined twice.");
                }
                catch (FormatException error)
                {
                    Log.Error($"{Path.GetFileName(file)}: {error.Message} In: {line}");
                }
            }
        }
        return all;
    }
}
