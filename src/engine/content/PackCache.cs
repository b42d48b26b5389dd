/*
 * Serves a pack's bytes from a folder on the device or over HTTP, and turns keys into file
 * locations through the server's manifest. Open starts a background Fetch and returns a Transfer,
 * whose Bytes task carries the result while Download moves its counters. Fetch obtains the pack's
 * stamp, checks the stored file against it and downloads only when that check fails. The manifest
 * and stamps stay in memory until a fetch fails, which drops the manifest and that pack's stamp.
 */
using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Security.Cryptography;

namespace Qelvora.Engine;

/// <summary>The packs on this device. A pack is handed out only when its bytes match the server's size and sum.</summary>
internal sealed class PackCache(string serverUrl, string folder)
{
    /// <summary>
    /// 536,870,912 bytes, which fits an int, as the cast and the array in Download require.
    /// </summary>
    private const long LargestPack = 512L << 20;
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = !new Uri(serverUrl).IsLoopback })
    {
        // The closing slash makes "manifest" resolve to /content/manifest; without it "content"
        // would be replaced.
        BaseAddress = new(serverUrl + "/content/"),
    };
    private readonly ConcurrentDictionary<string, Stamp> stamps = [];
    /// <summary>
    /// Holds only running fetches and is guarded by a lock on itself.
    /// </summary>
    private readonly Dictionary<string, Transfer> transfers = [];
    private Manifest? manifest;

    public async Task<List<Manifest.Location>> Locate(string key)
    {
        var known = manifest ??= await http.GetFromJsonAsync<Manifest>("manifest");
        if (known?.Packs != null)
            return known.Locate(key);
        // Forgotten so that the next call asks the server again instead of failing on the kept
        // answer.
        manifest = null;
        throw new InvalidDataException("The manifest lists no packs.");
    }

    public async Task<long> MissingBytes(string pack)
    {
        var stamp = await StampOf(pack);
        return Stored(pack, stamp) == null ? stamp.Size : 0;
    }

    /// <summary>The pack from the cache, or else from the server. Callers that ask together share one download.</summary>
    public Transfer Open(string pack)
    {
        lock (transfers)
        {
            if (transfers.TryGetValue(pack, out var running))
                return running;
            // Bytes is set before the lock is released, so a second caller cannot see it null, and
            // a quick Fetch cannot remove the entry too early.
            var transfer = transfers[pack] = new();
            transfer.Bytes = Task.Run(() => Fetch(pack, transfer));
            return transfer;
        }
    }

    private async Task<byte[]> Fetch(string pack, Transfer transfer)
    {
        try
        {
            var stamp = await StampOf(pack);
            if (Stored(pack, stamp) is { } stored)
                return stored;
            var bytes = await Download(pack, stamp.Size, transfer);
            if (!stamp.Matches(bytes))
                throw new InvalidDataException($"The pack {pack} does not match its sum.");
            AtomicFile.Write(PathOf(pack), bytes);
            return bytes;
        }
        catch
        {
            // The server may have changed under us, so the next attempt asks it afresh.
            stamps.TryRemove(pack, out _);
            manifest = null;
            throw;
        }
        finally
        {
            lock (transfers)
                transfers.Remove(pack);
        }
    }

    private async Task<byte[]> Download(string pack, long size, Transfer transfer)
    {
        using var silence = new CancellationTokenSource(LongestSilence);
        using var reply = await http.GetAsync(
            $"packs/{Uri.EscapeDataString(pack)}",
            HttpCompletionOption.ResponseHeadersRead,
            silence.Token
        );
        await using var body = await reply.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        // Total is set before the body is read, so Fraction has its divisor from the first chunk.
        var bytes = new byte[transfer.Total = size];
        while (transfer.Received < size)
        {
            // Restarted before each read, so the limit applies to a silence and not to the whole
            // download.
            silence.CancelAfter(LongestSilence);
            var count = await body.ReadAsync(bytes.AsMemory((int)transfer.Received), silence.Token);
            // A count of 0 means the stream ended: with 60 of 100 bytes received, this throws.
            transfer.Received += count > 0 ? count : throw new IOException($"The pack {pack} was cut short.");
        }
        return bytes;
    }

    private async Task<Stamp> StampOf(string pack) =>
        stamps.GetValueOrDefault(pack)
        ?? (
            await http.GetFromJsonAsync<Stamp>($"manifest/{Uri.EscapeDataString(pack)}")
                is { Size: > 0 and <= LargestPack } stamp
                ? stamps[pack] = stamp
                : throw new InvalidDataException($"The pack {pack} has no usable size.")
        );

    /// <summary>
    /// A file that fails the stamp counts as absent, so Fetch downloads the pack and replaces it.
    /// </summary>
    private byte[]? Stored(string pack, Stamp stamp) =>
        File.Exists(PathOf(pack)) && File.ReadAllBytes(PathOf(pack)) is var bytes && stamp.Matches(bytes)
            ? bytes
            : null;

    // Escaped, because the key comes from the server and must not steer the path.
    private string PathOf(string pack) => Path.Combine(folder, Uri.EscapeDataString(pack) + ".pack");

    private sealed record Stamp(long Size, string Sha256)
    {
        /// <summary>
        /// The length is compared first, which spares hashing a file of the wrong size. The sum
        /// must be lowercase hex.
        /// </summary>
        public bool Matches(byte[] bytes) =>
            bytes.Length == Size && Convert.ToHexStringLower(SHA256.HashData(bytes)) == Sha256;
    }
}
