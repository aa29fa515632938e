namespace Twofold.Game.Shell;

/// <summary>The home menu's tabs.</summary>
public enum Buttons
{
    Menu = 0,
    Daily = 1,
}
