using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>Colour maths in hue / saturation / lightness, for palettes, shading and recolouring.</summary>
public static class Hsl
{
    /// <summary>A colour from hue in degrees, saturation and lightness in 0…1.</summary>
    public static SKColor Color(float hue, float saturation, float lightness, byte alpha = 255)
    {
        hue = ((hue % 360) + 360) % 360;
        saturation = Math.Clamp(saturation, 0, 1);
        lightness = Math.Clamp(lightness, 0, 1);
        var c = (1 - Math.Abs(2 * lightness - 1)) * saturation;
        var h = hue / 60f;
        var x = c * (1 - Math.Abs(h % 2 - 1));
        var (r, g, b) = h switch
        {
            < 1 => (c, x, 0f),
            < 2 => (x, c, 0f),
            < 3 => (0f, c, x),
            < 4 => (0f, x, c),
            < 5 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        var m = lightness - c / 2;
        return new SKColor(ToByte(r + m), ToByte(g + m), ToByte(b + m), alpha);
    }

    public static (float Hue, float Saturation, float Lightness) Of(SKColor color)
    {
        var r = color.Red / 255f;
        var g = color.Green / 255f;
        var b = color.Blue / 255f;
        var max = Math.Max(r, Math.Max(g, b));
        var min = Math.Min(r, Math.Min(g, b));
        var l = (max + min) / 2;
        var d = max - min;
        if (d < 1e-5f) return (0, 0, l);
        var s = d / (1 - Math.Abs(2 * l - 1));
        float h;
        if (max == r) h = 60 * (((g - b) / d % 6 + 6) % 6);
        else if (max == g) h = 60 * ((b - r) / d + 2);
        else h = 60 * ((r - g) / d + 4);
        return (h, s, l);
    }

    /// <summary>The colour moved towards white by amount (0…1).</summary>
    public static SKColor Lighter(SKColor color, float amount) => Mix(color, SKColors.White, amount);

    /// <summary>The colour scaled towards black by amount (0…1), keeping its hue.</summary>
    public static SKColor Darker(SKColor color, float amount) =>
        new(ToByte(color.Red / 255f * (1 - amount)), ToByte(color.Green / 255f * (1 - amount)),
            ToByte(color.Blue / 255f * (1 - amount)), color.Alpha);

    public static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    /// <summary>The same colour with its hue turned by degrees.</summary>
    public static SKColor Rotate(SKColor color, float degrees)
    {
        var (h, s, l) = Of(color);
        return Color(h + degrees, s, l, color.Alpha);
    }

    /// <summary>The colour with its hue turned by degrees and its lightness moved by shift (−1…1).</summary>
    public static SKColor Shifted(SKColor color, float degrees, float shift)
    {
        var (h, s, l) = Of(color);
        return Color(h + degrees, s, l + shift, color.Alpha);
    }

    /// <summary>
    /// A colour of the same hue that stands out from the given one in lightness alone: much
    /// darker on a light ground, much lighter on a dark one. Parts that change are drawn in it,
    /// so that their change shows without colour vision.
    /// </summary>
    public static SKColor Against(SKColor ground, float amount = 0.6f) =>
        0.2126f * ground.Red + 0.7152f * ground.Green + 0.0722f * ground.Blue > 135 ? Darker(ground, amount) : Lighter(ground, amount);

    public static SKColor WithAlpha(SKColor color, float alpha) => color.WithAlpha(ToByte(alpha));

    static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0, 255);

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
