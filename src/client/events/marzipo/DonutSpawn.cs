using System.Collections;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>Marks a thrown donut; the stream's copies carry it so that other code can tell them apart.</summary>
public sealed class SpawnDonut : Component;

/// <summary>
/// Throws donuts from its points in turn, one a point every <see cref="CoolTime"/> × points seconds, the points
/// staggered by <see cref="CoolTime"/>. The pool is filled when the candy park opens and emptied when it closes.
/// </summary>
public sealed class DonutSpawn : Component
{
    public const string SceneName = "marzipoScene";

    public required ObjectSpawner objectSpawner;
    public required SceneObject[] donutSpawnPoint;
    public float CoolTime = 1f;

    public ObjectSpawner? objectPool { get; private set; }

    protected override void OnStart()
    {
        Scenes.ActiveChanged += PoolPrepare;
        if (Scenes.Active?.Name == SceneName)
            Prepare();
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= PoolPrepare;

    public void PoolPrepare(Scene previous, Scene next)
    {
        if (next.Name == SceneName)
            Prepare();
        else if (previous.Name == SceneName)
            Close();
    }

    private void Prepare()
    {
        Log.Info("PoolPrepare");
        objectPool = objectSpawner;
        StopAllRoutines();
        objectSpawner.Fill(2 * objectSpawner.templates.Length);
        StartRoutine(LoopSpawn());
    }

    private void Close()
    {
        StopAllRoutines();
        objectSpawner.Dispose();
    }

    private IEnumerator LoopSpawn()
    {
        var cycle = CoolTime * donutSpawnPoint.Length;
        for (var i = 0; i < donutSpawnPoint.Length; i++)
        {
            StartRoutine(Throw(i, cycle));
            yield return Wait.Seconds(CoolTime);
        }
    }

    private IEnumerator Throw(int point, float cycle)
    {
        while (true)
        {
            var at = donutSpawnPoint[point].Position;
            var donut = objectSpawner.Take(at, Quaternion.Euler(0, Rng.Range(-150, -29), 0));
            if (donut?.Get<Body>() is { } body)
                body.AddImpulse(2f * donut.Right);
            yield return Wait.Seconds(cycle);
        }
    }
}
