namespace Twofold.ContentGen.Pairs;

/// <summary>
/// A finished pair: its recipe, its differences in record order, the difficulty its measured
/// hardness gives it, and the encoded pictures when asked for.
/// </summary>
public sealed record GeneratedPair(PictureRecipe Recipe, string Theme, IReadOnlyList<PlannedDifference> Differences, byte[]? First, byte[]? Second, byte[]? Thumbnail)
{
    public Difficulty Difficulty => DifficultyRules.FromHardness(Hardness);

    public float Hardness => DifferenceHardness.OfPair(Differences.Select(d => d.Hardness));

    /// <summary>Seconds on the countdown: the tutorial always has two minutes, other pairs follow their difficulty.</summary>
    public float TimeLimit => Recipe.Tutorial ? PictureRecipe.TutorialTime : Difficulty.TimeLimit();
}
