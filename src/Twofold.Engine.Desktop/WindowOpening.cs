using System.Runtime.ExceptionServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Opens the window on a thread of its own while the caller goes on with its start (reading the
/// settings, starting a server), then hands the window's GL context to the caller's thread, which
/// draws from then on. raylib's opening (the X connection, GLX, the renderer's own start) is a good
/// part of a start and needs nothing of the caller. On Linux only, where the window is an X11 window
/// with a GLX context that can move between threads; elsewhere, or when the context cannot be
/// moved, <see cref="Finish"/> opens the window on the caller's thread, as <see cref="RaylibBackend.Open"/> does.
/// Call order: <see cref="Begin"/>, then <see cref="Finish"/> once, on the thread that will draw.
/// </summary>
public sealed class WindowOpening
{
    readonly RaylibBackendOptions options;
    readonly Thread? opener;
    X11Display? held;
    GlxContext? context;
    ExceptionDispatchInfo? failure;

    WindowOpening(RaylibBackendOptions options)
    {
        this.options = options;
        if (!OperatingSystem.IsLinux()) return;
        // Mesa reads its thread count when the window opens; the environment is set from this thread, before any other reads it.
        SoftwareRendererThreads.Limit();
        opener = new Thread(OpenOnThisThread) { Name = "Window opening", IsBackground = true };
        opener.Start();
    }

    /// <summary>Starts opening the window (its font is given to <see cref="Finish"/>).</summary>
    public static WindowOpening Begin(RaylibBackendOptions options) => new(options);

    /// <summary>
    /// Waits for the window and makes it the calling thread's, with <paramref name="fontPath"/> as its font;
    /// throws what <see cref="RaylibBackend.Open"/> throws when it cannot be opened.
    /// </summary>
    public RaylibBackend Finish(string? fontPath)
    {
        var finalOptions = options.WithFont(fontPath);
        if (opener == null) return RaylibBackend.Open(finalOptions);
        opener.Join();
        failure?.Throw();
        if (context == null) return RaylibBackend.Open(finalOptions);
        if (!context.MakeCurrent()) throw new InvalidOperationException("the window's drawing context could not be handed to the game's thread");
        return RaylibBackend.Wrap(finalOptions, held);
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
}
