namespace Twofold.ContentGen.Pairs;

/// <summary>How hard a picture is to solve: smaller, fainter changes in busier scenes, less time.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
    Expert,
}

public static class DifficultyRules
{
    /// <summary>Pair hardness at which each difficulty above Easy begins.</summary>
    static readonly float[] Thresholds = [0.35f, 0.43f, 0.5f];

    /// <summary>Seconds on the countdown.</summary>
    public static float TimeLimit(this Difficulty d) => d switch
    {
        Difficulty.Easy => 120,
        Difficulty.Medium => 100,
        Difficulty.Hard => 90,
        _ => 75,
    };

    /// <summary>The difficulty a countdown stands for (the tutorial's two minutes read as easy).</summary>
    public static Difficulty FromTimeLimit(float seconds) =>
        Enum.GetValues<Difficulty>().OrderBy(d => Math.Abs(d.TimeLimit() - seconds)).First();

    /// <summary>The difficulty a measured pair hardness falls in.</summary>
    public static Difficulty FromHardness(float hardness)
    {
        var d = Difficulty.Easy;
        foreach (var threshold in Thresholds)
        {
            if (hardness >= threshold) d++;
        }
        return d;
    }

    /// <summary>The hardness band of a difficulty, lower bound inclusive.</summary>
    public static (float From, float To) Band(this Difficulty d) =>
        (d == Difficulty.Easy ? 0 : Thresholds[(int)d - 1], d == Difficulty.Expert ? 1 : Thresholds[(int)d]);

    /// <summary>How far a hardness lies outside a difficulty's band (0 inside it).</summary>
    public static float DistanceFrom(this Difficulty d, float hardness)
    {
        var (from, to) = d.Band();
        return hardness < from ? from - hardness : hardness >= to ? hardness - to : 0;
    }

    /// <summary>The size the changed objects aim at: their shorter side as a fraction of the picture width.</summary>
    public static float TargetSide(this Difficulty d) => d switch
    {
        Difficulty.Easy => 0.1f,
        Difficulty.Medium => 0.075f,
        Difficulty.Hard => 0.064f,
        _ => 0.056f,
    };

    /// <summary>How much a difficulty leans towards a kind of change (1 = not at all): a whole object taken away or added is the easiest change to see, a mirror or a recolour the hardest.</summary>
    public static float Leaning(this Difficulty d, DifferenceKind kind) => (d, kind) switch
    {
        (Difficulty.Easy, DifferenceKind.Removed or DifferenceKind.Added) => 3,
        (Difficulty.Easy, DifferenceKind.Resized) => 1.5f,
        (Difficulty.Easy, DifferenceKind.Mirrored or DifferenceKind.Recoloured or DifferenceKind.PartChanged) => 0.4f,
        (Difficulty.Medium, DifferenceKind.PartChanged) => 1.5f,
        (Difficulty.Hard, DifferenceKind.PartChanged) => 4,
        (Difficulty.Expert, DifferenceKind.PartChanged) => 6,
        (Difficulty.Medium, DifferenceKind.Removed or DifferenceKind.Added) => 1.5f,
        (Difficulty.Hard, DifferenceKind.Removed or DifferenceKind.Added) => 0.7f,
        (Difficulty.Hard, DifferenceKind.Mirrored or DifferenceKind.Recoloured) => 1.5f,
        (Difficulty.Expert, DifferenceKind.Removed or DifferenceKind.Added) => 0.4f,
        (Difficulty.Expert, DifferenceKind.Mirrored or DifferenceKind.Recoloured or DifferenceKind.Moved) => 2,
        _ => 1,
    };

    /// <summary>How many of a pair's five changes may be of one kind: hard and expert pairs may change three parts.</summary>
    public static int MostOfKind(this Difficulty d, DifferenceKind kind) =>
        kind == DifferenceKind.PartChanged && d >= Difficulty.Hard ? 3 : 2;

    public static float Busyness(this Difficulty d) => d switch
    {
        Difficulty.Easy => 0.1f,
        Difficulty.Medium => 0.45f,
        Difficulty.Hard => 0.75f,
        _ => 1f,
    };
}
