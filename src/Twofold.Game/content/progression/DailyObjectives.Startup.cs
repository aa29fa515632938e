using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

// Start-up: the date from the backend, then the daily list from the bucket and the saved progress.
public sealed partial class DailyObjectives
{
    /// <summary>The bucket object holding the daily list.</summary>
    public const string DailyListKey = BucketKeys.DailyList;

    /// <summary>Waits for the backend's date, keeps it as today and starts the daily list's download.</summary>
    public IEnumerator<Wait?> checkDate()
    {
        yield return Wait.Until(() => backend is { IsDestroyed: false, isInitialized: true });
        if (!backend!.TryGetServerDate(out var online))
        {
            // Without a trustworthy date the daily challenges stay closed for this run.
            Log.Error("The backend's date could not be read: " + backend.dateString);
            yield break;
        }
        date = online;
        dateChecked = true;
        StartTask(downloadDailyLevels());
    }

    /// <summary>Downloads the daily list, then loads the saved progress or makes a fresh one.</summary>
    public IEnumerator<Wait?> downloadDailyLevels()
    {
        yield return Wait.Until(() => Bucket != null);
        var listNum = Store.Get(StoredKeys.LevelListNum);
        yield return Wait.Until(() => listNum != 0 || analytics is { IsDestroyed: false, isAnalyticsInitialized: true, remotesAreFetched: true });
        string? text = null;
        var answered = false;
        StartTask(Bucket!.GetJson(DailyListKey, json =>
        {
            text = json;
            answered = true;
        }));
        yield return Wait.Until(() => answered);
        DailyFile? file = null;
        if (text != null && (file = DownloadCheck.Parse<DailyFile>(text, out var fault)) == null) Log.Error("The daily list is refused: " + fault);
        if (file == null)
        {
            Log.Info("Couldn't get daily levels list.");
            yield break;
        }
        dailyList = file.dailyArr;
        LoadProgress();
    }

    void LoadProgress()
    {
        var saved = DailySave.loadDaily();
        if (saved == null)
        {
            Log.Info("CREATE NEW!");
            days = dailyList.Select(d => Day.ForStageCount(d.imageIds.Count)).ToArray();
            DateTheProgress(date);
            saveProgression();
            return;
        }
        Log.Info("LOAD FROM FILE");
        var loaded = saved.days.Where(d => d != null).ToList();
        // A longer list (a new year, more days published) gets its missing days appended,
        // so that no day index of the list lies beyond the progress.
        for (var k = loaded.Count; k < dailyList.Count; k++) loaded.Add(Day.ForStageCount(dailyList[k].imageIds.Count));
        days = loaded.ToArray();
        // A file written "after" today was written on a device clock ahead of the backend's: today bounds it.
        var written = DailySave.LastWritten() ?? date;
        DateTheProgress(written < date ? written : date);
        saveProgression();
    }
}
