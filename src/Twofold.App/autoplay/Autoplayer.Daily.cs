using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Daily;
using Twofold.Game.Gameplay;

namespace Twofold.App.Autoplay;

// Daily stages: from the home page's daily button, stage after stage and day after day, as a
// player would press them: today first, then the calendar's latest open day.
public sealed partial class Autoplayer
{
    /// <summary>Game seconds at home before pressing anything, so the calendar has opened and its star has landed.</summary>
    public const float HomeSettleSeconds = 1.2f;


    readonly int dailyStagesToPlay;
    GameManager? countedStage;

    public int DailyStagesCompleted { get; private set; }

    /// <summary>Why a daily run stopped before its stages were played; null while it goes on.</summary>
    public string? DailyStopReason { get; private set; }

    void AtHome()
    {
        if (playing != null)
        {
            // Just home from a game scene: the settling starts now.
            playing = null;
            waited = 0f;
        }
        if (waited < HomeSettleSeconds || !CoverIsClear()) return;
        if (Engine.FindObjectOfType<AwardEffect>() is { Bottom.Alpha: >= 1f } award)
        {
            TapNamed(award.Object, "CollectButton");
            return;
        }
        if (Engine.Find("NetworkPopup") is { } popup)
        {
            TapNamed(popup, "OkButton");
            return;
        }
        var rules = Find<DailyRestrictionControl>();
        var daily = Run?.Daily;
        if (rules is { IsChecked: true, RestrictDaily: true })
        {
            StopDaily("the daily challenges are locked: " + rules.InfoText);
            return;
        }
        if (rules is not { IsChecked: true } || daily is not { IsReady: true })
        {
            stall.Await("the daily challenges to open: the remote values, the backend's date and the daily list");
            return;
        }

        stall.Await("the daily play buttons");
        if (Engine.FindObjectOfType<StarAnimation>() is { IsMoveStar: true }) return;
        if (Engine.Find("DailyPanel") != null)
        {
            var selected = daily.DayAt(daily.SelectedDayNum);
            TapNamed(null, selected is { IsCompleted: false } ? "PlayDailyButton" : "MenuTab");
            return;
        }
        if (daily.DayAt(daily.GetLastAvailableDay()) is not { IsCompleted: false })
        {
            StopDaily("every day up to today is completed");
            return;
        }
        TapNamed(null, "DailyButton");
    }

    void PressNextStage(GameManager game, SceneObject panel)
    {
        if (FirstSight(ref countedStage, game)) DailyStagesCompleted++;
        if (DailyStagesCompleted >= dailyStagesToPlay)
        {
            stop();
            return;
        }
        stall.Await("the daily panel's next-stage button");
        TapButton(panel, "NextStageButton");
    }

    void StopDaily(string reason)
    {
        DailyStopReason = reason;
        Log.Info("autoplay: " + reason);
        stop();
    }

    /// <summary>Taps the active button of that name (under <paramref name="root"/>, or anywhere) once it can be pressed.</summary>
    void TapNamed(SceneObject? root, string name)
    {
        var panel = root ?? Engine.Find(name)?.Transform.Parent?.Object;
        if (panel != null) TapButton(panel, name);
    }
}
