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
    public Color normalModeColor = Color.White;
    public Color darkModeColor = Color.Black;
    public List<Widget> images = new();

    /// <summary>The option that selects the mode.</summary>
    public Option? option;

    protected override void OnCreate()
    {
        if (option == null) return;
        var dark = Store.GetInt(option.optionName) == 1;
        foreach (var image in images) image.Color = dark ? darkModeColor : normalModeColor;
    }
}
