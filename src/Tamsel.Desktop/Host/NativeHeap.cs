using System.Runtime.InteropServices;

namespace Tamsel.Desktop;

/// <summary>Tunes the C library's heap on Linux for a graphics driver that works in software.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 12 << 20;
    private const int LargestHeapBlock = 2 << 20;

    /// <summary>
    /// Such a driver takes and frees megabytes in every frame. Left alone, the heap gives them back to the system each time,
    /// and faulting them in again can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint export))
        {
            return;
        }

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestHeapBlock);
    }
}
