/*
 * Shows whether memory or OpenGL objects pile up as scenes come and go. One signed-in session
 * plays a first round, after which HeldAfter takes the baseline, then five more rounds before the
 * second reading. Both readings need the same session, because the growth is what the later rounds
 * add to it.
 */
using Qelvora.Shell;

namespace Qelvora.Dev;

/// <summary>Six rounds of the same ten places, drawn in each. What is held after the last is compared with the first.</summary>
internal sealed class SoakBenchmark() : Benchmark("soak")
{
    private static readonly string[] Round =
    [
        "City_QPlazaZone",
        "QPlazaScene",
        "MirvellVanIntScene",
        "HallScene",
        "BellomyScene",
        "OrvennaCastle",
        "DovraMainHubScene",
        "HomeStarRing",
        "CoinShopScene",
        "CityScene",
    ];

    protected override void Run()
    {
        using var session = new Session();
        session.Guest.SignIn("ann");
        var first = HeldAfter(session, rounds: 1);
        var last = HeldAfter(session, rounds: 5);
        // The division is by component, so each quantity is compared with itself: 200 MB after the
        // first round and 210 MB after the last give 5.
        var growth = (last - first) / first * 100f;
        Report("growth_percent", MathF.Max(growth.X, MathF.Max(growth.Y, growth.Z)));
        Report("resident_growth_percent", growth.X);
        Report("heap_growth_percent", growth.Y);
        Report("gl_objects_growth_percent", growth.Z);
    }

    /// <summary>Resident bytes, bytes on the heap, and OpenGL objects.</summary>
    private static Vector3 HeldAfter(Session session, int rounds)
    {
        foreach (var scene in Enumerable.Repeat(Round, rounds).SelectMany(round => round))
        {
            SceneLoadingManager.instance.LoadScene(scene, SceneLoadingManager.LoadingSceneMode.ImageLoad);
            session.Guest.Arrive(scene);
            TimeFrames(session, 60, warmUp: 0);
        }
        // Finalizers run before FreeUnused so that what they let go of can be freed in the same
        // pass, and the second collection takes the rest. Read without this, garbage would count
        // as growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        session.Window.Device.FreeUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TimeFrames(session, 5, warmUp: 0);
        return new(Environment.WorkingSet, GC.GetTotalMemory(true), session.Window.Device.LiveObjects);
    }
}
