using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// Everything a picture pair is drawn from: its id, seed, theme, the difficulty its changes aim
/// at, and whether it is the tutorial.
/// </summary>
public sealed record PictureRecipe(int Id, ulong Seed, Theme Theme, Difficulty Difficulty, bool Tutorial)
{
    public const float TutorialTime = 120;

    /// <summary>
    /// True when the pair should measure the recipe's difficulty (the shipped levels ramp up), so
    /// a few pairs are drawn to find one that does; otherwise the first good pair is kept at
    /// whatever difficulty it measures.
    /// </summary>
    public bool KeepsDifficulty { get; init; }
}
