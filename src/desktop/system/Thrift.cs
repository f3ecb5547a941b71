using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozzle.Desktop;

/// <summary>Keeps the runtime and the native libraries from hoarding memory that a scene has finished with.</summary>
internal static partial class Thrift
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    public static void Apply()
    {
        // Left alone, the C library soon keeps freed images in its heap, which then never shrinks.
        if (IsGlibc)
        {
            _ = Tune(MapThreshold, 128 << 10);
            _ = Tune(TrimThreshold, 1 << 20);
            _ = Tune(ArenaLimit, 4);
        }

        // The painter keeps its own images, so Skia's cache would only hold tiles that are never used again.
        SKGraphics.SetResourceCacheTotalByteLimit(1 << 20);
    }

    /// <summary>
    /// The objects of past scenes died old, and the loading screen has a moment to spare for collecting them. It has
    /// another after the new scene's first frame, which builds its level: collected then, the level's objects are
    /// promoted all at once, where the first collection in play would otherwise stop a frame to copy them. That
    /// collection also hands back the regions that the build left empty, which the collector would otherwise keep for
    /// the rest of the level. Then the C library gives back what the painting left free.
    /// </summary>
    public static void SweepAtEachLoad(Engine engine)
    {
        engine.Scenes.LoadBegan += _ =>
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        engine.Scenes.Loaded += _ => SynchronizationContext.Current?.Post(_ => AfterFirstFrame(), null);
    }

    private static void AfterFirstFrame()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBack();
    }

    // Painting a scene on every core leaves freed memory scattered through the C library's heaps, below their tops.
    private static void GiveBack()
    {
        if (IsGlibc)
            _ = Trim(0);
    }

    private static bool IsGlibc =>
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Tune(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
