namespace Twofold.Contracts;

/// <summary>The daily progress file, in the same order as the daily list.</summary>
public sealed class DayData
{
    public List<Day> days = new();
}
