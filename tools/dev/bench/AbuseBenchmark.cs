using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Qelvora.Protocol;
using Qelvora.Server;

namespace Qelvora.Dev;

/// <summary>
/// Signed-in reads on their own, then while a flood of wrong sign-ins comes from many addresses at once: how many
/// reads a second and how slow the slowest, and how many guesses the flood gets to try.
/// </summary>
internal sealed class AbuseBenchmark() : Benchmark("abuse")
{
    private const int Readers = 16;
    private const int Flooders = 64;
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(8);

    protected override void Run()
    {
        using var world = new Playground();
        var token = world.Service<Sessions>().Issue("ann@example.com");
        Read(world.Server.Url, token, TimeSpan.FromSeconds(2));

        var (quiet, quietSlowest) = Read(world.Server.Url, token, Stretch);
        Report("reads_per_s", quiet);
        Report("read_ms.p99", quietSlowest);

        using var stop = new CancellationTokenSource();
        var (checkedGuesses, refusedGuesses) = (0L, 0L);
        var flood = Enumerable
            .Range(0, Flooders)
            .Select(i =>
                Task.Run(async () =>
                {
                    // Each from an address of its own, so that no one address's limit stops them all.
                    using var http = From(IPAddress.Parse($"127.0.{1 + i / 250}.{1 + i % 250}"));
                    for (var guess = 0; !stop.IsCancellationRequested; guess++)
                    {
                        var outcome = await SignIn(http, world.Server.Url, $"target{guess % 500}@example.com");
                        Interlocked.Increment(
                            ref outcome == Refusal.Unauthorised ? ref checkedGuesses : ref refusedGuesses
                        );
                    }
                })
            )
            .ToList();
        Thread.Sleep(1000);
        var (checkedBefore, refusedBefore) = (
            Interlocked.Read(ref checkedGuesses),
            Interlocked.Read(ref refusedGuesses)
        );
        var (flooded, floodedSlowest) = Read(world.Server.Url, token, Stretch);
        Report("flood_reads_per_s", flooded);
        Report("flood_read_ms.p99", floodedSlowest);
        Report("flood_guesses_per_s", (Interlocked.Read(ref checkedGuesses) - checkedBefore) / Stretch.TotalSeconds);
        Aside("flood_refused_per_s", (Interlocked.Read(ref refusedGuesses) - refusedBefore) / Stretch.TotalSeconds);
        stop.Cancel();
        Task.WhenAll(flood).Wait();
    }

    /// <summary>Reads the own profile over and over on several connections; gives reads a second and the p99.</summary>
    private static (double PerSecond, double P99) Read(string url, string token, TimeSpan stretch)
    {
        using var http = From(IPAddress.Loopback);
        var times = new List<double>[Readers];
        var watch = Stopwatch.StartNew();
        Task.WhenAll(
                Enumerable
                    .Range(0, Readers)
                    .Select(reader =>
                        Task.Run(async () =>
                        {
                            times[reader] = [];
                            while (watch.Elapsed < stretch)
                            {
                                var start = Stopwatch.GetTimestamp();
                                using var request = new HttpRequestMessage(HttpMethod.Get, url + "/v1/member/info");
                                request.Headers.Add(Wire.AuthHeader, token);
                                using var reply = await http.SendAsync(request);
                                var body = await reply.Content.ReadAsStringAsync();
                                if (!body.Contains("\"result\":true"))
                                    throw new InvalidOperationException("A signed-in read was refused: " + body);
                                times[reader].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                            }
                        })
                    )
            )
            .Wait();
        var all = times.SelectMany(each => each).ToList();
        return (all.Count / watch.Elapsed.TotalSeconds, Percentile(all, 0.99));
    }

    private static async Task<string?> SignIn(HttpClient http, string url, string email)
    {
        using var form = new MultipartFormDataContent
        {
            { new StringContent(email), "\"email\"" },
            { new StringContent("not the password"), "\"password\"" },
        };
        using var reply = await http.PostAsync(url + "/v1/member/login/normal", form);
        var body = await reply.Content.ReadAsStringAsync();
        return body.Contains($"\"code\":\"{Refusal.Unauthorised}\"") ? Refusal.Unauthorised : "refused";
    }

    private static HttpClient From(IPAddress address) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                MaxConnectionsPerServer = Readers,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    socket.Bind(new IPEndPoint(address, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        );
}
