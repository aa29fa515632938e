using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Shell;

/// <summary>
/// Greets a returning player (not on the first start) once per start, on the home screen: the
/// daily streak and today's daily challenge. It waits its turn behind what also shows at start
/// (the splash, the white cover, an advert, an open popup, a notice at the foot of the screen), and for today's
/// date a few seconds at most, so an offline start is greeted too; a date that comes while the
/// greeting is open brings today's challenge into it.
/// </summary>
public sealed class WelcomeBack : RunPart
{
    /// <summary>How long the greeting waits for the backend's date before it greets without it.</summary>
    public const float DateWaitSeconds = 4f;

    public required SceneObject Popup { get; init; }

    public required TextWidget Text { get; init; }

    public required DailyRestrictionControl Rules { get; init; }

    /// <summary>The scene's cover; the greeting waits until it has cleared.</summary>
    public required Func<bool> CoverCleared { get; init; }

    protected override void OnFirstFrame()
    {
        if (Run is not { IsWelcomedBack: false } run || Store.Get(StoredKeys.SessionNumber) <= 1) return;
        run.IsWelcomedBack = true;
        StartTask(Greet());
    }

    IEnumerator<Wait?> Greet()
    {
        yield return Wait.Until(() => Rules.IsChecked);
        var waited = 0f;
        while (Run?.Daily is not { IsReady: true } && !Rules.RestrictDaily && waited < DateWaitSeconds)
        {
            waited += Time.UnscaledDelta;
            yield return null;
        }
        yield return Wait.Until(IsClear);
        Text.Text = Words();
        Log.Info("welcome back: " + Text.Text.Replace('\n', ' '));
        Popup.SetActive(true);
        if (Run?.Daily is { IsReady: true } || Rules.RestrictDaily) yield break;
        yield return Wait.Until(() => !Popup.ActiveSelf || Run?.Daily is { IsReady: true });
        if (Popup.ActiveSelf) Text.Text = Words();
    }

    /// <summary>Nothing else of the start is showing: the greeting takes its turn.</summary>
    bool IsClear() =>
        Scenes.ActiveIndex == GameScenes.Home
        && Run?.Splash is not { Object.ActiveInHierarchy: true }
        && CoverCleared()
        && Engine.FindObjectOfType<HouseAdOverlay>() == null
        && Engine.FindObjectOfType<FootNotice>() == null
        && !Engine.FindObjectsOfType<ClosePopup>().Any(p => p.Object.ActiveInHierarchy)
        && !Engine.FindObjectsOfType<WelcomeDailyManager>().Any(w => w.Object.ActiveInHierarchy);

    /// <summary>The streak, then today's challenge, as far as they are known.</summary>
    public string Words()
    {
        var daily = Run?.Daily;
        var streak = daily is { DateChecked: true } ? daily.Streak.DaysOn(daily.Date) : 0;
        var first = streak > 0 ? "Your streak: " + StreakLabel.Words(streak) + ".\n" : "";
        return first + Today(daily);
    }

    string Today(DailyObjectives? daily)
    {
        if (Rules.RestrictDaily) return "Daily challenges open at level " + (daily?.DailyPopupMinLevelLimit ?? DailyPopupConfigs.DailyPopupMinLevelLimit).ToString(CultureInfo.InvariantCulture) + ".";
        if (daily is not { IsReady: true } || daily.DayAt(daily.TodayIndex) is not { } today) return "Today's challenge opens when you are online.";
        if (today.IsCompleted) return "Today's challenge is done. See you tomorrow!";
        var stages = today.MaxProgression + 1;
        var done = today.CurProgression;
        return done == 0
            ? "Today's challenge is waiting: " + Count(stages, "stage") + "."
            : "Today's challenge: " + done.ToString(CultureInfo.InvariantCulture) + " of " + Count(stages, "stage") + " done.";
    }

    static string Count(int n, string thing) => n.ToString(CultureInfo.InvariantCulture) + " " + thing + (n == 1 ? "" : "s");
}
