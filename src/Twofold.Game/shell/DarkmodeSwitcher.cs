using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>
/// Recolours its widgets for the colour mode as the scene is made: the dark colour while the
/// mode's option is on. A change of the option shows from the next scene on.
/// </summary>
public sealed class DarkmodeSwitcher : Behaviour
{
    public Color NormalModeColor = Color.White;
    public Color DarkModeColor = Color.Black;
    public List<Widget> Images = new();

    /// <summary>The option that selects the mode.</summary>
    public Option? Option;

    protected override void OnCreate()
    {
        if (Option == null) return;
        var dark = Store.GetInt(Option.OptionName) == 1;
        foreach (var image in Images) image.Color = dark ? DarkModeColor : NormalModeColor;
    }
}
