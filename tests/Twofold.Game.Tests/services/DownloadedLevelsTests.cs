/*
 * Plays downloaded levels from start to finish and checks three things: the picture cache on disk,
 * the requests the server saw and the game's state. The nested Run joins a ServicesHost to a
 * LoopbackBucket over a data folder, and its helpers wait for the order list and the home cover
 * before they open a level. Tests prepare the folder or the bucket's objects before Run starts the
 * game, since downloads begin then. Two Runs over one folder, one after the other, stand for a
 * player who comes back later.
 */
using System.Text.RegularExpressions;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

/// <summary>A player past the built-in levels, with the bucket and the backend on loopback, then without them.</summary>
public sealed class DownloadedLevelsTests
{
    /// <summary>
    /// One session of the game over a data folder that the test owns. Disposing it ends the host
    /// but leaves the folder, so a later Run can start from the same cached files.
    /// </summary>
    sealed class Run : IDisposable
    {
        public readonly ServicesHost Services;
        /// <summary>
        /// Filled after Services, because the built-in order it needs is read through the running
        /// engine. The lambda given to ServicesHost reads this field at each request, so it must be
        /// set before the game is brought home and starts asking.
        /// </summary>
        public LoopbackBucket Bucket = null!;

        /// <summary>
        /// The order of steps matters: the bucket is built and adjusted, the server is stopped if
        /// the run is offline, and the list number is stored, all before AtHome. A change made
        /// later could miss the first downloads.
        /// </summary>
        public Run(string dataFolder, int level, bool serverUp = true, Action<LoopbackBucket>? adjust = null, double requestSeconds = TestServices.PatientSeconds)
        {
            Services = new ServicesHost(hit => Bucket.Answer(hit), dataFolder);
            Bucket = new LoopbackBucket(BuiltInLevelOrder.Load().Select(l => l.PhotoId).ToList());
            adjust?.Invoke(Bucket);
            if (!serverUp) Services.Server.Dispose();
            // List 1 is the one the bucket publishes, as LevelList1.json.
            Services.Engine.Store.Set(StoredKeys.LevelListNum, 1);
            Services.AtHome(level, requestSeconds);
        }

        public string Cached(string name) => Path.Combine(Services.Host.DataFolder, name + ".jpg");

        /// <summary>
        /// A level counts as cached only with both pictures on disk, for level 55 the file of
        /// NameOf(55) and the same name with Diff before the extension.
        /// </summary>
        public bool PairCached(int level) => File.Exists(Cached(LoopbackBucket.NameOf(level))) && File.Exists(Cached(LoopbackBucket.NameOf(level) + "Diff"));

        /// <summary>Opens the game scene from home and waits until its level can be played.</summary>
        public GameManager Play()
        {
            PressPlay();
            Services.Host.StepUntilReal(() => Live.Of<GameManager>().IsPlayable(),
                "the level ready and uncovered");
            return Live.Of<GameManager>()!;
        }

        /// <summary>Play, as a player can press it: once the order list is in and the home cover has cleared.</summary>
        public void PressPlay()
        {
            // Both waits are needed before the call: the level's picture id comes from the order
            // list, and a player could not press the button under the cover. The list need not
            // come from the server, as an offline run gets past this wait with the copy on the
            // device.
            Services.Host.StepUntilReal(() => Live.Of<LevelManager>()!.NewLevelsDownloaded, "the level order list");
            Services.Host.StepUntilReal(() => Live.Of<WhiteScreenAnimation>()!.Canvas is { Alpha: <= 0f }, "the home cover cleared");
            Live.Of<LevelManager>()!.LevelCaller();
        }

        public void FindAll(GameManager game)
        {
            // Taps each difference once, which must win the level. A caller that wants a miss or a
            // hint in its reports has to cause it before this.
            foreach (var rectangle in game.Loader!.DiffList) Services.Host.TapObject(rectangle);
            Assert.True(game.State.IsOver);
        }

        public void Dispose() => Services.Dispose();
    }

    [Fact]
    public void a_picture_asked_for_again_after_another_askers_download_has_ended_is_taken_from_the_cache_not_downloaded_twice()
    {
        using var folder = new TempFolder();
        using var run = new Run(folder.Path, level: 3);
        var downloader = Live.Of<AssetDownloader>()!;
        var id = LoopbackBucket.IdOf(70);
        var name = LoopbackBucket.NameOf(70);
        var idText = id.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // The loader's second picture first, then the look-ahead's pair, which asks for the same one after its first.
        byte[]? loaderBytes = null;
        // The third argument chooses the picture of the pair: true fetches the Diff one, false the
        // plain one.
        var loader = downloader.StartTask(downloader.GetSprite(idText, name, true, bytes => loaderBytes = bytes));
        run.Services.Host.StepUntilReal(() => loader.IsDone, "the loader's download");
        var both = new List<byte[]?>();
        var first = downloader.StartTask(downloader.GetSprite(idText, name, false, both.Add));
        var second = downloader.StartTask(downloader.GetSprite(idText, name, true, both.Add));
        run.Services.Host.StepUntilReal(() => first.IsDone && second.IsDone, "the look-ahead's pair");

        Assert.NotNull(loaderBytes);
        // The two callbacks share one list, so the Diff picture is recognised by its length and
        // not by its place. Single also demands that the plain picture has another length,
        // otherwise two entries would match.
        Assert.Equal(loaderBytes, both.Single(b => b?.Length == loaderBytes!.Length));
        Assert.Single(run.Services.Server.Hits, h => h.Path.EndsWith(name + "Diff.jpg", StringComparison.Ordinal));
        Assert.Single(run.Services.Server.Hits, h => h.Path.EndsWith(name + ".jpg", StringComparison.Ordinal));
    }

    [Fact]
    public void a_downloaded_picture_the_disk_cannot_keep_is_still_handed_over_and_the_failed_write_is_logged()
    {
        using var folder = new TempFolder();
        using var run = new Run(folder.Path, level: 3);
        var downloader = Live.Of<AssetDownloader>()!;
        var name = LoopbackBucket.NameOf(70);
        // Folders where the cached copies would go: no write there can succeed.
        foreach (var picture in new[] { name, name + "Diff" }) Directory.CreateDirectory(run.Cached(picture));
        var arrived = new List<byte[]?>();
        var idText = LoopbackBucket.IdOf(70).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var first = downloader.StartTask(downloader.GetSprite(idText, name, false, arrived.Add));
        var second = downloader.StartTask(downloader.GetSprite(idText, name, true, arrived.Add));
        run.Services.Host.StepUntilReal(() => first.IsDone && second.IsDone, "both downloads");

        // Both callbacks must bring real bytes, although neither picture could be saved.
        Assert.Equal(2, arrived.Count(bytes => bytes is { Length: > 0 }));
        Assert.Contains(run.Services.Host.Errors, e => e.StartsWith(run.Cached(name) + " could not be written: ", StringComparison.Ordinal) && e.EndsWith("the picture plays from memory", StringComparison.Ordinal));
        // File.Exists is false for a folder, so the folders made above do not pass for cached
        // pictures.
        Assert.False(run.PairCached(70));
    }

    [Fact]
    public void at_level_55_a_downloaded_level_is_played_with_the_next_ten_cached_and_its_reports_arrive_exactly()
    {
        using var folder = new TempFolder();
        using var run = new Run(folder.Path, level: 55);
        // The session-start reports go out a second after start and carry the level of that moment.
        run.Services.Host.StepUntilReal(() => run.Services.Server.Hits.Any(h => h.Path == "/users"), "the session-start reports");
        var game = run.Play();
        var id = LoopbackBucket.IdOf(55);

        Assert.Equal(id, Live.Of<LevelManager>()!.CurLevel);
        Assert.Equal("Level 55", game.LevelInfoText!.Text);
        // The ten levels include the one being played: 55 to 64 are cached and 65 is not.
        run.Services.Host.StepUntilReal(() => Enumerable.Range(55, 10).All(run.PairCached), "the next ten levels cached");
        Assert.False(run.PairCached(65));
        // Hits are grouped by path, so a picture that the loader and the look-ahead both
        // downloaded would show up as a group of two.
        Assert.All(run.Services.Server.Hits.Where(h => h.Path.Contains("/Images/")).GroupBy(h => h.Path), picture => Assert.Single(picture));

        // The point lies away from the differences in the bucket's records, whose centres are at
        // most 0.3 from the middle. It counts as one mistake, and the hint follows before anything
        // is found, hence mistakeCount=1 and five False flags in the hint report.
        run.Services.Host.Tap(run.Services.Host.ToScreen(game.Image1!.Transform.TransformPoint(new(0.45f, 0.45f, 0))));
        Live.Of<HintManager>()!.ShowHint();
        run.FindAll(game);
        // Winning has already moved the stored level to 56, yet the completeness report below must
        // still carry levelNum=55.
        Assert.Equal(56, run.Services.Engine.Store.Get(StoredKeys.Level));

        var device = Regex.Escape(run.Services.DeviceId);
        var version = Regex.Escape(Live.Of<Backend>()!.AppVersion);
        // Only the times and the system version are matched loosely, as they depend on the run.
        // Ids, counts, flags and the order of the keys must be exact.
        var expected = new (string Path, string Pattern)[]
        {
            ("/session_start", $"deviceId={device}&levelNum=55&appVer={version}"),
            ("/users", $"deviceId={device}&platform=android&osVer=[A-Za-z0-9*._%+-]+&appVer={version}"),
            ("/miss_click", $"deviceId={device}&imageId={id}&diff0=False&diff1=False&diff2=False&diff3=False&diff4=False&levelNum=55"),
            ("/hint", $"deviceId={device}&imageId={id}&diff0=False&diff1=False&diff2=False&diff3=False&diff4=False&levelTime=\\d+&mistakeCount=1&levelNum=55"),
            ("/completeness", $"deviceId={device}&imageId={id}&levelTime=\\d+&hintCount=1&mistakeCount=1&sessionTime=\\d+&levelNum=55&isZoomed=False&actualTime=\\d+"),
        };
        foreach (var (path, pattern) in expected)
        {
            // Single returns the one request for the path, so a report sent twice fails here. The
            // anchors in the pattern reject extra keys at either end.
            var hit = Assert.Single(run.Services.Targets(path));
            Assert.Matches("^" + Regex.Escape(path) + "\\?" + pattern + "$", hit);
        }
        Assert.All(run.Services.Server.Hits.Where(h => h.Method == "POST"), h => Assert.Equal("deviceId=" + run.Services.DeviceId, h.Body));
        Assert.Equal(0, run.Services.Engine.ExceptionCount);
    }

    [Fact]
    public void with_the_server_stopped_the_next_cached_level_still_plays_from_the_order_and_records_kept_on_the_device()
    {
        using var folder = new TempFolder();
        // The first session is closed before the second opens the same folder. It only has to
        // leave level 57 in the cache, which lies within 55 to 64.
        using (var online = new Run(folder.Path, level: 55))
        {
            online.Play();
            online.Services.Host.StepUntilReal(() => Enumerable.Range(55, 10).All(online.PairCached), "the next ten levels cached");
        }

        using var offline = new Run(folder.Path, level: 57, serverUp: false);
        var game = offline.Play();

        Assert.Equal(LoopbackBucket.IdOf(57), Live.Of<LevelManager>()!.CurLevel);
        offline.FindAll(game);
        Assert.Equal(58, offline.Services.Engine.Store.Get(StoredKeys.Level));
        Assert.Contains("NOT FOUND", offline.Services.Host.Infos);
        Assert.Contains("Couldn't get " + Levels.LevelsJson + " list.", offline.Services.Host.Infos);
        Assert.Equal(0, offline.Services.Engine.ExceptionCount);
    }

    [Fact]
    public void past_level_50_a_won_level_downloads_the_next_ones_pictures_that_the_look_ahead_missed_and_next_fetches_none_again()
    {
        using var folder = new TempFolder();
        var next = LoopbackBucket.NameOf(56);
        string[] keys = [$"Images/{next}.jpg", $"Images/{next}Diff.jpg"];
        // At the level's start the bucket does not have them: only winning the level can fetch them.
        using var run = new Run(folder.Path, level: 55, adjust: bucket =>
        {
            foreach (var key in keys) bucket.Replace(key, HttpReply.Failing(404));
        });
        var game = run.Play();
        // The new replies may be put in only after the look-ahead has given up on level 56.
        // Earlier, it could fetch the pictures itself and the win would have nothing to download.
        run.Services.Host.StepUntilReal(() => Live.Of<AssetDownloader>()!.MissingPhotoIds.Contains(LoopbackBucket.IdOf(56)), "the look-ahead missing level 56");
        run.Bucket.Replace(keys[0], HttpReply.Ok(LoopbackBucket.Picture(56, changed: false)));
        run.Bucket.Replace(keys[1], HttpReply.Ok(LoopbackBucket.Picture(56, changed: true)));
        // Refused requests count as well, so the total before the win is kept and later checks
        // compare against it: exactly two more, one for each picture.
        int Fetches() => run.Services.Server.Hits.Count(h => keys.Any(h.Path.EndsWith));
        var fetchesBeforeTheWin = Fetches();

        run.FindAll(game);

        var upcoming = Live.Of<LevelManager>()!.UpcomingPictures;
        Assert.Equal([next, next + "Diff"], upcoming.Names.Order());
        run.Services.Host.StepUntilReal(() => run.PairCached(56), "level 56 downloaded ahead");
        Assert.Equal(fetchesBeforeTheWin + 2, Fetches());

        Live.Of<LevelManager>()!.LevelCaller();
        // The old game manager is also ready, so the wait asks for a different instance.
        run.Services.Host.StepUntilReal(() => Live.Of<GameManager>() is { State.IsReady: true } nextGame && nextGame != game, "level 56 ready");
        Assert.Equal(LoopbackBucket.IdOf(56), Live.Of<GameManager>()!.Loader!.PictureId);
        Assert.Equal(fetchesBeforeTheWin + 2, Fetches());
        // The pictures held for the next level are let go once that level has taken them.
        Assert.Empty(upcoming.Names);
        Assert.Equal(0, run.Services.Engine.ExceptionCount);
    }

    [Fact]
    public void a_damaged_cached_picture_is_put_aside_and_fetched_again()
    {
        using var folder = new TempFolder();
        var name = LoopbackBucket.NameOf(55);
        // Only the plain picture is broken, six bytes under its cached name. The Diff picture is
        // whole.
        File.WriteAllBytes(Path.Combine(folder.Path, name + ".jpg"), [0xFF, 0xD8, 0xFF, 1, 2, 3]);
        File.WriteAllBytes(Path.Combine(folder.Path, name + "Diff.jpg"), LoopbackBucket.Picture(55, changed: true));
        using var run = new Run(folder.Path, level: 55);

        run.Play();

        Assert.Equal(LoopbackBucket.Picture(55, changed: false), File.ReadAllBytes(run.Cached(name)));
        // The suffix goes after the full file name, giving .jpg.corrupt, so the bad bytes stay on
        // disk without being taken for a picture.
        Assert.True(File.Exists(run.Cached(name) + ".corrupt"));
    }

    /// <summary>
    /// The cases fail at different points: an error status, no reply, a complete reply that is no
    /// picture, a complete reply whose JPEG lacks its last 100 bytes, and a whole picture of which
    /// only 300 bytes are sent.
    /// </summary>
    public static TheoryData<string, HttpReply?> BadPictures() => new()
    {
        { "a 500", HttpReply.Failing(500) },
        { "no answer", HttpReply.Silence },
        { "garbage bytes", HttpReply.Ok("<html>not found</html>"u8.ToArray()) },
        { "a JPEG cut short", HttpReply.Ok(LoopbackBucket.Picture(55, false)[..^100]) },
        { "a transfer cut short", new HttpReply(200, LoopbackBucket.Picture(55, false), SendBytes: 300) },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void a_picture_that_does_not_come_whole_is_not_cached_and_the_game_goes_on(string what, HttpReply? reply)
    {
        using var folder = new TempFolder();
        using var run = new Run(folder.Path, level: 55, adjust: bucket => bucket.Replace($"Images/{LoopbackBucket.NameOf(55)}.jpg", reply),
            requestSeconds: reply == HttpReply.Silence ? TestServices.HungServerSeconds : TestServices.PatientSeconds);
        // PressPlay and not Play, because level 55 never becomes playable here and Play would wait
        // for that.
        run.PressPlay();
        run.Services.Host.StepUntilReal(() => Live.Of<GameManager>() != null, "the game scene");

        // Levels 56 to 64, the rest of the ten: one bad picture must not stop the look-ahead.
        run.Services.Host.StepUntilReal(() => Enumerable.Range(56, 9).All(run.PairCached), "the other levels cached");
        run.Services.Host.StepUntilReal(() => Live.Of<AssetDownloader>()!.MissingPhotoIds.Contains(LoopbackBucket.IdOf(55)), what + " counted as missing");

        Assert.False(File.Exists(run.Cached(LoopbackBucket.NameOf(55))), what);
        Assert.False(Live.Of<GameManager>()!.State.IsReady);
        run.Services.Host.Step(120);
        Assert.Equal(0, run.Services.Engine.ExceptionCount);
        Assert.Equal(GameScenes.Game, run.Services.Engine.Scenes.ActiveIndex);
    }
}
