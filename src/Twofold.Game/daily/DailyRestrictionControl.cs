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
    public bool RestrictDaily { get; private set; }
    public TextWidget? LockText;
    public string InfoText { get; private set; } = "";
    public SceneObject? LockImage;
    public SceneObject? PlayDailyButton;
    public SceneObject? LockCalendarImage;
    public Animator? Lockmain;
    public Animator? LockCalendar;
    public DayTextScript? DayTextScript;

    /// <summary>A check has completed since the scene was made: until then the lock is only the safe default.</summary>
    public bool IsChecked { get; private set; }

    /// <summary>The trigger that shakes a lock.</summary>
    public const string ShakeTrigger = "IsClicked";

    protected override void OnCreate()
    {
        RestrictDaily = true;
        StartTask(ControlEnterDailyForAbTest());
    }

    /// <summary>The lock as it stands now; each call also starts a fresh check.</summary>
    public bool IsDailyRestricted()
    {
        StartTask(ControlEnterDailyForAbTest());
        return RestrictDaily;
    }

    /// <summary>Waits for the remote values, then decides the lock from the level number and shows it.</summary>
    public IEnumerator<Wait?> ControlEnterDailyForAbTest()
    {
        yield return Wait.Until(() => Run?.Analytics is { IsAnalyticsInitialized: true, RemotesAreFetched: true });
        var level = Run?.Levels?.LevelNum ?? Store.Get(StoredKeys.Level);
        var daily = Run?.Daily;
        var limit = daily?.DailyPopupMinLevelLimit ?? DailyPopupConfigs.DailyPopupMinLevelLimit;
        RestrictDaily = (daily?.DailyRestrictedByLevel ?? DailyPopupConfigs.DailyRestrictedByLevel) && level < limit;
        InfoText = "Unlock at level " + limit;
        IsChecked = true;
        DoRestrictionAllAboutDailyLevel();
    }

    public void DoRestrictionAllAboutDailyLevel()
    {
        LockImage?.SetActive(RestrictDaily);
        LockCalendarImage?.SetActive(RestrictDaily);
        PlayDailyButton?.SetActive(!RestrictDaily);
        if (RestrictDaily)
        {
            if (LockText != null) LockText.Text = InfoText;
        }
        else if (DayTextScript != null) DayTextScript.StartTask(DayTextScript.UpdateDailyText());
    }
}
