/*
 * Runs the server as a child process, kills it under load and checks that what it had confirmed is
 * still stored. Launch starts the process on a temporary home folder, Serve waits for its address,
 * and Kill ends it without a shutdown. Each round lets four streams play and buy, kills the
 * server, starts it again on the same home and compares the stored totals with the counts of
 * confirmed replies.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

/// <summary>The built server as a process of its own.</summary>
public sealed class ServerProcessTests : IDisposable
{
    private const int PlushPrice = 40;

    private readonly string home = Directory.CreateTempSubdirectory("qelvora-").FullName;
    private Process? server;
    private string url = "";

    public void Dispose()
    {
        Kill();
        Directory.Delete(home, recursive: true);
    }

    [Fact]
    public async Task What_was_acknowledged_survives_a_kill_and_the_books_balance()
    {
        // The account is made by a separate run that ends before the server starts; the two share
        // only the home folder.
        using (var addUser = Launch("add-user", "dee@example.com"))
        {
            await addUser.StandardInput.WriteLineAsync("dee's password");
            await addUser.WaitForExitAsync();
            Assert.Equal(0, addUser.ExitCode);
        }
        await Serve();
        // The address is looked up through a function because each restart may bring another port.
        var dee = new Caller(() => url);
        (await dee.SignIn("dee@example.com", "dee's password")).Succeeded();
        var reward = (int)(await dee.Play("Snake", "30000")).Data["rewardsUser"]!["rewards"]![0]!["qty"]!;
        var (scored, bought) = (1, 0);

        for (var round = 1; round <= 3; round++)
        {
            var enough = bought + 10 * round;
            // Continuations run asynchronously so that the stream that reaches the goal does not
            // carry on the test's next steps, the kill among them, inside its own call.
            var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var streams = Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Stream(busy, enough)));
            await Task.WhenAny(busy.Task, streams).WaitAsync(TimeSpan.FromMinutes(1));
            Kill();
            // Waits until no stream can change the counters any more, and rethrows a failure that
            // was not due to the kill.
            await streams;
            Assert.True(bought >= enough);

            await Serve();
            var plushes = await dee.Owns("Plush_Cloud");
            var plays = ScoredPlays();
            var quota = (await dee.Get("/game/redeem/item/check/itemqty/CityShop-Plush_Cloud")).Data;
            // Each of the four streams may have had one change stored whose reply the kill cut off.
            Assert.InRange(plushes, bought, bought + 4);
            Assert.InRange(plays, scored, scored + 4);
            Assert.Equal(plushes, (int)quota["userRedeemedGameItemQty"]!);
            // Money comes only from plays and goes only to plushes, so a payment stored without
            // its goods, or goods without payment, breaks this sum.
            Assert.Equal(plays * reward - plushes * PlushPrice, await dee.Owns("VIZIDOR"));
            (scored, bought) = (plays, plushes);
        }

        async Task Stream(TaskCompletionSource busy, int enough)
        {
            try
            {
                while (true)
                {
                    (await dee.Play("Snake", "30000")).Succeeded();
                    // Counted only after a successful reply, so the counters are the least that
                    // the store must hold. Four streams share them, hence Interlocked.
                    Interlocked.Increment(ref scored);
                    (await dee.Redeem("CityShop-Plush_Cloud")).Succeeded();
                    if (Interlocked.Increment(ref bought) >= enough)
                        busy.TrySetResult();
                }
            }
            catch (HttpRequestException) when (busy.Task.IsCompleted)
            {
                // The kill has cut this stream, as intended.
            }
        }
    }

    private int ScoredPlays()
    {
        // Counts in the database itself, opened beside the running server, and takes in only plays
        // that were finished.
        using var database = new Database(new ServerOptions { Home = home });
        return database.Read(db => db.Plays.Count(play => play.Account.Name == "dee" && play.Finished != null));
    }

    private Process Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        // Settings from the developer's own shell must not reach the server. The names are copied
        // to a list first, since removing while enumerating the keys would disturb the
        // enumeration.
        foreach (var inherited in start.Environment.Keys.Where(name => name.StartsWith("QELVORA_")).ToList())
            start.Environment.Remove(inherited);
        start.Environment["QELVORA_HOME"] = home;
        // Port 0 lets the system pick a free one, which Serve then reads from the greeting.
        start.Environment["QELVORA_PORT"] = "0";
        return Process.Start(start)!;
    }

    private async Task Serve()
    {
        server = Launch();
        // If the process ends without a word the line is null, the match is empty and the
        // assertion below fails.
        var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
        url = Regex.Match(greeting ?? "", @"http://\S+").Value;
        Assert.NotEmpty(url);
    }

    private void Kill()
    {
        server?.Kill();
        // The process must be gone before its home is reused or deleted.
        server?.WaitForExit();
        server?.Dispose();
        server = null;
    }
}
