/*
 * Covers the two flags that do one job and exit without playing: --version, which prints, and
 * --icons, which writes a tree of PNG files. Both go through AppRunner.Run, and the icons are
 * decoded again to look at single pixels.
 */
using Twofold.App;
using Twofold.Engine.Desktop;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.App;

public sealed class PackagingFlagTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void the_version_flag_prints_the_built_version_and_starts_nothing()
    {
        var output = new StringWriter();
        var code = AppRunner.Run(["--version", "--data-dir", data.Path], output, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        var version = typeof(AppRunner).Assembly.GetName().Version!;
        // Only the beginning is compared, so more text may follow the three version numbers.
        Assert.StartsWith($"Twofold {version.Major}.{version.Minor}.{version.Build}", output.ToString().Trim());
        // An empty data folder is the proof that the game did not start.
        Assert.Empty(Directory.EnumerateFileSystemEntries(data.Path));
    }

    [Fact]
    public void the_icons_flag_writes_the_icon_in_every_desktop_size_as_a_tile_on_a_clear_ground()
    {
        var output = new StringWriter();
        var code = AppRunner.Run(["--icons", data.Combine("hicolor")], output, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        var codec = new SkiaImageCodec();
        foreach (var size in GameIconArt.DesktopSizes)
        {
            var path = Path.Combine(data.Path, "hicolor", $"{size}x{size}", "apps", AppVersion.DesktopId + ".png");
            Assert.Contains(path, output.ToString());
            var image = codec.Decode(File.ReadAllBytes(path))!;
            Assert.Equal((size, size), (image.Width, image.Height));
            // Two opposite corners must be fully clear and the middle fully opaque, which a
            // picture filling the whole square would fail.
            Assert.Equal(0, Alpha(image, 0, 0));
            Assert.Equal(0, Alpha(image, size - 1, size - 1));
            Assert.Equal(255, Alpha(image, size / 2, size / 2));
        }
    }

    /// <summary>
    /// Four bytes a pixel, row after row, alpha last: in an image 16 wide, pixel (8, 8) has its
    /// alpha at (8 * 16 + 8) * 4 + 3 = 547.
    /// </summary>
    static byte Alpha(Engine.Rendering.DecodedImage image, int x, int y) => image.Rgba[(y * image.Width + x) * 4 + 3];
}
