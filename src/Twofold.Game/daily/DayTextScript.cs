using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The date on the home page's daily button ("MAR 15"): the online date once it is known.</summary>
public sealed class DayTextScript : RunPart
{
    public DailyObjectives? dailyObjectives;
    public TextWidget? text;
    public string[] months = ["", "Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];
    public DailyRestrictionControl? restriction;

    protected override void OnFirstFrame()
    {
        text ??= Object.GetComponent<TextWidget>();
        Show(DateTime.Now);
        var rules = restriction;
        if (rules != null && !rules.isDailyrestricted()) StartTask(updateDailyText());
    }

    /// <summary>Waits for the online date and shows it.</summary>
    public IEnumerator<Wait?> updateDailyText()
    {
        yield return Wait.Until(() => (dailyObjectives ?? Run?.Daily) is { dateChecked: true });
        Show((dailyObjectives ?? Run?.Daily)!.date);
    }

    /// <summary>The label's text for a date: the month's short name in capitals, a space and the day.</summary>
    public string Label(DateTime day) => months[day.Month].ToUpperInvariant() + " " + day.Day;

    void Show(DateTime day)
    {
        if (text != null) text.Text = Label(day);
    }
}
