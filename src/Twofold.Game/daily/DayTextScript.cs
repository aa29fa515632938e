using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The date on the home page's daily button ("MAR 15"): the online date once it is known.</summary>
public sealed class DayTextScript : RunPart
{
    public DailyObjectives? DailyObjectives { get; private set; }
    public TextWidget? Text;
    public string[] Months { get; private set; } = ["", "Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];
    public DailyRestrictionControl? Restriction;

    protected override void OnFirstFrame()
    {
        Text ??= Object.GetComponent<TextWidget>();
        Show(DateTime.Now);
        var rules = Restriction;
        if (rules != null && !rules.IsDailyRestricted()) StartTask(UpdateDailyText());
    }

    /// <summary>Waits for the online date and shows it.</summary>
    public IEnumerator<Wait?> UpdateDailyText()
    {
        yield return Wait.Until(() => (DailyObjectives ?? Run?.Daily) is { DateChecked: true });
        Show((DailyObjectives ?? Run?.Daily)!.Date);
    }

    /// <summary>The label's text for a date: the month's short name in capitals, a space and the day.</summary>
    public string Label(DateTime day) => Months[day.Month].ToUpperInvariant() + " " + day.Day;

    void Show(DateTime day)
    {
        if (Text != null) Text.Text = Label(day);
    }
}
