namespace Twofold.Game.Ads;

/// <summary>Rewards of a rewarded video; the name is the placement tag.</summary>
public enum RewardedTypes
{
    hint = 0,
    moreSeconds = 1,
}
