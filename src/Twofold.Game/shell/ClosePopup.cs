using Twofold.Engine.Core;

namespace Twofold.Game.Shell;

/// <summary>A popup's closing behaviour; while it closes, the release that closed it is not a tap.</summary>
public sealed class ClosePopup : Behaviour
{
    /// <summary>Raised while a popup is closing; the level controller swallows the next tap and clears it.</summary>
    public static bool shouldDontTouch;
}
