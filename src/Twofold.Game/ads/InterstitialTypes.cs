namespace Twofold.Game.Ads;

// The member names are sent, stored or shown as text.
#pragma warning disable IDE1006
/// <summary>Interstitial placements; the name is the placement tag.</summary>
public enum InterstitialTypes
{
    success = 0,
    daily = 1,
    returnToMainMenu = 2,
    returnToMainMenuFromEndOfTheGame = 3,
    returnToMainMenuFromDailyEnd = 4,
    none = 5,
}
#pragma warning restore IDE1006
