using System.Globalization;
using Twofold.Server.Storage;

namespace Twofold.Server.Hardness;

/// <summary>
/// Checks the content tool's hardness measure against how players actually fared: per picture
/// with enough plays, the median effort (level time and hints, failures slowest), the level
/// time, hints and wrong taps, each ranked against the measure's forecast. The lines it prints
/// say how well the forecast orders the pictures (Spearman's rank correlation, 1 = perfectly).
/// </summary>
public static class HardnessCheck
{
    /// <summary>A picture counts once it has been played this often…</summary>
    public const int MinPlays = 5;

    /// <summary>…and the check speaks once this many pictures count.</summary>
    public const int MinPictures = 8;

    /// <summary>The check's lines, from the reports in the database and the forecast of each picture (null for one the forecast does not know).</summary>
    public static async Task<IReadOnlyList<string>> RunAsync(ReportDatabase database, Func<int, float?> forecast, CancellationToken cancel = default)
    {
        var pictures = await PlaysAsync(database, cancel);
        var counted = pictures.Values.Where(p => p.Plays >= MinPlays).OrderBy(p => p.Id).ToList();
        var lines = new List<string>
        {
            $"play reports: {pictures.Values.Sum(p => p.Plays)} plays of {pictures.Count} pictures; {counted.Count} pictures have {MinPlays} plays or more",
        };
        if (counted.Count < MinPictures)
        {
            lines.Add($"not enough play reports yet to check the hardness: {counted.Count} of the {MinPictures} pictures with {MinPlays} plays it needs");
            return lines;
        }
        var known = counted.AsParallel().AsOrdered().Select(p => (Plays: p, Forecast: forecast(p.Id))).Where(p => p.Forecast != null).ToList();
        if (known.Count < MinPictures)
        {
            lines.Add($"only {known.Count} of the pictures played enough have a forecast hardness; {MinPictures} are needed");
            return lines;
        }
        var predicted = known.Select(p => (double)p.Forecast!.Value).ToList();
        string Rank(Func<PicturePlays, double> measure) => Format(RankCorrelation.Of(predicted, known.Select(p => measure(p.Plays)).ToList()));
        lines.Add($"rank correlation of the forecast hardness with play, over {known.Count} pictures: effort {Rank(p => p.Effort)} "
            + $"(level time plus {PicturePlays.HintSeconds:0} s a hint, failures slowest), level time {Rank(p => p.LevelTime)}, hints {Rank(p => p.Hints)}, wrong taps {Rank(p => p.WrongTaps)}");
        foreach (var third in Thirds(known))
        {
            lines.Add($"forecast {third.Min(p => p.Forecast!.Value):0.00}–{third.Max(p => p.Forecast!.Value):0.00}: {third.Count} pictures, "
                + $"median level time {Median(third.Select(p => p.Plays.LevelTime)):0} s, {third.Average(p => p.Plays.Hints):0.00} hints and "
                + $"{third.Average(p => p.Plays.WrongTaps):0.00} wrong taps per play, {third.Sum(p => p.Plays.Failures)} of {third.Sum(p => p.Plays.Plays)} plays ran out of time");
        }
        return lines;
    }

    /// <summary>Every completed and failed level in the reports, by picture id.</summary>
    static async Task<Dictionary<int, PicturePlays>> PlaysAsync(ReportDatabase database, CancellationToken cancel)
    {
        var pictures = new Dictionary<int, PicturePlays>();
        PicturePlays Of(string id)
        {
            var key = int.Parse(id, CultureInfo.InvariantCulture);
            if (!pictures.TryGetValue(key, out var plays)) pictures[key] = plays = new PicturePlays(key);
            return plays;
        }
        var done = ReportKinds.Completeness.Fields.Select(f => f.Key).ToList();
        foreach (var row in await database.ReadAsync(ReportKinds.Completeness, cancel))
            Of(row.Values[done.IndexOf("imageId")]).AddCompletion(Number(row, done, "levelTime"), Number(row, done, "hintCount"), Number(row, done, "mistakeCount"));
        var failed = ReportKinds.Fail.Fields.Select(f => f.Key).ToList();
        foreach (var row in await database.ReadAsync(ReportKinds.Fail, cancel))
            Of(row.Values[failed.IndexOf("imageId")]).AddFailure(Number(row, failed, "hintCount"), Number(row, failed, "mistakeCount"));
        return pictures;
    }

    static long Number(StoredReport row, List<string> keys, string key) => long.Parse(row.Values[keys.IndexOf(key)], CultureInfo.InvariantCulture);

    /// <summary>The pictures in three groups of rising forecast, for a reader to see the trend.</summary>
    static IEnumerable<List<(PicturePlays Plays, float? Forecast)>> Thirds(List<(PicturePlays Plays, float? Forecast)> known)
    {
        var sorted = known.OrderBy(p => p.Forecast).ToList();
        for (var i = 0; i < 3; i++)
            yield return sorted.Skip(sorted.Count * i / 3).Take(sorted.Count * (i + 1) / 3 - sorted.Count * i / 3).ToList();
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    static string Format(double correlation) => double.IsNaN(correlation) ? "n/a" : correlation.ToString("+0.00;-0.00;0.00", CultureInfo.InvariantCulture);
}
