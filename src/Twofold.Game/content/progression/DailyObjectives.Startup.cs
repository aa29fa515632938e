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
    public IEnumerator<Wait?> CheckDate()
    {
        yield return Wait.Until(() => Backend is { IsDestroyed: false, IsInitialized: true });
        if (!Backend!.TryGetServerDate(out var online))
        {
            // Without a trustworthy date the daily challenges stay closed for this run.
            Log.Error("The backend's date could not be read: " + Backend.DateString);
            yield break;
        }
        if (!ServerDate.IsInRange(online))
        {
            // A clock before the first month or near the end of time has no calendar to show.
            Log.Error($"The backend's date {Backend.DateString} is not one the daily challenges run on ({ServerDate.RangeText}); they stay closed");
            yield break;
        }
        Date = online;
        DateChecked = true;
        StartTask(DownloadDailyLevels());
    }

    /// <summary>Downloads the daily list, then loads the saved progress or makes a fresh one.</summary>
    public IEnumerator<Wait?> DownloadDailyLevels()
    {
        yield return Wait.Until(() => Bucket != null);
        var listNum = Store.Get(StoredKeys.LevelListNum);
        yield return Wait.Until(() => listNum != 0 || Analytics is { IsDestroyed: false, IsAnalyticsInitialized: true, RemotesAreFetched: true });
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
        DailyList = file.DailyArr;
        LoadProgress();
    }

    void LoadProgress()
    {
        var saved = DailySave.LoadDaily();
        if (saved == null)
        {
            Log.Info("CREATE NEW!");
            Days = DailyList.Select(d => Day.ForStageCount(d.ImageIds.Count)).ToArray();
            DateTheProgress(Date);
            SaveProgression();
            return;
        }
        Log.Info("LOAD FROM FILE");
        var loaded = saved.Days.Where(d => d != null).ToList();
        // A longer list (a new year, more days published) gets its missing days appended,
        // so that no day index of the list lies beyond the progress.
        for (var k = loaded.Count; k < DailyList.Count; k++) loaded.Add(Day.ForStageCount(DailyList[k].ImageIds.Count));
        Days = loaded.ToArray();
        // A file written "after" today was written on a device clock ahead of the backend's: today bounds it.
        var written = DailySave.LastWritten() ?? Date;
        DateTheProgress(written < Date ? written : Date);
        SaveProgression();
    }
}
