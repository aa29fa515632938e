using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// Everything a picture pair is drawn from: its id, seed, theme, the difficulty its changes aim
/// at, and whether it is the tutorial.
/// </summary>
public sealed record PictureRecipe(int Id, ulong Seed, Theme Theme, Difficulty Difficulty, bool Tutorial)
{
    public const float TutorialTime = 120;
}
