using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

// Keeps the pictures of the next levels on the device.
public sealed partial class AssetDownloader
{
    /// <summary>
    /// Looks at the next <paramref name="futureLevelNum"/> levels from the current one: a picture
    /// that is built in or cached counts as ready at once, any other is downloaded (side by side).
    /// Then <paramref name="whenDone"/> follows (the scene's cover may clear).
    /// </summary>
    public IEnumerator<Wait?> checkNextLevels(int futureLevelNum, Action? whenDone = null)
    {
        yield return Wait.Until(AnalyticsReady);
        if (Levels != null && Levels.levelList.Count > 0)
        {
            var first = Levels.levelNum;
            for (var i = first; i < first + futureLevelNum; i++)
            {
                var id = Levels.levelList[LevelOrder.IndexOf(i, Levels.levelList.Count)].photoId;
                if (readyPhotoIds.Contains(id)) continue;
                var name = levelFileNameGenerator(IdText(id));
                if (IsBuiltIn(name) || File.Exists(CachedPath(name))) readyPhotoIds.Add(id);
                else StartTask(DownloadPair(id, name, ok => (ok ? readyPhotoIds : missingPhotoIds).Add(id)));
            }
        }
        yield return Wait.Until(() => readyPhotoIds.Count + missingPhotoIds.Count > 9);
        whenDone?.Invoke();
    }
}
