using Twofold.App;
using Twofold.Engine.Desktop;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class OversizedWindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void a_window_asked_for_larger_than_the_screen_opens_at_the_screens_size_and_the_log_says_so_once()
    {
        using var display = TestDisplay.Open();
        var shot = Path.Combine(folder.Path, "oversized.png");

        var code = AppRunner.Run(["--window", "16384x16384", "--frames", "20", "--fixed-dt", "0.02", "--screenshot", shot, "--data-dir", folder.Path],
            TextWriter.Null, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        var frame = new SkiaImageCodec().Decode(File.ReadAllBytes(shot))!;
        Assert.Equal((1280, 1024), (frame.Width, frame.Height));
        var said = File.ReadAllLines(Path.Combine(folder.Path, "player.log")).Where(l => l.Contains("the window asked for", StringComparison.Ordinal));
        Assert.Equal("the window asked for 16384x16384 opens at 1280x1024, no larger than the screen (1280x1024)", Assert.Single(said));
    }

    [Theory]
    [InlineData(16384, 16384, 1280, 1024, 1280, 1024)]
    [InlineData(2000, 700, 1280, 1024, 1280, 700)]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(16384, 16384, null, null, WindowSize.SaneMaximum, WindowSize.SaneMaximum)]
    [InlineData(540, 960, 320, 480, 340, 600)]
    public void the_size_is_bounded_by_the_screen_or_a_sane_maximum_but_never_below_the_smallest_window(int askedWidth, int askedHeight, int? screenWidth, int? screenHeight, int width, int height)
    {
        var options = new RaylibBackendOptions { Width = askedWidth, Height = askedHeight, MinWidth = 340, MinHeight = 600 };

        var size = WindowSize.Fit(options, screenWidth is int sw ? (sw, screenHeight!.Value) : null);

        Assert.Equal((width, height), (size.Width, size.Height));
        Assert.Equal(askedWidth != width || askedHeight != height, size.IsCapped);
    }
}
