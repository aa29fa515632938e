using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Engine.Device;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// The real home scene in a real window for a player past the tutorial, a daily list whose days
/// all play the daily pictures 501, 502 and 503 (drawn once and put in the picture cache), a
/// backend that answers a fixed date, and a pointer driven through the X server.
/// </summary>
sealed class DailyWindow : RealWindow
{
    public static readonly int[] Stages = [501, 502, 503];
    static readonly Lazy<GeneratedPair[]> Pairs = new(() => Stages.Select(id => PairGenerator.Generate(PictureCatalog.Recipe(id))).ToArray());

    GameManager? played;

    /// <param name="before">Puts what the player has kept from earlier starts (files in the data folder, stored values) before the run begins.</param>
    public DailyWindow(int level = 20, Action<Day[]>? progress = null, int width = 540, int height = 960, Action<RealWindow>? before = null)
        : base(width: width, height: height)
    {
        PutContent(progress);
        before?.Invoke(this);
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        Engine.Store.Set(StoredKeys.DailyCommercialShowed, 1);
        SceneBuilders.Register(Engine, TestServices.OfflineWithBucketFolder(Engine, Folder.Combine("bucket")));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
    }

    public DailyObjectives Daily => Live.Of<DailyObjectives>()!;

    void PutContent(Action<Day[]>? progress)
    {
        var list = new DailyFile { DailyArr = Enumerable.Range(0, 367).Select(_ => new DailyData { ImageIds = Stages.ToList() }).ToList() };
        Folder.Write(Path.Combine("bucket", DailyObjectives.DailyListKey), Json.ToJson(list));
        var data = Folder.Combine("data");
        Directory.CreateDirectory(data);
        foreach (var pair in Pairs.Value)
        {
            var name = Levels.LevelFileNameGenerator(pair.Recipe.Id.ToString());
            File.WriteAllBytes(Path.Combine(data, name + ".jpg"), pair.First!);
            File.WriteAllBytes(Path.Combine(data, name + "Diff.jpg"), pair.Second!);
        }
        if (progress == null) return;
        var days = Enumerable.Range(0, 367).Select(_ => Day.ForStageCount(Stages.Length)).ToArray();
        progress(days);
        File.WriteAllText(Path.Combine(data, DailySave.FileName), Json.ToJson(new DayData { Days = days.ToList() }));
    }

    /// <summary>The backend has its date and the remote values are in; steps until the calendar is built.</summary>
    public void AnswerDate(string dateText = "2024-03-15 10:00:00")
    {
        Live.Of<Backend>()!.AcceptDate(dateText);
        // The backend answered its date but takes no reports here; the bucket folder stands for a network that is there.
        Engine.Device.OverrideReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        // The remote values come from a backend that is down: their defaults apply once the fetch has failed.
        StepUntil(() => Live.Of<AnalyticsInit>()!.RemotesAreFetched, "the remote values (their defaults, the backend being down)");
        StepUntil(() => Engine.FindObjectOfType<CalendarScript>() is { IsCalendarReady: true }, "the calendar");
        Step(20);
    }

    /// <summary>Plays the daily stage on screen by clicking each of its differences, and waits for the daily completion panel.</summary>
    public void PlayStage()
    {
        StepUntil(() => Live.Of<GameManager>() is { State: { IsReady: true, ControlsLocked: false } } stage && stage != played
            && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the stage on screen");
        var game = played = Live.Of<GameManager>()!;
        var loader = game.Loader!;
        for (var i = 0; i < loader.DiffList.Count; i++)
        {
            Click(InWindow(loader.DiffList[i].Transform.Position));
            Step(8);
        }
        StepUntil(() => game.GameOverDailyCanvas is { ActiveInHierarchy: true } && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the daily completion panel");
        Step(40);
    }
}
