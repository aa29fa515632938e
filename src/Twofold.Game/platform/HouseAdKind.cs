/*
 * Selects a house advert's wording and whether it can be closed from the start.
 */
namespace Twofold.Game.Platform;

public enum HouseAdKind
{
    Interstitial,
    Rewarded,
}
