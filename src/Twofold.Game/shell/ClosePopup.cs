using Twofold.Engine.Core;

namespace Twofold.Game.Shell;

/// <summary>A popup's closing behaviour; while it closes, the release that closed it is not a tap.</summary>
public sealed class ClosePopup : Behaviour
{
    /// <summary>
    /// Raised while a popup is closing; the level controller swallows the next tap and clears it.
    /// Kept per engine thread, like every single instance, so engines side by side never share it.
    /// </summary>
    [ThreadStatic] public static bool shouldDontTouch;
}
