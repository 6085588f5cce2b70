using System.Runtime.InteropServices;

namespace Lumadine.Engine;

/// <summary>
/// How the C library's allocator, which the picture decoders, the text shaper and the graphics driver share, hands
/// memory back. By default on Linux it gives each thread that allocates its own heap, and serves a block as large as
/// a picture's pixels from there once one such block has been freed; a freed block then stays in that heap, and the
/// heaps of the many threads that decode pictures grow, each by its largest moment, to some hundreds of megabytes of
/// which most is free. Two heaps and blocks of a picture's size mapped for themselves, and unmapped when freed, keep
/// resident only what is in use.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>The allocator's settings, as its header names them.</summary>
    private const int MostHeaps = -8, MappedFrom = -3;

    /// <summary>A block of this size or more is mapped for itself: a picture of about 180 × 180 pixels.</summary>
    private const int MappedBytes = 128 << 10;

    private static readonly Lazy<bool> settled = new(Settle);

    /// <summary>Sets the allocator up once, where it is the GNU C library's; elsewhere it leaves it as it is.</summary>
    public static bool EnsureSettled() => settled.Value;

    private static bool Settle()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return false;
        }
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            return false;
        }
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        return mallopt(MostHeaps, 2) == 1 & mallopt(MappedFrom, MappedBytes) == 1;
    }
}
