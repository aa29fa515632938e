namespace Twofold.Game.Platform;

/// <summary>
/// The deployment's six ad ids (application, interstitial zone and rewarded video zone, for
/// Android and iOS), each a UUID text. The house ads take any ids; these are placeholders.
/// </summary>
public sealed record AdIds
{
    public const string Placeholder = "00000000-0000-0000-0000-000000000000";

    public string AndroidAppId { get; init; } = Placeholder;
    public string AndroidInterstitialZoneId { get; init; } = Placeholder;
    public string AndroidRewardedVideoZoneId { get; init; } = Placeholder;
    public string IosAppId { get; init; } = Placeholder;
    public string IosInterstitialZoneId { get; init; } = Placeholder;
    public string IosRewardedVideoZoneId { get; init; } = Placeholder;

    /// <summary>The desktop is neither phone: it takes the Android set, as the game's main platform.</summary>
    public AdConfig ToConfig() => new(AndroidAppId, AndroidInterstitialZoneId, AndroidRewardedVideoZoneId);
}
