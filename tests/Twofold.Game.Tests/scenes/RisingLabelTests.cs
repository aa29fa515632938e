/*
 * Opens a built-in level, sets off both labels and compares their window rectangles with those of
 * the top bar and the countdown's pill. Two rounds check each frame while the labels move; a last
 * penalty is then checked at the end of its rise. The pictures are zoomed threefold in one case,
 * which must not move the labels.
 */
using System.Numerics;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Scenes;

/// <summary>The "-30" of a wrong tap and the "+15" of a hint, rising from below the top bar to the countdown, at each window shape.</summary>
public sealed class RisingLabelTests
{
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(340, 600, 1f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(1000, 600, 1f)]
    [InlineData(540, 960, 3f)]
    public void the_labels_never_reach_above_the_top_bar_and_end_beside_the_countdown_s_digits(int width, int height, float zoom)
    {
        using var host = new TestHost(width, height, resourcesFolder: Path.Combine(AppContext.BaseDirectory, "Resources"), codec: new SkiaImageCodec());
        var game = BuiltInLevel.Open(host, 12);
        if (zoom > 1f) Live.Of<ZoomInZoomOut>()!.ZoomStep(zoom);
        var timer = Live.Of<Twofold.Game.Gameplay.Timer>()!;
        var bar = Rect(host, "TopBar");
        var pill = Rect(host, "TimerPill");
        timer.SecondsLeft = 60f;

        // A wrong tap, and while its label rises a hint, twice over.
        for (var round = 0; round < 2; round++)
        {
            // For the tap to count as wrong, no difference of level 12 may lie this close to the
            // centre of the first picture.
            host.TapWorld(game.Image1!.Transform.Position + new Vector3(0.01f, 0.01f, 0f));
            host.Step(10);
            timer.TimeBonus(15f, 120f);
            var labels = new[] { timer.PenaltyAnim!, timer.BonusAnim! };
            // The step sits in the loop's increment, so a frame is checked before the next one
            // replaces it; the loop ends once both labels are inactive.
            for (var frame = 0; labels.Any(l => l.Object.ActiveSelf); frame++, host.Step())
            {
                // Turns a label that stays active into a failure instead of an endless loop.
                Assert.True(frame < 600, "the labels never go");
                foreach (var label in labels.Where(l => l.Object.ActiveSelf))
                {
                    var rect = label.Object.GetComponent<UiRect>()!.WindowRect;
                    // Window Y grows downwards, so reaching above the bar means a smaller Y than
                    // the bar's.
                    Assert.True(rect.Y >= bar.Y, $"{label.Object.Name} at {rect.Y} reaches above the bar's top {bar.Y}");
                }
            }
        }
        Assert.Equal("+15", timer.BonusAnim!.Object.GetComponent<TextWidget>()!.Text);

        // The timer is called directly this time, so no tap is involved and the label is measured
        // 30 steps after its start.
        timer.TimePenalty(30);
        host.Step(30);
        var risen = timer.PenaltyAnim!.Object.GetComponent<UiRect>()!.WindowRect;
        // Centres are compared, with half a pixel of tolerance, because label and pill may differ
        // in height.
        Assert.Equal(pill.Y + pill.Height / 2f, risen.Y + risen.Height / 2f, 0.5f);
        Assert.True(risen.Y >= bar.Y && risen.Bottom <= bar.Bottom, $"the risen label {risen.Y}-{risen.Bottom} leaves the bar {bar.Y}-{bar.Bottom}");
        // The label has to end to the left of the pill: its right edge may touch the pill's left
        // edge but not pass it.
        Assert.True(risen.Right <= pill.X, $"the risen label reaches {risen.Right}, over the countdown from {pill.X}");
    }

    static ScreenRect Rect(TestHost host, string name) => host.Engine.Find(name)!.GetComponent<UiRect>()!.WindowRect;
}
