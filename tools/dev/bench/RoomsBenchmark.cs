using System.Diagnostics;
using Qelvora.Protocol;
using Qelvora.Services;

namespace Qelvora.Dev;

/// <summary>Rooms of fifty walkers on one server: how long a step takes to reach the others, and whether all do.</summary>
internal abstract class RoomsBenchmark(string name, int rooms) : Benchmark(name)
{
    private const int WarmUpSteps = 30;
    private const int Steps = 100;

    // Several threads send, as a crowd of players would; one could not keep up with thousands.
    private const int Senders = 8;

    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    protected int Walkers => rooms * RoomWire.MaxPlayers;

    /// <summary>Joins every walker, steps them all, then reports the latencies and what never arrived.</summary>
    /// <param name="marks">Told when the steps begin and when they end.</param>
    protected void Walk(string url, string[] tokens, Action<bool>? marks = null)
    {
        var walkers = tokens.Select(token => new Walker(url, token)).ToArray();
        Parallel
            .ForAsync(0, walkers.Length, async (i, _) => await walkers[i].Join($"Room{i % rooms}"))
            .GetAwaiter()
            .GetResult();

        // The walkers' steps are spread over the interval, as those of real players are.
        var start = Clock.Elapsed.TotalSeconds;
        var turns = (WarmUpSteps + Steps) * walkers.Length;
        var senders = Enumerable
            .Range(0, Senders)
            .Select(sender => new Thread(() =>
            {
                for (var turn = sender; turn < turns; turn += Senders)
                {
                    while (Clock.Elapsed.TotalSeconds < start + turn * (double)RoomWire.SendInterval / walkers.Length)
                        Thread.Sleep(1);
                    walkers[turn % walkers.Length].Step(measured: turn >= WarmUpSteps * walkers.Length);
                }
            }))
            .ToList();
        using var self = Process.GetCurrentProcess();
        var busy = self.TotalProcessorTime;
        marks?.Invoke(true);
        senders.ForEach(thread => thread.Start());
        senders.ForEach(thread => thread.Join());
        marks?.Invoke(false);
        self.Refresh();
        Aside("cpu_s_per_s", (self.TotalProcessorTime - busy).TotalSeconds / (Clock.Elapsed.TotalSeconds - start));
        Aside(
            "send_lag_ms",
            (Clock.Elapsed.TotalSeconds - start - turns * (double)RoomWire.SendInterval / walkers.Length) * 1000
        );
        Thread.Sleep(2000);

        var latencies = Enumerable
            .Range(0, Walker.Slowest + 1)
            .Select(ms => walkers.Sum(w => w.Latencies[ms]))
            .ToArray();
        var seen = latencies.Sum();
        foreach (var (figure, share) in new[] { ("p50", 0.5), ("p99", 0.99) })
        {
            var below = 0L;
            Report("latency_ms." + figure, Array.FindIndex(latencies, count => (below += count) >= seen * share));
        }
        Report("dropped", (long)walkers.Length * (RoomWire.MaxPlayers - 1) * Steps - seen);
    }

    private sealed class Walker : IRoomChanges
    {
        public const int Slowest = 2000;

        private readonly RoomConnection link;

        public Walker(string url, string token) => link = new(url, token, batch => RoomReader.Read(batch, this));

        /// <summary>How many of the others' steps took each number of milliseconds.</summary>
        public long[] Latencies { get; } = new long[Slowest + 1];

        private ushort Own => RoomWire.ObjectId(link.Player, 0);

        public async Task Join(string room)
        {
            if (await link.Join(room) is { } failure)
                throw new InvalidOperationException($"A walker could not join {room}: {failure}");
            lock (link)
            {
                link.Changes.Spawn(Own, "Player", [], default);
                link.Flush();
            }
        }

        // The height tells the steps that count from those of the warm-up.
        public void Step(bool measured)
        {
            var now = Clock.ElapsedMilliseconds;
            var motion = new ObjectMotion
            {
                Stamp = (ushort)now,
                Position = new(now / 200f, measured ? 1 : 0, link.Player),
                Rotation = Quaternion.Euler(0, now / 20f, 0),
            };
            motion.SetNumber(0, (Half)5);
            lock (link)
            {
                link.Changes.Move(Own, motion);
                link.Flush();
            }
        }

        public void Moved(ushort id, in ObjectMotion motion)
        {
            if (id != Own && motion.Position?.Y == 1)
                Latencies[Math.Min((int)(ushort)(Clock.ElapsedMilliseconds - motion.Stamp), Slowest)]++;
        }
    }
}

/// <summary>Twenty rooms of fifty walkers, in the server's own process.</summary>
internal sealed class Rooms1000Benchmark() : RoomsBenchmark("rooms1000", rooms: 20)
{
    protected override void Run()
    {
        using var world = new Playground();
        Walk(world.Server.Url, Residents.SignIn(world, Walkers));
    }
}

/// <summary>A hundred rooms of fifty walkers, driven from a process of their own, and what the server holds meanwhile.</summary>
internal sealed class Rooms5000Benchmark() : RoomsBenchmark("rooms5000", rooms: 100)
{
    private const string PlanVariable = "QELVORA_BENCH_WALKERS";

    protected override void Run()
    {
        if (Environment.GetEnvironmentVariable(PlanVariable) is { Length: > 0 } plan)
        {
            var lines = File.ReadAllLines(plan);
            Walk(lines[0], lines[1..], stepping => File.WriteAllText(plan + (stepping ? ".begun" : ".ended"), ""));
            return;
        }

        using var world = new Playground();
        var path = Path.Combine(world.Home, "walkers.txt");
        File.WriteAllLines(path, [world.Server.Url, .. Residents.SignIn(world, Walkers)]);
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [typeof(Benchmark).Assembly.Location, "bench", "rooms5000"]
        );
        start.Environment[PlanVariable] = path;
        using var walkers = Process.Start(start)!;
        using var self = Process.GetCurrentProcess();
        var (mostBytes, begun, ended) = (0L, (TimeSpan?)null, (TimeSpan?)null);
        var (clock, stepped) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (!walkers.WaitForExit(100))
        {
            self.Refresh();
            mostBytes = Math.Max(mostBytes, self.WorkingSet64);
            if (begun is null && File.Exists(path + ".begun"))
                (begun, clock) = (self.TotalProcessorTime, Stopwatch.StartNew());
            if (begun is not null && ended is null && File.Exists(path + ".ended"))
                (ended, stepped) = (self.TotalProcessorTime, clock.Elapsed);
        }
        if (walkers.ExitCode != 0)
            throw new InvalidOperationException($"The walkers' process ended with {walkers.ExitCode}.");
        Report("server_rss_mb", mostBytes / (1024.0 * 1024.0));
        // The processors that the server kept busy while the walkers stepped.
        if (begun is { } from && ended is { } to)
            Aside("server_cpu_s_per_s", (to - from).TotalSeconds / stepped.TotalSeconds);
    }
}
