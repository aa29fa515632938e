using System.Diagnostics;
using System.Runtime.InteropServices;
using Twofold.App.Autoplay;
using Twofold.App.Crash;
using Twofold.Authoring.Scenes;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;

namespace Twofold.App;

// The game's run: the engine with the game's scenes, the frame loop, and what is told at its end.
public static partial class AppRunner
{
    static int RunGame(AppOptions options, Settings settings, string dataFolder, IWindowBackend window, EmbeddedServer? embedded, CrashReports crashes, TextWriter output, TextWriter errors)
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
            crashes.Log = engine.LogSink;
            // The server's problems (a damaged database set aside, a start that failed) belong in player.log too.
            embedded?.LogTo(line => engine.MainThread.Post(() => Log.Error(engine.LogSink, line)));
            var services = PlatformServices.Create(engine, settings.Game, openedByNotification: options.OpenedByNotification);
            var run = SceneBuilders.Register(engine, services);
            if (options.Relaxed) run.Relaxed.PlayRelaxedThisRun();
            AuthoringSceneBuilders.Register(engine, run);
            var loop = new FrameLoop(engine)
            {
                FixedDelta = options.FixedDelta,
                MaxFrames = options.CrashAfterFrames ?? options.Frames,
                // Without a window there is nothing to pace for: a fixed step runs as fast as it can.
                Paced = !(options.Headless && options.FixedDelta != null),
                FirstFramePresented = embedded == null ? null : embedded.Serve,
            };
            // Ctrl+C or a polite kill closes the game like its window would; a second one is not held back.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => StopOnce(loop, context));
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => StopOnce(loop, context));
            var autoplayer = pointer != null ? StartAutoplay(engine, run, pointer, options, loop) : null;
            // The first scene is built while the window opens: building draws nothing, and the
            // sound it starts is there first (OpeningWindow).
            var firstScene = options.Review ? GameScenes.Review : options.UpdatedAuthoring ? GameScenes.UpdatedAuthoring : options.Authoring ? GameScenes.Authoring : GameScenes.Home;
            engine.Scenes.LoadNow(firstScene);
            if (firstScene == GameScenes.Home) TellOfLastCrash(engine, run, dataFolder);
            if (window is OpeningWindow opening && !FinishWindow(opening, errors)) return Failed;
            if (window is OpeningWindow { Opened.Opening: { IsCapped: true } size }) Log.Info(size.ToString());
            var clock = Stopwatch.StartNew();
            loop.Run();
            Log.Info($"ran {engine.Time.FrameCount} frames in {clock.Elapsed.TotalSeconds:0.000} s");
            if (options.CrashAfterFrames is long frames && engine.Time.FrameCount >= frames)
                throw new InvalidOperationException($"the crash asked for by --crash-after-frames {frames}");
            if (options.Screenshot != null && !SaveScreenshot(window, options.Screenshot, errors)) return Failed;
            if (autoplayer != null)
            {
                output.WriteLine(new AutoplayReport(autoplayer.LevelsCompleted, engine.Store.GetSaved(StoredKeys.Level), autoplayer.WrongTaps,
                    autoplayer.TimeOuts, engine.ExceptionCount, engine.LogSink.ErrorCount, autoplayer.StalledOn, autoplayer.DailyStagesCompleted,
                    autoplayer.Interstitials, autoplayer.RewardedVideos, autoplayer.SoundsPlayed, autoplayer.MusicPlaying, run.Relaxed.IsOn).ToJsonLine());
                var tooFew = options.AutoplayDaily is int stages ? autoplayer.DailyStagesCompleted < stages : autoplayer.LevelsCompleted < options.Autoplay!.Value;
                if (autoplayer.Stalled || tooFew) return Failed;
            }
        }
        return Ok;
    }

    /// <summary>Says where the last run's crash report is, in the log and on the home screen, if it has not been said yet.</summary>
    static void TellOfLastCrash(GameEngine engine, RunContext run, string dataFolder)
    {
        if (CrashReports.TakeUntold(dataFolder) is not string report) return;
        Log.Info($"the last run stopped unexpectedly; its crash report is {report}");
        FootNoticePanel.Crash(engine, run, report);
    }

    static void StopOnce(FrameLoop loop, PosixSignalContext context)
    {
        if (loop.StopRequested) return;
        loop.StopRequested = true;
        context.Cancel = true;
    }

    static Autoplayer StartAutoplay(GameEngine engine, RunContext run, ScriptedPointer pointer, AppOptions options, FrameLoop loop) =>
        engine.CreateObject("Autoplayer").AddComponent(
            new Autoplayer(pointer, options.Autoplay ?? 0, () => loop.StopRequested = true, dailyStagesToPlay: options.AutoplayDaily ?? 0) { Run = run });

    static bool SaveScreenshot(IWindowBackend backend, string path, TextWriter errors)
    {
        if (backend.SaveScreenshot(path)) return true;
        var reason = (backend as OpeningWindow)?.Opened.ScreenshotError ?? "the window could not be read";
        errors.WriteLine($"twofold: cannot write the screenshot {path}: {reason}");
        return false;
    }
}
