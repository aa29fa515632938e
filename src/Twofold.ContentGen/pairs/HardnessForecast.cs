using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// A guess, before anything is drawn, at how hard a change will be to see: the area it is
/// likely to change and the lightness step between the object and the backdrop behind it,
/// put through the same measure as the drawn pictures. It only ranks candidates; the pair's
/// difficulty always comes from the drawn pixels.
/// </summary>
public sealed class HardnessForecast
{
    /// <summary>Share of an object's extent its drawing fills.</summary>
    const float Fill = 0.55f;

    /// <summary>Outlines and shading give every object this much lightness contrast at least.</summary>
    const float MinContrast = 24;

    readonly ChangeProbe probe;

    public HardnessForecast(ChangeProbe probe) => this.probe = probe;

    public float Of(Prop prop, DifferenceKind kind)
    {
        var e = prop.Extent;
        var area = e.Width * (float)e.Height * Fill;
        var main = prop.Look.Main;
        var contrast = Math.Max(MinContrast, Math.Abs(LightnessChange.Luma(main.Red, main.Green, main.Blue) - probe.BackdropLuma(e)));
        var (changed, seen) = kind switch
        {
            DifferenceKind.Removed or DifferenceKind.Added => (area, contrast),
            DifferenceKind.Resized => (area * 0.75f, contrast),
            DifferenceKind.Moved => (area * 0.9f, contrast),
            DifferenceKind.Recoloured => (area * 0.6f, 45f),
            DifferenceKind.PartChanged => (PartArea(prop) * 0.4f, contrast * 0.8f + 10),
            _ => (area * 0.3f, contrast * 0.6f + 10),
        };
        return DifferenceHardness.Of(new LightnessChange(0, 0, (long)changed, seen));
    }

    /// <summary>The pixels of an average part of the object: what a part change redraws.</summary>
    static float PartArea(Prop prop) =>
        prop.Art.Parts.Count == 0 ? 0 : prop.Art.Parts.Average(p => p.Area.Width * p.Area.Height) * prop.Size * prop.Size;
}
