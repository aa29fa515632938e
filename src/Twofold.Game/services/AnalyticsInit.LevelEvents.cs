/*
 * Builds the analytics events for the start of a session and for levels completed, replayed,
 * failed, hinted or misclicked. Each method only packs its arguments into two delegates and
 * returns the frame task made by Event, so nothing is logged until the caller starts that task.
 * Event waits for the service, builds the debug line, then the parameters. Arguments therefore
 * keep their values from the call, while the device id, session number and session clock are read
 * at sending.
 */
using Twofold.Engine.Tasks;
using P = Twofold.Game.Platform.AnalyticsParameter;

namespace Twofold.Game.Services;

// The events of a session and of the levels played in it.
public sealed partial class AnalyticsInit
{
    /// <summary>
    /// The list number and the UTC date appear only in the debug line. The service gets the list
    /// number separately, as the user property "level_list_num" set in InitializeAnalytics.
    /// LevelNum is sent as text, so level 12 arrives as "12".
    /// </summary>
    public IEnumerator<Wait?> SessionStartEvent(int levelNum) => Event("sessionStart",
        () => "sessionStartLog: Device Id: " + DeviceId + " LevelNum: " + levelNum + " sessionNumber: " + SessionNumber + ListNumText + Now,
        () => [Device, P.Text("LevelNum", Text(levelNum)), SessionNumberText]);

    /// <summary>
    /// SessionTime is read when the event goes out, so a wait for the service lengthens it, while
    /// levelTime and actualTime stay as passed. Identifiers and flags are sent as text, counts and
    /// levelTime as integers.
    /// </summary>
    public IEnumerator<Wait?> CompleteEvent(int imageId, int levelTime, int hintCount, int mistakeCount, int levelNum, bool isZoomed, float actualTime) => Event("completeness",
        () => "CompleteLog: Device Id: " + DeviceId + " ImageID: " + imageId + " LevelTime: " + levelTime + " HintCount: " + hintCount
            + " MistakeCount: " + mistakeCount + " LevelNum: " + levelNum + " isZoomed: " + Text(isZoomed) + ListNumText + Now,
        () =>
        [
            Device, P.Text("ImageID", Text(imageId)), P.Integer("LevelTime", levelTime), P.Integer("HintCount", hintCount),
            P.Integer("MistakeCount", mistakeCount), SessionTimeValue, P.Text("LevelNum", Text(levelNum)), ActualTime(actualTime),
            P.Text("isZoomed", Text(isZoomed)), SessionNumberText,
        ]);

    /// <summary>A finished level completed again from the Levels page, whose completion the sequence's reports do not count again.</summary>
    public IEnumerator<Wait?> LevelReplayedEvent(int imageId, int levelTime, int hintCount, int mistakeCount, int levelNum, bool isZoomed, float actualTime) => Event("levelReplayed",
        () => "LevelReplayedLog: Device Id: " + DeviceId + " ImageID: " + imageId + " LevelTime: " + levelTime + " HintCount: " + hintCount
            + " MistakeCount: " + mistakeCount + " LevelNum: " + levelNum + " isZoomed: " + Text(isZoomed) + ListNumText,
        () =>
        [
            Device, P.Text("ImageID", Text(imageId)), P.Integer("LevelTime", levelTime), P.Integer("HintCount", hintCount),
            P.Integer("MistakeCount", mistakeCount), P.Text("LevelNum", Text(levelNum)), ActualTime(actualTime),
            P.Text("isZoomed", Text(isZoomed)), SessionNumberText,
        ]);

    /// <summary>
    /// A daily picture is identified by dayOfYear, sent as text, and no LevelNum is sent. The other
    /// parameters match those of CompleteEvent, though their order differs.
    /// </summary>
    public IEnumerator<Wait?> CompleteEventDaily(int imageId, int levelTime, int hintCount, int mistakeCount, int dayOfYear, bool isZoomed, float actualTime) => Event("completenessDaily",
        () => "CompleteDailyLog: Device Id: " + DeviceId + " ImageID: " + imageId + " LevelTime: " + levelTime + " HintCount: " + hintCount
            + " MistakeCount: " + mistakeCount + " dayOfYear: " + dayOfYear + " isZoomed: " + Text(isZoomed) + ListNumText + Now,
        () =>
        [
            Device, P.Text("ImageID", Text(imageId)), P.Integer("LevelTime", levelTime), P.Integer("HintCount", hintCount),
            P.Integer("MistakeCount", mistakeCount), SessionTimeValue, ActualTime(actualTime), P.Text("isZoomed", Text(isZoomed)),
            SessionNumberText, P.Text("dayOfYear", Text(dayOfYear)),
        ]);

    /// <summary>
    /// The debug line joins the array as it stands, but Diffs sends exactly five values: [1,0,1] is
    /// logged as "1,0,1" and sent as Diff0=1, Diff1=0, Diff2=1, Diff3=0, Diff4=0. The array is held
    /// by reference, so changes made before sending show up in the event. It must not be null,
    /// since string.Join would throw before anything is logged.
    /// </summary>
    public IEnumerator<Wait?> FailEvent(int imageId, int mistakeCount, int hintCount, int[] diff, int levelNum, bool isZoomed, bool isDaily, float actualTime) => Event("fail",
        () => "FailLog: Device Id: " + DeviceId + " ImageID: " + imageId + " MistakeCount: " + mistakeCount + " HintCount: " + hintCount
            + " Diff: " + string.Join(",", diff) + " LevelNum: " + levelNum + " isZoomed: " + Text(isZoomed) + " isDaily: " + Text(isDaily) + ListNumText + Now,
        () =>
        [
            Device, P.Text("ImageID", Text(imageId)), P.Integer("MistakeCount", mistakeCount), P.Integer("HintCount", hintCount),
            .. Diffs(diff), SessionTimeValue, P.Text("LevelNum", Text(levelNum)), ActualTime(actualTime), P.Text("isZoomed", Text(isZoomed)),
            SessionNumberText, P.Text("isDaily", Text(isDaily)),
        ]);

    /// <summary>
    /// Carries levelTime but no session time. The found-flags are read from the caller's array at
    /// sending, so pass a copy if the level may change it meanwhile.
    /// </summary>
    public IEnumerator<Wait?> HintEvent(int imageId, int mistakeCount, int[] diff, int levelTime, int levelNum) => Event("hint",
        () => "HintLog: Device Id: " + DeviceId + " ImageID: " + imageId + " MistakeCount: " + mistakeCount + " Diff: " + string.Join(",", diff)
            + " LevelTime: " + levelTime + " LevelNum: " + levelNum + ListNumText,
        () =>
        [
            Device, P.Text("ImageID", Text(imageId)), P.Integer("MistakeCount", mistakeCount), .. Diffs(diff),
            P.Integer("LevelTime", levelTime), P.Text("LevelNum", Text(levelNum)), SessionNumberText,
        ]);

    /// <summary>
    /// The same array rules hold here as in FailEvent.
    /// </summary>
    public IEnumerator<Wait?> MissClickEvent(int imageId, int[] diff, int levelNum) => Event("missClick",
        () => "missClickLog: Device Id: " + DeviceId + " ImageID: " + imageId + " Diff: " + string.Join(",", diff) + " LevelNum: " + levelNum + ListNumText,
        () => [Device, P.Text("ImageID", Text(imageId)), .. Diffs(diff), P.Text("LevelNum", Text(levelNum)), SessionNumberText]);
}
