namespace Twofold.Server.Hardness;

/// <summary>
/// How players fared on one picture, from the server's play reports: each completion's level
/// time (seconds off the countdown, wrong taps' penalties included), each play's hints and wrong
/// taps, and how many plays ran out of time.
/// </summary>
public sealed class PicturePlays(int id)
{
    /// <summary>What a hint stands for in the search it saved, in seconds of level time.</summary>
    public const double HintSeconds = 20;

    /// <summary>One play; a failed one has no level time.</summary>
    readonly record struct Play(long? LevelTime, long Hints, long WrongTaps);

    readonly List<Play> plays = [];

    public int Id { get; } = id;

    public int Plays => plays.Count;

    public int Failures => plays.Count(p => p.LevelTime == null);

    public void AddCompletion(long levelTime, long hints, long wrongTaps) => plays.Add(new Play(levelTime, hints, wrongTaps));

    public void AddFailure(long hints, long wrongTaps) => plays.Add(new Play(null, hints, wrongTaps));

    /// <summary>
    /// The median play's effort: its level time with the seconds its hints saved; a play that ran
    /// out of time counts as slower than every completion.
    /// </summary>
    public double Effort => Median(plays.Select(p => p.LevelTime is long time ? time + HintSeconds * p.Hints : double.PositiveInfinity));

    /// <summary>The median level time of the completions (NaN with none).</summary>
    public double LevelTime => Median(plays.Where(p => p.LevelTime != null).Select(p => (double)p.LevelTime!.Value));

    /// <summary>Hints per play.</summary>
    public double Hints => plays.Average(p => p.Hints);

    /// <summary>Wrong taps per play.</summary>
    public double WrongTaps => plays.Average(p => p.WrongTaps);

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
