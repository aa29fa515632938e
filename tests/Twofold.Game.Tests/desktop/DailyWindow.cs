using System.Numerics;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Serialization;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// The real home scene in a real window for a player past the tutorial, a daily list whose days
/// all play the daily pictures 501, 502 and 503 (drawn once and put in the picture cache), a
/// backend that answers a fixed date, played through a <see cref="WindowDriver"/>.
/// </summary>
sealed class DailyWindow : IDisposable
{
    public static readonly int[] Stages = [501, 502, 503];
    static readonly Lazy<GeneratedPair[]> Pairs = new(() => Stages.Select(id => PairGenerator.Generate(PictureCatalog.Recipe(id))).ToArray());

    readonly TestDisplay display;
    GameManager? played;
    readonly List<Twofold.Engine.Diagnostics.LogLine> lines;
    readonly WindowDriver driver;
    readonly TempFolder folder = new();

    public DailyWindow(int level = 20, Action<Day[]>? progress = null)
    {
        display = TestDisplay.Open();
        Window = RaylibBackend.Open();
        Engine = new GameEngine(new EngineOptions { Backend = Window, Codec = new SkiaImageCodec(), DataFolder = Path.Combine(folder.Path, "data"), LogToConsole = false });
        lines = Engine.LogSink.Capture();
        driver = new WindowDriver(Engine, Window, folder.Path, () => string.Join("\n", lines.TakeLast(25).Select(l => l.Text)));
        PutContent(progress);
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        Engine.Store.Set(StoredKeys.DailyCommercialShowed, 1);
        GameScenes.Register(Engine, TestServices.OfflineWithBucketFolder(Engine, Path.Combine(folder.Path, "bucket")));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
    }

    public RaylibBackend Window { get; }

    public GameEngine Engine { get; }

    public DailyObjectives Daily => DailyObjectives.Instance!;

    void PutContent(Action<Day[]>? progress)
    {
        var list = new DailyFile { dailyArr = Enumerable.Range(0, 367).Select(_ => new DailyData { imageIds = Stages.ToList() }).ToList() };
        var listPath = Path.Combine(folder.Path, "bucket", DailyObjectives.DailyListKey);
        Directory.CreateDirectory(Path.GetDirectoryName(listPath)!);
        File.WriteAllText(listPath, Json.ToJson(list));
        var data = Path.Combine(folder.Path, "data");
        Directory.CreateDirectory(data);
        foreach (var pair in Pairs.Value)
        {
            var name = Levels.levelFileNameGenerator(pair.Recipe.Id.ToString());
            File.WriteAllBytes(Path.Combine(data, name + ".jpg"), pair.First!);
            File.WriteAllBytes(Path.Combine(data, name + "Diff.jpg"), pair.Second!);
        }
        if (progress == null) return;
        var days = Enumerable.Range(0, 367).Select(_ => Day.ForStageCount(Stages.Length)).ToArray();
        progress(days);
        File.WriteAllText(Path.Combine(data, DailySave.FileName), Json.ToJson(new DayData { days = days.ToList() }));
    }

    /// <summary>The backend has its date and the remote values are in; steps until the calendar is built.</summary>
    public void AnswerDate(string dateText = "2024-03-15 10:00:00")
    {
        Backend.Instance!.dateString = dateText;
        Backend.Instance.isInitialized = true;
        // The remote values come from a backend that is down: their defaults apply once the fetch has failed.
        StepUntil(() => AnalyticsInit.Instance!.remotesAreFetched, "the remote values (their defaults, the backend being down)");
        StepUntil(() => Engine.FindObjectOfType<CalendarScript>() is { isCalendarReady: true }, "the calendar");
        Step(20);
    }

    public void Step(int frames = 1) => driver.Step(frames);

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 1800) => driver.StepUntil(condition, what, maxFrames);

    public void Click(Vector2 at) => driver.Click(at);

    public void Click(SceneObject obj) => driver.Click(obj);

    public void Click(string name) => Click(Engine.Find(name) ?? throw new InvalidOperationException("no active object " + name));

    public void Swipe(Vector2 from, Vector2 to, int steps = 12) => driver.Swipe(from, to, steps);

    /// <summary>Plays the daily stage on screen by clicking each of its differences, and waits for the daily completion panel.</summary>
    public void PlayStage()
    {
        StepUntil(() => GameManager.Instance is { IslevelReady: true, lockControl: false } stage && stage != played
            && WhiteScreenAnimation.Instance is { canvas.Alpha: <= 0f }, "the stage on screen");
        var game = played = GameManager.Instance!;
        var loader = game.loader!;
        for (var i = 0; i < loader.diffList.Count; i++)
        {
            Click(Engine.MainCamera!.WorldToScreen(loader.diffList[i].Transform.Position));
            Step(8);
        }
        StepUntil(() => game.gameOverDailyCanvas is { ActiveInHierarchy: true } && WhiteScreenAnimation.Instance is { canvas.Alpha: <= 0f }, "the daily completion panel");
        Step(40);
    }

    public Screenshot Shot(string name) => driver.Shot(name);

    public void Dispose()
    {
        Engine.Dispose();
        Window.Dispose();
        driver.Dispose();
        display.Dispose();
        folder.Dispose();
    }
}
