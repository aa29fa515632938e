/*
 * Opens the game scene and checks what the level loader makes of a picture pair and its record:
 * sprites, rectangles, hidden marks and the countdown. Each test stores its files first, then
 * opens the scene with a stored level and an order list, and steps the host until the level is
 * ready or the expected failure has had time to show. Further cases cover loading twice, missing
 * or damaged pictures, and the choice between built-in and downloaded records.
 */
using System.Numerics;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Content;

public class LevelLoaderTests
{
    /// <summary>
    /// The three positions differ, so comparing them checks the order of the rectangles as well as
    /// their number.
    /// </summary>
    static readonly (float, float)[] ThreeCentres = [(-0.3f, 0.2f), (0.1f, -0.25f), (0.35f, 0.3f)];

    [Fact]
    public void both_pictures_are_shown_with_one_rectangle_and_one_hidden_mark_per_difference_before_the_level_is_ready()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 75f, ThreeCentres));
        flow.OpenGameScene(level: 3, order: [new Level(7)]);
        var game = Live.Of<GameManager>()!;
        var loader = game.Loader!;
        var seen = new List<string>();
        // The snapshot is taken inside the Ready handler. A check after the wait could not tell
        // whether the pictures, rectangles and countdown were in place before the event or arrived
        // just after it.
        game.State.Ready += () => seen.Add($"ready shown={game.Image1!.Sprite != null},{game.Image2!.Sprite != null} rectangles={loader.DiffList.Count},{loader.DiffList2.Count} countdown={Live.Of<Timer>()!.MaxTime},{Live.Of<Timer>()!.SecondsLeft}");
        flow.StepUntil(() => game.State.IsReady, "the level is ready");

        Assert.Equal(["ready shown=True,True rectangles=3,3 countdown=75,75"], seen);
        foreach (var (rectangles, marks, picture) in new[] { (loader.DiffList, loader.CircleList, game.Image1!), (loader.DiffList2, loader.CircleList2, game.Image2!) })
        {
            Assert.Equal([0, 1, 2], rectangles.Select(r => r.GetComponent<DifferenceSquare>()!.ArrayNum));
            Assert.All(rectangles, r => Assert.True(r.ActiveSelf));
            // Rectangles sit in a container under their picture, hence the two steps up. This
            // catches a rectangle built for the first picture but attached to the second.
            Assert.All(rectangles, r => Assert.Same(picture.Transform, r.Transform.Parent!.Parent));
            Assert.Equal(ThreeCentres.Select(c => new Vector3(c.Item1, c.Item2, 0f)), rectangles.Select(r => r.Transform.LocalPosition));
            Assert.Equal(new Vector3(0.2f, 0.2f, 0f), rectangles[0].Transform.LocalScale);
            Assert.Equal(3, marks.Count);
            Assert.All(marks, m => Assert.False(m.ActiveSelf));
            Assert.Equal(new Vector3(0.25f, 0.325f, 0f), marks[1].Transform.LocalScale);
        }
        // Each picture is requested once, the main one before its Diff partner. The filter drops
        // unrelated log lines.
        Assert.Equal(["Images/00007", "Images/00007Diff"], flow.Host.Infos.Where(l => l.StartsWith("Images/", StringComparison.Ordinal)));
    }

    [Fact]
    public void loading_the_level_again_replaces_the_rectangles_of_each_picture()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, ThreeCentres));
        flow.OpenGameScene(level: 3, order: [new Level(7)]);
        flow.StepUntil(() => Live.Of<GameManager>()!.State.IsReady, "the level is ready");
        var game = Live.Of<GameManager>()!;
        var loader = game.Loader!;
        // The list is built before the reload because Concat is lazy and would otherwise read the
        // loader's lists after they have changed.
        var before = loader.DiffList.Concat(loader.DiffList2).ToList();
        var reloaded = false;

        loader.StartTask(loader.LoadLevel(game.Image1, game.Image2, () => reloaded = true));
        flow.StepUntil(() => reloaded, "the level is loaded again");
        flow.Host.Step();

        Assert.Equal((3, 3), (loader.DiffList.Count, loader.DiffList2.Count));
        // Counting the live objects in the scene, and not just the loader's lists, shows that no
        // old rectangle is left behind on the first picture's layer.
        Assert.Equal(3, flow.Engine.FindObjectsOfType<DifferenceSquare>().Count(s => s.Object.Layer == GameLayers.Rectangle1));
        Assert.All(before, old => Assert.True(old.IsDestroyed));
    }

    [Fact]
    public void a_picture_that_is_neither_built_in_nor_cached_nor_downloadable_never_calls_back()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, ThreeCentres), LevelFlowHost.Record(8, 90f, ThreeCentres));
        // Picture 8 has a record but no image files, so the failure comes from the picture and not
        // from a missing record.
        flow.OpenGameScene(level: 3, order: [new Level(8)]);

        flow.Host.Step(240);

        var game = Live.Of<GameManager>()!;
        Assert.False(game.State.IsReady);
        Assert.False(game.State.IsReady);
        Assert.Null(game.Image1!.Sprite);
        Assert.Empty(Live.Of<GameManager>()!.Loader!.DiffList);
        // The error is absent while the level is still waiting, even after 240 steps, and appears
        // once another scene has been loaded.
        Assert.DoesNotContain("Couldn't find the image.", flow.Host.Errors);
        flow.RegisterEmptyScene(5);
        flow.Engine.Scenes.LoadNow(5);
        Assert.Contains("Couldn't find the image.", flow.Host.Errors);
        Assert.Equal(0, flow.Engine.ExceptionCount);
    }

    [Fact]
    public void a_damaged_cached_picture_is_kept_aside_and_the_level_waits_for_a_download()
    {
        using var flow = new LevelFlowHost();
        flow.PutLevelRecords(LevelFlowHost.Record(8, 90f, ThreeCentres));
        // Seven bytes do not make a whole picture, so both cached copies exist under the right
        // names but cannot be decoded.
        flow.PutDataFile("00008.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3]);
        flow.PutDataFile("00008Diff.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3]);
        flow.OpenGameScene(level: 3, order: [new Level(8)]);

        flow.StepUntil(() => File.Exists(flow.DataFile("00008.jpg.corrupt")), "the damaged copy is moved aside");

        Assert.False(File.Exists(flow.DataFile("00008.jpg")));
        Assert.Contains(flow.Host.Errors, e => e.Contains("00008", StringComparison.Ordinal));
        // Picture 8 has no built-in copy to fall back on, so the level stays unready once the
        // damaged files are out of the way.
        Assert.False(Live.Of<GameManager>()!.State.IsReady);
        Assert.Equal(0, flow.Engine.ExceptionCount);
    }

    /// <summary>
    /// Level 50 is the last to use the built-in records even when a download exists, and 51 is the
    /// first to prefer the download. Without one, level 51 still loads from the built-in file.
    /// </summary>
    [Theory]
    [InlineData(50, true, "built in")]
    [InlineData(51, true, "downloaded")]
    [InlineData(51, false, "built in")]
    public void levels_beyond_the_offline_count_use_the_downloaded_records_when_there_are_some(int storedLevel, bool downloaded, string expected)
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, ThreeCentres));
        // Both files describe picture 7, but the download has one difference and 45 seconds
        // against three and 90, so the loaded level reveals its source.
        if (downloaded) flow.PutDataFile(Levels.LevelsJson, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(new Saves { SaveArr = [LevelFlowHost.Record(7, 45f, (0f, 0f))] })));

        flow.OpenGameScene(storedLevel, [new Level(7)]);
        flow.StepUntil(() => Live.Of<GameManager>()!.State.IsReady, "the level is ready");

        var fromDownload = Live.Of<GameManager>()!.Loader!.DiffList.Count == 1;
        Assert.Equal(expected, fromDownload ? "downloaded" : "built in");
        Assert.Equal(fromDownload ? 45f : 90f, Live.Of<Timer>()!.MaxTime);
    }
}
