using System.Diagnostics;
using Qelvora.Harness;
using Qelvora.Protocol;
using Qelvora.Server;
using Qelvora.Services;

namespace Qelvora.Dev;

/// <summary>Twenty rooms of fifty walkers on one server: how long a step takes to reach the others, and whether all do.</summary>
internal sealed class RoomsBenchmark() : Benchmark("rooms1000")
{
    private const int Rooms = 20;
    private const int WarmUpSteps = 30;
    private const int Steps = 100;

    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    protected override void Run()
    {
        using var world = new Playground();
        var token = world.Service<Sessions>().Issue("ann@example.com");
        var walkers = Enumerable
            .Range(0, Rooms * RoomWire.MaxPlayers)
            .Select(_ => new Walker(world.Server.Url, token))
            .ToArray();
        Parallel
            .ForAsync(0, walkers.Length, async (i, _) => await walkers[i].Join($"Room{i % Rooms}"))
            .GetAwaiter()
            .GetResult();

        // The walkers' steps are spread over the interval, as those of real players are.
        var start = Clock.Elapsed.TotalSeconds;
        for (var turn = 0; turn < (WarmUpSteps + Steps) * walkers.Length; turn++)
        {
            while (Clock.Elapsed.TotalSeconds < start + turn * (double)RoomWire.SendInterval / walkers.Length)
                Thread.Sleep(1);
            walkers[turn % walkers.Length].Step(measured: turn >= WarmUpSteps * walkers.Length);
        }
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
            link.Changes.Spawn(Own, "Player", [], default);
            link.Flush();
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
            link.Changes.Move(Own, motion);
            link.Flush();
        }

        public void Moved(ushort id, in ObjectMotion motion)
        {
            if (id != Own && motion.Position?.Y == 1)
                Latencies[Math.Min((int)(ushort)(Clock.ElapsedMilliseconds - motion.Stamp), Slowest)]++;
        }
    }
}
