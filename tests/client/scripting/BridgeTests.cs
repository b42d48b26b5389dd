/*
 * Runs small Lua scripts against the functions that the client exposes to them: TCP sockets, AES
 * text encryption, the debug switch and the backend bridge. Open builds a sandbox with one set of
 * functions and collects its errors in the shared failures list; Global reads a script's variable
 * back as text. A script's mistake is expected to make Run return false and land in that list,
 * while a refused connection or login is an ordinary result that the script can inspect. The
 * socket tests use listeners on loopback, so they need no outside server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Qel.Api;
using Qelvora.Scripting;

namespace Qelvora.Tests.Scripting;

/// <summary>What scripts reach beyond their state: a real socket on loopback, text encryption, the backend bridge.</summary>
public sealed class BridgeTests : EngineTest
{
    private readonly List<string> failures = [];

    [Fact]
    public void A_script_talks_to_a_real_socket_on_loopback()
    {
        // Port 0 lets the system pick a free port, which can be read only once the listener has
        // started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        using var lua = Open(TcpConnection.Expose);
        // Connect can succeed before the listener accepts, because the system completes the
        // handshake in its queue. Receive must return nil at once when nothing has arrived, or
        // this script would hang.
        Assert.True(
            lua.Run(
                "local port = ... c = tcp.new() ok = tcp.Connect(c, '127.0.0.1', port) first = tcp.Receive(c)",
                "connect",
                port
            )
        );
        using var peer = listener.AcceptTcpClient();
        Assert.Equal("true", Global(lua, "ok"));
        Assert.Null(Global(lua, "first"));

        // SendByString turns a character outside ASCII into a question mark, while Send passes raw
        // bytes, zero and 255 included. Together that makes 2 + 3 = 5 bytes.
        Assert.True(lua.Run("sent = tcp.SendByString(c, 'hé') and tcp.Send(c, '\\0\\1\\255')", "send"));
        var got = new byte[5];
        peer.GetStream().ReadExactly(got);
        Assert.Equal([(byte)'h', (byte)'?', 0, 1, 255], got);

        peer.GetStream().Write(Encoding.ASCII.GetBytes("0123456789"));
        // Receive does not wait, so the script polls, with a bound that keeps a lost message from
        // looping forever. The second read must find nothing left.
        Assert.True(
            lua.Run(
                "local waited = 0 repeat reply = tcp.Receive(c) waited = waited + 1 until reply or waited > 1e6 again = tcp.Receive(c)",
                "receive"
            )
        );
        Assert.Equal("0123456789", Global(lua, "reply"));
        Assert.Null(Global(lua, "again"));

        Assert.True(lua.Run("tcp.Close(c) after = tcp.Send(c, 'x') held = tcp.IsConnected(c)", "close"));
        Assert.Equal(("false", "false"), (Global(lua, "after"), Global(lua, "held")));
        listener.Stop();
        // The closed connection is used again, now against a port where nobody listens, and must
        // report false instead of raising an error.
        Assert.True(lua.Run("local port = ... refused = tcp.Connect(c, '127.0.0.1', port)", "refused", port));
        Assert.Equal("false", Global(lua, "refused"));
        Assert.Contains(Logged, line => line.StartsWith("TcpClient.Connet SocketException:"));
    }

    [Fact]
    public void Text_encrypted_by_a_script_comes_back_and_a_bad_key_is_an_error_on_its_side()
    {
        using var lua = Open(Util.Expose);
        Assert.True(
            lua.Run(
                "local key = '0123456789abcdef' sealed = util.AesEncrypt('Brass 真鍮', key) opened = util.AesDecrypt(sealed, key) none = util.AesEncrypt('', key)",
                "aes"
            )
        );
        Assert.Equal("Brass 真鍮", Global(lua, "opened"));
        Assert.Null(Global(lua, "none"));
        // Equal output from both calls shows that the same text and key give the same result each
        // time.
        Assert.Equal(Util.AesEncrypt("Brass 真鍮", "0123456789abcdef"), Global(lua, "sealed"));
        Assert.False(lua.Run("util.AesEncrypt('x', 'short')", "key"));
        Assert.False(lua.Run("util.AesDecrypt('not base64!', '0123456789abcdef')", "garbage"));
        // Two failing runs leave two messages, in the order of the runs: first the key's length,
        // then the unreadable text.
        Assert.Equal(
            ["16, 24 or 32", "not a valid encrypted"],
            failures.Select(f => f.Contains("16, 24 or 32") ? "16, 24 or 32" : "not a valid encrypted")
        );
    }

    [Fact]
    public void The_debug_switch_silences_only_the_scripts_own_lines()
    {
        using var lua = Open(Util.Expose);
        // Printed lines reach the log only through ScriptLog, which the switch silences; Log.Info
        // goes another way and must still be heard.
        lua.Printed += line => ScriptLog.Write("Test", line);
        Assert.True(lua.Run("print('one') util.SetDebugMode(false) print('two')", "debug"));
        Log.Info("the application still speaks");
        Assert.Contains("[Test] one", Logged);
        Assert.DoesNotContain("[Test] two", Logged);
        Assert.Contains("the application still speaks", Logged);
    }

    [Fact]
    public void The_bridge_turns_tools_into_client_ids_and_refuses_what_it_does_not_know_before_any_request()
    {
        var tools = new[]
        {
            (EnumGameTools.Tool._110104, 2),
            (EnumGameTools.Tool._110105, 0),
            (EnumGameTools.Tool._110103, 5),
            (EnumGameTools.Tool._110102, 1),
        }
            .Select(tool => new GameInventoryApi.GameTool
            {
                enumId = tool.Item1,
                Id = tool.Item1.ToString()[1..],
                Qty = tool.Item2,
            })
            .ToList();
        // Before Init no tool has a client id, so each of the four is left out and logged once.
        Assert.Equal("{}", LLK.SDKAdapter.ConvertGameToolsData(tools));
        Assert.Equal(4, Logged.Count(line => line.StartsWith("toClientItemId")));
        LLK.SDKAdapter.Init();
        // Tool 110104 becomes 1 with its quantity of 2, and so on in the order given; a quantity
        // of 0 is kept.
        Assert.Equal("""{"1":2,"2":0,"3":5,"4":1}""", LLK.SDKAdapter.ConvertGameToolsData(tools));
        // The other bridge keeps its own maps.
        Assert.Empty(SDKAdapter.toClientItemId);

        using var lua = Open(LLK.SDKAdapter.Expose);
        // No client id 9 is mapped, so the call must fail as a script error.
        Assert.False(lua.Run("sdk.UseGameTool(9, 1, print, print)", "unknown"));
        Assert.Contains("unknown item id 9", failures[^1]);
        // A missing test account is reported through the second callback, so the script itself
        // runs without error.
        Assert.True(lua.Run("sdk.Login(function(m) member = m end, function(m) refused = m end)", "login"));
        Assert.Equal("No test account is set for this build.", Global(lua, "refused"));
        Assert.DoesNotContain(Logged, line => line.Contains("/member/login"));
    }

    [Fact]
    public void A_peer_that_never_answers_counts_as_refused_once_the_wait_is_over()
    {
        // A listener that accepts nobody: once its queue is full, further calls go unanswered.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(1);
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var queued = new List<TcpClient>();
        try
        {
            // Connects until one attempt gets no answer within 300 milliseconds, a sign that the
            // queue is full, or until 16 clients exist.
            for (var answered = true; answered && queued.Count < 16; )
            {
                var client = new TcpClient();
                queued.Add(client);
                var attempt = client.BeginConnect(IPAddress.Loopback, port, null, null);
                answered = attempt.AsyncWaitHandle.WaitOne(TimeSpan.FromMilliseconds(300));
            }
            // The timeout is static and shared by all connections, so the old value is kept and
            // put back even when an assertion fails.
            var (before, connection) = (TcpConnection.ConnectTimeout, new TcpConnection());
            TcpConnection.ConnectTimeout = TimeSpan.FromMilliseconds(300);
            try
            {
                var clock = System.Diagnostics.Stopwatch.StartNew();
                Assert.False(connection.Connect("127.0.0.1", port));
                // The lower bound shows that the call really waited instead of being refused at
                // once; the upper one leaves slack for a busy machine.
                Assert.InRange(clock.Elapsed.TotalSeconds, 0.25, 2.5);
                Assert.False(connection.IsConnected());
                Assert.False(connection.SendByString("late"));
                Assert.Contains(Logged, line => line.Contains("no answer from 127.0.0.1"));
            }
            finally
            {
                TcpConnection.ConnectTimeout = before;
            }
        }
        finally
        {
            // The clients stay open until here, since they are what keeps the queue full.
            queued.ForEach(client => client.Dispose());
        }
    }

    /// <summary>
    /// Functions are exposed and the error handler attached before the sandbox opens. The caller
    /// owns the result and must dispose of it.
    /// </summary>
    private LuaSandbox Open(Action<LuaSandbox> expose)
    {
        var lua = new LuaSandbox("Test", new Dictionary<string, string>());
        expose(lua);
        lua.Failed += failures.Add;
        Assert.True(lua.Open());
        return lua;
    }

    /// <summary>
    /// Copies the value as text into a global named probe, which each call overwrites. Comparing
    /// with nil keeps false apart from a missing value: false comes back as "false", nil as null.
    /// </summary>
    private static string? Global(LuaSandbox lua, string name) =>
        lua.Run($"probe = {name} ~= nil and tostring({name}) or nil", "probe") ? lua.GlobalText("probe") : null;
}
