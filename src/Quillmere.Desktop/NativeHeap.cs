using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The C heap that the renderer, the painter and the synthesiser share.</summary>
public static partial class NativeHeap
{
    private const int MapThreshold = -3;

    /// <summary>From this size a block has pages of its own, which go back to the system as soon as it is freed.</summary>
    private const int BlockMappedFrom = 128 << 10;

    /// <summary>
    /// Keeps big blocks out of the heaps for good. Left to itself, the allocator raises the size from which it maps blocks to that of each
    /// mapped block that is freed; after the first page texture of 16 MB has gone, every raster on its way to a page and every later page
    /// would be cut from heaps that hold on to what is freed, one for each thread that paints, and memory would creep up from room to room.
    /// Called first thing; does nothing where the allocator has no such setting.
    /// </summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MapThreshold, BlockMappedFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
