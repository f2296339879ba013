using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Hosting;

/// <summary>Tunes the C heap for software rendering, which allocates and frees megabytes in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Left alone, glibc hands that memory back to the kernel each time, and frame times swing threefold.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(TrimThreshold, 32 * Megabyte);
            SetOption(MmapThreshold, 4 * Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with no such habit and no such setting.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
