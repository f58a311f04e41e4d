using System.Runtime;
using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>Tunes the process: code is compiled on a spare core before it is needed, and freed pictures are really freed.</summary>
static class ProcessTuning
{
    // The GNU C library's numbers for its options.
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    static readonly nint CLibrary = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;

    /// <summary>The runtime notes in the folder what it has to compile, and does that ahead of need at the next launch.</summary>
    public static void Apply(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("launch.profile");
        ReturnLargeBlocksToSystem();
    }

    /// <summary>
    /// The GNU C library gives the system back only the free memory at the top of its heap. A scene's worth of the display
    /// driver's blocks, freed, leaves tens of megabytes of holes further down, which this hands back too.
    /// </summary>
    public static unsafe void ReturnFreedMemory()
    {
        var trim = Export("malloc_trim");
        if (trim != 0)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>Left to itself, the GNU C library comes to keep blocks of a picture's size for ever, in an arena for each thread.</summary>
    static unsafe void ReturnLargeBlocksToSystem()
    {
        var address = Export("mallopt");
        if (address == 0)
            return;

        // The blocks that a display driver takes and frees in every frame stay under both thresholds.
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 128 << 10);
        set(TrimThreshold, 4 << 20);
        set(MostArenas, 2);
    }

    static nint Export(string name) => CLibrary != 0 && NativeLibrary.TryGetExport(CLibrary, name, out var address) ? address : 0;
}
