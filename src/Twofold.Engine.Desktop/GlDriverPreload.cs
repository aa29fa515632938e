using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Loads Mesa's GL driver on a thread of its own while the window's thread is still connecting to
/// the X server: mapping and linking the driver (with the compiler it brings) is a good part of
/// opening the window, and the window's own load of it then finds it there. Mesa ships its DRI
/// drivers as one file under many names, so loading the software renderer's name loads the driver
/// a GPU's name would too. Loaded as Mesa loads it, and never unloaded; where there is no such file,
/// or it does not load, nothing happens and the window loads what it needs itself.
/// </summary>
static partial class GlDriverPreload
{
    const int BindNow = 0x2;
    const int Global = 0x100;
    const string DriverFile = "swrast_dri.so";

    // Where Debian, Fedora and Arch keep the drivers; a user's LIBGL_DRIVERS_PATH comes first, as Mesa reads it.
    static readonly string[] DriverFolders = ["/usr/lib/x86_64-linux-gnu/dri", "/usr/lib/aarch64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri"];

    public static void Start()
    {
        if (!OperatingSystem.IsLinux() || Find() is not string driver) return;
        new Thread(() => Load(driver)) { Name = "GL driver loading", IsBackground = true }.Start();
    }

    static string? Find()
    {
        var configured = Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH")?.Split(':', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return configured.Concat(DriverFolders).Select(folder => Path.Combine(folder, DriverFile)).FirstOrDefault(File.Exists);
    }

    static void Load(string driver)
    {
        try { _ = Open(driver, BindNow | Global); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No dlopen in the C library by that name: the window loads the driver itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "dlopen", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Open(string path, int flags);
}
