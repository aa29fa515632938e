/*
 * Recognises one sprite tag at a given position and returns its index and length, which TextLayout
 * uses to place the sprite and step past the tag; a refused tag stays in the text as written.
 */
namespace Twofold.Engine.Ui;

/// <summary>The inline sprite markup of rich text: &lt;sprite&gt;, &lt;sprite=N&gt; or &lt;sprite index=N&gt;.</summary>
internal static class SpriteTag
{
    public static bool TryRead(string text, int at, out int index, out int length)
    {
        index = 0;
        length = 0;
        const string Open = "<sprite";
        if (string.CompareOrdinal(text, at, Open, 0, Open.Length) != 0) return false;
        var close = text.IndexOf('>', at + Open.Length);
        if (close < 0) return false;
        var inner = text.AsSpan(at + Open.Length, close - at - Open.Length).Trim();
        if (inner.Length > 0)
        {
            if (inner[0] == '=') inner = inner[1..].Trim();
            else if (inner.StartsWith("index", StringComparison.Ordinal))
            {
                inner = inner[5..].TrimStart();
                if (inner.Length == 0 || inner[0] != '=') return false;
                inner = inner[1..].Trim();
            }
            else return false;
            inner = inner.Trim('"');
            // Only plain digits pass, so a sign, an empty value as in "<sprite=>" or an
            // overflowing number refuses the tag.
            if (!int.TryParse(inner, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out index)) return false;
        }
        // Counts both brackets: "<sprite=3>" at 0 closes at 9, giving 10.
        length = close - at + 1;
        return true;
    }
}
