namespace Qelvora.Events;

/// <summary>Writes the flags of its dictionary back to "FALSE" when it is created: each key whose value is 1, unchanged.</summary>
public sealed class CorvaneGameClearManager : Component
{
    public required List<KeyValuePair<string, int>> resetDict;

    protected override void OnStart()
    {
        foreach (var key in CorvaneFlags.ResetKeys(resetDict))
            ApiManager.instance.InsertOrUpdatePreference(
                [new(CorvaneFlags.Category, key, CorvaneFlags.NotCleared)],
                _ => Log.Info(key + " Reseted"),
                error => Log.Info(error.message ?? "")
            );
    }
}
