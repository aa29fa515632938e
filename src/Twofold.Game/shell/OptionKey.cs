using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>
/// The on/off switch of one option in the settings popup: the knob (this object) slides between
/// its "off" place and 180 reference pixels to the right, and the track fills blue behind it.
/// </summary>
public sealed class OptionKey : RunPart, IOptionSwitch
{
    /// <summary>How far the knob travels from "off" to "on", in reference pixels.</summary>
    public const float Travel = SwitchMotion.Travel;

    public bool IsOn { get; private set; }

    /// <summary>The knob's place at the first frame: the "off" place.</summary>
    public Vector2 StartPos { get; private set; }

    /// <summary>The track's fill, full when on.</summary>
    public ImageWidget? BlueBackground;
    public Option? Option;

    UiRect? knob;

    protected override void OnFirstFrame()
    {
        knob = Object.GetComponent<UiRect>();
        if (knob != null) StartPos = knob.AnchoredPosition;
        IsOn = Option?.IsOn ?? false;
    }

    string? IOptionSwitch.OptionName => Option?.OptionName;

    void IOptionSwitch.Toggle(bool report) => Toggle(report);

    /// <summary>Flips the option; with <paramref name="bPostData"/> the new options are reported.</summary>
    public void Toggle(bool bPostData)
    {
        if (Option == null) return;
        IsOn = !IsOn;
        Option.IsActive = IsOn;
        if (bPostData) PostData(Option.OptionName);
    }

    /// <summary>Reports all three options as they are stored now, whichever switch changed.</summary>
    public void PostData(string optionName)
    {
        Log.Info("options reported after switching " + optionName);
        var report = Run?.Backend?.OptionsEvent(Store.IsOn(StoredKeys.Sound), Store.IsOn(StoredKeys.Music), Store.IsOn(StoredKeys.Haptic));
        if (report != null) StartTask(report);
    }

    protected override void OnFrame()
    {
        // The option may change elsewhere (a choice kept in a file is also made on the home screen).
        if (Option != null) IsOn = Option.IsOn;
        SwitchMotion.Step(knob, StartPos, BlueBackground, IsOn, Time.Delta);
    }
}
