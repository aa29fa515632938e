using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

// The player's own level order list from the bucket, drawn once per install.
public sealed partial class LevelManager
{
    FrameTask? orderDownload;

    /// <summary>
    /// Replaces the level order by the player's downloaded order list. While one download is
    /// on its way another call starts none, so completions that keep asking add no waiting tasks.
    /// </summary>
    public void UpdateLevelListByDownloading()
    {
        if (orderDownload is { IsDone: false }) return;
        orderDownload = StartTask(CheckAndDownloadLevelFile(ApplyDownloadedOrder));
    }

    /// <summary>Fetches the player's order list; the callback gets none when it cannot.</summary>
    public IEnumerator<Wait?> CheckAndDownloadLevelFile(Action<LevelSave?> levelSave)
    {
        var n = Store.Get(StoredKeys.LevelListNum);
        // A player who already has a list number does not wait for the remote values.
        if (n == 0) yield return Wait.Until(RemoteValuesReady);
        if (n == 0)
        {
            n = Random.Shared.Next(1, Math.Max(1, MaxLevelNum) + 1);
            Store.Set(StoredKeys.LevelListNum, n);
            Analytics?.SetUserProperty("level_list_num", Store.Get(StoredKeys.LevelListNum).ToString(CultureInfo.InvariantCulture));
        }
        string? text = null;
        if (Bucket != null)
        {
            var fetch = StartTask(Bucket.GetJson(BucketKeys.LevelList(n), reply => text = reply));
            yield return Wait.For(fetch);
        }
        if (text == null)
        {
            levelSave(null);
            yield break;
        }
        // A list that is not sound never replaces the copy on the device.
        if (DownloadCheck.Parse<LevelSave>(text, out var fault) is not LevelSave list)
        {
            Log.Error("The downloaded level list " + n + " is refused (" + fault + "); the copy on the device stays");
            levelSave(null);
            yield break;
        }
        LevelIO.SaveToFile(list, n);
        levelSave(list);
    }

    bool RemoteValuesReady() => Analytics is { IsAnalyticsInitialized: true, RemotesAreFetched: true };

    void ApplyDownloadedOrder(LevelSave? list)
    {
        if (list == null)
        {
            Log.Info("NOT FOUND");
            ApplyStoredOrder();
            return;
        }
        UseOrder(list);
        Store.Set(StoredKeys.LevelListDownloaded, 1);
    }

    /// <summary>
    /// Without a reply the order list an earlier start downloaded is used, so a player past the
    /// built-in levels goes on through the pictures that start fetched ahead and cached.
    /// </summary>
    void ApplyStoredOrder()
    {
        var n = Store.Get(StoredKeys.LevelListNum);
        if (n == 0 || !LevelIO.IsLevelListFileExist(n)) return;
        if (LevelIO.LoadSaveFromFile(n) is not { } stored || DownloadCheck.RangeFault(stored) != null) return;
        Log.Info("Level list " + n + " from the device is used");
        UseOrder(stored);
    }

    void UseOrder(LevelSave list)
    {
        LevelList.Clear();
        foreach (var photoId in list.LevelData.LevelArr) LevelList.Add(new Level(photoId));
        UpdateCurLevel();
        NewLevelsDownloaded = true;
        Log.Info("CUR LEVEL = " + CurLevel);
    }
}
