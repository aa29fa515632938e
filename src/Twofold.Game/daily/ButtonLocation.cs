namespace Twofold.Game.Daily;

/// <summary>Which daily play button was pressed.</summary>
public enum ButtonLocation
{
    Homepage = 0,
    Calendar = 1,
}
