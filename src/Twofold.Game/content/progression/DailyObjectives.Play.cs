using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Content;

// Entering a day, completing its stages and leaving it once it is finished.
public sealed partial class DailyObjectives
{
    /// <summary>Which day a daily play button enters.</summary>
    public const int TodayFromHomePage = 0;
    public const int SelectedInCalendar = 1;

    /// <summary>Whether a day can be entered now: the date is known and the progress has arrived.</summary>
    public bool IsReady => DateChecked && Days.Length > 0;

    /// <summary>
    /// Sets the state for entering a day (<paramref name="daySetting"/> 0: today, 1: the day
    /// selected in the calendar). Answers the picture id of the stage to play, or none when no
    /// stage starts: a completed today from the home page opens the calendar instead
    /// (<see cref="OpenCalendarAnimation"/> and <see cref="CompletedDay"/> are set), and a day
    /// beyond the list or without stages cannot be played.
    /// </summary>
    public int? EnterDay(int daySetting) => EnterDay(daySetting, out _);

    /// <inheritdoc cref="EnterDay(int)"/>
    /// <param name="opensCalendar">True when, instead of a stage, the calendar is to open.</param>
    public int? EnterDay(int daySetting, out bool opensCalendar)
    {
        opensCalendar = false;
        var index = daySetting == SelectedInCalendar ? SelectedDayNum : TodayIndex;
        var day = DayAt(index);
        if (day == null || index >= DailyList.Count || DailyList[index].ImageIds.Count == 0)
        {
            Log.Error("Day " + index + " has no stages to play");
            return null;
        }
        SelectedDayNum = index;
        CurStage = day.CurProgression;
        MaxStage = day.MaxProgression;
        IsCompletedBefore = day.IsCompleted;
        if (daySetting == TodayFromHomePage && day.IsCompleted)
        {
            CompletedDay = Math.Max(0, GetLastAvailableDay());
            OpenCalendarAnimation = true;
            opensCalendar = true;
            return null;
        }
        if (day.IsCompleted && day.CurProgression == day.MaxProgression) CurStage = 0;
        var stages = DailyList[index].ImageIds;
        // A list that has shrunk since the progress was saved must not index past its stages.
        CurStage = Math.Clamp(CurStage, 0, stages.Count - 1);
        MaxStage = Math.Min(MaxStage, stages.Count - 1);
        IsDailyObjective = true;
        return stages[CurStage];
    }

    /// <summary>Advances the selected day to its next stage after a completed stage, and saves the progress.</summary>
    public void NextLevel()
    {
        var day = DayAt(SelectedDayNum);
        if (day == null || SelectedDayNum >= DailyList.Count) return;
        var stages = DailyList[SelectedDayNum].ImageIds;
        if (CurStage < MaxStage)
        {
            CurStage++;
            if (Levels != null) Levels.CurDailyLevel = stages[CurStage];
            day.CurProgression = CurStage;
            SaveProgression();
            Streak.StageDone(Date);
        }
        else if (CurStage == MaxStage)
        {
            if (Levels != null) Levels.CurDailyLevel = stages[CurStage];
            day.CurProgression = CurStage;
            day.IsCompleted = true;
            SaveProgression();
            Streak.StageDone(Date);
            CurStage++;
        }
    }

    /// <summary>Whether the selected day has just been finished in this visit.</summary>
    public bool IsDayFinished => MaxStage < CurStage;

    /// <summary>
    /// The state changes of leaving a finished day, in the step that asks for the home scene: the
    /// calendar opens on the day, and a first completion hands over the star and the selection.
    /// </summary>
    public void LeaveFinishedDay()
    {
        var completedBefore = IsCompletedBefore;
        IsDailyObjective = false;
        OpenCalendarAnimation = true;
        if (!completedBefore && MaxStage < CurStage)
        {
            DeactivateWhiteScreen = true;
            ShowStarAnimation = true;
            HideWelcomePopup = true;
            ShowCompletedDay = true;
        }
        CompletedDay = SelectedDayNum;
        CurStage = -1;
        MaxStage = -1;
        IsCompletedBefore = false;
    }
}
