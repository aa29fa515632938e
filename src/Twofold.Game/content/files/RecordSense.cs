using System.Globalization;

namespace Twofold.Game.Content;

/// <summary>
/// Whether a level record that parsed can be played: a countdown above zero, at least one
/// difference, and every difference's rectangle a real area inside the picture's unit square
/// (centre within −0.5…0.5, each side above 0 and at most the picture). A record that fails
/// here could never be won, so the loader refuses it and takes the next source.
/// </summary>
public static class RecordSense
{
    /// <summary>What makes the record unplayable, in words for the error line; null when it can be played.</summary>
    public static string? Fault(Save record)
    {
        if (!float.IsFinite(record.timeLimit) || record.timeLimit <= 0) return $"its time limit is {Number(record.timeLimit)} seconds (a countdown needs more than 0)";
        if (record.differences.Count == 0) return "it has no differences";
        for (var i = 0; i < record.differences.Count; i++)
        {
            if (DifferenceFault(record.differences[i]) is string fault) return $"difference {i} {fault}";
        }
        return null;
    }

    static string? DifferenceFault(Difference difference)
    {
        var (centre, size) = (difference.coordinate, difference.scale);
        if (!Finite(centre) || !Finite(size) || !Finite(difference.answerCoordinate) || !Finite(difference.answerScale)) return "holds a number that is not finite";
        if (Math.Abs(centre.x) > 0.5f || Math.Abs(centre.y) > 0.5f) return $"lies outside the picture (its centre is at {Pair(centre)})";
        if (size.x <= 0 || size.y <= 0) return $"has no area (its size is {Pair(size)})";
        if (size.x > 1 || size.y > 1) return $"is larger than the picture (its size is {Pair(size)})";
        return null;
    }

    static bool Finite(Vector2Data v) => float.IsFinite(v.x) && float.IsFinite(v.y);

    static string Pair(Vector2Data v) => $"{Number(v.x)}, {Number(v.y)}";

    static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
