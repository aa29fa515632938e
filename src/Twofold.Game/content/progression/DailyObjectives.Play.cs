using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Content;

// Entering a day, completing its stages and leaving it once it is finished.
public sealed partial class DailyObjectives
{
    /// <summary>Which day a daily play button enters.</summary>
    public const int TodayFromHomePage = 0;
    public const int SelectedInCalendar = 1;

    /// <summary>Whether a day can be entered now: the date is known and the progress has arrived.</summary>
    public bool IsReady => dateChecked && days.Length > 0;

    /// <summary>
    /// Sets the state for entering a day (<paramref name="daySetting"/> 0: today, 1: the day
    /// selected in the calendar). Answers the picture id of the stage to play, or none when no
    /// stage starts: a completed today from the home page opens the calendar instead
    /// (<see cref="openCalendarAnimation"/> and <see cref="completedDay"/> are set), and a day
    /// beyond the list or without stages cannot be played.
    /// </summary>
    public int? enterDay(int daySetting) => enterDay(daySetting, out _);

    /// <inheritdoc cref="enterDay(int)"/>
    /// <param name="opensCalendar">True when, instead of a stage, the calendar is to open.</param>
    public int? enterDay(int daySetting, out bool opensCalendar)
    {
        opensCalendar = false;
        var index = daySetting == SelectedInCalendar ? selectedDayNum : TodayIndex;
        var day = DayAt(index);
        if (day == null || index >= dailyList.Count || dailyList[index].imageIds.Count == 0)
        {
            Log.Error("Day " + index + " has no stages to play");
            return null;
        }
        selectedDayNum = index;
        curStage = day.curProgression;
        maxStage = day.maxProgression;
        isCompletedBefore = day.isCompleted;
        if (daySetting == TodayFromHomePage && day.isCompleted)
        {
            completedDay = Math.Max(0, getLastAvailableDay());
            openCalendarAnimation = true;
            opensCalendar = true;
            return null;
        }
        if (day.isCompleted && day.curProgression == day.maxProgression) curStage = 0;
        var stages = dailyList[index].imageIds;
        // A list that has shrunk since the progress was saved must not index past its stages.
        curStage = Math.Clamp(curStage, 0, stages.Count - 1);
        maxStage = Math.Min(maxStage, stages.Count - 1);
        isDailyObjective = true;
        return stages[curStage];
    }

    /// <summary>Advances the selected day to its next stage after a completed stage, and saves the progress.</summary>
    public void nextLevel()
    {
        var day = DayAt(selectedDayNum);
        if (day == null || selectedDayNum >= dailyList.Count) return;
        var stages = dailyList[selectedDayNum].imageIds;
        if (curStage < maxStage)
        {
            curStage++;
            if (Levels != null) Levels.curDailyLevel = stages[curStage];
            day.curProgression = curStage;
            saveProgression();
        }
        else if (curStage == maxStage)
        {
            if (Levels != null) Levels.curDailyLevel = stages[curStage];
            day.curProgression = curStage;
            day.isCompleted = true;
            saveProgression();
            curStage++;
        }
    }

    /// <summary>Whether the selected day has just been finished in this visit.</summary>
    public bool IsDayFinished => maxStage < curStage;

    /// <summary>
    /// The state changes of leaving a finished day, in the step that asks for the home scene: the
    /// calendar opens on the day, and a first completion hands over the star and the selection.
    /// </summary>
    public void leaveFinishedDay()
    {
        var completedBefore = isCompletedBefore;
        isDailyObjective = false;
        openCalendarAnimation = true;
        if (!completedBefore && maxStage < curStage)
        {
            deactivateWhiteScreen = true;
            showStarAnimation = true;
            hideWelcomePopup = true;
            showCompletedDay = true;
        }
        completedDay = selectedDayNum;
        curStage = -1;
        maxStage = -1;
        isCompletedBefore = false;
    }
}
