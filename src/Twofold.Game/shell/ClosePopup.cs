using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Shell;

/// <summary>
/// A popup's opening and closing: when shown, the frame behind it is blurred and its card comes
/// in ("Come"); its close button plays the card out ("Go"), then hides the popup and gives the
/// countdown back, unless the level is already over (completed or timed out), whose countdown
/// stays held. The release that closed it is not taken as a tap on the pictures.
/// </summary>
public sealed class ClosePopup : Behaviour
{
    /// <summary>
    /// Raised while a popup is closing; the level controller swallows the next release and clears it.
    /// Kept per engine thread, like every single instance, so engines side by side never share it.
    /// </summary>
    [ThreadStatic] public static bool shouldDontTouch;

    public const float BlurStrength = 30f;
    public const string ComeTrigger = "Come";
    public const string GoTrigger = "Go";

    /// <summary>The background blur behind the popup.</summary>
    public BackgroundBlur? blurConfig;

    /// <summary>The card's animator, with "Come" and "Go" states; without one the popup closes at once.</summary>
    public Animator? animator;

    protected override void OnActivated()
    {
        blurConfig?.TurnOn(BlurStrength);
        animator?.SetTrigger(ComeTrigger);
    }

    protected override void OnDeactivated()
    {
        blurConfig?.TurnOff();
        shouldDontTouch = true;
    }

    /// <summary>The close button's action.</summary>
    public void closePopup()
    {
        shouldDontTouch = true;
        if (animator == null) AfterAnim();
        else animator.SetTrigger(GoTrigger);
    }

    /// <summary>The end of the closing animation.</summary>
    public void AfterAnim()
    {
        Object.SetActive(false);
        // A popup closed over the completed panel must not start the finished level's countdown again.
        if (Timer.Instance is { } timer && timer.State is not { IsOver: true }) timer.TimeFrozen = false;
        shouldDontTouch = false;
        blurConfig?.TurnOff();
    }
}
