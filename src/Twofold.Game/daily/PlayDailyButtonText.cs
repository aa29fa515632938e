using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The calendar's play label: "Continue" once today is started or done, else "Play". It follows today, not the selected day.</summary>
public sealed class PlayDailyButtonText : RunPart
{
    public DailyObjectives? Daily { get; private set; }
    public TextWidget? Text;
    public DailyRestrictionControl? Restriction;

    protected override void OnFirstFrame() => Text ??= Object.GetComponent<TextWidget>();

    public void UpdateText()
    {
        var rules = Restriction;
        if (rules == null || rules.IsDailyRestricted()) return;
        var state = Daily ?? Run?.Daily;
        var label = Text ?? Object.GetComponent<TextWidget>();
        if (state == null || label == null) return;
        var today = state.DayAt(state.TodayIndex);
        label.Text = today is { IsCompleted: true } || today is { CurProgression: > 0 } ? "Continue" : "Play";
    }
}
