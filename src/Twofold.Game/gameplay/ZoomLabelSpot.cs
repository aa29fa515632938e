using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Where a zoom label can stand beside its picture's frame without covering anything that can
/// be tapped: just above the frame, else just below it, flush with the frame's outer side.
/// </summary>
public static class ZoomLabelSpot
{
    /// <summary>Room left between the label and the frame, as a share of the label's height.</summary>
    const float GapShare = 0.2f;

    /// <summary>
    /// The first free spot for a label of <paramref name="size"/> beside <paramref name="frame"/>,
    /// inside a window of <paramref name="windowSize"/> and clear of every rect in
    /// <paramref name="keepClear"/> (the other frame, buttons, bars); null when there is none.
    /// </summary>
    public static ScreenRect? Find(Vector2 size, ScreenRect frame, Vector2 windowSize, IEnumerable<ScreenRect> keepClear)
    {
        var gap = size.Y * GapShare;
        // The outer side is the one away from the window's middle; a frame in the middle uses its right.
        var right = frame.X + frame.Width / 2f >= windowSize.X / 2f - 1f;
        var x = right ? frame.Right - size.X : frame.X;
        var clear = keepClear.ToList();
        foreach (var y in new[] { frame.Y - gap - size.Y, frame.Bottom + gap })
        {
            var spot = new ScreenRect(x, y, size.X, size.Y);
            if (Inside(spot, windowSize) && clear.All(r => !Overlaps(spot, r))) return spot;
        }
        return null;
    }

    static bool Inside(ScreenRect spot, Vector2 windowSize) =>
        spot.X >= 0f && spot.Y >= 0f && spot.Right <= windowSize.X && spot.Bottom <= windowSize.Y;

    static bool Overlaps(ScreenRect a, ScreenRect b)
    {
        var both = a.Intersect(b);
        return both.Width > 0f && both.Height > 0f;
    }
}
