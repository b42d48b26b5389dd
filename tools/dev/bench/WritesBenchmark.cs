/*
 * Separates the cost of a database turn from the rate that callers get over HTTP. Time calls the
 * database directly, one operation after another, for turns of growing content; Writes then sends
 * real requests with one token and with sixteen. Comparing the two shows how much of a request is
 * spent outside the turn.
 */
using System.Diagnostics;
using Microsoft.EntityFrameworkCore;
using Qelvora.Protocol;
using Qelvora.Server;

namespace Qelvora.Dev;

/// <summary>
/// Writes a second over the API, from one caller and from sixteen, and what one turn at the database is made of:
/// writes take turns, so the time that a turn takes is what limits them.
/// </summary>
internal sealed class WritesBenchmark() : Benchmark("writes")
{
    private const int Count = 2000;
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(5);

    protected override void Run()
    {
        using var world = new Playground();
        var database = world.Service<Database>();
        // The callback does nothing, so this is the cost of the turn itself, to be subtracted from
        // the figures below.
        Aside("empty_turn_ms", Time(() => database.Write(_ => 0)));
        Aside(
            "one_row_turn_ms",
            Time(() =>
                database.Write(db =>
                    db.Accounts.Where(a => a.Name == "ann").ExecuteUpdate(s => s.SetProperty(a => a.Bio, "x"))
                )
            )
        );
        // Loads the account before changing it, unlike the direct update above. The value is new
        // each time because EF Core writes only properties that changed.
        Aside(
            "tracked_row_turn_ms",
            Time(() => database.Write(db => db.Accounts.Single(a => a.Name == "ann").Bio = Guid.NewGuid().ToString()))
        );
        Aside(
            "token_check_ms",
            Time(() =>
                database.Read(db => db.Sessions.Include(s => s.Account).SingleOrDefault(s => s.TokenHash == "x"))
            )
        );

        // Signing in happens once, outside the measured stretch; the single caller uses the first
        // of these tokens.
        var tokens = Residents.SignIn(world, 16);
        foreach (var callers in new[] { 1, 16 })
            Report($"bio_per_s.c{callers}", Writes(world.Server.Url, tokens[..callers]));
    }

    private static double Time(Action write)
    {
        // The first 100 calls go uncounted, so that compiling code and opening connections do not
        // weigh on the average.
        for (var i = 0; i < 100; i++)
            write();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Count; i++)
            write();
        return watch.Elapsed.TotalMilliseconds / Count;
    }

    private static double Writes(string url, string[] tokens)
    {
        // One connection for each caller, so that no request queues in the client for a free one.
        using var http = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = tokens.Length }
        );
        var (watch, done) = (Stopwatch.StartNew(), 0L);
        // A refused write surfaces from Wait only once all callers have stopped, wrapped in an
        // AggregateException.
        Task.WhenAll(
                tokens.Select(token =>
                    Task.Run(async () =>
                    {
                        while (watch.Elapsed < Stretch)
                        {
                            using var request = new HttpRequestMessage(HttpMethod.Put, url + "/v1/member/info/bio")
                            {
                                Content = new MultipartFormDataContent { { new StringContent($"{done}"), "\"bio\"" } },
                            };
                            request.Headers.Add(Wire.AuthHeader, token);
                            using var reply = await http.SendAsync(request);
                            if (!(await reply.Content.ReadAsStringAsync()).Contains("\"result\":true"))
                                throw new InvalidOperationException("A write was refused.");
                            Interlocked.Increment(ref done);
                        }
                    })
                )
            )
            .Wait();
        // Callers check the time only before a request, so the last replies arrive after the
        // stretch. Dividing by the real time allows for that: 10,000 writes in 5.02 s give 1992.
        return done / watch.Elapsed.TotalSeconds;
    }
}
