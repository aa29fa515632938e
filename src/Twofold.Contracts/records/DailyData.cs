namespace Twofold.Contracts;

/// <summary>One day of the daily challenges: its stages' picture ids in order.</summary>
public sealed class DailyData
{
    public List<int> imageIds = new();
}
