using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>
/// One player option and what changing it does at once: stored in the key-value store under its
/// name (1 on, anything else off), or, when it is given a <see cref="Choice"/>, kept there instead.
/// </summary>
public sealed class Option : Behaviour
{
    /// <summary>The key-value store key of the option: "sound", "music", "haptic" or the colour mode's.</summary>
    public string OptionName = "";
    public bool IsOn { get; private set; }

    /// <summary>Where an option kept outside the key-value store is kept; none for the stored options.</summary>
    public IPlayerChoice? Choice { get; init; }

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
            if (Choice != null) Choice.Choose(value);
            else Store.SetInt(OptionName, value ? 1 : 0);
            Switched?.Invoke(value);
            if (OptionName == StoredKeys.Music.Key) Sound?.PlayMusic(Scenes.ActiveIndex);
            if (OptionName == StoredKeys.Haptic.Key && value) Vibrate?.TapPopVibrate(ConfirmPulse);
        }
    }

    protected override void OnCreate()
    {
        IsOn = Choice?.IsOn ?? Store.GetInt(OptionName) == 1;
        // A choice made elsewhere (the home screen's) shows on this switch too.
        if (Choice != null) Choice.Changed += Follow;
    }

    protected override void OnDestroyed()
    {
        if (Choice != null) Choice.Changed -= Follow;
    }

    void Follow(bool on) => IsOn = on;

    // The popup is built apart from the scene's vibration object; it is found once both are made.
    protected override void OnFirstFrame() => Vibrate ??= Engine.FindObjectOfType<Vibrate>();
}
