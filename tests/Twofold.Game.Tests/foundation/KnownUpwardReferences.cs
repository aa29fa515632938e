

namespace Twofold.Game.Tests.Foundation;

/// <summary>The references that still point up a layer, each to be turned around and taken out; none may be added.</summary>
static class KnownUpwardReferences
{
    public static readonly string[] Entries =
    [
        "content/loading/DiffGenerator.cs -> Twofold.Game.Gameplay",
        "content/loading/LevelLoader.Unavailable.cs -> Twofold.Game.Shell",
        "content/loading/LevelLoader.cs -> Twofold.Game.Gameplay",
        "content/loading/LevelLoader.cs -> Twofold.Game.Shell",
        "gameplay/GameManager.FirstEntrance.cs -> Twofold.Game.Shell",
        "gameplay/KeyboardControls.cs -> Twofold.Game.Shell",
        "gameplay/ZoomInZoomOut.cs -> Twofold.Game.Shell",
        "platform/DesktopNotifications.cs -> Twofold.Game.Content",
        "platform/GameSettings.cs -> Twofold.Game.Content",
        "platform/HouseAdOverlay.Look.cs -> Twofold.Game.Scenes",
    ];
}
