using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>One stored player option (1 on, anything else off) and what changing it does at once.</summary>
public sealed class Option : Behaviour
{
    /// <summary>The key-value store key of the option: "sound", "music", "haptic" or the colour mode's.</summary>
    public string OptionName = "";
    public bool IsOn { get; private set; }

    /// <summary>The scene's vibration, for the pulse that confirms vibration is on.</summary>
    public Vibrate? Vibrate { get; private set; }

    /// <summary>The scene's music, started again when music is switched on; handed in by the scene builder.</summary>
    public SoundManager? Sound { get; set; }

    /// <summary>The confirming pulse, in milliseconds.</summary>
    const int ConfirmPulse = 30;

    /// <summary>Raised with the new value each time the player switches the option.</summary>
    public event Action<bool>? Switched;

    public new bool IsActive
    {
        get => IsOn;
        set
        {
            IsOn = value;
            Store.SetInt(OptionName, value ? 1 : 0);
            Switched?.Invoke(value);
            if (OptionName == StoredKeys.Music.Key) Sound?.PlayMusic(Scenes.ActiveIndex);
            if (OptionName == StoredKeys.Haptic.Key && value) Vibrate?.TapPopVibrate(ConfirmPulse);
        }
    }

    protected override void OnCreate() => IsOn = Store.GetInt(OptionName) == 1;

    // The popup is built apart from the scene's vibration object; it is found once both are made.
    protected override void OnFirstFrame() => Vibrate ??= Engine.FindObjectOfType<Vibrate>();
}
