using System.Collections;

namespace Qelvora.World;

/// <summary>Shows a list of pictures in turn on one material of its renderer.</summary>
public abstract class PictureCycle(string property) : Component
{
    public required Picture[] textureList;
    public int MaterialNumber;
    public int WaitingTime;
    public float ShortWaitTime = 3f;

    /// <summary>One round: each picture's index, and how long it stays.</summary>
    protected virtual IEnumerable<(int Index, float Seconds)> Round() =>
        textureList.Select((_, i) => (i, ShortWaitTime));

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        yield return Wait.Seconds(WaitingTime);
        var material = Self.Require<MeshRenderer>().Materials[MaterialNumber];
        while (textureList.Length > 0)
            foreach (var (index, seconds) in Round())
            {
                material.SetPicture(property, textureList[index]);
                yield return Wait.Seconds(seconds);
            }
    }
}
