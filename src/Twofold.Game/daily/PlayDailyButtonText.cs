using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The calendar's play label: "Continue" once today is started or done, else "Play". It follows today, not the selected day.</summary>
public sealed class PlayDailyButtonText : RunPart
{
    public DailyObjectives? daily;
    public TextWidget? text;
    public DailyRestrictionControl? restriction;

    protected override void OnFirstFrame() => text ??= Object.GetComponent<TextWidget>();

    public void UpdateText()
    {
        var rules = restriction;
        if (rules == null || rules.isDailyrestricted()) return;
        var state = daily ?? Run?.Daily;
        var label = text ?? Object.GetComponent<TextWidget>();
        if (state == null || label == null) return;
        var today = state.DayAt(state.TodayIndex);
        label.Text = today is { isCompleted: true } || today is { curProgression: > 0 } ? "Continue" : "Play";
    }
}
