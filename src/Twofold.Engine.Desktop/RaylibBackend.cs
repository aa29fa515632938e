using Raylib_cs;
using Twofold.Engine.Audio;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Desktop;

/// <summary>
/// The desktop window on raylib: one per process (raylib keeps one window and one GL context),
/// used from the thread that opened it. Each frame: <see cref="BeginFrame"/> reads the input
/// raylib polled at the end of the last frame; a frame that looks different is drawn by
/// <see cref="DrawFrame"/>, only in the parts that changed, into the kept frame, a render texture
/// the size of the window; <see cref="EndFrame"/> presents the kept frame and polls events.
/// </summary>
public sealed partial class RaylibBackend : IWindowBackend
{
    static int openWindows;
    readonly RaylibAudio audio;
    readonly X11Display? display;
    readonly string? configuredFont;
    bool disposed;

    RaylibBackend(RaylibBackendOptions options, X11Display? display, StartedAhead? ahead)
    {
        this.display = display;
        Opening = WindowSize.Fit(options, display?.ScreenSize());
        StartRawInput();
        audio = ahead?.Audio ?? new RaylibAudio(options.Audio);
        configuredFont = options.FontPath;
        fontSheets = ahead?.FontSheets ?? DrawFontSheets(configuredFont);
    }

    /// <summary>Opens the window; throws <see cref="InvalidOperationException"/> when no display can be had.</summary>
    public static RaylibBackend Open(RaylibBackendOptions? options = null) => Open(options ?? new RaylibBackendOptions(), ahead: null);

    /// <summary>Opens the window on this thread, with the sound device and glyph sheets given when they were started already.</summary>
    internal static RaylibBackend Open(RaylibBackendOptions options, StartedAhead? ahead)
    {
        SoftwareRendererThreads.Limit();
        return Wrap(options, OpenWindow(options), ahead);
    }

    /// <summary>raylib writes its INFO lines to stdout; keep only real failures.</summary>
    internal static void QuietenTraceLog() => Raylib.SetTraceLogLevel(TraceLogLevel.Error);

    /// <summary>
    /// Connects to the display and opens raylib's window on the calling thread, whose GL context
    /// it then is; nothing is left open when it throws. <see cref="Wrap"/> makes the backend of it.
    /// </summary>
    internal static X11Display? OpenWindow(RaylibBackendOptions options)
    {
        if (Interlocked.Exchange(ref openWindows, 1) == 1) throw new InvalidOperationException("a window is already open in this process");
        X11Display? held = null;
        try
        {
            held = X11Display.Connect();
            if (held != null) X11Errors.CarryOn();
            QuietenTraceLog();
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            var size = WindowSize.Fit(options, held?.ScreenSize());
            Raylib.InitWindow(size.Width, size.Height, options.Title);
            if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
            Raylib.SetWindowMinSize(options.MinWidth, options.MinHeight);
            // Escape belongs to the game (closing popups), not to raylib's quit key.
            Raylib.SetExitKey(KeyboardKey.Null);
            if (options.Icon != null) SetIcon(options.Icon());
            return held;
        }
        catch
        {
            CloseWindow(held);
            throw;
        }
    }

    // The window library copies the pixels.
    static unsafe void SetIcon(DecodedImage icon)
    {
        fixed (byte* pixels = icon.Rgba)
        {
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    /// <summary>The backend of a window <see cref="OpenWindow"/> opened, on the thread whose GL context is current; it opens the sound device and draws the glyph sheets unless they were started ahead.</summary>
    internal static RaylibBackend Wrap(RaylibBackendOptions options, X11Display? held, StartedAhead? ahead)
    {
        try { return new RaylibBackend(options, held, ahead); }
        catch
        {
            CloseWindow(held);
            throw;
        }
    }

    /// <summary>Closes what <see cref="OpenWindow"/> opened, from the thread whose GL context is current.</summary>
    internal static void CloseWindow(X11Display? held)
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        held?.Dispose();
        Volatile.Write(ref openWindows, 0);
    }

    /// <summary>The size the window was asked for, the size it opened at and what bounded it.</summary>
    public WindowSize Opening { get; }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    // Borderless rather than a video mode switch: the desktop keeps its resolution and the
    // window its kept frame, which follows the new size like any resize.
    public bool Fullscreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != Fullscreen) Raylib.ToggleBorderlessWindowed();
        }
    }

    public void RequestFocus()
    {
        if (Raylib.IsWindowMinimized()) Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    public IAudioBackend Audio => audio;

    public InputSnapshot BeginFrame()
    {
        LogInputNotes();
        X11Errors.LogCarriedOn();
        ReadInput();
        return snapshot;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (drawingKeptFrame) Raylib.EndTextureMode();
        ReleaseKeptFrame();
        ReleaseAllTextures();
        UnloadFont();
        audio.Dispose();
        CloseWindow(display);
    }
}
