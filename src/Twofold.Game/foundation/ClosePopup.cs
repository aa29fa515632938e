using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Foundation;

/// <summary>
/// A popup's opening and closing: when shown, the frame behind it is blurred and its card comes
/// in ("Come"); its close button plays the card out ("Go"), then hides the popup and gives back
/// what the scene held for it (a level's countdown). The release that closed it is not taken as
/// a tap on the pictures.
/// </summary>
public sealed class ClosePopup : Behaviour
{
    /// <summary>
    /// Raised while a popup is closing; the level controller swallows the next release and clears it.
    /// Kept per engine thread, like every single instance, so engines side by side never share it.
    /// </summary>
    [ThreadStatic] public static bool ShouldDontTouch;

    public const float BlurStrength = 30f;
    public const string ComeTrigger = "Come";
    public const string GoTrigger = "Go";

    /// <summary>The background blur behind the popup.</summary>
    public BackgroundBlur? BlurConfig;

    /// <summary>The card's animator, with "Come" and "Go" states; without one the popup closes at once.</summary>
    public Animator? Animator;

    /// <summary>What the scene gets back once the popup has closed (a level's countdown); set by the scene builder.</summary>
    public Action? AfterClosing { get; set; }

    protected override void OnActivated()
    {
        BlurConfig?.TurnOn(BlurStrength);
        Animator?.SetTrigger(ComeTrigger);
    }

    protected override void OnDeactivated()
    {
        BlurConfig?.TurnOff();
        ShouldDontTouch = true;
    }

    /// <summary>The close button's action.</summary>
    public void Close()
    {
        ShouldDontTouch = true;
        if (Animator == null) AfterAnim();
        else Animator.SetTrigger(GoTrigger);
    }

    /// <summary>The end of the closing animation.</summary>
    public void AfterAnim()
    {
        Object.SetActive(false);
        AfterClosing?.Invoke();
        ShouldDontTouch = false;
        BlurConfig?.TurnOff();
    }
}
