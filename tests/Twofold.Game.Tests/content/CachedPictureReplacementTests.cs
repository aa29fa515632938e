/*
 * Plays a level whose two cached pictures are damaged, with a loopback bucket answering the game's
 * downloads. It goes from the home scene through LevelCaller to a won level, then checks that the
 * bad bytes were kept as .corrupt and that good pictures took their place.
 */
using Twofold.Engine.Desktop;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Tests.Services;

namespace Twofold.Game.Tests.Content;

public sealed class CachedPictureReplacementTests
{
    [Fact]
    public void a_cached_picture_that_does_not_decode_is_kept_aside_and_replaced_by_the_buckets_good_one_and_the_level_is_won()
    {
        using var folder = new TempFolder();
        var name = LoopbackBucket.NameOf(55);
        byte[] damaged = [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3];
        File.WriteAllBytes(folder.Combine(name + ".jpg"), damaged);
        File.WriteAllBytes(folder.Combine(name + "Diff.jpg"), damaged);
        // The services need the answering callback before the bucket exists. The lambda reads the
        // variable at each request, so the bucket must be assigned before the first one comes.
        LoopbackBucket bucket = null!;
        using var services = new ServicesHost(hit => bucket.Answer(hit), folder.Path);
        bucket = new LoopbackBucket(BuiltInLevelOrder.Load().Select(l => l.PhotoId).ToList());
        services.Engine.Store.Set(StoredKeys.LevelListNum, 1);
        services.AtHome(55);
        var host = services.Host;

        // The order list must have arrived and the home cover must be gone before the level is
        // called.
        host.StepUntilReal(() => Live.Of<LevelManager>()!.NewLevelsDownloaded, "the level order list");
        host.StepUntilReal(() => Live.Of<WhiteScreenAnimation>()!.Canvas is { Alpha: <= 0f }, "the home cover cleared");
        Live.Of<LevelManager>()!.LevelCaller();
        host.StepUntilReal(() => Live.Of<GameManager>().IsPlayable(),
            "the level ready and uncovered");

        foreach (var picture in new[] { name, name + "Diff" })
        {
            Assert.Equal(damaged, File.ReadAllBytes(folder.Combine(picture + ".jpg.corrupt")));
            Assert.NotNull(new SkiaImageCodec().Decode(File.ReadAllBytes(folder.Combine(picture + ".jpg"))));
        }
        var game = Live.Of<GameManager>()!;
        foreach (var rectangle in game.Loader!.DiffList) host.TapObject(rectangle);
        Assert.True(game.State.IsOver);
        // The notice for a level that cannot be had must not be offered, since the download made
        // up for the damage.
        Assert.False(game.Loader.Unavailable!.IsOffered);
    }
}
