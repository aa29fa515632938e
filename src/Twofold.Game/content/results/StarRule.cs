namespace Twofold.Game.Content;

/// <summary>
/// The stars a completed level earns. Three for a level finished without a hint, with at most
/// <see cref="WrongTapsAllowed"/> wrong taps and within half its countdown's seconds; each of
/// the three missed costs one star, and a completed level always keeps one.
/// </summary>
public static class StarRule
{
    public const int MaxStars = 3;

    /// <summary>Wrong taps a three-star level may have.</summary>
    public const int WrongTapsAllowed = 2;

    public static int For(int seconds, float timeLimit, int wrongTaps, int hints)
    {
        var stars = MaxStars;
        if (hints > 0) stars--;
        if (wrongTaps > WrongTapsAllowed) stars--;
        if (seconds > timeLimit / 2f) stars--;
        return Math.Max(1, stars);
    }
}
