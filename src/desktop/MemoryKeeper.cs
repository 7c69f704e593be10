using System.Runtime;
using System.Runtime.InteropServices;

namespace Lull.Desktop;

/// <summary>
/// Hands back to the system, at every scene load, what the scene that went had held. Both heaps keep freed memory for
/// reuse: the garbage collector its emptied regions, the C heap its freed blocks in one arena for each thread that
/// was busy. Left alone the process grows with every scene seen, though little of it is in use.
/// </summary>
internal static partial class MemoryKeeper
{
    /// <summary>The C heap's option for how many arenas it may make; two keep workers from waiting on each other.</summary>
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;

    /// <summary>
    /// The C heap's option for the size from which a block gets pages of its own. Left unset, it rises to the largest
    /// block yet freed, so that a scene's textures come from the heap and leave holes there when they go. Setting it
    /// holds it where it is: a picture's block is mapped apart and goes back to the system as soon as it is freed,
    /// while the smaller buffers that the driver makes and frees every frame stay on the heap, where they cost nothing.
    /// </summary>
    private const int OwnPagesOption = -3;
    private const int OwnPagesFrom = 1 << 20;

    private static bool isKeeping;
    private static bool hasLoaded;
    private static bool hasCHeap = OperatingSystem.IsLinux();

    /// <summary>Takes charge of memory for this process. Call it before the workers start.</summary>
    public static void Begin()
    {
        if (isKeeping)
            return;
        isKeeping = true;
        OnCHeap(() => SetOption(MostArenasOption, MostArenas));
        OnCHeap(() => SetOption(OwnPagesOption, OwnPagesFrom));
        Stage.Loaded += GiveBack;
    }

    private static void GiveBack()
    {
        // The first scene follows nothing, and the start is not kept waiting.
        if (!hasLoaded)
        {
            hasLoaded = true;
            return;
        }
        // The old scene's pictures were large arrays; compacting lets their room go back instead of lying in holes.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        OnCHeap(() => Trim(0));
    }

    /// <summary>Only a C library that has these calls is asked; elsewhere the system's heap manages alone.</summary>
    private static void OnCHeap(Func<int> call)
    {
        if (!hasCHeap)
            return;
        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            hasCHeap = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
