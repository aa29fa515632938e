using System.Runtime.ExceptionServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Opens the window on a thread of its own while the caller goes on with its start (reading the
/// settings, building the first scene), then hands the window's GL context to the caller's thread,
/// which draws from then on. raylib's opening (the X connection, GLX, the renderer's own start) is
/// a good part of a start and needs nothing of the caller. The sound device opens on a second
/// thread meanwhile, and is there before the window (<see cref="Audio"/>): a scene's music can
/// start while it is built. On Linux only, where the window is an X11 window with a GLX context
/// that can move between threads; elsewhere, or when the context cannot be moved,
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

    WindowOpening(RaylibBackendOptions options)
    {
        this.options = options;
        if (!OperatingSystem.IsLinux()) return;
        // Mesa reads its thread count when the window opens; the environment is set from this thread, before any other reads it.
        SoftwareRendererThreads.Limit();
        // Both threads may tell something before either has lowered raylib's level.
        RaylibBackend.QuietenTraceLog();
        opener = new Thread(OpenOnThisThread) { Name = "Window opening", IsBackground = true };
        opener.Start();
        audioOpener = new Thread(OpenAudio) { Name = "Sound opening", IsBackground = true };
        audioOpener.Start();
    }

    /// <summary>Starts opening the window (its font is given to <see cref="Finish"/>).</summary>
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
    /// Waits for the window and makes it the calling thread's, with <paramref name="fontPath"/> as its font;
    /// throws what <see cref="RaylibBackend.Open(RaylibBackendOptions?)"/> throws when it cannot be opened (the sound device is closed then).
    /// </summary>
    public RaylibBackend Finish(string? fontPath)
    {
        var finalOptions = options.WithFont(fontPath);
        var sound = Audio;
        try
        {
            if (opener == null) return RaylibBackend.Open(finalOptions, sound);
            opener.Join();
            failure?.Throw();
            if (context == null) return RaylibBackend.Open(finalOptions, sound);
            if (!context.MakeCurrent()) throw new InvalidOperationException("the window's drawing context could not be handed to the game's thread");
            return RaylibBackend.Wrap(finalOptions, held, sound);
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
