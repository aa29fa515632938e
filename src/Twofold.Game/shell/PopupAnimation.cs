using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>
/// The two short notices that no advert is available (for a hint, for more seconds): each fades
/// in, stays a moment and fades out; a notice already on screen is not started again.
/// </summary>
public sealed class PopupAnimation : Behaviour
{
    public float FadeSpeed { get; private set; } = 0.04f;
    public FadeGroup? AdPopup;
    public FadeGroup? AdPopupMoreSeconds;
    public bool IsAdPopupActive { get; private set; }
    public bool IsPopupMoreSecondsActive { get; private set; }

    const float HintNoticeSeconds = 1f;
    const float MoreSecondsNoticeSeconds = 2f;
    const float FadeStepSeconds = 0.01f;

    /// <summary>"No video available" over the hint button.</summary>
    public void ShowAdPopup()
    {
        if (IsAdPopupActive || AdPopup == null) return;
        StartTask(Notice(AdPopup, HintNoticeSeconds));
    }

    /// <summary>"No video available" over the time-out panel.</summary>
    public void ShowAdPopupMoreSeconds()
    {
        if (IsPopupMoreSecondsActive || AdPopupMoreSeconds == null) return;
        StartTask(Notice(AdPopupMoreSeconds, MoreSecondsNoticeSeconds));
    }

    IEnumerator<Wait?> Notice(FadeGroup group, float shownFor)
    {
        SetBusy(true);
        group.Alpha = 0f;
        group.Object.SetActive(true);
        while (group.Alpha < 0.98f)
        {
            group.Alpha += FadeSpeed;
            yield return Wait.Seconds(FadeStepSeconds);
        }
        yield return Wait.Seconds(shownFor);
        while (group.Alpha > 0.01f)
        {
            group.Alpha -= FadeSpeed;
            yield return Wait.Seconds(FadeStepSeconds);
        }
        group.Object.SetActive(false);
        SetBusy(false);
    }

    void SetBusy(bool busy)
    {
        IsAdPopupActive = busy;
        IsPopupMoreSecondsActive = busy;
    }
}
