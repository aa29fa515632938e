/*
 * Taps the locked daily button with and without the reduced motion setting and measures whether
 * the lock's icon turns.
 */
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Daily;

public sealed class ReducedMotionHomeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_tap_on_the_locked_daily_button_shakes_the_lock_unless_motion_is_reduced(bool reduced)
    {
        using var folder = new TempFolder();
        // Written before the host is built, so the setting is there from the start.
        if (reduced) File.WriteAllText(Path.Combine(folder.Path, ComfortSettings.FileName), """{"reducedMotion":true}""");
        using var daily = new DailyHost(level: 5, dataFolder: folder.Path);
        daily.AnswerDate();
        daily.StepUntil(() => daily.Engine.Find("DailyLock") != null, "the lock on the daily button");
        var icon = daily.Engine.Find("DailyLock")!.Transform.Find("Lock")!.Find("Icon")!;

        daily.Tap(daily.Engine.Find("DailyLock")!);
        // Keeps the largest angle of 40 frames, because a shake passes through zero and a single
        // sample could miss it.
        var turned = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            daily.Host.Step();
            turned = Math.Max(turned, Math.Abs(icon.LocalRotation));
        }

        Assert.Equal(reduced, turned == 0f);
    }
}
