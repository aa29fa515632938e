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

    internal HouseAdPlayer? player;
    internal HouseAdKind kind;

    /// <summary>Seconds left on the countdown.</summary>
    public float remaining;

    public TextWidget? countdownText;
    public SceneObject? closeButton;
    public FadeGroup? fade;

    /// <summary>The countdown has run out.</summary>
    public bool IsFinished { get; private set; }

    public bool IsRewarded => kind == HouseAdKind.Rewarded;

    protected override void OnFrame()
    {
        var delta = Time.UnscaledDelta;
        if (fade != null && fade.Alpha < 1f) fade.Alpha += delta / FadeInSeconds;
        if (IsFinished) return;
        remaining -= delta;
        if (remaining > 0f)
        {
            ShowCountdown();
            return;
        }
        IsFinished = true;
        if (IsRewarded)
        {
            if (countdownText != null) countdownText.Text = "Reward earned!";
        }
        else countdownText?.Transform.Parent?.Object.SetActive(false);
        closeButton?.SetActive(true);
    }

    /// <summary>The close button's action; a rewarded video closed before its end earns nothing.</summary>
    public void Close()
    {
        if (IsDestroyed) return;
        Destroy(Object);
        player?.Closed(this);
    }

    void ShowCountdown()
    {
        if (countdownText == null) return;
        var seconds = ((int)MathF.Ceiling(remaining)).ToString(CultureInfo.InvariantCulture);
        countdownText.Text = IsRewarded ? "Reward in " + seconds : "Close in " + seconds;
    }
}
