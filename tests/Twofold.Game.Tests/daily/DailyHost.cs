using Twofold.Engine.Core;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Daily;

/// <summary>
/// The real home scene for a player past the tutorial, with a local bucket folder holding a
/// daily list of three stages a day (picture ids 5000 + 10 × day + stage) and a backend that
/// answers a fixed date once <see cref="AnswerDate"/> is called.
/// </summary>
sealed class DailyHost : IDisposable
{
    public const int StagesPerDay = 3;
    readonly int listDays;
    readonly TempFolder bucket = new();

    /// <param name="sessions">The starts before this one (a returning player is greeted back); by default as the data folder has them.</param>
    public DailyHost(int level = 20, int listDays = 367, string? dataFolder = null, int? sessions = null)
    {
        Host = new TestHost(dataFolder: dataFolder);
        this.listDays = listDays;
        PutDailyList(listDays);
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        // The welcome popup would cover the calendar on the first opening; its own tests bring it back.
        Engine.Store.Set(StoredKeys.DailyCommercialShowed, 1);
        if (sessions is int starts) Engine.Store.Set(StoredKeys.SessionNumber, starts);
        SceneBuilders.Register(Engine, TestServices.OfflineWithBucketFolder(Engine, bucket.Path));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
    }

    public TestHost Host { get; }

    /// <summary>The folder serving as the bucket.</summary>
    public string BucketFolder => bucket.Path;

    public GameEngine Engine => Host.Engine;

    public DailyObjectives Daily => Live.Of<DailyObjectives>()!;

    public static int StageId(int day, int stage) => 5000 + 10 * day + stage;

    public void PutDailyList(int listDays)
    {
        var file = new DailyFile();
        for (var day = 0; day < listDays; day++)
            file.DailyArr.Add(new DailyData { ImageIds = Enumerable.Range(0, StagesPerDay).Select(s => StageId(day, s)).ToList() });
        var path = Path.Combine(bucket.Path, DailyObjectives.DailyListKey);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Json.ToJson(file));
    }

    /// <summary>The backend has its date and the remote values are in; steps until the progress has arrived.</summary>
    public void AnswerDate(string dateText = "2024-03-15 10:00:00", bool waitForProgress = true)
    {
        Live.Of<Backend>()!.AcceptDate(dateText);
        // The remote values come from a backend that is down: their defaults apply once the fetch has failed.
        Host.StepUntilReal(() => Live.Of<AnalyticsInit>()!.RemotesAreFetched, "the remote values (their defaults, the backend being down)");
        if (waitForProgress) StepUntil(() => Daily.Days.Length > 0, "the daily progress");
    }

    /// <summary>Steps frames until the condition holds (the bucket's file reads finish by the next frame).</summary>
    public void StepUntil(Func<bool> condition, string what, int maxFrames = 1200) => Host.StepUntil(condition, what, maxFrames);

    /// <summary>Taps an object's rect in the middle, as a player would.</summary>
    public void Tap(SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>()!.WindowRect;
        Host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>Taps the Daily tab and lets the calendar come up.</summary>
    public void OpenDailyTab()
    {
        Tap(Engine.Find("DailyTab")!);
        Host.Step(30);
    }

    /// <summary>Marks days completed in the progress (as if played), by day index.</summary>
    public void Complete(params int[] indexes)
    {
        foreach (var index in indexes)
        {
            var day = Daily.Days[index];
            day.IsCompleted = true;
            day.CurProgression = day.MaxProgression;
        }
    }

    /// <summary>Saves progress before the list arrives: a fresh day per list entry, changed by <paramref name="change"/>.</summary>
    public void SaveProgress(Action<Day[]> change)
    {
        var days = Enumerable.Range(0, listDays).Select(_ => Day.ForStageCount(StagesPerDay)).ToArray();
        change(days);
        File.WriteAllText(Path.Combine(Host.DataFolder, DailySave.FileName), Json.ToJson(new DayData { Days = days.ToList() }));
    }

    /// <summary>The progress as saved in "dailysave.json".</summary>
    public DayData Saved() => Json.TryFromJson<DayData>(File.ReadAllText(Path.Combine(Host.DataFolder, DailySave.FileName)), out var saved, out _) ? saved! : throw new InvalidDataException("no saved progress");

    public void Dispose()
    {
        Host.Dispose();
        bucket.Dispose();
    }
}
