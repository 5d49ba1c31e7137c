using System.Runtime.InteropServices;

namespace Fernwild.Hosting;

/// <summary>Tunes the C library's allocator for a software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer takes and frees tens of megabytes in every frame. Left to itself the GNU allocator hands
    /// them back to the system each time, and faulting them in again can take a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var found)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(TrimThreshold, 96 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
