using System.Diagnostics;
using System.Globalization;

namespace Qelvora.Dev;

/// <summary>A measurement that "./dev bench" runs by name, each in a process of its own.</summary>
internal abstract class Benchmark(string name)
{
    private string Name => name;

    public static int RunAll(List<string> names)
    {
        var all = typeof(Benchmark)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .ToDictionary(benchmark => benchmark.Name);
        if (names.Find(wanted => !all.ContainsKey(wanted)) is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no benchmark {unknown}; there are {string.Join(", ", all.Keys.Order())}."
            );
            return 1;
        }
        if (names is not [var only])
            return (names.Count > 0 ? names : [.. all.Keys.Order()]).Max(each => Session.InNewProcess("bench", each));
        all[only].Run();
        return 0;
    }

    protected abstract void Run();

    protected void Report(string figure, double value) =>
        Console.WriteLine($"{name}.{figure} {value.ToString("0.#", CultureInfo.InvariantCulture)}");

    /// <summary>A figure without a budget, on the error stream: for comparing two builds on a busy machine.</summary>
    protected void Aside(string figure, double value) =>
        Console.Error.WriteLine($"{name}.{figure} {value.ToString("0.#", CultureInfo.InvariantCulture)}");

    protected static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)];
    }

    /// <summary>Runs whole frames without a cap, after a few to warm up, and gives each one's milliseconds.</summary>
    protected static List<double> TimeFrames(Session session, int count, int warmUp = 20)
    {
        List<double> times = [];
        for (var (frame, last) = (-warmUp, 33.0); frame < count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            session.Window.Frame((float)(last / 1000));
            last = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (frame >= 0)
                times.Add(last);
        }
        return times;
    }
}
