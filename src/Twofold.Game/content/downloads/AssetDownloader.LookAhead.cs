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
    public IEnumerator<Wait?> CheckNextLevels(int futureLevelNum, Action? whenDone = null)
    {
        yield return Wait.Until(AnalyticsReady);
        if (Levels != null && Levels.LevelList.Count > 0)
        {
            var first = Levels.LevelNum;
            for (var i = first; i < first + futureLevelNum; i++)
            {
                var id = Levels.LevelList[LevelOrder.IndexOf(i, Levels.LevelList.Count)].PhotoId;
                if (ReadyPhotoIds.Contains(id)) continue;
                var name = LevelFileNameGenerator(IdText(id));
                if (IsBuiltIn(name) || File.Exists(CachedPath(name))) ReadyPhotoIds.Add(id);
                else StartTask(DownloadPair(id, name, ok => (ok ? ReadyPhotoIds : MissingPhotoIds).Add(id)));
            }
        }
        yield return Wait.Until(() => ReadyPhotoIds.Count + MissingPhotoIds.Count > 9);
        whenDone?.Invoke();
    }
}
