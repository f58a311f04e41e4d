using System.Runtime;
using System.Runtime.InteropServices;

namespace Snugfit.Desktop;

/// <summary>Tunes the process for a game: code is got ready on spare cores before it is needed, and freed pictures are really freed.</summary>
static class ProcessTuning
{
    const int MapThresholdOption = -3, MapThresholdBytes = 64 << 10;

    /// <summary>The runtime notes in the folder what it has to compile, and at the next launch does that ahead of the main thread.</summary>
    public static void Apply(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("launch.profile");
        ReturnLargeBlocksToSystem();
    }

    /// <summary>Left to itself, the GNU C library comes to keep blocks of a picture's size for ever, in a pool for each thread.</summary>
    static unsafe void ReturnLargeBlocksToSystem()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, MapThresholdBytes);
    }
}
