namespace Twofold.Game.Platform;

/// <summary>One advert of a kind, from its load request until it is shown.</summary>
sealed class HouseAdSlot(HouseAdKind kind)
{
    public HouseAdKind Kind { get; } = kind;

    public HouseAdState State { get; set; }

    /// <summary>Seconds left before a load finishes.</summary>
    public float Remaining { get; set; }

    public HouseAdCreative? Creative { get; set; }
}
