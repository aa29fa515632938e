using SkiaSharp;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// Air between the viewer and the distance: things standing near the horizon take on part of
/// the sky's colour, things at the bottom edge none.
/// </summary>
public sealed record Haze(float Horizon, SKColor Sky, float Strength)
{
    /// <summary>Fades this small are not drawn.</summary>
    const float Least = 0.02f;

    /// <summary>How much of the sky colour an object takes (0…Strength); things above the horizon (in the sky) take none.</summary>
    public float At(Prop prop)
    {
        if (prop.Y < Horizon) return 0;
        var near = Math.Clamp((prop.Y - Horizon) / (PictureSize.Height - Horizon), 0, 1);
        var fade = Strength * (1 - near) * (1 - near);
        return fade < Least ? 0 : fade;
    }

    /// <summary>A colour filter that mixes the given share of the sky colour into what it draws.</summary>
    public SKColorFilter Filter(float fade)
    {
        var keep = 1 - fade;
        return SKColorFilter.CreateColorMatrix(
        [
            keep, 0, 0, 0, Sky.Red / 255f * fade,
            0, keep, 0, 0, Sky.Green / 255f * fade,
            0, 0, keep, 0, Sky.Blue / 255f * fade,
            0, 0, 0, 1, 0,
        ]);
    }
}
