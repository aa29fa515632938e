using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// The one light of a scene: the side the sun (or the window, indoors) stands on and, for
/// backdrops that draw it, the sun's x. Every object is shaded from that side and casts its
/// shadow away from it, mirrored or not.
/// </summary>
public sealed record SceneLight(float Side, float SunX)
{
    /// <summary>A sun in the left or the right part of the sky, never overhead.</summary>
    public static SceneLight Random(SeededRandom rng)
    {
        var side = rng.Chance(0.5) ? -1f : 1f;
        var offset = rng.Range(0.1f, 0.38f) * PictureSize.Width;
        return new SceneLight(side, side < 0 ? offset : PictureSize.Width - offset);
    }
}
