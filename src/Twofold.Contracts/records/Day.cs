using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>The player's progress on one day of the daily challenges.</summary>
public sealed class Day
{
    [JsonPropertyName("isCompleted")]
    public bool IsCompleted;

    /// <summary>Index of the day's last stage (stage count − 1).</summary>
    [JsonPropertyName("maxProgression")]
    public int MaxProgression;

    /// <summary>Index of the stage the player is on.</summary>
    [JsonPropertyName("curProgression")]
    public int CurProgression;

    /// <summary>The date (yyyy-MM-dd) this progress was made on; empty in a file kept before dates were stored.</summary>
    [JsonPropertyName("date")]
    public string Date = "";

    public Day()
    {
    }

    public Day(bool isCompleted, int maxProgression, int curProgression)
    {
        IsCompleted = isCompleted;
        MaxProgression = maxProgression;
        CurProgression = curProgression;
    }

    /// <summary>A day not yet started, with the given number of stages.</summary>
    public static Day ForStageCount(int stageCount) => new(false, stageCount - 1, 0);
}
