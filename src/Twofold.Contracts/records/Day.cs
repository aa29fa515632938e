namespace Twofold.Contracts;

/// <summary>The player's progress on one day of the daily challenges.</summary>
public sealed class Day
{
    public bool isCompleted;

    /// <summary>Index of the day's last stage (stage count − 1).</summary>
    public int maxProgression;

    /// <summary>Index of the stage the player is on.</summary>
    public int curProgression;

    /// <summary>The date (yyyy-MM-dd) this progress was made on; empty in a file kept before dates were stored.</summary>
    public string date = "";

    public Day()
    {
    }

    public Day(bool isCompleted, int maxProgression, int curProgression)
    {
        this.isCompleted = isCompleted;
        this.maxProgression = maxProgression;
        this.curProgression = curProgression;
    }

    /// <summary>A day not yet started, with the given number of stages.</summary>
    public static Day ForStageCount(int stageCount) => new(false, stageCount - 1, 0);
}
