/*
 * Relays TCP between a device and the server over loopback, on a port the system picks. Each
 * accepted connection gets its own one to the server and a copy loop per direction, which reads
 * its setting anew for each chunk, so changes reach open connections too.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Qelvora.Harness;

/// <summary>The wire between one device and the server, for a journey in which it must fail.</summary>
public sealed class Line : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly int serverPort;

    public Line(int serverPort)
    {
        this.serverPort = serverPort;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>A connection breaks once the server has sent it this many bytes.</summary>
    public long BreaksAfter { get; set; } = long.MaxValue;

    /// <summary>A text that reaches the server as another one.</summary>
    public (string Sent, string Arrives)? Garbles { get; set; }

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        // WhenAny returns a failed accept as a finished task instead of throwing, so disposing the
        // listener ends the loop.
        while (await Task.WhenAny(listener.AcceptTcpClientAsync()) is { IsCompletedSuccessfully: true } caller)
            _ = Serve(caller.Result);
    }

    private async Task Serve(TcpClient device)
    {
        using var caller = device;
        using var server = new TcpClient { NoDelay = device.NoDelay = true };
        await server.ConnectAsync(IPAddress.Loopback, serverPort);
        var (near, far) = (device.GetStream(), server.GetStream());
        // Whichever direction ends first, returning closes both sockets.
        await Task.WhenAny(CarryRequests(near, far), CarryReplies(far, near));
    }

    private async Task CarryRequests(Stream from, Stream to)
    {
        var buffer = new byte[1 << 16];
        while (await from.ReadAsync(buffer) is > 0 and var count)
        {
            // Latin-1 maps each byte to one character and back, so binary data survives.
            var text = Encoding.Latin1.GetString(buffer, 0, count);
            await to.WriteAsync(
                Encoding.Latin1.GetBytes(Garbles is var (sent, arrives) ? text.Replace(sent, arrives) : text)
            );
        }
    }

    private async Task CarryReplies(Stream from, Stream to)
    {
        var (buffer, carried) = (new byte[1 << 16], 0L);
        // Counts before writing: at a limit of 100,000, a chunk of 40,000 after 65,536 bytes is
        // dropped whole.
        while (await from.ReadAsync(buffer) is > 0 and var count && (carried += count) <= BreaksAfter)
            await to.WriteAsync(buffer.AsMemory(0, count));
    }
}
