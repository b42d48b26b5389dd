namespace Qelvora.Engine;

/// <summary>One pack on its way to the device. Written by the thread that downloads, read by the main one.</summary>
internal sealed class Transfer
{
    public long Received { get; set; }
    public long Total { get; set; }
    public Task<byte[]> Bytes { get; set; } = null!;
    public float Fraction => Total > 0 ? (float)Received / Total : 0f;
}
