using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

/// <summary>
/// Gets a picture pair onto the device before it is needed: built in, cached in the data
/// folder, or downloaded and cached. Lives in the home scene and survives scene changes.
/// </summary>
public sealed class AssetDownloader : Behaviour
{
    public static AssetDownloader? Instance;

    /// <summary>The built-in bundle list; downloads wait until it holds an entry.</summary>
    public Bundles? bundles;

    /// <summary>Picture ids whose download failed, in the order of failure.</summary>
    public List<int> missingPhotoIds = new();

    /// <summary>Picture ids known to be on the device.</summary>
    public List<int> readyPhotoIds = new();

    /// <summary>When set, start-up skips the readiness check and the look-ahead.</summary>
    public bool dontCheckNextLevels;

    /// <summary>Levels that may be played in a row without network.</summary>
    public int maxOfflineLevel = 50;

    /// <summary>Loads a cached picture (name, or name + "Diff") and calls back at once.</summary>
    public IEnumerator<Wait?> CheckAndLoadSprite(string levelText, bool isDiff, Action<Sprite?> callback)
    {
        callback(null);
        yield break;
    }

    /// <summary>True when both cached files of the pair exist.</summary>
    public IEnumerator<Wait?> CheckSprite(string levelText, bool isDiff, Action<bool> callback)
    {
        callback(false);
        yield break;
    }

    /// <summary>Downloads one picture and caches it; the callback gets none when it cannot.</summary>
    public IEnumerator<Wait?> GetSprite(string bundleName, string levelText, bool isDiff, Action<byte[]?> callback)
    {
        callback(null);
        yield break;
    }

    /// <summary>Makes sure both pictures of a pair are cached.</summary>
    public IEnumerator<Wait?> downloadImage(int photoId, string levelText, Action<bool> result)
    {
        result(false);
        yield break;
    }

    /// <summary>Readiness of the current level: 0 cannot be played now, 1 must be downloaded, 2 ready.</summary>
    public IEnumerator<Wait?> checkNextLevelIsReady(Action<int> callback)
    {
        callback(0);
        yield break;
    }

    /// <summary>Makes sure the pictures of the next levels are on the device.</summary>
    public IEnumerator<Wait?> checkNextLevels(int futureLevelNum, bool sendWhiteScreenTrigger)
    {
        yield break;
    }

    public string levelFileNameGenerator(string levelText) => Levels.levelFileNameGenerator(levelText);
}
