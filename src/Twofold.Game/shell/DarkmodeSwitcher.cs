using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>
/// Recolours its widgets for the colour mode: the dark colour while the mode's option is on, from
/// the moment the scene is made and again at once each time the player switches the option.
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
        Recolour(Store.GetInt(Option.OptionName) == 1);
        Option.Switched += Recolour;
    }

    protected override void OnDestroyed()
    {
        if (Option != null) Option.Switched -= Recolour;
    }

    void Recolour(bool dark)
    {
        foreach (var image in Images) image.Color = dark ? DarkModeColor : NormalModeColor;
    }
}
