using Twofold.Engine.Ui;
using Twofold.Game.Daily;

namespace Twofold.Game.Tests.Shell;

/// <summary>Below the level the daily challenges open at, their locked button and tab answer a tap with the lock's wobble.</summary>
public sealed class LockedDailyTests
{
    [Theory]
    [InlineData("DailyLock")]
    [InlineData("DailyTab")]
    public void a_tap_on_the_locked_daily_button_or_tab_wobbles_the_lock_picture_each_time(string tapped)
    {
        using var host = OfflineHome.Open(level: 3);
        var rules = host.Engine.FindObjectOfType<DailyRestrictionControl>()!;
        var shaker = tapped == "DailyTab" ? rules.LockCalendar! : rules.Lockmain!;
        // What turns must be what draws the lock: a turn shows only on an object's own drawing.
        Assert.NotNull(shaker.Object.GetComponent<ImageWidget>()?.Sprite);

        for (var tap = 1; tap <= 2; tap++)
        {
            host.TapNamed(tapped);
            var widest = 0f;
            for (var frame = 0; frame < 30; frame++)
            {
                widest = Math.Max(widest, MathF.Abs(shaker.Transform.LocalRotation));
                host.Step();
            }
            Assert.True(widest > 5f, $"tap {tap}: the lock turned at most {widest} degrees");
            Assert.Equal(0f, shaker.Transform.LocalRotation, 0.5f);
        }
    }
}
