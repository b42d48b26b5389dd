/*
 * Wraps one TcpClient at a time for scripts and offers it to Lua by number. Connect must succeed
 * before Send or Receive does anything, and the text and stream variants all go through those two.
 * Socket failures come back as false, null or the bytes of "error" and are mostly logged, while a
 * wrong number or argument raises a ScriptError. Expose gives each state its own table of
 * connections, which the state's closing disposes.
 */
using System.Net.Sockets;
using System.Text;

namespace Qelvora.Scripting;

/// <summary>
/// A raw TCP client for scripts, without framing: a send writes the bytes given, a receive gives whatever has arrived.
/// Connecting blocks the frame, but never past <see cref="ConnectTimeout"/>, which counts as refused.
/// </summary>
public sealed class TcpConnection : IDisposable
{
    public static TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Set only once a connect has fully succeeded, and null again after Close.
    /// </summary>
    public TcpClient? client;

    /// <summary>
    /// The former connection is closed first, so a failed attempt leaves none at all.
    /// </summary>
    public bool Connect(string host, int port)
    {
        Close();
        var made = new TcpClient { NoDelay = true };
        try
        {
            var attempt = made.BeginConnect(host, port, null, null);
            // A script's connect is a plain call that answers at once, so it waits here, but never past the timeout.
#pragma warning disable RS0030
            var answered = attempt.AsyncWaitHandle.WaitOne(ConnectTimeout);
#pragma warning restore RS0030
            if (!answered)
            {
                // Disposing abandons the attempt still under way, which is why EndConnect is not
                // reached on this path.
                made.Dispose();
                Log.Warning(
                    $"TcpClient.Connet SocketException: no answer from {host}:{port} in {ConnectTimeout.TotalSeconds} s"
                );
                return false;
            }
            // A signalled handle means finished, not connected: EndConnect throws the
            // SocketException of a refused attempt, so client is assigned only after it.
            made.EndConnect(attempt);
            client = made;
            return true;
        }
        catch (Exception error) when (error is SocketException or ArgumentException or ObjectDisposedException)
        {
            made.Dispose();
            Log.Warning($"TcpClient.Connet SocketException: {error}");
            return false;
        }
    }

    public void Close()
    {
        client?.Dispose();
        client = null;
    }

    public void Dispose() => Close();

    /// <summary>A zero-length write, then what the socket says of itself; false without a connection or when the probe fails.</summary>
    public bool IsConnected()
    {
        if (client?.Client is not { } socket)
            return false;
        try
        {
            // Connected reports the state as of the last socket operation, so the empty send has
            // to come first to refresh it.
            socket.Send(Array.Empty<byte>(), SocketFlags.None);
            return socket.Connected;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>
    /// True means the bytes were handed to the socket, not that the peer has read them. A failure
    /// leaves the connection in place; closing it is up to the caller.
    /// </summary>
    public bool Send(byte[] bytes)
    {
        if (client is not { Connected: true })
            return false;
        try
        {
            var stream = client.GetStream();
            if (!stream.CanWrite)
            {
                Log.Warning("TcpClient.Send ERROR:stream.CanWrite is false");
                return false;
            }
            stream.Write(bytes);
            return true;
        }
        catch (Exception error)
            when (error is IOException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            Log.Warning(error.ToString());
            return false;
        }
    }

    /// <summary>
    /// ASCII turns each character beyond 127 into a question mark: "é1" goes out as the bytes 63
    /// and 49.
    /// </summary>
    public bool SendByString(string text) => Send(Encoding.ASCII.GetBytes(text));

    public bool SendByMemoryStream(MemoryStream stream)
    {
        // Rewinds so that the whole stream is sent wherever the caller left it; from the middle,
        // ReadExactly would run out of bytes and throw.
        stream.Position = 0;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Send(bytes);
    }

    /// <summary>What has arrived, without waiting; null when nothing has; the bytes of "error" when the socket fails.</summary>
    public byte[]? Receive()
    {
        if (client is not { Connected: true })
            return null;
        try
        {
            var waiting = client.Available;
            if (waiting == 0)
                return null;
            var stream = client.GetStream();
            if (!stream.CanRead)
            {
                Log.Warning("TcpClient.Receive ERROR:stream.CanRead is false");
                return null;
            }
            // Sized to what is already waiting, so the read does not block. TCP keeps no message
            // borders: sends of 3 and 4 bytes may arrive as one array of 7, and the script must
            // split them.
            var bytes = new byte[waiting];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error)
            when (error is IOException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            Log.Warning(error.ToString());
            return Encoding.ASCII.GetBytes("error");
        }
    }

    public string? ReceiveString() => Receive() is { } bytes ? Encoding.ASCII.GetString(bytes) : null;

    /// <summary>
    /// Null becomes an empty stream, so having no connection looks the same as having no data.
    /// </summary>
    public MemoryStream ReceiveMemoryStream() => new(Receive() ?? [], writable: false);

    /// <summary>Offers connections to a state as the group "tcp", by number; they close with the state.</summary>
    public static void Expose(LuaSandbox lua)
    {
        var open = new Dictionary<int, TcpConnection>();
        lua.Closing += () =>
        {
            foreach (var connection in open.Values)
                connection.Dispose();
            open.Clear();
        };
        TcpConnection Of(LuaCall call) =>
            open.GetValueOrDefault(call.NeedInt(1))
            ?? throw new ScriptError($"there is no connection {call.NeedInt(1)}");
        lua.Expose(
            "tcp",
            "new",
            call =>
            {
                // Counts the connections made by "new", whether connected or not.
                if (open.Count >= 8)
                    throw new ScriptError("a game may hold at most 8 connections");
                // One past the highest number, so 1 and 2 are followed by 3; the empty case is
                // apart because Max throws on no keys.
                var id = open.Count == 0 ? 1 : open.Keys.Max() + 1;
                open[id] = new TcpConnection();
                call.Return(id);
            }
        );
        lua.Expose("tcp", "Connect", call => call.Return(Of(call).Connect(call.NeedText(2), call.NeedInt(3))));
        // The entry stays in the table, so the script can connect again under the same number.
        lua.Expose("tcp", "Close", call => Of(call).Close());
        lua.Expose("tcp", "IsConnected", call => call.Return(Of(call).IsConnected()));
        // Sends the script's bytes unchanged, unlike SendByString, which passes them through
        // ASCII.
        lua.Expose(
            "tcp",
            "Send",
            call => call.Return(Of(call).Send(call.Bytes(2) ?? throw new ScriptError("argument 2 must be a text")))
        );
        lua.Expose("tcp", "SendByString", call => call.Return(Of(call).SendByString(call.NeedText(2))));
        lua.Expose("tcp", "Receive", call => call.Return(Of(call).Receive()));
        lua.Expose("tcp", "ReceiveString", call => call.Return(Of(call).ReceiveString()));
    }
}
