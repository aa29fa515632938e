using Twofold.Engine.Tasks;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Content;

// Keeps the pictures of the next levels on the device.
public sealed partial class AssetDownloader
{
    /// <summary>
    /// Looks at the next <paramref name="futureLevelNum"/> levels from the current one: a picture
    /// that is built in or cached counts as ready at once, any other is downloaded (side by side).
    /// When <paramref name="sendWhiteScreenTrigger"/> is set, the cover of the scene may then clear.
    /// </summary>
    public IEnumerator<Wait?> checkNextLevels(int futureLevelNum, bool sendWhiteScreenTrigger)
    {
        yield return Wait.Until(AnalyticsReady);
        var levels = LevelManager.Instance;
        if (levels != null && levels.levelList.Count > 0)
        {
            var first = levels.levelNum;
            for (var i = first; i < first + futureLevelNum; i++)
            {
                var id = levels.levelList[LevelOrder.IndexOf(i, levels.levelList.Count)].photoId;
                if (readyPhotoIds.Contains(id)) continue;
                var name = levelFileNameGenerator(IdText(id));
                if (IsBuiltIn(name) || File.Exists(CachedPath(name))) readyPhotoIds.Add(id);
                else StartTask(DownloadPair(id, name, ok => (ok ? readyPhotoIds : missingPhotoIds).Add(id)));
            }
        }
        yield return Wait.Until(() => readyPhotoIds.Count + missingPhotoIds.Count > 9);
        if (sendWhiteScreenTrigger && WhiteScreenAnimation.Instance is { IsDestroyed: false } cover) cover.whiteScreenCanRun = true;
    }
}
