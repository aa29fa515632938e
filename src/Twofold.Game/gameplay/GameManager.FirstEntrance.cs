using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The first entry into play switches the player's options on: sound, music and vibration.
public sealed partial class GameManager
{
    static readonly StoredInt[] PlayerOptions = [StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic];

    /// <summary>
    /// On the very first entry into play, switches every option switch of the loaded scenes on
    /// (closed popups too) without reporting it. An option that is still unset afterwards (no
    /// switch for it was loaded, or an earlier version spent the first entry without switching
    /// anything on) is switched on here, once: from then on it is stored.
    /// </summary>
    public void IsFirstEntrance()
    {
        var switches = Engine.FindObjectsOfType<IOptionSwitch>(includeInactive: true)
            .Where(s => s.OptionName is { } name && Array.Exists(PlayerOptions, o => o.Key == name))
            .ToList();
        if (Store.Get(StoredKeys.FirstEntrance) == 0)
        {
            Store.Set(StoredKeys.FirstEntrance, 1);
            foreach (var option in switches) option.Toggle(false);
        }
        foreach (var option in PlayerOptions)
        {
            if (Store.HasKey(option.Key)) continue;
            var found = switches.Find(s => s.OptionName == option.Key);
            if (found != null) found.Toggle(false);
            else SwitchOn(option);
        }
    }

    void SwitchOn(StoredInt option)
    {
        Store.Set(option, 1);
        if (option.Key == StoredKeys.Music.Key) Sound.PlayMusic(Scenes.ActiveIndex);
    }
}
