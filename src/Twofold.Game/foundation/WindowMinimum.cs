namespace Twofold.Game.Foundation;

/// <summary>
/// The smallest window the game is laid out for. At 340 × 600 the widgets are drawn at 600/1920
/// of their reference size, so the smallest text (34 reference pixels, the "AD" tags) is still
/// 10.6 pixels tall and the body texts 14. The window refuses to be made smaller; where a window
/// manager makes it smaller anyway, the widgets keep the size they have here.
/// </summary>
public static class WindowMinimum
{
    public const int Width = 340;

    public const int Height = 600;

    /// <summary>Window pixels per reference pixel at the smallest window (for a canvas of 1080 × 1920 that fits the smaller side).</summary>
    public static float Scale => Math.Min(Width / 1080f, Height / 1920f);
}
