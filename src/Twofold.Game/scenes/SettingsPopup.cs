using Twofold.Engine.Core;

namespace Twofold.Game.Scenes;

/// <summary>
/// What the settings popup holds. A placeholder: the card has its title and close button only
/// until the settings screen's switches (sound, music, vibration) are built into it here.
/// </summary>
static class SettingsPopup
{
    public const string Name = "SettingsPopup";

    public static SceneObject Build(GameEngine engine, int sortOrder)
    {
        var parts = Popups.Make(engine, Name, sortOrder, new System.Numerics.Vector2(900f, 1000f), "Settings");
        return parts.Popup;
    }
}
