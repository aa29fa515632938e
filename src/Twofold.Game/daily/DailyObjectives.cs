using Twofold.Game.Content;
using Twofold.Game.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Daily;

/// <summary>
/// The daily challenges' state for the whole run: today's date, the daily list, the progress
/// per day and the one-shot flags handed between scenes.
/// </summary>
public sealed class DailyObjectives : PersistentBehaviour<DailyObjectives>
{
    public Backend? backend;
    public bool dateChecked;
    public DateTime date = DateTime.Now;
    public AnalyticsInit? analytics;
    public List<DailyData> dailyList = new();
    public Day[] days = Array.Empty<Day>();
    public bool isDailyObjective;
    public int curStage;
    public int maxStage;
    public int selectedDayNum;
    public bool openCalendarAnimation;
    public int completedDay;
    public bool showNetworkPopup;
    public bool deactivateWhiteScreen;
    public bool showStarAnimation;
    public bool isCompletedBefore;
    public bool hideWelcomePopup;
    public bool showCompletedDay;

    /// <summary>Advances the selected day to its next stage after a completed stage, and saves the progress.</summary>
    public void nextLevel()
    {
    }
}
