using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Shell;

namespace Twofold.Game.Services;

/// <summary>
/// The analytics service's start-up and the game's analytics events. Each event is a frame
/// task the caller starts on its own object; it waits until the service is initialised.
/// Until the analytics service is wired in, the dependency check passes on the first frame
/// and an event only writes what it would log to the debug log.
/// </summary>
public sealed class AnalyticsInit : PersistentBehaviour<AnalyticsInit>
{
    public float sessionTime;
    public string deviceId = "";
    public bool isAnalyticsInitialized;
    public int sessionNumber;
    public bool remotesAreFetched;

    protected override void OnCreateInstance()
    {
        deviceId = Engine.Device.DeviceId;
    }

    protected override void OnFirstFrame() => isAnalyticsInitialized = true;

    protected override void OnFrame() => sessionTime += Time.Delta;

    /// <summary>Sets a user property of the analytics service (such as "level_list_num").</summary>
    public void setUserProperty(string name, string value) => Log.Info($"analytics user property {name}: {value}");

    public IEnumerator<Wait?> sessionStartEvent(int levelNum) => Event("sessionStart", levelNum);

    public IEnumerator<Wait?> completeEvent(int imageId, int levelTime, int hintCount, int mistakeCount, int levelNum, bool isZoomed) =>
        Event("completeness", imageId, levelTime, hintCount, mistakeCount, levelNum, isZoomed);

    public IEnumerator<Wait?> completeEventDaily(int imageId, int levelTime, int hintCount, int mistakeCount, int dayOfYear, bool isZoomed) =>
        Event("completenessDaily", imageId, levelTime, hintCount, mistakeCount, dayOfYear, isZoomed);

    public IEnumerator<Wait?> failEvent(int imageId, int mistakeCount, int hintCount, int[] diff, int levelNum, bool isZoomed, bool isDaily) =>
        Event("fail", imageId, mistakeCount, hintCount, Join(diff), levelNum, isZoomed, isDaily);

    public IEnumerator<Wait?> hintEvent(int imageId, int mistakeCount, int[] diff, int levelTime, int levelNum) =>
        Event("hint", imageId, mistakeCount, Join(diff), levelTime, levelNum);

    public IEnumerator<Wait?> missClickEvent(int imageId, int[] diff, int levelNum) => Event("missClick", imageId, Join(diff), levelNum);

    public IEnumerator<Wait?> tutorialStartEvent(int isFirstTime) => Event("tutorialStart", isFirstTime);

    public IEnumerator<Wait?> tutorialPhase1Event(int condition, int isFirstTime) => Event("TutorialPhase1", condition, isFirstTime);

    public IEnumerator<Wait?> tutorialPhase2Event(int[] conditions, int isFirstTime) => Event("tutorialPhase2", Join(conditions), isFirstTime);

    public IEnumerator<Wait?> tutorialPhase3Event(int condition, int isFirstTime) => Event("tutorialPhase3", condition, isFirstTime);

    public IEnumerator<Wait?> trueAnswerFirstTutorial(int isZoomed, int isHint, int diffNum, int clickOrder, int isFirstTime) =>
        Event("trueAnswerFirstTutorial", isZoomed, isHint, diffNum, clickOrder, isFirstTime);

    public IEnumerator<Wait?> tutorialEndEvent(int isFirstTime) => Event("tutorialEnd", isFirstTime);

    public IEnumerator<Wait?> TimeOutEvent(int selectedNumDay) => Event("TimeOut", selectedNumDay);

    public IEnumerator<Wait?> openedByNotification(string title, string text) => Event("openedByNotification", title, text);

    public IEnumerator<Wait?> DailyButtonPressedEvent() => Event("dailyButtonPressed");

    public IEnumerator<Wait?> MainDailyButtonPressedEvent() => Event("mainDailyButtonPressed");

    public IEnumerator<Wait?> trophyEarned(int month) => Event("trophyEarned", month);

    public IEnumerator<Wait?> tryNowClick() => Event("tryNowClick");

    static string Join(int[] values) => string.Join(",", values);

    IEnumerator<Wait?> Event(string name, params object[] values)
    {
        if (!isAnalyticsInitialized) yield return Wait.Until(() => isAnalyticsInitialized);
        Log.Info($"analytics {name}: {string.Join(" ", values)}");
        yield break;
    }
}
