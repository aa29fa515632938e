/*
 * Checks how a window's size is limited, first through the whole program and then through
 * WindowSize.Fit alone. The program is asked for a window far larger than the screen, and the size
 * in its log line must agree with the screen size in the same line and with the saved screenshot.
 * The theory covers what one real display cannot show, such as an unknown or very small screen.
 */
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
        // The loose search finds the line even if its numbers are wrong, so the strict pattern
        // below can then report it.
        var said = File.ReadAllLines(Path.Combine(folder.Path, "player.log")).Where(l => l.Contains("the window asked for", StringComparison.Ordinal));
        // The tests' own Xvfb screen is 1280 x 1024; a desktop's display has its own size.
        var line = System.Text.RegularExpressions.Regex.Match(Assert.Single(said), @"^the window asked for 16384x16384 opens at (\d+)x(\d+), no larger than the screen \((\d+)x(\d+)\)$");
        Assert.True(line.Success, said.Single());
        var screen = (int.Parse(line.Groups[3].Value), int.Parse(line.Groups[4].Value));
        Assert.Equal(screen, (int.Parse(line.Groups[1].Value), int.Parse(line.Groups[2].Value)));
        var frame = new SkiaImageCodec().Decode(File.ReadAllBytes(shot))!;
        Assert.Equal(screen, (frame.Width, frame.Height));
    }

    /// <summary>
    /// Each side is limited by itself: 2000 x 700 on a 1280 x 1024 screen gives 1280 x 700. The
    /// smallest window wins over a smaller screen, so 320 x 480 still gives 340 x 600.
    /// </summary>
    [Theory]
    [InlineData(16384, 16384, 1280, 1024, 1280, 1024)]
    [InlineData(2000, 700, 1280, 1024, 1280, 700)]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(16384, 16384, null, null, WindowSize.SaneMaximum, WindowSize.SaneMaximum)]
    [InlineData(540, 960, 320, 480, 340, 600)]
    public void the_size_is_bounded_by_the_screen_or_a_sane_maximum_but_never_below_the_smallest_window(int askedWidth, int askedHeight, int? screenWidth, int? screenHeight, int width, int height)
    {
        var options = new RaylibBackendOptions { Width = askedWidth, Height = askedHeight, MinWidth = 340, MinHeight = 600 };

        // A row gives both screen sides or neither; null stands for a screen of unknown size.
        var size = WindowSize.Fit(options, screenWidth is int sw ? (sw, screenHeight!.Value) : null);

        Assert.Equal((width, height), (size.Width, size.Height));
        Assert.Equal(askedWidth != width || askedHeight != height, size.IsCapped);
    }
}
