/*
 * Holds an immutable colour whose channels are stored as given, unclamped; hex text is parsed to
 * bytes, bytes become fractions of 255, and each operation returns a new value.
 */
namespace Twofold.Engine.Rendering;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From bytes, as colour pickers give them.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var h = hex.TrimStart('#');
        // Leading # signs are already gone, so they are optional; non-hex digits throw the same
        // exception type on the next line.
        if (h.Length is not (6 or 8)) throw new FormatException($"not a colour: {hex}");
        var bytes = Convert.FromHexString(h);
        // Six digits yield three bytes, so alpha becomes 255: "#FF8000" gives about (1, 0.502, 0,
        // 1).
        return FromBytes(bytes[0], bytes[1], bytes[2], h.Length == 8 ? bytes[3] : (byte)255);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeps the result between a and b: t = 1.5 acts as 1.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>
    /// Tints channel by channel, alpha included, so White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
