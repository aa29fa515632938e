using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Content;

/// <summary>
/// Gets a picture pair onto the device before it is needed: built in, cached in the data
/// folder, or downloaded from the bucket and cached. Looks ten levels ahead at start-up and
/// at every level start. Lives in the home scene and survives scene changes.
/// </summary>
public sealed partial class AssetDownloader : PersistentBehaviour
{
    /// <summary>The outside services, set by the scene builder; storage and remote values are taken from them at start-up.</summary>
    public PlatformServices? Services;

    /// <summary>Raised when the start's look over the next levels has ended: the white cover over the scene may then clear.</summary>
    public event Action? LookedAhead;

    /// <summary>Which picture each level shows; handed in when the run's objects are made, as are the others below.</summary>
    public LevelManager? Levels { get; set; }

    public AnalyticsInit? Analytics { get; set; }

    public Backend? Backend { get; set; }

    public BucketClient? Bucket { get; set; }

    /// <summary>Tells whether the level asked for is a daily stage.</summary>
    public Func<bool> IsDailyStage { get; set; } = () => false;

    /// <summary>The cloud storage handle; set once the analytics service has started (the daily list waits for it).</summary>
    public CloudStorage? Storage { get; private set; }

    /// <summary>The remote configuration, once start-up has taken it.</summary>
    public IRemoteValues? RemoteConfig { get; private set; }

    /// <summary>The built-in bundle list; downloads wait until it holds an entry.</summary>
    public Bundles? Bundles;

    /// <summary>Picture ids whose download failed, in the order of failure.</summary>
    public List<int> MissingPhotoIds { get; private set; } = new();

    /// <summary>Picture ids known to be on the device.</summary>
    public List<int> ReadyPhotoIds { get; private set; } = new();

    /// <summary>When set, start-up skips the readiness check and the look-ahead.</summary>
    public bool DontCheckNextLevels;

    /// <summary>Levels that may be played in a row without network.</summary>
    public int MaxOfflineLevel { get; private set; } = 50;

    const int LookAhead = 10;

    protected override void OnFirstFrame()
    {
        StartTask(StartUp());
    }

    IEnumerator<Wait?> StartUp()
    {
        yield return Wait.Until(AnalyticsReady);
        Log.Info("Analytics is initialized; reading the bundle list");
        Bundles = BundleUtilizer.ReadFromFile();
        Storage = Services?.Storage;
        if (!DontCheckNextLevels)
        {
            StartTask(CheckNextLevelIsReady(OnStartUpReadiness));
            StartTask(CheckNextLevels(LookAhead, () => LookedAhead?.Invoke()));
        }
        var remote = FetchRemoteValues();
        while (remote.MoveNext()) yield return remote.Current;
    }

    void OnStartUpReadiness(int result)
    {
        if (result == 2) Log.Info("Next Level is Ready");
        if (result != 1) return;
        if (Levels == null) return;
        var id = Levels.CurLevel;
        var name = LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
        StartTask(CheckSprite(name, false, complete =>
        {
            if (complete) return;
            StartTask(GetSprite(IdText(id), name, true, bytes => ReportDownload(id, bytes != null)));
            StartTask(GetSprite(IdText(id), name, false, bytes => ReportDownload(id, bytes != null)));
        }));
    }

    void ReportDownload(int id, bool ok)
    {
        if (ok)
        {
            Log.Info("Photo " + id + " is ready!");
            return;
        }
        MissingPhotoIds.Add(id);
        Log.Info("COULDN'T DOWNLOAD IMAGE");
    }

    bool AnalyticsReady() => Analytics is { IsDestroyed: false, IsAnalyticsInitialized: true };

    /// <summary>The cached file of a picture name in the data folder.</summary>
    public string CachedPath(string name) => Engine.Data.Combine(name + ".jpg");

    bool IsBuiltIn(string name) => Engine.Resources.Exists("Images/" + name);

    bool IsPairCached(string name) => File.Exists(CachedPath(name)) && File.Exists(CachedPath(name + "Diff"));

    /// <summary>Loads a cached picture (name, or name + "Diff"); decoded off the main thread, owned by <paramref name="owner"/>.</summary>
    public IEnumerator<Wait?> CheckAndLoadSprite(string levelText, bool isDiff, Action<Sprite?> callback, SceneObject? owner = null)
    {
        var name = levelText + (isDiff ? "Diff" : "");
        var path = CachedPath(name);
        if (!File.Exists(path) || Engine.Codec == null)
        {
            Log.Info("File " + name + ".jpg is Not Exist!");
            callback(null);
            yield break;
        }
        var decode = PictureDecode.FromFile(Engine, Engine.Codec, name, path);
        yield return Wait.For(decode);
        var pixels = decode.TakeImage();
        if (pixels == null)
        {
            // A damaged cached copy counts as absent and is kept aside, so a download can replace it.
            Log.Error(decode.Failure ?? name + " could not be decoded");
            CorruptFile.SetAside(path);
            callback(null);
            yield break;
        }
        Log.Info("SPRITE FOUND !");
        var sprite = Engine.CreateSprite(pixels, owner);
        PixelBufferPool.Return(pixels.Rgba);
        callback(sprite);
    }

    /// <summary>True when both cached files of the pair exist.</summary>
    public IEnumerator<Wait?> CheckSprite(string levelText, bool isDiff, Action<bool> callback)
    {
        callback(IsPairCached(levelText));
        yield break;
    }

    /// <summary>Makes sure both pictures of a pair are cached.</summary>
    public IEnumerator<Wait?> DownloadImage(int photoId, string levelText, Action<bool> result)
    {
        var complete = false;
        var check = CheckSprite(levelText, false, found => complete = found);
        while (check.MoveNext()) yield return check.Current;
        if (complete)
        {
            result(true);
            yield break;
        }
        var ok = false;
        var pair = DownloadPair(photoId, levelText, done => ok = done);
        while (pair.MoveNext()) yield return pair.Current;
        result(ok);
        ReportDownload(photoId, ok);
    }

    /// <summary>Downloads the first picture of a pair, then the second once the first came; true when both did.</summary>
    IEnumerator<Wait?> DownloadPair(int photoId, string levelText, Action<bool> result)
    {
        byte[]? first = null;
        yield return Wait.For(StartTask(GetSprite(IdText(photoId), levelText, false, reply => first = reply)));
        byte[]? second = null;
        if (first != null) yield return Wait.For(StartTask(GetSprite(IdText(photoId), levelText, true, reply => second = reply)));
        result(first != null && second != null);
    }

    /// <summary>Readiness of the current level: 0 cannot be played now, 1 must be downloaded, 2 ready.</summary>
    public IEnumerator<Wait?> CheckNextLevelIsReady(Action<int> callback)
    {
        var id = IsDailyStage() ? Levels?.CurDailyLevel ?? -1 : Levels?.CurLevel ?? -1;
        var name = LevelFileNameGenerator(IdText(id));
        var onDevice = IsBuiltIn(name) || IsPairCached(name);
        var online = Engine.Device.Reachability != NetworkReachability.NotReachable;
        if (!onDevice && !online)
        {
            Log.Info("Error. Check internet connection!");
            callback(0);
            yield break;
        }
        var result = onDevice ? (Store.Get(StoredKeys.OfflineCount) < MaxOfflineLevel || online ? 2 : 0) : 1;
        callback(result);
        yield return null;
    }

    public string LevelFileNameGenerator(string levelText) => Contracts.Levels.LevelFileNameGenerator(levelText);

    static string IdText(int id) => id.ToString(CultureInfo.InvariantCulture);
}
