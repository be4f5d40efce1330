using System.Runtime.InteropServices;

namespace Zantora.Desktop.Hosting;

/// <summary>
/// Keeps the process small. A load makes far more garbage than play does, and neither the collector nor the C
/// library would give that memory back unasked.
/// </summary>
public static unsafe class Housekeeping
{
    // The GNU C library's numbers for its options.
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Has threads share their freed native memory, and large blocks go straight back to the system.</summary>
    public static void TuneAllocator()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(MostArenas, 2);
        setOption(OwnMappingThreshold, 1 << 20);

        // A software renderer frees a few megabytes after each picture, and wants them again for the next.
        setOption(TrimThreshold, 16 << 20);
    }

    /// <summary>Takes a picture's time or two, so it is for loads only.</summary>
    public static void ReturnUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
