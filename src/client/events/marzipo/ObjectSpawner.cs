using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// Hands out copies of its templates (all but the last, drawn at random, unless there is only one), and takes each
/// back a while later. At most <see cref="maxPoolSize"/> may be out at once.
/// </summary>
public sealed class ObjectSpawner : Component
{
    public required Template[] templates;
    public int maxPoolSize = 100;
    public int defaultPoolSize = 10;

    /// <summary>Seconds before a copy goes back; 0 or less keeps it out.</summary>
    public float destoryTime;

    private readonly Dictionary<SceneObject, ObjectPool> owners = [];
    private ObjectPool[] pools = [];

    public int CountActive { get; private set; }

    public SceneObject? Take(Vector3 at, Quaternion rotation)
    {
        if (CountActive >= maxPoolSize)
            return null;
        if (pools.Length == 0)
            pools = [.. templates.Select(template => new ObjectPool(template))];
        var pool = pools[templates.Length > 1 ? Rng.Range(0, templates.Length - 1) : 0];
        var copy = pool.Spawn(at, rotation);
        owners[copy] = pool;
        CountActive++;
        if (copy.Get<Body>() is { } body)
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (false, Vector3.Zero, Vector3.Zero);
        if (destoryTime > 0f)
            After(destoryTime, () => Return(copy));
        return copy;
    }

    /// <summary>Makes copies ahead of need: takes <paramref name="count"/> and gives them all back at once.</summary>
    public void Fill(int count)
    {
        var taken = new List<SceneObject>();
        for (var i = 0; i < count && Take(Vector3.Zero, Quaternion.Identity) is { } copy; i++)
            taken.Add(copy);
        CancelTimers();
        foreach (var copy in taken)
            Return(copy);
    }

    /// <summary>Destroys every copy, out or kept, and stops their timers; the next take starts afresh.</summary>
    public void Dispose()
    {
        CancelTimers();
        foreach (var copy in owners.Keys)
            if (!copy.IsDestroyed)
                copy.Destroy();
        owners.Clear();
        pools = [];
        CountActive = 0;
    }

    public void Return(SceneObject copy)
    {
        if (copy == null || !copy.ActiveSelf || !owners.TryGetValue(copy, out var pool))
            return;
        if (copy.Get<Body>() is { } body)
            body.IsKinematic = true;
        pool.Despawn(copy);
        CountActive--;
    }
}

/// <summary>A tree that drops fruit where it is tapped, a few at a time, while the spawner has fruit to give.</summary>
public sealed class BananaTree : Component
{
    public required ObjectSpawner objectSpawner;
    public required SceneObject[] bananaSpawnPoint;
    public int SpawnNum = 3;
    public required DetectedItem[] TreeParts;

    protected override void OnEnable()
    {
        foreach (var part in TreeParts)
            part.DetectClick += Drop;
    }

    protected override void OnDisable()
    {
        foreach (var part in TreeParts)
            part.DetectClick -= Drop;
    }

    public void Drop()
    {
        if (objectSpawner.CountActive >= objectSpawner.maxPoolSize)
            return;
        for (var i = 0; i < SpawnNum; i++)
        {
            var point = Rng.Pick(bananaSpawnPoint);
            objectSpawner.Take(
                point.Position,
                Quaternion.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f))
            );
            SoundManager.instance?.PlaySFX("touchItem");
        }
    }
}
