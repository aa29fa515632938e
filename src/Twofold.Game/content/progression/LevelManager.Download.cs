using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Serialization;
using Twofold.Engine.Tasks;
using Twofold.Game.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Content;

// The player's own level order list from the bucket, drawn once per install.
public sealed partial class LevelManager
{
    /// <summary>Replaces the level order by the player's downloaded order list.</summary>
    public void updateLevelListByDownloading() => StartTask(checkAndDownloadLevelFile(ApplyDownloadedOrder));

    /// <summary>Fetches the player's order list; the callback gets none when it cannot.</summary>
    public IEnumerator<Wait?> checkAndDownloadLevelFile(Action<LevelSave?> levelSave)
    {
        var n = Store.Get(StoredKeys.LevelListNum);
        // A player who already has a list number does not wait for the remote values.
        if (n == 0) yield return Wait.Until(RemoteValuesReady);
        if (n == 0)
        {
            n = Random.Shared.Next(1, Math.Max(1, maxLevelNum) + 1);
            Store.Set(StoredKeys.LevelListNum, n);
            AnalyticsInit.Instance?.setUserProperty("level_list_num", Store.Get(StoredKeys.LevelListNum).ToString(CultureInfo.InvariantCulture));
        }
        var bucket = BucketClient.Instance;
        string? text = null;
        if (bucket != null && !bucket.IsDestroyed)
        {
            var fetch = StartTask(bucket.GetJson("LevelOrderLists/LevelList" + n + ".json", reply => text = reply));
            yield return Wait.For(fetch);
        }
        if (text == null)
        {
            levelSave(null);
            yield break;
        }
        if (!Json.TryFromJson<LevelSave>(text, out var list, out var error) || list == null)
        {
            Log.Error("Level list " + n + " does not parse: " + error);
            levelSave(null);
            yield break;
        }
        LevelIO.SaveToFile(list, n);
        levelSave(list);
    }

    static bool RemoteValuesReady()
    {
        var analyticsInit = AnalyticsInit.Instance;
        return analyticsInit != null && analyticsInit.isAnalyticsInitialized && analyticsInit.remotesAreFetched;
    }

    void ApplyDownloadedOrder(LevelSave? list)
    {
        if (list == null)
        {
            Log.Info("NOT FOUND");
            return;
        }
        // An empty order could not map a level number; the current order stays.
        if (list.levelData.levelArr.Count == 0)
        {
            Log.Error("The downloaded level list is empty; the current order stays");
            return;
        }
        levelList.Clear();
        foreach (var photoId in list.levelData.levelArr) levelList.Add(new Level(photoId));
        updateCurLevel();
        newLevelsDownloaded = true;
        Log.Info("CUR LEVEL = " + curLevel);
        Store.Set(StoredKeys.LevelListDownloaded, 1);
    }
}
