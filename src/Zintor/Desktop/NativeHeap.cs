using System.Runtime.InteropServices;

namespace Zintor;

/// <summary>Tunes the GNU C library's allocator, which otherwise keeps the pixels of freed pictures, in a heap for each thread.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostHeaps = -8;

    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;

            // A block above the threshold is mapped by itself, and goes back to the system when it is freed.
            setOption(MappingThreshold, 128 << 10);
            setOption(MostHeaps, 2);
        }
    }
}
