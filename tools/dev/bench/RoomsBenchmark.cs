using System.Diagnostics;
using Qelvora.Protocol;
using Qelvora.Services;

namespace Qelvora.Dev;

/// <summary>Rooms of fifty walkers on one server: how long a step takes to reach the others, and whether all do.</summary>
internal abstract class RoomsBenchmark(string name, int rooms) : Benchmark(name)
{
    private const int WarmUpSteps = 30;
    private const int Steps = 100;
    private const int Slowest = 2000;

    // Several threads send, as a crowd of players would; one could not keep up with thousands.
    private const int Senders = 8;

    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    /// <summary>The share of the steps that count, after the warm-up.</summary>
    protected const double MeasuredShare = Steps / (double)(WarmUpSteps + Steps);

    protected int Walkers => rooms * RoomWire.MaxPlayers;

    /// <summary>The room of each walker, by its number.</summary>
    protected string RoomOf(int walker) => $"Room{walker % rooms}";

    /// <summary>How many of the others' steps took each number of milliseconds, up to <see cref="Slowest"/>.</summary>
    protected static long Expected(int walkers) => (long)walkers * (RoomWire.MaxPlayers - 1) * Steps;

    protected void ReportLatencies(long[] latencies, long expected)
    {
        var seen = latencies.Sum();
        foreach (var (figure, share) in new[] { ("p50", 0.5), ("p99", 0.99) })
        {
            var below = 0L;
            Report("latency_ms." + figure, Array.FindIndex(latencies, count => (below += count) >= seen * share));
        }
        Report("dropped", expected - seen);
    }

    /// <summary>Joins every walker to its room, steps them all, and gives how long the others took to see each step.</summary>
    /// <param name="marks">Told when the steps begin and when they end.</param>
    protected long[] Walk(string url, (string Token, string Room)[] seats, Action<bool>? marks = null)
    {
        var walkers = seats.Select(seat => new Walker(url, seat.Token)).ToArray();
        Parallel
            .ForAsync(0, walkers.Length, async (i, _) => await walkers[i].Join(seats[i].Room))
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
        Thread.Sleep(2000);
        return [.. Enumerable.Range(0, Slowest + 1).Select(ms => walkers.Sum(w => w.Latencies[ms]))];
    }

    private sealed class Walker : IRoomChanges
    {
        private readonly RoomConnection link;

        public Walker(string url, string token) => link = new(url, token, batch => RoomReader.Read(batch, this));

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
        var tokens = Residents.SignIn(world, Walkers);
        ReportLatencies(
            Walk(world.Server.Url, [.. tokens.Select((token, i) => (token, RoomOf(i)))]),
            Expected(Walkers)
        );
    }
}

/// <summary>
/// A hundred rooms of fifty walkers on the server as it is run alone, and what it holds meanwhile. The walkers are
/// driven from processes of their own; a room's walkers share a process, and so a clock to time their steps by. The
/// rooms are shared out among a few processes, since one alone would spend longer on the clients' side of the wire than
/// the server spends on its own.
/// </summary>
internal sealed class Rooms5000Benchmark() : RoomsBenchmark("rooms5000", rooms: 100)
{
    private const int Processes = 4;
    private const string PlanVariable = "QELVORA_BENCH_WALKERS";
    private const string PartVariable = "QELVORA_BENCH_PART";

    protected override void Run()
    {
        if (Environment.GetEnvironmentVariable(PlanVariable) is { Length: > 0 } plan)
        {
            WalkPart(plan, int.Parse(Environment.GetEnvironmentVariable(PartVariable)!));
            return;
        }

        // The accounts and their sessions are made here, then the server's own program serves them, with the
        // settings that it runs with.
        using var world = new Playground();
        var tokens = Residents.SignIn(world, Walkers);
        world.StopServer();
        using var server = Serve(world.Home, out var url);
        try
        {
            Walk(server, Path.Combine(world.Home, "walkers.txt"), url, tokens);
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    private void Walk(Process server, string path, string url, string[] tokens)
    {
        File.WriteAllLines(path, [url, .. tokens]);
        var parts = Enumerable.Range(0, Processes).Select(part => Start(path, part)).ToList();
        var (mostBytes, begun, ended, drained) = (0L, (TimeSpan?)null, (TimeSpan?)null, (TimeSpan?)null);
        var (clock, stepped) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (parts.Any(part => !part.HasExited))
        {
            Thread.Sleep(100);
            server.Refresh();
            if (server.HasExited)
                throw new InvalidOperationException($"The server ended with {server.ExitCode}.");
            mostBytes = Math.Max(mostBytes, server.WorkingSet64);
            if (begun is null && File.Exists(path + ".0.begun"))
                (begun, clock) = (server.TotalProcessorTime, Stopwatch.StartNew());
            if (begun is not null && ended is null && File.Exists(path + ".0.ended"))
                (ended, stepped) = (server.TotalProcessorTime, clock.Elapsed);
            if (
                begun is not null
                && drained is null
                && Enumerable.Range(0, Processes).All(part => File.Exists($"{path}.{part}.latencies"))
            )
                drained = server.TotalProcessorTime;
        }
        if (parts.Find(part => part.ExitCode != 0) is { } failed)
            throw new InvalidOperationException($"A process of walkers ended with {failed.ExitCode}.");

        var latencies = new long[2001];
        foreach (var part in Enumerable.Range(0, Processes))
        {
            var counts = File.ReadAllLines($"{path}.{part}.latencies").Select(long.Parse).ToArray();
            for (var ms = 0; ms < latencies.Length; ms++)
                latencies[ms] += counts[ms];
        }
        ReportLatencies(latencies, Expected(Walkers));
        Report("server_rss_mb", mostBytes / (1024.0 * 1024.0));
        // The processors that the server kept busy while the walkers stepped.
        if (begun is { } from && ended is { } to)
            Aside("server_cpu_s_per_s", (to - from).TotalSeconds / stepped.TotalSeconds);
        // What a step's arrival at one other walker cost the server, which a busy machine changes less than the latency.
        if (begun is { } first && drained is { } last)
            Aside("server_cpu_us_per_arrival", (last - first).TotalMicroseconds * MeasuredShare / latencies.Sum());
    }

    /// <summary>Starts the server's program on a free port and waits until it has its content ready, as a device would.</summary>
    private static Process Serve(string home, out string url)
    {
        var program = Path.Combine(DataFolder.Root, "../artifacts/bin/Qelvora.Server/release/Qelvora.Server.dll");
        var server = Process.Start(
            new ProcessStartInfo("dotnet", [program])
            {
                Environment = { ["QELVORA_HOME"] = home, ["QELVORA_PORT"] = "0" },
                RedirectStandardOutput = true,
            }
        )!;
        const string Listening = "listening on ";
        var line = server.StandardOutput.ReadLine() ?? "";
        if (!line.Contains(Listening))
        {
            server.Kill();
            throw new InvalidOperationException($"The server did not start: {line}");
        }
        url = line[(line.IndexOf(Listening) + Listening.Length)..].Split(' ')[0];
        // The rest of what it prints is not read, so it must not fill the pipe.
        server.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        using var http = new HttpClient { Timeout = TimeSpan.FromMinutes(5) };
        http.GetAsync($"{url}/content/manifest/Preload").GetAwaiter().GetResult();
        return server;
    }

    private static Process Start(string plan, int part)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [typeof(Benchmark).Assembly.Location, "bench", "rooms5000"]
        );
        start.Environment[PlanVariable] = plan;
        start.Environment[PartVariable] = $"{part}";
        return Process.Start(start)!;
    }

    private void WalkPart(string plan, int part)
    {
        // As many threads at hand as the server has, so that neither side waits for the pool to grow.
        ThreadPool.SetMinThreads(64, 64);
        var lines = File.ReadAllLines(plan);
        (string, string)[] seats =
        [
            .. lines[1..]
                .Select((token, i) => (token, Room: RoomOf(i), i))
                .Where(seat => seat.i % 100 % Processes == part)
                .Select(seat => (seat.token, seat.Room)),
        ];
        var latencies = Walk(
            lines[0],
            seats,
            stepping => File.WriteAllText($"{plan}.{part}.{(stepping ? "begun" : "ended")}", "")
        );
        File.WriteAllLines($"{plan}.{part}.latencies", latencies.Select(count => $"{count}"));
    }
}
