using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Daily;

/// <summary>
/// Whether the daily challenges are locked (below the remote level limit, or until the remote
/// values are in), and the locks and play button of the home page and the Daily tab that show it.
/// Made with the home scene, so every visit starts locked until its first check completes.
/// </summary>
public sealed class DailyRestrictionControl : RunPart
{
    public bool restrictDaily;
    public TextWidget? lockText;
    public string InfoText = "";
    public SceneObject? LockImage;
    public SceneObject? PlayDailyButton;
    public SceneObject? LockCalendarImage;
    public Animator? lockmain;
    public Animator? LockCalendar;
    public DayTextScript? dayTextScript;

    /// <summary>A check has completed since the scene was made: until then the lock is only the safe default.</summary>
    public bool IsChecked { get; private set; }

    /// <summary>The trigger that shakes a lock.</summary>
    public const string ShakeTrigger = "IsClicked";

    protected override void OnCreate()
    {
        restrictDaily = true;
        StartTask(controlEnterDailyforABTest());
    }

    /// <summary>The lock as it stands now; each call also starts a fresh check.</summary>
    public bool isDailyrestricted()
    {
        StartTask(controlEnterDailyforABTest());
        return restrictDaily;
    }

    /// <summary>Waits for the remote values, then decides the lock from the level number and shows it.</summary>
    public IEnumerator<Wait?> controlEnterDailyforABTest()
    {
        yield return Wait.Until(() => Run?.Analytics is { isAnalyticsInitialized: true, remotesAreFetched: true });
        var level = Run?.Levels?.levelNum ?? Store.Get(StoredKeys.Level);
        var daily = Run?.Daily;
        var limit = daily?.dailyPopupMinLevelLimit ?? DailyPopupConfigs.DAILY_POPUP_MIN_LEVEL_LIMIT;
        restrictDaily = (daily?.dailyRestrictedByLevel ?? DailyPopupConfigs.DAILY_RESTRICTED_BY_LEVEL) && level < limit;
        InfoText = "Unlock at level " + limit;
        IsChecked = true;
        doRestrictionAllAboutDailyLevel();
    }

    public void doRestrictionAllAboutDailyLevel()
    {
        LockImage?.SetActive(restrictDaily);
        LockCalendarImage?.SetActive(restrictDaily);
        PlayDailyButton?.SetActive(!restrictDaily);
        if (restrictDaily)
        {
            if (lockText != null) lockText.Text = InfoText;
        }
        else if (dayTextScript != null) dayTextScript.StartTask(dayTextScript.updateDailyText());
    }
}
