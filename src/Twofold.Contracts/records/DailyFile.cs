namespace Twofold.Contracts;

/// <summary>The daily order list, one entry per day.</summary>
public sealed class DailyFile
{
    public List<DailyData> dailyArr = new();
}
