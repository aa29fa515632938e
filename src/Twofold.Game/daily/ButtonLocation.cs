namespace Twofold.Game.Daily;

/// <summary>Which daily play button was pressed.</summary>
public enum ButtonLocation
{
    homepage = 0,
    calendar = 1,
}
