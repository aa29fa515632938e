using System.Globalization;

namespace Twofold.Game.Content;

/// <summary>
/// Whether a level record that parsed can be played: a countdown a player can use, a bounded
/// number of differences, each difference's rectangle and answer marker a real area inside the
/// picture's unit square (centre within −0.5…0.5, each side above 0 and at most the picture), and
/// no rectangle lying wholly under another, where a tap could never reach it. A record that fails
/// here could never be won (or would stall the frame making it), so the loader refuses it and
/// takes the next source.
/// </summary>
public static class RecordSense
{
    /// <summary>The shortest countdown a level can have, in seconds.</summary>
    public const float MinTimeLimit = 1;

    /// <summary>The longest countdown a level can have, in seconds.</summary>
    public const float MaxTimeLimit = 24 * 60 * 60;

    /// <summary>The most differences a level can have: far more than a picture pair shows, few enough to lay out in a frame.</summary>
    public const int MaxDifferences = 30;

    /// <summary>What makes the record unplayable, in words for the error line; null when it can be played.</summary>
    public static string? Fault(Save record)
    {
        if (!(record.TimeLimit >= MinTimeLimit && record.TimeLimit <= MaxTimeLimit))
        {
            return $"its time limit is {Number(record.TimeLimit)} seconds (a countdown needs {Number(MinTimeLimit)} to {Number(MaxTimeLimit)})";
        }
        var differences = record.Differences;
        if (differences.Count == 0) return "it has no differences";
        if (differences.Count > MaxDifferences) return $"it has {differences.Count} differences (at most {MaxDifferences})";
        for (var i = 0; i < differences.Count; i++)
        {
            if (DifferenceFault(differences[i]) is string fault) return $"difference {i} {fault}";
        }
        for (var i = 0; i < differences.Count; i++)
        {
            for (var j = 0; j < differences.Count; j++)
            {
                if (i != j && Covers(differences[j], differences[i])) return $"difference {i} lies wholly under difference {j}";
            }
        }
        return null;
    }

    static string? DifferenceFault(Difference difference)
    {
        var (centre, size) = (difference.Coordinate, difference.Scale);
        if (!Finite(centre) || !Finite(size) || !Finite(difference.AnswerCoordinate) || !Finite(difference.AnswerScale)) return "holds a number that is not finite";
        if (AreaFault(centre, size) is string fault) return fault;
        if (AreaFault(difference.AnswerCoordinate, difference.AnswerScale) is string markerFault) return "has an answer marker that " + markerFault;
        return null;
    }

    static string? AreaFault(Vector2Data centre, Vector2Data size)
    {
        if (Math.Abs(centre.X) > 0.5f || Math.Abs(centre.Y) > 0.5f) return $"lies outside the picture (its centre is at {Pair(centre)})";
        if (size.X <= 0 || size.Y <= 0) return $"has no area (its size is {Pair(size)})";
        if (size.X > 1 || size.Y > 1) return $"is larger than the picture (its size is {Pair(size)})";
        return null;
    }

    // Whether the outer rectangle holds every point of the inner one.
    static bool Covers(Difference outer, Difference inner) =>
        Spans(outer.Coordinate.X, outer.Scale.X, inner.Coordinate.X, inner.Scale.X)
        && Spans(outer.Coordinate.Y, outer.Scale.Y, inner.Coordinate.Y, inner.Scale.Y);

    static bool Spans(float outerCentre, float outerSize, float innerCentre, float innerSize) =>
        outerCentre - outerSize / 2 <= innerCentre - innerSize / 2 && innerCentre + innerSize / 2 <= outerCentre + outerSize / 2;

    static bool Finite(Vector2Data v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    static string Pair(Vector2Data v) => $"{Number(v.X)}, {Number(v.Y)}";

    static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
