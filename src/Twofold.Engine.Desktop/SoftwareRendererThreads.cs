using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Mesa's software renderer (llvmpipe: virtual machines, remote desktops, CI, any machine without
/// a usable GPU) starts one drawing thread per core and wakes them all for every frame. A frame
/// that changed in a few small places is done before most of them start, and the waking costs
/// more than the drawing: a few threads draw this game's frames for a fraction of the processor
/// time of fifteen. Set before the window opens, as Mesa reads it when it starts; a value the
/// user set stays, and a GPU's driver never reads it.
/// </summary>
static partial class SoftwareRendererThreads
{
    const string Variable = "LP_NUM_THREADS";
    const int Threads = 3;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) != null) return;
        // Mesa reads the C library's environment, which Environment.SetEnvironmentVariable does not change.
        _ = Setenv(Variable, Threads.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, EntryPoint = "setenv")]
    private static partial int Setenv(string name, string value, int overwrite);
}
