using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// On a Linux machine without a sound card, ALSA prints dozens of lines to stderr while the
/// audio device is probed. Those are not our errors (we go silent and say nothing), so ALSA's
/// own error printer is replaced with one that drops them.
/// </summary>
static class AlsaMessages
{
    static bool silenced;

    public static unsafe void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux()) return;
        silenced = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        // Left loaded on purpose: the audio device opens the same library and keeps our handler.
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    // ALSA's handler is variadic; the trailing arguments are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Drop(nint file, int line, nint function, int error, nint format) { }
}
