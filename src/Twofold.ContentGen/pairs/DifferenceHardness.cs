using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// How hard a difference is to see, 0 (impossible to miss) to 1 (a real search): the smaller the
/// area whose lightness changes and the weaker that change against what was there before, the
/// harder. Measured in lightness so that colour-blind players get the same figure.
/// </summary>
public static class DifferenceHardness
{
    /// <summary>Visibility (size × contrast) at which hardness is 0, and the decades down to hardness 1.</summary>
    const double EasiestLog = 1.0;
    const double Decades = 2.0;

    /// <param name="change">The change, measured on pictures of the given width.</param>
    /// <param name="width">The width of the pictures it was measured on.</param>
    public static float Of(LightnessChange change, int width = PictureSize.Width)
    {
        if (change.ChangedPixels == 0) return 1;
        var size = Math.Sqrt(change.ChangedPixels) / width;
        var contrast = change.ChangedContrast / 255;
        var log = Math.Log10(1 / (size * contrast));
        return (float)Math.Clamp((log - EasiestLog) / Decades, 0, 1);
    }

    /// <summary>A pair is as hard as its five differences on average.</summary>
    public static float OfPair(IEnumerable<float> differences) => differences.DefaultIfEmpty(1).Average();
}
