using System.Runtime.InteropServices;

namespace Tamsel.Desktop;

/// <summary>Tunes the C library's heap on Linux for a graphics driver that works in software, and reads how full it is.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 12 << 20;
    private const int LargestHeapBlock = 2 << 20;

    private static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;

    /// <summary>Bytes given out by the C library's heap, or null where it cannot say.</summary>
    public static long? BytesInUse
    {
        get
        {
            if (Function("mallinfo2") is not { } export)
                return null;

            var info = ((delegate* unmanaged[Cdecl]<MallocInfo>)export)();
            return (long)(info.InUseBytes + info.MappedBytes);
        }
    }

    /// <summary>
    /// Such a driver takes and frees megabytes in every frame. Left alone, the heap gives them back to the system each time,
    /// and faulting them in again can cost more than the drawing.
    /// </summary>
    internal static void KeepFreedMemory()
    {
        if (Function("mallopt") is not { } export)
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargestHeapBlock);
    }

    /// <summary>Gives the system the free pages inside the heap, which no threshold lets go of. It takes a few milliseconds.</summary>
    public static void GiveBackFreed()
    {
        if (Function("malloc_trim") is { } export)
            _ = ((delegate* unmanaged[Cdecl]<nuint, int>)export)(0);
    }

    private static nint? Function(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint export) ? export : null;

    /// <summary>The C library's account of its heap, in the order it declares it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastFreeChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FastFreeBytes;
        public readonly nuint InUseBytes;
        public readonly nuint FreeBytes;
        public readonly nuint TrimmableBytes;
    }
}
