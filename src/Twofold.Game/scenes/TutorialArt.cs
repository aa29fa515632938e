/*
 * Draws the tutorial's two pictures in code, with distance functions filled onto a square pixel
 * canvas. Each picture sits behind a Lazy, so it is drawn on first use and the same image is
 * returned afterwards; Pieces hands out the Lazy objects themselves, so listing them draws
 * nothing.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Game.Scenes;

/// <summary>The tutorial's pictures: a pointing hand, and the circle that draws attention to a difference.</summary>
static class TutorialArt
{
    static readonly Color Skin = Color.FromHex("#FFD9B8");
    static readonly Color Outline = Color.FromHex("#27304A");
    static readonly Lazy<DecodedImage> hand = new(() => Hand(256));
    static readonly Lazy<DecodedImage> circle = new(() => AttentionCircle(256));

    /// <summary>A hand pointing up with its fingertip at the top middle of the picture.</summary>
    public static DecodedImage PointingHand => hand.Value;

    public static DecodedImage Circle => circle.Value;

    /// <summary>Every piece, for <see cref="ArtDrawing"/> to draw ahead.</summary>
    internal static IEnumerable<Lazy<DecodedImage>> Pieces => [hand, circle];

    static DecodedImage Hand(int size)
    {
        var canvas = new PixelCanvas(size, size);
        // Coordinates below are laid out on a 256 grid; at size 128 the scale is 0.5 and a radius
        // of 22 becomes 11.
        var s = size / 256f;
        // The smallest of the distances joins finger, palm, thumb and two knuckles into one
        // silhouette, and grow widens every part of it.
        float Shape(float x, float y, float grow) => MathF.Min(
            MathF.Min(
                PixelCanvas.Segment(x, y, 128 * s, 26 * s, 128 * s, 150 * s, 22 * s + grow),
                PixelCanvas.RoundedBox(x, y, 146 * s, 186 * s, 54 * s + grow, 46 * s + grow, 30 * s)),
            MathF.Min(
                PixelCanvas.Segment(x, y, 90 * s, 170 * s, 68 * s, 132 * s, 16 * s + grow),
                MathF.Min(PixelCanvas.Segment(x, y, 168 * s, 138 * s, 168 * s, 160 * s, 19 * s + grow),
                          PixelCanvas.Segment(x, y, 200 * s, 146 * s, 200 * s, 166 * s, 17 * s + grow))));
        // Later fills paint over earlier ones, so shadow, outline and skin must keep this order.
        // Adding 6 * s to y moves the shadow towards the fingertip's side.
        canvas.Fill((x, y) => Shape(x, y + 6 * s, 9 * s), new Color(0f, 0f, 0f, 0.25f), 6 * s);
        canvas.Fill((x, y) => Shape(x, y, 8 * s), Outline);
        canvas.Fill((x, y) => Shape(x, y, 0f), Skin);
        return canvas.ToImage();
    }

    static DecodedImage AttentionCircle(int size)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        // At size 256 the radius is 102.4, and the amber band (12.8) shows on both sides of the
        // white one (5.632) drawn over it.
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, size * 0.4f, size * 0.05f), Color.FromHex("#FFB020"));
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, size * 0.4f, size * 0.022f), Color.White);
        return canvas.ToImage();
    }
}
