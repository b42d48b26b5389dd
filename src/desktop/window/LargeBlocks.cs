using System.Runtime.InteropServices;

namespace Qelvora.Desktop;

/// <summary>
/// Keeps the C allocator's large blocks (pictures, vertex buffers, the renderer's tiles) in mappings of their own.
/// By default glibc raises its threshold for that each time such a block is freed, so that after a few scene changes
/// the next ones come from the heap instead, and the holes they leave are never given back: the process grew by a
/// tenth to a quarter over sixty scene changes while the managed heap and the GL objects stayed level.
/// </summary>
internal static partial class LargeBlocks
{
    private const int ThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int Threshold = 128 * 1024; // glibc's own starting value; setting it stops the raising

    public static void KeepApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            if (SetOption(ThresholdOption, Threshold) == 0)
                Log.Warning("The C allocator kept its own threshold for large blocks");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: that allocator manages its blocks its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
