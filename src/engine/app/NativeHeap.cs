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
    private static delegate* unmanaged<nuint, int> trim;
    private static int trimming;

    /// <summary>Sets the allocator up once, where it is the GNU C library's; elsewhere it leaves it as it is.</summary>
    public static bool EnsureSettled() => settled.Value;

    /// <summary>
    /// Hands back, on a worker, the free pages among the small blocks, as after a scene has gone, whose texts and
    /// pictures leave many behind.
    /// </summary>
    public static void TrimSoon()
    {
        if (trim is null || Interlocked.Exchange(ref trimming, 1) == 1)
        {
            return;
        }
        _ = Task.Run(() =>
        {
            trim(0);
            Volatile.Write(ref trimming, 0);
        });
    }

    private static bool Settle()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return false;
        }
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var mallopt)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out var mallocTrim))
        {
            return false;
        }
        var set = (delegate* unmanaged<int, int, int>)mallopt;
        trim = (delegate* unmanaged<nuint, int>)mallocTrim;
        return set(MostHeaps, 2) == 1 & set(MappedFrom, MappedBytes) == 1;
    }
}
