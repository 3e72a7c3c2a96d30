using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plivantis.Desktop;

/// <summary>
/// The C library's allocator, which holds nearly all the memory of the game. Pictures and pixels are drawn on the
/// thread pool, and by default each such thread may get a heap of its own, whose freed space is rarely handed back.
/// </summary>
static unsafe class NativeHeap
{
    const int ArenaLimitOption = -8;

    /// <summary>Heaps enough for the few threads that draw at once; more only scatter the free space.</summary>
    const int Arenas = 2;

    static readonly delegate* unmanaged<int, int, int> limit = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Giving back takes a few milliseconds of a worker: no more often than this, however quickly asked.</summary>
    const int ReturnMilliseconds = 1000;

    static long lastReturn = -ReturnMilliseconds;
    static int isReturning;

    /// <summary>Call before other threads start to draw.</summary>
    /// <remarks>
    /// The runtime's own threads have each taken a heap before the game starts (six, beside the main thread's), and a
    /// limit below their number only stops more from being made; the pool's threads share those. Fewer still would
    /// take <c>MALLOC_ARENA_MAX</c> in the environment of the launch.
    /// </remarks>
    public static void KeepFewArenas()
    {
        if (limit is not null) limit(ArenaLimitOption, Arenas);
    }

    /// <summary>Collects what the last scene left, and gives the space that it held back to the system.</summary>
    /// <remarks>
    /// Off the frame loop, which the collection still stops briefly, in a frame that is long anyway. Skia keeps what
    /// its filters make, such as every sticker's blurred shadow, in a cache of its own, where nothing finds it again:
    /// each raster is made once, from pixels of its own. Left alone, that cache grows by a few megabytes a level.
    /// </remarks>
    public static void ReturnFreedSoon() => Task.Run(() =>
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        GC.WaitForPendingFinalizers();
        ReturnNative();
    });

    /// <summary>
    /// Empties Skia's caches and gives the freed space back, off the frame loop, without stopping it for a collection.
    /// Within one scene the shadows of rasters made at each new size pile up there too, as when a page is zoomed.
    /// </summary>
    public static void ReturnNativeSoon()
    {
        if (Environment.TickCount64 - Volatile.Read(ref lastReturn) < ReturnMilliseconds) return;
        if (Interlocked.Exchange(ref isReturning, 1) == 1) return;

        Task.Run(() =>
        {
            try
            {
                ReturnNative();
            }
            finally
            {
                Volatile.Write(ref lastReturn, Environment.TickCount64);
                Volatile.Write(ref isReturning, 0);
            }
        });
    }

    static void ReturnNative()
    {
        SKGraphics.PurgeAllCaches();
        if (trim is not null) trim(0);
    }

    // Only the GNU C library has both; elsewhere the allocator is left as it is.
    static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var function)
            ? function
            : 0;
}
