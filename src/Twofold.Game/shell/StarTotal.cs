using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Shell;

/// <summary>The home screen's count of stars: the best stars of every level completed, added up.</summary>
public sealed class StarTotal : RunPart
{
    public required TextWidget Label { get; init; }

    readonly NumberText shown = new(stars => stars.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnFrame() => Label.Text = shown.For(Run?.Results.TotalStars ?? 0);
}
