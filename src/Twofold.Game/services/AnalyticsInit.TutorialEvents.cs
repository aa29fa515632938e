/*
 * Reports the tutorial's course, from start through its three phases and found differences to its
 * end or cancellation, through the shared Event method. Callers pass the stored flag unchanged,
 * because FirstTime does the inversion: 0 is sent as "1" and any other value as "0". A flag
 * inverted beforehand would be turned back. AttributionInit, by contrast, sends its "isFirstTime"
 * just as it receives it.
 */
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using P = Twofold.Game.Platform.AnalyticsParameter;

namespace Twofold.Game.Services;

// The tutorial's events. Every one takes the stored "isFirstTutorial" as the tutorial read it
// and sends the opposite as "isFirstTime".
public sealed partial class AnalyticsInit
{
    public IEnumerator<Wait?> TutorialStartEvent(int isFirstTime) => Event("tutorialStart",
        () => "tutorialStartLog: Device Id: " + DeviceId + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText,
        () => [Device, P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText]);

    /// <summary>
    /// The event name starts with a capital T, unlike the other tutorial events, and reports that
    /// match on the exact name depend on it.
    /// </summary>
    public IEnumerator<Wait?> TutorialPhase1Event(int condition, int isFirstTime) => Event("TutorialPhase1",
        () =>
        {
            // Runs inside the debug-line delegate, so it is written after the wait for the service
            // and just before Event logs the returned line.
            Log.Error("TutorialPhase1Log : isFirstTime " + FirstTime(isFirstTime));
            return "TutorialPhase1Log: Device Id: " + DeviceId + " condition: " + condition + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText;
        },
        () => [Device, P.Integer("condition", condition), P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText]);

    /// <summary>
    /// Two conditions are always sent, with 0 for a missing one: [1] gives condition1=1 and
    /// condition2=0, and an empty array gives 0 for both. Entries past the second appear only in
    /// the debug line, which joins the whole array.
    /// </summary>
    public IEnumerator<Wait?> TutorialPhase2Event(int[] conditions, int isFirstTime) => Event("tutorialPhase2",
        () => "tutorialPhase2Log: Device Id: " + DeviceId + " conditions: " + string.Join(",", conditions) + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText,
        () =>
        [
            Device, P.Integer("condition1", conditions.Length > 0 ? conditions[0] : 0), P.Integer("condition2", conditions.Length > 1 ? conditions[1] : 0),
            P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText,
        ]);

    public IEnumerator<Wait?> TutorialPhase3Event(int condition, int isFirstTime) => Event("tutorialPhase3",
        () => "tutorialPhase3Log: Device Id: " + DeviceId + " condition: " + condition + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText,
        () => [Device, P.Integer("condition", condition), P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText]);

    /// <summary>
    /// Here isZoomed and isHint are integers, so they are sent as digits such as "1", whereas the
    /// level events send isZoomed as "True" or "False".
    /// </summary>
    public IEnumerator<Wait?> TrueAnswerFirstTutorial(int isZoomed, int isHint, int diffNum, int clickOrder, int isFirstTime) => Event("trueAnswerFirstTutorial",
        () => "trueAnswerFirstTutorialLog: Device Id : " + DeviceId + " isZoomed: " + isZoomed + " isHint: " + isHint + " diffNum: " + diffNum
            + " clickOrder: " + clickOrder + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText,
        () =>
        [
            Device, P.Text("isZoomed", Text(isZoomed)), P.Text("isHint", Text(isHint)), P.Integer("diffNum", diffNum),
            P.Integer("clickOrder", clickOrder), P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText,
        ]);

    /// <summary>
    /// The flag is copied at the call, so a change to the stored value while the task waits does
    /// not alter what is sent.
    /// </summary>
    public IEnumerator<Wait?> TutorialEndEvent(int isFirstTime) => Event("tutorialEnd",
        () => "tutorialEndLog: Device Id: " + DeviceId + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText,
        () => [Device, P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText]);

    /// <summary>
    /// The phase is free text sent unchanged under the key "Tutorialphase".
    /// </summary>
    public IEnumerator<Wait?> TutorialCancelEvent(string phase, int isFirstTime) => Event("tutorialCancel",
        () => "tutorialCancelLog: Device Id: " + DeviceId + " Tutorialphase: " + phase + " isFirstTime: " + FirstTime(isFirstTime) + ListNumText,
        () => [Device, P.Text("Tutorialphase", phase), P.Text("isFirstTime", FirstTime(isFirstTime)), SessionNumberText]);
}
