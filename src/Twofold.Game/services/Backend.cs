using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Shell;

namespace Twofold.Game.Services;

/// <summary>
/// The game's own HTTP backend: one report per play event, each a frame task the caller starts
/// on its own object. Until the reporter is wired in, a report only writes its path and values
/// to the debug log.
/// </summary>
public sealed class Backend : PersistentBehaviour<Backend>
{
    public string uniqueIdentifier = "";
    public string URL = "http://127.0.0.1:3000";
    public bool isInitialized;
    public string dateString = "";

    protected override void OnCreateInstance()
    {
        uniqueIdentifier = Engine.Device.DeviceId;
    }

    public IEnumerator<Wait?> SessionStartEvent(int levelNum) => Report("/session_start", levelNum);

    public IEnumerator<Wait?> UserData() => Report("/users");

    public IEnumerator<Wait?> CompletenessEvent(int imageId, int levelTime, int hintCount, int mistakeCount, int levelNum, bool isZoomed) =>
        Report("/completeness", imageId, levelTime, hintCount, mistakeCount, levelNum, isZoomed);

    public IEnumerator<Wait?> FailEvent(int imageId, int mistakeCount, int hintCount, bool[] diff, int levelNum) =>
        Report("/fail", imageId, mistakeCount, hintCount, Join(diff), levelNum);

    public IEnumerator<Wait?> HintEvent(int imageId, int mistakeCount, bool[] diff, int levelTime, int levelNum) =>
        Report("/hint", imageId, mistakeCount, Join(diff), levelTime, levelNum);

    public IEnumerator<Wait?> MissClickEvent(int imageId, bool[] diff, int levelNum) => Report("/miss_click", imageId, Join(diff), levelNum);

    public IEnumerator<Wait?> OptionsEvent(bool sound, bool music, bool vibration) => Report("/options", sound, music, vibration);

    public IEnumerator<Wait?> Tutorial(string phase, bool[] conditions) => Report("/tutorial", phase, Join(conditions));

    public IEnumerator<Wait?> TutorialCancelEvent(string phase) => Report("/tutorial_cancel", phase);

    static string Join(bool[] values) => string.Join(",", values);

    static IEnumerator<Wait?> Report(string path, params object[] values)
    {
        Log.Info($"backend {path}: {string.Join(" ", values)}");
        yield break;
    }
}
