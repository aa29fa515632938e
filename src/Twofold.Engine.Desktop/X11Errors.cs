using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Twofold.Engine.Diagnostics;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Xlib hands every error the X server reports to one handler for the whole process, and its
/// default handler ends the process. Most errors are a single request refused: the software
/// renderer putting a frame the size the window had a moment ago into a window that a resize has
/// just made smaller (BadValue on MIT-SHM's put image), a property that vanished. The next frame
/// draws whole, so the game's handler notes the error and carries on. A lost connection is not an
/// error of this kind: Xlib ends the process for that through its I/O error handler.
/// </summary>
static unsafe partial class X11Errors
{
    const string X11 = "libX11.so.6";

    /// <summary>Every kind is logged the first time and then once in this many, so a kind that repeats each frame does not fill the log.</summary>
    const int LogEvery = 100;

    [StructLayout(LayoutKind.Sequential)]
    internal struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resourceid;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(X11)]
    internal static partial delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial int XGetErrorText(nint display, int code, byte* buffer, int length);

    static readonly ConcurrentQueue<string> notes = new();
    static readonly ConcurrentDictionary<(byte Code, byte Request, byte Minor), int> seen = new();
    static int installed;

    /// <summary>Puts the game's handler in place of Xlib's default, once per process.</summary>
    public static void CarryOn()
    {
        if (Interlocked.Exchange(ref installed, 1) == 1) return;
        XSetErrorHandler(&OnError);
    }

    /// <summary>Logs the errors carried on since the last call; on the engine thread, where the log is.</summary>
    public static void LogCarriedOn()
    {
        while (notes.TryDequeue(out var note)) Log.Error(note);
    }

    // Called by Xlib on whichever thread made the failing request; it may not make requests itself.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, ErrorEvent* error)
    {
        var kind = (error->ErrorCode, error->RequestCode, error->MinorCode);
        var count = seen.AddOrUpdate(kind, 1, (_, n) => n + 1);
        if (count == 1 || count % LogEvery == 0)
        {
            var text = stackalloc byte[128];
            XGetErrorText(display, error->ErrorCode, text, 128);
            var name = Marshal.PtrToStringUTF8((nint)text) ?? "";
            notes.Enqueue($"X error {error->ErrorCode} ({name}) from request {error->RequestCode}.{error->MinorCode}, carried on" + (count > 1 ? $" ({count} so far)" : ""));
        }
        return 0;
    }
}
