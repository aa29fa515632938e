using System.Globalization;

namespace Twofold.Contracts;

/// <summary>The date the server answers "/get_date" with, and how both sides read it.</summary>
public static class ServerDate
{
    public const string Path = "/get_date";
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Parses <see cref="Format"/> whatever the machine's regional format.</summary>
    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date as the server writes it.</summary>
    public static string Text(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);
}
