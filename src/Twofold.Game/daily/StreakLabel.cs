using System.Globalization;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The daily streak on the home screen and the calendar ("3 days in a row"), shown once the backend's date is known and while a streak lives.</summary>
public sealed class StreakLabel : RunPart
{
    public required TextWidget Text { get; init; }

    /// <summary>The days in a row shown; 0 while hidden.</summary>
    public int Shown { get; private set; }

    /// <summary>The words for a streak of <paramref name="days"/>.</summary>
    public static string Words(int days) => days == 1 ? "1 day in a row" : days.ToString(CultureInfo.InvariantCulture) + " days in a row";

    protected override void OnFirstFrame()
    {
        Text.Object.SetActive(false);
        StartTask(ShowOnceDated());
    }

    IEnumerator<Wait?> ShowOnceDated()
    {
        yield return Wait.Until(() => Run?.Daily is { DateChecked: true });
        var daily = Run!.Daily!;
        Shown = daily.Streak.DaysOn(daily.Date);
        Text.Text = Words(Shown);
        Text.Object.SetActive(Shown > 0);
    }
}
