using Twofold.Engine.Core;

namespace Twofold.Game.Shell;

/// <summary>An on/off switch of the settings popup, bound to one stored option ("sound", "music", "haptic").</summary>
public sealed class OptionKey : Behaviour
{
    public bool isActive;

    /// <summary>The key-value store key of the option this switch changes.</summary>
    public string optionName = "";

    /// <summary>Flips the stored option (1 on, anything else off).</summary>
    public void toggle(bool bPostData)
    {
        isActive = Store.GetInt(optionName) != 1;
        Store.SetInt(optionName, isActive ? 1 : 0);
        _ = bPostData; // the report of the change belongs to the settings screen
    }
}
