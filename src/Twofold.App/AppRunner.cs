using System.Diagnostics;
using System.Runtime.InteropServices;
using Twofold.App.Autoplay;
using Twofold.App.Packaging;
using Twofold.Authoring.Scenes;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;

namespace Twofold.App;

/// <summary>
/// The program from arguments to exit code: parse the flags, read the settings, open the window
/// (or the headless backend), build the engine with the game's scenes, run the frame loop.
/// Exit codes: 0 a normal end, 1 a failure at run time, 2 a bad flag or setting.
/// </summary>
public static class AppRunner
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

        // The game's artwork is drawn on workers while the server starts and the window opens.
        ArtDrawing.StartSoon();
        var dataFolder = options.DataDir ?? DataFolder.DefaultPath();
        StartupCompilation.Begin(dataFolder);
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

        // The game's own server starts beside the window unless the settings name another one.
        using var embedded = EmbeddedServer.IsWanted(settings) ? EmbeddedServer.Start(dataFolder, options.ServerDate) : null;
        if (embedded != null) settings = settings with { BackendUrl = embedded.BaseUrl };

        IWindowBackend backend;
        try { backend = OpenBackend(options, settings); }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"twofold: cannot open a window: {e.Message}; --headless runs without one");
            return Failed;
        }
        catch (DllNotFoundException e)
        {
            errors.WriteLine($"twofold: cannot open a window: the window library or OpenGL is missing ({e.Message}); on Debian: apt-get install libgl1 libgl1-mesa-dri");
            return Failed;
        }
        using (backend) return RunGame(options, settings, dataFolder, backend, output, errors);
    }

    static int WriteIcons(string folder, TextWriter output, TextWriter errors)
    {
        try
        {
            foreach (var path in IconFiles.Write(folder)) output.WriteLine(path);
            return Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"twofold: cannot write the icons into {folder}: {e.Message}");
            return Failed;
        }
    }

    static IWindowBackend OpenBackend(AppOptions options, Settings settings)
    {
        if (options.Headless) return new HeadlessBackend(options.WindowWidth, options.WindowHeight);
        return RaylibBackend.Open(new RaylibBackendOptions
        {
            Width = options.WindowWidth,
            Height = options.WindowHeight,
            MinWidth = WindowMinimum.Width,
            MinHeight = WindowMinimum.Height,
            FontPath = settings.FontPath,
        });
    }

    static int RunGame(AppOptions options, Settings settings, string dataFolder, IWindowBackend window, TextWriter output, TextWriter errors)
    {
        var pointer = options.Autoplay != null || options.AutoplayDaily != null ? new ScriptedPointer(window) : null;
        IWindowBackend backend = pointer ?? window;
        GameEngine engine;
        try
        {
            // An autoplay run's only output is its report line; the log still goes to player.log.
            engine = new GameEngine(new EngineOptions
            {
                Backend = backend,
                Codec = new TurboJpegCodec(new SkiaImageCodec()),
                DataFolder = dataFolder,
                LogToConsole = pointer == null,
                CollectAfterSceneLoads = true,
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"twofold: cannot use the data folder {dataFolder}: {e.Message}");
            return Failed;
        }
        using (engine)
        {
            var services = PlatformServices.Create(engine, settings.Game, openedByNotification: options.OpenedByNotification);
            SceneBuilders.Register(engine, services);
            AuthoringSceneBuilders.Register(engine, services);
            var loop = new FrameLoop(engine)
            {
                FixedDelta = options.FixedDelta,
                MaxFrames = options.Frames,
                // Without a window there is nothing to pace for: a fixed step runs as fast as it can.
                Paced = !(options.Headless && options.FixedDelta != null),
            };
            // Ctrl+C or a polite kill closes the game like its window would; a second one is not held back.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => StopOnce(loop, context));
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => StopOnce(loop, context));
            var autoplayer = pointer != null ? StartAutoplay(engine, pointer, options, loop) : null;
            engine.Scenes.LoadNow(options.Review ? GameScenes.Review : options.UpdatedAuthoring ? GameScenes.UpdatedAuthoring : options.Authoring ? GameScenes.Authoring : GameScenes.Home);
            var clock = Stopwatch.StartNew();
            loop.Run();
            Log.Info($"ran {engine.Time.FrameCount} frames in {clock.Elapsed.TotalSeconds:0.000} s");
            if (options.Screenshot != null && !SaveScreenshot(backend, options.Screenshot, errors)) return Failed;
            if (autoplayer != null)
            {
                output.WriteLine(new AutoplayReport(autoplayer.LevelsCompleted, engine.Store.Get(StoredKeys.Level), autoplayer.WrongTaps,
                    autoplayer.TimeOuts, engine.ExceptionCount, engine.LogSink.ErrorCount, autoplayer.StalledOn, autoplayer.DailyStagesCompleted,
                    autoplayer.Interstitials, autoplayer.RewardedVideos, autoplayer.SoundsPlayed, autoplayer.MusicPlaying).ToJsonLine());
                var tooFew = options.AutoplayDaily is int stages ? autoplayer.DailyStagesCompleted < stages : autoplayer.LevelsCompleted < options.Autoplay!.Value;
                if (autoplayer.Stalled || tooFew) return Failed;
            }
        }
        return Ok;
    }

    static void StopOnce(FrameLoop loop, PosixSignalContext context)
    {
        if (loop.StopRequested) return;
        loop.StopRequested = true;
        context.Cancel = true;
    }

    static Autoplayer StartAutoplay(GameEngine engine, ScriptedPointer pointer, AppOptions options, FrameLoop loop) =>
        engine.CreateObject("Autoplayer").AddComponent(
            new Autoplayer(pointer, options.Autoplay ?? 0, () => loop.StopRequested = true, dailyStagesToPlay: options.AutoplayDaily ?? 0));

    static bool SaveScreenshot(IWindowBackend backend, string path, TextWriter errors)
    {
        if (backend.SaveScreenshot(path)) return true;
        var reason = (backend as RaylibBackend)?.ScreenshotError ?? "the window could not be read";
        errors.WriteLine($"twofold: cannot write the screenshot {path}: {reason}");
        return false;
    }
}
