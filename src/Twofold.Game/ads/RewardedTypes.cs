namespace Twofold.Game.Ads;

// The member names are sent, stored or shown as text.
#pragma warning disable IDE1006
/// <summary>Rewards of a rewarded video; the name is the placement tag.</summary>
public enum RewardedTypes
{
    hint = 0,
    moreSeconds = 1,
}
#pragma warning restore IDE1006
