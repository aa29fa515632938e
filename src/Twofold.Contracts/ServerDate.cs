using System.Globalization;

namespace Twofold.Contracts;

/// <summary>The date the server answers "/get_date" with, and how both sides read it.</summary>
public static class ServerDate
{
    public const string Path = "/get_date";
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The first day of the daily challenges' first month: the calendar has no page before it.</summary>
    public static readonly DateTime Earliest = new(2021, 10, 1);

    /// <summary>
    /// The last date the game counts with: the calendar and the streaks look a year back and days
    /// ahead, and a year of room before the last date .NET can hold keeps all of that in range.
    /// </summary>
    public static readonly DateTime Latest = new(9998, 12, 31, 23, 59, 59);

    /// <summary>The range a server's date must fall in for the daily challenges to open on it.</summary>
    public static string RangeText => $"from {Text(Earliest)} to {Text(Latest)}";

    /// <summary>True for a date the daily challenges can be played on (<see cref="Earliest"/> to <see cref="Latest"/>).</summary>
    public static bool IsInRange(DateTime date) => date >= Earliest && date <= Latest;

    /// <summary>Parses <see cref="Format"/> whatever the machine's regional format.</summary>
    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date as the server writes it.</summary>
    public static string Text(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);
}
