using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Platform;

/// <summary>
/// One house advert on screen, over everything: it fades in, counts down, then offers its close
/// button (an interstitial) or grants its reward (a rewarded video, which can be closed at any
/// time, before the end without a reward).
/// </summary>
public sealed partial class HouseAdOverlay : Behaviour
{
    const float FadeInSeconds = 0.25f;

    internal HouseAdPlayer? Player;
    internal HouseAdKind Kind { get; private set; }

    /// <summary>Seconds left on the countdown.</summary>
    public float Remaining { get; private set; }

    public TextWidget? CountdownText { get; private set; }
    public SceneObject? CloseButton { get; private set; }
    public FadeGroup? Fade { get; private set; }

    /// <summary>The countdown has run out.</summary>
    public bool IsFinished { get; private set; }

    public bool IsRewarded => Kind == HouseAdKind.Rewarded;

    protected override void OnFrame()
    {
        var delta = Time.UnscaledDelta;
        if (Fade != null && Fade.Alpha < 1f) Fade.Alpha += delta / FadeInSeconds;
        if (IsFinished) return;
        Remaining -= delta;
        if (Remaining > 0f)
        {
            ShowCountdown();
            return;
        }
        IsFinished = true;
        if (IsRewarded)
        {
            if (CountdownText != null) CountdownText.Text = "Reward earned!";
        }
        else CountdownText?.Transform.Parent?.Object.SetActive(false);
        CloseButton?.SetActive(true);
    }

    /// <summary>The close button's action; a rewarded video closed before its end earns nothing.</summary>
    public void Close()
    {
        if (IsDestroyed) return;
        Destroy(Object);
        Player?.Closed(this);
    }

    void ShowCountdown()
    {
        if (CountdownText == null) return;
        var seconds = ((int)MathF.Ceiling(Remaining)).ToString(CultureInfo.InvariantCulture);
        CountdownText.Text = IsRewarded ? "Reward in " + seconds : "Close in " + seconds;
    }
}
