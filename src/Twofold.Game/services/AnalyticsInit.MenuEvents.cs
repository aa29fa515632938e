/*
 * Wraps menu presses, daily time-outs, trophies, rewarded hints and opened notifications as tasks
 * of the shared Event method, which sends them once the service has started. Every event carries
 * the device id, and none carries the session number.
 */
using Twofold.Engine.Device;
using Twofold.Engine.Tasks;
using P = Twofold.Game.Platform.AnalyticsParameter;

namespace Twofold.Game.Services;

// The events of menus, daily challenges, trophies, rewarded hints and notifications.
public sealed partial class AnalyticsInit
{
    /// <summary>
    /// The count is a constant 1 per press, so a total comes from summing events; no running count
    /// is kept here.
    /// </summary>
    public IEnumerator<Wait?> MainDailyButtonPressedEvent() => Event("MainDailyButtonPressed",
        () => "MainDailyButtonPressedEventLog: Device Id: " + DeviceId + ListNumText,
        () => [Device, P.Integer("CountMainDailyButton", 1)]);

    public IEnumerator<Wait?> DailyButtonPressedEvent() => Event("DailyButtonPressed",
        () => "DailyButtonPressedEventLog: Device Id: " + DeviceId + ListNumText,
        () => [Device, P.Integer("CountDailyButton", 1)]);

    public IEnumerator<Wait?> TimeOutEvent(int selectedNumDay) => Event("TimeOut",
        () => "TimeOutEventLog: Device Id: " + DeviceId + " SelectedNumDay: " + selectedNumDay + ListNumText,
        () => [Device, P.Integer("SelectedNumDay", selectedNumDay), P.Integer("TimeOutCounter", 1)]);

    /// <summary>A rewarded hint asked for; "isConnected" is the network reachability at the moment of the request.</summary>
    public IEnumerator<Wait?> HintButtonPressCounter(int connection)
    {
        // Read here, outside the delegates, so a later wait for the service cannot change it. With
        // the check Backend installs, this gives "1" only if the last backend request was
        // answered. The connection argument reaches just the debug line.
        var connected = Engine.Device.Reachability != NetworkReachability.NotReachable ? "1" : "0";
        return Event("hintButtonPressCounter", () => "Hint  connection: " + connection, () => [Device, P.Text("isConnected", connected)]);
    }

    /// <summary>
    /// The month is sent as text, so 3 arrives as "3".
    /// </summary>
    public IEnumerator<Wait?> TrophyEarned(int month) => Event("trophyEarned",
        () => "Trophy earned  month: " + month,
        () => [Device, P.Text("month", Text(month))]);

    public IEnumerator<Wait?> OpenedByNotification(string title, string text) => Event("openedByNotification",
        () => "Notification pressed:  title: " + title + " text: " + text,
        () => [Device, P.Text("title", title), P.Text("text", text)]);

    public IEnumerator<Wait?> TryNowClick() => Event("tryNowClick", () => "TryNowClick", () => [Device]);
}
