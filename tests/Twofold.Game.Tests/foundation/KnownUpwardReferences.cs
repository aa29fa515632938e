namespace Twofold.Game.Tests.Foundation;

/// <summary>The references that still point up a layer, each to be turned around and taken out; none may be added.</summary>
static class KnownUpwardReferences
{
    public static readonly string[] Entries =
    [
        "ads/AdMediator.Interstitials.cs -> Twofold.Game.Daily",
        "ads/AdMediator.Interstitials.cs -> Twofold.Game.Gameplay",
        "ads/AdMediator.Interstitials.cs -> Twofold.Game.Shell",
        "ads/AdMediator.Rewarded.cs -> Twofold.Game.Gameplay",
        "ads/AdMediator.Rewarded.cs -> Twofold.Game.Shell",
        "content/downloads/AssetDownloader.LookAhead.cs -> Twofold.Game.Gameplay",
        "content/downloads/AssetDownloader.RemoteValues.cs -> Twofold.Game.Ads",
        "content/downloads/AssetDownloader.RemoteValues.cs -> Twofold.Game.Daily",
        "content/downloads/AssetDownloader.cs -> Twofold.Game.Daily",
        "content/loading/DiffGenerator.cs -> Twofold.Game.Gameplay",
        "content/loading/LevelLoader.Unavailable.cs -> Twofold.Game.Shell",
        "content/loading/LevelLoader.cs -> Twofold.Game.Gameplay",
        "content/loading/LevelLoader.cs -> Twofold.Game.Shell",
        "content/progression/LevelManager.cs -> Twofold.Game.Gameplay",
        "daily/AwardEffect.cs -> Twofold.Game.Shell",
        "daily/DailyPlayButton.cs -> Twofold.Game.Shell",
        "daily/TryDaily.cs -> Twofold.Game.Gameplay",
        "daily/TryDaily.cs -> Twofold.Game.Shell",
        "gameplay/GameManager.FirstEntrance.cs -> Twofold.Game.Shell",
        "gameplay/GameManager.Taps.cs -> Twofold.Game.Shell",
        "gameplay/KeyboardControls.cs -> Twofold.Game.Shell",
        "gameplay/TutorialManager.Steps.cs -> Twofold.Game.Shell",
        "gameplay/ZoomInZoomOut.cs -> Twofold.Game.Shell",
        "platform/DesktopNotifications.cs -> Twofold.Game.Content",
        "platform/GameSettings.cs -> Twofold.Game.Content",
        "platform/HouseAdCreatives.cs -> Twofold.Game.Content",
        "platform/HouseAdOverlay.Look.cs -> Twofold.Game.Scenes",
        "services/AnalyticsInit.cs -> Twofold.Game.Gameplay",
        "services/Backend.Reports.cs -> Twofold.Game.Gameplay",
    ];
}
