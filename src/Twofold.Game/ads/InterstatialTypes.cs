namespace Twofold.Game.Ads;

/// <summary>Interstitial placements; the name is the placement tag.</summary>
public enum InterstatialTypes
{
    success = 0,
    daily = 1,
    returnToMainMenu = 2,
    returnToMainMenuFromEndOfTheGame = 3,
    returnToMainMenuFromDailyEnd = 4,
    none = 5,
}
