/*
 * Writes a JPEG into the data folder, asks LevelThumbnails for its thumbnail, then deletes the
 * JPEG and asks a fresh instance, so the second answer has to come from the kept file.
 */
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content.Loading;

/// <summary>The Levels page's small pictures: made once from a downloaded picture, kept in the data folder, read from there later.</summary>
public sealed class LevelThumbnailsTests
{
    [Fact]
    public void a_downloaded_pictures_thumbnail_is_made_small_kept_and_read_back_in_a_later_run_without_the_picture()
    {
        using var flow = new LevelFlowHost();
        var codec = new SkiaImageCodec();
        flow.PutDataFile("04321.jpg", codec.EncodeJpeg(new DecodedImage(1024, 784, Enumerable.Repeat((byte)200, 1024 * 784 * 4).ToArray()), 90));

        var made = Get(flow, new LevelThumbnails(), 4321);
        // Both sides shrink by four: 1024 / 4 = 256 and 784 / 4 = 196.
        Assert.Equal((256, 196), (made!.Width, made.Height));
        var kept = flow.DataFile(LevelThumbnails.FolderName + "/04321.jpg");
        Assert.True(File.Exists(kept));

        File.Delete(flow.DataFile("04321.jpg"));
        var again = Get(flow, new LevelThumbnails(), 4321);
        Assert.Equal((256, 196), (again!.Width, again.Height));
        // Picture 4322 has neither a download nor a kept thumbnail, and the callback still runs,
        // with null.
        Assert.Null(Get(flow, new LevelThumbnails(), 4322));
    }

    static DecodedImage? Get(LevelFlowHost flow, LevelThumbnails thumbnails, int picture)
    {
        // A separate flag is needed because null is a valid answer and could not tell "no picture"
        // from "not yet answered".
        var handed = false;
        DecodedImage? image = null;
        thumbnails.Get(flow.Engine, picture, got => (handed, image) = (true, got));
        flow.StepUntil(() => handed, "the thumbnail handed over");
        return image;
    }
}
