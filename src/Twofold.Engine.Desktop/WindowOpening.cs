using System.Runtime.ExceptionServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Opens the window on a thread of its own while the caller goes on with its start (building the
/// first scene), then hands the window's GL context to the caller's thread, which draws from then
/// on. raylib's opening (the X connection, GLX, the renderer's own start) is a good part of a start
/// and needs nothing of the caller. The sound device opens on a second thread meanwhile, and is
/// there before the window (<see cref="Audio"/>): a scene's music can start while it is built; and
/// the font's glyph sheets, which the first frame's text needs, are drawn on a third. On Linux
/// only, where the window is an X11 window with a GLX context that can move between threads (and
/// Mesa's driver is loaded meanwhile on a fourth, <see cref="GlDriverPreload"/>); elsewhere, or when the context cannot be moved,
/// <see cref="Finish"/> opens the window on the caller's thread, as <see cref="RaylibBackend.Open(RaylibBackendOptions?)"/> does.
/// Call order: <see cref="Begin"/>, then <see cref="Audio"/> at any time and <see cref="Finish"/>
/// once, both on the thread that will draw.
/// </summary>
public sealed class WindowOpening
{
    readonly RaylibBackendOptions options;
    readonly Thread? opener;
    readonly Thread? audioOpener;
    X11Display? held;
    GlxContext? context;
    ExceptionDispatchInfo? failure;
    RaylibAudio? audio;
    readonly Task<RaylibBackend.FontSheets> fontSheets;

    WindowOpening(RaylibBackendOptions options)
    {
        this.options = options;
        fontSheets = RaylibBackend.DrawFontSheets(options.FontPath);
        if (!OperatingSystem.IsLinux()) return;
        // Mesa reads its thread count when the window opens; the environment is set from this thread, before any other reads it.
        SoftwareRendererThreads.Limit();
        // Both threads may tell something before either has lowered raylib's level.
        RaylibBackend.QuietenTraceLog();
        GlDriverPreload.Start();
        opener = new Thread(OpenOnThisThread) { Name = "Window opening", IsBackground = true };
        opener.Start();
        audioOpener = new Thread(OpenAudio) { Name = "Sound opening", IsBackground = true };
        audioOpener.Start();
    }

    /// <summary>Starts opening the window.</summary>
    public static WindowOpening Begin(RaylibBackendOptions options) => new(options);

    /// <summary>The sound device, waited for; silent when there is none (or raylib cannot be loaded: <see cref="Finish"/> says why).</summary>
    public RaylibAudio Audio
    {
        get
        {
            audioOpener?.Join();
            return audio ??= OpenAudioOrSilence(options.Audio);
        }
    }

    /// <summary>
    /// Waits for the window and makes it the calling thread's; throws what <see cref="RaylibBackend.Open(RaylibBackendOptions?)"/> throws when it cannot be opened (the sound device is closed then).
    /// </summary>
    public RaylibBackend Finish()
    {
        var sound = Audio;
        var ahead = new StartedAhead(sound, fontSheets);
        try
        {
            if (opener == null) return RaylibBackend.Open(options, ahead);
            opener.Join();
            failure?.Throw();
            if (context == null) return RaylibBackend.Open(options, ahead);
            if (!context.MakeCurrent()) throw new InvalidOperationException("the window's drawing context could not be handed to the game's thread");
            return RaylibBackend.Wrap(options, held, ahead);
        }
        catch
        {
            sound.Dispose();
            throw;
        }
    }

    void OpenOnThisThread()
    {
        try
        {
            held = RaylibBackend.OpenWindow(options);
            context = GlxContext.ReleaseCurrent();
            if (context != null) return;
            // No context that can move (EGL): close it here, where it is current, and open again on the drawing thread.
            RaylibBackend.CloseWindow(held);
            held = null;
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
    }

    void OpenAudio() => audio = OpenAudioOrSilence(options.Audio);

    static RaylibAudio OpenAudioOrSilence(bool open)
    {
        try { return new RaylibAudio(open); }
        catch (DllNotFoundException)
        {
            // The window's opening fails on the same library and says so.
            return new RaylibAudio(open: false);
        }
    }
}
