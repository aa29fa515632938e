using Twofold.Engine.Desktop;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A mouse button rebuilt frame by frame from the X server's presses (v) and releases (^) and the
/// window library's own state, for the orders in which the two can arrive.
/// </summary>
public sealed class ButtonFramesTests
{
    /// <summary>Each frame: the raw events read, the library's state (1 down), whether the pointer is over the window (*N: N such frames); then what the game sees.</summary>
    [Theory]
    [InlineData("a slow click the library sees as it is read", "v 1 y|- 1 y|^ 0 y|- 0 y", "1100")]
    [InlineData("a slow press read before the library polled it", "v 0 y|- 1 y|^ 1 y|- 0 y", "0110")]
    [InlineData("a quick click read before the library caught up", "v^ 0 y|- 0 y|- 0 y|- 0 y", "0100")]
    [InlineData("two quick clicks between two frames", "v^v^ 0 y|- 0 y|- 0 y|- 0 y|- 0 y", "01010")]
    [InlineData("a quick click on another window", "v^ 0 n|- 0 n|- 0 n", "000")]
    [InlineData("a press the library saw with no raw event of its own", "- 1 y|- 1 y|- 0 y", "110")]
    [InlineData("a quick click while the button is held", "- 1 y|^v 1 y|- 1 y|^ 0 y|- 0 y", "11010")]
    [InlineData("a press the library shows late, and its release", "v 0 y|- 0 y|- 0 y|- 1 y|^ 1 y|- 0 y|- 0 y", "0111100")]
    [InlineData("a quick click the library shows late, and never down", "v 0 y|- 0 y|- 0 y|^ 0 y|- 0 y", "01100")]
    [InlineData("a press only the library saw, half a second after a quick click", "v^ 0 y|- 0 y*31|- 1 y|- 1 y|- 0 y", "01" + "000000000000000000000000000000" + "110")]
    public void every_press_and_release_shows_for_a_frame_at_least(string what, string frames, string seen)
    {
        var button = new ButtonFrames();
        var shown = "";
        foreach (var frame in frames.Split('|').SelectMany(f => f.Split('*') is [var one, var times] ? Enumerable.Repeat(one, int.Parse(times, System.Globalization.CultureInfo.InvariantCulture)) : [f]))
        {
            var parts = frame.Split(' ');
            foreach (var change in parts[0].Where(c => c is 'v' or '^')) button.Reported(change == 'v');
            shown += button.Next(parts[1] == "1", () => parts[2] == "y") ? '1' : '0';
        }
        Assert.True(seen == shown, $"{what}: saw {shown}, not {seen}");
    }
}
