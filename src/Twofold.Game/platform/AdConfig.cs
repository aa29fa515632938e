namespace Twofold.Game.Platform;

/// <summary>What the ad service is started with: the deployment's ids for this platform and the consent flags, as texts.</summary>
public sealed record AdConfig(
    string AppId,
    string InterstitialZoneId,
    string RewardedVideoZoneId,
    string UserConsent = "1",
    string SubjectToGdpr = "1",
    string SubjectToCcpa = "1",
    string UserIsChild = "0");
