namespace Twofold.ContentGen.Pairs;

/// <summary>How hard a picture is: smaller changes in busier scenes, less time.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
    Expert,
}

public static class DifficultyRules
{
    /// <summary>Seconds on the countdown.</summary>
    public static float TimeLimit(this Difficulty d) => d switch
    {
        Difficulty.Easy => 120,
        Difficulty.Medium => 100,
        Difficulty.Hard => 90,
        _ => 75,
    };

    /// <summary>The size the changed objects aim at: their shorter side as a fraction of the picture width.</summary>
    public static float TargetSide(this Difficulty d) => d switch
    {
        Difficulty.Easy => 0.13f,
        Difficulty.Medium => 0.09f,
        Difficulty.Hard => 0.065f,
        _ => 0.05f,
    };

    public static float Busyness(this Difficulty d) => d switch
    {
        Difficulty.Easy => 0.1f,
        Difficulty.Medium => 0.45f,
        Difficulty.Hard => 0.75f,
        _ => 1f,
    };
}
