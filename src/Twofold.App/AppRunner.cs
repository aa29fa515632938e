using Twofold.App.Crash;
using Twofold.Engine.Desktop;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.App;

/// <summary>
/// The program from arguments to exit code: parse the flags, read the settings, open the window
/// (or the headless backend), build the engine with the game's scenes, run the frame loop.
/// Exit codes: 0 a normal end, 1 a failure at run time, 2 a bad flag or setting. An exception that
/// nothing else caught leaves a crash file (<see cref="CrashReports"/>).
/// </summary>
public static partial class AppRunner
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Func<string, string?>? environment = null)
    {
        var options = AppOptions.Parse(args, out var error);
        if (options == null)
        {
            errors.WriteLine($"twofold: {error}");
            return BadUsage;
        }
        if (options.Help)
        {
            output.WriteLine("Usage: twofold [flags]");
            output.WriteLine(AppOptions.Usage());
            return Ok;
        }
        if (options.Version)
        {
            output.WriteLine($"Twofold {AppVersion.Text}");
            return Ok;
        }
        if (options.IconsFolder != null) return WriteIcons(options.IconsFolder, output, errors);

        var dataFolder = options.DataDir ?? DataFolder.DefaultPath();
        using var crashes = CrashReports.Watch(dataFolder);
        // Record writes the crash file while the failing stack is still whole, and returns false:
        // the exception goes on to Main, which says it on standard error.
        try { return Start(options, dataFolder, crashes, output, errors, environment); }
        catch (Exception e) when (crashes.Record(e)) { throw; }
    }

    static int Start(AppOptions options, string dataFolder, CrashReports crashes, TextWriter output, TextWriter errors, Func<string, string?>? environment)
    {
        Settings settings;
        try { settings = Settings.Load(AppContext.BaseDirectory, dataFolder, environment ?? Environment.GetEnvironmentVariable, options.SettingFlags); }
        catch (SettingsException e)
        {
            errors.WriteLine($"twofold: {e.Message}");
            return BadUsage;
        }

        if (options.Headless && options.Screenshot != null)
        {
            errors.WriteLine($"twofold: cannot write the screenshot {options.Screenshot}: a headless run draws nothing to take a picture of");
            return Failed;
        }
        if (options.ServerDate != null && !EmbeddedServer.IsWanted(settings))
        {
            errors.WriteLine("twofold: --server-date fixes the date of the game's own server, which does not start when another server is set");
            return BadUsage;
        }

        // From here the start runs side by side: the window opens on a thread of its own, the
        // game's artwork is drawn on workers, and this thread makes the engine, the game's
        // services and the first scene. The game's own server (unless the settings name another)
        // takes connections at once but starts after the first frame.
        IWindowBackend backend = options.Headless ? new HeadlessBackend(options.WindowWidth, options.WindowHeight) : OpenWindow(options, settings);
        ArtDrawing.StartSoon();
        StartupCompilation.Begin(dataFolder);
        using var embedded = EmbeddedServer.IsWanted(settings) ? EmbeddedServer.Listen(dataFolder, options.ServerDate) : null;
        if (embedded != null) settings = settings with { BackendUrl = embedded.BaseUrl };
        using (backend) return RunGame(options, settings, dataFolder, backend, embedded, crashes, output, errors);
    }

    static OpeningWindow OpenWindow(AppOptions options, Settings settings)
    {
        var window = new RaylibBackendOptions
        {
            Width = options.WindowWidth,
            Height = options.WindowHeight,
            MinWidth = WindowMinimum.Width,
            MinHeight = WindowMinimum.Height,
            FontPath = settings.FontPath,
            Icon = () => GameIconArt.Draw(64),
        };
        return new OpeningWindow(WindowOpening.Begin(window), window);
    }

    /// <summary>Waits for the window to open; false, with the reason on <paramref name="errors"/>, when it cannot.</summary>
    static bool FinishWindow(OpeningWindow window, TextWriter errors)
    {
        try
        {
            window.Finish();
            return true;
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"twofold: cannot open a window: {e.Message}; --headless runs without one");
        }
        catch (DllNotFoundException e)
        {
            errors.WriteLine($"twofold: cannot open a window: the window library or OpenGL is missing ({e.Message}); on Debian: apt-get install libgl1 libgl1-mesa-dri");
        }
        return false;
    }
}
